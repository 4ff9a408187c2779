/*
 * Builds the gates and loot box that stand on the road. Each is described once as a static Model
 * with hand-set bounds, and the public methods build a Node from it on each call. Both gates are
 * drawn facing +z and then given a half turn, sharing one set of bounds.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>What the run puts on the road besides its blocks: the gates that mark its progress, and the loot box.</summary>
public static class Markers
{
    const double BannerHeight = 9.4;
    const double LootBoxSize = 1.3;

    /// <summary>
    /// These have to enclose everything the gates draw, such as the flagpoles that reach 13.6.
    /// Being symmetric in x and z, they still fit after the half turn.
    /// </summary>
    static readonly Bounds GateBounds = Model.Between((-15, -.1, -2.5), (15, 14, 2.5));
    static readonly Model FinishGate = new("Finish", s => s.Turned(() => DescribeFinish(s), yaw: 180), GateBounds);
    static readonly Model KilometreGate = new("Kilometre", s => s.Turned(() => DescribeKilometre(s), yaw: 180), GateBounds);
    /// <summary>
    /// Sized for the scaled box: the top knob ends at (.98 + .18) * 1.3 = 1.508, under 1.55.
    /// Raising LootBoxSize means raising these too.
    /// </summary>
    static readonly Model Loot = new("Loot box", DescribeLootBox, Model.Standing((1.45, 1.55, 1.45)));

    public static Node Finish() => FinishGate.Build();

    public static Node Kilometre() => KilometreGate.Build();

    public static Node LootBox() => Loot.Build();

    static void DescribeFinish(Shape s)
    {
        s.Truss(Red, BannerHeight);
        s.At((0, BannerHeight + .3, .3), () => s.Board(0x1E8A3C, 12.5, "SAFE ZONE", height: 3));
        s.Mirror(() =>
        {
            // Starts just past the board, whose half width is 6.25, and ends at 6.4 + 8 * .8 =
            // 12.8.
            s.At((6.4, BannerHeight - .9, .3), () => Chequers(s, columns: 8, rows: 3, side: .8));
            s.Block(Hazard, (13.2, 2.2, 0), (1.2, 4.4, 1.2));
            s.Row(3, (13.2, 5.2, .4), (13.2, 7.6, .4), () => s.Lamp(default, .36, Glowing(0x20FF50, 3)));
            s.Rod(Zinc, .06, (13.2, 10, 0), (13.2, 13.6, 0));
            s.Leaf(Matt(0x2FB850), (13.2, 13.6, 0), (10.4, 12.9, .4), (13.2, 12.1, 0));
        });
        // Laid flat by the pitch, 24 * .7 = 16.8 wide, so it stops at 8.4, inside the 8.6 road
        // edge. The z of 1.05 is half its depth, which centres it under the gate.
        s.At((-8.4, .03, 1.05), () => Chequers(s, columns: 24, rows: 3, side: .7), pitch: -90);
    }

    static void DescribeKilometre(Shape s)
    {
        s.Truss(Yellow, BannerHeight);
        s.At((0, BannerHeight + .2, .3), () => s.Board(0x1C56A8, 9, "+1 KM", height: 2.8));
        s.Mirror(() =>
        {
            s.Row(4, (5.8, BannerHeight, .3), (11.8, BannerHeight, .3), () => s.Lamp(default, .3, Amber));
            s.Block(Hazard, (13.2, 1.6, 0), (.8, 3.2, .8));
        });
        s.Floor(Chalk with { Pattern = Pattern.Marking }, -8.4, -.4, 8.4, .4, y: .03);
    }

    /// <summary>
    /// Draws right and up from the origin, so callers offset it themselves to centre it.
    /// </summary>
    static void Chequers(Shape s, int columns, int rows, double side)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            int column = i % columns, row = i / columns;
            // Parity of column plus row, not of i: both callers pass an even column count, for
            // which i alone would give vertical stripes.
            Paint paint = (column + row) % 2 == 0 ? Chalk with { Glow = .4f } : Black;
            s.Wall(paint, column * side, row * side, (column + 1) * side, (row + 1) * side);
        }
    }

    /// <summary>Green and lit, so that it is never taken for a road block.</summary>
    static void DescribeLootBox(Shape s) => s.At(default, () =>
    {
        Paint glow = Glowing(0x7CFF50, 2.5);
        s.Box(new Paint(0x2C8A3C, Rough: .4f, Wear: .25f, Glow: .25f), (0, .5, 0), (.94, .96, .94));
        s.Around(4, () =>
        {
            s.Box(Brass, (.45, .5, .45), (.13, 1.02, .13));
            s.Row(2, (0, .05, .46), (0, .96, .46), () => s.Block(Brass, default, (.8, .1, .1)));
            // The box's face is at .47, so .475 lifts the emblem just clear of it.
            s.At((0, .5, .475), () =>
            {
                s.Lathe(glow, 14, (0, .33), (.01, .28));
                s.Text(glow, (0, 0, .01), .3, "S", weight: .12);
                s.Wall(glow, -.018, -.23, .018, .23, .012);
            });
        });
        s.Column(glow, (0, .98, 0), 8, (0, .12), (.12, .1), (.18, 0));
    }, scale: LootBoxSize);
}
