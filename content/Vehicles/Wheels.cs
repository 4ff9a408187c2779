/*
 * Draws three kinds of wheel around the z axis from shared parts. SpokedWheel and DiscWheel start
 * with KnobblyTyre, while RacingWheel has its own smooth tyre. Rim gives the metal edge and dark
 * back for the wheels with spokes, and Hub closes the middle of all three. Profile points are
 * pairs of z and radius.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Wheels of radius 1 whose faces look along +z.</summary>
internal static class Wheels
{
    const int Sides = 18;
    const int Lugs = 14;

    static readonly Paint Tread = Rubber with { Rgb = 0x423F3F };

    public static void SpokedWheel(this Shape s, Paint rim, int spokes = 6, bool spiked = true)
    {
        s.KnobblyTyre();
        s.Rim(rim);
        s.Ring(spokes, () => s.Extrude(rim, -.06, .06, 0, (.24, .1), (.36, .1), (.31, .52), (.24, .52)));
        s.Hub(spiked);
    }

    /// <summary>A pressed steel disc with holes and a ring of bolts.</summary>
    public static void DiscWheel(this Shape s, Paint rim)
    {
        s.KnobblyTyre();
        s.Lathe(rim, Sides, (.3, .6), (.39, .58), (.36, .51), (.24, .46), (.3, .2));
        // The holes are dark plugs: they end at z .285, about .02 in front of the disc.
        s.Ring(6, () => s.Cylinder(Black, .065, (0, .36, .2), (0, .36, .285), sides: 6));
        s.Ring(9, () => s.Spike(Steel, .035, (0, .55, .37), (0, .55, .46), sides: 4));
        s.Hub(spiked: true);
    }

    /// <summary>A fat slick with a lettered wall, and a blade on its hub.</summary>
    public static void RacingWheel(this Shape s, Paint rim)
    {
        s.Lathe(Rubber, 22, (-.36, 0), (-.42, .82), (-.32, 1), (.32, 1), (.42, .84), (.34, .6), (.1, .56));
        // Follows the tyre's wall about .005 outside it. At radius .8 the wall is at z .407 and
        // the band at .412.
        s.Lathe(Chalk, 22, (.412, .8), (.397, .755));
        s.Rim(rim);
        s.Ring(5, () => s.Extrude(rim, -.1, .1, .03, (.16, .08), (.38, .08), (.3, .54), (.16, .54)));
        s.Hub(spiked: true);
        s.Ring(3, () => s.Spike(Steel, .07, (0, .06, .44), (0, .42, .72), sides: 4));
    }

    /// <summary>The lugs are real, because they have to break the silhouette.</summary>
    static void KnobblyTyre(this Shape s)
    {
        s.Lathe(Rubber, Sides, (-.3, 0), (-.39, .76), (-.28, .94), (.28, .94), (.39, .76), (.34, .58), (.1, .56));
        // Covers only the +z half of the tread. The lugs reach radius 1, .06 beyond the tyre.
        void Shoulder() =>
            s.Ring(Lugs, () => s.Extrude(Tread, -.125, .125, 0, (.03, .85), (.42, .76), (.39, .93), (.29, 1), (.03, 1)));
        Shoulder();
        // The yaw carries the lugs to the -z half. The roll is half the spacing of 360 / 14
        // degrees, about 12.9, so the lugs of the two halves alternate.
        s.Turned(Shoulder, yaw: 180, roll: 180.0 / Lugs);
    }

    static void Rim(this Shape s, Paint rim)
    {
        s.Lathe(rim, Sides, (.3, .61), (.39, .59), (.37, .51), (.27, .49));
        // A dark dish at z .16, behind the spokes, closes the view through the wheel.
        s.Lathe(Black, 9, (.3, .54), (.16, .44), (.16, 0));
    }

    static void Hub(this Shape s, bool spiked)
    {
        s.Lathe(Iron, 8, (.2, .21), (.39, .19), (.42, 0));
        if (spiked)
        {
            // The spike starts .02 inside the cap, which leaves no gap.
            s.Spike(Steel, .11, (0, 0, .4), (0, 0, .78));
        }
    }
}
