/*
 * Models for a city street, built as extension methods on Shape from blocks, rods, columns and
 * lettering. A caller sets the frame first, then calls a method, which draws round the origin of
 * that frame. TrafficLight uses Signal twice, once on its pole and once inside the arm's turned
 * frame.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>What only a city's pavements have.</summary>
internal static class StreetFittings
{
    /// <summary>A pole with an arm along +x, and a signal on each that faces +z.</summary>
    public static void TrafficLight(this Shape s, string street, double droop)
    {
        s.Column(Iron, default, 7, (0, .2), (.5, .17), (.55, .1), (5.7, .08), (5.8, 0));
        s.At((0, 2.9, .22), () => s.Signal());
        s.Signboard(Teal, Chalk, (0, 4.1, .12), .2, street);
        s.At((0, 5.3, 0), () =>
        {
            s.Sweep(Iron, .07, .05, 5, (0, 0, 0), (1.2, .55, 0), (4.4, .7, 0));
            // The arm's frame is already rolled by -droop, so the two rolls add up: with a droop
            // of 5 the arm is at -5 and its signal at 5.
            s.At((4.1, .2, .1), () => s.Signal(), roll: droop * 2);
        }, roll: -droop);
    }

    public static void Hydrant(this Shape s)
    {
        s.Column(Yellow, default, 7, (0, .18), (.06, .18), (.06, .12), (.55, .12), (.56, .16), (.62, .15), (.76, .04), (.82, 0));
        s.Cylinder(Yellow, .06, (-.2, .42, 0), (.2, .42, 0), sides: 6);
    }

    /// <summary>A tall sign that juts from a wall, lettered downwards on both faces.</summary>
    public static void HangingSign(this Shape s, Paint board, string word) => s.At((0, 7.2, 0), () =>
    {
        // Letters stand .9 apart: "HOTEL" gets 4 * .45 = 1.8, so they run from 1.8 to -1.8 on a
        // board 4.8 tall.
        double top = (word.Length - 1) * .45;
        s.Block(board, default, (1.15, word.Length * .9 + .3, .25));
        s.Row(2, (0, -top, 0), (0, top, 0), () => s.Rod(Iron, .04, (-1, 0, 0), (0, 0, 0)));
        s.Around(2, () => s.Row(word.Length, (0, top, .14), (0, -top, .14), letter =>
            s.Text(Glowing(0xFFE6B0, letter == 2 ? .1 : 1.6), default, .62, word[letter].ToString(), weight: .12)));
    }, roll: 3);

    /// <summary>3 m along x, open towards -z.</summary>
    public static void BusShelter(this Shape s)
    {
        s.Block(Teal, (0, 2.35, 0), (3.2, .1, 1.4), pitch: 5);
        s.Row(3, (-1.45, 0, .5), (1.45, 0, .5), () => s.Rod(Iron, .05, default, (0, 2.3, 0)));
        s.Block(Cream, (-1.45, 1.3, 0), (.1, 1.7, 1));
        s.Block(Wood, (0, .45, .25), (2.4, .07, .4));
    }

    static void Signal(this Shape s)
    {
        s.Block(Yellow, default, (.36, 1, .28));
        // Lamp 0 is the top one, at y .31, and the one that is lit.
        s.Around(2, () => s.Row(3, (0, .31, .14), (0, -.31, .14), lamp =>
            s.Lathe(lamp == 0 ? TailLamp : Black, 8, (0, .12), (.04, 0))));
    }
}
