namespace Vavire.Game;

/// <summary>The scenes that are loaded by name, without the loading scene between them.</summary>
public static class HubScenes
{
    public const string MENU = "1_menu";
    public const string PASSAGE = "passageScene";
    public const string REDEEM = "redeemScene";

    /// <summary>Whether the online panels belong in the current scene. They never come up over a match or the garage.</summary>
    public static bool isCurrent => Scenes.CurrentIndex == GameController.SCENE_MENU || Scenes.CurrentName is PASSAGE or REDEEM;

    /// <summary>The profile's coins as the hub knows them: from the preference that the top bar keeps.</summary>
    public static int coins => Preferences.GetInt(UIHead.COINS_KEY);

    public static void mirrorCoins() => Preferences.SetInt(UIHead.COINS_KEY, GameData.money);
}
