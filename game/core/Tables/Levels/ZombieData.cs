namespace Vavire.Game;

/// <summary>The gunner missions and the waves of the endless gunner mode.</summary>
public static class ZombieData
{
    public static ZombieLevelData[] levelData = BuiltInWaves.levels();
    public static bool isInit;

    /// <summary>The endless waves, as [stage, wave].</summary>
    public static ZombieWaveData[,] endless_presetWaveList = BuiltInWaves.endlessStages();

    public static void init() => TableStore.settle(ref isInit, ref levelData, DataParser.parseLevel);

    public static ZombieLevelData getLevelData(int level)
    {
        init();
        return levelData.clamped(level);
    }
}
