/*
 * Draws a rotary cannon as two drawings, Body and Barrels, which the WeaponDesign receives
 * separately. Barrels is centred on the z axis and starts at z .55, inside the housing that Body
 * closes at .62. MuzzleZ sets the barrel length, the bounds and the design's muzzle together.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The last gun: a brass-bound rotary cannon behind a toothed shield.</summary>
internal static class Gatling
{
    const double MuzzleZ = 1.42;

    static readonly Paint Crimson = Red with { Rgb = 0x8E1A18, Wear = .2f };

    public static readonly WeaponDesign Design = new(
        "Gatling", Model.Between((-.34, -.34, -.7), (.54, .38, MuzzleZ + .1)), MuzzleZ, Body, Barrels);

    static void Body(Shape s)
    {
        s.Extrude(Crimson, -.18, .18, .03, (-.52, -.08), (-.38, -.19), (.3, -.19), (.36, .06), (.22, .19), (-.42, .16));
        s.At((0, .178, 0), () => s.Rail(.008, -.3, .2), pitch: -2.7);
        s.Mirror(() => s.Row(6, (.1, .17, -.28), (.1, .19, .12), () => s.Block(Black, default, (.07, .012, .03))));
        s.Lathe(Gunmetal, 16, (.3, .175), (.56, .175), (.62, .155), (.62, 0));
        s.Collar(Brass, .185, .5, .05, sides: 16);
        s.Gauge((-.2, .1, -.2), .05);
        s.Mirror(() =>
        {
            s.At((.15, 0, .44), () => Shield(s), yaw: 118);
            s.Rivets(6, (.18, -.13, -.32), (.18, -.13, .24));
            s.Rod(Brass, .012, (.165, .155, -.4), (.165, .18, .2), sides: 6);
        });
        // Rounds are .02 * 2.25 / .24 = .1875 radians apart, so the ninth is at 1.5, almost a
        // quarter turn down. That puts it near x .36, y -.03, within the drum.
        s.At((.12, .19, -.1), () => s.Belt(rounds: 9, bend: .24, calibre: .02));
        s.DrumMagazine(Crimson, Brass, (.22, -.12, -.12), radius: .21, depth: .25);
        s.At((0, 0, -.52), () => s.SpadeGrips(Brass));
    }

    static void Shield(Shape s)
    {
        s.Extrude(Hazard, -.016, .016, .01, (0, -.26), (.18, -.26), (.18, .02), (.1, .14), (0, .14));
        s.Spike(Steel, .025, (0, .12, .06), (0, .23, .09));
    }

    static void Barrels(Shape s)
    {
        s.BarrelCluster(7, spread: .1, radius: .033, from: .55, to: MuzzleZ, Brass);
        // The barrels leave a clear radius of .1 - .033 = .067 in the middle, so the .05 spindle
        // fits between them.
        s.Lathe(Iron, 8, (.6, .05), (MuzzleZ - .06, .05), (MuzzleZ + .08, 0));
    }
}
