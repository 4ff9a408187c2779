using System.Globalization;

namespace Vavire.Engine;

/// <summary>
/// Small values by key, kept in the data folder. The file has a line "key type value" for each, with key and value
/// escaped as in an address, and a closing line by which a file cut short is told from a whole one.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.txt";

    const string ClosingLine = "end";

    static bool hasChanged;

    static ValueFile Stored => field ??= new ValueFile(Path.Combine(App.DataFolder, FileName), Parse);

    /// <summary>The newest file could not be read, and the values are those of the save before it.</summary>
    public static bool IsRestored => Stored.IsRestored;

    public static bool Has(string key) => Stored.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanged |= Stored.Values.Remove(key);

    /// <summary>Writes the file if anything has changed; false when that failed.</summary>
    public static bool Save()
    {
        if (hasChanged || Stored.IsRecovered)
        {
            hasChanged = !Stored.Write(string.Concat(Stored.Values.Select(Line)) + ClosingLine + "\n");
        }

        return !hasChanged;
    }

    static T Get<T>(string key, T fallback) where T : notnull => Stored.TryGet<T>(key, out var value) ? value : fallback;

    static void Set(string key, object value)
    {
        if (Line(new(key, value)).Length > ValueFile.LongestEntry)
        {
            Log.Error($"{FileName} keeps no entry as long as the one of {key}.");
            return;
        }

        hasChanged |= !value.Equals(Stored.Values.GetValueOrDefault(key));
        Stored.Values[key] = value;
    }

    static string Line(KeyValuePair<string, object> entry) => Uri.EscapeDataString(entry.Key) + entry.Value switch
    {
        int number => FormattableString.Invariant($" int {number}\n"),
        float number => FormattableString.Invariant($" float {number}\n"),
        var text => $" string {Uri.EscapeDataString((string)text)}\n",
    };

    static bool Parse(string text, Dictionary<string, object> into)
    {
        // What follows the last line feed may have been cut in the middle of a number.
        string[] lines = text.ReplaceLineEndings("\n").Split('\n')[..^1];
        bool isWhole = lines is [.., ClosingLine];
        foreach (string line in isWhole ? lines[..^1] : lines)
        {
            isWhole &= line.Length <= ValueFile.LongestEntry
                && line.Split(' ') is [var key, var type, var written]
                && Value(type, written) is { } value
                && into.TryAdd(Uri.UnescapeDataString(key), value);
        }

        return isWhole;
    }

    static object? Value(string type, string written) => type switch
    {
        "int" when int.TryParse(written, CultureInfo.InvariantCulture, out int number) => number,
        "float" when float.TryParse(written, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) => number,
        "string" => Uri.UnescapeDataString(written),
        _ => null,
    };
}
