/*
 * Describes a muscle car through the Describe callback that Design holds. Bodywork is drawn at
 * half width 1 inside Body, which shapes it by height and by length, while engine, nose, tail and
 * side pipes are added at plain measures. Curves that several parts need, such as the arches and
 * the bonnet, are kept in arrays, so that trim and sheet metal follow one line. Design must be
 * assigned before Describe runs, since Tail takes the exhaust tip from it.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A raked muscle car with a supercharger through its bonnet, nitro bottles and a tall wing.</summary>
internal static class Revenger
{
    /// <summary>
    /// The rear wheels are larger and stand wider apart than the front ones. The arches in Bodywork
    /// repeat the two z values and must move with them.
    /// </summary>
    public static readonly VehicleDesign Design = new(
        "Revenger", size: (2.25, 1.48, 5), scale: 1,
        axles: [new(z: 1.5, track: .88, radius: .38, Wheel), new(z: -1.4, track: .92, radius: .48, Wheel)],
        Describe)
    {
        WeaponMount = (0, 1.44, -.48),
        ExhaustTip = (.5, .48, -2.55),
        Headlamp = (.55, .68, 2.52),
        TailLamp = (.54, .92, -2.5),
        HandRail = (.85, 1.35),
    };

    static void Wheel(Shape s) => s.RacingWheel(Brass);

    static void Describe(Shape s)
    {
        s.Body(
            front: [(.3, .88), (.6, .98), (.85, .98), (1.08, .88), (1.45, .66)],
            top: [(-2.4, .9), (-1.4, 1.03), (0, .94), (1.5, .98), (2.45, .86)],
            () => Bodywork(s));
        s.Block(Black, (0, .58, 0), (1.3, .56, 4.4));
        Engine(s);
        Nose(s);
        Tail(s);
        s.Mirror(() => s.Exhaust(.06, (.8, .36, .85), (1, .32, .7), (1.04, .32, -.65)));
    }

    static void Bodywork(Shape s)
    {
        P2[] rearArch = Arch(-1.4, .3, .64, 1), frontArch = Arch(1.5, .3, .52, .8);
        P2[] bonnet = [(.5, 1.02), (1.9, .93), (2.42, .8)], roof = [(-.85, 1.44), (-.1, 1.44)];
        // The outline goes forward along the bottom and back over the top. The bonnet is listed
        // from rear to front, so it is reversed here; the call leaves the array itself in order
        // for the stripe below.
        s.Extrude(Red, -1, 1, .05,
            [(-2.3, .55), .. rearArch, .. frontArch, (2.35, .36), .. bonnet.Reverse(), (-1.3, 1.13), (-2.4, 1.12)]);
        s.Extrude(Red, -.98, .98, .04, [(-2.15, 1.05), .. roof, (.68, .98), (-.5, .98)]);
        s.Extrude(Glass, -.86, .86, 0, Band(.02, (-.04, 1.4), (.56, 1.05)));
        s.Extrude(Black, -.76, .76, 0, Band(.012, (-1.8, 1.155), (-.98, 1.4)));
        s.Row(5, (0, 1.2, -1.72), (0, 1.4, -1.06), () => s.Block(Iron, (0, 0, 0), (1.56, .02, .17), pitch: 4));
        s.Mirror(() =>
        {
            // Mirrored, a stripe from .12 to .42 becomes a pair with a bare strip of .24 between
            // them, before Body shapes the width.
            s.Extrude(Cream, .12, .42, 0, Band(.006, bonnet));
            s.Extrude(Cream, .12, .42, 0, Band(.006, roof));
            s.Extrude(Cream, .12, .42, 0, Band(.006, (-2.36, 1.122), (-1.9, 1.127)));
            s.Window((-1.25, 1.17), (.33, 1.09), (-.14, 1.36), (-.8, 1.36));
            s.Panel(Iron, .035, Rect(-.62, 1.1, -.54, 1.4));
            // Reaches 1.14 where the front lip stops at 1.08, as the rear wheels stand further
            // out.
            s.Extrude(Iron, .9, 1.14, .02, Band(.06, rearArch));
            s.Extrude(Iron, .9, 1.08, .02, Band(.05, frontArch));
            s.Plate(Armour, (0, .72), 1.1, .36, tilt: 3);
            s.Panel(Cream, .01, (-.7, .95), (1.02, .9), (1.2, .95), (-.74, 1.01));
            s.Extrude(Iron, .72, .77, .01, (-2.2, 1.1), (-1.95, 1.1), (-2.25, 1.55), (-2.42, 1.55));
        });
    }

    static void Engine(Shape s)
    {
        // The block spans heights .91 to 1.17 and the bonnet passes at about .97, so it stands up
        // through it; the scoop starts on its top, at 1.17.
        s.Box(Gunmetal, (0, 1.04, 1.3), (.44, .26, .66));
        s.Extrude(Steel, -.27, .27, .03, (1.05, 1.17), (1.65, 1.17), (1.7, 1.37), (1.3, 1.35));
        s.Row(3, (-.16, 1.27, 1.69), (.16, 1.27, 1.69), () => s.Lamp((0, 0, 0), .06, Red));
        s.Cylinder(Rubber, .1, (0, 1.04, 1.63), (0, 1.04, 1.72));
        // Four pipes a side make eight, and Row moves them along z alone. Each begins at x = .2,
        // inside the block's half width of .22, so that no gap shows.
        s.Mirror(() =>
            s.Row(4, (0, 0, 1.05), (0, 0, 1.55), () => s.Exhaust(.035, (.2, 1, 0), (.52, 1.03, -.03), (.66, 1.24, -.2))));
    }

    static void Nose(Shape s)
    {
        s.Block(Black, (0, .66, 2.38), (1.54, .22, .1));
        s.Row(3, (0, .6, 2.43), (0, .72, 2.44), () => s.Block(Steel, (0, 0, 0), (.64, .018, .02)));
        s.At((0, .1, 2.8), () => s.Plough(1.05, .36));
        s.Mirror(() => s.Row(2, (.44, .68, 2.45), (.65, .68, 2.45), () => s.Lamp((0, 0, 0), .075, Headlamp)));
    }

    static void Tail(Shape s)
    {
        s.Extrude(Iron, -1, 1, .012, Band(.05, (-2.62, 1.62), (-2.4, 1.54), (-2.12, 1.52)));
        s.Block(Black, (0, .92, -2.37), (1.6, .26, .06), pitch: -10);
        s.Box(Steel, (0, .66, -2.38), (1.7, .12, .16));
        s.Block(Chalk, (0, .92, -2.41), (.5, .19, .02));
        s.RearText(Black, (0, .92, -2.425), .11, "R.I.P");
        s.Mirror(() =>
        {
            s.Extrude(Red, 1, 1.03, .008, (-2.68, 1.5), (-2.1, 1.44), (-2.14, 1.6), (-2.7, 1.76));
            // A band of .056 over the wing's .05 lets the stripe show on its surface.
            s.Extrude(Cream, .1, .36, 0, Band(.056, (-2.61, 1.617), (-2.4, 1.54), (-2.13, 1.52)));
            s.Row(2, (.42, .92, -2.42), (.66, .92, -2.42), () => s.Turned(() => s.Lamp((0, 0, 0), .085, TailLamp), yaw: 180));
            s.Exhaust(.085, (.5, .48, -1.9), Design.ExhaustTip);
            // The bottle is built from its base along +z, so the half turn points its neck to the
            // rear.
            s.At((.42, 1.24, -1.78), () => NitroBottle(s), yaw: 180, pitch: 4);
        });
    }

    static void NitroBottle(Shape s)
    {
        s.Lathe(Blue with { Rgb = 0x1F7AD8, Wear = .2f }, 10, (0, 0), (.03, .1), (.42, .1), (.5, .04));
        s.Lathe(Brass, 6, (.5, .035), (.58, .035), (.58, 0));
        // A radius of .103 keeps the label just outside the bottle's .1.
        s.Lathe(Chalk, 10, (.16, .103), (.28, .103));
    }
}
