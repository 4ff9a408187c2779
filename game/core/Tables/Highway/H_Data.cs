namespace Vavire.Game;

/// <summary>The highway missions, the endless stages and the numbers of highway zombies.</summary>
public static class H_Data
{
    public static bool isZombieInit;
    public static bool isLevelInit;

    public static H_ZombiePropertyGroup[] zombieGroupDataList = BuiltInHighway.zombies();
    public static H_LevelData[] levelList = BuiltInHighway.levels();

    /// <summary>The sections of each endless stage.</summary>
    public static H_SectionData[][] endless_DataList = BuiltInHighway.endlessStages();

    public static void initZombie() => TableStore.settle(ref isZombieInit, ref zombieGroupDataList, DataParser.parseH_Zombie);

    public static void initLevel() => TableStore.settle(ref isLevelInit, ref levelList, DataParser.parseH_Level);

    public static H_LevelData getLevelData(int level)
    {
        initLevel();
        return levelList.clamped(level);
    }

    /// <summary>The row for the current career mission.</summary>
    public static H_ZombieProperty getZombieProperty(int type) =>
        zombieGroup(type).getPropertyByLevel(GameController.getCareerLevel());

    /// <summary>The row for an endless stage.</summary>
    public static H_ZombieProperty getZombieProperty(int type, int stageIndex) =>
        zombieGroup(type).getPropertyByZombieLevel(stageIndex);

    public static H_SectionData[] getEndlessSections(int stage) => endless_DataList.clamped(stage);

    static H_ZombiePropertyGroup zombieGroup(int kind)
    {
        initZombie();
        return zombieGroupDataList.clamped(kind);
    }
}
