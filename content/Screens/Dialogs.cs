/*
 * Lays out the modal dialogs: a shade over the scene, then a panel with its content and buttons.
 * Each method assigns the parts to its getter in the middle of the layout, so that the dialog's
 * logic can reach them. Text that varies, such as the question in Confirm, starts empty.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The small questions and notices.</summary>
static class Dialogs
{
    public static Node Confirm() => ScreenOf<UISureDialogGetter>(ui =>
    [
        Shade(),
        Panel("", (470, 200),
            Glow(400, 130, 0.16f).At(0, 14),
            ui.txtDescribe = Heading("", 30, width: 400).At(0, 14),
            Row(gap: 10,
                ui.btCancel = Button("CANCEL", Look.Plain, 190, 56),
                ui.btOk = Button("OK", Look.Primary, 190, 56)).At(0, -86)),
    ]);

    /// <summary>
    /// The title and the button row start inside posTitle2 and posBottom2. The empty groups at 190
    /// and -190 mark a second pair of places, further from the middle.
    /// </summary>
    public static Node Exit() => ScreenOf<UIExitGameDialogGetter>(ui =>
    [
        Shade(),
        Panel("", (520, 250),
            ui.imgNoAdsFrame = Image("horde", 420, 120).At(0, 12),
            ui.posTitle1 = Group().At(0, 190),
            ui.posBottom1 = Group().At(0, -190),
            ui.posTitle2 = Group(ui.title = TitlePlate(Heading("QUIT THE GAME?", 28), 390).Node).At(0, 117),
            ui.posBottom2 = Group(ui.bottom = Row(gap: 8,
                ui.btCancel = Button("STAY", Look.Plain, 184, 56),
                ui.btMoregames = IconButton("games", 56),
                ui.btOk = Button("QUIT", Look.Primary, 184, 56))).At(0, -111)),
    ]);

    /// <summary>
    /// The five stars are decoration and are not handed to the getter; the two buttons are.
    /// </summary>
    public static Node Rate() => ScreenOf<UIRateDialogGetter>(ui =>
    [
        Shade(),
        Panel("RATE US", (470, 240),
            Row(gap: -6, Many<Element>(5, _ => Icon("star", 72))).At(0, 32),
            Text("Enjoying the apocalypse? Tell the others.", 17).At(0, -32),
            Row(gap: 10,
                ui.btLater = Button("LATER", Look.Plain, 190, 56),
                ui.btRate = Button("RATE", Look.Primary, 190, 56)).At(0, -106)),
    ]);

    public static Node DailyBonus() => ScreenOf<UIDailyBonusGetter>(ui =>
    {
        // These empty nodes must exist before the cards are laid out, since each card takes in its
        // own. They mark a spot on every day's card.
        ui.posList = Many(GameController.DAILY_BONUS_CICLE, _ => Group());
        // Days count from 0 but show from 1: day 0 reads "DAY 1", uses the art "coins-1" and takes
        // entry 0 of the money list, which needs an entry for each day.
        return
        [
            Shade(),
            Panel("DAILY BONUS", (690, 280),
                ui.currentBonusContainer = Glow(170, 170, 0.8f).Node,
                Row(gap: 2, Many<Element>(ui.posList.Length, day => Image("card", 122, 160).With(
                    ui.posList[day],
                    Heading($"DAY {day + 1}", 18).At(0, 56),
                    Image($"coins-{day + 1}", 104, 78).At(0, 4),
                    Heading($"{GameController.dailyBonusMoneyList[day]}", 20, Ink.Gold).At(0, -50)))),
                ui.btClaim = Button("CLAIM", Look.Primary).At(0, -126)),
        ];
    });
}
