/*
 * Lays out a city crossroads on a Site. Plan hands over four side methods, each with its own
 * corner building and wrecks, then gives every side an avenue, litter, further blocks and a
 * skyline. Avenue tiles the ground from the distances Kerb, BackStreet and NextBlock, which tie
 * floors, kerbs and buildings together. Blocks rolls its buildings while planning, since an
 * obstacle's size must be known when it is placed; litter and skyline roll theirs when drawn.
 */
using static Vavire.Content.Groundwork;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Where two avenues meet in a ruined city, late in the afternoon. Zombies come out of the back streets.</summary>
internal static class Crossing
{
    const double Kerb = 6.5;
    /// <summary>
    /// The back street runs from here to NextBlock, 8.4 wide.
    /// </summary>
    const double BackStreet = 21.6;
    const double NextBlock = 30;

    static readonly Paint Pavement = new(0x9A9285, Rough: .9f, Pattern: Pattern.Paving);
    static readonly Paint[] Wallings = [Brick(0x9A5540), Plaster(0xC9AE7C), Brick(0x86584A), Plaster(0x93A3A0), Plaster(0xC09A88)];
    static readonly int[] Trims = [0x2F7A5C, 0x35557D, 0x8A3040, 0xB08828];
    /// <summary>
    /// Indexed by side, so there must be a name for each of the four.
    /// </summary>
    static readonly string[] StreetNames = ["MAIN ST", "5TH AVE", "MILL ST", "PARK AVE"];
    static readonly string[] Shops = ["TOOLS", "BAR", "FOOD", "SHOES", "LOANS", "PIZZA", "TAXI"];

    public static Atmosphere Afternoon() => new() { ToSun = new(-.68f, .56f, -.42f), Visibility = 220 };

    public static void Plan(Site site)
    {
        site.Sides(HotelSide, RuinSide, DeliSide, CinemaSide);
        site.EverySide(side =>
        {
            Avenue(site, side);
            site.Decor(s => Litter(s, new Dice(side)));
            // Seeds from 40 here and from 80 for the skyline keep the rolls apart, so a change to
            // the litter leaves the buildings as they are.
            Blocks(site, new Dice(side + 40));
            site.Distant(s => Skyline(s, new Dice(side + 80)));
        });
    }

    static Paint Brick(int rgb) => new(rgb, Rough: .9f, Pattern: Pattern.Brick);

    static Paint Plaster(int rgb) => new(rgb, Rough: .9f, Pattern: Pattern.Plaster);

    static void Corner(Site site, Tenement building) =>
        site.Cover((15.6, 15.6), 0, building.Size, s => building.Describe(s, hand: 1));

    static void HotelSide(Site site)
    {
        Corner(site, new Tenement(4, 4, 3, Brick(0xA5583E), ("RADIO", "CAFE"), 0x2B6F78));
        site.Decor((9.1, 15.6), 180, s => s.HangingSign(Red, "HOTEL"));
        site.Wreck((-6.3, 14.5), 160, Teal, bonnetUp: true);
        site.BurningWreck((-6.2, 33), 62);
        site.Solid((7, 38), 12, (2.5, 3, 10.3), s => s.WreckedBus());
        site.Clutter((8.6, 17.5), 90, (3, 1), s => s.BusShelter());
    }

    static void RuinSide(Site site)
    {
        Corner(site, new Tenement(4, 4, 3, Plaster(0xD2B683), ("BOOKS", "PHARMACY"), 0x35557D) { IsRuined = true });
        site.Clutter((9.4, 10.4), 0, (4.5, 4.5), s => s.Rubble(new Dice(1), Plaster(0xC2A878), 2.8));
        site.Wreck((6.4, 17), -8, Yellow);
        site.Solid((-7, 27), 150, (2.1, 2.3, 5.2), s => s.WreckedVan(Cream, Blue, "POLICE"));
        site.Clutter((-6, 19), 75, (.7, 3), s => s.Barrier());
        site.Decor((7, 42), 0, s => s.Rubble(new Dice(2), Wallings[0], 4));
        site.Fire((13, 4, 13));
    }

