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

    /// <summary>Takes a still from a camera of its own, for a scene that has none.</summary>
    public void Save(string path, Vector3 eye, Vector3 target, float fieldOfView = 50)
    {
        Node node = new Node("Studio camera").At(eye);
        node.LookAt(target);
        node.With(new Camera { FieldOfView = fieldOfView, Near = 0.2f }).Spawn();
        Save(path);
        node.SetActive(false).Destroy();
    }

    /// <summary>Draws the game as it stands into the window.</summary>
    public void Show(Action? whenDrawn = null) => display.Show(whenDrawn);

    public void Dispose() => display.Dispose();
}
