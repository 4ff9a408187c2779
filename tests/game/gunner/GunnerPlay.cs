namespace Vavire.Tests;

/// <summary>Starts gunner matches on the built-in tables, so that balancing the campaign does not move these tests.</summary>
static class GunnerPlay
{
    /// <summary>A day mission, whose level the script replaces.</summary>
    public const int Mission = 4;

    public static GameStateController Match => GameStateController.instance;

    public static UIPlayingGetter Hud => UIPlaying.instance.uiGetter;

    public static List<Zombie> Zombies => ZombieListGetter.instance.currentZombies;

    public static GunnerPilot Pilot => new(PlayerSkill.Skilled);

    /// <summary>A wave of so many plain zombies.</summary>
    public static ZombieWaveData Wave(int amount, float seconds = 3, int kind = 0) =>
        new([0], [kind], [[1, 0, 0]], [amount], [seconds]);

    /// <summary>Starts the game with everything unlocked and no tutorial, and makes the mission of these waves.</summary>
    public static Playthrough Start(params ZombieWaveData[] waves)
    {
        GameController.isParseData = false;
        var game = Playthrough.Start();
        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.unlockedMission = 20;
        GameData.currentMission = Mission;
        ZombieData.levelData = [new ZombieLevelData(new float[waves.Length], waves) { presetCountList = [0, 0, 0] }];
        return game;
    }

    public static ZombieLevelData Level => ZombieData.levelData[0];

    /// <summary>Starts a fight against one zombie that is long in coming, with this heavy weapon in hand.</summary>
    public static Playthrough FightWith(GreatWeaponType heavy)
    {
        var game = Start(Wave(1));
        (Level.waveStartTimeList, GameData.currentRocketType) = ([1000], (int)heavy);
        return game.ToFight().Press(Key.Digit2);
    }

    public static void SetTasks(params (TaskType Kind, float Target)[] tasks)
    {
        Level.levelTaskIndexList = [.. tasks.Select(task => (int)task.Kind)];
        Level.levelTaskConditionList = [.. tasks.Select(task => task.Target)];
    }

    public static Playthrough ToPrepare(this Playthrough game, int map = 0)
    {
        GameController.nextLevel = GameController.SCENE_GUNNER_START + map;
        Scenes.Load(GameController.nextLevel);
        return game.Step().UntilScreen<UIPrepare>();
    }

    public static Playthrough ToFight(this Playthrough game, int map = 0) =>
        game.ToPrepare(map).Tap("PLAY").UntilScreen<UIPlaying>();

    /// <summary>Moves the captured mouse by so many pixels in each frame.</summary>
    public static Playthrough Look(this Playthrough game, Vector2 pixels, int frames)
    {
        game.Hold(Key.MouseRight);
        for (int i = 0; i < frames; i++)
        {
            InputFeed.MovePointerBy(pixels);
            game.Step();
        }

        return game.Release(Key.MouseRight);
    }

    /// <summary>Where on the screen the ground lies, so many metres ahead of the car.</summary>
    public static Vector2 GroundAhead(float metres) =>
        Camera.Main!.WorldToScreen(Rotations.Euler(0, Match.startLookDirection.yaw(), 0).Turn(Vector3.UnitZ * metres)).AsVector2();
}
