/*
 * Computes the fallback grids of vehicle, gun and heavy-weapon numbers, indexed [model, level],
 * with which PropertyData fills its fields at start-up. Each public method hands a formula to
 * grid, which sizes the array and calls the formula for each cell. The weapon helper lets a
 * formula name only the numbers it needs; the others stay 0.
 */
namespace Vavire.Game;

/// <summary>The vehicles and weapons that serve when their text tables cannot.</summary>
static class BuiltInEquipment
{
    public static CarProperty[,] cars()
    {
        // Both arrays are indexed by model, so a model count above five would throw here and make
        // PropertyData's static initialisation fail.
        float[] stockHealth = [100, 120, 130, 140, 150];
        float[] weight = [3, 3, 4, 5, 10];
        return grid((model, rise) =>
            new CarProperty(health: stockHealth[model] + 100 * rise, H_damage: 1 + rise, H_health: 2, H_weight: weight[model]));
    }

    public static WeaponProperty[,] guns() => grid((_, _) => weapon(0, magazineSize: 100, damage: 1, rate: 0.2f, accuracy: 10));

    /// <summary>
    /// Upgrades raise only the ammunition: the rocket row starts 10, 10, 11. A model past the named
    /// types takes the last arm.
    /// </summary>
    public static WeaponProperty[,] heavyWeapons() => grid((model, rise) => (GreatWeaponType)model switch
    {
        GreatWeaponType.ROCKET => weapon(10 + rise, damage: 5, radius: 5, rate: 1),
        GreatWeaponType.FLAME => weapon(11 + rise, damage: 10, magazineSize: 5, range: 8),
        GreatWeaponType.ELECTRICITY => weapon(12 + rise, damage: 10, range: 10, controlTime: 2),
        GreatWeaponType.LASER => weapon(13 + rise, damage: 20, magazineSize: 5, radius: 1),
        _ => weapon(14 + rise, damage: 10, radius: 10, controlTime: 2),
    });

    static WeaponProperty weapon(
        int amounts, float damage, float magazineSize = 0, float radius = 0, float range = 0, float rate = 0, float accuracy = 0,
        float controlTime = 0) => new(amounts, magazineSize, damage, radius, range, rate, accuracy, controlTime);

    /// <summary>Fills a grid from each cell's model and rise; the first two levels are alike, so the rise lags by one.</summary>
    static T[,] grid<T>(Func<int, int, T> cell)
    {
        var grid = new T[GameController.MODEL_AMOUNTS, GameController.PROPERTY_LEVEL_AMOUNTS];
        for (int model = 0; model < grid.GetLength(0); model++)
        {
            for (int level = 0; level < grid.GetLength(1); level++)
            {
                // Levels 0, 1, 2, 3 give rises 0, 0, 1, 2, so the first vehicle's health runs 100,
                // 100, 200, 300.
                grid[model, level] = cell(model, Math.Max(level - 1, 0));
            }
        }

        return grid;
    }
}
