using Vavire.Game.Zivozeruz;

namespace Vavire.Game;

// Reading and writing the profile. The coins live in the engine's preferences, all else in the key-value file.
//
// The two files are written one after the other, so a save is committed when the key-value file is swapped in: it
// carries a copy of the coins and a save number, and the preferences take the same number once they are written too.
// When the two numbers differ, the preferences are from another save than the goods, and the coins that were saved with
// the goods are the ones that count. Older copies of the game read both files as ever and leave both numbers alone.
public static partial class GameData
{
    /// <summary>The number of the save in the key-value file; the preferences hold it too once they are of that save.</summary>
    public const string SAVE_NUMBER_NAME = "save_number";

    /// <summary>The coins as they were when the goods beside them were saved.</summary>
    public const string MONEY_WITH_GOODS_NAME = "money_with_goods";

    static int saveNumber;

    /// <summary>The last save could not be read, and the one before it was loaded in its place.</summary>
    internal static bool isLastSaveRestored;

    const int LOW_QUALITY_SENSITIVITY = 1;

    /// <summary>A profile that finished the seven-chapter campaign stops at this mission.</summary>
    const int SHORT_CAMPAIGN_FINAL_MISSION = 69;

    /// <summary>Loads every value, brought into its range. One that was never stored keeps what it has now.</summary>
    public static void readAllData()
    {
        if (!GameController.isSaveData)
        {
            return;
        }

        if (GameQuality.qualityLevel == QualityLevel.LOW)
        {
            gunnerSensitivity = LOW_QUALITY_SENSITIVITY;
        }

        // Every stored value is a whole number, so a key that holds anything else means that the whole file is damaged.
        PlayerPrefs.expectInts([.. storedValues.SelectMany(value => value.keys), SAVE_NUMBER_NAME, MONEY_WITH_GOODS_NAME]);
        foreach (StoredValue value in storedValues)
        {
            value.read();
        }

        if (hasUnlockFinalMission && unlockedMission == SHORT_CAMPAIGN_FINAL_MISSION)
        {
            unlockedMission++;
        }

        isLastSaveRestored = PlayerPrefs.isRestored || Preferences.IsRestored;
        if (isLastSaveRestored)
        {
            Log.Warning("The last save could not be read, and the one before it was restored.");
        }
    }

    public static void saveAllData()
    {
        // Before the profile is read the fields hold defaults, which must never replace a stored game.
        if (!GameController.isSaveData || !isInit)
        {
            return;
        }

        foreach (StoredValue value in storedValues.Where(value => !value.isInPreferences))
        {
            value.save();
        }

        saveNumber++;
        PlayerPrefs.SetInt(MONEY_WITH_GOODS_NAME, money);
        PlayerPrefs.SetInt(SAVE_NUMBER_NAME, saveNumber);
        if (!PlayerPrefs.Flush())
        {
            return;
        }

        foreach (StoredValue value in storedValues.Where(value => value.isInPreferences))
        {
            value.save();
        }
    }

    public static void MoneyReadFunc() => readMoney();

    static void readMoney()
    {
        saveNumber = PlayerPrefs.GetInt(SAVE_NUMBER_NAME);
        int coinsSaveNumber = Preferences.GetInt(SAVE_NUMBER_NAME);
        int stored = Preferences.GetInt(MONEY_NAME, money);

        // A coin entry that cannot be read as a number is dropped as damage.
        bool isCoinsRead = Preferences.Has(MONEY_NAME);
        if (PlayerPrefs.HasKey(MONEY_WITH_GOODS_NAME) && (saveNumber != coinsSaveNumber || !isCoinsRead))
        {
            Log.Warning(PlayerPrefs.isRestored ? "The goods are those of the save before; the coins saved with them are taken."
                : Preferences.IsRestored || !isCoinsRead ? "The coins could not be read; those saved with the goods are taken."
                : "The last save was cut short after the goods; the coins saved with them are taken.");
            stored = PlayerPrefs.GetInt(MONEY_WITH_GOODS_NAME);
        }

        money = stored;
        if (money != stored)
        {
            Log.Warning($"The profile's {MONEY_NAME} of {stored} is out of its range, and is taken as {money}.");
        }

        // The next save outnumbers both files, so that it can never be taken for the save that either of them holds.
        saveNumber = Math.Max(saveNumber, coinsSaveNumber);
        Log.Error($"ReadMoney {money}");
    }

    static void saveMoney()
    {
        Preferences.SetInt(MONEY_NAME, money);
        Preferences.SetInt(SAVE_NUMBER_NAME, saveNumber);
        Preferences.Save();
        Log.Error($"saveMoney {money}");
    }

    static int util_readInt(string key, int current, int max)
    {
        int stored = PlayerPrefs.GetInt(key, current), kept = Math.Clamp(stored, 0, max);
        if (kept != stored)
        {
            Log.Warning($"The profile's {key} of {stored} is out of its range, and is taken as {kept}.");
        }

        return kept;
    }

    static bool util_readBool(string key, bool current) => PlayerPrefs.GetInt(key, current ? 1 : 0) == 1;

    static void util_saveBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);

    static void util_readIntArray(string prefix, int[] values, int max)
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = util_readInt(prefix + i, values[i], max);
        }
    }

    static void util_saveIntArray(string prefix, int[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            PlayerPrefs.SetInt(prefix + i, values[i]);
        }
    }

    static void util_readBoolArray(string prefix, bool[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = util_readBool(prefix + i, values[i]);
        }
    }

    static void util_saveBoolArray(string prefix, bool[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            util_saveBool(prefix + i, values[i]);
        }
    }

    static void util_read2DIntArray(string prefix, int[,] grid, int max)
    {
        foreach (var (row, column, key) in cellsOf(prefix, grid))
        {
            grid[row, column] = util_readInt(key, grid[row, column], max);
        }
    }

    static void util_save2DIntArray(string prefix, int[,] grid)
    {
        foreach (var (row, column, key) in cellsOf(prefix, grid))
        {
            PlayerPrefs.SetInt(key, grid[row, column]);
        }
    }

    static IEnumerable<(int row, int column, string key)> cellsOf(string prefix, int[,] grid) =>
        from row in Enumerable.Range(0, grid.GetLength(0))
        from column in Enumerable.Range(0, grid.GetLength(1))
        select (row, column, $"{prefix}{row}_{column}");
}
