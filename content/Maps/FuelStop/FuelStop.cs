/*
 * Lays out a desert crossroads by registering models with a Site. Plan hands over four methods,
 * one for each arm of the crossing, then adds what the arms have in common: road, sand, markings,
 * poles and horizon. Within a side, x is measured from the middle of its road and z outwards from
 * the crossing, so a negative x lies across the road. Scattered things take their places from a
 * Dice seeded by the side.
 */
using static Vavire.Content.Groundwork;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A filling station, a diner, a motel and a breaker's shed at a desert crossroads, under a high sun.</summary>
internal static class FuelStop
{
    /// <summary>
    /// Half the width of a road. The sand starts at this distance from both roads, so the two
    /// surfaces meet.
    /// </summary>
    const double Verge = 4.8;

    static readonly Paint Sand = new(0xA47850, Rough: 1, Pattern: Pattern.Ground);
    static readonly Paint Scrub = Matt(0x8A8048);
    static readonly Paint Apron = Concrete with { Rgb = 0x8E8A84 };

    public static Atmosphere Noon() => new()
    {
        ToSun = new(-.45f, .72f, -.5f),
        SunColor = new(2.7f, 2.2f, 1.5f),
        Haze = new(.85f, .74f, .6f),
        SunHaze = new(1.2f, .95f, .65f),
        LowSky = new(.3f, .55f, .8f),
        HighSky = new(.05f, .2f, .55f),
        Clouds = .3f,
        CloudLight = new(1.9f, 1.75f, 1.55f),
        CloudShade = new(.55f, .6f, .7f),
        Hills = .8f,
        Visibility = 520,
    };

    public static void Plan(Site site)
    {
        site.Sides(StationSide, DinerSide, MotelSide, BreakerSide);
        site.EverySide(side =>
        {
            site.Road(Asphalt with { Rgb = 0x545050 }, Verge);
            site.Quarter(Sand, Verge, Verge);
            site.Decor(s => Roadside(s, new Dice(side)));
            site.Distant(s => Desert(s, new Dice(side + 20)));
            // The pole at z 32 is clutter and the six beyond are distant, but they form one line:
            // 32, 52, 72 and on to 152, with gaps of 20 that match the span.
            site.Clutter((-7, 32), 0, (.4, .4), s => s.TelegraphPole(span: 20));
            site.Distant(s => s.Row(6, (-7, 0, 52), (-7, 0, 152), () => s.TelegraphPole(span: 20)));
        });
    }

    static void StationSide(Site site)
    {
        site.Cover((15.5, 20.5), 180, RoadsideBuildings.ShopSize, s => s.StationShop());
        // Reaches to z 17.5, the front of the shop: its centre at 20.5 less half its depth of 6.
        site.Decor(s => s.Floor(Apron, 5.5, 6, 21, 17.5, y: .01, step: ShadeStep));
        site.Decor((12.5, 11.5), 180, s => s.Canopy());
        // The islands stand 2.7 to either side of the canopy's middle at x 12.5, where its posts
        // are, and are turned to run along z in line with them. Move the three together.
        site.Solid((9.8, 11.5), -90, (3, 1.8, .8), s => s.PumpIsland());
        site.Solid((15.2, 11.5), -90, (3, 1.8, .8), s => s.PumpIsland());
        site.Wreck((12.5, 12.5), 176, Blue, bonnetUp: true);
        site.Clutter((-8.5, 20), 165, (2, .6), s => s.PoleSign(Red, "FUEL"));
        site.Spinner((-8.5, 20), 165, Landmarks.PoleSignStarAt, Landmarks.PoleSignStar);
        site.Solid((-9, 38), 200, (2.5, 3, 10.3), s => s.WreckedBus());
        site.Distant((17, 60), 195, s => s.Billboard("LAST STOP", "FOR 200 MILES"));
    }

    static void DinerSide(Site site)
    {
        site.Cover((14.5, 16), 180, RoadsideBuildings.DinerSize, s => s.Diner());
        site.Wreck((11, 9), 100, Orange);
        site.Solid((17, 9.3), 75, (2.1, 2.3, 5.2), s => s.WreckedVan(Cream, Teal, "ICE"));
        site.BurningWreck((-7.5, 28), 50);
        site.Distant((15, 46), 0, s => s.WaterTower("DRY GULCH"));
    }

