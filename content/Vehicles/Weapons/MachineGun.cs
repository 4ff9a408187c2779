/*
 * Draws a belt-fed gun along +z, with its bore on the z axis, and hands the drawing to a
 * WeaponDesign. Body calls Receiver for the square rear part, then adds jacket, barrel, belt,
 * ammunition box and grips around it. The belt and its box hang on the +x side, while the loose
 * brass cases leave on the -x side.
 */
using static Vavire.Content.GunParts;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The first gun: an old belt-fed machine gun with a perforated jacket.</summary>
internal static class MachineGun
{
    const double MuzzleZ = 1.25;

    public static readonly WeaponDesign Design = new(
        "Machine gun", Model.Between((-.2, -.32, -.6), (.42, .26, MuzzleZ)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        Receiver(s);
        // Each part starts where the one before it ends: collar .3 to .36, jacket .36 to .92,
        // collar .92 to .96, then the barrel from .96.
        s.Collar(Iron, .078, .3, .06);
        s.Jacket(Gunmetal, .064, .36, .92);
        s.Collar(Iron, .072, .92, .04);
        s.Lathe(Barrel, 10, (.96, .03), (1.12, .027), (1.13, .042), (1.16, .042), (1.17, .032), (MuzzleZ, .052), (MuzzleZ, .04));
        // Runs from the .04 lip back to a point .05 behind the muzzle, so the mouth looks hollow.
        s.Lathe(Black, 10, (MuzzleZ, .04), (1.2, 0));
        s.Extrude(Iron, -.006, .006, 0, (.91, .06), (.97, .06), (.95, .14), (.935, .14));
        s.At((.07, .09, .12), () => s.Belt(rounds: 10, bend: .19, calibre: .015));
        s.Box(Olive, (.29, -.19, .12), (.2, .24, .3));
        s.Block(Yellow, (.29, -.16, .12), (.204, .04, .304));
        s.At((0, 0, -.42), () => s.SpadeGrips(Walnut));
    }

    static void Receiver(Shape s)
    {
        s.Extrude(Gunmetal, -.085, .085, .014, (-.42, -.12), (.2, -.12), (.31, -.07), (.31, .07), (-.42, .07));
        s.Extrude(Olive with { Rgb = 0x434D2C, Wear = .15f }, -.07, .07, .014, (-.14, .06), (.29, .06), (.22, .115), (-.12, .115));
        s.Cylinder(Brass, .012, (-.08, .085, .24), (.08, .085, .24), sides: 6);
        s.Row(5, (0, .117, -.07), (0, .117, .11), () => s.Block(Iron, default, (.1, .008, .016)));
        s.RingSight((0, .07, -.24), .045);
        s.Block(Steel, (0, .074, -.34), (.09, .012, .1));
        // Two rows of six rivets, mirrored, make 24 in all.
        s.Mirror(() => s.Row(2, (.085, -.08, 0), (.085, .035, 0), () =>
            s.Row(6, (0, 0, -.36), (0, 0, .18), () => s.Sweep(Steel, .011, .007, 6, default, (.008, 0, 0)))));
        s.Block(Black, (-.084, -.005, .12), (.008, .06, .19));
        s.Row(3, (-.09, 0, .12), (-.135, -.045, .12), () => s.Cylinder(Brass, .015, (0, 0, -.075), (0, 0, .05), sides: 6));
        s.Block(Black, (-.084, -.02, -.16), (.008, .022, .26));
        s.Cylinder(Steel, .009, (-.08, -.02, -.1), (-.13, -.02, -.1), sides: 6);
        s.Sweep(Walnut, .016, .022, 8, (-.12, -.02, -.1), (-.19, -.02, -.1));
    }
}
