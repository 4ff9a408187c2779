/*
 * Lays out a cemetery round a crossing of two walks. Plan places the buildings, statues and large
 * trees of the four sides first, then goes round again for what they share: paving, lawn, graves,
 * lanterns, gate and wood. That order matters, since Graves asks the site which places are free,
 * and buildings at a negative x stand on lawn that another side fills. The graves, walk and
 * outskirts of a side have dice with seeds of their own.
 */
using static Vavire.Content.Groundwork;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Where the gravel walks of an old cemetery meet, as the sun goes down into the mist.</summary>
internal static class Graveyard
{
    const double WalkEdge = 4.4;
    /// <summary>
    /// The line of the railings and the gate, measured from the crossing. Graves stop 4 short of
    /// it.
    /// </summary>
    const double Boundary = 46;

    static readonly Paint Turf = new(0x445238, Rough: 1, Pattern: Pattern.Ground);
    static readonly Paint Cobbles = new(0x5C5C5C, Rough: .85f, Pattern: Pattern.Paving);
    static readonly Paint Grass = Matt(0x66704A);
    static readonly Paint Yew = Matt(0x24402E);

    /// <summary>
    /// The light and the visible sun have separate directions: the disc sits low, at a height of
    /// .13, while the light falls from .42 and so casts shorter shadows.
    /// </summary>
    public static Atmosphere Dusk() => new()
    {
        ToSun = new(-.72f, .42f, -.35f),
        ToSunDisc = new(-.95f, .13f, -.12f),
        SunColor = new(2.6f, 1.55f, .95f),
        SkyFill = new(.34f, .42f, .68f),
        GroundFill = new(.2f, .24f, .24f),
        Haze = new(.24f, .29f, .38f),
        SunHaze = new(1.1f, .52f, .34f),
        LowSky = new(.3f, .22f, .38f),
        HighSky = new(.05f, .06f, .17f),
        Clouds = .6f,
        CloudLight = new(1.1f, .5f, .38f),
        CloudShade = new(.14f, .12f, .22f),
        Hills = .35f,
        HillColor = new(.08f, .1f, .16f),
        Drift = new(.1f, .14f, .05f),
        Visibility = 135,
    };

    public static void Plan(Site site)
    {
        site.Sides(ChapelSide, MausoleumSide, GateSide, VaultSide);
        site.EverySide(side =>
        {
            site.Road(Cobbles, WalkEdge);
            site.Quarter(Turf, WalkEdge, WalkEdge);
            Graves(site, new Dice(side + 10));
            site.Decor(s => Walk(s, new Dice(side)));
            site.Distant(s => Outskirts(s, new Dice(side + 50)));
            site.Clutter((5.2, 7), 0, (.5, .5), s => s.Lantern());
            site.Clutter((-5, 19), 0, (.5, .5), s => s.Lantern());
        });
    }

    static void ChapelSide(Site site)
    {
        site.Cover((-13, 18.5), 180, Sepulchres.ChapelSize, s => s.Chapel());
        site.Solid((7.2, 17), 200, Furniture.CarSize, s => s.WreckedCar(Iron));
        site.Clutter((12, 12), 0, (1, 1), s => s.DeadTree(new Dice(3), 11));
        site.Solid((11, 27), 200, (1.6, 4, 1.6), s => s.Angel());
    }

    static void MausoleumSide(Site site)
    {
        site.Cover((-12, 20), 180, Sepulchres.MausoleumSize, s => s.Mausoleum("MORTIMER", isDomed: true));
        site.Solid((11, 8.5), 0, (1.4, 5, 1.4), s => s.Obelisk());
        site.Clutter((8, 22), 0, (1, 1), s => s.DeadTree(new Dice(8), 9));
    }

