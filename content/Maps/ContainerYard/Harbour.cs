/*
 * Draws the harbour's large props and small gear as extension methods on Shape, each about its own
 * origin. Mirror and Row repeat the parts, and local constants such as Leg, Beam and Boom tie the
 * joints together. Gantry and Freighter borrow Container and Stack for their loads, and Pallets
 * piles up Pallet. The sizes drawn here have to agree with the obstacle sizes that the map passes
 * to its site.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The cranes, sheds, ship and gear of the container yard.</summary>
internal static class Harbour
{
    /// <summary>
    /// Serves both as the obstacle's size and as the size of the walls. Warehouse also holds
    /// numbers that follow from it, such as 7.5 for half the width and 5 for half the depth, which
    /// must change with it.
    /// </summary>
    public static readonly P3 WarehouseSize = (15, 6.5, 10);

    static readonly Paint CraneYellow = Yellow with { Wear = .4f };
    static readonly Paint Hull = new(0x2C3440, Wear: .6f);

    /// <summary>A crane that straddles an alley running along z, with a container still on its hoist.</summary>
    public static void Gantry(this Shape s)
    {
        // Leg is half the span, so the legs stand at x -8.6 and 8.6; Beam is the height of the
        // crossbeams' centres.
        const double Leg = 8.6, Beam = 15;
        s.Mirror(() =>
        {
            s.Row(2, (Leg, Beam / 2, -3), (Leg, Beam / 2, 3), () => s.Block(CraneYellow, default, (.8, Beam, .8)));
            s.Block(Hazard, (Leg, 1.3, 0), (1.1, 1, 7.6));
            s.Rod(CraneYellow, .18, (Leg, 2, -3), (Leg, Beam - 1, 3));
            s.Row(2, (Leg, .5, -2.8), (Leg, .5, 2.8), () => s.FlatWheel(.6));
        });
        s.Row(2, (0, Beam, -3), (0, Beam, 3), () =>
        {
            s.Block(CraneYellow, default, (Leg * 2 + 3, 1.5, 1));
            s.Rod(Iron, .05, (-Leg, 1.8, 0), (Leg, 1.8, 0));
            s.Row(9, (-Leg, .7, 0), (Leg, .7, 0), () => s.Rod(Iron, .04, default, (0, 1.1, 0), sides: 3));
        });
        // The beam's front face is at 3 + .5 = 3.5, so the letters float .04 before it.
        s.Text(Black, (0, Beam, 3.54), .9, "EAST DOCKS", weight: .12);
        s.Block(Cream, (5.5, Beam - 1.8, 2), (2, 2, 2.2));
        s.Wall(Glass, 4.7, Beam - 2.3, 6.3, Beam - 1.2, 3.13);
        s.At((-1, 7.6, 0), () => s.Container(new Dice(4)), yaw: 74, pitch: 9);
        // The cables' feet lie 3.5 across and 1 along from the container's middle at x -1, which
        // is its yaw of 74 degrees. They start at 9.5, low enough to sink into the tilted roof at
        // both ends.
        s.Row(2, (-4.5, 0, -1), (2.5, 0, 1), () => s.Rod(Black, .05, (0, 9.5, 0), (0, Beam, 0)));
    }

    /// <summary>A crane whose boom reaches out over the water, towards +z.</summary>
    public static void QuayCrane(this Shape s)
    {
        const double Boom = 27;
        s.Mirror(() =>
        {
            s.Row(2, (6, Boom / 2, -6), (6, Boom / 2, 6), () => s.Block(Red, default, (1.3, Boom, 1.3)));
            s.Rod(Red, .4, (6, 12, -6), (6, Boom, 6));
            // Mirrored, these two rods lean in to x = 0 and meet at the mast head, from which the
            // stays below run to the boom.
            s.Rod(Red, .5, (6, Boom, 6), (0, Boom + 15, 3));
        });
        s.Row(2, (0, 12, -6), (0, Boom, -6), () => s.Block(Red, default, (13, 1.4, 1.2)));
        s.Block(Cream, (0, Boom + 1, 8), (3, 1.8, 56));
        s.Block(Cream, (0, Boom + 3.5, -12), (6, 4, 8));
        s.Rod(Iron, .15, (0, Boom + 15, 3), (0, Boom + 2, -19));
        s.Rod(Iron, .15, (0, Boom + 15, 3), (0, Boom + 2, 32));
    }

    /// <summary>A listing ship, 110 m along z.</summary>
    public static void Freighter(this Shape s) => s.Turned(() =>
    {
        // One cross-section of the hull, with beam as half the width at deck level and .7 of it at
        // the bottom. The corners keep one order, so that Loft joins like with like.
        P3[] Rib(double z, double beam, double deck) =>
            [(-beam * .7, -2, z), (beam * .7, -2, z), (beam, deck, z), (-beam, deck, z)];
        s.Loft(Hull, Rib(-55, 8, 11), Rib(-45, 10, 10), Rib(35, 10, 10), Rib(55, .5, 14));
        // At height 2.5 the dark hull is 7 + 4.5 × .25 = 8.125 half wide amidships, so this form
        // at 8.5 shows outside it as a red band.
        s.Loft(Red, Rib(-55.2, 6.8, 2.5), Rib(-45, 8.5, 2.5), Rib(35, 8.5, 2.5), Rib(55.4, .6, 2.5));
        // The side leans out to 10 at the deck, so 10.1 keeps the upright name clear of it.
        s.At((10.1, 7.8, 22), () => s.Text(Chalk, default, 2, "MARIGOLD", weight: .12), yaw: 90);
        s.Block(Cream with { Pattern = Pattern.Tower }, (0, 18, -22), (17, 16, 12));
        s.Block(Cream, (0, 27, -21), (22, 2.6, 8));
        s.Column(Red, (0, 26, -30), 8, (-8, 2.4), (6, 2), (6, 0));
        s.Rod(Iron, .2, (0, 28, -20), (0, 38, -20));
        // Bays are 38 / 3 = 12.7 apart, enough for containers 12 long. Both stacks of a bay start
        // from the same seed and so match.
        s.Row(4, (0, 10, -7), (0, 10, 31), bay =>
            s.Row(2, (-7, 0, 0), (7, 0, 0), () => s.Stack(new Dice(bay), rows: 1, least: 2, most: 4, isDistant: true)));
    }, roll: 5);

    public static void StorageTank(this Shape s)
    {
        // Pairs are height, then radius: a wall of radius 12 up to 17, then a roof closing at 19.
        // The blue band is .1 wider so that it shows.
        s.Column(Cream, default, 16, (0, 12), (17, 12), (19, 0));
        s.Column(Blue, default, 16, (12, 12.1), (14.5, 12.1));
    }

    public static void Warehouse(this Shape s)
    {
        Paint brick = new(0x8C5440, Rough: .9f, Pattern: Pattern.Brick), sheet = Zinc with { Pattern = Pattern.Corrugated };
        s.Walls(brick, WarehouseSize);
        s.Row(2, (-3.75, 0, 0), (3.75, 0, 0), door =>
        {
            s.PitchedRoof(sheet, Iron, (7.5, 6.5, 10), rise: 2);
            s.Block(Hazard, (0, 2.1, 5), (4.7, 4.2, .16));
            s.Wall(Black, -2, 0, 2, 3.9, 5.1);
            // door * 1.5 is the shutter's lower edge: door 0 is shut, and door 1 leaves 1.5 m of
            // the black opening showing. The layers step forward from 5.08 to 5.1 and 5.13 so that
            // each covers the last.
            s.Wall(Blue with { Pattern = Pattern.Corrugated }, -2, door * 1.5, 2, 3.9, 5.13);
            s.Signboard(Cream, Black, (0, 5.3, 5.05), .6, $"SHED {door + 7}");
        });
        // Moves to the end wall and turns by 90, so pieces made to face +z face +x.
        s.At((7.5, 0, 0), () =>
        {
            s.Row(3, (-3.2, 4.3, 0), (3.2, 4.3, 0), i => s.Window(Concrete, i == 0 ? Black : Glass, default, 2, 1.7));
            s.Text(Chalk, (0, 2.1, .03), .7, "QUARANTINE", weight: .1);
        }, yaw: 90);
    }

    public static void FloodlightMast(this Shape s)
    {
        s.Block(Hazard, (0, .4, 0), (.8, .8, .8));
        s.Sweep(Zinc, .2, .1, 6, default, (0, 13, 0));
        s.Block(Iron, (0, 13, 0), (2.6, .12, .12));
        s.Row(3, (-1, 12.7, .2), (1, 12.7, .2), () => s.Turned(() => s.Lamp(default, .3, Chalk), pitch: 30));
    }

    public static void Forklift(this Shape s)
    {
        // The outline is given as z and y, with the forks towards +z, and is drawn out across x
        // from -.6 to .6.
        s.Extrude(Orange, -.6, .6, .06, (-1.3, .3), (.7, .3), (.7, .95), (.3, .95), (.1, .7), (-.4, .7), (-.5, 1.2), (-1.3, 1.1));
        s.Block(Rubber, (0, 1.15, -.42), (.6, .6, .14), pitch: -10);
        s.Block(Iron, (0, 2.15, -.1), (1.15, .06, 1.1));
        s.Mirror(() =>
        {
            s.Rod(Iron, .045, (.54, 1, -.7), (.54, 2.15, -.6));
            s.Rod(Iron, .045, (.54, .9, .6), (.54, 2.15, .4));
            s.Block(Iron, (.36, 1.4, .85), (.12, 2.6, .14));
            s.Block(Zinc, (.3, .5, 1.45), (.12, .05, 1.2));
            s.FlatWheel(.36, (.56, .36, .4));
            s.FlatWheel(.28, (.56, .28, -.9));
        });
    }

    /// <summary>
    /// A pallet is .155 high, so a pitch of .16 stacks them almost touching. The top one of 5
    /// starts at .64.
    /// </summary>
    public static void Pallets(this Shape s, Dice dice, int count) =>
        s.Row(count, default, (0, (count - 1) * .16, 0), () => s.Pallet(yaw: dice.Spread(12)));

    public static void Pallet(this Shape s, double yaw) => s.Turned(() =>
    {
        s.Row(3, (-.5, .06, 0), (.5, .06, 0), () => s.Block(Wood, default, (.1, .12, 1.2)));
        s.Block(Wood.Shaded(1.3), (0, .14, 0), (1.2, .03, 1.2));
    }, yaw);

    /// <summary>
    /// Raised by the flanges' radius, .95, so that the reel stands on the ground. The yaw lays its
    /// axle along x.
    /// </summary>
    public static void CableReel(this Shape s) => s.At((0, .95, 0), () =>
    {
        s.Lathe(Rubber, 10, (-.5, .65), (.5, .65));
        s.Row(2, (0, 0, -.6), (0, 0, .5), () => s.Lathe(Wood.Shaded(1.2), 14, (0, 0), (0, .95), (.1, .95), (.1, 0)));
        s.Cylinder(Iron, .14, (0, 0, -.64), (0, 0, .64));
    }, yaw: 90);
}
