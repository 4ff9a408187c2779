/*
 * Lays out the garage's home screen, the offer to unlock a model and the notice of a video reward.
 * Each method fills the fields of a getter object while it builds the elements, so the screen's
 * logic can reach the buttons and labels it needs. Elements without a field, such as icons and
 * shades, are only decoration.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The garage's home screen and its two dialogs.</summary>
static class GarageScreens
{
    /// <summary>
    /// The out arguments store each department's badge and count in the getter while the row is
    /// being built. Three cards of 140 with gaps of 6 span 432, so a centre at 226 leaves 10 at the
    /// left edge.
    /// </summary>
    public static Node Home() => ScreenOf<P_UICarportGetter>(ui =>
    [
        Row(6,
            ui.btUpgradeCar = Department("VEHICLES", "truck", out ui.ojCanBuyNum_Car, out ui.txtCanBuyNum_Car),
            ui.btUpgradeGun = Department("MACHINE GUNS", "gun", out ui.ojCanBuyNum_Gun, out ui.txtCanBuyNum_Gun),
            ui.btUpgradeRocket = Department("HEAVY WEAPONS", "launcher", out ui.ojCanBuyNum_Rocket, out ui.txtCanBuyNum_Rocket))
            .At(226, 50),

        // The tutorial points at (715, 72).
        ui.btPlay = Button("PLAY", Look.Primary, width: 164, height: 66).At(713, 42),
    ], Motion.Fade);

    public static Node UnlockOffer() => ScreenOf<P_UIUnlockBuyDialogGetter>(ui =>
    [
        Shade(),
        Panel("LOCKED", (500, 280),
            Icon("lock", 44).At(0, 76),
            ui.txtUnlock_BuyTitle = Text("", 21, width: 440).At(0, 6),
            Row(12,
                ui.btLater = Button("LATER", width: 200),
                ui.btUnlock_Buy = Button("BUY NOW", Look.Primary, width: 220)).At(0, -88)),
    ]);

    /// <summary>
    /// The amount is read from the dialog's own constant, so the text follows when the reward
    /// changes.
    /// </summary>
    public static Node VideoReward() => ScreenOf<P_UIVideoCheckDialogGetter>(ui =>
    [
        Shade(),
        Panel("REWARD", (400, 270),
            Glow(280, 150).At(0, 22),
            Icon("coins-2", 96).At(-78, 24),
            Heading($"+{P_UIVideoCheckDialog.VIDEO_REWARD}", 42, Ink.Gold).At(52, 22),
            ui.btOk = Button("OK", Look.Primary, width: 180).At(0, -82)),
    ]);

    /// <summary>The way to one kind of equipment, with a badge that counts what is new there.</summary>
    static MyButton Department(string name, string icon, out Node badge, out Label count)
    {
        // The count is made first because it sits inside the badge, and so hiding the badge node
        // hides the number too.
        count = Heading("", 14).At(0, 1);
        badge = Image("badge", 30, 24).With(count).At(56, 35).Playing(Motions.Pulse(swell: 1.18f)).Node;
        return ArtButton("card", 140, 88,
            Glow(110, 60, strength: 0.22f).At(0, 10),
            Icon(icon, 54).At(0, 11),
            Heading(name, 13, Ink.Gold, width: 118).At(0, -23),
            badge).Named(name);
    }
}
