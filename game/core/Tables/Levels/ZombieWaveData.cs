namespace Vavire.Game;

/// <summary>One wave of a gunner match, as parallel lists with an element for each batch of zombies.</summary>
public sealed class ZombieWaveData
{
    /// <summary>Seconds into the wave at which the batch begins.</summary>
    public float[] startTimeList = [];

    /// <summary>0 for L1, 1 for L2, 2 for L3.</summary>
    public int[] zombieTypeList = [];

    /// <summary>The chances of the kind's sub-types.</summary>
    public float[][] subZombieProbabilityList = [];
    public int[] amountsList = [];

    /// <summary>Seconds over which the batch appears; 0 is all at once.</summary>
    public float[] totalCreateTimeList = [];

    public ZombieWaveData() { }

    public ZombieWaveData(
        float[] startTimeList, int[] zombieTypeList, float[][] subZombieProbabilityList,
        int[] amountsList, float[] totalCreateTimeList)
    {
        this.startTimeList = startTimeList;
        this.zombieTypeList = zombieTypeList;
        this.subZombieProbabilityList = subZombieProbabilityList;
        this.amountsList = amountsList;
        this.totalCreateTimeList = totalCreateTimeList;

        int count = startTimeList.Length;
        if (zombieTypeList.Length != count || amountsList.Length != count || totalCreateTimeList.Length != count)
        {
            Log.Error("creator count in wave not fit");
        }
    }

    internal static ZombieWaveData of(params SpawnEntry[] entries) => new(
        Array.ConvertAll(entries, entry => entry.start),
        Array.ConvertAll(entries, entry => entry.kind),
        Array.ConvertAll(entries, entry => entry.chances),
        Array.ConvertAll(entries, entry => entry.amount),
        Array.ConvertAll(entries, entry => entry.duration));
}

/// <summary>One batch of a wave, as a table writes it.</summary>
readonly record struct SpawnEntry(float start, int kind, float[] chances, int amount, float duration);
