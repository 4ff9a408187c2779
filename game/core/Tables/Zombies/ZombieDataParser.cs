using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the gunner zombie table: a "zombieGroup" for each kind, a "zombie" for each sub-type, a row for each band.</summary>
public static class ZombieDataParser
{
    const int COLUMNS = 7;

    public static ZombiePropertyGroup[][] parse(string fileName) =>
        parseTable(fileName, table => table.groups("zombieGroup").Select(readKind).ToArray()) ?? [];

    static ZombiePropertyGroup[] readKind(TableSection kind)
    {
        // A kind's first rows need no "zombie" line of their own: the "zombieGroup" line holds the word too.
        var withHeading = new TableSection(kind.heading, [kind.heading, .. kind.nonEmpty().lines]);
        List<TableSection> subTypes = withHeading.groups("zombie");
        if (subTypes[0].lines.Count == 0)
        {
            subTypes.RemoveAt(0);
        }

        return [.. subTypes.Select(readSubType)];
    }

    static ZombiePropertyGroup readSubType(TableSection subType) =>
        new(subType.rows(COLUMNS, readRow), subType.rows(COLUMNS, columns => parseInt(columns[0])));

    static ZombieProperty readRow(string[] columns) => new(
        health: parseInt(columns[1]),
        speed: parseFloat(columns[2]),
        dps: parseFloat(columns[3]),
        probabilityBonus: parseFloat(columns[4]),
        bonusProbabilityList: parseFloatArray(columns[5]),
        bonusCountRangeList: parseVec2Array(columns[6]));
}
