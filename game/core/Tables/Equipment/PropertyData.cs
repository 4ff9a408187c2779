/*
 * Holds the equipment grids and answers two kinds of question about them. The getAll methods
 * assemble a new object by taking each attribute from the row of its own upgrade level, while the
 * get...Property methods return one stored row, or null. The fields start with the built-in grids,
 * and each lookup by index first calls the matching init method, which may replace the grid from
 * its text table. Code that reads a grid field directly must make that call itself.
 */
namespace Vavire.Game;

/// <summary>The numbers of vehicles, weapons and gunner zombies. Each table is settled on its first use.</summary>
public static partial class PropertyData
{
    // The attributes of a vehicle, as the garage sells them.
    const int CAR_ARMOUR = 0;
    const int CAR_GRAVITY = 1;
    const int CAR_ALERTER = 2;

    // The grids are [model, level].
    public static CarProperty[,] carPropertyList = BuiltInEquipment.cars();
    public static WeaponProperty[,] gunPropertyList = BuiltInEquipment.guns();
    public static WeaponProperty[,] rocketPropertyList = BuiltInEquipment.heavyWeapons();

    public static bool isCarInit;
    public static bool isGunInit;
    public static bool isRocketInit;

    /// <summary>
    /// The grid goes by ref because settling can put another array in the field; a reference taken
    /// earlier would then point at the old one.
    /// </summary>
    public static void initCar() => TableStore.settle(ref isCarInit, ref carPropertyList, DataParser.parseCar);

    public static void initGun() => TableStore.settle(ref isGunInit, ref gunPropertyList, DataParser.parseGun);

    public static void initRocket() => TableStore.settle(ref isRocketInit, ref rocketPropertyList, DataParser.parseRocket);

    /// <summary>A vehicle with each attribute at the level that <paramref name="levelList"/> gives for it.</summary>
    public static CarProperty getAllCarProperty(int carIndex, int[] levelList)
    {
        initCar();
        CarProperty stock = carPropertyList.clamped(carIndex, 0);
        // Damage and speed-ups come from the level 0 row whatever was bought. With built-in
        // vehicle 0 and levels [3, 1, 0], health is 300 from row 3, weight is 3 from row 1 and
        // H_damage stays 1.
        return new CarProperty(
            health: upgraded(CAR_ARMOUR).health,
            H_damage: stock.H_damage,
            H_health: upgraded(CAR_ARMOUR).H_health,
            H_weight: upgraded(CAR_GRAVITY).H_weight,
            warnigRange: upgraded(CAR_ALERTER).warnigRange,
            speedUpAmounts: stock.speedUpAmounts);

        CarProperty upgraded(int attribute) => carPropertyList.clamped(carIndex, levelList[attribute]);
    }

    public static WeaponProperty getAllGunProperty(int gunIndex, int[] levelList)
    {
        // Has to run before the next line, which reads the field to pass the grid on.
        initGun();
        return getAllWeaponProperty(gunPropertyList, gunIndex, levelList);
    }

    public static WeaponProperty getAllRocketProperty(int rocketIndex, int[] levelList)
    {
        initRocket();
        return getAllWeaponProperty(rocketPropertyList, rocketIndex, levelList);
    }

    /// <summary>A weapon with each attribute at the level that <paramref name="levelList"/> gives for it.</summary>
    public static WeaponProperty getAllWeaponProperty(WeaponProperty[,] grid, int index, int[] levelList)
    {
        // The arguments are positional and follow the constructor's order, and each number doubles
        // as the index into levelList, which therefore needs at least eight entries. The grid is
        // used as given, with no init call here.
        return new WeaponProperty(
            upgraded(0).amounts,
            upgraded(1).magazineSize,
            upgraded(2).damage,
            upgraded(3).damgeRadius,
            upgraded(4).attackRange,
            upgraded(5).rate,
            upgraded(6).accuracy,
            upgraded(7).controlTime);

        WeaponProperty upgraded(int attribute) => grid.clamped(index, levelList[attribute]);
    }

    public static CarProperty? getCarProperty(int carIndex, int levelIndex)
    {
        initCar();
        return cellOrNull(carPropertyList, carIndex, levelIndex);
    }

    public static WeaponProperty? getGunProperty(int gunIndex, int levelIndex)
    {
        initGun();
        return cellOrNull(gunPropertyList, gunIndex, levelIndex);
    }

    public static WeaponProperty? getRocketProperty(int rocketIndex, int levelIndex)
    {
        initRocket();
        return cellOrNull(rocketPropertyList, rocketIndex, levelIndex);
    }

    /// <summary>
    /// Bounds come from the grid itself, since a text table may differ in size from the built-in
    /// one. An index outside them, negative ones included, gives null.
    /// </summary>
    static T? cellOrNull<T>(T[,] grid, int model, int level) where T : class =>
        model >= 0 && model < grid.GetLength(0) && level >= 0 && level < grid.GetLength(1) ? grid[model, level] : null;
}
