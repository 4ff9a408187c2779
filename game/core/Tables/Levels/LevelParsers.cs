/*
 * Turns text tables into gunner waves, with readWave shared by missions and endless stages.
 * Mission parsing returns an array and leaves its use to ZombieData.init, while endless parsing
 * writes ZombieData's grid itself. A FormatException thrown while a line is read becomes a
 * TableException with that line's number.
 */
using static Vavire.Game.DataParser;

namespace Vavire.Game;

/// <summary>Reads the gunner missions: a "level" line with its tasks, then "wave" lines with their delays and batches.</summary>
public static class LevelDataParser
{
    public static ZombieLevelData[] parse(string fileName) =>
        parseTable(fileName, table => table.groups("level").Select(readLevel).ToArray(), skipsShortLines: true) ?? [];

    internal static ZombieWaveData readWave(TableSection wave) => ZombieWaveData.of(wave.rows(5, readEntry));

    static ZombieLevelData readLevel(TableSection section)
    {
        ZombieLevelData level = section.heading.read(readHeading);
        List<TableSection> waves = section.nonEmpty().groups("wave");
        // Delays and batches come from the same list of groups, so their lengths agree without the
        // check in the other ZombieLevelData constructor.
        level.waveStartTimeList = [.. waves.Select(wave => wave.heading.read(line => parseFloat(textAfter(line, "wave"))))];
        level.waveDataList = [.. waves.Select(readWave)];
        return level;
    }

    static ZombieLevelData readHeading(string line)
    {
        string[] columns = splitColumns(textAfter(line, "level"), 4);
        var (tasks, targets) = parseTasks(columns[0], columns[1], (int)TaskType.NULL_END);
        return new ZombieLevelData
        {
            levelTaskIndexList = tasks,
            levelTaskConditionList = targets,
            canLookDirectionCount = parseInt(columns[2]),
            presetCountList = parseIntArray(columns[3]),
        };
    }

    static SpawnEntry readEntry(string[] columns) => new(
        start: parseFloat(columns[0]),
        kind: readKind(columns[1].Trim()),
        chances: parseFloatArray(columns[2]),
        amount: parseInt(columns[3]),
        duration: parseFloat(columns[4]));

    /// <summary>
    /// The match is exact, so readEntry trims the column first. The exception must be a
    /// FormatException, the type that TableLine.read catches to add the line number.
    /// </summary>
    static int readKind(string text) => text switch
    {
        "L1" => 0,
        "L2" => 1,
        "L3" => 2,
        _ => throw new FormatException($"\"{text}\" is not a kind of zombie"),
    };
}

/// <summary>Reads the endless gunner waves into <see cref="ZombieData"/>: a "preset" for each stage, then its waves.</summary>
public static class Endless_GunnerDataParser
{
    public static void parse(string fileName)
    {
        // Length counts the cells of the whole grid, so a null result or a grid without cells
        // leaves the current waves in place.
        if (parseTable(fileName, table => table.grid("preset", readStage)) is { Length: > 0 } stages)
        {
            ZombieData.endless_presetWaveList = stages;
        }
    }

    /// <summary>
    /// Only the rows under a "wave" line are read here; unlike in a mission, a delay on that line
    /// is ignored.
    /// </summary>
    static ZombieWaveData[] readStage(TableSection stage) => [.. stage.nonEmpty().groups("wave").Select(LevelDataParser.readWave)];
}
