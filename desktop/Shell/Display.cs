using Raylib_cs;
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>The window with both passes: the 3D scene, and the screens over it. Make it before the first scene loads.</summary>
public sealed class Display : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on show";

    bool hasShown;

    /// <exception cref="NoDisplayException">There is nothing to open a window on.</exception>
    public Display(string title, bool vsync)
    {
        SvgArt.WarmUp();
        Window.Open(title, vsync);
        Scene = new SceneRenderer();
        Overlay = new OverlayRenderer();
    }

    public SceneRenderer Scene { get; }

    public OverlayRenderer Overlay { get; }

    /// <summary>Off, only the 3D scene is drawn.</summary>
    public bool ShowsScreens { get; set; } = true;

    /// <summary>Draws the game as it stands and shows it, which also polls the window for input.</summary>
    public void Show(Action? whenDrawn = null)
    {
        Raylib.BeginDrawing();
        // Only the colour: nothing drawn on the window itself tests depth, and a software renderer clears depth alone pixel by
        // pixel, since the stencil beside it must stay.
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        PassClock.BeginFrame();
        Scene.Draw(Window.Letterbox);
        if (ShowsScreens)
        {
            Overlay.Draw(Window.Letterbox);
        }

        PassClock.Lap(Pass.Screens);
        whenDrawn?.Invoke();
        Raylib.EndDrawing();
        PassClock.Lap(Pass.Swap);
        PassClock.EndFrame();
        if (!hasShown)
        {
            Log.Info($"{FirstFrameMessage}, drawn by {DeviceName}.");
        }

        hasShown = true;
    }

    public void Dispose()
    {
        Scene.Dispose();
        Overlay.Dispose();
        Window.Close();
    }
}
