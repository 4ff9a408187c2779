/*
 * Models the obstacles out of simple shapes and gives each a fixed size. Each field hands its size
 * and a Describe method to Obstacle, which makes the Model from them, while RoadBlockLayout takes
 * the same size to find the ways through. Vehicles are described lengthwise along z and turned by
 * Across, the rest directly across x. Beacon, Stripes and Bright are the shared means of making
 * them visible, so a change there alters many obstacles at once.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>
/// The things that block the road, each across x with its face to the driver at -z. They carry beacons and reflective stripes,
/// so that they are seen against any landscape, in shade and at night, while there is still time to steer.
/// </summary>
internal static class Obstacles
{
    /// <summary>
    /// Sizes are (across the road, height, depth), and the first number decides where a car may
    /// pass. At x = -1.5 this barrier covers -3.2 to .2, which leaves a way of 4.8 on the left;
    /// made wider than 5, it would leave less than the 4 that a layout counts as a gap there.
    /// </summary>
    public static readonly Obstacle Barrier = new("Barrier", (3.4, 2, 1.1), DescribeBarrier);
    public static readonly Obstacle Drums = new("Drums", (3, 2.5, 1.6), DescribeDrums);
    public static readonly Obstacle Trestle = new("Trestle", (3.1, 2.5, 1.2), DescribeTrestle);
    public static readonly Obstacle TyreWall = new("Tyre wall", (3.1, 2.3, 1.3), DescribeTyreWall);
    public static readonly Obstacle Sandbags = new("Sandbags", (3.2, 2.6, 1.3), DescribeSandbags);
    /// <summary>
    /// The size is that of the turned car: 4.7 is its length, now across the road, and 2.1 its
    /// width.
    /// </summary>
    public static readonly Obstacle PoliceCar = new("Police car", (4.7, 1.9, 2.1), s => Across(s, DescribePoliceCar));
    public static readonly Obstacle Taxi = new("Taxi", (4.7, 1.9, 2.1), s => Across(s, DescribeTaxi));
    public static readonly Obstacle Van = new("Van", (5.4, 2.7, 2.2), s => Across(s, DescribeVan));
    public static readonly Obstacle Container = new("Container", (7.2, 3.1, 2.6), DescribeContainer);
    public static readonly Obstacle Bus = new("Bus", (9.4, 3.2, 2.4), s => Across(s, DescribeBus));
    public static readonly Obstacle Tanker = new("Tanker", (8.4, 3.5, 2.6), s => Across(s, DescribeTanker));

    /// <summary>
    /// Wear above .4 is cut to .4 and lower wear stays, so a caller who wants more has to set it
    /// after this call, as the police car and the taxi do with .62.
    /// </summary>
    static Paint Bright(Paint paint) => paint with { Glow = .3f, Wear = MathF.Min(paint.Wear, .4f) };

    /// <summary>Parks a vehicle with its right flank to the driver.</summary>
    static void Across(Shape s, Action<Shape> vehicle) => s.Turned(() => vehicle(s), yaw: 90);

    /// <summary>
    /// The ball's top comes .39 above the foot, which an obstacle's height has to allow for: on the
    /// trestle 2.05 + .39 = 2.44, under its 2.5.
    /// </summary>
    static void Beacon(Shape s, P3 foot, int rgb = 0xFF7010)
    {
        s.Column(Iron, foot, 6, (0, .1), (.1, .14));
        s.Ball(Glowing(rgb, 4), foot.V + V(0, .22, 0), .17, sides: 8);
    }

    /// <summary>A board of slanting red and white stripes.</summary>
    static void Stripes(Shape s, P3 centre, double width, double height) => s.At(centre, () =>
    {
        const double Pitch = .72;
        const double Half = Pitch / 4;
        // The end is drawn in by half a stripe and its lean, so that the outermost corners fall
        // exactly on the board's edge. For a board of 3.2 by .7, lean is .18 and end 1.24, and
        // 1.24 + .18 + .18 = 1.6.
        double top = height / 2, lean = Math.Min(height * .3, Half), end = width / 2 - Half - lean;
        s.Block(Chalk with { Glow = .6f }, default, (width, height, .06));
        // Pitch only sets the count, 3.2 / .72 giving 4, and the row then spreads them from end to
        // end. At z = -.05 they lie .02 in front of the white block's face.
        s.Row((int)(width / Pitch), (-end, 0, -.05), (end, 0, -.05), () => s.Polygon(
            Glowing(0xE82410, .8), (0, 0, -1),
            (-Half - lean, -top, 0), (Half - lean, -top, 0), (Half + lean, top, 0), (lean - Half, top, 0)));
    });

    static void DescribeBarrier(Shape s)
    {
        s.Extrude(Bright(Concrete with { Rgb = 0xD8D0C4 }), -1.7, 1.7, .04,
            (-.55, 0), (.55, 0), (.55, .2), (.26, .55), (.2, 1.55), (-.2, 1.55), (-.26, .55), (-.55, .2));
        Stripes(s, (0, 1.08, -.26), 3.2, .7);
        s.Mirror(() =>
        {
            Beacon(s, (1.35, 1.55, 0));
            // It is .01 deeper than the concrete foot, so the black shows on both faces instead of
            // flickering within them.
            s.Block(Black, (.85, .08, 0), (.45, .16, 1.11));
        });
    }

    static void DescribeDrums(Shape s) => s.At(default, () =>
    {
        s.Row(4, (-.96, 0, -.3), (.96, 0, -.3), i => s.Drum(Bright(i == 2 ? Yellow : Red), default));
        s.Row(3, (-.64, 0, .3), (.64, 0, .3), () => s.Drum(Rust, default, sides: 8));
        s.Row(3, (-.64, .9, -.15), (.64, .9, -.15), i => s.Drum(Bright(i == 0 ? Yellow : Red), default));
        // The scale of the whole group applies here too: the ball's top at 2.11 becomes 2.47, just
        // under the height of 2.5.
        Beacon(s, (0, 1.72, -.15));
    }, scale: 1.17);

    static void DescribeTrestle(Shape s)
    {
        s.Mirror(() =>
        {
            s.Rod(Orange, .07, (1.3, 0, -.5), (1.3, 2.05, 0));
            s.Rod(Orange, .07, (1.3, 0, .5), (1.3, 2.05, 0));
            s.Sandbag(Canvas, (1.15, .12, -.36));
            Beacon(s, (1.3, 2.05, 0));
        });
        // The legs lean back as they rise, so the upper board stands further back than the lower,
        // each about .1 in front of the legs' centre line at its height.
        Stripes(s, (0, .55, -.46), 3.1, .42);
        Stripes(s, (0, 1.15, -.32), 3.1, .42);
        s.At((0, 1.8, -.2), () => s.Board(0xE86A10, 3.1, "CLOSED", height: .72), yaw: 180);
    }

    static void DescribeTyreWall(Shape s)
    {
        s.Row(3, (-1.03, 0, .1), (1.03, 0, .1), i => s.TyreStack(default, i == 1 ? 4 : 5, radius: .47));
        s.At((0, 1.05, -.48), () =>
        {
            s.Block(Yellow with { Rgb = 0xFFC820, Wear = .4f, Glow = .7f }, default, (3, 1, .06));
            // The arrows point left, which is right only because the layouts stand this wall at x
            // = 7, with the open road to its left.
            s.At((0, 0, -.06), () => s.Text(Black, default, .7, "<<<<", weight: .15), yaw: 180);
        }, roll: 3);
        s.Mirror(() => Beacon(s, (1.03, 1.75, -.2)));
    }

    static void DescribeSandbags(Shape s)
    {
        // The scale sits inside the row, so each wall grows about its own foot and the two stay
        // .48 apart.
        s.Row(2, (0, 0, -.24), (0, 0, .24), () =>
            s.At(default, () => s.SandbagWall(Bright(Canvas), bags: 4, courses: 5), scale: 1.16));
        s.Mirror(() => Beacon(s, (1.1, 1.22, 0)));
        s.Rod(Zinc, .05, (0, 1, 0), (0, 2.2, 0));
        s.At((0, 1.95, -.08), () =>
        {
            // Half of an eighth turn puts a flat edge of the octagon on top rather than a corner.
            // It then reaches 1.95 + .61 = 2.56, where a corner would reach 2.61 and pass the
            // height of 2.6.
            s.Turned(() => s.Lathe(Glowing(0xE82410, 1), 8, (-.04, 0), (-.04, .66), (0, .66), (0, 0)), roll: 22.5);
            s.Text(Chalk with { Glow = 1 }, (0, 0, .03), .32, "STOP", weight: .11);
        }, yaw: 180);
    }

    static void DescribePoliceCar(Shape s)
    {
        s.WreckedCar(Bright(Cream with { Rgb = 0xE8E8E4 }) with { Wear = .62f });
        s.Block(Bright(Blue), (0, .62, 0), (1.98, .5, 1.75));
        // Text faces +z until turned, so a yaw of 90 puts it on the +x flank, the one Across shows
        // to the driver. It stands .03 clear of the blue band.
        s.At((1.02, .63, 0), () => s.Text(Chalk with { Glow = 1 }, default, .28, "POLICE", weight: .11), yaw: 90);
        Beacon(s, (0, 1.44, -.65), 0xFF2010);
        Beacon(s, (0, 1.44, .05), 0x2868FF);
    }

    static void DescribeTaxi(Shape s)
    {
        s.WreckedCar(Bright(Yellow with { Rgb = 0xF2BC18 }) with { Wear = .62f }, bonnetUp: true);
        s.Block(Glowing(0xFFE9A0, 4), (0, 1.62, -.3), (.3, .32, 1));
        s.At((.17, 1.62, -.3), () => s.Text(Black, default, .22, "TAXI", weight: .12), yaw: 90);
        s.Row(2, (.92, .72, -2.05), (.9, .64, 2.05), () => s.Block(Amber, default, (.14, .14, .26)));
    }

    static void DescribeVan(Shape s)
    {
        s.WreckedVan(Bright(Cream with { Rgb = 0xEEEAE0 }), Bright(Red), "RESCUE");
        s.Row(2, (0, 2.28, -2.2), (0, 2.28, .7), () => Beacon(s, default, 0xFF2010));
    }

    static void DescribeContainer(Shape s)
    {
        s.Block(Bright(Orange with { Pattern = Pattern.Corrugated }), (0, 1.35, 0), (7.1, 2.6, 2.4));
        s.Mirror(() =>
        {
            s.Row(2, (3.5, 1.35, -1.17), (3.5, 1.35, 1.17), () => s.Block(Rust, default, (.2, 2.7, .2)));
            Beacon(s, (3.3, 2.68, -1));
        });
        s.Block(Rust, (0, 2.62, 0), (7.1, .16, 2.5));
        Stripes(s, (0, .42, -1.23), 6.7, .66);
        s.RearText(Chalk with { Glow = .8f }, (0, 1.7, -1.25), .9, "KEEP OUT");
    }

    static void DescribeBus(Shape s)
    {
        s.At((0, 0, -.08), s.WreckedBus, scale: .9);
        // Stripes face -z, unlike text, so they need a yaw of -90 to reach the same +x flank.
        s.At((1.15, .82, .35), () => Stripes(s, default, 3.9, .55), yaw: -90);
        s.Row(3, (.4, 2.72, -4), (.4, 2.72, 2.4), () => Beacon(s, default));
    }

    static void DescribeTanker(Shape s)
    {
        s.At((0, 1.95, -4.2), () =>
        {
            s.Lathe(Bright(Cream), 14, (0, 0), (.15, .8), (.55, 1.15), (7.85, 1.15), (8.25, .8), (8.4, 0));
            // The bands are .015 wider than the tank and lie wholly on its straight part, between
            // .55 and 7.85, so they stand out evenly all round.
            s.Row(2, (0, 0, .7), (0, 0, 6.9), () => s.Lathe(Bright(Red), 14, (0, 1.165), (.8, 1.165)));
        });
        s.Block(Iron, (0, .85, 0), (1.5, .35, 7.8));
        s.Block(Bright(Red), (1.1, 2, 0), (.14, .95, 4.4));
        s.At((1.2, 2, 0), () => s.Text(Chalk with { Glow = .8f }, default, .6, "GASOLINE", weight: .11), yaw: 90);
        s.At((1.1, .6, 1.3), () => Stripes(s, default, 5.4, .55), yaw: -90);
        s.Mirror(() =>
        {
            s.Row(2, (1, .52, -3.4), (1, .52, -2.2), () => s.FlatWheel(.54));
            // The wheels are at the rear only, so these legs fill the space between the ground and
            // the chassis at the other end.
            s.Block(Iron, (.6, .4, 3), (.2, .8, .2));
        });
        s.Row(3, (0, 3.08, -3.3), (0, 3.08, 3.3), () => Beacon(s, default));
    }
}
