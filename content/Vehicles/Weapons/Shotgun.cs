/*
 * Draws a gun with two barrels side by side. Body draws one half of the paired parts inside
 * Mirror, with FatBarrel among them, and the single parts outside it. SpareShell is repeated in a
 * row along the -x side, and its red paint, Shell, also marks the drum.
 */
using static Vavire.Content.GunParts;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The third gun: two fat barrels side by side over a drum of red shells.</summary>
internal static class Shotgun
{
    const double MuzzleZ = 1.1;

    static readonly Paint Shell = new(0xC8281C, Rough: .4f, Pattern: Pattern.Plain);

    public static readonly WeaponDesign Design = new(
        "Shotgun", Model.Between((-.24, -.34, -.62), (.42, .24, MuzzleZ)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Extrude(Gunmetal, -.15, .15, .025, (-.44, -.1), (-.34, -.15), (.22, -.15), (.26, .09), (-.26, .12), (-.44, .04));
        s.Extrude(Walnut, -.13, .13, .03, (.24, -.15), (.66, -.12), (.72, -.03), (.24, -.03));
        s.Block(Brass, (0, .075, .6), (.028, .012, .72));
        s.Ball(Glowing(0xFF5020, 2), (0, .1, .93), .014, sides: 6);
        // The receiver's top falls .03 over .52, about 3 degrees, and the pitch lets the rail
        // follow it.
        s.At((0, .1, 0), () => s.Rail(.012, -.24, .2), pitch: 3);
        s.Mirror(() =>
        {
            // A jacket radius of .076 at an offset of .078 leaves .004 between the two barrels.
            s.At((.078, 0, 0), () => FatBarrel(s));
            s.Extrude(Orange, .14, .16, .006, (-.34, -.08), (.16, -.1), (.19, .04), (-.26, .06));
            s.Sweep(Steel, .018, .012, 6, (.07, .08, -.3), (.07, .15, -.35), (.07, .16, -.4));
        });
        s.Row(5, (-.185, -.07, -.2), (-.185, -.07, .1), () => SpareShell(s));
        s.DrumMagazine(Armour, Shell, (.16, -.14, -.06), radius: .17, depth: .2);
        s.At((0, -.02, -.44), () => s.SpadeGrips(Walnut));
    }

    static void FatBarrel(Shape s)
    {
        s.Jacket(Iron, .076, .24, .62);
        s.Lathe(Barrel, 12, (.62, .062), (.94, .062));
        s.Bore(Gunmetal, .078, .94, MuzzleZ, sides: 8);
        // The slots lie on the +x side of the barrel, so Mirror puts them on the outer side of
        // both.
        s.Row(3, (.07, 0, .98), (.07, 0, 1.06), () => s.Block(Black, default, (.02, .06, .02)));
    }

    static void SpareShell(Shape s)
    {
        // The red case ends at .12, where the brass begins, so the shells stand with their brass
        // up.
        s.Column(Shell, default, 8, (0, 0), (0, .028), (.12, .028));
        s.Column(Brass, default, 8, (.12, .03), (.16, .032), (.16, 0));
    }
}
