/*
 * Draws a ram and the horn it strikes, one behind the other on the z axis. Body lays down the
 * drive housing, rod and springs, then repeats Piston four times around the axis and ends with
 * Horn. Housing, horn and rings glow through the shared Pulse paint.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A ram that strikes the back of a great ribbed horn.</summary>
internal static class Shockwaver
{
    const double MuzzleZ = .8;

    static readonly Paint Violet = new(0x553A8C, Rough: .35f, Metal: .2f, Wear: .35f);
    static readonly Paint Pulse = Glowing(0xC070FF, 4);

    public static readonly WeaponDesign Design = new(
        "Shockwaver", Model.Between((-.35, -.35, -.58), (.35, .35, .96)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Lathe(Violet, 8, (-.48, 0), (-.48, .13), (-.4, .19), (.02, .19), (.1, .13), (.1, 0));
        s.Row(3, (0, 0, -.34), (0, 0, -.1), () => s.Collar(Pulse with { Glow = 2 }, .194, 0, .02, sides: 8));
        s.Collar(Steel, .08, -.56, .08);
        s.Lathe(Steel, 10, (.1, .06), (.34, .06));
        s.Row(4, (0, 0, .14), (0, 0, .29), () => s.Torus(Yellow, default, .09, .016, sides: 10));
        // The roll moves the four pistons from the upright and level positions to the diagonals.
        s.Turned(() => s.Ring(4, () => Piston(s)), roll: 45);
        Horn(s);
    }

    static void Piston(Shape s)
    {
        s.Cylinder(Iron, .038, (0, .2, -.3), (0, .21, .14), sides: 8);
        // The rod ends at height .23, where the horn's wall has a radius of about .236, so the two
        // meet.
        s.Rod(Steel, .018, (0, .21, .14), (0, .23, .64), sides: 6);
        s.Extrude(Gunmetal, -.014, .014, 0, (.36, .1), (.78, .28), (.9, .3), (.76, .345), (.52, .26));
    }

    static void Horn(Shape s)
    {
        s.Lathe(Gunmetal, 16, (.32, 0), (.32, .11), (.48, .15), (.62, .22), (.72, .3));
        s.Torus(Pulse with { Glow = 2 }, (0, 0, .62), .222, .01, sides: 16);
        s.Lathe(Hazard, 16, (.72, .3), (.73, .315), (MuzzleZ, .315), (MuzzleZ, .285));
        s.Lathe(Iron, 16, (MuzzleZ, .285), (.6, .06));
        // The inner wall is about .234 wide here, so this ring, reaching .22 + .012 = .232, lies
        // just inside it.
        s.Torus(Pulse, (0, 0, .755), .22, .012, sides: 16);
        s.Torus(Pulse, (0, 0, .68), .135, .012);
        s.Lathe(Steel, 8, (.6, .06), (.82, .03));
        s.Ball(Pulse, (0, 0, .86), .05, sides: 8);
    }
}
