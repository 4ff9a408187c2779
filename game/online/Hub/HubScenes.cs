namespace Vavire.Game;

/// <summary>The scenes that are loaded by name, without the loading scene between them.</summary>
public static class HubScenes
{
    public const string MENU = "1_menu";
    public const string PASSAGE = "passageScene";
    public const string REDEEM = "redeemScene";

    /// <summary>The preference in which the hub reads the profile's coins.</summary>
    public const string COINS_KEY = "GameCoinsTotal";

    /// <summary>Whether the online panels belong in the current scene. They never come up over a match or the garage.</summary>
    public static bool isCurrent => Scenes.CurrentIndex == 0 || Scenes.CurrentName is PASSAGE or REDEEM;

    public static void mirrorCoins() => Preferences.SetInt(COINS_KEY, GameData.money);
}
