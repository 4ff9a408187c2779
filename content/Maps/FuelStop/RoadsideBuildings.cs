/*
 * Models of a shop, a diner, a motel and a shed, with the canopy and pumps of the filling station.
 * A building puts up its walls, then adds windows and lettering slightly in front of them, so that
 * they aren't lost in the surface behind. Its end wall is done in a frame moved to the +x end and
 * turned by 90, where z again points out of the wall. The public sizes also serve the map as the
 * buildings' boxes, so keep them in step with the models.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>
/// The four buildings of the fuel stop. Each is centred on the origin, faces +z and shows its +x end to the road.
/// </summary>
internal static class RoadsideBuildings
{
    public static readonly P3 ShopSize = (13, 4.6, 6);
    /// <summary>
    /// Higher than the walls, which stop at 3.6, since the roof goes on up to 4.5.
    /// </summary>
    public static readonly P3 DinerSize = (13, 4.2, 6);
    public static readonly P3 MotelSize = (18, 6.2, 6);
    public static readonly P3 ShedSize = (10, 4.6, 9);

    static readonly Paint Whitewash = new(0xE0D4BC, Rough: .9f, Pattern: Pattern.Plaster);
    static readonly Paint Pane = Glass with { Rgb = 0x24404C };

    public static void StationShop(this Shape s)
    {
        var dice = new Dice(11);
        s.Walls(Whitewash, ShopSize);
        s.Block(Red, (0, 3.9, 0), (13.3, .5, 6.3));
        s.Block(Red, (0, .3, 0), (13.1, .6, 6.1));
        s.Row(3, (-4.6, 1.9, 3), (.6, 1.9, 3), () => s.Window(Zinc, Pane, default, 2.2, 1.7));
        s.Window(Red, Black, (3.4, 1.25, 3.06), 1.5, 2.3);
        s.Boards(dice, (-2, 1.9, 3.15), 2.6);
        s.Block(Blue, (5.4, .95, 3.4), (1, 1.9, .7));
        s.Text(Chalk, (5.4, 1.5, 3.77), .24, "COLA");
        s.At((6.5, 0, 0), () =>
        {
            s.Text(Red, (0, 2.9, .03), .7, "24 HRS", weight: .12);
            s.Window(Zinc, Pane, (0, 1.5, 0), 2.4, 1.1);
        }, yaw: 90);
    }

    public static void Diner(this Shape s)
    {
        Paint chrome = Zinc with { Rgb = 0xC4C8CC, Wear = .3f, Pattern = Pattern.Corrugated };
        s.Walls(chrome, (13, 3.6, 6));
        // Extrude runs along x and takes its outline as z and y, unlike Prism, which runs along z.
        // The outline starts at 3.4, so the roof overlaps the walls' top at 3.6.
        s.Extrude(Teal, -6.8, 6.8, .25, (-3.4, 3.4), (3.4, 3.4), (3.2, 4), (2, 4.5), (-2, 4.5), (-3.2, 4));
        s.Block(Teal, (0, 1.05, 0), (13.1, .3, 6.1));
        s.Row(6, (-5.3, 2.2, 3), (5.3, 2.2, 3), i => s.Window(Cream, i == 1 ? Black : Pane, default, 1.7, 1.4));
        s.Block(chrome, (0, 1.6, 3.5), (2.2, 3.2, 1.1));
        s.Window(Red, Black, (0, 1.35, 4.05), 1.3, 2.2);
        s.Signboard(Red, Glowing(0xFFE8C0, 1.6), (1.5, 5.7, 2), 1.1, "DINER", roll: -4);
        s.Row(2, (-.5, 4.4, 1.9), (3.5, 4.4, 1.9), () => s.Rod(Iron, .07, default, (0, 1, 0)));
        s.Column(Zinc, (-4, 4.4, 0), 8, (0, .35), (1, .35), (1, .6), (1.4, 0));
        s.At((6.5, 0, 0), () => s.Row(2, (-1.3, 2.2, 0), (1.3, 2.2, 0), () => s.Window(Cream, Pane, default, 1.9, 1.4)), yaw: 90);
    }

    public static void Motel(this Shape s)
    {
        var dice = new Dice(12);
        Paint pink = Whitewash with { Rgb = 0xE0A48C };
        s.Walls(pink, MotelSize);
        // PitchedRoof lays its ridge along z, so the frame is turned and the width and depth are
        // swapped. The span of 7.4, shifted by .6, goes from z -3.1 to 4.3 and covers the gallery
        // out to its posts.
        s.At((0, 0, .6), () => s.PitchedRoof(pink, Rust with { Pattern = Pattern.Corrugated }, (7.4, 6.2, 18), rise: 1.3), yaw: 90);
        s.Row(2, (0, 0, 3), (0, 3.1, 3), () => s.Row(5, (-7.2, 0, 0), (7.2, 0, 0), () => s.MotelRoom(dice)));
        s.Block(Concrete, (0, 3, 3.7), (18, .2, 1.4));
        s.Row(2, (0, 3.6, 4.35), (0, 4.1, 4.35), () => s.Block(Teal, default, (18, .1, .06)));
        s.Row(6, (-8.9, 0, 4.3), (8.9, 0, 4.3), () => s.Rod(Cream, .09, default, (0, 6.2, 0)));
        s.At((9, 0, 0), () =>
        {
            s.Text(Teal, (0, 4.7, .03), .9, "ROOMS", weight: .12);
            s.Window(Cream, Black, (0, 1.8, 0), 2, 1.3);
            s.Boards(dice, (0, 1.8, .15), 2.4);
        }, yaw: 90);
    }

    public static void BreakersShed(this Shape s)
    {
        Paint sheet = new(0x6C8C8C, Rough: .6f, Wear: .75f, Pattern: Pattern.Corrugated);
        s.Walls(sheet, ShedSize);
        s.PitchedRoof(sheet, Rust with { Pattern = Pattern.Corrugated }, ShedSize, rise: 2.2);
        // The doorway is a flat black panel .03 in front of the wall. The sliding door covers it
        // from its left edge to x -.7, and the rest, up to 2.6, looks open.
        s.Wall(Black, -2.6, 0, 2.6, 3.6, 4.53);
        s.Block(Cream with { Pattern = Pattern.Corrugated }, (-2.2, 1.85, 4.65), (3, 3.7, .1), roll: 2);
        s.Block(Iron, (0, 3.75, 4.65), (8.4, .14, .16));
        s.Signboard(Yellow, Black, (0, 4.8, 4.62), .7, "TYRES", roll: 3);
        s.At((5, 0, 0), () =>
        {
            s.Row(3, (-2.8, 2, 0), (2.8, 2, 0), i => s.Window(Rust, i == 1 ? Black : Pane, default, 1.5, 1.1));
            s.Text(Cream, (0, 3.6, .03), .7, "WE BUY CARS", weight: .1);
        }, yaw: 90);
    }

    /// <summary>The roof over the pumps.</summary>
    public static void Canopy(this Shape s)
    {
        s.Block(Cream, (0, 5.3, 0), (11, .9, 8));
        s.Block(Red, (0, 4.95, 0), (11.1, .26, 8.1));
        s.Text(Red, (0, 5.42, 4.03), .46, "DESERT OIL", weight: .13);
        // Turned spins about the origin, so z 5.53 becomes x 5.53, just outside the canopy's half
        // width of 5.5.
        s.Turned(() => s.Text(Red, (0, 5.42, 5.53), .46, "FUEL", weight: .13), yaw: 90);
        s.Mirror(() => s.Row(2, (2.7, 0, -2), (2.7, 0, 2), () =>
        {
            s.Column(Cream, default, 6, (1, .17), (2.2, .17), (3.4, .17), (4.85, .17));
            s.Block(Hazard, (0, .5, 0), (.36, 1, .36));
            s.Block(Glowing(0xFFF4D8, 1.5), (-1.2, 4.8, 0), (.3, .08, 1.4));
        }));
    }

    /// <summary>Two pumps on a kerb along x.</summary>
    public static void PumpIsland(this Shape s)
    {
        s.Box(Concrete, (0, .09, 0), (4.8, .18, 1));
        s.Row(2, (-.85, .18, 0), (.85, .18, 0), () =>
        {
            s.Box(Yellow, (0, .8, 0), (.75, 1.6, .5));
            // The depths grow from .5 to .53 and .55, so these two blocks stand out on the front
            // and the back of the pump alike.
            s.Block(Cream, (0, 1.2, 0), (.6, .55, .53));
            s.Block(Black, (0, 1.28, 0), (.46, .2, .55));
            s.Ball(Cream, (0, 1.78, 0), .2, sides: 8);
            s.Cable(Rubber, .03, (.38, 1.3, .1), (.5, .9, .3), sag: .8);
        });
    }

    /// <summary>
    /// Rolls twice, for the door and then the window. Motel draws its rooms and its planks from one
    /// Dice, so a change in the rolls here also shifts the planks.
    /// </summary>
    static void MotelRoom(this Shape s, Dice dice)
    {
        s.Block(Cream, (-.9, 1.1, 0), (1.15, 2.2, .08));
        s.Wall(dice.Odds(.3) ? Black : Teal, -1.38, 0, -.42, 2.1, .06);
        s.Window(Cream, dice.Odds(.4) ? Black : Pane, (.75, 1.6, 0), 1.3, 1);
    }
}
