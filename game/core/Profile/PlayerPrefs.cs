namespace Vavire.Game.Zivozeruz;

/// <summary>The profile's key-value file in the data folder. It is read on first use and written only by a flush.</summary>
public static class PlayerPrefs
{
    public const string FILE_NAME = "PlayerPrefs1.txt";

    static bool hashTableChanged;

    static ValueFile file => field ??= load();

    static Dictionary<string, object> playerPrefsHashtable => file.Values;

    /// <summary>The newest file could not be read, and the table is that of the save before it.</summary>
    public static bool isRestored => file.IsRestored;

    public static bool HasKey(string key) => playerPrefsHashtable.ContainsKey(key);

    /// <summary>Takes the save before whole if one of these keys holds no integer. Only before any read or change.</summary>
    public static void expectInts(IEnumerable<string> keys) => file.Expect(keys, value => value is int or KeyValueFormat.NoValue);

    public static void SetString(string key, string value) => set(key, value);

    public static void SetInt(string key, int value) => set(key, value);

    public static void SetFloat(string key, float value) => set(key, value);

    public static void SetBool(string key, bool value) => set(key, value);

    /// <summary>The text form of a value of any type; null for an absent key, or for one of a type unknown here.</summary>
    public static string? GetString(string key) => hasValue(key) ? KeyValueFormat.textOf(playerPrefsHashtable[key]) : null;

    public static int GetInt(string key) => hasValue(key) && file.TryGet(key, out int value) ? value : 0;

    public static float GetFloat(string key) => hasValue(key) && file.TryGet(key, out float value) ? value : 0;

    public static bool GetBool(string key) => hasValue(key) && file.TryGet(key, out bool value) && value;

    // Asked with a default, an absent key is added with that value. A key without a value gives the default and stays.
    public static string GetString(string key, string defaultValue) => GetString(key) ?? getOrAdd(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => getOrAdd(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => getOrAdd(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => getOrAdd(key, defaultValue);

    public static void DeleteKey(string key) => playerPrefsHashtable.Remove(key);

    public static void DeleteAll() => playerPrefsHashtable.Clear();

    /// <summary>Writes the whole table, if a value was ever set. False when that failed; the old file then still stands.</summary>
    public static bool Flush()
    {
        if (!hashTableChanged || file.Write(KeyValueFormat.Serialize(playerPrefsHashtable)))
        {
            return true;
        }

        Log.Warning($"PlayerPrefs1::Flush() opening file for writing failed: {file.Path}");
        return false;
    }

    static ValueFile load()
    {
        string fileName = Path.Combine(App.DataFolder, FILE_NAME);
        Log.Info($"profile file: {fileName}");
        return new ValueFile(fileName, KeyValueFormat.Deserialize);
    }

    static T getOrAdd<T>(string key, T defaultValue) where T : notnull
    {
        if (HasKey(key) && !hasValue(key))
        {
            return defaultValue;
        }

        if (file.TryGet<T>(key, out var value))
        {
            return value;
        }

        set(key, defaultValue);
        return defaultValue;
    }

    static bool hasValue(string key) => playerPrefsHashtable.GetValueOrDefault(key) is not (null or KeyValueFormat.NoValue);

    static void set(string key, object value)
    {
        if (!KeyValueFormat.canHold(key, value))
        {
            Log.Error($"{file.Path} is one line of short entries, and cannot hold the entry {key}");
            return;
        }

        playerPrefsHashtable[key] = value;
        hashTableChanged = true;
    }
}
