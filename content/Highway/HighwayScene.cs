namespace Vavire.Content;

/// <summary>The one scene of all four tracks, and the templates from which it takes its car and its landscape.</summary>
public static class HighwayScene
{
    public static void Register()
    {
        Scenes.Register(GameController.SCENE_HIGH_WAY, "Highway", Build);
        Screens.Register<H_UIPlaying>(HighwayHud.Build);
        foreach (int index in Enumerable.Range(0, VehicleModels.Count))
        {
            Assets.Register($"Highway/Car_{index + 1}_Root", () => CarRig.Build(index));
        }

        foreach (var track in Tracks.All)
        {
            Assets.Register($"Highway/{track.RoadName}", () => Strip<H_Road>(track.RoadName, track.BuildRoad()));
            Assets.Register($"Highway/{track.SidesName}", () => Strip<H_RepeatMoveObject>(track.SidesName, track.BuildSides()));
        }
    }

    // The order matters: the run comes before all that asks about it, and the car before all that moves by its speed.
    static Node Build()
    {
        var root = new Node("Highway").With(SoundBoard.Build(), TutorialOverlay.Build());
        Screens.Stage(root);
        var hud = Screens.Add<H_UIPlaying>(root);
        hud.isClearUIStack = true;
        UIBase[] screens = [hud, .. Screens.AddMatchScreens(root)];
        root.With(Views.InfoHint()).With(new TouchHelper());

        var camera = ChaseCamera.Build();
        var run = Run(screens);
        return root.With(camera, run, Pools(), Car(), Road(), Obstacles.Creator(), RoadZombies.Creator());
    }

    static Node Run(UIBase[] screens) => new Node("Run").With(new H_TaskSystem(), new H_GameStateController
    {
        // The confirm dialog reports to whoever asked its question.
        uiList = [.. screens.Where(screen => screen is not UISureDialog)],
        ojFog = null!,

        // Steep about the middle, so that a tap shows at once.
        curveCarSteerFactor = Curve.Smooth((-1, -1), (-0.5f, -0.66f), (-0.15f, -0.24f), (0, 0), (0.15f, 0.24f), (0.5f, 0.66f), (1, 1)),

        // From a power of about 1.5 the car goes over, unless the driver steers into the fall.
        curveCarRaiseSpeed2Power = Curve.Smooth((0.1f, 32), (0.3f, 52), (0.6f, 74), (1, 92), (1.5f, 110), (2, 135), (4, 190)),
        curveCarRaiseAccelerate2Angle = Curve.Smooth((0, 0.12f), (0.5f, 0.34f), (1, 0.55f)),
    });
}
