/*
 * Walks through the menus in two scripts: Menus covers the game's own screens, and Online the
 * panels for names, wallet, wheels and rewards. Both tap buttons by their names or labels, so each
 * step relies on the one before having closed its screen or panel. Menus uses SnapScreen, and
 * Online its own SnapPanel.
 */
using FortuneWheel = Vavire.Game.FortuneWheel.GameController;

namespace Vavire.Playtest;

/// <summary>Everything that is reached from the title screen without a match.</summary>
static class MenuTours
{
    public static void Menus(Playthrough game)
    {
        // Started before the title is reached, so that the offer can be tapped there later.
        Platform.startTimeLimitedOffer();
        game.Wait(4).Snap("cover").ToTitle().SnapScreen("title");
        // The button is held down for its picture; the release that follows completes the tap and
        // opens the chapters.
        game.MoveTo(Playthrough.CentreOf(UIMainMenu.instance.uiGetter.btStoryMode)).Hold(Key.MouseLeft).Wait(0.2f).Snap("pressed");
        game.Release(Key.MouseLeft).SnapScreen("chapter");
        game.Tap("right").SnapScreen("chapter-locked");
        game.Tap("plus").SnapScreen("coin-store").Tap("BACK").Tap("home");
        game.Tap("ENDLESS").SnapScreen("endless").Tap("BACK");
        game.Tap("offer").SnapScreen("offer");
        game.Tap(UILimitedTimeOfferDialog.instance.uiGetter.btBuyList[0]).SnapScreen("no-cash").Tap("CANCEL").Tap("BACK");
        game.Tap("gear").SnapScreen("settings").Tap("DONE");
        game.UntilScreen<UIMainMenu>().Press(Key.Escape).SnapScreen("exit").Tap("STAY").UntilScreen<UIMainMenu>();

        // No button leads to these two.
        UISwitcher.instance.changeUI(UIRateDialog.instance);
        game.SnapScreen("rate").Tap("LATER").UntilScreen<UIMainMenu>();
        UISwitcher.instance.changeUI(UIDailyBonus.instance);
        game.SnapScreen("daily-bonus").Tap("CLAIM").Settle();

        // The regular profile has reached mission index 14, whose tile reads 15. The film starts
        // right at the tap to catch the doors.
        game.Tap("STORY").Tap("15").Film("door-strip", seconds: 2.7f);
    }

    public static void Online(Playthrough game)
    {
        game.UntilScreen<UIMainMenu>().SnapPanel("name");
        game.Type("Ada").Tap("SAVE").SnapPanel("wallet-tutorial").Tap("GOT IT").SnapPanel("friends-code").Tap("SKIP");
        game.Tap("sats").SnapPanel("cash-out").ClosePanels();
        game.Tap("WALLET").SnapPanel("wallet").ClosePanels();
        game.Tap("LUCK").SnapPanel("wheel-of-luck").Tap("SPIN").Wait(1).SnapPanel("video");
        // The video and the spin may end in either order, so both are awaited before the prize is
        // pictured.
        game.Until(() => AdClient.fullScreen is null && !Roulette.instance!.inRotate).SnapPanel("luck-prize").ClosePanels();
        game.Tap("FORTUNE").SnapPanel("fortune");
        game.Tap("TURN").Until(() => !FortuneWheel.ins!.isStarted).SnapPanel("fortune-prize").ClosePanels();
        game.Tap("EARN").SnapPanel("earn").ClosePanels();
        game.Tap("INVITE").SnapPanel("invite").ClosePanels();
        game.Tap("HUB").SnapPanel("hub").Tap("REDEEM").SnapPanel("redeem");
        game.Tap("COINS TO SATS").Tap("REQUEST").SnapPanel("redeemed");
    }

    /// <summary>
    /// Calls Answered before the wait for the entrance, where SnapScreen steps and settles instead.
    /// </summary>
    static Playthrough SnapPanel(this Playthrough game, string name) => game.Answered().Wait(Errands.Entrance).Snap(name);
}