    static void GateSide(Site site)
    {
        site.Cover((-11.5, 16.5), 180, Sepulchres.MausoleumSize, s => s.Mausoleum("GRIMSBY", isDomed: false));
        site.Solid((7.8, 12.5), 215, (1.6, 4, 1.6), s => s.Angel());
        site.BurningWreck((7.4, 28), 140);
        site.Clutter((14, 17), 0, (1, 1), s => s.DeadTree(new Dice(21), 12));
    }

    static void VaultSide(Site site)
    {
        site.Cover((-12.5, 19), 180, Sepulchres.MausoleumSize, s => s.Mausoleum("ASHGROVE", isDomed: false));
        site.Clutter((7.6, 12), 0, (1, 1), s => s.DeadTree(new Dice(14), 10));
        site.Solid((8, 26), 0, (1.4, 5, 1.4), s => s.Obelisk());
    }

    /// <summary>Rows of graves over the lawn to the right of the walk, wherever nothing else is.</summary>
    static void Graves(Site site, Dice dice)
    {
        // Steps of 2.7 and 3.4 from 7.6 give 13 by 11 places a side, the last at x 40 and z 41.6.
        for (double x = 7.6; x < Boundary - 4; x += 2.7)
        {
            for (double z = 7.6; z < Boundary - 4; z += 3.4)
            {
                P2 at = (x + dice.Spread(.3), z + dice.Spread(.3));
                // Rolled before the test, so a taken place uses it up too, while Odds is rolled
                // for free places alone: moving a building changes the graves that follow. The
                // callback makes its own Dice from the seed, so a grave comes out the same
                // whenever its shape is built.
                int seed = dice.Below(9999);
                bool isNear = x + z < 36;
                if (site.IsFree(at, clearance: 1.7f) && dice.Odds(isNear ? .85 : .5))
                {
                    // Graves are built facing +z. Where x exceeds z they turn to -x, otherwise to
                    // -z, so the one near (18.4, 7.6) looks towards this side's walk.
                    site.Clutter(at, x > z ? -90 : 180, (.9, 1.6), s => s.Grave(new Dice(seed), isNear));
                }
            }
        }
    }

    static void Walk(Shape s, Dice dice)
    {
        s.Mirror(() =>
        {
            s.Strew(dice, 16, (4.3, 4.6), (4.8, 40), () => s.Patch(dice, Turf, dice.Between(.4, .9)));
            s.Strew(dice, 46, (4.3, 4.6), (12, 26), () =>
                s.Tuft(dice, Grass.Shaded(dice.Between(.7, 1.2)), dice.Between(.2, .5), blades: 5));
            s.Strew(dice, 70, (1.5, 2), (7, 22), () => s.FallenLeaf(dice));
        });
        s.Strew(dice, 2, (-3, 5), (3, 18), () => s.Spill(dice, OldBlood));
        s.At((0, 0, Boundary), () => s.Gateway(), yaw: 180);
    }

    static void Outskirts(Shape s, Dice dice) => s.Mirror(() =>
    {
        // Ten runs start 36.4 / 9 = 4.04 apart, each with a pier and 4 m of wall. The last starts
        // at 42 and ends at the corner, 46.
        s.Row(10, (5.6, 0, Boundary), (Boundary - 4, 0, Boundary), () => s.Railings());
        s.Strew(dice, 16, (7, Boundary + 4), (70, 85), () => s.Pine(dice, dice.Between(11, 20), Yew, tiers: 4));
        // The pines above start at x 7 and leave the strip beyond the gate open; these close the
        // view along it from z 72.
        s.Strew(dice, 7, (0, 72), (40, 90), () => s.Pine(dice, dice.Between(16, 24), Yew, tiers: 3));
        s.Strew(dice, 3, (10, 33), (36, 43), () => s.DeadTree(dice, dice.Between(9, 13)));
    });

    static void FallenLeaf(this Shape s, Dice dice) =>
        s.Polygon(
            Matt(dice.Pick(0x9A5A24, 0x7A4020, 0xA88030)), (0, 1, 0), (0, .03, -.09), (.06, .04, 0), (0, .03, .09), (-.06, .05, 0));
}
