/*
 * Draws a pickup and pairs the drawing with the measures that VehicleModels needs to place its
 * nodes. The design's constructor wraps Describe in a model; Describe sends Bodywork, and through
 * it Cab, into Body, then draws the nose, tail, load and fittings outside it. x runs to the right,
 * y up and z to the nose, and outlines are (z, y) points stretched across x. Lamp positions stand
 * both in Design and in the drawing, so they must move together.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A lifted farm pickup with a salvaged door and a load of supplies.</summary>
internal static class Traveler
{
    /// <summary>
    /// VehicleModels takes the first axle as the front one, so the order matters. The weapon mount
    /// sits .01 below the cab roof at y 2.15.
    /// </summary>
    public static readonly VehicleDesign Design = new(
        "Traveler", size: (2.35, 2.15, 5.3), scale: .9f,
        axles: [new(z: 1.55, track: .94, radius: .57, Wheel), new(z: -1.5, track: .94, radius: .57, Wheel)],
        Describe)
    {
        WeaponMount = (0, 2.14, -.15),
        ExhaustTip = (.55, .64, -2.72),
        Headlamp = (.66, 1.19, 2.66),
        TailLamp = (.84, 1.25, -2.66),
        HandRail = (.95, 1.65),
    };

    static void Wheel(Shape s) => s.SpokedWheel(Cream);

    static void Describe(Shape s)
    {
        s.Body(
            front: [(.7, .88), (1, .96), (1.38, .97), (1.56, .9), (2.15, .74)],
            top: [(-2.55, .95), (-1.7, 1), (1.7, 1), (2.5, .91)],
            () => Bodywork(s));
        s.Block(Black, (0, .98, 0), (1.3, .7, 4.6));
        Nose(s);
        Tail(s);
        Load(s);
        s.Mirror(() =>
        {
            s.SideStep(x: 1.08, y: .6, rear: -.58, front: .6);
            s.WingMirror((.86, 1.58, .8));
            // This pipe ends at x 0, so the two mirrored halves join into one hoop.
            s.Pipe(Iron, .045, (.8, 1.6, -2.2), (.66, 2.16, -.95), (0, 2.16, -.95));
            s.Exhaust(.06, (.8, 1.4, -.84), (.8, 2.1, -.84), (.84, 2.32, -1.08));
        });
    }

    static void Bodywork(Shape s)
    {
        // The first argument repeats an axle's z, so an arch has to move with its axle.
        P2[] rearArch = Arch(-1.5, .72, .76, 1.27), frontArch = Arch(1.55, .72, .76, 1.27);
        P2[] bonnet = [(.95, 1.56), (2.15, 1.5), (2.46, 1.4)];
        // The outline runs forward along the sill, up the nose and back over the bonnet, so the
        // bonnet goes in reversed; the array itself keeps its order for the cream stripes. Behind
        // z -.72 the top drops from 1.56 to 1.36 to make the bed.
        s.Extrude(Orange, -1, 1, .045,
        [
            (-2.5, .88), .. rearArch, .. frontArch, (2.46, .8), (2.52, 1.05), .. bonnet.Reverse(),
            (-.72, 1.56), (-.72, 1.36), (-2.5, 1.36),
        ]);
        s.Extrude(Armour, -.95, .95, .025, Rect(-2.53, 1.02, -2.42, 1.6));
        Cab(s);
        s.Mirror(() =>
        {
            s.Extrude(Cream, .42, .62, 0, Band(.006, bonnet));
            s.Extrude(Orange, .86, 1, .03, (-2.5, 1.3), (-.7, 1.3), (-.7, 1.8), (-.85, 1.8), (-1.15, 1.6), (-2.5, 1.6));
            s.Extrude(Iron, .9, 1.17, .025, Band(.09, frontArch));
            s.Extrude(Iron, .9, 1.17, .025, Band(.09, rearArch));
            s.Door(Teal, (-.1, .82), (.68, .82), (.86, 1.25), (.88, 1.525), (-.1, 1.525));
            s.Plate(Armour, (.04, .93), 1.22, .34, tilt: 2);
            s.Plate(Rust, (-.44, 1.3), .42, .3, tilt: -7);
            s.Plate(Armour, (-1.75, 1.5), 1.1, .26, tilt: -2);
            s.Block(Steel, (1.03, 1.43, .04), (.04, .035, .17));
            s.Block(Amber, (1, 1.3, 2.3), (.03, .06, .14));
        });
    }

    static void Cab(Shape s)
    {
        s.Extrude(Cream, -1, 1, .05, (-.72, 1.52), (1.08, 1.52), (.42, 2.1), (.1, 2.15), (-.6, 2.15));
        // The pane follows the cab's front slope: at z .98 that slope is at 2.1 - .56 * .88 =
        // 1.61. If the slope changes, the glass has to follow.
        s.Extrude(Glass, -.87, .87, 0, Band(.02, (.49, 2.04), (.98, 1.61)));
        s.Extrude(Glass, -.72, .72, 0, Band(.02, (-.68, 1.72), (-.62, 2.04)));
        s.Extrude(Armour, -1.02, 1.02, .012, Band(.04, (.3, 2.12), (.66, 2.04)));
        s.Extrude(Armour, -.92, .92, .012, Band(.035, (.93, 1.7), (1.12, 1.55)));
        s.Row(5, (-.64, 0, 0), (.64, 0, 0), () => s.Rod(Iron, .014, (0, 2.06, .55), (0, 1.68, .98)));
        s.Mirror(() =>
        {
            s.Window((-.02, 1.62), (.8, 1.62), (.36, 2.02), (-.02, 2.04));
            s.Window((-.56, 1.62), (-.17, 1.62), (-.17, 2.04), (-.49, 2.04));
            s.Row(3, (1.02, 1.7, -.36), (1.02, 1.94, -.36), () => s.Block(Armour, (0, 0, 0), (.07, .07, .48)));
        });
    }

    static void Nose(Shape s)
    {
        s.Block(Black, (0, 1.18, 2.48), (1.64, .34, .1));
        s.Row(9, (-.38, 1.18, 2.53), (.38, 1.18, 2.53), () => s.Block(Steel, (0, 0, 0), (.035, .3, .04)));
        s.At((0, .8, 2.58), s.BullBar);
        s.Extrude(Iron, -.3, .3, .025, (1.2, 1.5), (2, 1.48), (2.04, 1.68), (1.7, 1.69));
        s.Row(3, (-.18, 1.6, 2.03), (.18, 1.6, 2.03), () => s.Lamp((0, 0, 0), .062, Red));
        s.Row(4, (-.48, 2.2, .52), (.48, 2.2, .52), () => s.Lamp((0, 0, 0), .07, Amber));
        s.Mirror(() => s.Lamp((.66, 1.19, 2.55), .115, Headlamp, caged: true));
    }

    static void Tail(Shape s)
    {
        s.Box(Hazard, (0, .88, -2.54), (1.6, .18, .18));
        // The tailgate's rear face is at z -2.53, so the text sits .01 behind it.
        s.RearText(Chalk, (0, 1.33, -2.54), .19, "KEEP BACK");
        s.Mirror(() =>
        {
            s.Box(TailLamp, (.84, 1.25, -2.53), (.12, .3, .06));
            // Reads Design from within its own drawing, so Describe can run only once the static
            // field is assigned. Sharing the tip keeps the pipe's end on the exhaust node.
            s.Exhaust(.075, (.55, .64, -1.9), Design.ExhaustTip);
        });
        s.Aerial(Red, (-.85, 1.6, -2.35), 1.3);
    }

    static void Load(Shape s)
    {
        s.At((.26, 1.72, -1.75), () => s.SpokedWheel(Cream, spiked: false), yaw: 180, pitch: -52, scale: .46);
        s.Drum(Teal, (-.45, 1.15, -1.25));
        s.Row(2, (-.62, 1.4, -2.15), (-.42, 1.4, -2.15), () => s.JerryCan(Red));
    }
}
