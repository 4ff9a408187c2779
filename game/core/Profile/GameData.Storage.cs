using Vavire.Game.Zivozeruz;

namespace Vavire.Game;

// Reading and writing the profile. The coins live in the engine's preferences, all else in the key-value file.
public static partial class GameData
{
    const int LAST_MISSION = GameController.MISSION_AMOUNTS - 1;
    const int LAST_MODEL = GameController.MODEL_AMOUNTS - 1;
    const int TOP_LEVEL = GameController.PROPERTY_LEVEL_AMOUNTS - 1;
    const int MAX_COUNT = MAX_MONEY;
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

        hasFirstEnterGame = util_readBool(HAS_FIRST_ENTER_GAME_NAME, hasFirstEnterGame);
        currentMission = util_readInt(CURRENT_MISSION_NAME, currentMission, LAST_MISSION);
        readMoney();
        healthBags = util_readInt(HEALTH_BAGS_NAME, healthBags, MAX_COUNT);
        handGrenades = util_readInt(HAND_GRENADES_NAME, handGrenades, MAX_COUNT);
        landmines = util_readInt(LANDMINES_NAME, landmines, MAX_COUNT);
        gunnerSensitivity = util_readInt(GUNNER_SENSITIVITY_NAME, gunnerSensitivity, MAX_SENSITIVITY);
        isHighwayButtonCtrl = util_readBool(IS_HIGHWAY_BUTTON_CTRL_NAME, isHighwayButtonCtrl);
        currentCarType = util_readInt(CURRENT_CAR_TYPE_NAME, currentCarType, LAST_MODEL);
        util_read2DIntArray(CAR_LEVEL_NAME, carLevelList, TOP_LEVEL);
        currentGunType = util_readInt(CURRENT_GUN_TYPE_NAME, currentGunType, LAST_MODEL);
        util_read2DIntArray(GUN_LEVEL_NAME, gunLevelList, TOP_LEVEL);
        currentRocketType = util_readInt(CURRENT_ROCKET_TYPE_NAME, currentRocketType, LAST_MODEL);
        util_read2DIntArray(ROCKET_LEVEL_NAME, rocketLevelList, TOP_LEVEL);
        unlockedMission = util_readInt(UNLOCKED_MISSION_NAME, unlockedMission, LAST_MISSION + 1);
        util_readIntArray(MISSION_STAR_NAME, missionStarList, GameController.MAX_MISSION_STARS);
        util_readBoolArray(HAS_MISSION_FREE_LOTTERY_NAME, hasMissionFreeLotteryList);
        util_readBoolArray(BOUGHT_CAR_NAME, boughtCarList);
        util_readBoolArray(BOUGHT_GUN_NAME, boughtGunList);
        util_readBoolArray(BOUGHT_ROCKET_NAME, boughtRocketList);
        isMusicOn = util_readBool(IS_MUSIC_ON_NAME, isMusicOn);
        isSoundOn = util_readBool(IS_SOUND_ON_NAME, isSoundOn);
        musicVolum = util_readInt(MUSIC_VOLUM_NAME, musicVolum, MAX_VOLUM);
        soundVolum = util_readInt(SOUND_VOLUM_NAME, soundVolum, MAX_VOLUM);
        util_readBoolArray(TUTORIAL_COMPLETE_NAME, tutorialCompleteList);
        endless_H_max_distance = util_readInt(ENDLESS_H_MAX_DISTANCE_NAME, endless_H_max_distance, MAX_COUNT);
        endless_G_max_waves = util_readInt(ENDLESS_G_MAX_WAVES_NAME, endless_G_max_waves, MAX_COUNT);
        util_readBoolArray(HAS_LIMITED_TIME_OFFER_SHOWED_NAME, hasLimitedTimeOfferShowedList);
        util_readBoolArray(CURRENT_LIMITED_TIME_OFFER_BOUGHT_NAME, currentLimitedTimeOfferBoughtList);
        remainRotateTableCount = util_readInt(REMAIN_ROTATE_TABLE_COUNT_NAME, remainRotateTableCount, MAX_COUNT);
        hasUnlockFinalMission = util_readBool(HAS_UNLOCK_FINAL_MISSION_NAME, hasUnlockFinalMission);
        hasPassHighwayTutorial = util_readBool(HAS_PASS_HIGHWAY_TUTORIAL_NAME, hasPassHighwayTutorial);
        util_readBoolArray(HAS_MISSION_RATE_NAME, hasMissionRateList);

