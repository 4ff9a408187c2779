/*
 * Builds wrecked vehicles on a Shape. A side outline of (z, y) points is extruded between x -1 and
 * 1, and the Body call around it narrows that slab by height and by length. Glass and panels that
 * must follow the bodywork go inside the Body callback; bumpers, underbody and wheels are placed
 * outside it in metres. Wheels come from FlatWheel, a unit wheel scaled to its radius. Their z
 * positions repeat the centres given to Arch, so move both together.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Abandoned traffic, light enough to scatter. The nose points along +z.</summary>
public static class Wrecks
{
    /// <summary>A saloon, 1.9 m by 4.6 m.</summary>
    public static void WreckedCar(this Shape s, Paint paint, bool bonnetUp = false) => s.Crumpled(.26, () =>
    {
        // The front pairs read as height and half-width, the top pairs as z and a factor on that
        // width. At height .55 the side is .92 from the middle at z 0, and .92 * .9 = .83 at the
        // nose.
        s.Body(front: [(.55, .92), (.95, .9), (1.48, .66)], top: [(-2.3, .92), (0, 1), (2.3, .9)], () =>
        {
            s.Extrude(paint, -1, 1, 0,
            [
                (-2.2, .32), .. Arch(-1.35, .26, .48, .72), .. Arch(1.4, .26, .48, .72), (2.24, .3), (2.22, .8), (1, .97),
                (.35, 1.45), (-.95, 1.47), (-1.5, 1), (-2.2, .94),
            ]);
            // The pane floats just off the paint so that the two surfaces do not coincide: at z
            // .42 the outline is about 1.40 high and the glass 1.42.
            s.Polygon(Glass, (0, 1, 1), (-.86, 1.03, .95), (.86, 1.03, .95), (.86, 1.42, .42), (-.86, 1.42, .42));
            s.Polygon(Black, (0, 1, -1), (-.84, 1.08, -1.45), (.84, 1.08, -1.45), (.84, 1.43, -1.04), (-.84, 1.43, -1.04));
            s.Mirror(() =>
            {
                s.Polygon(Glass, (1, 0, 0), (1.02, 1, -.2), (1.02, 1, .8), (1.02, 1.38, .3), (1.02, 1.38, -.2));
                s.Polygon(Black, (1, 0, 0), (1.02, 1, -1.3), (1.02, 1, -.32), (1.02, 1.38, -.32), (1.02, 1.38, -.9));
                s.Block(Iron, (1, .6, 0), (.05, .06, 1.7));
            });
        });
        s.Block(Black, (0, .45, 0), (1.4, .5, 4.2));
        s.Wall(Black, -.36, .52, .36, .72, 2.25);
        s.Block(Zinc, (0, .4, 2.26), (1.76, .14, .16), roll: 6);
        s.Block(Zinc, (0, .42, -2.24), (1.76, .14, .16), roll: -3);
        s.Mirror(() =>
        {
            s.Block(Chalk, (.58, .64, 2.22), (.3, .15, .08));
            s.Block(Red, (.58, .72, -2.2), (.36, .15, .08));
            // The hubs sit at .31 with a radius of .36, so up to .05 of each tyre sinks below y 0
            // and it looks flat.
            s.Row(2, (.74, .31, -1.35), (.74, .31, 1.4), () => s.FlatWheel(.36));
        });
        if (bonnetUp)
        {
            // The outline below stays closed. The black slab on the next line reaches y .94 where
            // the paint is about .89, so it covers the paint and passes for an open engine bay.
            s.Block(paint, (0, 1.32, 1.48), (1.45, .04, 1.15), yaw: 4, pitch: -40, roll: 5);
            s.Block(Black, (0, .88, 1.55), (1.3, .12, .9), pitch: 8);
        }
    });

    /// <summary>A delivery van, 2.1 m by 5.2 m, with lettering on both sides.</summary>
    public static void WreckedVan(this Shape s, Paint paint, Paint trim, string lettering)
    {
        // Just the body is crumpled here, so the lettering, wheels and bumpers added afterwards
        // stay straight.
        s.Crumpled(.12, () => s.Body(front: [(1.2, 1.02), (2.3, .94)], top: [(1.4, 1), (2.6, .9)], () =>
        {
            s.Extrude(paint, -1, 1, .05,
            [
                (-2.55, .42), .. Arch(-1.5, .34, .52, .84), .. Arch(1.65, .34, .52, .84), (2.58, .36), (2.54, 1.1), (1.85, 1.35),
                (1.3, 2.2), (.9, 2.3), (-2.5, 2.3),
            ]);
            s.Extrude(Glass, -.86, .86, 0, Band(.03, (1.36, 2.1), (1.8, 1.42)));
            s.Mirror(() =>
            {
                s.Panel(Black, .015, (.6, 1.42), (1.66, 1.42), (1.24, 2.05), (.6, 2.05));
                s.Panel(trim, .012, Rect(-2.5, .95, 2.3, 1.2));
            });
        }));
        s.Block(Black, (0, .55, 0), (1.6, .55, 4.9));
        s.Row(2, (0, .46, -2.58), (0, .46, 2.6), () => s.Block(Iron, (0, 0, 0), (1.95, .2, .16)));
        s.Mirror(() => s.Row(2, (.84, .38, -1.5), (.84, .38, 1.65), () => s.FlatWheel(.41)));
        // Each side gets its own text with its own yaw, because a mirrored copy would read
        // backwards. At x 1.07 it stands clear of the body's half-width of 1.02.
        s.At((1.07, 1.72, -.95), () => s.Text(trim with { Wear = 0 }, (0, 0, 0), .46, lettering, .11), yaw: 90);
        s.At((-1.07, 1.72, -.95), () => s.Text(trim with { Wear = 0 }, (0, 0, 0), .46, lettering, .11), yaw: -90);
    }

    /// <summary>A school bus, 2.5 m by 10.3 m.</summary>
    public static void WreckedBus(this Shape s)
    {
        Paint paint = Yellow with { Rgb = 0xE8A81E, Wear = .5f };
        s.Body(front: [(1.7, 1.25), (2.6, 1.17), (3.05, .8)], top: [(3.6, 1), (3.9, .8), (5.2, .68)], () =>
        {
            s.Extrude(paint, -1, 1, .06,
            [
                (-5, .65), .. Arch(-2.7, .45, .75, 1.2), .. Arch(4.1, .45, .7, 1.2), (5.2, .5), (5.15, 1.5), (3.7, 1.75),
                (3.45, 2.75), (3, 3.05), (-4.7, 3.05), (-5, 2.7),
            ]);
            s.Extrude(Glass, -.88, .88, 0, Band(.03, (3.48, 2.62), (3.68, 1.85)));
            s.Extrude(Glass, -.8, .8, 0, Rect(-5.03, 1.8, -4.9, 2.5));
            s.Mirror(() =>
            {
                // Eight windows over 7 m start 1 m apart and are .8 wide, which leaves .2 for each
                // pillar.
                s.Row(8, (0, 0, -4.65), (0, 0, 2.35), i => s.Panel(i % 3 == 1 ? Glass : Black, .015, Rect(0, 1.8, .8, 2.5)));
                s.Row(2, (0, 1.3, 0), (0, 1.55, 0), () => s.Panel(Iron, .018, Rect(-4.9, 0, 3.5, .08)));
                // The plate is outlined around its own centre and then moved, so the pitch tilts
                // it in place instead of swinging it about the bus's origin.
                s.At((0, 2.1, -1.2), () => s.Panel(Rust, .04, Rect(-.65, -.35, .65, .35)), pitch: 9);
                s.Block(TailLamp, (.75, 1.4, -5), (.2, .3, .08));
            });
        });
        s.Block(Black, (0, .8, 0), (1.7, .7, 9.6));
        s.Block(Iron, (0, .7, -5.05), (2.5, .25, .2));
        s.Block(Iron, (0, .62, 5.2), (2, .25, .2), roll: 7);
        // The block is shifted by half its length, which puts its rear edge on the pivot, so the
        // pitch lifts the front like a hinged bonnet.
        s.At((0, 1.8, 3.75), () => s.Block(paint, (0, 0, .7), (1.7, .06, 1.4)), pitch: -42);
        s.Mirror(() =>
        {
            s.FlatWheel(.56, (1, .5, -2.7));
            // The nose is narrower than the rear, so the front wheels sit further in: .76 + .42 *
            // .56 is about 1.
            s.FlatWheel(.56, (.76, .5, 4.1));
        });
    }

    /// <summary>A plain wheel whose face looks along +x.</summary>
    public static void FlatWheel(this Shape s, double radius, P3 at = default) => s.At(at, () =>
    {
        // The pairs are distance along the axle and radius. Tyre and hub share the ring (.36,
        // .56); change it in both calls or a gap opens.
        s.Lathe(Rubber, 10, (-.3, 0), (-.3, 1), (.3, 1), (.42, .8), (.36, .56));
        s.Lathe(Zinc, 10, (.36, .56), (.28, .4), (.4, 0));
    }, yaw: 90, scale: radius);
}
