namespace Vavire.Playtest;

/// <summary>The gunner's view in the thick of it: every map and every weapon.</summary>
static class FightTours
{
    const int FirstCrowdedMission = 44;
    const int Crowd = 12;
    const float Near = 8, LongestWait = 45;

    static readonly string[] MapNames = ["crossing", "fuel-stop", "container-yard", "graveyard"];

    public static void Maps(Playthrough game)
    {
        game.ToChapters();
        foreach (var (map, name) in MapNames.Index())
        {
            Profiles.Equip(car: map + 1, gun: map, heavy: 0);
            if (Photographer.Wants($"{name}-day"))
            {
                game.ToFight(map, atNight: false).FaceTheCrowd().FireGun($"{name}-day");
                for (int side = 1; side < CarSides.COUNT; side++)
                    game.Turn(degrees: 90).Snap($"{name}-day-side-{side}");
                game.Leave();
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
            game.Press(Key.Digit2).AimAtTheCrowd().Hold(Key.Space).Wait(0.35f).Snap(heavy);
            game.Film($"{heavy}-strip", seconds: 1.2f).Release(Key.Space).Leave();
        }
    }

    public static Playthrough ToFight(this Playthrough game, int map, bool atNight) =>
        game.ToBriefing(Errands.MissionIn(map, atNight, FirstCrowdedMission)).GoIn();

    /// <summary>Holds fire until the street is full and the first of them are close.</summary>
    public static Playthrough FaceTheCrowd(this Playthrough game)
    {
        int Within(float metres) => Battlefield.Around(Vector3.Zero, metres).Count();
        game.TryUntil(() => Within(Near) > 0 && (Battlefield.Zombies.Count >= Crowd || Within(Near / 2) > 0), LongestWait);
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

    /// <summary>Aims at the zombie that has most company, and of those the nearest.</summary>
    public static Playthrough AimAtTheCrowd(this Playthrough game)
    {
        const float Lane = 0.9f;
        int Company(Zombie zombie) => Battlefield.Zombies.Count(other =>
            Vector3.Dot(other.zombieTmpPos.Normalized(), zombie.zombieTmpPos.Normalized()) > Lane);
        Zombie? target = Battlefield.Zombies
            .Where(zombie => !zombie.hasArriveCar && Battlefield.IsInOpen(zombie))
            .MaxBy(zombie => Company(zombie) - zombie.zombieTmpPos.Length() / 2);
        if (target is null)
            return game;
        var hands = new Hands(ShootingSkill.Of(PlayerSkill.Skilled), new Random(1));
        game.PlayUntil(() => hands.AimAt(Battlefield.MiddleOf(target)), () => false, seconds: 0.9f);
        hands.LetGo();
        return game.Step();
    }

    /// <summary>Turns the turret to the right, and levels it.</summary>
    static Playthrough Turn(this Playthrough game, float degrees)
    {
        const int Frames = 20;
        const float Pitch = 5;
        CameraController turret = CameraController.instance;
        var turn = new Vector2(degrees, Maths.DeltaAngle(Pitch, turret.Node.Angles.X));
        game.Hold(Key.MouseRight);
        for (int frame = 0; frame < Frames; frame++, game.Step())
            InputFeed.MovePointerBy(turn / turret.degreesPerPixel / Frames);
        return game.Release(Key.MouseRight).Wait(0.2f);
    }
}
