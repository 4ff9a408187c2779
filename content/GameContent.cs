namespace Vavire.Content;

/// <summary>Tells the engine about every scene, template and sound of the game.</summary>
public static class GameContent
{
    /// <summary>The largest art of the first screen that a start shows, the title cover or the main menu.</summary>
    public static IReadOnlyList<string> FirstArt { get; } = [MenuScreens.BackdropArt, MenuScreens.LogoArt];

    public static void Register()
    {
        GameSounds.Register();
        GarageScene.Register();
        LotteryScreen.Register();
        Screens.Register();
        OnlineContent.Register();
        WeaponModels.Register();
        GunnerScene.Register();
        Assets.Preloads = Preloads.Models();
        HighwayScene.Register();
    }
}
