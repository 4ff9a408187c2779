namespace Vavire.Game;

// Every stored value of the profile, each once: its key, its kind, its range and its field. Reading and saving both walk
// this list in its order, which is also the order in which a first save lays the values out in the file.
public static partial class GameData
{
    const int LAST_MISSION = GameController.MISSION_AMOUNTS - 1;
    const int LAST_MODEL = GameController.MODEL_AMOUNTS - 1;
    const int TOP_LEVEL = GameController.PROPERTY_LEVEL_AMOUNTS - 1;
    const int MAX_COUNT = MAX_MONEY;

    static readonly StoredValue[] storedValues =
    [
        new Flag(HAS_FIRST_ENTER_GAME_NAME, () => ref hasFirstEnterGame),
        new Count(CURRENT_MISSION_NAME, LAST_MISSION, () => ref currentMission),
        new Coins(),
        new Count(HEALTH_BAGS_NAME, MAX_COUNT, () => ref healthBags),
        new Count(HAND_GRENADES_NAME, MAX_COUNT, () => ref handGrenades),
        new Count(LANDMINES_NAME, MAX_COUNT, () => ref landmines),
        new Count(GUNNER_SENSITIVITY_NAME, MAX_SENSITIVITY, () => ref gunnerSensitivity),
        new Flag(IS_HIGHWAY_BUTTON_CTRL_NAME, () => ref isHighwayButtonCtrl),
        new Count(CURRENT_CAR_TYPE_NAME, LAST_MODEL, () => ref currentCarType),
        new Grid(CAR_LEVEL_NAME, TOP_LEVEL, () => carLevelList),
        new Count(CURRENT_GUN_TYPE_NAME, LAST_MODEL, () => ref currentGunType),
        new Grid(GUN_LEVEL_NAME, TOP_LEVEL, () => gunLevelList),
        new Count(CURRENT_ROCKET_TYPE_NAME, LAST_MODEL, () => ref currentRocketType),
        new Grid(ROCKET_LEVEL_NAME, TOP_LEVEL, () => rocketLevelList),
        new Count(UNLOCKED_MISSION_NAME, LAST_MISSION + 1, () => ref unlockedMission),
        new Counts(MISSION_STAR_NAME, GameController.MAX_MISSION_STARS, () => missionStarList),
        new Flags(HAS_MISSION_FREE_LOTTERY_NAME, () => hasMissionFreeLotteryList),
        new Flags(BOUGHT_CAR_NAME, () => boughtCarList),
        new Flags(BOUGHT_GUN_NAME, () => boughtGunList),
        new Flags(BOUGHT_ROCKET_NAME, () => boughtRocketList),
        new Flag(IS_MUSIC_ON_NAME, () => ref isMusicOn),
        new Flag(IS_SOUND_ON_NAME, () => ref isSoundOn),
        new Count(MUSIC_VOLUM_NAME, MAX_VOLUM, () => ref musicVolum),
        new Count(SOUND_VOLUM_NAME, MAX_VOLUM, () => ref soundVolum),
        new Flags(TUTORIAL_COMPLETE_NAME, () => tutorialCompleteList),
        new Count(ENDLESS_H_MAX_DISTANCE_NAME, MAX_COUNT, () => ref endless_H_max_distance),
        new Count(ENDLESS_G_MAX_WAVES_NAME, MAX_COUNT, () => ref endless_G_max_waves),
        new Flags(HAS_LIMITED_TIME_OFFER_SHOWED_NAME, () => hasLimitedTimeOfferShowedList),
        new Flags(CURRENT_LIMITED_TIME_OFFER_BOUGHT_NAME, () => currentLimitedTimeOfferBoughtList),
        new Count(REMAIN_ROTATE_TABLE_COUNT_NAME, MAX_COUNT, () => ref remainRotateTableCount),
        new Flag(HAS_UNLOCK_FINAL_MISSION_NAME, () => ref hasUnlockFinalMission),
        new Flag(HAS_PASS_HIGHWAY_TUTORIAL_NAME, () => ref hasPassHighwayTutorial),
        new Flags(HAS_MISSION_RATE_NAME, () => hasMissionRateList),
    ];

    delegate ref T FieldOf<T>();

    /// <summary>One value of the profile, under its key. All but the coins are kept in the key-value file.</summary>
    abstract class StoredValue(string key)
    {
        public string key { get; } = key;

        public virtual bool isInPreferences => false;

        /// <summary>The keys that it takes in the key-value file.</summary>
        public abstract IEnumerable<string> keys { get; }

        /// <summary>Takes the stored value, or stores the present one when there is none.</summary>
        public abstract void read();

        public abstract void save();
    }

    /// <summary>A yes or no, kept as 1 or 0.</summary>
    sealed class Flag(string key, FieldOf<bool> field) : StoredValue(key)
    {
        public override IEnumerable<string> keys => [key];

        public override void read() => field() = util_readBool(key, field());

        public override void save() => util_saveBool(key, field());
    }

    /// <summary>A whole number from 0 to its maximum.</summary>
    sealed class Count(string key, int max, FieldOf<int> field) : StoredValue(key)
    {
        public override IEnumerable<string> keys => [key];

        public override void read() => field() = util_readInt(key, field(), max);

        public override void save() => Zivozeruz.PlayerPrefs.SetInt(key, field());
    }

    /// <summary>A list of whole numbers, one key for each, named by the prefix and the index.</summary>
    sealed class Counts(string prefix, int max, Func<int[]> list) : StoredValue(prefix)
    {
        public override IEnumerable<string> keys => Enumerable.Range(0, list().Length).Select(index => key + index);

        public override void read() => util_readIntArray(key, list(), max);

        public override void save() => util_saveIntArray(key, list());
    }

    /// <summary>A list of yes or no, one key for each, named by the prefix and the index.</summary>
    sealed class Flags(string prefix, Func<bool[]> list) : StoredValue(prefix)
    {
        public override IEnumerable<string> keys => Enumerable.Range(0, list().Length).Select(index => key + index);

        public override void read() => util_readBoolArray(key, list());

        public override void save() => util_saveBoolArray(key, list());
    }

    /// <summary>Upgrade levels by model and attribute, one key for each cell.</summary>
    sealed class Grid(string prefix, int max, Func<int[,]> grid) : StoredValue(prefix)
    {
        public override IEnumerable<string> keys => cellsOf(key, grid()).Select(cell => cell.key);

        public override void read() => util_read2DIntArray(key, grid(), max);

        public override void save() => util_save2DIntArray(key, grid());
    }

    /// <summary>The coin balance, in the engine's preferences. It keeps its own range.</summary>
    sealed class Coins() : StoredValue(MONEY_NAME)
    {
        public override bool isInPreferences => true;

        public override IEnumerable<string> keys => [];

        public override void read() => readMoney();

        public override void save() => saveMoney();
    }
}
