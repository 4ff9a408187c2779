/*
 * Draws a box-shaped pod with two rows of three loaded tubes. Body places the box, its bands,
 * sight and handle, and runs LoadedTube once per tube with the origin moved to that tube's axis.
 * MuzzleZ lies inside the noses, whose tips reach .79, so the bounds end at .8 instead.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A pod of six rockets with red noses.</summary>
internal static class RocketLauncher
{
    const double MuzzleZ = .75;

    public static readonly WeaponDesign Design = new(
        "Rocket launcher", Model.Between((-.26, -.2, -.48), (.26, .3, .8)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        s.Box(Olive, (0, 0, .06), (.46, .33, .96));
        s.Box(Hazard, (0, 0, .38), (.475, .345, .15));
        s.Row(2, (0, 0, -.34), (0, 0, .08), () => s.Box(Iron, default, (.485, .355, .06)));
        s.Row(2, (0, -.076, 0), (0, .076, 0), () => s.Row(3, (-.14, 0, 0), (.14, 0, 0), () => LoadedTube(s)));
        s.Box(Gunmetal, (.1, .21, -.12), (.11, .09, .26));
        s.Lamp((.1, .215, .02), .03, TailLamp);
        s.Block(Glowing(0x70FF60, 2), (.1, .215, -.252), (.06, .035, .006));
        s.Pipe(Iron, .013, (-.12, .16, -.24), (-.12, .23, -.22), (-.12, .23, -.04), (-.12, .16, -.02));
        s.At((0, .167, .21), () => s.Text(Chalk, default, .09, "HE-6"), yaw: 180, pitch: -90);
    }

    static void LoadedTube(Shape s)
    {
        s.Lathe(Iron, 8, (.54, .066), (.57, .066), (.57, .05));
        s.Lathe(Cream, 8, (.54, .054), (.63, .054));
        s.Lathe(Red with { Wear = 0 }, 8, (.63, .054), (.71, .04), (.79, 0));
        // The half turn points this bore backwards: it ends at z -.47, .05 behind the pod's rear
        // face at -.42.
        s.Turned(() => s.Bore(Iron, .062, .4, .47, sides: 8), yaw: 180);
    }
}
