namespace Vavire.Content;

/// <summary>Tells the engine about every scene, template and sound of the game.</summary>
public static class GameContent
{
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
