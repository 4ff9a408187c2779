/*
 * Draws a laser gun in one Body and hands it to a WeaponDesign with its bounds. The ruby rod runs
 * from the casing's front to the lens at MuzzleZ, while the blades go on to z 1.3, so the box
 * extends .25 past the muzzle. Ring and Mirror repeat the blades and side tubes from single
 * descriptions.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A ruby rod between two blades, with cooling fins behind it.</summary>
internal static class LaserCleaver
{
    const double MuzzleZ = 1.05;

    static readonly Paint Casing = new(0xC9CDD2, Rough: .28f, Metal: .3f, Wear: .22f);
    static readonly Paint Ruby = Glowing(0xFF1424, 3);

    public static readonly WeaponDesign Design = new(
        "Laser cleaver", Model.Between((-.23, -.22, -.56), (.23, .26, 1.3)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Extrude(Casing, -.14, .14, .025,
            (-.54, -.08), (-.44, -.16), (.14, -.16), (.26, -.06), (.26, .06), (.1, .15), (-.48, .15));
        // The fins top out at y .195 and the glowing block at .19 over the same stretch of z, so
        // the glow shows between them.
        s.Row(8, (0, .17, -.42), (0, .17, .02), () => s.Block(Gunmetal, (0, -.01, 0), (.2, .07, .012)));
        s.Block(Ruby with { Glow = 2 }, (0, .16, -.2), (.13, .06, .44));
        s.Row(3, (-.06, 0, -.525), (.06, 0, -.525), () => s.Block(Ruby with { Glow = 2 }, default, (.03, .1, .03), pitch: 15));
        s.Cylinder(Ruby, .034, (0, 0, .26), (0, 0, .98), sides: 8);
        s.Row(4, (0, 0, .34), (0, 0, .82), i => s.Collar(Gunmetal, .095 - i * .008, 0, .045, sides: 8));
        s.Lathe(Steel, 10, (.94, 0), (.94, .05), (MuzzleZ - .02, .075), (MuzzleZ - .02, .055));
        s.Lathe(Ruby, 10, (MuzzleZ - .02, .055), (MuzzleZ, 0));
        s.Ring(2, () =>
        {
            s.Extrude(Iron, -.035, .035, .012, (.1, .08), (1.08, .085), (1.3, .1), (1.02, .17), (.3, .2), (.1, .15));
            // The inlay is .003 thicker than the blade on both sides, which keeps it from being
            // buried.
            s.Extrude(Red, -.038, .038, 0, (.4, .125), (1.04, .115), (.98, .145), (.44, .165));
        });
        s.Mirror(() =>
        {
            s.At((.165, -.02, 0), () => s.Collar(Gunmetal, .06, -.4, .46, sides: 8));
            // The strip's outer face at x .226 lies just beyond the tube's .165 + .06 = .225.
            s.Block(Ruby with { Glow = 2 }, (.222, -.02, -.17), (.008, .025, .3));
        });
    }
}