    /// <summary>The sun stands behind this corner, so it is kept low.</summary>
    static void DeliSide(Site site)
    {
        Corner(site, new Tenement(4, 4, 1, Brick(0x9A5540), ("DELI", "LAUNDRY"), 0x2F7A5C));
        site.Solid((-6.6, 17), 172, (2.1, 2.3, 5.2), s => s.WreckedVan(Cream, Red, "RESCUE"));
        site.Solid((8.8, 19), -90, (2, 1.3, 1.2), s => s.Skip(Olive));
        site.Wreck((6.2, 34), 30, Blue);
        // The car lies on its roof. Rolling it by 174 about the ground would bury it, hence the
        // lift of 1.45.
        site.Decor((-5.6, 44), 20, s => s.At((0, 1.45, 0), () => s.WreckedCar(Cream), roll: 174));
    }

    static void CinemaSide(Site site)
    {
        Corner(site, new Tenement(4, 4, 2, Plaster(0x86A39A), ("CINEMA", "TICKETS"), 0x9A3428));
        site.Decor((9.1, 15.6), 180, s => s.HangingSign(Blue, "ROXY"));
        site.Clutter((6.2, 14), 20, (3.4, .6), s => s.SandbagWall(new Dice(3), 5));
        site.Wreck((-6.4, 19), 195, Orange);
        site.BurningWreck((6.4, 36), -50);
    }

    static void Avenue(Site site, int side)
    {
        site.Road(Asphalt, Kerb);
        // These two floors form an L beyond NextBlock, reaching to the horizon. The three in the
        // delegate below fill the square inside it: pavement up to BackStreet, then an L of
        // asphalt for the back street. They meet without overlapping, and finer steps are kept for
        // the near ones.
        site.Distant(s => s.Floor(Pavement, Kerb, NextBlock, Horizon, Horizon, step: 70));
        site.Distant(s => s.Floor(Pavement, NextBlock, Kerb, Horizon, NextBlock, step: 70));
        site.Decor(s =>
        {
            s.Floor(Pavement, Kerb, Kerb, BackStreet, BackStreet, step: ShadeStep * .7);
            s.Floor(Asphalt, Kerb, BackStreet, NextBlock, NextBlock, step: ShadeStep * 2);
            s.Floor(Asphalt, BackStreet, Kerb, NextBlock, BackStreet, step: ShadeStep * 2);
            s.Mirror(() => HalfOfRoad(s, new Dice(side)));
            // side shifts the cable's ends so that the avenues differ: z 12 to 20 on side 0, but
            // 15 to 17 on side 3.
            s.Cable(Black, .025, (-10, 6.8, 12 + side), (10, 6.9, 20 - side), sag: 1);
            s.Cable(Black, .025, (-9, 9, 36), (9, 10, 31 + side * 3), sag: 1.6);
        });
        site.Clutter((7.2, 7.2), 180, (.4, .4), s => s.TrafficLight(StreetNames[side], droop: side * 2.5));
        site.Clutter((-7.2, 11), 90, (.4, .4), s => s.Hydrant());
        foreach (double z in (double[])[20.5, 36, 52])
        {
            // Only the lamp at 20.5 on side 1 leans by 20; the others get 1 degree.
            site.Clutter((-7.1, z), 90, (.4, .4), s => s.Turned(s.StreetLamp, pitch: side == 1 && z < 30 ? 20 : 1));
            // Lamps on this side stand 12 further on, at 32.5, 48 and 64, so the two rows
            // alternate.
            site.Decor((7.1, z + 12), -90, s => s.StreetLamp());
        }
    }

    /// <summary>
    /// Draws the half at positive x, and the caller mirrors it. The yellow line at .14 thus becomes
    /// a pair .28 apart.
    /// </summary>
    static void HalfOfRoad(Shape s, Dice dice)
    {
        s.Line(YellowLine, .14, 11, 100);
        s.Dashes(WhiteLine, 3.2, 12, 80);
        // Crossing stripes .6 wide stand 1.2 apart. Starting at .6 keeps that pitch across the
        // middle, where the mirrored stripe lies at -.6.
        s.Row(5, (.6, 0, 0), (5.4, 0, 0), () => s.Line(WhiteLine, 0, 7, 9.8, width: .6));
        void Kerbstone() =>
            s.Block(Tenement.Stone.Shaded(dice.Between(.75, .95)), default, (.28, .24, 1.45), dice.Spread(1.5), dice.Spread(1.2));
        // Stones 1.45 long at a pitch of 1.5 leave joints of .05 and end just short of BackStreet.
        // The plain block after them covers z 30 to 90, so the mouth of the back street stays
        // open.
        s.Row(10, (Kerb, .02, 7.3), (Kerb, .02, 20.8), Kerbstone);
        s.Block(Tenement.Stone.Shaded(.85), (Kerb, .02, 60), (.28, .24, 60));
    }

