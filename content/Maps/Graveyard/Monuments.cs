/*
 * Models of graves, statues, lamps and ironwork, drawn round the origin of the current frame.
 * Grave, with its helper Headstone, is the one that varies: it rolls stone, tilt, shape and plot
 * from the Dice it is given, in a fixed order, so that one seed yields one grave. Headstone calls
 * Cross for one of its kinds. The statues and ironwork take no dice and look the same each time,
 * with Mirror or Around repeating their symmetrical parts.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Graves, statues and ironwork. Each stands on the origin and faces +z.</summary>
internal static class Monuments
{
    public static readonly Paint Marble = Concrete with { Rgb = 0xB4B2A8 };
    public static readonly Paint Granite = Concrete with { Rgb = 0x7C8084 };
    public static readonly Paint Candlelight = Glowing(0xFFB050, 4);

    static readonly Paint Earth = new(0x4A3828, Rough: 1, Pattern: Pattern.Ground);

    /// <summary>A leaning stone of one of several kinds. A near one has its inscription and its plot as well.</summary>
    public static void Grave(this Shape s, Dice dice, bool isNear)
    {
        Paint stone = dice.Pick(Marble, Granite, Granite).Shaded(dice.Between(.75, 1.05));
        // The arguments are evaluated before At runs its callback, so tilt and scale are rolled
        // before Headstone's kind. The foot is sunk by .05, about what a roll of 8 lifts one edge
        // of a stone with a half width of .36.
        s.At((0, -.05, -.8), () => s.Headstone(dice, stone, isNear),
            yaw: dice.Spread(10), pitch: dice.Spread(9), roll: dice.Spread(8), scale: dice.Between(.85, 1.2));
        // A far grave gets -1, which matches no case, and takes no roll. A near one has an open
        // tomb, an open pit or, twice as often, a mound with a candle; a 4 adds nothing.
        switch (isNear ? dice.Below(5) : -1)
        {
            case 0:
                s.Block(stone, (0, .22, .25), (.8, .44, 1.6));
                s.Floor(Black, -.32, -.45, .32, .95, y: .45);
                s.Block(stone, (.15, .52, .3), (.95, .12, 1.75), yaw: dice.Spread(25));
                break;
            case 1:
                s.Floor(Black, -.4, -.6, .4, 1, y: .03);
                s.At((.8, 0, .2), () => s.Stretched((.4, .5, 1), () => s.Boulder(Earth, .8, dice.Below(99))));
                s.Block(Wood, (-.45, .2, .3), (.5, .05, 1.7), yaw: 8, roll: -50);
                break;
            case 2 or 3:
                s.At((0, 0, .2), () => s.Stretched((.42, .25, 1), () => s.Boulder(Earth, .8, dice.Below(99))));
                s.Cylinder(Candlelight, .035, (.3, 0, -.55), (.3, .2, -.55), sides: 4);
                break;
        }
    }

    /// <summary>
    /// Built 1 high and then scaled, so its thickness grows with its height: at 1.25 the arms are
    /// .7 * 1.25 = .875 above the foot.
    /// </summary>
    public static void Cross(this Shape s, Paint paint, P3 foot, double height) => s.At(foot, () =>
    {
        s.Block(paint, (0, .5, 0), (.13, 1, .11));
        s.Block(paint, (0, .7, 0), (.56, .13, .1));
    }, scale: height);

    public static void Obelisk(this Shape s)
    {
        s.Block(Granite, (0, .2, 0), (1.6, .4, 1.6));
        s.Box(Granite, (0, .9, 0), (1.15, 1.1, 1.15));
        s.Turned(() => s.Column(Marble, (0, 1.45, 0), 4, (0, .62), (3.4, .38), (4, 0)), yaw: 45);
    }

    /// <summary>A mourner with raised wings, on a plinth.</summary>
    public static void Angel(this Shape s)
    {
        s.Block(Granite, (0, .15, 0), (1.7, .3, 1.7));
        s.Box(Granite, (0, .9, 0), (1.15, 1.3, 1.15));
        s.Block(Granite, (0, 1.6, 0), (1.35, .16, 1.35));
        s.Column(Marble, (0, 1.68, 0), 9, (0, .48), (.5, .36), (1.15, .22), (1.5, .29), (1.68, .24), (1.76, .08));
        s.Ball(Marble, (0, 3.55, .1), .17, sides: 8);
        s.Mirror(() =>
        {
            s.Sweep(Marble, .1, .055, 5, (.26, 3.28, 0), (.28, 2.95, .22), (.04, 3.36, .3));
            // The outline lies in z and y. A yaw of 90 would point the wing straight out to +x;
            // 115 also sweeps it back, so its reach of .95 goes .86 out and .4 back.
            s.At((.1, 3.1, -.2), () => s.Extrude(Marble, -.04, .04, 0,
                (0, 0), (.25, .75), (.6, 1.1), (.95, 1.15), (.8, .8),
                (.95, .6), (.75, .35), (.82, .05), (.58, -.1), (.52, -.65)), yaw: 115);
        });
    }

    public static void Lantern(this Shape s)
    {
        s.Column(Iron, default, 6, (0, .2), (.3, .16), (.4, .07), (2.9, .05), (3, .15));
        s.Column(Candlelight, (0, 3, 0), 4, (0, .12), (.42, .22));
        s.Column(Iron, (0, 3.42, 0), 4, (0, 0), (0, .32), (.25, .05), (.45, 0));
        s.Around(4, () => s.Rod(Iron, .018, (0, 3, .13), (0, 3.42, .23), sides: 3));
    }

    /// <summary>A pier, and 4 m of railings on a low wall along +x.</summary>
    public static void Railings(this Shape s)
    {
        s.Block(Granite, (0, 1.3, 0), (.55, 2.6, .55));
        s.Block(Granite, (2, .35, 0), (4, .7, .35));
        s.Rod(Iron, .04, (0, 2, 0), (4, 2, 0), sides: 3);
        // The spikes start on the wall's top at .7 and rise 1.9, level with the pier at 2.6.
        s.Row(8, (.6, .7, 0), (3.6, .7, 0), () => s.Spike(Iron, .055, default, (0, 1.9, 0), sides: 3));
    }

    /// <summary>An iron arch over a walk, its gates hanging open.</summary>
    public static void Gateway(this Shape s)
    {
        s.Mirror(() =>
        {
            s.Block(Granite, (5, 2.4, 0), (1.1, 4.8, 1.1));
            s.Ball(Marble, (5, 5.2, 0), .45, sides: 8);
            s.Row(2, (0, 0, 0), (0, 1.1, 0), () =>
                s.Sweep(Iron, .07, .07, 4, (4.6, 4.4, 0), (3.4, 5.4, 0), (1.6, 5.9, 0), (0, 6, 0)));
            // The leaf is built along z, already open at right angles, and -6 swings its free end
            // inwards by 3.4 * sin 6 = .36.
            s.At((4.5, 0, 0), () =>
            {
                s.Row(9, (0, .2, 0), (0, .2, 3.4), () => s.Spike(Iron, .06, default, (0, 3.4, 0), sides: 3));
                s.Row(2, (0, .5, 0), (0, 2.6, 0), () => s.Rod(Iron, .05, default, (0, 0, 3.4), sides: 3));
            }, yaw: -6);
        });
        // Kept outside Mirror, whose reflected copy would read backwards.
        s.Text(Iron, (0, 6.4, 0), .7, "AT REST", weight: .11);
    }

    static void Headstone(this Shape s, Dice dice, Paint stone, bool isNear)
    {
        int kind = dice.Below(4);
        if (kind == 0)
        {
            s.Block(stone, (0, .15, 0), (.55, .3, .4));
            s.Cross(stone, (0, .3, 0), 1.25);
            return;
        }

        // Listed from +x to -x, because it follows the two foot corners, which go from -x to +x;
        // in the other direction the outline would cross itself. Kinds 2 and 3 share the rounded
        // top.
        P2[] top = kind == 1
            ? [(.36, .85), (0, 1.25), (-.36, .85)]
            : [(.36, .8), (.27, .99), (.1, 1.08), (-.1, 1.08), (-.27, .99), (-.36, .8)];
        s.Prism(stone, -.08, .08, [(-.36, 0), (.36, 0), .. top]);
        if (isNear)
        {
            s.Block(stone, (0, .1, 0), (.9, .2, .32));
            s.Text(stone.Shaded(.4), (0, .72, .09), .16, "RIP", weight: .11);
            s.Row(2, (0, .38, 0), (0, .5, 0), () => s.Wall(stone.Shaded(.5), -.2, 0, .2, .03, .09));
        }
    }
}
