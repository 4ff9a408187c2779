/*
 * Draws a coil that feeds a glowing ball, set along the z axis on a blue box. Body builds from
 * back to front: box with valves, iron core, copper windings, insulators, ball, and last the three
 * prongs around it. Valve draws one glowing tube, which Row and Mirror turn into four. The muzzle
 * lies .04 in front of the ball's centre, inside the ball, and the bounds reach further to hold
 * the prongs.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A copper coil and a stack of insulators that end in a charged ball between three prongs.</summary>
internal static class TeslaCoil
{
    const double MuzzleZ = .92;

    static readonly Paint Porcelain = new(0xE8E2D0, Rough: .2f, Pattern: Pattern.Plain);
    static readonly Paint Charge = Glowing(0x48A0FF, 4);

    public static readonly WeaponDesign Design = new(
        "Tesla coil", Model.Between((-.27, -.27, -.52), (.27, .33, 1.12)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Extrude(Blue, -.17, .17, .025, (-.5, -.15), (-.04, -.15), (-.04, .15), (-.42, .15), (-.5, .06));
        s.Mirror(() =>
        {
            s.Row(2, (.09, .15, -.32), (.09, .15, -.15), () => Valve(s));
            // Only .004 thick, the zigzag lies on the box's side at .17 like a painted sign.
            s.Extrude(Yellow with { Wear = .1f }, .17, .174, 0,
                (-.2, .11), (-.33, -.02), (-.26, -.02), (-.3, -.12), (-.17, .02), (-.24, .02));
            s.Cable(Rubber, .014, (.15, -.08, -.04), (.1, -.08, .44), sag: .1);
        });
        s.Gauge((0, .05, -.5), .055);
        s.Lathe(Iron, 10, (-.04, .09), (.8, .035));
        // Nine rings over .36 stand .045 apart and are .046 thick, so they touch and look like
        // wound wire.
        s.Row(9, (0, 0, .02), (0, 0, .38), () => s.Torus(Copper, default, .115, .023, sides: 12));
        s.Row(2, (0, 0, -.04), (0, 0, .41), () => s.Collar(Gunmetal, .165, 0, .035));
        // The index narrows the insulators towards the front: radius .14, .12, then .1.
        s.Row(3, (0, 0, .5), (0, 0, .66), i => s.Lathe(Porcelain, 12, (-.02, .04), (0, .14 - i * .02), (.04, .04)));
        s.Row(2, (0, 0, .555), (0, 0, .635), () => s.Collar(Charge, .06, 0, .012));
        s.Torus(Steel, (0, 0, .76), .15, .042);
        s.Ball(Charge, (0, 0, MuzzleZ - .04), .075);
        s.Ring(3, () =>
        {
            s.Sweep(Copper, .018, .008, 5, (0, .15, .42), (0, .24, .62), (0, .23, .9), (0, .1, 1.08));
            s.Ball(Charge, (0, .1, 1.08), .02, sides: 6);
        });
    }

    static void Valve(Shape s)
    {
        s.Column(Brass, default, 8, (0, .05), (.03, .05), (.03, .035));
        s.Column(Charge with { Glow = 2.5f }, default, 8, (.03, .038), (.12, .038));
        s.Column(Steel, default, 8, (.12, .045), (.14, .04), (.16, 0));
    }
}
