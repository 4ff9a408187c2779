/*
 * Two repeating distance events, registered with the taximeter, call for an attacker or a bonus
 * zombie whenever their drawn distance has passed. A zombie is taken from the stored list, or made
 * if none fits, and moves to the matching list in use; recycle brings it back. Attackers are also
 * counted by side from creation to recycling, which limits how many are out at once. A zombie
 * should therefore go back only through recycle, or the lists and counts no longer agree.
 */
namespace Vavire.Game;

/// <summary>Keeps the highway's zombies, and sets them out down the road as the distance goes by.</summary>
public sealed class H_ZombieCreator : MonoInstance<H_ZombieCreator>
{
    const int STOCKED_BONUS_ZOMBIES = 5;
    const int STOCKED_ATTACK_ZOMBIES = 4;

    /// <summary>A continued run starts with no zombie nearer than this.</summary>
    const float NEAR_CAR = 30;

    /// <summary>One for each type of attacker, in the order of the types.</summary>
    public Template[] attackZombiePrefabList = [];
    public Template bonusZombiePrefab = null!;

    public readonly List<H_Zombie> storedAttackZombieList = [];
    public readonly List<H_Zombie> usingAttackZombieList = [];
    public readonly List<H_Zombie> storedBonusZombieList = [];
    public readonly List<H_Zombie> usingBonusZombieList = [];

    /// <summary>The type of the next attacker, drawn together with the distance to it.</summary>
    public int attackZombieType = H_SectionController.NO_TYPE;
    /// <summary>
    /// Attackers out on the left, whether waiting, hanging or dying; the place is free again only
    /// when the zombie is recycled.
    /// </summary>
    public int leftCreatedCount;
    public int rihgtCreatedCount;

    public DistanceEventObject eventOjCreateAttackZombie = null!;
    public DistanceEventObject eventOjCreateBounusZombie = null!;

    protected override void OnStart()
    {
        eventOjCreateAttackZombie = DistanceEventObject.repeating(onDistanceCreateAttackZombie, getCreateAttackZombieDistance);
        eventOjCreateBounusZombie = DistanceEventObject.repeating(onDistanceCreateBonusZombie, getCreateBonusZombieDistance);
        H_Taximeter.instance.registerDistanceEvent(eventOjCreateAttackZombie);
        H_Taximeter.instance.registerDistanceEvent(eventOjCreateBounusZombie);
        reset();

        stock(storedBonusZombieList, bonusZombiePrefab, STOCKED_BONUS_ZOMBIES);
        foreach (var prefab in attackZombiePrefabList)
        {
            stock(storedAttackZombieList, prefab, STOCKED_ATTACK_ZOMBIES);
        }
    }

    /// <summary>
    /// Besides returning the distance, each call replaces the type of the next attacker. If that is
    /// NO_TYPE, the next creation does nothing, but the distance to it still has to pass.
    /// </summary>
    public float getCreateAttackZombieDistance()
    {
        attackZombieType = H_SectionController.instance.getCreateAttackZombieType();
        return H_SectionController.instance.getAttackZombieCreateSpace();
    }

    public float getCreateBonusZombieDistance() => H_SectionController.instance.getBonusZombieCreateSpace();

    public void onDistanceCreateAttackZombie() => createAttackZombie(H_CreatePosHelper.ZOMBIE_CREATE_ZPOS);

    public void onDistanceCreateBonusZombie() => createBonusZombie(H_CreatePosHelper.ZOMBIE_CREATE_ZPOS);

    /// <summary>No more attackers are out than the car has hang points.</summary>
    public bool canCreate() => attackZombieType >= 0 && Math.Min(leftCreatedCount, rihgtCreatedCount) < H_Car.HANGS_PER_SIDE;

    /// <summary>Chooses the side of a new attacker, and counts it there.</summary>
    public bool isCreateLeft()
    {
        // A full left side gives right and a full right side gives left; only with room on both
        // does chance decide. Call it only after canCreate, because with both sides full it would
        // still answer right and count one more.
        bool isLeft = leftCreatedCount < H_Car.HANGS_PER_SIDE
            && (rihgtCreatedCount >= H_Car.HANGS_PER_SIDE || Chance.Range(0, 2) == 0);
        countOn(isLeft)++;
        return isLeft;
    }

