namespace Vavire.Game;

/// <summary>
/// The places along one side of the car. It deals them out to new zombies, and settles who keeps a place that two of them
/// reach. A big zombie's place covers two small ones.
/// </summary>
public sealed class ZombieInCarPosHelper : Component
{
    public const int MAX_IN_CAR_AMOUNTS_L1 = 11;
    public const int MAX_IN_CAR_AMOUNTS_L2_3 = 6;

    readonly int[] randomIndexList_L1 = new int[MAX_IN_CAR_AMOUNTS_L1];
    readonly int[] randomIndexList_L2_3 = new int[MAX_IN_CAR_AMOUNTS_L2_3];
    readonly Zombie?[] inCarZombieList = new Zombie?[MAX_IN_CAR_AMOUNTS_L1];
    int createdIndex_L1;
    int createdIndex_L2_3;

    /// <summary>The place dealt last.</summary>
    public int currentPosIndex { get; private set; }

    /// <summary>Where that place lies across the lane, 0..1.</summary>
    public float currentPosFactor { get; private set; }

    public void calcNewPos(int type)
    {
        currentPosIndex = type == (int)ObjectType.ZOMBIE_L1
            ? deal(randomIndexList_L1, ref createdIndex_L1)
            : deal(randomIndexList_L2_3, ref createdIndex_L2_3);
        currentPosFactor = getPosFactor(type, currentPosIndex);
    }

    /// <summary>Where a place of a zombie of this kind lies across the lane, 0..1.</summary>
    public static float getPosFactor(int type, int place) => type == (int)ObjectType.ZOMBIE_L1
        ? (float)place / MAX_IN_CAR_AMOUNTS_L1
        : (2 * place + 0.5f) / MAX_IN_CAR_AMOUNTS_L1;

    /// <summary>Gives the zombie its place, driving out a small holder. Only a big holder keeps a small newcomer out.</summary>
    public bool canOccupyPos(Zombie zombie)
    {
        foreach (ref var holder in placesOf(zombie))
        {
            if (holder is { type: ObjectType.ZOMBIE_L1 })
            {
                driveOut(holder);
            }
            else if (holder != null && zombie.type == ObjectType.ZOMBIE_L1)
            {
                return false;
            }

            holder = zombie;
        }

        return true;
    }

    public void onQuitPos(Zombie zombie)
    {
        foreach (ref var holder in placesOf(zombie))
        {
            if (holder == zombie)
            {
                holder = null;
            }
        }
    }

    protected override void OnStart()
    {
        MathHelper.getRandomNoRepeatNums(randomIndexList_L1);
        MathHelper.getRandomNoRepeatNums(randomIndexList_L2_3);
    }

    static int deal(int[] places, ref int next)
    {
        int place = places[next];
        next = (next + 1) % places.Length;
        return place;
    }

    static void driveOut(Zombie holder)
    {
        if (!holder.willSelfExplode)
        {
            holder.willSelfExplode = true;
            holder.startSelfExplode();
        }

        holder.isOccupyCarPos = false;
    }

    Span<Zombie?> placesOf(Zombie zombie)
    {
        int width = zombie.type == ObjectType.ZOMBIE_L1 ? 1 : 2;
        int first = zombie.inCarPosIndex * width;
        return inCarZombieList.AsSpan(first, Math.Min(width, inCarZombieList.Length - first));
    }
}
