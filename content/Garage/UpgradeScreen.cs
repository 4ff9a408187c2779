/*
 * Lays out the screen on which a model is inspected, bought, unlocked or upgraded, and fills a
 * getter with the parts that the screen's logic drives. Build composes the panels from small
 * helpers: Attribute makes an upgrade card and Rating a line of stars. Sliding and Fading wrap a
 * panel in a group with an entry and an exit clip, named by the getter's constants.
 */
using static Vavire.Content.Kit;

namespace Vavire.Content;

/// <summary>The upgrade screen: a model's name above it, arrows beside it, and below it whatever can be done with it.</summary>
static class UpgradeScreen
{
    /// <summary>
    /// Four cards of 194 with gaps of 2 take 782 across, which nearly fills the 800 that the arrow
    /// buttons are laid out for.
    /// </summary>
    const int Rows = 4;
    const int MostStars = 5;
    const float LevelBarWidth = 110;

    /// <summary>A little under the half second that the screen waits for its panels.</summary>
    const float MoveTime = 0.4f;

    public static Node Build() => ScreenOf<P_UIUpgradeGetter>(ui =>
    [
        ui.ojName = Sliding(P_UIUpgradeGetter.NAME_IN, P_UIUpgradeGetter.NAME_OUT, away: 168,
            TitlePlate(ui.txtName = Heading("", 26), 330, 54).At(172, 394)),
        ui.btLast = IconButton("left", 62).At(44, MidY),
        ui.btNext = IconButton("right", 62).At(756, MidY),

        ui.ojDescribe = Image("card", 176, 76).At(700, 380).With(
            Rating("POWER", out ui.imgStarsPower).At(0, 14),
            Rating("RANGE", out ui.imgStarsRange).At(0, -11)).Node,

        ui.ojPropertyBar = Sliding(P_UIUpgradeGetter.BAR_IN, P_UIUpgradeGetter.BAR_OUT, away: -120,
            Row(2, (ui.upgradeItems = Many(Rows, _ => Attribute())).Select(row => (Element)row)).At(MidX, 48)),

        ui.ojBuy = Fading(P_UIUpgradeGetter.BUY_IN, P_UIUpgradeGetter.BUY_OUT,
            Image("card-gold", 390, 88).At(MidX, 56).With(
                Purse(PriceLabel(ui), 170).At(-86, 1),
                ui.btBuy = Chip("BUY", Look.Buy, width: 160, height: 54).At(96, 0))),

        ui.btUnlock = ArtButton("button", 270, 66, Icon("lock", 32).At(-62, 3), Heading("UNLOCK", 25).At(20, 3))
            .Named("UNLOCK").At(MidX, 56),
    ], Motion.Fade);

    /// <summary>
    /// Hands out one label in two forms: its widget goes to the getter for the price to be written,
    /// and the label itself is returned for the Purse to hold.
    /// </summary>
    static Label PriceLabel(P_UIUpgradeGetter ui)
    {
        Label price = Heading("", 22, Ink.Gold);
        ui.txtPrice = price.Widget();
        return price;
    }

    static P_UIUpgradeItem Attribute()
    {
        const int Levels = P_UIUpgradeItem.LEVEL_COUNT;
        var row = new P_UIUpgradeItem { texUpgraded = "upgrade", texUnUpgraded = "upgrade-done" };
        // One mark fewer than there are levels divides the bar evenly: 5 levels would need 4
        // marks, 110 / 5 = 22 apart.
        Element[] marks = Many<Element>(Levels - 1, _ => Block(Color.Hex(0x3a3d42), 2, 14));
        Node notches = Grid(marks.Length, (LevelBarWidth / Levels, 0), marks);
        return Image("card", 194, 80).With(
            row.txtName = Heading("", 17, align: TextAlign.Left, width: 114).At(-82, 15),
            row.imgLevelProgress = Bar("fill-gold", LevelBarWidth, 14).With(notches).At(-26, -12),
            row.btUpgrade = ArtButton(row.texUpgraded, 50, 50).At(61, 0)).Node.Add(row);
    }

    /// <summary>
    /// Filled stars lie exactly over a row of empty ones, with the same spacing and place, so
    /// hiding a filled star uncovers the empty one. Only the filled stars are handed out.
    /// </summary>
    static Node Rating(string name, out Picture[] stars)
    {
        stars = Many(MostStars, _ => Icon("star", 19));
        return Group(
            Heading(name, 12, Ink.Gold, TextAlign.Left).At(-73, 0),
            Grid(MostStars, (19, 0), Many<Element>(MostStars, _ => Icon("star-empty", 19))).At(28, 0),
            Grid(MostStars, (19, 0), stars.Select(star => (Element)star)).At(28, 0));
    }

    /// <summary>
    /// The group moves and the piece keeps its own position inside it. Positive away lies above and
    /// negative below: -120 takes cards centred at 48 and 80 high from a top edge of 88 down to
    /// -32, out of view.
    /// </summary>
    static Node Sliding(string clipIn, string clipOut, float away, Element piece)
    {
        Node slide = Group(piece);
        slide.Animated(
            new Clip(clipIn, MoveTime).SlideY(slide, Ease.Out, (0, away), (MoveTime, 0)),
            new Clip(clipOut, MoveTime).SlideY(slide, Ease.In, (0, 0), (MoveTime, away)));
        return slide;
    }

    /// <summary>
    /// Both clips last MoveTime like the slides, so a panel that fades keeps step with those that
    /// move.
    /// </summary>
    static Node Fading(string clipIn, string clipOut, Element piece) => Group(piece).Animated(
        new Clip(clipIn, MoveTime).Opacity((0, 0), (MoveTime, 1)),
        new Clip(clipOut, MoveTime).Opacity((0, 1), (MoveTime, 0))).Node;
}
