using System.Globalization;

namespace Vavire.Game.Zivozeruz;

/// <summary>The text of the key-value file: one line of "key : value : type" entries, joined by " ; ".</summary>
static class KeyValueFormat
{
    const string PARAMETERS_SEPERATOR = ";";
    const string KEY_VALUE_SEPERATOR = ":";
    const string BETWEEN_ENTRIES = $" {PARAMETERS_SEPERATOR} ";
    const string BETWEEN_PARTS = $" {KEY_VALUE_SEPERATOR} ";

    public static string textOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// What stands in for the value of an entry whose type this copy does not know: the key is there, with no value,
    /// and the entry is written back as it came, for the copy that wrote it.
    /// </summary>
    public sealed record NoValue(string text, string typeName);

    /// <summary>An entry is text on one line, and short; the reading takes anything else for damage.</summary>
    public static bool canHold(string key, object value) => entryOf(key, value) is var entry
        && entry.Length <= ValueFile.LongestEntry && ValueFile.IsText(entry) && !hasLineBreak(entry);

    public static string Serialize(Dictionary<string, object> table)
    {
        return string.Join(BETWEEN_ENTRIES, table.Select(entry => entryOf(entry.Key, entry.Value))) + "\n";
    }

    /// <summary>Adds every good entry of the first line to a table; of a key given twice, the first.</summary>
    /// <returns>Whether the text was whole. One without its line end may have been cut between two entries.</returns>
    public static bool Deserialize(string text, Dictionary<string, object> table)
    {
        bool isWhole = hasLineBreak(text);
        foreach (string entry in text.Split('\r', '\n')[0].Split(BETWEEN_ENTRIES))
        {
            isWhole &= readEntry(entry, table);
        }

        return isWhole;
    }

    static string entryOf(string key, object value) => value is NoValue unknown
        ? string.Join(BETWEEN_PARTS, EscapeNonSeperators(key), EscapeNonSeperators(unknown.text), unknown.typeName)
        : string.Join(BETWEEN_PARTS, EscapeNonSeperators(key), EscapeNonSeperators(textOf(value)), value.GetType().FullName);

    static bool readEntry(string entry, Dictionary<string, object> table)
    {
        if (entry.Length > ValueFile.LongestEntry)
        {
            return false;
        }

        string[] parts = entry.Split(BETWEEN_PARTS);
        if (parts is not [var key, var valueText, var typeName, ..])
        {
            return false;
        }

        if (parts.Length > 3)
        {
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {parts.Length} elements");
        }

        object? value = GetTypeValue(typeName, DeEscapeNonSeperators(valueText));
        return value != null && table.TryAdd(DeEscapeNonSeperators(key), value);
    }

    static object? GetTypeValue(string typeName, string text)
    {
        switch (typeName)
        {
            case "System.String":
                return text;
            case "System.Int32":
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) ? whole : null;
            case "System.Boolean":
                return bool.TryParse(text, out bool flag) ? flag : null;
            case "System.Single":
                return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;
            default:
                Log.Error($"Unsupported type: {typeName}");
                return new NoValue(text, typeName);
        }
    }

    static string EscapeNonSeperators(string text) =>
        text.Replace(KEY_VALUE_SEPERATOR, @"\" + KEY_VALUE_SEPERATOR).Replace(PARAMETERS_SEPERATOR, @"\" + PARAMETERS_SEPERATOR);

    static string DeEscapeNonSeperators(string text) =>
        text.Replace(@"\" + KEY_VALUE_SEPERATOR, KEY_VALUE_SEPERATOR).Replace(@"\" + PARAMETERS_SEPERATOR, PARAMETERS_SEPERATOR);

    static bool hasLineBreak(string text) => text.AsSpan().ContainsAny('\r', '\n');
}
