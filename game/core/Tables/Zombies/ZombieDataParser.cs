using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the gunner zombie table: a "zombieGroup" for each kind, a "zombie" for each sub-type, a row for each band.</summary>
public static class ZombieDataParser
{
    const int COLUMNS = 7;
    const string KIND_WORD = "zombieGroup";
    const string SUB_TYPE_WORD = "zombie";

    public static ZombiePropertyGroup[][] parse(string fileName) => parseTable(fileName, readKinds, skipsShortLines: true) ?? [];

    static ZombiePropertyGroup[][] readKinds(TableSection table)
    {
        int first = table.lines.FindIndex(isKindLine);
        if (first < 0)
        {
            return [];
        }

        // Rows above the first kind are gathered all the same, and so open its first sub-type. A sub-type line there ends
        // nothing until a row has come, and after one it would end a sub-type that no kind has.
        List<TableLine> leading = table.lines[..first];
        if (leading.SkipWhile(isSubTypeLine).FirstOrDefault(isSubTypeLine) is { text: not null } stray)
        {
            throw new TableException(stray.number, $"a \"{SUB_TYPE_WORD}\" line stands before the first \"{KIND_WORD}\" line");
        }

        List<TableLine> rows =
            [table.lines[first], .. leading.Where(line => !isSubTypeLine(line)), .. table.lines[(first + 1)..]];
        TableSection body = table with { lines = rows };
        return [.. body.groups(KIND_WORD).Select(readKind)];
    }

    static bool isKindLine(TableLine line) => line.text.Contains(KIND_WORD);

    static bool isSubTypeLine(TableLine line) => line.text.Contains(SUB_TYPE_WORD);

    static ZombiePropertyGroup[] readKind(TableSection kind)
    {
        // A kind's first rows need no "zombie" line of their own: the "zombieGroup" line holds the word too.
        var withHeading = new TableSection(kind.heading, [kind.heading, .. kind.nonEmpty().lines]);
        List<TableSection> subTypes = withHeading.groups(SUB_TYPE_WORD);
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
