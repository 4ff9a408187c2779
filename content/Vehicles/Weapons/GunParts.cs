using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>
/// Parts that several weapons have. They are seen from the gunner's eye, so their tops and backs carry the detail.
/// </summary>
internal static class GunParts
{
    public static readonly Paint Barrel = Steel with { Rgb = 0x8A909A, Wear = .1f };
    public static readonly Paint Walnut = Wood with { Rgb = 0x6E3F20, Rough = .5f };

    /// <summary>A tube along z with a dark bore at its front.</summary>
    public static void Bore(this Shape s, Paint paint, double radius, double from, double to, int sides = 10)
    {
        s.Lathe(paint, sides, (from, 0), (from, radius), (to, radius), (to, radius * .7));
        s.Lathe(Black, sides, (to, radius * .7), (to - radius, 0));
    }

    /// <summary>A band round the z axis.</summary>
    public static void Collar(this Shape s, Paint paint, double radius, double z, double length, int sides = 12)
    {
        double chamfer = Math.Min(length * .2, .012);
        s.Lathe(paint, sides, (z, 0), (z, radius - chamfer), (z + chamfer, radius), (z + length, radius), (z + length, 0));
    }

    /// <summary>A cooling sleeve along z with staggered holes.</summary>
    public static void Jacket(this Shape s, Paint paint, double radius, double from, double to)
    {
        const int Columns = 6;
        double hole = radius * .3;
        int rows = (int)((to - from) / (hole * 3.4));
        s.Lathe(paint, Columns * 2, (from, radius), (to, radius), (to, 0));
        s.Row(rows, (0, 0, from + hole * 2), (0, 0, to - hole * 2), row => s.Turned(() => s.Ring(Columns, () =>
            s.Column(Black, (0, radius, 0), 6, (0, hole), (.002, 0))), roll: row % 2 * 180.0 / Columns));
    }

    /// <summary>A cluster of barrels about the z axis, held by clamps.</summary>
    public static void BarrelCluster(this Shape s, int count, double spread, double radius, double from, double to, Paint clamps)
    {
        s.Ring(count, () => s.At((0, spread, 0), () => s.Bore(Barrel, radius, from, to, sides: 6)));
        s.Row(2, (0, 0, (from + to) / 2 - .06), (0, 0, to - .14), () => s.Collar(clamps, spread + radius * 1.5, 0, .06));
    }

    /// <summary>Cartridges that curl from a feed at the origin, out along +x and down.</summary>
    public static void Belt(this Shape s, int rounds, double bend, double calibre)
    {
        for (int i = 0; i < rounds; i++)
        {
            double angle = i * calibre * 2.25 / bend;
            s.At((Math.Sin(angle) * bend, (Math.Cos(angle) - 1) * bend, 0), () =>
            {
                s.Lathe(Brass, 6, (-5, 0), (-5, 1), (2, 1), (3, .65));
                s.Lathe(Copper, 6, (3, .65), (4.6, .55), (6.4, 0));
                s.Lathe(Iron, 6, (-2.6, 1.18), (-.6, 1.18));
            }, scale: calibre);
        }
    }

    /// <summary>A drum magazine whose lid faces +x, and shows the ends of its rounds.</summary>
    public static void DrumMagazine(this Shape s, Paint paint, Paint rounds, P3 at, double radius, double depth) => s.At(at, () =>
    {
        s.Lathe(paint, 16, (0, 0), (0, radius), (depth - .02, radius), (depth, radius - .02), (depth, radius * .82));
        s.Lathe(Black, 16, (depth, radius * .82), (depth - .015, radius * .45));
        s.Lathe(paint, 16, (depth - .015, radius * .45), (depth + .01, radius * .4), (depth + .01, 0));
        s.Lathe(Iron, 16, (depth * .4, radius + .006), (depth * .6, radius + .006));
        s.Collar(Steel, radius * .2, depth, .035, sides: 8);
        s.Ring(12, () => s.Cylinder(rounds, radius * .14, (0, radius * .64, depth - .02), (0, radius * .64, depth + .004), 6));
    }, yaw: 90);

    /// <summary>Two upright handles behind a back plate at the origin.</summary>
    public static void SpadeGrips(this Shape s, Paint handles) => s.Mirror(() =>
    {
        s.Row(2, (0, -.09, 0), (0, .07, 0), () => s.Sweep(Iron, .013, .013, 5, (.04, 0, .02), (.11, 0, -.06), (.11, 0, -.12)));
        s.Column(handles, (.11, -.09, -.11), 8, (0, .016), (.05, .026), (.11, .026), (.16, .016));
    });

    /// <summary>A ring with cross wires on a post that stands on <paramref name="foot"/>.</summary>
    public static void RingSight(this Shape s, P3 foot, double radius) => s.At(foot.V + V(0, radius * 1.6, 0), () =>
    {
        s.Torus(Iron, default, radius, .005);
        s.Rod(Iron, .004, (0, -radius * 1.6, 0), (0, radius, 0));
        s.Rod(Iron, .003, (-radius, 0, 0), (radius, 0, 0));
    });

    /// <summary>A toothed accessory rail along z.</summary>
    public static void Rail(this Shape s, double y, double from, double to)
    {
        s.Block(Iron, (0, y, (from + to) / 2), (.05, .016, to - from));
        s.Row((int)((to - from) / .04), (0, y + .012, from + .015), (0, y + .012, to - .015), () =>
            s.Block(Gunmetal, default, (.062, .012, .02)));
    }

    /// <summary>A round dial that is read from behind.</summary>
    public static void Gauge(this Shape s, P3 at, double radius) => s.At(at, () =>
    {
        s.Lathe(Brass, 10, (-.5, 0), (-.5, 1), (.2, 1), (.2, .82), (.1, .82));
        s.Lathe(Chalk with { Glow = .5f }, 10, (.1, .82), (.1, 0));
        s.Block(Red, (-.18, .22, .13), (.1, .75, .03), roll: 38);
    }, yaw: 180, pitch: -25, scale: radius);
}
