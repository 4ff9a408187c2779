namespace Vavire.Game;

// The eighty missions, and what winning one does.
public static partial class GameController
{
    public const int CHAPTER_AMOUNTS = 8;
    public const int CHAPTER_MISSION_AMOUNTS = 10;
    public const int MISSION_AMOUNTS = CHAPTER_AMOUNTS * CHAPTER_MISSION_AMOUNTS;
    public const int MAX_MISSION_STARS = 3;
    public const int RATE_COUNT = 5;
    public const int RocketCarportUnlockedMission = 2;

    public const string endGameUnlockHint_Gun = "New Machine Gun Unlocked!";
    public const string endGameUnlockHint_Rocket = "New  Heavy Weapon Unlocked!";
    public const string endGameUnlockHint_Car = "New Vehicle Unlocked!";

    const int FINAL_MISSION = MISSION_AMOUNTS - 1;
    const int ITEMS_UNLOCKED_MISSION = 4;
    const int ENDLESS_UNLOCKED_MISSION = 10;
    const int NIGHT_CYCLE = 6;

    /// <summary>Where each mission is played, a chapter to a line: 0 to 3 are gunner maps, 4 to 7 highway tracks.</summary>
    public static readonly int[] chapterMissionData =
    [
        0, 4, 1, 6, 0, 4, 1, 0, 6, 1,
        5, 0, 6, 2, 4, 0, 6, 1, 4, 2,
        4, 2, 7, 1, 5, 3, 5, 2, 6, 2,
        7, 3, 5, 0, 6, 3, 4, 2, 7, 1,
        7, 2, 5, 3, 4, 0, 7, 3, 6, 1,
        5, 3, 6, 0, 7, 2, 4, 1, 5, 3,
        4, 1, 7, 3, 5, 2, 6, 0, 7, 3,
        5, 2, 6, 0, 7, 3, 4, 1, 5, 2,
    ];

    /// <summary>Coins for winning each mission.</summary>
    public static readonly int[] missionBonusList =
    [
        100, 200, 300, 400, 500, 600, 700, 800, 900, 1000,
        800, 850, 900, 950, 1000, 1050, 1100, 1150, 1350, 1500,
        1300, 1350, 1400, 1450, 1500, 1550, 1600, 1650, 1850, 2000,
        1800, 1850, 1900, 1950, 2000, 2250, 2100, 2150, 2350, 2500,
        2300, 2350, 2400, 2450, 2500, 2750, 2600, 2650, 2850, 3000,
        2800, 2850, 2900, 2950, 3000, 3250, 3100, 3150, 3350, 3500,
        3300, 3350, 3400, 3500, 3550, 3650, 3650, 3800, 3900, 4000,
        3800, 3850, 3900, 3950, 4000, 4050, 4100, 4150, 4200, 4250,
    ];

    /// <summary>After the opening missions, two in every six are played at night.</summary>
    public static readonly bool[] missionNightModeList =
        [.. Enumerable.Range(0, MISSION_AMOUNTS).Select(mission => mission > NIGHT_CYCLE && mission % NIGHT_CYCLE is 1 or 2)];

    /// <summary>Stars needed in all to begin each chapter.</summary>
    public static readonly int[] chapterUnlockNeedStarCount = [0, 26, 55, 84, 113, 142, 171, 200];

    public static readonly int[] rateHintMissionList = [2, 11, 17, 25, 35];

    /// <summary>The mission just won. The profile's own current mission has moved on by then.</summary>
    public static int currentMission;

    /// <summary>What the mission just won has unlocked, or nothing.</summary>
    public static string endGameUnlockHint = "";

    public static int missionIndex
    {
        get => GameData.currentMission;
        set => GameData.currentMission = value;
    }

    public static void setCareerLevel(int mission) => GameData.currentMission = mission;

    public static int getCareerLevel() => GameData.currentMission;

    public static int getUnlockedMission() => GameData.unlockedMission;

    public static int getChapterIndex() => GameData.currentMission / CHAPTER_MISSION_AMOUNTS;

    public static bool isMissionGunner(int mission) => chapterMissionData[mission] < G_SCENE_AMOUNTS;

    public static int getMissionStar(int mission) => GameData.missionStarList[mission];

    /// <summary>The current mission's place among the gunner missions: its row of the gunner level table.</summary>
    public static int getGunnerLevelIndex() => countMissionsSoFar(gunner: true) - 1;

    /// <summary>The current mission's place among the highway missions: its row of the highway level table.</summary>
    public static int getHighwayLevelIndex() => countMissionsSoFar(gunner: false) - 1;

    /// <summary>Whether the mission just won was the last of the campaign.</summary>
    public static bool isFinnalMission() => currentMission >= FINAL_MISSION;

    /// <summary>Whether the current mission's free spin of the prize wheel has been given out already.</summary>
    public static bool hasCurrentMissionFreeLottery() => GameData.hasMissionFreeLotteryList[GameData.currentMission];

    public static void useCurrentMissionFreeLottery() => GameData.hasMissionFreeLotteryList[GameData.currentMission] = true;

    public static bool isRocketCarportUnlocked() => GameData.unlockedMission >= RocketCarportUnlockedMission;

    public static bool isHandLandItemUnlocked() => GameData.unlockedMission >= ITEMS_UNLOCKED_MISSION;

    public static bool isEndlessModeUnlocked() => GameData.unlockedMission >= ENDLESS_UNLOCKED_MISSION;

    /// <summary>Books a won career mission and moves on to the next. The caller saves the profile.</summary>
    public static void completeCurrentMission(int starCount)
    {
        int mission = GameData.currentMission;
        currentMission = mission;
        endGameUnlockHint = "";
        startOfferOf(mission);

        int milestone = Array.IndexOf(rateHintMissionList, mission);
        if (milestone >= 0)
        {
            GameData.hasMissionRateList[milestone] = true;
        }

        if (GameData.unlockedMission == mission)
        {
            Platform.flurryEvent_onUnlockMission(mission, (int)GameQuality.qualityLevel);
            GameData.unlockedMission++;
            endGameUnlockHint = unlockHintFor(GameData.unlockedMission);
        }

        GameData.missionStarList[mission] = Math.Max(GameData.missionStarList[mission], starCount);
        GameData.currentMission = Math.Min(mission + 1, FINAL_MISSION);
    }

    static string unlockHintFor(int unlockedMission)
    {
        if (opensModel(gunMissionLockList, GameData.boughtGunList))
        {
            return endGameUnlockHint_Gun;
        }

        if (opensModel(rocketMissionLockList, GameData.boughtRocketList))
        {
            return endGameUnlockHint_Rocket;
        }

        if (opensModel(carMissionLockList, GameData.boughtCarList))
        {
            return endGameUnlockHint_Car;
        }

        bool endsChapter = unlockedMission % CHAPTER_MISSION_AMOUNTS == 0;
        return endsChapter ? $"LEVEL {unlockedMission / CHAPTER_MISSION_AMOUNTS} Complete!" : "";

        bool opensModel(int[] lockMissions, bool[] bought)
        {
            int model = Array.IndexOf(lockMissions, unlockedMission - 1);
            return model >= 0 && !bought[model];
        }
    }

    static int countMissionsSoFar(bool gunner) =>
        Enumerable.Range(0, GameData.currentMission + 1).Count(mission => isMissionGunner(mission) == gunner);
}
