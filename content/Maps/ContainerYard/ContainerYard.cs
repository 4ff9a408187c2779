/*
 * Lays out a harbour map on a Site and sets its light. Plan hands over the four side methods, then
 * gives every side the road, slabs, markings, litter and far stacks they have in common. Container
 * obstacles go through Stacks, which keeps the blocked size apart from the random height that is
 * drawn. The Dice have fixed or derived seeds, so the look of the yard depends on the order in
 * which things are placed and drawn.
 */
using static Vavire.Content.Groundwork;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>The alleys between stacks of containers in a harbour, on a cold bright morning.</summary>
internal static class ContainerYard
{
    /// <summary>
    /// Half the width of the road. The slabs begin at this distance on both axes, so the two
    /// surfaces meet without a gap.
    /// </summary>
    const double AlleyEdge = 5.5;

    static readonly Paint Slabs = Concrete with { Rgb = 0x787A7A };
    static readonly Paint Puddle = new(0x30363C, Rough: .42f, Pattern: Pattern.Plain);

    public static Atmosphere Morning() => new()
    {
        ToSun = new(.42f, .64f, -.62f),
        SunColor = new(2.8f, 2.3f, 1.7f),
        SkyFill = new(.42f, .55f, .72f),
        GroundFill = new(.24f, .26f, .28f),
        Haze = new(.55f, .68f, .76f),
        SunHaze = new(1.2f, 1.05f, .85f),
        LowSky = new(.36f, .52f, .68f),
        HighSky = new(.12f, .24f, .42f),
        Clouds = .7f,
        CloudLight = new(1.5f, 1.42f, 1.3f),
        CloudShade = new(.28f, .35f, .45f),
        Drift = new(.2f, .19f, .17f),
        Visibility = 280,
    };

    public static void Plan(Site site)
    {
        site.Sides(GantrySide, ShipSide, WarehouseSide, TankSide);
        site.EverySide(side =>
        {
            site.Road(Asphalt with { Rgb = 0x4C5056 }, AlleyEdge);
            site.Quarter(Slabs, AlleyEdge, AlleyEdge);
            // Sides 0 to 3 get the names A1, B3, C5 and D7. The dice are made inside the delegate,
            // so drawing again repeats the same litter.
            site.Decor(s => Alley(s, new Dice(side), $"{(char)('A' + side)}{side * 2 + 1}"));
            site.Clutter((-12, 31), 150, (1, 1), s => s.FloodlightMast());
            FarStacks(site, new Dice(side + 30));
        });
    }

    static void Stacks(Site site, P2 at, double yaw, int rows, int least, int most, bool isCover = false)
    {
        Action<P2, double, P3, Action<Shape>> place = isCover ? site.Cover : site.Solid;
        // Read here and not in the delegate, since the count may have moved on by the time that
        // runs. With 3 obstacles the seed is 23; an obstacle added earlier changes the look of
        // later stacks.
        int seed = site.Obstacles.Count * 7 + 2;
        // Blocks only the height that each row is sure to reach: 2 rows with least 2 give 5.1 by
        // 5.2 by 12, even where a third tier is drawn.
        place(at, yaw, Containers.StackSize(rows, least), s => s.Stack(new Dice(seed), rows, least, most));
    }

    static void GantrySide(Site site)
    {
        // Turned by 90, the containers reach from x 9 to 21, clear of the road's edge at 5.5.
        Stacks(site, (15, 18.5), 90, rows: 2, least: 2, most: 3, isCover: true);
        Stacks(site, (17.5, 11.5), 82, rows: 1, least: 1, most: 1);
        site.Decor((0, 35), 180, s => s.Gantry());
        // AlleyEnd builds its wall along z, so the yaw of 90 swings it across the alley.
        site.Distant((3, 84), 90, AlleyEnd);
        site.Solid((-7.6, 15), 140, (1.4, 2.2, 3), s => s.Forklift());
        site.Clutter((8.2, 9), 10, (1.3, 1.3), s => s.Pallets(new Dice(1), 5));
    }

    static void ShipSide(Site site)
    {
        Stacks(site, (12.4, 15.5), 180, rows: 3, least: 2, most: 2, isCover: true);
        site.Distant((-32, 112), 100, s => s.Freighter());
        site.Distant((-34, 92), 12, s => s.QuayCrane());
        site.Distant((30, 92), 0, s => s.QuayCrane());
        site.BurningWreck((-9.5, 22), 30);
        site.Clutter((7.2, 12), 0, (1, 3), s => s.Row(4, (0, 0, -1.2), (.2, 0, 1.2), i => s.Drum(i == 2 ? Olive : Blue, default)));
    }