    /// <summary>Litter gathers in the gutters, and leaves the middle of the road plain for zombies to show against.</summary>
    static void Litter(Shape s, Dice dice)
    {
        s.Mirror(() =>
        {
            s.Strew(dice, 50, (5, 6), (9.5, 30), () => s.Chip(dice, dice.Pick(Concrete, Matt(0x8A5540)), .17));
            s.Strew(dice, 16, (4, 5), (9.5, 28), () => s.Paper(dice));
            s.Strew(dice, 2, (8.6, 11), (9.4, 20), () => s.At((0, .25, 0), () => s.Clump(Rubber, .42, dice.Below(99))));
        });
        s.Strew(dice, 16, (-5, 2), (5, 22), () => s.Chip(dice, Concrete, .1));
        s.Strew(dice, 4, (-5, 3), (5, 18), () => s.Paper(dice));
        s.Strew(dice, 2, (-5, 5), (5, 20), () => s.Spill(dice, OldBlood));
        s.Column(TreadPlate.Shaded(.6), (dice.Spread(3), 0, dice.Between(4, 6)), 12, (0, .48), (.02, .45), (.02, 0));
    }

    /// <summary>The buildings along the avenue beyond the back street, and the one that closes it.</summary>
    static void Blocks(Site site, Dice dice)
    {
        // Rolls a building of 2 to 4 storeys, with three chances in ten of a ruin. The rolls run
        // in the order written, so a new one shifts those of later buildings.
        Tenement Any(int wide, int deep, int nearBays) =>
            new(wide, deep, 2 + dice.Below(3), dice.Pick(Wallings), (dice.Pick(Shops), dice.Pick(Shops)), dice.Pick(Trims))
            {
                IsRuined = dice.Odds(.3),
                NearBays = nearBays,
            };

        foreach (int hand in (int[])[-1, 1])
        {
            // The rolled number of storeys is replaced by 2 on one hand and 3 on the other, but
            // its roll is still used up.
            Tenement first = Any(5, 5, nearBays: 2) with { Storeys = hand < 0 ? 2 : 3 };
            site.Solid((hand * 16.4, NextBlock + 7.5), 0, first.Size, s => first.Describe(s, hand));
            foreach (double z in (double[])[54.5, 72])
            {
                Tenement next = Any(5, 6, nearBays: 0);
                site.Distant((hand * 16.4, z), 0, s => next.Describe(s, hand));
            }
        }

        Tenement last = Any(12, 5, nearBays: 0);
        site.Distant((0, 104), 0, s => last.Describe(s, hand: 1));
    }

    static void Skyline(Shape s, Dice dice)
    {
        var tower = new Paint(0x77808C, Rough: .8f, Pattern: Pattern.Tower);
        // Nine towers at headings of 0 to 80 degrees, give or take 3, fill one side's quarter of
        // the horizon.
        for (int i = 0; i < 9; i++)
        {
            // Towers 2 and 6 lean by 6 degrees.
            double height = dice.Between(35, 75), width = dice.Between(14, 22), lean = i % 4 == 2 ? 6 : 0;
            s.At(Compass.Heading(i * 10 + dice.Spread(3)) * dice.Between(135, 190), () =>
            {
                // The base goes 2 m underground. A lean of 6 lifts one edge of a tower 22 wide by
                // 11 × sin 6° = 1.15, so no gap opens beneath it.
                s.Block(tower, (0, height / 2 - 2, 0), (width, height, 16));
                s.Block(tower, (dice.Spread(2), height, 0), (width * .55, height * .25, 10));
            }, roll: lean);
        }
    }
}
