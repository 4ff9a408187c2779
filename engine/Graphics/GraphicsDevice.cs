namespace Vavire.Engine;

/// <summary>What the game is drawn with, as its driver describes it.</summary>
public sealed record GraphicsDevice(string Name, string Version, string ShaderLevel, int RenderTargets)
{
    /// <summary>Null in a run without a window.</summary>
    public static GraphicsDevice? Current { get; set; }
}