        if (hasUnlockFinalMission && unlockedMission == SHORT_CAMPAIGN_FINAL_MISSION)
        {
            unlockedMission++;
        }
    }

    public static void saveAllData()
    {
        // Before the profile is read the fields hold defaults, which must never replace a stored game.
        if (!GameController.isSaveData || !isInit)
        {
            return;
        }

        util_saveBool(HAS_FIRST_ENTER_GAME_NAME, hasFirstEnterGame);
        PlayerPrefs.SetInt(CURRENT_MISSION_NAME, currentMission);
        PlayerPrefs.SetInt(HEALTH_BAGS_NAME, healthBags);
        PlayerPrefs.SetInt(HAND_GRENADES_NAME, handGrenades);
        PlayerPrefs.SetInt(LANDMINES_NAME, landmines);
        PlayerPrefs.SetInt(GUNNER_SENSITIVITY_NAME, gunnerSensitivity);
        util_saveBool(IS_HIGHWAY_BUTTON_CTRL_NAME, isHighwayButtonCtrl);
        PlayerPrefs.SetInt(CURRENT_CAR_TYPE_NAME, currentCarType);
        util_save2DIntArray(CAR_LEVEL_NAME, carLevelList);
        PlayerPrefs.SetInt(CURRENT_GUN_TYPE_NAME, currentGunType);
        util_save2DIntArray(GUN_LEVEL_NAME, gunLevelList);
        PlayerPrefs.SetInt(CURRENT_ROCKET_TYPE_NAME, currentRocketType);
        util_save2DIntArray(ROCKET_LEVEL_NAME, rocketLevelList);
        PlayerPrefs.SetInt(UNLOCKED_MISSION_NAME, unlockedMission);
        util_saveIntArray(MISSION_STAR_NAME, missionStarList);
        util_saveBoolArray(HAS_MISSION_FREE_LOTTERY_NAME, hasMissionFreeLotteryList);
        util_saveBoolArray(BOUGHT_CAR_NAME, boughtCarList);
        util_saveBoolArray(BOUGHT_GUN_NAME, boughtGunList);
        util_saveBoolArray(BOUGHT_ROCKET_NAME, boughtRocketList);
        util_saveBool(IS_MUSIC_ON_NAME, isMusicOn);
        util_saveBool(IS_SOUND_ON_NAME, isSoundOn);
        PlayerPrefs.SetInt(MUSIC_VOLUM_NAME, musicVolum);
        PlayerPrefs.SetInt(SOUND_VOLUM_NAME, soundVolum);
        util_saveBoolArray(TUTORIAL_COMPLETE_NAME, tutorialCompleteList);
        PlayerPrefs.SetInt(ENDLESS_H_MAX_DISTANCE_NAME, endless_H_max_distance);
        PlayerPrefs.SetInt(ENDLESS_G_MAX_WAVES_NAME, endless_G_max_waves);
        util_saveBoolArray(HAS_LIMITED_TIME_OFFER_SHOWED_NAME, hasLimitedTimeOfferShowedList);
        util_saveBoolArray(CURRENT_LIMITED_TIME_OFFER_BOUGHT_NAME, currentLimitedTimeOfferBoughtList);
        PlayerPrefs.SetInt(REMAIN_ROTATE_TABLE_COUNT_NAME, remainRotateTableCount);
        util_saveBool(HAS_UNLOCK_FINAL_MISSION_NAME, hasUnlockFinalMission);
        util_saveBool(HAS_PASS_HIGHWAY_TUTORIAL_NAME, hasPassHighwayTutorial);
        util_saveBoolArray(HAS_MISSION_RATE_NAME, hasMissionRateList);

        // The goods are stored before the coins, so that no failure in between keeps a payment and loses what it bought.
        if (PlayerPrefs.Flush())
        {
            saveMoney();
        }
    }

    public static void MoneyReadFunc() => readMoney();

    static void readMoney()
    {
        money = Preferences.GetInt(MONEY_NAME, money);
        Log.Error($"ReadMoney {money}");
    }

    static void saveMoney()
    {
        Preferences.SetInt(MONEY_NAME, money);
        Preferences.Save();
        Log.Error($"saveMoney {money}");
    }

    static int util_readInt(string key, int current, int max) => Math.Clamp(PlayerPrefs.GetInt(key, current), 0, max);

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
