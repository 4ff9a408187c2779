namespace Vavire.Content;

/// <summary>The one scene of all four tracks, and the templates from which it takes its car and its landscape.</summary>
public static class HighwayScene
{
    /// <summary>The pieces of a smashed zombie are carried along, or they would be gone before they were seen.</summary>
    const float GibSpeed = 18;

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

        var track = Tracks.All[GameController.H_SceneIndex];
        var fog = RoadFog.Build(track.Day);
        return root.With(
            fog.Root,
            Sky(track),
            ChaseCamera.Build(),
            Run(screens, fog),
            Pools(),
            Car(),
            Road(),
            BlockRig.Creator(),
            RiderRig.Creator());
    }

    static Node Run(UIBase[] screens, Node fog) => new Node("Run").With(new H_TaskSystem(), new H_GameStateController
    {
        uiList = screens,
        ojFog = fog,

        // Steep about the middle, so that a tap shows at once.
        curveCarSteerFactor = Curve.Smooth(
            (-1, -1), (-0.5f, -0.66f), (-0.15f, -0.24f), (0, 0), (0.15f, 0.24f), (0.5f, 0.66f), (1, 1)),

        // From a power of about 1.5 the car goes over; steering into the fall or away from it moves that mark.
        curveCarRaiseSpeed2Power = Curve.Smooth((0.1f, 32), (0.3f, 52), (0.6f, 74), (1, 92), (1.5f, 110), (2, 135), (4, 190)),
        curveCarRaiseAccelerate2Angle = Curve.Smooth((0, 0.12f), (0.5f, 0.34f), (1, 0.55f)),
    });

    static Node Car()
    {
        var turret = TurretRig.Build();
        return new Node("Car switcher").With(new H_CarSwitcher { weaponHolder = turret }).With(turret);
    }

    static Node Road()
    {
        bool isEndless = GameController.gameMode == GameMode.ENDLESS_H;
        var marker = (isEndless ? Markers.Kilometre() : Markers.Finish()).With(new H_MovableObject()).SetActive(false);
        var box = LootBox();
        return new Node("Road").With(marker, box.Node).With(
            new H_SceneSelector(),
            new H_Taximeter { bounsBox = box, ojTaxiemeterNotice = marker },
            new H_SectionController(),
            new H_Collector());
    }

    static Node Strip<T>(string name, Node[] parts) where T : H_RepeatMoveObject, new() =>
        new Node(name).With(parts).With(new T { parts = parts, partLong = Track.PartLength, bottom = Track.Bottom });

    static H_BonusBox LootBox()
    {
        var crate = Markers.LootBox();
        var smash = Effects.BoxSmash();
        var shadow = Effects.BlobShadow(2.2f, 2.2f);
        var node = new Node("Loot box").With(crate, shadow, smash.Node.At(0, 0.7f, 0)).SetActive(false);
        node.Add(new BoxCollider { Size = new Vector3(1.6f), Center = new(0, 0.8f, 0), IsTrigger = true });
        var body = crate.GetInChildren<MeshRenderer>()!;
        return node.Add(new H_BonusBox { boxRenderer = body, particleSmash = smash, ojShadow = shadow });
    }

    static Node Pools()
    {
        var node = new Node("Pools");
        var registry = node.Add<FactoryController>();
        Node Pool(ObjectType type, Template prefab) =>
            new Node($"{type}").With(new FactoryBase { factoryCtrl = registry, objectType = type, prefab = prefab });

        return node.With(
            new Node($"{ObjectType.UI_BONUS_HINT}").With(
                new FactoryBonusHint { factoryCtrl = registry, objectType = ObjectType.UI_BONUS_HINT, prefab = Views.BonusHint }),
            Pool(ObjectType.HEALTH_PROGRESS, Views.HealthBar),
            Pool(ObjectType.ZOMBIE_SMASH, () => OnTheRoad(Effects.ZombieSmash(), ObjectType.ZOMBIE_SMASH, GibSpeed)),
            Pool(ObjectType.PARTICLE_BLOOD_DECAL, () => OnTheRoad(Effects.BloodDecal(), ObjectType.PARTICLE_BLOOD_DECAL)));
    }

    /// <summary>Makes an effect scroll with the road. It returns to its pool when it has passed the car or played out.</summary>
    static Node OnTheRoad(ParticleEmitter effect, ObjectType type, float speed = 0)
    {
        foreach (var layer in effect.Node.GetAllInChildren<ParticleEmitter>())
        {
            layer.PlaysOnEnable = true;
            layer.InWorld = false;
        }

        return effect.Node.With(new ObjectBase(), new AutoRecycler(), new H_ParticleObject { objectType = type, speed = speed });
    }

    static Node Sky(Track track)
    {
        var night = track.Night;
        night.Enabled = false;
        return new Node("Sky").With(track.Day, night).With(NightView.Build(night));
    }
}
