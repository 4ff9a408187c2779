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

    static readonly Lazy<SafeFile> file = new(() => new SafeFile(Path.Combine(App.DataFolder, FileName)));
    static readonly Lazy<Dictionary<string, object>> values = new(Load);
    static bool hasChanged;

    public static bool Has(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanged |= values.Value.Remove(key);

    public static void DeleteAll()
    {
        values.Value.Clear();
        hasChanged = true;
    }

    /// <summary>Writes the file if anything has changed; false when that failed.</summary>
    public static bool Save()
    {
        if (hasChanged)
            hasChanged = !file.Value.Write(string.Concat(values.Value.Select(Line)) + ClosingLine + "\n");
        return !hasChanged;
    }

    static T Get<T>(string key, T fallback) => values.Value.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.Value.GetValueOrDefault(key));
        values.Value[key] = value;
    }

    static string Line(KeyValuePair<string, object> entry) => Uri.EscapeDataString(entry.Key) + entry.Value switch
    {
        int number => FormattableString.Invariant($" int {number}\n"),
        float number => FormattableString.Invariant($" float {number}\n"),
        var text => $" string {Uri.EscapeDataString((string)text)}\n",
    };

    static Dictionary<string, object> Load()
    {
        Dictionary<string, object> loaded = [];
        string? text = file.Value.Read();
        if (text is not null && Parse(text, loaded))
            return loaded;
        if (text is not null)
            file.Value.KeepDamaged();
        Parse(file.Value.ReadFallback() ?? "", loaded);
        hasChanged = loaded.Count > 0;
        return loaded;
    }

    /// <summary>Adds the good entries whose keys are still free; true when the text is whole.</summary>
    static bool Parse(string text, Dictionary<string, object> into)
    {
        // What follows the last line feed may have been cut in the middle of a number.
        string[] lines = text.ReplaceLineEndings("\n").Split('\n')[..^1];
        bool isWhole = lines is [.., ClosingLine];
        foreach (string line in isWhole ? lines[..^1] : lines)
            isWhole &= line.Split(' ') is [var key, var type, var written]
                && Value(type, written) is { } value
                && into.TryAdd(Uri.UnescapeDataString(key), value);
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
