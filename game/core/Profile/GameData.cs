namespace Vavire.Game;

/// <summary>
/// The player's profile. Everybody reads and changes these fields in memory; only <see cref="saveAllData"/> stores them.
/// </summary>
public static partial class GameData
{
    public const int MAX_SENSITIVITY = 100;
    public const int MAX_VOLUM = 100;

    /// <summary>Leaves room below the largest integer, so that adding any reward to a full purse cannot wrap round.</summary>
    public const int MAX_MONEY = 2_000_000_000;

    // The stored grids have one row more than there are models.
    const int LEVEL_GRID_ROWS = 6;
    const int CAR_ATTRIBUTES = 3;
    const int WEAPON_ATTRIBUTES = 8;
    const int OFFER_ITEMS = 3;

    public static bool isInit;

    public static bool hasFirstEnterGame;
    public static int currentMission;

    /// <summary>The newest playable mission; one past the last once the campaign is won.</summary>
    public static int unlockedMission;
    public static int[] missionStarList = new int[GameController.MISSION_AMOUNTS];
    public static bool[] hasMissionFreeLotteryList = new bool[GameController.MISSION_AMOUNTS];
    public static bool[] hasMissionRateList = new bool[GameController.RATE_COUNT];
    public static bool hasUnlockFinalMission;
    public static int endless_H_max_distance;
    public static int endless_G_max_waves;

    public static int healthBags = 1;
    public static int handGrenades = 1;
    public static int landmines = 1;

    /// <summary>Spins of the prize wheel in hand.</summary>
    public static int remainRotateTableCount = 1;

    public static int currentCarType;
    public static int currentGunType;
    public static int currentRocketType;
    public static bool[] boughtCarList = [true, false, false, false, false];
    public static bool[] boughtGunList = [true, false, false, false, false];
    public static bool[] boughtRocketList = [false, false, false, false, false];

    // Upgrade levels are [model, attribute].
    public static int[,] carLevelList = new int[LEVEL_GRID_ROWS, CAR_ATTRIBUTES];
    public static int[,] gunLevelList = new int[LEVEL_GRID_ROWS, WEAPON_ATTRIBUTES];
    public static int[,] rocketLevelList = new int[LEVEL_GRID_ROWS, WEAPON_ATTRIBUTES];

    public static int gunnerSensitivity = 50;

    /// <summary>The highway car is steered by buttons, not by tilt.</summary>
    public static bool isHighwayButtonCtrl = true;
    public static bool isMusicOn = true;
    public static bool isSoundOn = true;
    public static int musicVolum = 50;
    public static int soundVolum = 50;

    public static bool[] tutorialCompleteList = new bool[(int)TutorialType.NULL_END];
    public static bool hasPassHighwayTutorial;
    public static bool[] hasLimitedTimeOfferShowedList = new bool[GameController.LIMITED_TIME_OFFER_AMOUNTS];
    public static bool[] currentLimitedTimeOfferBoughtList = new bool[OFFER_ITEMS];

    /// <summary>The coin balance, which keeps itself between nothing and <see cref="MAX_MONEY"/>.</summary>
    public static int money
    {
        get;
        set => field = Math.Clamp(value, 0, MAX_MONEY);
    }

    /// <summary>Reads the profile. Only the first call of a process does anything.</summary>
    public static void init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        readAllData();
        App.Closing += saveAllData;
    }

    /// <summary>Starts the career and the records afresh. Coins, items, equipment and settings stay.</summary>
    public static void resetData()
    {
        if (!GameController.isSaveData)
        {
            return;
        }

        unlockedMission = 0;
        currentMission = 0;
        Array.Clear(missionStarList);
        endless_G_max_waves = 0;
        endless_H_max_distance = 0;
        saveAllData();
    }

    public static float getNormalizeMusicVolum() => fraction(musicVolum, MAX_VOLUM);

    public static float getNormalizeSoundVolum() => fraction(soundVolum, MAX_VOLUM);

    public static float getNormalizeGunnerSensitivity() => fraction(gunnerSensitivity, MAX_SENSITIVITY);

    static float fraction(int value, int max) => Math.Clamp(value / (float)max, 0, 1);
}
