namespace Vavire.Game.Zivozeruz;

/// <summary>The profile's key-value file in the data folder. It is read on first use and written only by a flush.</summary>
public static class PlayerPrefs
{
    public const string FILE_NAME = "PlayerPrefs1.txt";

    static KeyValueFile file => field ??= new KeyValueFile(Path.Combine(App.DataFolder, FILE_NAME));

    public static bool HasKey(string key) => file.has(key);

    public static void SetString(string key, string value) => file.set(key, value);

    public static void SetInt(string key, int value) => file.set(key, value);

    public static void SetFloat(string key, float value) => file.set(key, value);

    public static void SetBool(string key, bool value) => file.set(key, value);

    /// <summary>The text form of a value of any type; null for an absent key.</summary>
    public static string? GetString(string key) => file.textOf(key);

    public static int GetInt(string key) => HasKey(key) ? GetInt(key, 0) : 0;

    public static float GetFloat(string key) => HasKey(key) ? GetFloat(key, 0) : 0;

    public static bool GetBool(string key) => HasKey(key) && GetBool(key, false);

    // Asked with a default, an absent key is added with that value.
    public static string GetString(string key, string defaultValue) => file.textOf(key) ?? file.getOrAdd(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => file.getOrAdd(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => file.getOrAdd(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => file.getOrAdd(key, defaultValue);

    public static void DeleteKey(string key) => file.remove(key);

    public static void DeleteAll() => file.clear();

    /// <returns>False when the file could not be written.</returns>
    public static bool Flush() => file.flush();
}
