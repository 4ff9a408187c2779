using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the item table into <see cref="OthersPropertyData"/>: a group for each kind of item, in any order.</summary>
public static class OthersDataParser
{
    /// <summary>The kind of item that a group describes.</summary>
    public enum Mode
    {
        NULL = 0,
        HAND_GRENADE = 1,
        LANDMINE = 2,
        OIL_BOX = 3,
        BOX_G = 4,
        BOX_H = 5,
    }

    /// <summary>In the order of the modes.</summary>
    static readonly string[] groupWords = ["handGrenade", "landmine", "oilBox", "box_G", "box_H"];

    public static void parse(string fileName)
    {
        Dictionary<Mode, OtherProperty[]> lists = parseTable(fileName, readGroups) ?? [];
        OthersPropertyData.handGrenadePropertyList = lists.GetValueOrDefault(Mode.HAND_GRENADE);
        OthersPropertyData.landminePropertyList = lists.GetValueOrDefault(Mode.LANDMINE);
        OthersPropertyData.oilBoxPropertyList = lists.GetValueOrDefault(Mode.OIL_BOX);
        OthersPropertyData.G_bonusBoxPropertyList = lists.GetValueOrDefault(Mode.BOX_G);
        OthersPropertyData.H_bonusBoxPropertyList = lists.GetValueOrDefault(Mode.BOX_H);
    }

    static Dictionary<Mode, OtherProperty[]> readGroups(TableSection table)
    {
        // Lines before the first group belong to no item, so they are free for remarks.
        TableSection body = table with { lines = [.. table.lines.SkipWhile(line => modeOf(line) == Mode.NULL)] };
        var lists = new Dictionary<Mode, OtherProperty[]>();
        foreach (TableSection group in body.groups(groupWords))
        {
            lists[modeOf(group.heading)] = group.lines.Count > 0 ? group.rows(8, readRow) : [];
        }

        return lists;
    }

    static Mode modeOf(TableLine line) => (Mode)(Array.FindIndex(groupWords, line.text.Contains) + 1);

    static OtherProperty readRow(string[] columns) => new(
        maxLevel: parseInt(columns[0]),
        damage: parseFloat(columns[1]),
        damageRadius: parseFloat(columns[2]),
        triggerSize: parseFloat(columns[3]),
        health: parseFloat(columns[4]),
        probabilityBonus: parseFloat(columns[5]),
        bonusWeightList: isList(columns[6]) ? parseFloatArray(columns[6]) : null,
        bonusCountRangeList: isList(columns[7]) ? parseVec2Array(columns[7]) : null);

    static bool isList(string column) => column.Length >= 2 && column.Contains('{');
}
