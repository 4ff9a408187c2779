/*
 * Builds the scene around three components: one exchanges coins, one shows the sats balance and
 * opens the cash-out, and one keeps the daily wait. The player picks a method first; the exchange
 * then reports through its redeemed event to the day checker, and OnceADay ties that checker to
 * the request button.
 */
using static Vavire.Content.Kit;
using static Vavire.Content.OnlineKit;

namespace Vavire.Content;

/// <summary>The cash-out scene, where coins become sats once a day, and from which the sats can be cashed out.</summary>
static class RedeemScene
{
    public static Node Build()
    {
        var redeem = new RedeemPanelController();
        var sats = new fetchBalance { SatValueTxt = Heading("", 20, Ink.Gold, width: 140) };
        var day = new DayChecker();
        var coin = Icon("sat", 34).Playing(Motions.Pulse(0.9f, 1.2f));
        var satsButton = Chip(Look.Plain, 210, 46, coin.At(-78, 1), sats.SatValueTxt.At(16, 1));
        // Kept in a variable because it is needed twice, in the layout and by OnceADay.
        var request = Button("REQUEST", Look.Primary, 240).Does(redeem.onRequestRedeem);
        sats.anim = coin.Node.Get<ClipPlayer>()!;
        // Subscribed before the scene is returned, so that no exchange can pass without SetTime
        // being run.
        redeem.redeemed += day.SetTime;

        // The method choice and the offer fill the same area, so the offer starts hidden. Both the
        // sats chip and the second method call sats.RedeemPanel, while the first method passes 0
        // to onChooseMethod.
        var layout = Group(
            Backdrop(),
            Panel("REDEEM", (560, 410),
                Row(30,
                    Balance("coin", redeem.TotalCoinstxt = Heading("", 22, Ink.Gold), 210),
                    satsButton.Named("sats").Does(sats.RedeemPanel)).At(0, 128),
                redeem.methodPanel = Group(
                    Section("CHOOSE A METHOD", 450).At(0, 80),
                    Row(20,
                        Method("coin", "COINS TO SATS").Does(() => redeem.onChooseMethod(0)),
                        Method("wallet", "CASH OUT SATS").Does(sats.RedeemPanel)).At(0, -24)),
                redeem.redeemPanel = Group(
                    Offer().At(0, 40),
                    redeem.noticeTxt = Text("", 17, Ink.Gold, width: 450).At(0, -32),
                    request.At(0, -82)).Hidden(),
                day.remainingTimeText = Text("", 14, Ink.Gold).At(0, -132),
                ServiceLine().At(0, -157),
                IconButton("close", 42).At(264, 189).Keys(Key.Escape).Does(redeem.OnClose)));
        return Stacked(layout).Named(HubScenes.REDEEM).With(SoundBoard.Build()).With(redeem, sats, day, new OnceADay(day, request));
    }

    static MyButton Method(string icon, string caption) =>
        ArtButton("card", 215, 170, Glow(170, 150).At(0, 20), Icon(icon, 92).At(0, 20), Heading(caption, 19).At(0, -54));

    static Picture Offer()
    {
        // Whole-number division drops the remainder: a price of 1000 at 300 coins per sat would
        // show 3. Without an account the price is divided by itself and shows 1. The figure is
        // worked out once, when the scene is built, and PerUnit must not be zero.
        int sats = RedeemPanelController.PRICE / (PlayfabGameController.Instance?.PerUnit ?? RedeemPanelController.PRICE);
        return Image("card", 450, 104).With(
            Icon("coin", 52).At(-170, 12),
            Heading($"{RedeemPanelController.PRICE}", 30, Ink.Gold).At(-84, 12),
            Icon("right", 30).At(4, 12),
            Icon("sat", 52).At(62, 12),
            Heading($"{sats} sats", 28, Ink.Gold).At(148, 12),
            Text($"It takes more than {RedeemPanelController.PRICE} coins.", 13, Ink.Dim).At(0, -30));
    }
}
