namespace Vavire.Desktop;

/// <summary>The 3D pass: draws what the scene's cameras see into the window. It needs the window to be open.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>The sky goes in after the solid things, which spares the pixels that they cover.</summary>
    const int SkyQueue = 2500;

    static readonly Atmosphere PlainAir = new();

    readonly SceneResources resources = new();
    readonly Lighting lighting = new();
    readonly ScreenPasses screen = new();
    readonly ShadowPass shadows;
    readonly DrawList drawList;
    readonly DrawingPainter painter;
    readonly Preloader preloader;

    /// <summary>A graphics card starts at the finest detail, and a processor at what it has a chance of.</summary>
    readonly DetailGovernor governor = new(best: Array.IndexOf(Detail.Ladder, IsSoftwareRenderer ? Detail.Full : Detail.Finest));

    public SceneRenderer()
    {
        var shaders = new MeshShaders();
        shadows = new ShadowPass(resources, shaders);
        drawList = new DrawList(resources);
        painter = new DrawingPainter(shaders, lighting);
        preloader = new Preloader(resources, Rehearse);
        Scenes.Loaded += PrepareScene;
        HandBack();
    }

    /// <summary>Waits for every mesh and texture, as a still needs, where a running game would draw without them.</summary>
    public bool IsExact
    {
        get => resources.Waits;
        set => resources.Waits = value;
    }

    /// <summary>Holds the detail at one level; null leaves it to the frame times.</summary>
    public Detail? FixedDetail { get; set; }

    public Detail Detail => FixedDetail ?? governor.Detail;

    /// <summary>Whether the slow models have all been made, which happens while no camera is on.</summary>
    public bool HasPreloaded => preloader.IsDone;

    public static long TrianglesDrawn => VertexArray.TrianglesDrawn;

    /// <summary>
    /// Tells how long the last frame's work took, without any wait for the display, so that the detail can follow.
    /// </summary>
    public void RecordFrame(float seconds)
    {
        if (Camera.All.Count > 0)
        {
            governor.Record(seconds);
        }
    }

    /// <param name="onWindow">Where the game's picture lies: see <see cref="Window.Letterbox"/>. The rest is left as it is.</param>
    public void Draw(Rect onWindow)
    {
        if (Camera.All.Count == 0)
        {
            if (!IsExact)
            {
                preloader.Step();
            }

            return;
        }
        if (IsExact)
        {
            resources.Fetch(Renderer.Shown, wait: false);
        }

        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Atmosphere air = Atmosphere.Current ?? PlainAir;
        Camera? solo = Camera.Solo;
        Filters filters = solo is null ? Filters.OfScene() : default;
        resources.Grunge.Bind(Slot.Grunge);
        screen.Resize(onWindow, Detail);
        shadows.Draw(new View(solo ?? Camera.All[0], screen.Height), air, Detail);
        PassClock.Lap(Pass.Shadows);
        Camera backmost = solo ?? Camera.All[0];
        screen.Clear(skyCovers: HasSky(air) && backmost.Viewport == new Rect(0, 0, 1, 1));
        for (int i = 0; i < (solo is null ? Camera.All.Count : 1); i++)
        {
            DrawCamera(new View(solo ?? Camera.All[i], screen.Height), air, filters, isBackmost: i == 0);
        }

        screen.Present(onWindow, Detail, filters);
        PassClock.Lap(Pass.Post);
        HandBack();
    }

    public void Dispose()
    {
        Scenes.Loaded -= PrepareScene;
        painter.Dispose();
        resources.Dispose();
    }

    static bool HasSky(Atmosphere air) => air != PlainAir && !air.Indoors;

    /// <summary>Splits off the drawings at the front of the list that are in queues up to the given one.</summary>
    static ReadOnlySpan<Drawing> TakeUpTo(int queue, scoped ref ReadOnlySpan<Drawing> drawings)
    {
        int count = 0;
        while (count < drawings.Length && DrawList.QueueOf(drawings[count].Renderer) <= queue)
        {
            count++;
        }

        ReadOnlySpan<Drawing> taken = drawings[..count];
        drawings = drawings[count..];
        return taken;
    }

    void DrawCamera(in View view, Atmosphere air, Filters filters, bool isBackmost)
    {
        ReadOnlySpan<Drawing> drawings = drawList.Gather(view, air.Indoors ? view.Camera.Far : air.Visibility, Detail);
        lighting.Begin(view, air, shadows, filters.NightVision);
        screen.BeginLayer(view.Camera.Viewport);
        painter.Draw(TakeUpTo(SkyQueue, ref drawings), view, air, Detail);
        PassClock.Lap(Pass.Opaque);
        if (isBackmost && HasSky(air))
        {
            screen.DrawSky(view);
        }

        PassClock.Lap(Pass.Sky);
        if (isBackmost && filters.Blur > 0)
        {
            painter.Draw(TakeUpTo(Material.TransparentQueue, ref drawings), view, air, Detail);
            PassClock.Lap(Pass.Opaque);
            screen.Blur(filters.Blur);
            screen.BeginLayer(view.Camera.Viewport);
            PassClock.Lap(Pass.Post);
        }
        painter.Draw(drawings, view, air, Detail);
        PassClock.Lap(Pass.Transparent);
    }

    /// <summary>Goes through a whole frame for one drawing, in a corner of the window that the menus cover.</summary>
    void Rehearse(Drawing drawing, Atmosphere? air)
    {
        air ??= PlainAir;
        var view = new View(new Node().Add(new Camera()), screen.Height);
        resources.Grunge.Bind(Slot.Grunge);
        screen.Resize(Window.Letterbox, Detail);
        shadows.Draw(view, air, Detail);
        lighting.Begin(view, air, shadows, nightVision: 0);
        screen.BeginLayer(new Rect(0, 0, 0.01f, 0.01f));
        painter.Draw([drawing], view, air, Detail);
        screen.DrawSky(view);
        screen.Present(Window.Letterbox with { Width = 1, Height = 1 }, Detail, default);
        HandBack();
    }

    /// <summary>Waits, behind the closed door, for all that the new scene holds. A scene without a camera is not held up.</summary>
    void PrepareScene()
    {
        resources.BeginScene();
        governor.Forget();
        Renderer[] renderers = [.. Scenes.TopNodes.SelectMany(node => node.GetAllInChildren<Renderer>())];
        resources.Fetch(renderers, wait: false);
        resources.Fetch(renderers, wait: Camera.All.Count > 0);
        Garbage.Sweep();
    }
}
