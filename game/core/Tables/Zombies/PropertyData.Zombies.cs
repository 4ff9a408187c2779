namespace Vavire.Game;

// The gunner zombies' share of the store.
public static partial class PropertyData
{
    /// <summary>By kind (L1, L2, L3), then by sub-type.</summary>
    public static ZombiePropertyGroup[][] zombiePropretyGroupList = [builtInKind(3), builtInKind(3), builtInKind(1)];

    public static bool isZombieInit;

    public static void initZombie() => TableStore.settle(ref isZombieInit, ref zombiePropretyGroupList, DataParser.parseZombie);

    /// <summary>The row for the current career mission.</summary>
    public static ZombieProperty getZombieProperty(int type, int type2) =>
        zombieGroup(type, type2).getPropertyByLevel(GameController.getCareerLevel());

    /// <summary>The row for an endless stage.</summary>
    public static ZombieProperty getZombieProperty(int type, int type2, int zombieLevel) =>
        zombieGroup(type, type2).getPropertyByZombieLevel(zombieLevel);

    static ZombiePropertyGroup zombieGroup(int kind, int subType)
    {
        initZombie();
        return zombiePropretyGroupList.clamped(kind).clamped(subType);
    }

    static ZombiePropertyGroup[] builtInKind(int subTypes)
    {
        var group = new ZombiePropertyGroup([row(2), row(2), row(3), row(3)], BuiltInZombies.bands);
        return [.. Enumerable.Repeat(group, subTypes)];

        static ZombieProperty row(int health) =>
            new(health, speed: 1, dps: 2, BuiltInZombies.DROP_CHANCE, BuiltInZombies.bonusChances, BuiltInZombies.bonusCounts);
    }
}
