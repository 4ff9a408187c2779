namespace Vavire.Game.Zivozeruz;

/// <summary>
/// Typed values by key, answered from memory and kept in one file. Damage never stops it: what can be read is used,
/// the file of the save before supplies the rest, and the damaged file is kept for inspection.
/// </summary>
public sealed class KeyValueFile
{
    readonly SafeFile file;
    readonly Dictionary<string, object> playerPrefsHashtable = [];
    Dictionary<string, object>? fallbackTable;
    bool hashTableChanged;
    bool isDamageReported;

    public KeyValueFile(string fileName)
    {
        file = new SafeFile(fileName);
        string? text = file.Read();
        if (text == null || !KeyValueFormat.Deserialize(text, playerPrefsHashtable))
        {
            recover();
        }

        Log.Info($"profile file: {fileName}");
    }

    Dictionary<string, object> fallback => fallbackTable ??= readFallback();

    public bool has(string key) => playerPrefsHashtable.ContainsKey(key);

    public string? textOf(string key) =>
        playerPrefsHashtable.TryGetValue(key, out object? value) ? KeyValueFormat.textOf(value) : null;

    public T getOrAdd<T>(string key, T defaultValue) where T : notnull
    {
        object? stored = playerPrefsHashtable.GetValueOrDefault(key);
        if (stored is T value)
        {
            return value;
        }

        // A key is always read with the type that it was written with, so another type means damage.
        if (stored != null)
        {
            reportDamage();
            defaultValue = fallback.GetValueOrDefault(key) is T earlier ? earlier : defaultValue;
        }

        set(key, defaultValue);
        return defaultValue;
    }

    public void set(string key, object value)
    {
        if (!KeyValueFormat.canHold(key, value))
        {
            Log.Error($"{file.Path} is one line, and cannot hold the line break in the entry {key}");
            return;
        }

        playerPrefsHashtable[key] = value;
        hashTableChanged = true;
    }

    public void remove(string key) => playerPrefsHashtable.Remove(key);

    public void clear() => playerPrefsHashtable.Clear();

    /// <summary>Writes the whole table, if a value was ever set. False when that failed; the old file then still stands.</summary>
    public bool flush()
    {
        if (!hashTableChanged || file.Write(KeyValueFormat.Serialize(playerPrefsHashtable)))
        {
            return true;
        }

        Log.Warning($"PlayerPrefs1::Flush() opening file for writing failed: {file.Path}");
        return false;
    }

    void recover()
    {
        if (File.Exists(file.Path))
        {
            reportDamage();
        }

        foreach ((string key, object value) in fallback)
        {
            playerPrefsHashtable.TryAdd(key, value);
        }
    }

    void reportDamage()
    {
        if (!isDamageReported)
        {
            isDamageReported = true;
            file.KeepDamaged();
        }
    }

    Dictionary<string, object> readFallback()
    {
        var table = new Dictionary<string, object>();
        KeyValueFormat.Deserialize(file.ReadFallback() ?? "", table);
        return table;
    }
}
