using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the highway missions: a "level" line with its tasks, then a row for each section.</summary>
public static class H_LevelDataParser
{
    public static H_LevelData[] parse(string fileName) =>
        parseTable(fileName, table => table.groups("level").Select(readLevel).ToArray()) ?? [];

    internal static H_SectionData[] readSections(TableSection group) => group.rows(9, columns => new H_SectionData(
        length: parseFloat(columns[0]),
        safetyLength: parseFloat(columns[1]),
        bonusZombieSpaceRange: parseVec2(columns[2]),
        roadBlockTypeList: parseFloatArray(columns[3]),
        roadBlockSpaceRangeStart: parseVec2(columns[4]),
        roadBlockSpaceRangeEnd: parseVec2(columns[5]),
        attackZombieTypeList: parseFloatArray(columns[6]),
        attackZombieSpaceRange: parseVec2(columns[7]),
        carSpeed: parseFloat(columns[8])));

    static H_LevelData readLevel(TableSection level) => level.heading.read(line =>
    {
        string[] columns = splitColumns(textAfter(line, "level"), 2);
        var (tasks, targets) = parseTasks(columns[0], columns[1], (int)H_TaskType.NULL_END);
        return new H_LevelData(readSections(level), tasks, targets);
    });
}

/// <summary>Reads the highway zombies: a "zombie" line for each kind, then a row for each band of missions.</summary>
public static class H_ZombieDataParser
{
    const int COLUMNS = 6;

    public static H_ZombiePropertyGroup[] parse(string fileName) =>
        parseTable(fileName, table => table.groups("zombie").Select(readKind).ToArray()) ?? [];

    static H_ZombiePropertyGroup readKind(TableSection kind) =>
        new(kind.rows(COLUMNS, readRow), kind.rows(COLUMNS, columns => parseInt(columns[0])));

    static H_ZombieProperty readRow(string[] columns) => new(
        health: parseInt(columns[1]),
        shakePowerStep: parseFloat(columns[2]),
        probabilityBonus: parseFloat(columns[3]),
        bonusProbabilityList: parseFloatArray(columns[4]),
        bonusCountRangeList: parseVec2Array(columns[5]));
}

/// <summary>Reads the endless highway into <see cref="H_Data"/>: a "stage" line, then a row for each of its sections.</summary>
public static class Endless_HighwayDataParser
{
    public static void parse(string fileName)
    {
        H_SectionData[][]? stages =
            parseTable(fileName, table => table.groups("stage").Select(H_LevelDataParser.readSections).ToArray());
        if (stages is { Length: > 0 })
        {
            H_Data.endless_DataList = stages;
        }
    }
}
