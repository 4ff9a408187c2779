namespace Vavire.Game;

/// <summary>Receives one line of a table.</summary>
public delegate void DeserializeLineEvent(string line);

/// <summary>
/// Loads the text tables that hold the game's tuning. A table that is missing or malformed is reported
/// and comes back empty, which leaves its store with the built-in one.
/// </summary>
public static partial class DataParser
{
    const string RESOURCE_FOLDER = "ZombieData/";
    const int SHORTEST_ROW = 2;

    public static ZombieLevelData[] parseLevel() => LevelDataParser.parse("Viriva_Level");

    public static void parseEndless_Gunner() => Endless_GunnerDataParser.parse("VirivaEndless_Gunner");

    public static CarProperty[,] parseCar() => CarDataParser.parse("Viriva_Car");

    public static WeaponProperty[,] parseGun() => WeaponDataParser.parse("Viriva_Gun", "gun");

    public static WeaponProperty[,] parseRocket() => WeaponDataParser.parse("Viriva_Rocket", "rocket");

    public static ZombiePropertyGroup[][] parseZombie() => ZombieDataParser.parse("Viriva_Zombie");

    public static void parseOthers() => OthersDataParser.parse("Viriva_Others");

    public static H_LevelData[] parseH_Level() => H_LevelDataParser.parse("VirivaH_Level");

    public static H_ZombiePropertyGroup[] parseH_Zombie() => H_ZombieDataParser.parse("VirivaH_Zombie");

    public static void parseEndless_Highway() => Endless_HighwayDataParser.parse("VirivaEndless_Highway");

    /// <summary>Where a table is looked for when <see cref="GameController.isParseFromFileStream"/> is on.</summary>
    public static string getPath(string fileName) => Path.Combine(App.DataFolder, fileName + ".txt");

    public static string[] splitText2Lines(string text) => text.Split('\n');

    /// <summary>Whether a line holds something; a line of Windows line ends is judged without its final carriage return.</summary>
    public static bool isLineValideData(string? line)
    {
        if (line == null)
        {
            return false;
        }

        ReadOnlySpan<char> body = withoutLineEnd(line);
        return body.Length > 2 || body.ContainsAnyExcept(" \n\t\r");
    }

    // The carriage return of a Windows line end stays on the line for its parser, but is no part of what the line holds.
    static ReadOnlySpan<char> withoutLineEnd(string line) => line.EndsWith('\r') ? line.AsSpan(0, line.Length - 1) : line;

    /// <summary>Hands over every line of a table that holds something.</summary>
    public static void parseText(string fileName, DeserializeLineEvent deserializeEvent) =>
        parseNumberedLines(fileName, line => deserializeEvent(line.text));

    /// <summary>Gives a table's lines to its parser; null, after a report, when the parser finds fault with one.</summary>
    /// <param name="skipsShortLines">Some tables pass over a line of a single character, where others read it as a row.</param>
    internal static T? parseTable<T>(string fileName, Func<TableSection, T> parse, bool skipsShortLines = false) where T : class
    {
        var lines = new List<TableLine>();
        parseNumberedLines(fileName, lines.Add);
        if (skipsShortLines)
        {
            lines.RemoveAll(line => withoutLineEnd(line.text).Length < SHORTEST_ROW);
        }

        try
        {
            return parse(new TableSection(new TableLine(1, ""), lines));
        }
        catch (TableException fault)
        {
            Log.Error($"table {fileName} is malformed at line {fault.lineNumber}: {fault.Message}");
            return null;
        }
    }

    static void parseNumberedLines(string fileName, Action<TableLine> onLine)
    {
        string? text = GameController.isParseFromFileStream ? loadFile(getPath(fileName)) : loadResource(RESOURCE_FOLDER + fileName);
        if (text == null)
        {
            return;
        }

        foreach (var (index, line) in splitText2Lines(text).Index())
        {
            if (isLineValideData(line))
            {
                onLine(new TableLine(index + 1, line));
            }
        }

        logProgress("parse over!!!");
    }

    static string? loadResource(string path)
    {
        logProgress($"parse start at:{path}");
        string? text = Assets.Text(path);
        if (text == null)
        {
            Log.Error($"no {path} in resouces folder");
        }

        return text;
    }

    static string? loadFile(string path)
    {
        logProgress($"parse start at:{path}");
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }

        Log.Error($"no file:{path}");
        return null;
    }

    static void logProgress(string message)
    {
        if (GameController.isLog || GameController.isParseFromFileStream)
        {
            Log.Info(message);
        }
    }
}
