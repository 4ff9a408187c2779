/*
 * Builds the models of a prize wheel as static fields, each joining a name and bounds to a drawing
 * delegate. Painted segments take one colour and one angle range each from
 * UILottery.bonusAngleRangeList, and the dividers in Fittings read the same ranges, so paint and
 * dividers stay in step. Segment cuts a range into thin slices, and On turns angle and radius into
 * points. MiddleOf and ArcOf give callers the same angles in degrees.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>
/// The prize wheel's pieces: a painted disc in a truck tyre, ringed with fairground bulbs, on a brick wall.
/// All are drawn facing +z with the disc's radius as 1; seen from there, a positive roll is clockwise.
/// </summary>
static class PrizeWheelModels
{
    /// <summary>
    /// A pointer hung at this height has its tip at 1.24 - .37 = .87, inside the circle of pegs at
    /// .975.
    /// </summary>
    public const float PointerHeight = 1.24f;

    const int Pegs = 40;
    const int Bulbs = 20;
    const int Sides = 60;
    /// <summary>
    /// Midway across the flat face of the red rim in Tyre, which runs from 1.045 to 1.165.
    /// </summary>
    const double BulbRing = 1.105;

    static readonly Bounds WheelBounds = Model.Between((-1.4, -1.4, -.3), (1.4, 1.4, .3));
    /// <summary>
    /// Must stay above Segments: static fields are set in textual order, and Segments reads this
    /// length at once. Each index also needs an entry in UILottery.bonusAngleRangeList.
    /// </summary>
    static readonly int[] SegmentColours = [0x3E741C, 0x98180F, 0xD88A10, 0x175A98, 0x5E2278];

    public static readonly Model[] Segments =
        [.. Enumerable.Range(0, SegmentColours.Length).Select(segment => new Model("Segment", s => Segment(s, segment), WheelBounds))];

    public static readonly Model Fittings = new("Wheel fittings", s =>
    {
        s.Lathe(Steel, Sides, (0, 1.02), (.035, 1.01), (.035, .94), (0, .925));
        // The roll is 4.5 degrees, half the 9 between neighbouring pegs.
        s.Turned(() => s.Ring(Pegs, () => s.Cylinder(Brass, .014, (0, .975, .03), (0, .975, .11), sides: 6)), roll: 180.0 / Pegs);
        foreach (Vector2 range in UILottery.bonusAngleRangeList)
        {
            // Only the start of a range is marked. The bar spans radius .2 to .94, so its ends
            // tuck under the hub ring and the steel rim.
            s.Turned(() => s.Box(Cream, (0, .57, .01), (.026, .74, .03)), roll: range.X);
        }

        s.Lathe(Hazard, 28, (0, .25), (.04, .24), (.04, .17));
        s.Lathe(Steel, 28, (.04, .175), (.08, .16), (.09, .06), (.2, 0));
        s.Ring(6, () => s.Cylinder(Brass, .02, (0, .118, .07), (0, .118, .11), sides: 6));
    }, WheelBounds);

    public static readonly Model Tyre = new("Wheel tyre", s =>
    {
        s.Lathe(Rubber, Sides, (-.2, 1.24), (-.03, 1.25), (.02, 1.21), (.03, 1.17));
        s.Ring(36, () => s.Box(Rubber, (0, 1.245, -.08), (.13, .08, .2)));
        s.Lathe(Red, Sides, (.02, 1.18), (.045, 1.165), (.045, 1.045), (0, 1.03), (-.02, .9));
        s.Ring(Bulbs, () => s.At((0, BulbRing, .045), () => s.Lathe(Brass, 10, (0, .048), (.015, .04), (.015, 0))));
        s.Ring(Bulbs, () => s.Ball(Matt(0x6B5A3A), (0, BulbRing, .06), .027, sides: 8));
        s.Box(Armour, (0, PointerHeight + .02, -.02), (.3, .2, .2));
    }, WheelBounds);

    /// <summary>
    /// These balls are larger than the unlit bulbs in Tyre and almost share their centres, so they
    /// swallow them when both models are drawn in one place.
    /// </summary>
    public static readonly Model Lights = new(
        "Wheel lights", s => s.Ring(Bulbs, () => s.Ball(Glowing(0xFFD27A, 6), (0, BulbRing, .062), .033, sides: 8)), WheelBounds);

    /// <summary>Hangs from its pivot at the origin.</summary>
    public static readonly Model Pointer = new("Pointer", s =>
    {
        s.Prism(Iron, .1, .125, (-.125, .04), (0, -.37), (.125, .04), (0, .115));
        s.Prism(Yellow with { Rgb = 0xFFC828, Wear = .15f, Glow = .25f }, .125, .14, (-.098, .03), (0, -.3), (.098, .03), (0, .088));
        s.Ball(Steel, (0, 0, .14), .042);
    }, Model.Between((-.2, -.4, 0), (.2, .2, .2)));

    public static readonly Model Booth = new("Booth", s =>
    {
        s.Wall(new Paint(0x38262A, Rough: .9f, Wear: .4f, Pattern: Pattern.Brick), -3.4, -2, 3.4, 2.2, z: -.4, step: .25);
        s.Wall(Teal with { Pattern = Pattern.Corrugated, Rgb = 0x153338 }, -3.4, -2, 3.4, -1.5, z: -.38, step: .25);
        s.Box(Hazard, (0, -1.5, -.36), (6.8, .09, .05));
        s.Mirror(() =>
        {
            s.Cylinder(Armour, .07, (.2, 0, -.28), (1.15, -2, -.2));
            s.Cylinder(Rust, .035, (0, 1.2, -.33), (3.4, 1.2, -.33));
            s.Cable(Rubber, .012, (1, .8, -.2), (3.2, 1.3, -.3), sag: .22);
        });
    }, Model.Between((-3.4, -2, -.5), (3.4, 2.2, 0)));

    /// <summary>The middle of a segment, in degrees clockwise from the top.</summary>
    public static float MiddleOf(int segment) => UILottery.bonusAngleRangeList[segment].X + ArcOf(segment) / 2;

    /// <summary>
    /// Repeat wraps the difference into one turn, so a range across the top, such as 350 to 10,
    /// gives 20 and not -340.
    /// </summary>
    public static float ArcOf(int segment) =>
        Maths.Repeat(UILottery.bonusAngleRangeList[segment].Y - UILottery.bonusAngleRangeList[segment].X, 360);

    static void Segment(Shape s, int segment)
    {
        const double Slice = 4.5;
        var paint = new Paint(SegmentColours[segment], Rough: .95f, Wear: .4f, Glow: .08f);
        float start = UILottery.bonusAngleRangeList[segment].X;
        // An arc of 72 takes 16 slices. An arc that is no multiple of 4.5 is rounded up to whole
        // slices, so its last one runs past the end of the range.
        for (double from = start; from < start + ArcOf(segment); from += Slice)
        {
            Band(paint.Shaded(.62), from, inner: .1, outer: .34);
            Band(paint, from, inner: .34, outer: .88);
            Band(paint.Shaded(.62), from, inner: .88, outer: .95);
        }

        void Band(Paint colour, double from, double inner, double outer) =>
            s.Polygon(colour, (0, 0, 1), On(from, inner), On(from, outer), On(from + Slice, outer), On(from + Slice, inner));
    }

    static P3 On(double clockwise, double radius)
    {
        (double sin, double cos) = Math.SinCos(double.DegreesToRadians(clockwise));
        // x is negated because clockwise is judged from +z: 90 degrees gives (-radius, 0, 0).
        return (-sin * radius, cos * radius, 0);
    }
}
