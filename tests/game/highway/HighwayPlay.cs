namespace Vavire.Tests;

/// <summary>Opens the highway for a player who needs no tutorial, on the game's own road or on one made for the test.</summary>
static class HighwayPlay
{
    /// <summary>The fourth mission: a highway by day, past the run that can't be lost.</summary>
    public const int Mission = 3;

    const float Never = 1e6f;

    public static H_GameStateController Run => H_GameStateController.instance;

    public static H_Car Vehicle => H_Car.instance;

    public static H_ZombieCreator Zombies => H_ZombieCreator.instance;

    /// <summary>Returns once the car answers to the keys.</summary>
    public static Playthrough Start(Action? profile = null, float framesPerSecond = 60, string? dataFolder = null)
    {
        var game = Prepare(profile, dataFolder);
        game.FrameTime = 1 / framesPerSecond;
        return game.Tap("PLAY").Until(() => HighwayPilot.IsDriving);
    }

    public static Playthrough Prepare(Action? profile = null, string? dataFolder = null)
    {
        var game = Playthrough.Empty(dataFolder);
        GameContent.Register();
        GameController.init();
        GameController.isAddTutorial = false;
        GameData.currentMission = GameData.unlockedMission = Mission;

        // The first vehicle is pinned, so that tuning the garage does not move these tests.
        PropertyData.initCar();
        PropertyData.carPropertyList[0, 0] = new CarProperty(100, H_damage: 10, H_health: 3, H_weight: 3, 10, speedUpAmounts: 2);
        profile?.Invoke();
        Scenes.Load(GameController.SCENE_HIGH_WAY);
        return game.Step().UntilScreen<UIPrepare>();
    }

    /// <summary>Makes every mission one even stretch. Spacings are metres; what is given none never comes.</summary>
    public static void LayRoad(
        float length = Never, float speed = 30,
        float blocks = Never, float attackers = Never, float bonus = Never, H_TaskType? task = null)
    {
        H_SectionData section = new(
            length, 0, new(bonus), [0.4f, 0.3f, 0.3f], new(blocks), new(blocks), [1, 0, 0], new(attackers), speed);
        H_Data.initLevel();
        H_Data.levelList = [new([section], [(int)(task ?? H_TaskType.BONUS_KILLED), (int)H_TaskType.NO_USE_HEALTH_BAG], [1, 0])];
    }

    /// <summary>Sets a small block down with its left edge at an x.</summary>
    public static H_RoadBlock PlaceBlock(float leftEdge, float z)
    {
        var creator = H_RoadBlockCreator.instance;
        creator.willCreateBlockType = 0;
        creator.create();
        var block = creator.usingList[^1];
        block.Node.Position = new Vector3(leftEdge - block.localBlockRect.X, 0, z);
        return block;
    }

    public static H_RoadBlock PlaceBlockInTheWay(float z = 30) => PlaceBlock(Vehicle.carRoot.Position.X - 1.3f, z);

    /// <summary>Sets down the orange container that stands across the middle of the road, the biggest block there is.</summary>
    public static H_RoadBlock PlaceContainer(float z)
    {
        var creator = H_RoadBlockCreator.instance;
        var wide = creator.typeCreators[1];
        foreach (var variant in wide.prefabList)
        {
            var block = variant().Spawn(wide.Node).SetActive(false).Get<H_RoadBlock>()!;
            if (block.blockRenders[0] is MeshRenderer { Mesh.Name: "Container" } && block.getXminMax() is { X: < 0, Y: > 0 })
            {
                block.reset();
                block.setPos(z);
                block.Node.SetActiveWithChildren(true);
                creator.usingList.Add(block);
                return block;
            }
        }

        throw new InvalidOperationException("No container stands across the road.");
    }

    public static H_Zombie PlaceAttacker(float z)
    {
        Zombies.createAttackZombie(z);
        return Zombies.usingAttackZombieList[^1];
    }

    public static H_Zombie PlaceBonusZombie(float x, float z)
    {
        Zombies.createBonusZombie(z);
        Zombies.usingBonusZombieList[^1].setPos(new Vector3(x, 0, z));
        return Zombies.usingBonusZombieList[^1];
    }

    public static Playthrough UntilCruising(this Playthrough game) => game.Until(() => H_Car.speed >= Vehicle.normalSpeed);

    /// <summary>Puts block after block in the way until the car is wrecked. A car still turning may pass one by.</summary>
    public static Playthrough Wreck(this Playthrough game)
    {
        while (!Vehicle.hasDie)
        {
            var block = PlaceBlockInTheWay();
            game.Until(() => block.hasCollided || Vehicle.hasDie || block.getZpos() < 0);
        }

        return game;
    }
}
