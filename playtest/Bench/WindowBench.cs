/*
 * Runs the game and its window side by side and records what a player would wait for. Run goes
 * from the menu to a staged fight, a staged drive, a whole mission and then repeated scene
 * changes. Loads are timed by two hooks: an unloaded scene starts the stopwatch, and the next step
 * draws and stops it. The list of loads and the count of full collections build up across these
 * stages, so their order matters.
 */
using System.Diagnostics;

namespace Vavire.Playtest;

/// <summary>
/// Plays through the menu, the garage and both modes in a real window, timing frames and loads and weighing the process.
/// </summary>
sealed class WindowBench(Figures figures) : IDisposable
{
    const int MeasuredFrames = 90;
    const int SettlingFrames = 150;
    const int FramesBetweenDraws = 45;
    const int EarlySceneChanges = 10;
    const int LateSceneChanges = 50;
    const int Places = GameController.G_SCENE_AMOUNTS + GameController.H_SCENE_AMOUNTS;
    const double Megabyte = 1 << 20;

    static readonly TimeSpan MenuFrame = TimeSpan.FromMilliseconds(16);

    readonly Stopwatch sinceUnload = new();
    readonly List<(double Milliseconds, string Scene)> loads = [];
    readonly Display display = new("Benchmark", vsync: false);
    readonly Playthrough game = Playthrough.Start();
    int fullCollections;

    public void Run()
    {
        WaitInMenu();
        // Hooked before the first fight, so the trips to the fight, the drive and the mission
        // already add to the loads.
        Scenes.Unloaded += sinceUnload.Restart;
        game.Stepped += TimeLoad;

        // The argument is evaluated first: travelling and gathering the crowd are over before
        // MeasureAction reads its collection count.
        MeasureAction("gunner", game.StartFight(zombies: 150));
        // StartFight leaves the key held down, and it must not stay pressed during the drive.
        game.Release(Key.Space);
        MeasureAction("highway", game.StartDrive());
        PlayWholeMission();
        // Recorded before the scene changes, whose collections are therefore left out.
        figures.Record("gen2", fullCollections);
        MeasureSceneChanges();
    }

    /// <summary>Closes the game, then its window.</summary>
    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    /// <summary>As a player does under the title cover and in the menus, which is when the slow models are made.</summary>
    void WaitInMenu()
    {
        var clock = Stopwatch.StartNew();
        while (!display.Scene.HasPreloaded)
        {
            Thread.Sleep(MenuFrame);
            Frame();
        }
        Console.Error.WriteLine($"Preloaded in {clock.Elapsed.TotalSeconds:F1} s. Drawn by {Gpu.DeviceName}.");
        game.Settle();
        BenchStages.UnlockCareer();
    }

    /// <summary>
    /// Measures the same action twice, first at full detail and then with the detail left free,
    /// after 150 frames to settle.
    /// </summary>
    void MeasureAction(string mode, Action keepGoing)
    {
        int collections = GC.CollectionCount(GC.MaxGeneration);
        game.Stepped += keepGoing;
        display.Scene.FixedDetail = Detail.Full;
        MeasureFrames($"{mode}_full_ms");

        display.Scene.FixedDetail = null;
        for (int i = 0; i < SettlingFrames; i++)
            display.Scene.RecordFrame((float)Frame() / 1000);
        MeasureFrames($"{mode}_ms");
        // The upkeep belongs to this action's scene and must not run on in the next one.
        game.Stepped -= keepGoing;
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }

    /// <summary>A pilot plays it honestly. One frame in many is drawn, which is enough to meet every model and effect.</summary>
    void PlayWholeMission()
    {
        game.TravelToPlace(1).Begin();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        game.Stepped += DrawNowAndThen;
        new GunnerPilot(PlayerSkill.Skilled).Fight(game);
        game.Stepped -= DrawNowAndThen;
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;

        void DrawNowAndThen()
        {
            if (Time.FrameCount % FramesBetweenDraws == 0)
                display.Show();
        }
    }

    void MeasureFrames(string name)
    {
        long triangles = SceneRenderer.TrianglesDrawn;
        // The spread plays the frames at once, before the triangle counter is read again. The
        // counter is a running total, hence the difference divided by 90.
        double[] times = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => Frame())];
        triangles = (SceneRenderer.TrianglesDrawn - triangles) / MeasuredFrames;
        Detail detail = display.Scene.Detail;
        string level = $"detail {Array.IndexOf(Detail.Ladder, detail)} at {detail.Resolution:P0}";
        int bodies = Renderer.Shown.Count(renderer => renderer is SkinnedMeshRenderer { IsVisible: true });
        string load = $"{bodies} zombies in view, {triangles} triangles";
        figures.Record(name, Figures.Median(times), $"{level}, {load}, slowest {times.Max():F0} ms");
    }

    void MeasureSceneChanges()
    {
        double early = 0;
        // The count is checked only between rounds and a round by way of the menu adds several
        // loads, so the list may end above 50.
        for (int round = 0; loads.Count < LateSceneChanges; round++)
        {
            if (round % 3 == 0)
                game.Travel(GameController.loadMenuScene);
            game.TravelToPlace(round % Places);
            Frame();
            // Zero means not yet taken. The first reading waits for ten loads, so growth compares
            // later memory with a game already in use: 600 MB after 500 MB gives 1.2.
            if (early == 0 && loads.Count >= EarlySceneChanges)
                early = Environment.WorkingSet;
        }
        // Tuples compare by their first item, so the maximum is the slowest load, together with
        // its scene.
        figures.Record("scene_change_ms", loads.Max().Milliseconds, loads.Max().Scene);
        figures.Record("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        figures.Record("growth", Environment.WorkingSet / early, $"from {early / Megabyte:F0} MB");
    }

    /// <summary>A load lasts from the end of the old scene until the new one has been drawn.</summary>
    void TimeLoad()
    {
        if (!sinceUnload.IsRunning)
            return;
        // Travel steps the game without drawing, so the new scene is drawn here for its first
        // picture to count. Arriving in the loading scene stops the watch but isn't listed.
        display.Show();
        sinceUnload.Stop();
        if (Scenes.CurrentIndex != GameController.SCENE_LOADING)
            loads.Add((sinceUnload.Elapsed.TotalMilliseconds, Scenes.CurrentName));
    }

    double Frame()
    {
        long start = Stopwatch.GetTimestamp();
        game.Step();
        display.Show();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