    static void WarehouseSide(Site site)
    {
        site.Cover((17, 18), 180, Harbour.WarehouseSize, s => s.Warehouse());
        site.Solid((12.5, 9), 80, (2.1, 2.3, 5.2), s => s.WreckedVan(Cream, Orange, "CARGO"));
        site.Solid((7.6, 16), 12, (1.5, 1.5, 1.5), s => s.PackingCase(Wood, Wood.Shaded(.7), default, 1.5));
        site.Clutter((-6.5, 13), 8, (.7, 3), s => s.Barrier());
        site.Decor((0, 62), 180, s => s.Gantry());
        site.Distant((0, 84), 90, AlleyEnd);
    }

    static void TankSide(Site site)
    {
        Stacks(site, (14.5, 20), 90, rows: 2, least: 2, most: 4, isCover: true);
        // A roll of 5 degrees lowers one bottom edge by about 1.2 × sin 5° = .1, which the lift of
        // .1 makes up.
        site.Solid((14, 13.2), 98, (2.5, 2.6, 12), s => s.At((0, .1, 0), () => s.Container(new Dice(8)), roll: 5));
        site.Solid((8.6, 8.8), 50, (1.3, 1.9, 1.9), s => s.CableReel());
        site.BurningWreck((7, 35), -20);
        site.Distant((0, 110), 0, s => s.Row(3, (-32, 0, 0), (32, 0, 8), () => s.StorageTank()));
    }

    /// <summary>
    /// Five stacks over 50 m stand 12.5 apart, leaving .5 between containers 12 long. The seeds 60
    /// to 64 are fixed, so each wall made here looks alike.
    /// </summary>
    static void AlleyEnd(Shape s) => s.Row(5, (0, 0, -25), (0, 0, 25), i => s.Stack(new Dice(i + 60), rows: 1, least: 2, most: 4));

    static void FarStacks(Site site, Dice dice)
    {
        foreach (int hand in (int[])[-1, 1])
        {
            Stacks(site, (hand * 14.5, 45), 0, rows: 3, least: 1, most: 3);
            // Drawn once per hand and held in a local, so the delegates below use a settled number
            // however late they run. Adding 1 and 2 keeps the three stacks different.
            int seed = dice.Below(999);
            site.Distant((hand * 13, 71), 0, s => s.Stack(new Dice(seed), rows: 3, least: 1, most: 3, isDistant: true));
            site.Distant((hand * 27, 36), 90, s => s.Stack(new Dice(seed + 1), rows: 2, least: 2, most: 4, isDistant: true));
            site.Distant((hand * 42, 48), 90, s => s.Stack(new Dice(seed + 2), rows: 2, least: 3, most: 5, isDistant: true));
        }
    }

    /// <summary>
    /// One Dice serves all the strewing in turn, so adding or moving a Strew changes what comes
    /// after it.
    /// </summary>
    static void Alley(Shape s, Dice dice, string name)
    {
        s.Dashes(WhiteLine, 0, 14, 90);
        s.RoadText(WhiteLine, 0, 6.5, .7, name);
        s.Mirror(() =>
        {
            s.Line(YellowLine, 5, 5, 90, width: .25);
            // Six short strokes, about .4 apart along a diagonal, hatch the corner where the edge
            // lines begin.
            s.Row(6, (3.6, 0, 4.2), (5, 0, 2.8), () => s.Turned(() => s.Line(YellowLine, 0, 0, .7), yaw: 45));
            s.Strew(dice, 2, (4.5, 6), (8, 28), () => s.Patch(dice, Puddle, dice.Between(.7, 1.5)));
            s.Strew(dice, 24, (5, 6), (9, 30), () => s.Chip(dice, Concrete, .13));
            s.Strew(dice, 5, (5.5, 7), (8, 28), () => s.Block(Wood, (0, .03, 0), (.14, .04, 1.2)));
            s.Strew(dice, 6, (4, 6), (8, 24), () => s.Paper(dice));
            s.Strew(dice, 8, (7.5, 8), (8.6, 20), () => s.Tuft(dice, Matt(0x66703C), .35));
        });
        // A strip only .4 wide keeps the cones along the road's edge at 5.5.
        s.Strew(dice, 2, (-5.6, 7), (-5.2, 20), s.TrafficCone);
        s.Strew(dice, 3, (-4, 3), (4, 20), () => s.Spill(dice, dice.Pick(Oil, OldBlood)));
    }
}
