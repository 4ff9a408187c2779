using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The furniture of a road, on the highway and by the maps. Signs face +z; what runs along the road fills one part, on its right.</summary>
internal static class Roadside
{
    const double RailX = 9.5;
    const double Span = 13.2;

    public static void GuardRail(this Shape s, Paint rail, Paint posts)
    {
        const int Posts = 10;
        const double Bay = Track.PartLength / Posts;
        s.At((RailX, 0, 0), () => s.Row(Posts, (0, 0, 0), (0, 0, Track.PartLength - Bay), i =>
        {
            s.Prism(rail, 0, Bay, (0, .42), (-.07, .5), (0, .6), (-.07, .7), (0, .78), (.03, .6));
            s.Block(posts, (.1, .38, .1), (.14, .86, .1));
            if (i % 2 == 0)
            {
                s.Block(Amber with { Glow = 2 }, (-.08, .6, .1), (.09, .1, .03));
            }
        }));
    }

    /// <summary>Low concrete barriers, laid end to end and a little awry.</summary>
    public static void Kerbing(this Shape s, Paint plain, Paint painted)
    {
        const int Count = 10;
        const double Length = Track.PartLength / Count;
        P2[] section = [(-.32, 0), (-.14, .3), (-.1, .75), (.1, .75), (.14, .3), (.32, 0)];
        s.Row(Count, (RailX + .3, 0, 0), (RailX + .3, 0, Track.PartLength - Length), i =>
            s.Turned(() => s.Prism(i % 2 == 0 ? plain : painted, .08, Length - .08, section), yaw: Noise.Hash(i, 5) * 3 - 1.5));
    }

    /// <summary>A wooden pole, with the wires that run on to the next.</summary>
    public static void PowerLine(this Shape s)
    {
        s.Sweep(Wood, .19, .12, 6, (0, -1, 0), (0, 9, 0));
        s.Row(2, (0, 7.5, 0), (0, 8.4, 0), () => s.Block(Wood, default, (2.4, .15, .12)));
        s.Row(3, (-1.05, 8.5, 0), (1.05, 8.5, 0), () =>
        {
            s.Spike(Cream, .08, default, (0, .3, 0), sides: 4);
            s.Cable(Black, .025, (0, .15, 0), (0, .15, Track.PartLength), sag: 1.4);
        });
    }

    /// <summary>A lamp whose arm reaches towards -x.</summary>
    public static void MotorwayLamp(this Shape s, Paint lens)
    {
        s.Sweep(Zinc, .16, .07, 5, (0, 0, 0), (0, 8.6, 0), (-.6, 9.7, 0), (-2.6, 10.1, 0));
        s.Block(Iron, (-3.1, 10.1, 0), (1.3, .18, .45));
        s.Block(lens, (-3.15, 9.98, 0), (1, .1, .34));
    }

    /// <summary>A truss over the road, whose middle is at <paramref name="height"/>.</summary>
    public static void Truss(this Shape s, Paint paint, double height)
    {
        const int Bays = 14;
        const double Half = .6, Bay = Span * 2 / Bays;
        s.Mirror(() =>
        {
            s.Block(paint, (Span, (height + Half) / 2, 0), (.45, height + Half, .45));
            s.Block(Concrete, (Span, .3, 0), (1, .7, 1));
        });
        s.Row(2, (0, height - Half, 0), (0, height + Half, 0), () => s.Rod(paint, .11, (-Span, 0, 0), (Span, 0, 0)));
        s.Row(Bays, (Bay / 2 - Span, height, 0), (Span - Bay / 2, height, 0), () =>
            s.Mirror(() => s.Rod(paint, .06, (0, -Half, 0), (Bay / 2, Half, 0), sides: 3)));
    }

    /// <summary>Two direction boards over the road, one of them hanging by a corner.</summary>
    public static void SignGantry(this Shape s, int colour, string sound, string hanging) => s.Turned(() =>
    {
        s.Truss(Zinc, 9.6);
        s.At((4.3, 9.7, .25), () => s.Board(colour, 7, sound));
        s.At((-4.1, 9.8, .25), () => s.Board(colour, 7, hanging), roll: 8);
    }, yaw: 180);

