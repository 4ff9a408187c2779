/*
 * Draws a gun whose six barrels are a model apart from the rest. Body draws the motor housing,
 * drum, belt and grips, while the barrels action goes to WeaponDesign separately and so gets a
 * node that can spin about z. Both drawings share the bore axis.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The second gun: six slim barrels on an electric motor, fed from a drum.</summary>
internal static class Minigun
{
    const double MuzzleZ = 1.25;

    /// <summary>
    /// The cluster starts at z .25, which is .11 inside the housing that ends at .36, so its rear
    /// ends stay hidden.
    /// </summary>
    public static readonly WeaponDesign Design = new(
        "Minigun", Model.Between((-.22, -.3, -.6), (.44, .28, MuzzleZ)), MuzzleZ, Body,
        barrels: s => s.BarrelCluster(6, spread: .062, radius: .022, from: .25, to: MuzzleZ, Iron));

    static void Body(Shape s)
    {
        s.Lathe(Gunmetal, 14, (-.42, 0), (-.42, .09), (-.37, .125), (.12, .125), (.16, .11), (.32, .11), (.36, .09), (.36, 0));
        s.Row(3, (0, 0, -.3), (0, 0, .06), () => s.Collar(Olive, .137, 0, .07, sides: 14));
        s.Ring(8, () => s.Block(Black, (0, .108, .24), (.028, .008, .11)));
        s.At((-.13, -.08, 0), () =>
        {
            s.Collar(Red, .065, -.3, .34);
            s.Collar(Steel, .05, .04, .05);
            s.Cable(Rubber, .012, (0, 0, -.3), (.1, -.04, -.42), sag: .08);
        });
        s.Pipe(Iron, .016, (0, .12, -.28), (0, .21, -.22), (0, .21, .04), (0, .12, .1));
        s.Cylinder(Rubber, .025, (0, .21, -.17), (0, .21, -.01), sides: 8);
        s.At((.09, .09, -.12), () => s.Belt(rounds: 8, bend: .22, calibre: .016));
        s.DrumMagazine(Olive, Yellow, (.2, -.13, -.12), radius: .16, depth: .2);
        s.At((0, 0, -.42), () => s.SpadeGrips(Rubber));
    }
}
