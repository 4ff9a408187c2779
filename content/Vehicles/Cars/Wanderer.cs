/*
 * Draws a camper van and records the points where the weapon, lamps, exhausts and riders' hands
 * go. Design hands Describe to its model; Describe runs Bodywork inside Body, then adds the nose,
 * tail and roof rack outside it. Waist and Roof tie the shell, stripes, turret base and roof load
 * together, while the windows use plain numbers. Tail reads Design back, so Describe must not run
 * before that field is assigned.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A two-tone camper van with barred windows, a cow catcher, and all its owner's goods on the roof.</summary>
internal static class Wanderer
{
    /// <summary>
    /// The teal shell stops here and the cream one starts .04 lower, so they overlap; the orange
    /// stripe, from Waist - .12 to Waist - .02, covers the seam.
    /// </summary>
    const double Waist = 1.46;
    const double Roof = 2.24;

    public static readonly VehicleDesign Design = new(
        "Wanderer", size: (2.36, 2.32, 5), scale: .94f,
        axles: [new(z: 1.4, track: .96, radius: .52, Wheel), new(z: -1.35, track: .96, radius: .52, Wheel)],
        Describe)
    {
        WeaponMount = (0, Roof + .07, .55),
        ExhaustTip = (.6, .55, -2.6),
        Headlamp = (.64, 1.16, 2.5),
        TailLamp = (.84, 1.14, -2.48),
        HandRail = (1, 1.68),
    };

    static void Wheel(Shape s) => s.DiscWheel(Orange);

    static void Describe(Shape s)
    {
        s.Body(
            front: [(.6, .94), (1, 1.02), (Waist, 1.02), (2.05, .92), (Roof, .8)],
            top: [(-2.35, .94), (-1.9, 1), (1.7, 1), (2.4, .86)],
            () => Bodywork(s));
        s.Block(Black, (0, .85, 0), (1.35, .6, 4.3));
        Nose(s);
        Tail(s);
        RoofRack(s);
        s.Mirror(() =>
        {
            s.SideStep(x: 1.12, y: .52, rear: -.55, front: .6);
            s.WingMirror((.96, 1.5, 1.75));
        });
        s.Pipe(Iron, .06, (1.02, 1.2, 2), (1, 1.55, 1.98), (.92, 2.3, 1.62), (.92, 2.36, 1.84));
    }

    static void Bodywork(Shape s)
    {
        P2[] rearArch = Arch(-1.35, .6, .7, 1.15), frontArch = Arch(1.4, .6, .7, 1.15);
        s.Extrude(Teal, -1, 1, .05,
            [(-2.3, .7), .. rearArch, .. frontArch, (2.32, .66), (2.38, 1.1), (2.24, Waist), (-2.3, Waist)]);
        s.Extrude(Cream, -1, 1, .06,
            (-2.3, Waist - .04), (2.22, Waist - .04), (1.78, 2.1), (1.4, Roof), (-2, Roof), (-2.24, 2.08));
        s.Extrude(Cream, -1.02, 1.02, .012, Band(.04, (1.62, 2.15), (2.02, 2.05)));
        s.Mirror(() =>
        {
            // Starting at x .05 leaves a pillar .1 wide between the mirrored halves of the
            // windscreen.
            s.Extrude(Glass, .05, .88, 0, Band(.02, (1.83, 2.02), (2.14, 1.55)));
            s.Row(3, (.22, 0, 0), (.72, 0, 0), () => s.Rod(Iron, .014, (0, 2.04, 1.88), (0, 1.52, 2.22)));
            s.Extrude(Iron, .9, 1.15, .025, Band(.08, frontArch));
            s.Extrude(Iron, .9, 1.15, .025, Band(.08, rearArch));
            s.Panel(Orange, .014, Rect(-2.26, Waist - .12, 2.2, Waist - .02));
            s.Panel(Yellow, .014, Rect(-2.26, Waist - .2, 2.2, Waist - .14));
            s.Window((.98, 1.56), (1.98, 1.56), (1.68, 2), (.98, 2));
            // BarredWindow starts at local z 0 and is .8 long, so the two span z -1.05 to -.25 and
            // -.08 to .72, clear of the front window at .98.
            s.Row(2, (0, 0, -1.05), (0, 0, -.08), () => BarredWindow(s));
            s.Plate(Rust, (-1.65, 1.78), .86, .5, tilt: 4);
            s.Plate(Armour, (.02, .92), 1.16, .46, tilt: -2);
            s.Block(Steel, (1.03, 1.2, .82), (.04, .035, .17));
        });
    }

    static void BarredWindow(Shape s)
    {
        s.Window(Rect(0, 1.58, .8, 1.98));
        s.Row(4, (1.04, 0, .12), (1.04, 0, .68), () => s.Rod(Iron, .016, (0, 1.52, 0), (0, 2.03, 0)));
    }

    static void Nose(Shape s)
    {
        s.At((0, 1.16, 2.42), () => s.SpokedWheel(Cream, spiked: true), pitch: -10, scale: .34);
        s.Mirror(() =>
        {
            s.Lamp((.64, 1.16, 2.38), .135, Headlamp, caged: true);
            s.Lamp((.7, 1.4, 2.28), .05, Amber);

            // The cow catcher: bars that fan down from the bumper to a point.
            s.Pipe(Red, .055, (0, .76, 2.62), (.96, .76, 2.42), (1.02, .76, 2.1));
            s.Pipe(Red, .045, (0, .26, 3.1), (1.02, .3, 2.5), (.98, .72, 2.36));
            // Steps through .1, .3, .5, .7 and .9: five bars a side, and none on the centre line,
            // where the mirror would double it. The ends follow the two rails; at .5 the bar runs
            // from (.45, .76, 2.52) to (.5, .27, 2.805).
            for (double along = .1; along < 1; along += .2)
            {
                s.Rod(Steel, .03, (.9 * along, .76, 2.62 - .2 * along), (along, .27, 3.1 - .59 * along), sides: 5);
            }
        });
        s.Row(4, (-.54, 2.32, 1.56), (.54, 2.32, 1.56), () => s.Lamp((0, 0, 0), .085, Headlamp with { Glow = 4 }));
    }

    static void Tail(Shape s)
    {
        s.Block(Black, (0, 1.4, -2.29), (.025, 1.3, .04));
        s.Box(TreadPlate, (0, .72, -2.4), (1.9, .14, .3));
        s.Mirror(() =>
        {
            s.Block(Glass, (.38, 1.79, -2.27), (.58, .38, .04), pitch: 5);
            s.Row(3, (.38, 1.66, -2.32), (.38, 1.92, -2.3), () => s.Block(Armour, (0, 0, 0), (.66, .06, .03), pitch: 30));
            s.Box(TailLamp, (.84, 1.12, -2.3), (.13, .34, .07));
            s.Block(Amber with { Glow = 2 }, (.84, 1.35, -2.3), (.12, .08, .06));
            s.Exhaust(.07, (.6, .55, -1.9), Design.ExhaustTip);
        });
        s.Block(Yellow, (-.12, 1.2, -2.33), (1.14, .34, .03), roll: -3);
        // The board's rear face is at z -2.345, so the text hangs .005 behind it. The roll wraps
        // the half turn inside RearText, so text and board lean the same way.
        s.At((-.12, 1.2, -2.35), () => s.RearText(Black, default, .15, "NO RIDES"), roll: -3);
        s.At((.6, .78, -2.42), () => s.Ladder(Zinc, 1.6), pitch: 5);
    }

    static void RoofRack(Shape s)
    {
        // The base is at Roof - .02 and the column is .09 high, so its top lands at Roof + .07,
        // where Design.WeaponMount stands the turret.
        s.Column(Armour, (0, Roof - .02, .55), 14, (0, .62), (.09, .56), (.09, 0));
        s.Mirror(() =>
        {
            s.Pipe(Iron, .028, (0, 2.46, -2.12), (.76, 2.46, -2.12), (.76, 2.46, -.3), (.76, 2.24, -.1));
            s.Row(3, (.76, 0, -2), (.76, 0, -.7), () => s.Rod(Iron, .022, (0, 2.2, 0), (0, 2.46, 0)));
        });
        s.Crate(Olive, (-.3, Roof, -.85), .62, yaw: 6);
        s.Crate(Red, (.4, Roof, -1), .5, yaw: 84);
        // The bundle's radius is .19, so raising its axis by .19 rests it on the roof. The yaw
        // turns its length of 1.2 along +x, from -.6 to .6, which centres it.
        s.At((-.6, Roof + .19, -1.75), () =>
        {
            s.Lathe(Canvas, 9, (0, 0), (.03, .19), (1.17, .19), (1.2, 0));
            s.Row(2, (0, 0, .25), (0, 0, .9), () => s.Lathe(Rubber, 9, (0, .2), (.06, .2)));
        }, yaw: 90);
        s.Aerial(Yellow, (-.78, 2.4, -2.1), .9);
    }
}
