/*
 * Maps the roles of zombie animations to clip names, as constants for a single clip and as arrays
 * for a choice. The accessors go through getRandomStr, which draws anew at every read, so a caller
 * that needs the same clip twice must keep the string.
 */
namespace Vavire.Game;

/// <summary>The clip names of the zombie bodies, in both modes. A list's accessor picks one of its clips at random.</summary>
public static class ZombieAnimationNames
{
    public const string ANGRY = "baofa";
    public const string RUN = "run";

    public const string H_CATCH = "h_zhuache";
    public const string H_JUMP = "h_qitiao";
    public const string H_CATCH_IDLE = "h_zhuachekongxian";
    public const string H_SHAKE = "h_yaoche";
    /// <summary>
    /// The suffix 2 does not mark a side: here the left clip has it, in the rub deaths the right
    /// one.
    /// </summary>
    public const string H_RUB_LEFT = "h_pengzhuang2";
    public const string H_RUB_RIGHT = "h_pengzhuang";
    public const string H_RUB_DIE_LEFT = "h_guasi";
    public const string H_RUB_DIE_RIGHT = "h_guasi2";
    public const string H_COLLISON_CAR = "die";
    public const string H_SHOOT_DIE = "die2";
    public const string H_SHOOT_DIE2 = "die";
    public const string H_FAIL_CATCH = "pukong";

    public static readonly string[] WALKs = ["walk", "walk2", "walk3"];
    public static readonly string[] DIEs = ["die", "die2"];
    public static readonly string[] ATTACKs = ["attack", "attack2"];
    public static readonly string[] GET_BULLETs = ["shanduo", "shanduo2"];
    public static readonly string[] IDLEs = ["idle", "idle2"];

    public static string WALK => getRandomStr(WALKs);

    public static string DIE => getRandomStr(DIEs);

    public static string ATTACK => getRandomStr(ATTACKs);

    public static string GET_BULLET => getRandomStr(GET_BULLETs);

    public static string IDLE => getRandomStr(IDLEs);

    public static string H_STAND_IDLE => getRandomStr(IDLEs);

    /// <summary>
    /// An empty list has no element to return, so a list needs at least one clip.
    /// </summary>
    public static string getRandomStr(string[] list) => list[Chance.Range(0, list.Length)];
}
