/*
 * Gathers the facts once in OnStart, joins them one to a line, and puts the text in a label that
 * the button then shows or hides. Nothing is read again later, so the text tells of the moment of
 * starting.
 */
namespace Vavire.Game;

/// <summary>Shows what the machine and its graphics can do, at the press of a button.</summary>
public sealed class UtilSystemInfo : Component
{
    const int MEGA = 1024 * 1024;

    public MyButton btToggle = null!;
    public Label txtInfo = null!;
    public string systemInfo = "";

    protected override void OnStart()
    {
        // Without a device the name, version and shader level print blank, the support lines print
        // False and the target count is 0.
        GraphicsDevice? device = GraphicsDevice.Current;
        (string title, object? value)[] facts =
        [
            // OpenGL has no portable way to ask.
            ("GraphicsMemory", "unknown"),
            ("SystemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MEGA),
            ("graphicsDeviceName", device?.Name),
            ("graphicsDeviceVersion", device?.Version),
            ("graphicsShaderLevel", device?.ShaderLevel),
            ("supportsShadows", device != null),
            ("supportsRenderTextures", device != null),
            ("supportsImageEffects", device != null),
            ("supportedRenderTargetCount", device?.RenderTargets ?? 0),
        ];
        systemInfo = string.Concat(facts.Select(fact => $"{fact.title}: {fact.value}\n"));
        txtInfo.Text = systemInfo;
        btToggle.registerButtonClickEvent(_ => txtInfo.Enabled = !txtInfo.Enabled);
    }
}
