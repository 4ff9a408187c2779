namespace Vavire.Game;

/// <summary>One gunner mission: its tasks, its props and its waves.</summary>
public sealed class ZombieLevelData
{
    /// <summary>The tasks, as numbers of the gunner task types.</summary>
    public int[] levelTaskIndexList = [11, 5];

    /// <summary>The target of each task.</summary>
    public float[] levelTaskConditionList = [0, 20];

    /// <summary>How many of the four sides the turret may face.</summary>
    public int canLookDirectionCount = 1;

    /// <summary>How many of each preset prop stand in the scene.</summary>
    public int[] presetCountList = [10, 4, 6];

    /// <summary>The delay before each wave, in seconds.</summary>
    public float[] waveStartTimeList = [];
    public ZombieWaveData[] waveDataList = [];

    public ZombieLevelData() { }

    public ZombieLevelData(float[] waveStartTimeList, ZombieWaveData[] waveDataList)
    {
        this.waveStartTimeList = waveStartTimeList;
        this.waveDataList = waveDataList;
        if (waveStartTimeList.Length != waveDataList.Length)
        {
            Log.Error($"wave list count not fit.{waveStartTimeList.Length} | {waveDataList.Length}");
        }
    }
}
