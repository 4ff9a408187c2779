using SkiaSharp;

namespace Vavire.Playtest;

/// <summary>Draws the running game through the real renderers into a real window, and takes stills of it.</summary>
public sealed class Studio : IDisposable
{
    readonly Display display = new("Studio", vsync: false);

    /// <summary>Opens the window, at the finest detail and with nothing left out for being slow to make.</summary>
    public Studio()
    {
        (Scene.IsExact, Scene.FixedDetail) = (true, Detail.Finest);
        Overlay.IsExact = true;
    }

    public SceneRenderer Scene => display.Scene;

    public OverlayRenderer Overlay => display.Overlay;

    /// <summary>Draws the game as it stands and writes it as a PNG file.</summary>
    public void Save(string path) => Show(() => Window.SaveScreenshot(path));

    /// <summary>Takes a still of the scene alone, from a camera of its own.</summary>
    public void Save(string path, Vector3 eye, Vector3 target, float fieldOfView = 50) =>
        From(eye, target, fieldOfView, () => Save(path));

    /// <summary>Draws the game as it stands, and gives the picture.</summary>
    public SKBitmap Capture()
    {
        SKBitmap picture = null!;
        Show(() => picture = Window.Capture());
        return picture;
    }

    /// <summary>Whatever is drawn meanwhile shows the scene alone, from a camera of the studio's own.</summary>
    public void From(Vector3 eye, Vector3 target, float fieldOfView, Action draw)
    {
        Node node = new Node("Studio camera").At(eye);
        node.LookAt(target);
        node.With(new Camera { FieldOfView = fieldOfView, Near = 0.2f, IsSolo = true }).Spawn();
        display.ShowsScreens = false;
        draw();
        display.ShowsScreens = true;
        node.SetActive(false).Destroy();
    }

    /// <summary>Draws the game as it stands into the window.</summary>
    public void Show(Action? whenDrawn = null) => display.Show(whenDrawn);

    public void Dispose() => display.Dispose();
}
