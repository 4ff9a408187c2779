/*
 * Lays out the lottery screen and fills the fields of its UILotteryGetter in the same pass, since
 * each piece is assigned to its field while the layout is being listed. Build then hands the
 * filled getter to PrizeWheel, which adds the wheel's own fields. PrizeWheel also calls IconOf and
 * AspectOf, so a segment shows the same art on the wheel and in the prize card.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The lottery's screen: the spins in hand on the left of the wheel, and the prize on its right.</summary>
public static class LotteryScreen
{
    // The tutorial points down at (111, 277).
    const float LeftColumn = 111;
    /// <summary>
    /// Mirrors the left column: on a screen 800 wide, 800 - 111 = 689.
    /// </summary>
    const float RightColumn = FullWidth - LeftColumn;

    public static void Register() => Screens.Register<UILottery>(Build);

    /// <summary>
    /// The maximum is taken over all segments, not only the money ones, and money segments that tie
    /// for it all get the larger heap.
    /// </summary>
    internal static string IconOf(int segment) => UILottery.bonusList[segment] switch
    {
        BonusType.HAND_GRENADE => "grenade",
        BonusType.HEALTH_BAG => "repair",
        BonusType.LAND_MINE => "mine",
        _ => UILottery.bonusNumList[segment] == UILottery.bonusNumList.Max() ? "coins-4" : "coins-2",
    };

    /// <summary>Heaps of coins are drawn wider than they are high.</summary>
    internal static float AspectOf(int segment) => UILottery.bonusList[segment] == BonusType.MONEY ? 4 / 3f : 1;

    static Node Build()
    {
        Node screen = ScreenOf<UILotteryGetter>(ui =>
        [
            StoreScreens.Bar(),
            ui.btBack = StoreScreens.Back(),
            Heading("LOTTERY", 26).At(MidX, StoreScreens.BarY),
            Purse(ui.txtMoney = Heading("", 19, Ink.Gold)).At(654, StoreScreens.BarY),
            ui.btStore = StoreScreens.MoreCoins(),

            Image("card", 180, 84).At(LeftColumn, 238).With(ui.txtRemainCount = Heading("", 20, Ink.Gold, width: 150).At(0, 1)),
            ui.btOnceMore = Chip(Look.Buy, 176, 68,
                Heading("ONCE MORE", 18).At(0, 13),
                Icon("coin", 24).At(-32, -11),
                ui.txtOnceMorePrice = Heading("", 19, Ink.Gold).At(12, -11)).At(LeftColumn, 152).Named("ONCE MORE"),
            ui.txtTip = Text("Win a mission with 3 stars for a free spin.", 14).Wrapped(170).At(LeftColumn, 98),

            Image("card-gold", 172, 180).At(RightColumn, 278).With(
                Heading("PRIZE", 17, Ink.Gold).At(0, 64),
                Icon("gift", 80).Tinted(Color.Black.WithAlpha(0.3f)).At(0, -8),
                ui.imgWhat = Icon("gift", 88).At(0, -8).Playing(Motions.Pulse(period: 1.4f)),
                ui.ojReultHolderAll = Prizes(ui)),
            ui.btClaim = Chip("CLAIM", Look.Primary, width: 168, height: 56).At(RightColumn, 152),
        ], Motion.None);
        // The booth joins after ScreenOf has stacked the layout, so its nodes' z positions are not
        // shifted by the depth steps.
        return screen.With(PrizeWheel.Build(screen.Get<UILotteryGetter>()!));
    }

    static Node Prizes(UILotteryGetter ui)
    {
        // Must be filled before the holders, whose lambda reads it by segment; both arrays share
        // the index of bonusList.
        ui.txtResultNums = Many(UILottery.bonusList.Length, _ => Heading("", 28));
        ui.ojResultHolders = Many(UILottery.bonusList.Length, segment => Group(
            Glow(170, 150, strength: 0.8f).At(0, 4),
            Image(IconOf(segment), 84 * AspectOf(segment), 84).At(0, 6),
            ui.txtResultNums[segment].At(0, -54)).Animated(Motions.Pop()).Node);
        return Group(ui.ojResultHolders.Select(holder => (Element)holder));
    }
}
