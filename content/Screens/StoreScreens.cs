/*
 * Builds the top bar, the coin store, the item store and the timed offer, and fills the getter of
 * each. Labels are made first and kept in arrays, then set into buttons and cards by index, so one
 * index means the same pack or item throughout a screen. Cards lays out a row of three for both
 * item screens, and the small bar builders at the end share one height.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The top bar and the three stores.</summary>
static class StoreScreens
{
    /// <summary>
    /// Also the number of cards in the offer, where the index picks an item instead of a pack. It
    /// must therefore equal the length of the items table: a larger value would run past the
    /// arrays, a smaller one would drop items.
    /// </summary>
    const int Packs = 3;
    public const float BarY = 457;

    const float CardPitch = 176;

    /// <summary>In the order of <see cref="ItemType"/>.</summary>
    static readonly (string Icon, string Name)[] items = [("repair", "REPAIR PACKS"), ("grenade", "GRENADES"), ("mine", "LANDMINES")];

    /// <summary>
    /// There is no panel here, so positions are screen coordinates, with everything but the bar
    /// itself on the line BarY.
    /// </summary>
    public static Node TopBar() => ScreenOf<UIHeadGetter>(ui =>
    [
        Bar(),
        ui.btBack = Back(),
        ui.videoAdEnableBtn = Chip(Look.Plain, 128, 38, Icon("video", 27).At(-39, 1), Heading("FREE\nCOINS", 12, Ink.Gold).At(16, 1))
            .Named("video").At(490, BarY),
        Purse(ui.txtCoins = Heading("", 19, Ink.Gold)).At(654, BarY),
        ui.btStore = MoreCoins(),
    ], Motion.None);

    /// <summary>
    /// The goods fill a grid of three columns, 208 by 156 a cell, around cards of 202 by 154.
    /// Pictures are numbered from 1, so index 0 shows coins-1, and the last of the goods gets the
    /// gold card.
    /// </summary>
    public static Node CoinStore() => ScreenOf<UIStoreGetter>(ui =>
    {
        ui.txtMoneyAddList = Many(Platform.GOODS_COUNT, _ => Heading("", 22, Ink.Gold, width: 170));
        // The invariant culture keeps a point as the decimal mark, whatever the language of the
        // device.
        ui.btBuyList = Many(Platform.GOODS_COUNT, i =>
            Chip(FormattableString.Invariant($"${Platform.GOODS_PRICE[i]}"), Look.Buy, 120, 38));
        // Read once, when the screen is built; a shop that connects later does not change the
        // note.
        string note = Platform.currentActivity is null ? "No shop is connected, so no money is taken." : "";
        return
        [
            Shade(),
            Panel("COIN STORE", (690, 396), Grid(columns: 3, (208, 156), Many<Element>(Platform.GOODS_COUNT, i =>
                Image(i == Platform.GOODS_COUNT - 1 ? "card-gold" : "card", 202, 154).With(
                    Image($"coins-{i + 1}", 100, 75).At(0, 32),
                    ui.txtMoneyAddList[i].At(0, -16),
                    ui.btBuyList[i].At(0, -50)))).At(0, 2),
                Text(note, 11).At(0, -164)).At(MidX, 199),
            ui.ojHead = Group(Bar(), ui.btBack = Back(), Purse(ui.txtMoney = Heading("", 19, Ink.Gold)).At(700, BarY)),
        ];
    });

    /// <summary>
    /// Three layers share the same card columns: the cards with their buy buttons, the three
    /// shelves, and the purchase hints. There is one set of buttons and prices for all three
    /// shelves, so their meaning depends on which shelf is on show.
    /// </summary>
    public static Node ItemStore() => ScreenOf<UIItemStoreDialogGetter>(ui =>
    {
        ui.txtPriceList = Many(Packs, _ => Heading("", 18, width: 86).At(13, 1));
        ui.btBuyList = Many(Packs, pack => Chip(Look.Buy, 142, 42, Icon("coin", 26).At(-46, 1), ui.txtPriceList[pack]));
        ui.txtBuyHintNumList = Many(Packs, _ => Heading("", 40, Ink.Green));
        // Each hint wraps the label of the same pack, so the labels have to be made before this
        // line.
        ui.animBuyHintList = Many(Packs, pack => BuyHint(ui.txtBuyHintNumList[pack]));
        return
        [
            Shade(),
            Panel("SUPPLIES", (600, 350),
                Cards(pack => Image("card", 170, 196).With(Glow(150, 120).At(0, 34), ui.btBuyList[pack].At(0, -66))).At(0, -4),
                ui.ojHealthBags = Shelf(ItemType.HEALTH_BAG, out ui.txtHealthBagNumList),
                ui.ojHandGrenades = Shelf(ItemType.HAND_GRENADE, out ui.txtHandGrenadeNumList),
                ui.ojLandmins = Shelf(ItemType.LANDMINE, out ui.txtLandmineNumList),
                Cards(pack => ui.animBuyHintList[pack]),
                Purse(ui.txtMoney = Heading("", 19, Ink.Gold)).At(176, 117),
                ui.btCancel = Button("BACK", Look.Primary, 200, 56).At(0, -158)),
        ];
    });

    /// <summary>
    /// One card for each item, with its count, old price and new price. The strike-through is a
    /// thin red block hung from the old price, so it moves and hides together with that label.
    /// </summary>
    public static Node Offer() => ScreenOf<UILimitedTimeOfferDialogGetter>(ui =>
    {
        ui.txtNumList = Many(items.Length, _ => Heading("", 26));
        ui.txtOldPriceList = Many(items.Length, _ => Text("", 15, Ink.Dim));
        ui.txtPriceList = Many(items.Length, _ => Heading("", 22, Ink.Gold));
        ui.labelBuyList = Many(items.Length, _ => Heading("", 19).At(0, 1));
        ui.btBuyList = Many(items.Length, item => Chip(Look.Buy, 132, 42, ui.labelBuyList[item]));
        return
        [
            Shade(),
            Panel("LIMITED OFFER", (600, 400),
                Icon("clock", 32).At(-244, 140),
                ui.txtTime = Heading("", 24, Ink.Red, TextAlign.Left).At(-222, 139),
                Purse(ui.txtMoney = Heading("", 19, Ink.Gold)).At(176, 140),
                Cards(item => Image("card-gold", 170, 258).With(
                    Heading(items[item].Name, 15, Ink.Gold).At(0, 106),
                    Glow(160, 130, 0.45f).At(0, 50),
                    Icon(items[item].Icon, 84).At(-8, 52),
                    ui.txtNumList[item].At(40, 16),
                    ui.txtOldPriceList[item].At(0, -22).With(Block(ColorOf(Ink.Red), 72, 2).Tilted(-6)),
                    Icon("coin", 26).At(-54, -50),
                    ui.txtPriceList[item].At(10, -50),
                    ui.btBuyList[item].At(0, -94))).At(0, -12),
                ui.btCancel = Button("BACK", Look.Primary, 200, 56).At(0, -184)),
        ];
    });

    /// <summary>
    /// Half the height of 58 is 29, which sets the top edge against the top of the screen. The
    /// buttons use BarY instead, so a change of height here does not move them.
    /// </summary>
    public static Picture Bar() => Image("top-bar", FullWidth, 58).At(MidX, FullHeight - 29);

    public static MyButton MoreCoins() => Chip(Look.Buy, 48, 38, Icon("plus", 24).At(0, 1)).Named("plus").At(768, BarY);

    public static MyButton Back() => Chip(Look.Primary, 104, 38, Icon("back", 24).At(-29, 1), Heading("BACK", 16).At(13, 1)).At(60, BarY);

    /// <summary>
    /// A single row, hence the vertical pitch of 0. The pitch of 176 leaves 6 between cards 170
    /// wide.
    /// </summary>
    static Node Cards(Func<int, Element> card) => Grid(Packs, (CardPitch, 0), Many(Packs, card));

    /// <summary>One item's name, and a heap of it for each pack.</summary>
    static Node Shelf(ItemType type, out Label[] counts)
    {
        var (icon, name) = items[(int)type];
        // A lambda cannot capture an out parameter, so the cards below read this local, which is
        // the same array.
        var labels = counts = Many(Packs, _ => Heading("", 28).At(0, -26));
        // Icons 68 wide overlap by 30, so the largest heap, of three, is 3 * 68 - 2 * 30 = 144
        // wide and fits a card of 170.
        Node Heap(int size) => Row(gap: -30, Many<Element>(size, _ => Icon(icon, 68))).At(0, 36);
        return Group(
            Heading(name, 22, Ink.Gold, TextAlign.Left).At(-256, 116),
            Cards(pack => Group(Heap(pack + 1), labels[pack])));
    }

    /// <summary>
    /// The slide moves the label inside the group, not the group, because the grid sets the group's
    /// position. The hint is fully clear at 0.85, shortly before the movement ends at 0.9.
    /// </summary>
    static ClipPlayer BuyHint(Label count) => Group(count).Animated(new Clip(UIItemStoreDialog.BUY_HINT_CLIP, 0.9f)
        .Opacity((0, 0), (0.08f, 1), (0.55f, 1), (0.85f, 0))
        .SlideY(count.Node, Ease.Out, (0, 10), (0.9f, 80)));
}