    /// <summary>A reflective board with a white rim, centred on the origin.</summary>
    public static void Board(this Shape s, int colour, double width, string text, double height = 2.4)
    {
        s.Block(Cream, default, (width, height, .08));
        s.Wall(new Paint(colour, Wear: .35f, Glow: .3f), .12 - width / 2, .12 - height / 2, width / 2 - .12, height / 2 - .12,
            .08);
        s.Text(Chalk with { Glow = .7f }, (0, 0, .13), Math.Min(height * .55, width / text.Length * 1.05), text, weight: .1);
    }

    public static void WarningSign(this Shape s, string text)
    {
        s.Rod(Zinc, .06, (0, -.5, -.08), (0, 3.2, -.08));
        s.Block(Iron, (0, 3, 0), (1.5, 1.5, .04), roll: 45);
        s.Block(Yellow with { Wear = .3f, Glow = .3f }, (0, 3, .03), (1.36, 1.36, .04), roll: 45);
        s.Text(Black, (0, 3, .08), 1.5 / Math.Max(text.Length, 2), text, weight: .11);
    }

    /// <summary>Planks on stilts, with a warning daubed on them.</summary>
    public static void Hoarding(this Shape s, string upper, string lower)
    {
        s.Row(3, (-3, 0, -.2), (3, 0, -.2), () =>
        {
            s.Block(Wood, (0, 2.8, 0), (.24, 7.6, .24));
            s.Rod(Wood, .1, (0, 5, 0), (0, -1, -2.6));
        });
        s.Row(6, (0, 3.6, 0), (0, 6.3, 0), i =>
            s.Block(Cream with { Wear = .3f, Glow = .15f },
                (Noise.Hash(i, 3) * .4 - .2, 0, 0), (7.8, .5, .06), roll: i == 0 ? 7 : 0));
        s.Text(Matt(0xB01812), (0, 5.8, .1), 1, upper, weight: .12);
        s.Text(Matt(0xB01812), (0, 4.5, .1), 1, lower, weight: .12);
    }

    /// <summary>Four braced legs that lean in from one half width to another.</summary>
    public static void Lattice(this Shape s, Paint paint, double height, double foot, double top, int storeys) =>
        s.Around(4, () =>
    {
        Vector3 Leg(int storey, int side)
        {
            double half = double.Lerp(foot, top, (double)storey / storeys);
            return Outline.V(half * side, height * storey / storeys, half);
        }

        s.Rod(paint, .05 + foot * .045, Leg(0, 1) - Vector3.UnitY, Leg(storeys, 1));
        for (int storey = 0; storey < storeys; storey++)
        {
            s.Rod(paint, .04 + foot * .02, Leg(storey, 1), Leg(storey + 1, -1), sides: 3);
            s.Rod(paint, .04 + foot * .02, Leg(storey, -1), Leg(storey + 1, 1), sides: 3);
        }
    });

    /// <summary>
    /// A one-storey house with a pitched roof, a door and windows in its +z gable, and windows along its sides.
    /// </summary>
    public static void Cabin(this Shape s, Paint walls, Paint roof, Paint panes, double width, double length)
    {
        const double Eaves = 3;
        double half = width / 2, end = length / 2, ridge = Eaves + half * .65;
        s.Prism(walls, -end, end, (-half, -1.5), (half, -1.5), (half, Eaves), (0, ridge), (-half, Eaves));
        s.Prism(roof, -end - .6, end + .6, Outline.Band(.25, (-half - .7, Eaves - .45), (0, ridge), (half + .7, Eaves - .45)));
        s.Block(Black, (0, 1.05, end), (1.1, 2.1, .12));
        s.Block(Concrete, (half * .5, ridge, -end * .4), (.7, 1.8, .7));
        s.Mirror(() =>
        {
            Window((half * .58, 1.7, end), yaw: 0);
            s.Row(2, (half, 1.7, -end * .5), (half, 1.7, end * .5), () => Window(default, yaw: 90));
        });

        void Window(P3 at, double yaw) => s.At(at, () =>
        {
            s.Block(Chalk, default, (1.3, 1.2, .12));
            s.Mirror(() => s.Wall(panes, .05, -.48, .54, .48, .09));
        }, yaw);
    }
}
