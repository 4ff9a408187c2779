using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the vehicle table: a "car" line for each model, then a row for each of its levels.</summary>
public static class CarDataParser
{
    public static CarProperty[,] parse(string fileName) =>
        parseTable(fileName, table => table.grid("car", model => model.rows(6, readLevel)), skipsShortLines: true)
            ?? new CarProperty[0, 0];

    static CarProperty readLevel(string[] columns) => new(
        health: parseFloat(columns[0]),
        H_damage: parseInt(columns[1]),
        H_health: parseInt(columns[2]),
        H_weight: parseFloat(columns[3]),
        warnigRange: parseFloat(columns[4]),
        speedUpAmounts: parseInt(columns[5]));
}

/// <summary>Reads the gun or the heavy-weapon table: a group line for each model, then a row for each of its levels.</summary>
public static class WeaponDataParser
{
    public static WeaponProperty[,] parse(string fileName, string groupWord) =>
        parseTable(fileName, table => table.grid(groupWord, model => model.rows(8, readLevel))) ?? new WeaponProperty[0, 0];

    static WeaponProperty readLevel(string[] columns) => new(
        amounts: parseInt(columns[0]),
        magazineSize: parseFloat(columns[1]),
        damage: parseFloat(columns[2]),
        damgeRadius: parseFloat(columns[3]),
        attackRange: parseFloat(columns[4]),
        rate: parseFloat(columns[5]),
        accuracy: parseFloat(columns[6]),
        controlTime: parseFloat(columns[7]));
}
