/*
 * Draws a flame gun along the z axis and wraps it in a WeaponDesign with its bounds and muzzle
 * position. Body works forward from the receiver to the nozzle and calls Bottle inside Mirror, so
 * one description gives both fuel bottles. The nozzle and its glowing throat take their front edge
 * from MuzzleZ, which the design also receives.
 */
using static Vavire.Content.GunParts;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A scorched nozzle with a pilot flame, between two red fuel bottles.</summary>
internal static class Flamethrower
{
    const double MuzzleZ = 1.05;

    static readonly Paint Scorched = new(0x5A4650, Rough: .35f, Metal: .8f, Wear: .4f);

    /// <summary>
    /// The box encloses the pilot flame, which ends at z 1.15, and the bottle straps, which reach x
    /// .145 + .125 = .27.
    /// </summary>
    public static readonly WeaponDesign Design = new(
        "Flamethrower", Model.Between((-.28, -.22, -.58), (.28, .3, 1.16)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Box(Gunmetal, (0, -.04, -.05), (.18, .2, .66));
        s.Mirror(() =>
        {
            s.At((.145, .09, -.5), () => Bottle(s));
            s.Pipe(Rubber, .02, (.145, .09, .22), (.145, .09, .32), (.1, -.02, .38), (.03, -.02, .36));
        });
        s.Row(2, (0, .09, -.32), (0, .09, -.04), () => s.Block(Iron, default, (.3, .05, .05)));
        s.Gauge((0, .2, -.3), .05);
        s.Upright((0, .2, .02), () =>
        {
            s.Torus(Yellow, default, .05, .009, sides: 10);
            s.Ring(3, () => s.Rod(Yellow, .007, default, (0, .05, 0)));
            s.Rod(Brass, .012, (0, 0, -.14), default, sides: 6);
        });
        s.Lathe(Barrel, 10, (.28, .045), (.46, .045));
        s.Collar(Brass, .085, .42, .04);
        s.Jacket(Zinc, .078, .46, .84);
        s.Lathe(Scorched, 12, (.84, .06), (.9, .07), (MuzzleZ, .12), (MuzzleZ, .1));
        // Starts on the lip's inner radius of .1 and narrows back to the axis at z .92, so the
        // glow meets the rim without a gap.
        s.Lathe(Glowing(0xFF5A14, 2), 12, (MuzzleZ, .1), (.92, 0));
        s.Pipe(Copper, .012, (0, -.12, .26), (0, -.15, .96), (0, -.12, 1.07));
        s.Spike(Glowing(0x4A9CFF, 7), .022, (0, -.12, 1.07), (0, -.05, 1.15));
    }

    static void Bottle(Shape s)
    {
        s.Lathe(Red, 12, (-.06, 0), (-.03, .08), (.04, .118), (.58, .118), (.66, .07), (.68, .03));
        s.Lathe(Hazard, 12, (.26, .12), (.4, .12));
        // Radius .125 puts the straps .007 outside the bottle's .118.
        s.Row(2, (0, 0, .15), (0, 0, .44), () => s.Collar(Iron, .125, 0, .04));
        s.Collar(Brass, .036, .67, .06, sides: 6);
    }
}
