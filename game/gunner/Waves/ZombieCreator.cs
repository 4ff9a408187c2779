/*
 * Turns wave entries into zombies walking one lane. ZombieWave calls createZombies, which gives
 * each entry its own ZombieCreateAlgorithm; OnUpdate asks the algorithms whether a zombie is due
 * and has createZombie build it. Success or failure goes back to ZombieWave.onZombieCreated, so
 * the wave's count can still reach zero.
 */
namespace Vavire.Game;

/// <summary>A spawn point: makes the zombies of the wave entries it is handed and sends them down its lane.</summary>
public sealed class ZombieCreator : Component
{
    public CarDirection toCarDirection;
    public ZombiePath path = null!;
    public ZombieInCarPosHelper inCarPosHelper = null!;
    public int ID;

    readonly List<ZombieCreateAlgorithm> createAlgorithmList = [];

    /// <summary>The way this side's zombies face once they stand at the car.</summary>
    public Vector3 finnalFaceDirection => toCarDirection switch
    {
        CarDirection.FORWARD => -Vector3.UnitZ,
        CarDirection.RIGHT => -Vector3.UnitX,
        CarDirection.BACK => Vector3.UnitZ,
        _ => Vector3.UnitX,
    };

    public void createZombies(int zombieType, float[]? type2ProbabilityList, int amounts, float totalTime)
    {
        var entry = new ZombieCreateAlgorithm((ObjectType)zombieType, type2ProbabilityList);
        createAlgorithmList.Add(entry);
        entry.startCreate(amounts, totalTime);
    }

    public int getWillCreateAmounts() => createAlgorithmList.Sum(entry => entry.getRemainingAmount());

    protected override void OnUpdate()
    {
        // The entries' clocks get no time while spawning is held, so each rhythm resumes where it
        // stopped.
        if (GameStateController.instance.isSpawningHeld || Car.instance.hasDie)
        {
            return;
        }

        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = createAlgorithmList.Count - 1; i >= 0; i--)
        {
            var entry = createAlgorithmList[i];
            if (entry.isCreateOver())
            {
                createAlgorithmList.RemoveAt(i);
            }
            else if (entry.readyToCreate(Time.Delta))
            {
                // Without at least two chances there is nothing to draw, and the factory gets
                // null.
                int? subKind = entry.type2ProbabilityList is { Length: > 1 } chances
                    ? MathHelper.getRandomByProbalility(chances)
                    : null;
                ZombieWave.instance.onZombieCreated(isServed: createZombie(entry.objectType, subKind));
            }
        }
    }

    bool createZombie(ObjectType type, int? subKind)
    {
        // Must come first, as the path and inCarPosIndex read the place it deals: small place 5
        // gives factor 5/11, about 0.45. A failed spawn uses up its place too.
        inCarPosHelper.calcNewPos((int)type);
        if (path.getRandomPath(out var birthPoint, inCarPosHelper.currentPosFactor) is not { } keys
            || FactoryController.instance.create(subKind, type, birthPoint)?.Get<Zombie>() is not { } zombie)
        {
            return false;
        }

        // ZombieWave counts a death only when this is false.
        zombie.isBonusZombie = false;
        zombie.inCarPosIndex = inCarPosHelper.currentPosIndex;
        zombie.creator = this;
        zombie.setPath(keys);
        return true;
    }
}
