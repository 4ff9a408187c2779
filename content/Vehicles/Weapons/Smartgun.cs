/*
 * Draws a long gun in a shaped shroud, with a seeker on top and a screen for the gunner. Body
 * bends the flat-sided parts of Shroud into a rounded form, then adds the barrel, muzzle block and
 * ammunition box in plain coordinates. Seeker and Screen are drawn around their own origins and
 * put in place by At.
 */
using static Vavire.Content.GunParts;
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The fourth gun: a long cannon in a faceted white shroud, with a seeker and a targeting screen.</summary>
internal static class Smartgun
{
    const double MuzzleZ = 1.45;

    static readonly Paint Ceramic = new(0xD5DADD, Rough: .3f, Wear: .22f);
    static readonly Paint Signal = Glowing(0x38E0FF, 3);

    public static readonly WeaponDesign Design = new(
        "Smartgun", Model.Between((-.28, -.28, -.58), (.36, .33, MuzzleZ)), MuzzleZ, Body);

    static void Body(Shape s)
    {
        // Inside Shroud, x is a share of the half-width and not a length. The front list gives the
        // half-width at each height and the top list scales it along z: at height 0 and z .9, an x
        // of 1 becomes .14 * .55 = .077.
        s.Body(front: [(-.16, .09), (0, .14), (.13, .085)], top: [(-.55, .85), (-.3, 1), (.25, 1), (.9, .55)], () => Shroud(s));
        s.Lathe(Barrel, 10, (.8, .036), (1.28, .032));
        s.Row(3, (0, 0, .95), (0, 0, 1.15), () => s.Collar(Iron, .046, 0, .035, sides: 8));
        s.Extrude(Gunmetal, -.085, .085, .015,
            (1.26, -.03), (1.3, -.048), (MuzzleZ, -.048), (MuzzleZ, .048), (1.3, .048), (1.26, .03));
        s.Row(2, (0, 0, 1.33), (0, 0, 1.4), () => s.Block(Black, default, (.174, .06, .035)));
        // The muzzle is a black disc, lifted .001 at its centre off the flat front face.
        s.Lathe(Black, 8, (MuzzleZ, .03), (MuzzleZ + .001, 0));
        s.At((0, .2, .1), () => Seeker(s));
        // The yaw of 170 degrees turns the screen's face, its +z side, back towards the gunner.
        s.At((-.15, .14, -.18), () => Screen(s), yaw: 170, pitch: -22);
        s.Box(Gunmetal, (.24, -.1, -.12), (.2, .3, .42));
        s.Row(4, (.342, -.1, -.24), (.342, -.1, 0), () => s.Block(Signal, default, (.006, .16, .03)));
        s.Pipe(Rubber, .03, (.24, .04, -.12), (.22, .12, -.12), (.08, .1, -.12));
    }

    static void Shroud(Shape s)
    {
        s.Extrude(Ceramic, -1, 1, .014,
            (-.55, -.06), (-.42, -.16), (.3, -.16), (.42, -.08), (.9, -.05), (.84, .06), (.3, .13), (-.46, .13));
        s.Extrude(Iron, -.5, .5, 0, Band(.01, (-.44, .13), (.3, .13), (.82, .063)));
        s.Mirror(() =>
        {
            s.Panel(Gunmetal, .06, (-.4, -.12), (.2, -.12), (.28, -.03), (-.46, -.03));
            // From .9 to 1.05 the strip starts inside the wall at 1 and stands slightly proud of
            // it.
            s.Extrude(Signal, .9, 1.05, 0, (-.3, .02), (.72, .005), (.72, .02), (-.3, .04));
            s.Extrude(Orange, .9, 1.04, 0, (-.44, .06), (-.3, .06), (-.26, .115), (-.42, .115));
            // The row sinks by .03 on its way forward because the shroud's top slopes down there.
            s.Row(4, (.76, 0, .36), (.76, -.03, .6), () => s.Block(Black, (0, .11, 0), (.3, .03, .025)));
        });
    }

    static void Seeker(Shape s)
    {
        s.Block(Iron, (0, -.06, 0), (.05, .06, .16));
        s.Box(Gunmetal, default, (.15, .1, .26));
        s.Lamp((-.03, 0, .14), .034, Signal);
        s.Lamp((.042, .01, .135), .018, TailLamp);
        s.Rod(Iron, .004, (.06, .04, -.1), (.06, .12, -.14));
    }

    static void Screen(Shape s)
    {
        s.Rod(Iron, .012, (-.08, -.1, -.02), (0, 0, -.02));
        s.Box(Iron, (0, 0, -.02), (.2, .14, .046));
        // The layers are stacked to stay apart: case front at .003, lit wall at .005, ring and
        // cross at .007.
        s.Wall(Glowing(0x0C4654, 1), -.082, -.054, .082, .054, .005);
        s.Lathe(Signal, 12, (.007, .04), (.007, .035));
        s.Text(Signal, (0, 0, .007), .1, "+", weight: .02);
    }
}
