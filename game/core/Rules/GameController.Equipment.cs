/*
 * Tables describe the five models of each kind of equipment, and the model index is the key
 * throughout: it picks the entry in a list, the first dimension of an upgrade table and the row of
 * a level grid. Which model is in use and how far it is upgraded live in the profile, reached
 * through forwarding properties, so a change made here is stored only by a later save of GameData.
 * To value a model, its level row is taken from the profile and handed to PropertyData. Upgrade
 * prices are computed once, when the class is initialised.
 */
namespace Vavire.Game;

// Vehicles, guns and heavy weapons: names, locks, prices, and what each is worth at its upgrade levels.
public static partial class GameController
{
    /// <summary>Models of each kind of equipment.</summary>
    public const int MODEL_AMOUNTS = 5;

    /// <summary>Levels of every attribute, from 0.</summary>
    public const int PROPERTY_LEVEL_AMOUNTS = 6;

    public static readonly string[] carNameList = ["Traveler", "Wanderer", "Revenger", "Executor", "Dominator"];
    public static readonly string[] gunNameList = ["Ael.30", "XA325 Minigun", "N28 Shootgun", "15mm Smartgun", "CM120 Gat."];
    public static readonly string[] rocketNameList =
        ["Rocket Launcher", "Flamethrower", "Tesla Coil", "Laser Cleaver", "Shockwaver"];

    // Winning this mission unlocks the model; -1 is open from the start.
    public static readonly int[] carMissionLockList = [-1, 13, 27, 41, 57];
    /// <summary>
    /// Missions count from 0. Winning mission 10 raises the unlocked mission to 11, and the unlock
    /// hint looks up 11 - 1 = 10 here and finds model 1. That search stops at the first match, so
    /// the numbers within a list must differ.
    /// </summary>
    public static readonly int[] gunMissionLockList = [-1, 10, 22, 32, 44];
    /// <summary>
    /// No heavy weapon is open at the start; the first comes with mission 1, which also brings the
    /// unlocked mission to RocketCarportUnlockedMission.
    /// </summary>
    public static readonly int[] rocketMissionLockList = [1, 14, 24, 34, 48];

    public static readonly int[] carPriceList = [0, 20000, 64000, 160000, 300000];
    public static readonly int[] gunPriceList = [0, 12000, 36000, 72000, 150000];
    public static readonly int[] rocketPriceList = [5000, 15000, 30000, 60000, 120000];

    // Added to the price of a model that is still locked.
    public static readonly int[] carPriceList_LockedExtra = [0, 10000, 32000, 80000, 150000];
    public static readonly int[] gunPriceList_LockedExtra = [0, 6000, 18000, 36000, 75000];
    public static readonly int[] rocketPriceList_LockedExtra = [0, 7500, 15000, 30000, 60000];

    public static readonly int[] rocketPowerStars = [1, 3, 2, 5, 4];
    public static readonly int[] rocketRangeStars = [3, 2, 4, 1, 5];

    // Upgrade prices are [model, level left behind, attribute]; 0 marks an attribute that the model cannot upgrade.
    public static readonly int[,,] carUpgradePriceList = upgradePrices(
    [
        [800, 800, 400],
        [1600, 1600, 800],
        [4800, 4800, 2400],
        [12000, 12000, 6000],
        [20000, 20000, 10000],
    ]);

    public static readonly int[,,] gunUpgradePriceList = upgradePrices(
    [
        [0, 150, 450, 0, 0, 300, 100, 0],
        [0, 300, 900, 0, 0, 600, 200, 0],
        [0, 900, 2700, 0, 0, 1800, 600, 0],
        [0, 1800, 5400, 0, 0, 3600, 1200, 0],
        [0, 3750, 11250, 0, 0, 7500, 2500, 0],
    ]);

    /// <summary>
    /// Rows follow GreatWeaponType, so the third is the slow-rising one.
    /// </summary>
    public static readonly int[,,] rocketUpgradePriceList = upgradePrices(
    [
        [360, 0, 600, 120, 0, 120, 0, 0],
        [500, 375, 1125, 0, 500, 0, 0, 0],
        [1800, 0, 4500, 0, 1800, 0, 0, 900],
        [2000, 2000, 5000, 1000, 0, 0, 0, 0],
        [4000, 0, 9000, 4000, 0, 0, 0, 3000],
    ], slowRisingModel: (int)GreatWeaponType.ELECTRICITY);

    public static int carType
    {
        get => GameData.currentCarType;
        set => GameData.currentCarType = value;
    }

    public static int gunType
    {
        get => GameData.currentGunType;
        set => GameData.currentGunType = value;
    }

    public static int rocketType
    {
        get => GameData.currentRocketType;
        set => GameData.currentRocketType = value;
    }

    /// <summary>
    /// This is the profile's own array, not a copy: writing a level through it changes the profile.
    /// </summary>
    public static int[,] carLevelList => GameData.carLevelList;
    public static int[,] gunLevelList => GameData.gunLevelList;
    public static int[,] rocketLevelList => GameData.rocketLevelList;

    public static CarProperty getCarPorperty(int model) => PropertyData.getAllCarProperty(model, levelsOf(carLevelList, model));

    public static WeaponProperty getGunProperty(int model) =>
        PropertyData.getAllGunProperty(model, levelsOf(gunLevelList, model));

    public static WeaponProperty getRocketProperty(int model) =>
        PropertyData.getAllRocketProperty(model, levelsOf(rocketLevelList, model));

    public static WeaponProperty getRocketProperty(GreatWeaponType weapon) => getRocketProperty((int)weapon);

    public static CarProperty getCurrentCarProperty() => getCarPorperty(carType);

    public static WeaponProperty getCurrentGunProperty() => getGunProperty(gunType);

    public static WeaponProperty getCurrentRocketProperty() => getRocketProperty(rocketType);

    static int[] levelsOf(int[,] levelGrid, int model) =>
        MathHelper.get2DArrayLine(levelGrid, model) ?? throw new ArgumentOutOfRangeException(nameof(model));

    /// <summary>Each level costs the base price more than the one before, or a third of it for the slow-rising model.</summary>
    static int[,,] upgradePrices(int[][] basePrices, int slowRisingModel = -1)
    {
        // Six levels have five steps between them, so the top level has no price and must not be
        // looked up. The first row sets the width for all models.
        var prices = new int[basePrices.Length, PROPERTY_LEVEL_AMOUNTS - 1, basePrices[0].Length];
        for (int model = 0; model < prices.GetLength(0); model++)
        {
            for (int attribute = 0; attribute < prices.GetLength(2); attribute++)
            {
                int basePrice = basePrices[model][attribute];
                // Whole-number division; the bases of the slow-rising row all divide by three. The
                // default of -1 matches no model.
                int rise = model == slowRisingModel ? basePrice / 3 : basePrice;
                for (int level = 0; level < prices.GetLength(1); level++)
                {
                    // A base of 1600 gives 1600, 3200, 4800, 6400, 8000; a slow-rising 1800 gives
                    // 1800, 2400, 3000, 3600, 4200. A base of 0 stays 0 at each level, which keeps
                    // the mark for no upgrade.
                    prices[model, level, attribute] = basePrice + rise * level;
                }
            }
        }

        return prices;
    }
}