    static void MotelSide(Site site)
    {
        site.Cover((18, 20), 180, RoadsideBuildings.MotelSize, s => s.Motel());
        site.Clutter((8, 14), 200, (2, .6), s => s.PoleSign(Teal, "MOTEL"));
        site.Spinner((8, 14), 200, Landmarks.PoleSignStarAt, Landmarks.PoleSignStar);
        site.Wreck((14, 12), 8, Cream);
        site.Wreck((19.5, 12), -14, Teal, bonnetUp: true);
        site.Clutter((-7.6, 24), 0, (1, 1), s => s.Cactus(new Dice(5), 3));
        site.Distant((-19, 50), 160, s => s.Billboard("THE END", "IS NEAR"));
    }

    static void BreakerSide(Site site)
    {
        site.Cover((14.5, 18.5), 180, RoadsideBuildings.ShedSize, s => s.BreakersShed());
        // Two cars share one box. The upper one sits at 1.15 and is 1.3 high, which makes 2.45 of
        // the 2.6 before its tilt.
        site.Solid((10.5, 10), 60, (2.1, 2.6, 4.6), s =>
        {
            s.WreckedCar(Rust);
            s.At((0, 1.15, .2), () => s.WreckedCar(Olive), yaw: 170, pitch: 4, roll: 6);
        });
        site.Clutter((8.3, 15), 0, (2, 2), s => s.Row(2, (0, 0, -.5), (.3, 0, .5), i => s.TyreStack(default, 2 + i * 2)));
        site.Clutter((16, 10.5), 0, (3, 2), s =>
            s.Row(4, (-1.2, 0, 0), (1.2, 0, .6), i => s.Drum(i % 2 == 0 ? Blue : Rust, default)));
        site.BurningWreck((7.6, 37), -30);
        site.Distant((-17, 40), 150, s => s.WindPump());
    }

    static void Roadside(Shape s, Dice dice)
    {
        s.Dashes(YellowLine, 0, 6, 130);
        s.Mirror(() =>
        {
            s.Line(WhiteLine, 4, 6, 130);
            // Strewn from 4.6 to 5.2, across the road's edge at 4.8, which breaks up its straight
            // line.
            s.Strew(dice, 12, (4.6, 5), (5.2, 50), () => s.Patch(dice, Sand, dice.Between(.5, 1.2)));
            s.Strew(dice, 40, (4.5, 5), (12, 32), () => s.Chip(dice, Matt(0xB48C64), .16));
            s.Strew(dice, 12, (5.5, 18), (9, 45), () => s.Tuft(dice, Scrub, dice.Between(.3, .6)));
        });
        s.Strew(dice, 2, (-3, 3), (3, 18), () => s.Spill(dice, dice.Pick(OldBlood, Oil)));
        s.Strew(dice, 14, (-4, 2), (4, 16), () => s.Chip(dice, Matt(0x9A7048), .08));
        s.Row(9, (8.5, 0, 34), (8.5, 0, 66), () => s.FencePanel(dice));
    }

    static void Desert(Shape s, Dice dice)
    {
        s.Mirror(() =>
        {
            s.Strew(dice, 9, (10, 34), (45, 90), () => s.Cactus(dice, dice.Between(2.5, 5)));
            s.Strew(dice, 30, (7, 33), (45, 80), () => s.Tuft(dice, Scrub, dice.Between(.6, 1.1), blades: 5));
            s.Strew(dice, 7, (13, 40), (55, 100), () => s.Boulder(Sandstone, dice.Between(1, 3.5), dice.Below(999)));
            // Only the height is stretched: a boulder of 20 with a stretch of 1.5 is as tall as
            // one of 30 but no wider than before.
            s.Strew(dice, 3, (42, 110), (130, 190), () =>
                s.Stretched((1, dice.Between(1, 1.7), 1), () => s.Boulder(Sandstone, dice.Between(12, 22), dice.Below(999))));
        });
    }
}
