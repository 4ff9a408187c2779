/*
 * Draws a chapel and a mausoleum from simple solids, as extension methods that add to the Shape
 * they are given. The chapel gets its tower and coloured windows from private helpers, and one
 * pointed-arch helper makes the openings of both buildings. Positions are plain numbers that must
 * agree between calls, so a changed height or depth has to be carried to whatever rests on it.
 */
using static Vavire.Content.Monuments;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The graveyard's buildings. Each is centred on the origin and faces +z.</summary>
internal static class Sepulchres
{
    public static readonly P3 ChapelSize = (8.5, 6, 11);
    public static readonly P3 MausoleumSize = (7.5, 4.6, 6);

    static readonly Paint Masonry = new(0x84807C, Rough: .9f, Pattern: Pattern.Brick);
    static readonly Paint Slate = Concrete with { Rgb = 0x3C4452 };
    static readonly Paint Verdigris = new(0x4C9480, Rough: .6f, Wear: .3f);
    static readonly Paint Ghostlight = Glowing(0x50E088, 1.3);
    static readonly Paint Ivy = Matt(0x34502C);

    public static void Chapel(this Shape s)
    {
        s.Walls(Masonry, ChapelSize);
        s.Block(Granite, (0, .35, 0), (8.8, .7, 11.3));
        s.PitchedRoof(Masonry, Slate, ChapelSize, rise: 4.4);
        // Each long wall is drawn in its own axes: 4.25 is half the 8.5 width, and the yaw of 90
        // points local +z outwards. The windows at -3.5, 0 and 3.5 then fall between buttresses at
        // -5.2, -1.73, 1.73 and 5.2.
        s.Around(2, () => s.At((4.25, 0, 0), () =>
        {
            s.Row(3, (-3.5, 1.9, 0), (3.5, 1.9, 0), () => s.StainedGlass());
            s.Row(4, (-5.2, 0, 0), (5.2, 0, 0), () =>
                s.Extrude(Granite, -.28, .28, 0, (0, 0), (.9, 0), (.9, 2), (.5, 2.6), (.5, 4.2), (0, 5.2)));
        }, yaw: 90));
        s.At((0, 0, 4.3), () => s.Steeple());
        s.Mirror(() => s.At((3, 2.2, 5.5), () => s.StainedGlass(), scale: .7));
    }

    public static void Mausoleum(this Shape s, string family, bool isDomed)
    {
        // Seeded by the name's length, so names of equal length get the same rolls for their ivy.
        var dice = new Dice(family.Length);
        s.Walls(Masonry.Shaded(1.15), MausoleumSize);
        // Slabs .2 thick centred at .1, .3 and .5 top out at .6, where the columns and the door
        // start.
        s.Row(3, (0, .1, .5), (0, .5, .5), step => s.Block(Granite, default, (8.4 - step * .35, .2, 8.4 - step * .6)));
        // It spans 4.1 to 4.9, from the tops of the columns to the foot of the roof or drum. Its
        // front is at z = 4.35, so the name stands .02 clear of it.
        s.Block(Marble, (0, 4.5, .55), (8, .8, 7.6));
        s.Text(Black, (0, 4.5, 4.37), .42, family);
        s.Row(4, (-3.2, .6, 3.85), (3.2, .6, 3.85), () =>
            s.Column(Marble, default, 8, (0, .4), (.2, .4), (.25, .29), (3.2, .24), (3.3, .38), (3.5, .4)));
        s.At((0, .6, 3), () =>
        {
            s.Lancet(Ghostlight, width: 1.5, height: 2.9);
            s.Row(6, (-.62, 0, .2), (.62, 0, .2), () => s.Rod(Iron, .035, default, (0, 2.5, 0), sides: 3));
        });
        s.Around(2, () => s.At((3.75, 1.6, 0), () => s.Row(2, (-1.4, 0, 0), (1.4, 0, 0), () => s.Lancet(Black, .8, 1.9)), yaw: 90));
        s.Mirror(() =>
            s.Row(5, (3.8, .5, 2.9), (3.7, dice.Between(2, 4.5), 2.4), () => s.Clump(Ivy, dice.Between(.35, .7), dice.Below(99))));
        if (isDomed)
        {
            s.Column(Marble, (0, 4.9, 0), 12, (0, 2.7), (1, 2.7), (1, 2.9), (1.2, 2.9));
            // The drum ends at 4.9 + 1.2 = 6.1, where this starts. It closes at 9.1, so the cross
            // at 8.9 is rooted in it.
            s.Column(Verdigris, (0, 6.1, 0), 12, (0, 2.9), (0, 2.6), (1, 2.35), (1.9, 1.6), (2.4, .4), (3, 0));
            s.Cross(Brass, (0, 8.9, 0), 1.3);
        }
        else
        {
            s.At((0, 0, .55), () => s.PitchedRoof(Marble, Slate, (7.8, 4.9, 7.4), rise: 1.7));
            s.Cross(Marble, (0, 6.7, 4.2), 1.4);
        }
    }

    static void Steeple(this Shape s)
    {
        s.Walls(Masonry, (3.4, 12.5, 3.4));
        s.Row(2, (0, 8.6, 0), (0, 12.5, 0), () => s.Block(Granite, default, (3.8, .3, 3.8)));
        s.Around(4, () => s.At((0, 9.4, 1.7), () => s.Lancet(Black, width: 1.1, height: 2.4)));
        s.Column(Slate, (0, 12.6, 0), 8, (0, 2.2), (1, 1.5), (7, 0));
        s.Cross(Brass, (0, 19.3, 0), 1.6);
        // The surround reaches .2 back, so 1.9 sets it against the tower's face at 1.7.
        s.At((0, 0, 1.9), () => s.Lancet(Wood, width: 1.8, height: 3.4));
        s.At((0, 5.8, 1.7), () =>
        {
            s.Lathe(Candlelight.Shaded(.6), 12, (.05, .85), (.06, 0));
            s.Torus(Marble, default, .9, .14, sides: 12);
            s.Ring(4, () => s.Block(Iron, (0, 0, .08), (1.7, .07, .04)));
        });
    }

    static void StainedGlass(this Shape s)
    {
        s.Lancet(Glowing(0xFF9838, 1.5), width: 1.2, height: 3.1);
        // The last arguments climb from .14 to .165, past the filling's .12, to keep the layers
        // from sharing a plane.
        s.Wall(Glowing(0xC02830, 1.2), -.6, .7, .6, 1.4, .14);
        s.Wall(Iron, -.04, 0, .04, 3.05, .16);
        s.Row(3, (0, .7, 0), (0, 2.1, 0), () => s.Wall(Iron, -.6, -.03, .6, .03, .165));
    }

    /// <summary>A pointed opening in a stone surround, on a wall that faces +z.</summary>
    static void Lancet(this Shape s, Paint filling, double width, double height)
    {
        // The sides end 1.5 half-widths below the tip, so the top must exceed that. A half of .6
        // and a top of 3.1 give shoulders at 2.2.
        static P2[] Arch(double half, double top) =>
        [
            (-half, 0), (half, 0), (half, top - half * 1.5), (half * .65, top - half * .6),
            (0, top), (-half * .65, top - half * .6), (-half, top - half * 1.5),
        ];

        s.Prism(Marble, -.2, .1, Arch(width / 2 + .2, height + .28));
        s.Polygon(filling, (0, 0, 1), [.. Arch(width / 2, height).Select(point => (P3)new Vector3(point.V, .12f))]);
    }
}
