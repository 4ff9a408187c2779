namespace Vavire.Playtest;

/// <summary>The garage, with every vehicle and weapon on the stage.</summary>
static class GarageTour
{
    /// <summary>The camera glides, and the arrows rest, for about this long after each change.</summary>
    const float SwitchTime = 1.6f;

    public static void Play(Playthrough game)
    {
        game.ToChapters().Tap("15").UntilScreen<P_UICarport>().Wait(3).Snap("home");
        game.Browse("VEHICLES", "vehicle", GameController.carNameList);
        game.Browse("MACHINE GUNS", "gun", GameController.gunNameList);
        game.Browse("HEAVY WEAPONS", "heavy", GameController.rocketNameList);

        game.Tap("VEHICLES").UntilScreen<P_UIUpgrade>().Wait(SwitchTime);
        game.Tap(P_UIUpgrade.instance.uiGetter.upgradeItems[0].btUpgrade).SnapScreen("confirm").Tap("OK").SnapScreen("upgraded");
        game.Tap("right").Wait(SwitchTime).Tap("BUY").Tap("OK").Settle().Wait(SwitchTime);
        game.Tap("right").Wait(SwitchTime).Tap("UNLOCK").SnapScreen("locked").Tap("LATER");
        game.Tap("BACK").UntilScreen<P_UICarport>().Wait(SwitchTime).Snap("home-again");

        // Only a host can report a finished video.
        Platform.instance!.receive("onVideoAdsVideoCompleted");
        game.UntilScreen<P_UIVideoCheckDialog>().SnapScreen("video-reward");
    }

    static void Browse(this Playthrough game, string department, string kind, string[] models)
    {
        game.Tap(department).UntilScreen<P_UIUpgrade>();
        foreach (string model in models)
        {
            game.Wait(SwitchTime).Snap($"{kind}-{Caption.Of(model)}").Tap("right");
        }

        game.Wait(SwitchTime).Tap("BACK").UntilScreen<P_UICarport>();
    }
}
