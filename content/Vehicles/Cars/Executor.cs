/*
 * Describes an armoured car for Design, which keeps the measures and the Describe callback. The
 * hull is drawn at half width 1 inside Body, whose profiles give it its faceted width; nose, roof,
 * tail and wings are placed outside it at plain measures. Several of those parts lie on hull faces
 * with positions and tilts written as numbers, so they do not follow when the hull changes.
 * Describe must run after Design is assigned, because Tail reads the exhaust tip from it.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A riot squad's armoured car: a faceted hull, slits for windows, and three saw blades on its ram.</summary>
internal static class Executor
{
    /// <summary>
    /// The height at which the hull is widest. The width profile, the hull's rear corner and the
    /// door share it, and the door's outline needs it to stay between .8 and 1.74.
    /// </summary>
    const double Chine = 1.38;

    static readonly Paint Navy = new(0x2B4C82, Rough: .38f, Metal: .15f, Wear: .42f);
    static readonly Paint White = Cream with { Rgb = 0xE4E4DC, Wear = .42f };

    /// <summary>
    /// The axles' z values, 1.62 and -1.58, return in the hull's arches and in the calls to Wing,
    /// so an axle that moves needs those changed too.
    /// </summary>
    public static readonly VehicleDesign Design = new(
        "Executor", size: (2.6, 2.22, 5.6), scale: .92f,
        axles: [new(z: 1.62, track: 1.04, radius: .62, Wheel), new(z: -1.58, track: 1.04, radius: .62, Wheel)],
        Describe)
    {
        WeaponMount = (0, 2.27, -.35),
        ExhaustTip = (.56, .68, -2.82),
        Headlamp = (.64, 1.28, 2.82),
        TailLamp = (.76, 1.26, -2.8),
        HandRail = (1.05, 1.76),
    };

    static void Wheel(Shape s) => s.DiscWheel(Armour);

    static void Describe(Shape s)
    {
        s.Body(
            front: [(.62, .78), (Chine, 1.14), (2.2, .84)],
            top: [(-2.7, .92), (-2, 1), (1.3, 1), (2.75, .78)],
            () => Hull(s));
        s.Block(Black, (0, .95, 0), (1.4, .7, 4.8));
        Nose(s);
        Roof(s);
        Tail(s);
        s.Mirror(() =>
        {
            Wing(s, z: 1.62);
            Wing(s, z: -1.58);
            s.Box(TreadPlate, (1.02, .62, 0), (.42, .07, 1.3));
            s.Pipe(Yellow, .026, (.96, 1.76, .75), (1.08, 1.78, .65), (1.08, 1.78, -1.9), (.96, 1.76, -2));
            s.WingMirror((1, 1.66, 1.05));
            // Lays the marks on the upper side, which goes in from 1.14 at height 1.38 to .84 at
            // 2.2: a lean of atan(.3 / .82), about 20 degrees. The yaw is the outer turn, so that
            // the lean inside it is about the wall's own length.
            s.At((1.085, 1.56, -1.2), () => s.Turned(() => Chevrons(s), pitch: -20), yaw: 90);
        });
    }

    static void Hull(Shape s)
    {
        // Runs from rear to front along the bottom, through both arches, and back over the roof.
        // The arches must stay in that order, or the outline crosses itself.
        s.Extrude(Navy, -1, 1, .04,
        [
            (-2.45, .8), .. Arch(-1.58, .66, .8, 1.34), .. Arch(1.62, .66, .8, 1.34), (2.55, .78), (2.75, 1.25), (2.5, 1.5),
            (1.2, 1.7), (.68, 2.2), (-2.2, 2.2), (-2.68, Chine),
        ]);
        s.Extrude(White, -.5, .5, .012, Band(.04, (1.25, 1.69), (2.46, 1.505)));
        s.Row(5, (0, 1.7, 1.55), (0, 1.59, 2.25), () => s.Block(Black, (0, 0, 0), (.72, .03, .07), pitch: 9));
        s.Mirror(() =>
        {
            s.Extrude(Armour, .02, .94, .012, Band(.035, (.71, 2.16), (1.17, 1.72)));
            // Thicker than the frame, .05 against .035 on the same slope, so that the glass is not
            // hidden within it.
            s.Extrude(Glass, .1, .86, 0, Band(.05, (.82, 2.055), (1.05, 1.835)));
            s.Door(White, (-.62, .8), (.62, .8), (.9, Chine), (.86, 1.74), (.52, 2.1), (-.62, 2.1));
            s.Panel(Armour, .035, (-.46, 1.8), (.66, 1.8), (.44, 2.06), (-.46, 2.06));
            s.Extrude(Glass, 1, 1.045, 0, (-.38, 1.86), (.52, 1.86), (.4, 2), (-.38, 2));
            s.Panel(Navy, .019, (-.1, 1.62), (.12, 1.7), (.34, 1.62), (.32, 1.3), (.12, 1.08), (-.08, 1.3));
            s.Row(2, (0, 0, -1.95), (0, 0, -1.3), () => s.Panel(Black, .015, Rect(0, 1.9, .45, 2)));
            s.Rivets(12, (1, 2.11, -2.1), (1, 2.11, -.75));
            s.Row(2, (1.02, 1.05, -.6), (1.02, 1.62, -.6), () => s.Block(Iron, (0, 0, 0), (.06, .12, .16)));
        });
    }

    static void Chevrons(Shape s) => s.Text(White with { Wear = .2f }, (.25, 0, .02), .2, ">>>>>", weight: .16);

    /// <summary>
    /// For z = 1.62 it runs from .76 to 2.48, with a flat top at 1.33 over a tyre that reaches
    /// 1.24.
    /// </summary>
    static void Wing(Shape s, double z) =>
        s.Extrude(Armour, .8, 1.32, .03, Band(.09, (z - .86, .92), (z - .52, 1.33), (z + .52, 1.33), (z + .86, .92)));

    static void Nose(Shape s)
    {
        s.Row(7, (-.36, 1.12, 2.71), (.36, 1.12, 2.71), () => s.Block(Iron, (0, 0, 0), (.06, .46, .1), pitch: 20));
        s.Extrude(Hazard, -1.15, 1.15, .03, (2.6, .55), (2.86, .55), (2.98, .72), (2.86, .92), (2.6, .92));
        s.Row(3, (-.78, .62, 3.08), (.78, .62, 3.08), i =>
        {
            s.At((0, 0, i == 1 ? .14 : 0), () => s.SawBlade(Steel), yaw: 20 * i, pitch: -82, scale: .42);
            s.Block(Iron, (0, .1, -.1), (.14, .1, .5));
        });
        s.Mirror(() =>
        {
            s.Box(Iron, (.64, 1.28, 2.68), (.44, .2, .14));
            s.Block(Glowing(0xDCEBFF, 8), (.64, 1.28, 2.75), (.36, .08, .02), roll: 8);
        });
    }

    static void Roof(Shape s)
    {
        // The ring's top is at 2.18 + .1 = 2.28, so the weapon mount at 2.27 sits just within it.
        s.Column(Armour, (0, 2.18, -.35), 8, (0, .72), (.1, .6), (.1, 0));
        s.Box(Iron, (0, 2.24, .52), (1.4, .08, .2));
        s.Box(Glowing(0xFF2010, 2.5), (-.4, 2.32, .52), (.52, .1, .16));
        s.Box(Glowing(0x1850FF, 3), (.4, 2.32, .52), (.52, .1, .16));
        s.Box(White, (0, 2.22, -1.6), (1.1, .07, .9));
        s.At((0, 2.26, -1.6), () => s.Text(Navy with { Wear = 0 }, default, .5, "13", weight: .11), yaw: 180, pitch: -90);
        s.Mirror(() =>
            s.Row(3, (.72, 2.18, -1.95), (.72, 2.18, -1.6), () => s.Cylinder(Iron, .05, (0, 0, 0), (.12, .24, .04), sides: 6)));
        s.Aerial(White, (-.76, 2.2, -2.12), .9);
    }

    static void Tail(Shape s)
    {
        // The tilt matches the hull's rear face, which goes .48 back over a drop of .82, about 30
        // degrees. Door, windows and text are in one group so that they share it.
        s.At((0, 1.78, -2.45), () =>
        {
            s.Box(White, (0, 0, 0), (1.3, .8, .08));
            s.Mirror(() => s.Block(Glass, (.3, .2, -.04), (.4, .12, .03)));
            s.RearText(Navy with { Wear = 0 }, (0, -.13, -.05), .22, "POLICE");
        }, pitch: 30);
        s.Box(Hazard, (0, .9, -2.62), (1.9, .2, .26));
        s.At((0, 1.2, -2.7), () => CanRack(s));
        s.Mirror(() =>
        {
            s.Box(Iron, (.76, 1.26, -2.64), (.4, .22, .14));
            s.Block(TailLamp, (.76, 1.26, -2.71), (.32, .13, .02));
            s.Exhaust(.085, (.56, .68, -2), Design.ExhaustTip);
        });
    }

    static void CanRack(Shape s)
    {
        s.Row(2, (-.2, -.2, 0), (.2, -.2, 0), () => s.Turned(() => s.JerryCan(Olive), yaw: 90));
        s.Block(Iron, (0, 0, -.03), (.82, .05, .16));
    }
}
