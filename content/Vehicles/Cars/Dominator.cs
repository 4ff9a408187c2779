/*
 * Describes a truck as a list of shapes, with x across, y up and z forward. Design holds the
 * measures and takes Describe as a callback, which draws the cab inside Body and the chassis,
 * nose, tank and tail outside it. Outlines given to Extrude are pairs of z and y, and parts inside
 * a Mirror are written for one side and appear on both. Tail reads Design back, so Describe must
 * not run before Design is assigned.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A six-wheeled fuel truck behind a snow plough, with horns on its bonnet and twin stacks.</summary>
internal static class Dominator
{
    static readonly Paint Gold = Yellow with { Rgb = 0xEDAA14, Rough = .3f, Wear = .45f };

    /// <summary>
    /// The rear axles lie 1.45 apart and two radii of .68 take 1.36 of that, so .09 is left between
    /// the wheels. The arch and the rear guard in Describe repeat these positions as plain numbers
    /// and must move with them.
    /// </summary>
    public static readonly VehicleDesign Design = new(
        "Dominator", size: (2.95, 3.1, 7.5), scale: .8f,
        axles:
        [
            new(z: 2.3, track: 1.16, radius: .68, Wheel),
            new(z: -1.25, track: 1.16, radius: .68, Wheel),
            new(z: -2.7, track: 1.16, radius: .68, Wheel),
        ],
        Describe)
    {
        WeaponMount = (0, 3.06, .3),
        ExhaustTip = (.62, .7, -3.9),
        Headlamp = (1.05, 1.6, 3.14),
        TailLamp = (1.07, 1.36, -3.84),
        HandRail = (1.36, 2.1),
    };

    static void Wheel(Shape s) => s.DiscWheel(Red);

    static void Describe(Shape s)
    {
        // Cab draws its sides at x = ±1, and these lists give it its width: front goes by height,
        // top by z, narrowing to .62 at the nose.
        s.Body(front: [(.8, 1.14), (2.1, 1.2), (3.05, 1.02)], top: [(1.3, 1), (1.6, .76), (3.3, .62)], () => Cab(s));
        s.Block(Black, (0, .95, -.2), (1.4, .6, 6.8));
        Nose(s);
        s.At((0, 2.1, -3.6), () => Tank(s));
        Tail(s);
        s.Mirror(() =>
        {
            s.Extrude(Gold, .65, 1.48, .04, Band(.12, Arch(2.3, .8, .88, 1.48)));
            // Spans both rear wheels, which reach from z -3.38 to -.57, and runs at 1.46, above
            // their tops at 1.36.
            s.Extrude(Iron, .65, 1.48, .025, Band(.07, (-3.6, 1), (-3.3, 1.46), (-.65, 1.46), (-.38, 1)));
            s.Row(4, (1.42, 1.5, -3.1), (1.42, 1.5, -.85), () => s.Spike(Steel, .06, (0, 0, 0), (.22, .22, 0)));
            s.Exhaust(.1, (1.2, 1, -.36), (1.2, 3.2, -.36), (1.26, 3.55, -.66));
            s.Cylinder(Iron, .14, (1.2, 1.7, -.36), (1.2, 2.6, -.36));
            s.Cylinder(Steel, .3, (1.06, .72, .05), (1.06, .72, 1.15));
            s.Row(2, (1.06, .72, .25), (1.06, .72, .9), () => s.Lathe(Iron, 10, (0, .31), (.07, .31)));
            s.WingMirror((1.16, 2.25, 1.2));
        });
    }

    static void Cab(Shape s)
    {
        s.Extrude(Gold, -1, 1, .07,
            (-.25, .95), (1.4, .95), (1.7, 1.2), (3.25, 1), (3.3, 1.85), (3.05, 2.05),
            (1.35, 2.2), (1.12, 2.95), (.8, 3.05), (-.25, 3.05));
        s.Extrude(Iron, -1.04, 1.04, .015, Band(.05, (.95, 3.02), (1.34, 2.86)));
        // Lies along the bonnet's edge in the cab's outline, so its ends must follow if that edge
        // changes.
        s.Extrude(Iron, -.42, .42, 0, Band(.012, (1.38, 2.2), (3.04, 2.052)));
        s.Mirror(() =>
        {
            s.Extrude(Glass, .05, .88, 0, Band(.02, (1.15, 2.85), (1.32, 2.3)));
            s.Row(2, (0, 2.45, 1.32), (0, 2.65, 1.26), () => s.Rod(Iron, .018, (0, 0, 0), (.92, 0, 0)));
            s.Window((.15, 2.28), (1.14, 2.28), (.98, 2.82), (.15, 2.82));
            s.Plate(Iron, (.55, 1.65), 1.2, .85);
            s.Extrude(Hazard, 1, 1.05, 0, Rect(.08, 1.5, 1.02, 1.8));
            s.Row(6, (0, 0, 1.9), (0, 0, 2.8), () => s.Panel(Black, .019, Rect(0, 1.68, .07, 1.94)));
        });
    }

    static void Nose(Shape s)
    {
        s.Box(Steel, (0, 1.5, 3.3), (1.2, .95, .14));
        s.Row(7, (-.45, 1.5, 3.37), (.45, 1.5, 3.37), () => s.Block(Black, (0, 0, 0), (.08, .78, .03)));
        s.At((0, .2, 4), () => s.Plough(1.58, .85));
        s.Row(5, (-.72, 3.05, 1.16), (.72, 3.05, 1.16), () => s.Lamp((0, 0, 0), .07, Amber));
        s.Ball(Chalk, (0, 2.14, 3.12), .17, sides: 8);
        s.Sweep(Chalk, .13, .07, 6, (0, 2.12, 3.18), (0, 1.92, 3.46));
        s.Mirror(() =>
        {
            s.Lamp((1.05, 1.6, 3), .16, Headlamp, caged: true);
            s.Sweep(Chalk, .075, .005, 6, (.1, 2.2, 3.1), (.45, 2.2, 3.08), (.72, 2.32, 3.2), (.8, 2.58, 3.42));
            s.Ball(Black, (.085, 2.17, 3.25), .045, sides: 6);
        });
    }

    /// <summary>An oval tank, low enough for the turret to be seen over it from behind.</summary>
    static void Tank(Shape s)
    {
        // The shell and its bands are squeezed into an oval here; what follows is in plain
        // measures. The shell's top is at 2.1 + .78 = 2.88, and the hatches end at 3.06, level
        // with the weapon mount.
        s.Stretched((1.1, .78, 1), () =>
        {
            s.Lathe(Zinc with { Rgb = 0xC4C6C8, Wear = .42f }, 20,
                (0, 0), (.02, .72), (.12, .9), (.3, 1), (2.9, 1), (3.1, .7), (3.15, 0));
            // A radius of 1.005 keeps the band just outside the shell's 1, on the stretch from .3
            // to 2.9 where the shell is straight.
            s.Lathe(Red, 20, (1.25, 1.005), (1.95, 1.005));
            s.Row(4, (0, 0, .42), (0, 0, 2.7), () => s.Lathe(Iron, 20, (0, 1), (0, 1.04), (.1, 1.04), (.1, 1)));
        });
        s.Block(TreadPlate, (0, .81, 1.6), (.7, .05, 2.5));
        s.Row(2, (0, .82, .9), (0, .82, 2.1), () => s.Column(Red, default, 10, (0, .26), (.1, .26), (.14, .18), (.14, 0)));
        s.Mirror(() => s.Pipe(Gold, .032, (1.02, .05, 2.9), (1.36, 0, 2.85), (1.36, 0, .5), (1.02, .05, .35)));
        s.Block(Red, (0, .2, -.01), (.5, .5, .03), roll: 45);
        // The sign's rear face is at -.01 - .015 = -.025, so the text stands .01 behind it and is
        // not buried.
        s.RearText(Chalk, (0, .2, -.035), .36, "!");
        s.RearText(Black, (0, -.32, -.012), .22, "DANGER");
    }

    static void Tail(Shape s)
    {
        s.Box(Hazard, (0, 1.05, -3.68), (2.7, .3, .24));
        s.Mirror(() =>
        {
            s.Box(Iron, (.95, 1.36, -3.62), (.8, .28, .14));
            s.Row(3, (.7, 1.36, -3.7), (1.2, 1.36, -3.7), i =>
                s.Turned(() => s.Lamp((0, 0, 0), .09, i == 0 ? Amber : TailLamp), yaw: 180));
            s.Block(Rubber, (1.16, .6, -3.56), (.56, .62, .03), pitch: 12);
            // Ending at Design.ExhaustTip keeps the pipe's mouth and the design's point in one
            // place.
            s.Exhaust(.1, (.62, .7, -3), Design.ExhaustTip);
        });
    }
}
