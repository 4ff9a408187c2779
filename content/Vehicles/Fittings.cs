using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Bolt-on parts that the vehicles share.</summary>
internal static class Fittings
{
    /// <summary>Rivet heads that face +x.</summary>
    public static void Rivets(this Shape s, int count, P3 from, P3 to) =>
        s.Row(count, from, to, () => s.Spike(Steel, .026, (0, 0, 0), (.022, 0, 0), sides: 5));

    /// <summary>A riveted plate on the side of a body, centred on (z, y).</summary>
    public static void Plate(this Shape s, Paint paint, P2 centre, double length, double height, double tilt = 0)
    {
        const double Proud = .04, Nip = .07;
        double end = length / 2, top = height / 2;
        s.At((0, centre.V.Y, centre.V.X), () =>
        {
            s.Panel(paint, Proud,
                (-end, -top), (end - Nip, -top), (end, Nip - top), (end, top), (Nip - end, top), (-end, top - Nip));
            s.Row(2, (1 + Proud, .055 - top, 0), (1 + Proud, top - .055, 0), () =>
                s.Rivets(2 + (int)(length * 3), (0, 0, .1 - end), (0, 0, end - .1)));
        }, pitch: tilt);
    }

    /// <summary>A pane in a rubber seal, on the side of a body.</summary>
    public static void Window(this Shape s, params P2[] outline)
    {
        s.Panel(Rubber, .01, Grown(.05, outline));
        s.Panel(Glass, .018, outline);
    }

    /// <summary>A door in its dark gap, on the side of a body.</summary>
    public static void Door(this Shape s, Paint paint, params P2[] outline)
    {
        s.Panel(Black, .004, Grown(.025, outline));
        s.Panel(paint, .013, outline);
    }

    /// <summary>Lettering that is read from behind.</summary>
    public static void RearText(this Shape s, Paint paint, P3 at, double height, string text) =>
        s.At(at, () => s.Text(paint, default, height, text, weight: .1), yaw: 180);

    /// <summary>A spiked tube step along the right sill, which is also what riders stand on.</summary>
    public static void SideStep(this Shape s, double x, double y, double rear, double front)
    {
        s.Pipe(Iron, .045, (x - .28, y + .08, front + .1), (x, y, front), (x, y, rear), (x - .28, y + .08, rear - .1));
        s.Row(4, (x + .02, y, rear + .16), (x + .02, y, front - .16), () => s.Spike(Steel, .035, (0, 0, 0), (.2, 0, -.05)));
    }

    /// <summary>A mirror on a stalk from <paramref name="root"/>, on the right.</summary>
    public static void WingMirror(this Shape s, P3 root) => s.At(root, () =>
    {
        s.Sweep(Iron, .022, .022, 5, (0, 0, 0), (.22, .05, 0), (.24, .2, 0));
        s.Box(Iron, (.26, .19, 0), (.14, .22, .06));
    });

    public static void Aerial(this Shape s, Paint pennant, P3 foot, double height) => s.At(foot, () =>
    {
        Vector3 tip = V(0, height, -.16);
        s.Sweep(Iron, .014, .007, 4, (0, 0, 0), (0, height * .6, -.04), tip);
        s.Leaf(pennant, tip, tip + V(.08, -.1, -.36), tip + V(0, -.2, .04));
    });

    public static void BullBar(this Shape s)
    {
        s.Box(Hazard, (0, 0, .06), (1.3, .24, .26));
        s.Extrude(Armour, -.55, .55, .015, Band(.04, (-.4, -.42), (.1, -.14)));
        s.Pipe(Iron, .05, (-.5, .05, .14), (-.48, .4, .24), (-.42, .68, .1), (.42, .68, .1), (.48, .4, .24), (.5, .05, .14));
        s.Rod(Iron, .035, (-.48, .34, .22), (.48, .34, .22), sides: 6);
        s.Mirror(() =>
        {
            s.At((.84, 0, -.02), () => s.Box(Iron, (0, 0, 0), (.52, .22, .24)), yaw: 22);
            s.Pipe(Iron, .038, (.47, .56, .15), (.98, .54, .02), (1.02, .08, -.06));
            s.Spike(Steel, .06, (.92, 0, .05), (1.12, .02, .5));
            s.Spike(Steel, .045, (.48, .36, .24), (.52, .42, .56));
        });
        s.Row(4, (-.52, 0, .18), (.52, 0, .18), () =>
        {
            s.Lathe(Iron, 6, (0, .09), (.05, .085), (.05, 0));
            s.Spike(Steel, .062, (0, 0, 0), (0, .02, .5));
        });
    }

    /// <summary>A toothed wedge whose point is at the origin.</summary>
    public static void Plough(this Shape s, double halfWidth, double height) => s.Mirror(() => s.Turned(() =>
    {
        s.Extrude(Hazard, 0, halfWidth, .015, Band(.06, (-.06, height), (-.08, height * .6), (.05, height * .25), (.3, .02)));
        s.Row(5, (.08, 0, 0), (halfWidth - .08, 0, 0), () => s.Spike(Steel, .06, (0, .1, .24), (0, 0, .58)));
        s.Cylinder(Iron, .04, (0, height, -.03), (halfWidth, height, -.03), sides: 6);
    }, yaw: 22));

    /// <summary>A toothed disc of radius 1 about the z axis.</summary>
    public static void SawBlade(this Shape s, Paint paint, int teeth = 14)
    {
        s.Lathe(paint, teeth, (-.04, 0), (0, .84), (.04, 0));
        s.Ring(teeth, () => s.Leaf(paint, (-.17, .78, 0), (.2, 1.04, 0), (.17, .78, 0)));
        s.Lathe(Iron, 8, (-.1, 0), (-.1, .2), (.1, .2), (.1, 0));
    }

    /// <summary>A pipe that ends in a wide, hollow tip.</summary>
    public static void Exhaust(this Shape s, double radius, params P3[] path)
    {
        s.Pipe(Steel with { Wear = .55f }, radius, path);
        Vector3 end = path[^1].V, way = Vector3.Normalize(end - path[^2].V) * (float)radius;
        s.Sweep(Steel, radius * 1.2, radius * 1.35, 8, end - way * 3, end);
        s.Cylinder(Black, radius * 1.1, end, end + way * .08f, sides: 8);
    }

    /// <summary>An upright ladder in the xy plane, standing on the origin.</summary>
    public static void Ladder(this Shape s, Paint paint, double height)
    {
        s.Mirror(() => s.Rod(paint, .022, (.17, 0, 0), (.17, height, 0), sides: 5));
        s.Row((int)(height / .26), (0, .12, 0), (0, height - .14, 0), () => s.Rod(paint, .018, (-.17, 0, 0), (.17, 0, 0)));
    }
}
