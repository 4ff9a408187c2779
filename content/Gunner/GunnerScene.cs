namespace Vavire.Content;

/// <summary>The scene of a gunner match. The four of them differ only in their map.</summary>
public static class GunnerScene
{
    public static void Register()
    {
        Screens.Register<UIPlaying>(GunnerHud.Build);
        Screens.Register<UICarIn>(() => Kit.ScreenOf<UICarInGetter>(_ => [], Motion.None));
        for (int map = 0; map < GameController.G_SCENE_AMOUNTS; map++)
        {
            int index = map;
            Scenes.Register(GameController.SCENE_GUNNER_START + map, $"gunner{map + 1}", () => Build(GunnerMaps.All[index]));
        }
    }

    // Components start in the order in which they are built: the screens first, and last the match that sets them all going.
    static Node Build(GunnerMap map)
    {
        var root = new Node("Gunner").With(SoundBoard.Build(), TutorialOverlay.Build(), Views.InfoHint());
        root.AddChild("Rules").With(new EventManager(), new TouchHelper(), new TaskSystem(), new Car(), new ZombieLevel());

        Screens.Stage(root);
        Screens.Add<UICarIn>(root);
        var hud = Screens.Add<UIPlaying>(root);
        hud.isClearUIStack = true;
        UIBase[] screens = [hud, .. Screens.AddMatchScreens(root)];

        var pools = GunnerPools.Add(root);
        var camera = GunnerCamera.Build();
        root.With(GunnerIntro.Build(camera), GunnerArena.Build(map, pools), NightView.Build());
        var weapons = GunnerWeapons.Add(root, camera);
        GunnerItems.Add(root, map, pools.Mines);
        camera.radar = GunnerSights.AddRadar(root);
        hud.sights = GunnerSights.Add(root, camera, pools);

        root.AddChild("Match").Add(new GameStateController
        {
            uiList = screens,
            cameraCtrl = camera,
            shockWaveEmitter = weapons.greatWeaponEmitters.OfType<ShockWaveEmitter>().Single(),
            imgEndlessBlack = GunnerIntro.Blackout(root, darkAt: 1, seconds: 2.2f),
            curveExplodeDamage = Curve.Smooth((0, 0), (0.5f, 0.45f), (0.85f, 1)),
        });
        return root;
    }
}
