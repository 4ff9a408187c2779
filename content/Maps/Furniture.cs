using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Things that stand about on more than one map. Each stands on the origin and faces +z.</summary>
internal static class Furniture
{
    public static readonly P3 CarSize = (1.9, 1.3, 4.6);

    static readonly Paint Lamppost = new(0x33443F, Wear: .4f);

    /// <summary>An abandoned car that stops shots.</summary>
    public static void Wreck(this Site site, P2 at, double yaw, Paint paint, bool bonnetUp = false) =>
        site.Solid(at, yaw, CarSize, s => s.WreckedCar(paint, bonnetUp));

    public static void BurningWreck(this Site site, P2 at, double yaw)
    {
        site.Wreck(at, yaw, Rust.Shaded(.55), bonnetUp: true);
        site.Fire((at.V.X, .9, at.V.Y));
    }

    public static void StreetLamp(this Shape s)
    {
        s.Column(Lamppost, default, 6, (0, .19), (.15, .15), (.9, .13), (1, .08), (5.6, .055));
        s.Sweep(Lamppost, .055, .045, 4, (0, 5.55, 0), (0, 6.1, .25), (0, 6.4, .8), (0, 6.45, 1.6));
        s.Block(Lamppost, (0, 6.45, 1.9), (.36, .18, .85));
        s.Block(Chalk, (0, 6.33, 1.95), (.24, .08, .5));
    }

    /// <summary>A concrete road barrier, 3 m along z.</summary>
    public static void Barrier(this Shape s) =>
        s.Prism(Concrete, -1.5, 1.5, (-.34, 0), (.34, 0), (.34, .12), (.15, .36), (.11, .9), (-.11, .9), (-.15, .36), (-.34, .12));

    /// <summary>A wall of sandbags along x.</summary>
    public static void SandbagWall(this Shape s, Dice dice, int length)
    {
        for (int course = 0; course < 3; course++)
        {
            for (int bag = 0; bag < length - course; bag++)
            {
                double x = (bag - (length - course - 1) / 2.0) * .68;
                s.Sandbag(Canvas.Shaded(dice.Between(.8, 1.1)), (x, .11 + course * .21, dice.Spread(.05)), dice.Spread(9));
            }
        }
    }

    public static void Skip(this Shape s, Paint paint)
    {
        s.Extrude(paint, -1, 1, .03, (-.5, .12), (.5, .12), (.62, 1.05), (-.55, 1.3));
        s.Block(Rubber, (-.5, 1.22, .03), (.96, .05, 1.25), pitch: 12);
        s.Block(Rubber, (.5, 1.75, -.3), (.96, .05, 1.2), pitch: -62);
        s.Row(2, (-.7, .08, 0), (.7, .08, 0), () => s.Block(Iron, default, (.14, .16, .9)));
    }

    public static void TrafficCone(this Shape s)
    {
        s.Block(Orange, (0, .02, 0), (.4, .04, .4));
        s.Column(Orange, default, 6, (0, .16), (.3, .105));
        s.Column(Cream, default, 6, (.3, .105), (.45, .075));
        s.Column(Orange, default, 6, (.45, .075), (.66, .03));
    }

    /// <summary>A lettered board centred on a point, as wide as its text needs.</summary>
    public static void Signboard(this Shape s, Paint board, Paint letters, P3 at, double height, string text, double roll = 0) =>
        s.At(at, () =>
        {
            s.Block(board, default, (height * (text.Length * .82 + .8), height * 1.6, .14));
            s.Text(letters, (0, 0, .09), height, text, weight: .11);
        }, roll: roll);

    /// <summary>Three planks nailed across an opening.</summary>
    public static void Boards(this Shape s, Dice dice, P3 at, double length) => s.At(at, () =>
        s.Row(3, (0, -.48, 0), (0, .48, .04), () =>
            s.Block(Wood.Shaded(dice.Between(1, 1.4)), default, (length, .24, .04), roll: dice.Spread(16))));

    /// <summary>A framed pane on a wall that faces +z.</summary>
    public static void Window(this Shape s, Paint frame, Paint pane, P3 at, double width, double height) => s.At(at, () =>
    {
        s.Block(frame, default, (width + .2, height + .2, .1));
        s.Block(frame, (0, -height / 2 - .1, .08), (width + .35, .09, .22));
        s.Wall(pane, -width / 2, -height / 2, -.03, height / 2, .065);
        s.Wall(pane, .03, -height / 2, width / 2, height / 2, .065);
    });

    /// <summary>The four walls and flat top of a building centred on the origin, cut finely enough to take baked shade.</summary>
    public static void Walls(this Shape s, Paint paint, P3 size)
    {
        const double Step = 2;
        Vector3 half = size.V / 2;
        s.Around(2, () =>
        {
            s.Wall(paint, -half.X, 0, half.X, size.V.Y, half.Z, Step);
            s.Turned(() => s.Wall(paint, -half.Z, 0, half.Z, size.V.Y, half.X, Step), yaw: 90);
        });
        s.Floor(paint, -half.X, -half.Z, half.X, half.Z, size.V.Y);
    }

    /// <summary>Gables and a roof with its ridge along z, on top of walls of this size.</summary>
    public static void PitchedRoof(this Shape s, Paint gable, Paint roofing, P3 walls, double rise)
    {
        const double Overhang = .4;
        (double side, double eaves, double end) = (walls.V.X / 2, walls.V.Y, walls.V.Z / 2);
        double drip = eaves - Overhang * rise / side;
        s.Prism(gable, -end, end, (-side, eaves), (side, eaves), (0, eaves + rise));
        s.Mirror(() => s.Prism(roofing, -end - Overhang, end + Overhang,
            (0, eaves + rise), (side + Overhang, drip), (side + Overhang, drip + .22), (0, eaves + rise + .25)));
    }
}