    public void createAttackZombie(float zPos)
    {
        if (!canCreate())
        {
            return;
        }

        // The type is both the index of the prefab and the value compared with zombie.type, so
        // each prefab's type must equal its place in the list, or stored zombies are not found
        // again.
        var zombie = takeStored(storedAttackZombieList, attackZombieType) ?? make(attackZombiePrefabList[attackZombieType]);
        // The kind and side are set before setOut, because reset reads them to choose the facing,
        // the first state and the hint.
        zombie.isBonusZombie = false;
        zombie.isInLeft = isCreateLeft();
        setOut(zombie, usingAttackZombieList, new Vector3(H_CreatePosHelper.getOneSideRandomXPos(zPos, zombie.isInLeft), 0, zPos));
    }

    public void createBonusZombie(float zPos)
    {
        var zombie = takeStored(storedBonusZombieList, type: null) ?? make(bonusZombiePrefab);
        zombie.isBonusZombie = true;
        setOut(zombie, usingBonusZombieList, new Vector3(H_CreatePosHelper.getRandomXPos(zPos), 0, zPos));
    }

    public void recycle(H_Zombie zombie)
    {
        zombie.bloodParticle?.Stop();
        zombie.hideHealthProgress();
        var stored = zombie.isBonusZombie ? storedBonusZombieList : storedAttackZombieList;
        // A zombie recycled twice is stopped here, so it is stored once and its side is counted
        // down once.
        if (stored.Contains(zombie))
        {
            UILog.warning("has stored this zombie");
            return;
        }

        zombie.Node.SetActive(false);
        // Frees its hang point and puts it back under this node, so that it does not stay attached
        // to the car while stored.
        zombie.leaveCar();
        stored.Add(zombie);
        usingBonusZombieList.Remove(zombie);
        // Remove is true only for an attacker that was in use, so bonus zombies leave the side
        // counts alone.
        if (usingAttackZombieList.Remove(zombie))
        {
            countOn(zombie.isInLeft) = Math.Max(0, countOn(zombie.isInLeft) - 1);
        }
    }

    public void reset() => recycleBefore(float.PositiveInfinity);

    /// <summary>
    /// Also takes those already behind the car, as only the upper limit of Z is tested.
    /// </summary>
    public void clearNearCarZombie() => recycleBefore(NEAR_CAR);

    public void destroyAll()
    {
        // Moves the zombies in use to the stored lists first, so that the loop below reaches them
        // too.
        reset();
        foreach (var zombie in storedAttackZombieList.Concat(storedBonusZombieList))
        {
            zombie.Node.Destroy();
        }

        storedAttackZombieList.Clear();
        storedBonusZombieList.Clear();
    }

    /// <summary>
    /// Returns the counter itself and not its value, so callers can raise or assign it in place.
    /// </summary>
    ref int countOn(bool isLeft) => ref isLeft ? ref leftCreatedCount : ref rihgtCreatedCount;

    /// <summary>
    /// Switched off before it is spawned, so that it stays inactive until setOut sends it onto the
    /// road.
    /// </summary>
    H_Zombie make(Template prefab) => prefab().SetActive(false).Spawn(Node).Get<H_Zombie>()!;

    void stock(List<H_Zombie> stored, Template prefab, int count)
    {
        for (int i = 0; i < count; i++)
        {
            stored.Add(make(prefab));
        }
    }

    static void recycleBefore(List<H_Zombie> zombies, float z)
    {
        // Runs backwards because recycleZombie removes the zombie from this same list.
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (zombies[i].Node.Position.Z < z)
            {
                zombies[i].recycleZombie();
            }
        }
    }

    void recycleBefore(float z)
    {
        recycleBefore(usingBonusZombieList, z);
        recycleBefore(usingAttackZombieList, z);
    }

    static H_Zombie? takeStored(List<H_Zombie> stored, int? type)
    {
        foreach (var zombie in stored)
        {
            if (type is null || zombie.type == type)
            {
                // Changing the list inside foreach is allowed here only because the method returns
                // at once.
                stored.Remove(zombie);
                return zombie;
            }
        }

        return null;
    }

    static void setOut(H_Zombie zombie, List<H_Zombie> inUse, Vector3 position)
    {
        inUse.Add(zombie);
        // Placed before it is switched on, so that it is never active where its last life ended.
        zombie.setPos(position);
        zombie.Node.SetActive(true);
        zombie.reset();
    }
}
