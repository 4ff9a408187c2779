/*
 * Names the entries under which the profile is stored. The list of stored values pairs them with
 * fields and ranges, and both loading and saving go through that list. A renamed key is not found
 * on the next load, so the field keeps its default and the player's progress there is lost.
 */
namespace Vavire.Game;

// The keys of stored profiles, spelling and all. A list adds its index to the key, a grid its row and column.
public static partial class GameData
{
    public const string HAS_FIRST_ENTER_GAME_NAME = "has_first_enter_game";
    public const string CURRENT_MISSION_NAME = "current_mission";
    /// <summary>
    /// Lives in the engine's preferences; the key-value file holds only a copy under another key,
    /// taken when the save numbers differ or this entry cannot be read.
    /// </summary>
    public const string MONEY_NAME = "money";
    public const string HEALTH_BAGS_NAME = "health_bags";
    public const string HAND_GRENADES_NAME = "hand_grenades";
    public const string LANDMINES_NAME = "landmins";
    public const string GUNNER_SENSITIVITY_NAME = "gunner_sensitivity";
    public const string IS_HIGHWAY_BUTTON_CTRL_NAME = "is_highway_button_ctrl";
    public const string CURRENT_CAR_TYPE_NAME = "current_car_type";
    /// <summary>
    /// Row 1, column 2 is stored as car_level_1_2.
    /// </summary>
    public const string CAR_LEVEL_NAME = "car_level_";
    public const string CURRENT_GUN_TYPE_NAME = "current_gun_type";
    public const string GUN_LEVEL_NAME = "gun_level_";
    public const string CURRENT_ROCKET_TYPE_NAME = "current_rocket_type";
    public const string ROCKET_LEVEL_NAME = "rocket_level_";
    /// <summary>
    /// May reach one past the last mission index, where current_mission must stop.
    /// </summary>
    public const string UNLOCKED_MISSION_NAME = "unlocked_mission";
    public const string MISSION_STAR_NAME = "mission_star_";
    public const string HAS_MISSION_FREE_LOTTERY_NAME = "has_mission_free_lottery_";
    public const string BOUGHT_CAR_NAME = "bought_car_";
    public const string BOUGHT_GUN_NAME = "bought_gun_";
    public const string BOUGHT_ROCKET_NAME = "bought_rocket_";
    /// <summary>
    /// As with every flag, only a stored 1 reads as true.
    /// </summary>
    public const string IS_MUSIC_ON_NAME = "is_music_on";
    public const string IS_SOUND_ON_NAME = "is_sound_on";
    public const string MUSIC_VOLUM_NAME = "music_volum";
    public const string SOUND_VOLUM_NAME = "sound_volum";
    public const string TUTORIAL_COMPLETE_NAME = "tutorial_complete_";
    public const string ENDLESS_H_MAX_DISTANCE_NAME = "endless_h_max_distance";
    public const string ENDLESS_G_MAX_WAVES_NAME = "endless_g_max_waves";
    public const string HAS_LIMITED_TIME_OFFER_SHOWED_NAME = "has_limited_time_offer_showed_";
    public const string CURRENT_LIMITED_TIME_OFFER_BOUGHT_NAME = "current_limited_time_offer_bought_";
    public const string REMAIN_ROTATE_TABLE_COUNT_NAME = "remain_rotate_table_count";
    /// <summary>
    /// When this is set and unlocked_mission is exactly 69, loading raises that to 70.
    /// </summary>
    public const string HAS_UNLOCK_FINAL_MISSION_NAME = "has_unlock_final_mission";
    public const string HAS_PASS_HIGHWAY_TUTORIAL_NAME = "has_pass_highway_tutorial";
    public const string HAS_MISSION_RATE_NAME = "has_mission_rate_";
}
