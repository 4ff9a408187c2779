/*
 * Models the workshop's furniture from simple solids, as extension methods on Shape that
 * WorkshopWalls calls at the places it chooses. Most pieces stand on y = 0 around their own
 * origin, while the window is centred on it and the pendant hangs with its shade there. Pieces are
 * layered by small steps in z, so that a label or handle sits just in front of the face behind it.
 * Mirror and Row repeat a part, which keeps the two sides of a piece alike.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>What stands and hangs in the workshop. Each piece faces +z.</summary>
internal static class WorkshopFurniture
{
    /// <summary>
    /// The top surface is at y = 1 (.95 plus half of .1) and the lower shelf's at about .3, which
    /// are the heights at which the things on them are placed.
    /// </summary>
    public static void Workbench(this Shape s)
    {
        s.Box(Wood, (0, .95, 0), (2.9, .1, .85));
        s.Block(Wood, (0, .28, 0), (2.7, .05, .7));
        // Two legs in a row, mirrored in x, make four. Each is .9 high and centred at .45, so it
        // runs from the floor to the underside of the top.
        s.Mirror(() => s.Row(2, (1.3, .45, -.33), (1.3, .45, .33), () => s.Block(Iron, default, (.08, .9, .08))));
        s.Block(Wood with { Rgb = 0x8A7050 }, (0, 1.8, -.42), (2.8, 1.25, .05));
        // Seven spanners shrink from a scale of 1.3 to .7 along the board.
        s.Row(7, (1.2, 2.22, -.37), (.2, 2.22, -.37), i => s.At(default, () => Spanner(s), scale: 1.3 - i * .1));
        s.At((-.35, 2, -.36), () => s.SawBlade(Zinc), scale: .27);
        s.At((-.98, 1.72, -.36), () => s.SawBlade(Zinc), scale: .32);
        s.Crate(Red, (.8, 1, 0), .55, yaw: 10);
        s.Crate(Olive, (-.6, .3, 0), .7);
        s.Crate(Wood, (.6, .3, 0), .6, yaw: -8);
        s.Row(3, (0, 1, .1), (-.5, 1, 0), () => s.At(default, () => s.Drum(Yellow, default, sides: 8), scale: .25));
        s.Box(Blue, (-1.15, 1.1, .25), (.2, .2, .36));
        s.Rod(Steel, .015, (-1.28, 1.1, .46), (-1.02, 1.1, .46));
    }

    public static void Shelves(this Shape s, int seed)
    {
        // One Dice serves all twelve places in turn, so changing how many draws one place makes
        // also changes what the later places hold. Pass different seeds to make neighbouring
        // shelves look different.
        var dice = new Dice(seed);
        s.Mirror(() => s.Row(2, (1.5, 1.45, -.3), (1.5, 1.45, .3), () => s.Block(Orange, default, (.07, 2.9, .07))));
        s.Row(3, (0, .3, 0), (0, 2.1, 0), () =>
        {
            s.Block(Armour, default, (3, .07, .7));
            s.Row(4, (-1.08, .04, 0), (1.08, .04, 0), () =>
            {
                if (dice.Odds(.25))
                {
                    s.Turned(() => s.JerryCan(dice.Pick(Red, Olive, Yellow)), yaw: dice.Between(50, 110));
                    // Leaves only this place's lambda, and the row goes on to the next place.
                    return;
                }

                s.Crate(dice.Pick(Olive, Wood, Red, Armour, Teal), default, dice.Between(.42, .68), dice.Spread(15));
            });
        });
    }

    public static void ToolChest(this Shape s)
    {
        s.Box(Red, (0, .7, 0), (1.15, 1.15, .6));
        // Drawers are .205 apart and .17 high, which leaves a dark line of .035 between them.
        // Centred on the chest's front face, they stand out by half their depth.
        s.Row(5, (0, .28, .3), (0, 1.1, .3), () =>
        {
            s.Block(Red.Shaded(.85), default, (1.04, .17, .05));
            s.Block(Steel, (0, .03, .04), (.7, .025, .03));
        });
        s.Mirror(() => s.FlatWheel(.07, (.45, .07, .2)));
    }

    public static void Locker(this Shape s, Paint paint)
    {
        s.Box(paint, (0, 1.05, 0), (.66, 2.1, .55));
        s.Row(4, (0, 1.65, .28), (0, 1.89, .28), () => s.Block(Black, default, (.36, .03, .01)));
        s.Block(Steel, (-.22, 1.1, .29), (.03, .18, .03));
    }

    public static void FuelPump(this Shape s)
    {
        // The outline is given as (z, y) and drawn out along x from -.42 to .42, so the front face
        // is at z = .28, where the panels are fixed.
        s.Extrude(Red, -.42, .42, .06, (-.28, 0), (.28, 0), (.28, 1.7), (.16, 1.95), (-.16, 1.95), (-.28, 1.7));
        s.Block(Chalk with { Glow = .7f }, (0, 1.42, .28), (.58, .38, .03));
        // The panel's front is at .28 + .015 = .295, so the digits at .3 just clear it.
        s.Text(Black, (0, 1.42, .3), .16, "000", weight: .1);
        s.Block(Cream, (0, .6, .28), (.2, 1, .02));
        s.Ball(Glowing(0xFFE0A0, 3), (0, 2.16, 0), .23);
        s.Cable(Rubber, .03, (.44, 1.6, 0), (.56, 1.2, .22), sag: .8);
        s.Box(Steel, (.5, 1.25, .2), (.1, .26, .1));
    }

    /// <summary>An engine that hangs on a chain from a frame.</summary>
    public static void EngineHoist(this Shape s)
    {
        s.Mirror(() => s.Pipe(Yellow, .06, (1.1, 0, -.6), (1, 2.7, 0), (1.1, 0, .6)));
        s.Box(Yellow, (0, 2.68, 0), (2.3, .16, .12));
        // The rod ends at 1.5, inside the engine's top part, which reaches .75 + .66 + .14 = 1.55,
        // so no gap shows. Lower the engine and the rod must grow with it.
        s.Rod(Iron, .025, (0, 2.6, 0), (0, 1.5, 0));
        s.At((0, .75, 0), () =>
        {
            s.Box(Orange, (0, .25, 0), (.5, .5, .9));
            s.Column(Steel, (0, .66, 0), 12, (0, .1), (.06, .24), (.14, .24), (.14, 0));
            s.Cylinder(Iron, .17, (0, .25, .45), (0, .25, .53));
            // One tilted cylinder bank with its four exhaust pipes is mirrored to make the V.
            s.Mirror(() =>
            {
                s.At((.26, .52, 0), () => s.Box(Steel, default, (.26, .3, .84)), roll: -40);
                s.Row(4, (0, 0, -.3), (0, 0, .3), () => s.Pipe(Rust, .035, (.36, .45, 0), (.52, .36, 0), (.46, 0, 0)));
            });
        }, yaw: 50);
    }

    public static void GunRack(this Shape s)
    {
        s.Block(TreadPlate, (0, .85, 0), (3.4, 1.7, .06));
        // Each gun is modelled pointing along z and turned by 90 degrees to lie along the rack. It
        // is 1.38 long and the two columns are 1.64 apart, so guns in a row don't touch.
        s.Row(2, (-.82, 0, .08), (.82, 0, .08), () => s.Row(3, (0, .35, 0), (0, 1.35, 0), () => s.Turned(() =>
        {
            s.Extrude(GunParts.Walnut, -.03, .03, 0, (-.68, -.14), (-.3, -.02), (.3, -.02), (.3, .04), (-.68, .04));
            s.Extrude(Iron, -.035, .035, 0,
                (-.3, -.04), (-.08, -.04), (-.02, -.22), (.07, -.2), (.03, -.04), (.05, .08), (-.3, .08));
            s.Rod(Iron, .02, (0, .05, 0), (0, .05, .7));
        }, yaw: 90)));
    }

    /// <summary>Grimy panes with the moon behind them, centred on the origin.</summary>
    public static void BoardedWindow(this Shape s)
    {
        const int Columns = 5, Rows = 3;
        const double Pane = .52, HalfWidth = Columns * Pane / 2, HalfHeight = Rows * Pane / 2;
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Remainder and whole division turn i into column and row: i = 7 is column 2, row 1,
            // whose lower left corner is (-.26, -.26), the middle pane.
            double x = i % Columns * Pane - HalfWidth, y = i / Columns * Pane - HalfHeight;
            s.Wall(Glowing(0x4A8CBC, .35 + Noise.Hash(i, 2) * .6), x, y, x + Pane, y + Pane, .03);
        }

        // One bar more than there are panes closes the outer edges too. The crossbars are .06
        // longer to fill the corners and slightly deeper, so their faces don't coincide with the
        // uprights.
        s.Row(Columns + 1, (-HalfWidth, 0, .06), (HalfWidth, 0, .06), () => s.Block(Iron, default, (.06, HalfHeight * 2, .06)));
        s.Row(Rows + 1, (0, -HalfHeight, .06), (0, HalfHeight, .06), () =>
            s.Block(Iron, default, (HalfWidth * 2 + .06, .06, .07)));
        // The planks are wider than the frame and their backs, at z = .105, clear the crossbars'
        // front at .095.
        s.Block(Wood, (0, -.35, .13), (3, .26, .05), roll: 9);
        s.Block(Wood, (0, .3, .13), (3, .22, .05), roll: -6);
    }

    public static void Pendant(this Shape s)
    {
        // Points are (height, radius). The cord adds 4.6 above the shade, which from
        // WorkshopWalls.PendantPlace at 3.35 ends at 7.95, just under the ceiling at 8, so 3.4 and
        // that height belong together.
        s.Column(Olive, default, 14, (0, .38), (.16, .22), (.22, .07), (.34, .05), (.34, .012), (Workshop.Height - 3.4, .012));
        s.Column(Headlamp, default, 14, (-.1, 0), (-.06, .16), (0, .35));
    }

    /// <summary>
    /// The origin lies at the jaws with the handle below, so scaling keeps the jaws in line along
    /// the row.
    /// </summary>
    static void Spanner(Shape s)
    {
        s.Block(Steel, (0, -.22, 0), (.04, .4, .02));
        s.Sweep(Steel, .018, .018, 4, (-.04, .07, 0), (-.04, -.01, 0), (.04, -.01, 0), (.04, .07, 0));
    }
}
