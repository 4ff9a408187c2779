namespace Vavire.Playtest;

/// <summary>The gunner's view in the thick of it: every map and every weapon.</summary>
static class FightTours
{
    const int Crowd = 6;
    const float Near = 9, GiantInSight = 24, LongestWait = 45, LongestFight = 400;

    /// <summary>For each map, a mission by day that ends with a giant.</summary>
    static readonly int[] GiantMissions = [53, 39, 65, 69];

    static readonly string[] MapNames = ["crossing", "fuel-stop", "container-yard", "graveyard"];

    public static void Maps(Playthrough game)
    {
        game.ToChapters();
        foreach (var (map, name) in MapNames.Index())
        {
            Profiles.Equip(car: map + 1, gun: map, heavy: 0);
            if (Photographer.Wants($"{name}-day"))
            {
                game.ToFight(map, atNight: false).Wait(1).Snap($"{name}-day-side-0");
                for (int side = 1; side < CarSides.COUNT; side++)
                    game.Turn(degrees: 90).Snap($"{name}-day-side-{side}");
                game.UntilTheGiant().FireGun($"{name}-day").Leave();
            }
            if (Photographer.Wants($"{name}-night"))
                game.ToFight(map, atNight: true).FaceTheCrowd().FireGun($"{name}-night").Leave();
        }
    }

    public static void Weapons(Playthrough game)
    {
        game.ToChapters();
        for (int model = 0; model < GameController.MODEL_AMOUNTS; model++)
        {
            var (gun, heavy) = (Caption.Of(GameController.gunNameList[model]), Caption.Of(GameController.rocketNameList[model]));
            if (!Photographer.Wants(gun) && !Photographer.Wants(heavy))
                continue;
            Profiles.Equip(car: GameController.MODEL_AMOUNTS - 1 - model, gun: model, heavy: model);
            game.ToFight(model % MapNames.Length, atNight: false).FaceTheCrowd().FireGun(gun);
            game.Press(Key.Digit2).Wait(0.4f).AimAtTheCrowd().Hold(Key.Space);
            if (HeavyWeapon.Emitter is SingleShotEmitter)
                game.Release(Key.Space);
            game.Wait(0.3f).Snap(heavy);
            game.Film($"{heavy}-strip", seconds: 1.2f).Release(Key.Space).Leave();
        }
    }

    public static Playthrough ToFight(this Playthrough game, int map, bool atNight) =>
        game.ToBriefing(Errands.MissionIn(map, atNight, GiantMissions[map])).GoIn();

    /// <summary>Fights until a giant is on its way, and lets it come with its followers.</summary>
    public static Playthrough UntilTheGiant(this Playthrough game)
    {
        static bool IsGiantWithin(float metres) => Battlefield.Around(Vector3.Zero, metres).Any(zombie => zombie.isGiant);

        // The pictures want the giant, not the pilot's merit, and the pilot sees no more than a player: the car is kept whole.
        static void KeepWhole() => Car.instance.addHealth(Car.instance.property_health);
        game.Stepped += KeepWhole;
        try
        {
            new GunnerPilot(PlayerSkill.Skilled).FightUntil(game, () => IsGiantWithin(float.MaxValue), LongestFight);
        }
        finally
        {
            game.Stepped -= KeepWhole;
        }

        game.TryUntil(() => IsGiantWithin(GiantInSight) && Battlefield.Around(Vector3.Zero, Near).Any(), LongestWait);
        return game.Press(Key.Digit1).AimAtTheCrowd();
    }

    /// <summary>Holds fire until the street is full and the first of them are close.</summary>
    public static Playthrough FaceTheCrowd(this Playthrough game)
    {
        int Within(float metres) => Battlefield.Around(Vector3.Zero, metres).Count();
        game.TryUntil(() => Within(Near * 1.5f) >= Crowd || Within(Near) > 0, LongestWait);
        return game.AimAtTheCrowd();
    }

    /// <summary>Fires a burst, and takes the picture as a shot leaves the barrel.</summary>
    public static Playthrough FireGun(this Playthrough game, string name)
    {
        GunEmitter gun = WeaponController.instance.gunEmitter;
        float burstEnd = Time.Now + 0.15f;
        game.Hold(Key.Space).TryUntil(() => gun.lastEmitTime > burstEnd, seconds: 2);
        return game.Step().Snap(name).Release(Key.Space);
    }

    /// <summary>Aims at a zombie that has much company, and is a few steps short of the car.</summary>
    public static Playthrough AimAtTheCrowd(this Playthrough game)
    {
        const float Lane = 0.9f;
        int Company(Zombie zombie) => Battlefield.Zombies.Count(other =>
            Vector3.Dot(other.zombieTmpPos.Normalized(), zombie.zombieTmpPos.Normalized()) > Lane);
        Zombie? target = Battlefield.Zombies
            .Where(zombie => !zombie.hasArriveCar && Battlefield.IsInOpen(zombie))
            .MaxBy(zombie => Company(zombie) - MathF.Abs(zombie.zombieTmpPos.Length() - Near));
        if (target is null)
            return game;
        var hands = new Hands(ShootingSkill.Of(PlayerSkill.Skilled), new Random(1));
        game.PlayUntil(() => hands.AimAt(Battlefield.HeadOf(target) - Vector3.UnitY * 0.3f), () => false, seconds: 0.9f);
        hands.LetGo();
        return game.Step();
    }

    /// <summary>Turns the turret to the right, and levels it.</summary>
    static Playthrough Turn(this Playthrough game, float degrees)
    {
        const int Frames = 20;
        const float Pitch = 5;
        CameraController turret = CameraController.instance;
        float yaw = MathF.Round(turret.Node.Angles.Y / 90) * 90 + degrees;
        var turn = new Vector2(Maths.DeltaAngle(turret.Node.Angles.Y, yaw), Maths.DeltaAngle(Pitch, turret.Node.Angles.X));
        game.Hold(Key.MouseRight);
        for (int frame = 0; frame < Frames; frame++, game.Step())
            InputFeed.MovePointerBy(turn / turret.degreesPerPixel / Frames);
        return game.Release(Key.MouseRight).Wait(0.2f);
    }
}
