/*
 * Describes a snowbound mountain road for Track to build into models: its surface, edging, fire,
 * land relief and air. DescribeScenery lets Landmark place the part's special features first, then
 * adds peaks, a butte and scattered trees, rocks and grass around them. That order matters because
 * Landmark reserves ground in the Stretch, which Scatter checks before it places anything. Relief
 * shapes the ground, while CableCar and RailwayBridge draw large structures across the road around
 * their own origin.
 */
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A mountain pass on a cold morning: snow banks, pine forest, white peaks, lodges and a stalled cable car.</summary>
internal sealed class SnowyPass : Landscape
{
    static readonly Paint Snow = new(0xE4ECF6, Rough: .8f, Pattern: Pattern.Ground);
    static readonly Paint Powder = Matt(0xE8F0FA);
    static readonly Paint Granite = new(0x5E6470, Rough: .9f, Pattern: Pattern.Rock);
    static readonly Paint Needles = Matt(0x244A3C);
    static readonly Paint LitPane = Glowing(0xFFB050, 2.5);

    public override Paint Asphalt => new(0x484C54, Rough: .55f, Pattern: Pattern.Road);

    /// <summary>
    /// 292 is 12 metres into part 7, where Landmark leaves a wreck at x 16. Move one and the other
    /// has to follow.
    /// </summary>
    public override Blaze[] Blazes => [new((16, 2, 292), 1.8f)];

    protected override Paint Soil => Snow;

    public override void DescribeEdging(Shape s) => s.Mirror(() =>
    {
        s.GuardRail(Zinc with { Wear = .3f }, Wood);
        // Poles at 6 and 26 stay 20 metres apart across the joins, since the next part's first is
        // at 46. Each stacks five half-metre pieces, starting and ending in red.
        s.Row(2, (9.9, 0, 6), (9.9, 0, 26), () =>
            s.Row(5, (0, 0, 0), (0, 2, 0), i => s.Rod(i % 2 == 0 ? Matt(0xE03C14) : Chalk, .05, default, (0, .5, 0))));
    });

    public override void DescribeScenery(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        // Uses Found, not Place, so that a peak's base stays at road level instead of riding up on
        // the relief.
        void Peak(double x, float radius, float height) =>
            stretch.Found(x, dice.Between(8, 32), () => s.Peak(Granite, Powder, line: .4f, radius, height, dice.Below(9999)));

        // Has to run before the Scatter calls, or trees could stand in the yards and in front of
        // the signs.
        Landmark(stretch);
        Peak(-dice.Between(84, 104), dice.Between(48, 58), dice.Between(45, 80));
        Peak(dice.Between(95, 125), dice.Between(50, 58), dice.Between(45, 75));
        // Place samples the ground at the centre only, so on a slope the downhill foot would show
        // a gap; sinking it 2 metres hides that.
        stretch.Place(-dice.Between(33, 40), dice.Between(0, 40), () =>
            s.Butte(Granite, dice.Between(7, 11), dice.Between(9, 17), dice.Below(9999), sides: 16), sunk: 2);
        stretch.Scatter(9, 15.5, 28, () => s.Pine(dice, dice.Between(6, 12), Needles, Powder), Side.Left);
        stretch.Scatter(11, 15.5, 38, () => s.Pine(dice, dice.Between(7, 14), Needles, Powder), Side.Right);
        stretch.Scatter(20, 34, 62, () => s.Pine(dice, dice.Between(10, 16), Needles, Powder, tiers: 3));
        stretch.Boulders(7, 14.5, 26, Granite, .8, 2);
        stretch.Scatter(1, 14, 20, () => s.DeadTree(dice, 5));
        stretch.Scatter(12, 10.5, 18, () => s.Tuft(dice, Matt(0x8A7A58), dice.Between(.4, .8), blades: 5));
    }

    protected override Atmosphere Air() => new()
    {
        ToSun = new(.72f, .5f, -.3f),
        ToSunDisc = new(.3f, .2f, 1),
        SunColor = new(2.2f, 1.85f, 1.4f),
        SkyFill = new(.2f, .32f, .58f),
        GroundFill = new(.28f, .33f, .44f),
        Haze = new(.4f, .55f, .8f),
        SunHaze = new(.8f, .74f, .76f),
        LowSky = new(.24f, .42f, .76f),
        HighSky = new(.05f, .15f, .44f),
        SkyHeight = .42f,
        Clouds = .35f,
        CloudLight = new(1.5f, 1.35f, 1.25f),
        CloudShade = new(.42f, .5f, .68f),
        Hills = 1.4f,
        HillColor = new(.24f, .34f, .58f),
        Drift = new(.74f, .8f, .9f),
        Exposure = 1.15f,
    };

    protected override float Relief(float x, float z)
    {
        // Two rises are added: a snow bank just past the verge, then the mountainside. The latter
        // starts at 18 on the left but 30 on the right, leaving a shelf for the cabins at x 23.
        // Where both ramps are full and Humps is 0, the height is .4 + 6 = 6.4.
        float bank = Ramp(x, Track.VergeEdge, 16) * (.4f + Humps(x, z, 64, 2) * 1.6f);
        return bank + Ramp(x, x < 0 ? 18 : 30, 85) * (6 + Humps(x, z, 12, 7) * 18);
    }

    static void Landmark(Stretch stretch)
    {
        Shape s = stretch.Shape;
        // True for parts 3, 7 and 11. The extra clearing spans x 11 to 25 over the first 20
        // metres, keeping the view of the cabin open beyond its own yard.
        if (stretch.Index % 4 == 3)
        {
            Paint logs = Wood with { Rgb = stretch.Dice.Pick(0x7A4A2A, 0x9A3424) };
            stretch.Clear(18, 10, width: 14, length: 20);
            stretch.Building(23, 26, () => s.Cabin(logs, Powder, LitPane, 8, 11), yaw: 235);
            stretch.Wreck(16, 12, stretch.Dice.Pick(Red, Blue, Yellow));
        }

        switch (stretch.Index)
        {
            case 1:
                stretch.Place(0, 20, () => s.SignGantry(0x1C4C9A, "SUMMIT 12", "CLOSED"));
                break;
            case 4 or 10:
                stretch.Sign(-12.8, 8, () => s.WarningSign("ICE"), roll: -6);
                break;
            case 5:
                stretch.Place(0, 14, () => CableCar(s), yaw: 14);
                break;
            case 8:
                stretch.Place(0, 20, () => RailwayBridge(s));
                break;
            case 9:
                // Clearings last for one Stretch only. At 36 the sign's 30-metre sight line runs
                // from 8 to 38, wholly inside this part.
                stretch.Sign(16.5, 36, () => s.Hoarding("THEY DONT", "FREEZE"));
                break;
        }
    }

    static void CableCar(Shape s)
    {
        const double Top = 19;
        s.Mirror(() =>
        {
            s.At((20, 0, 0), () => s.Lattice(Red, Top, foot: 2, top: .6, storeys: 5));
            s.Block(Iron, (20, Top, 0), (1, .4, 4));
            s.Row(2, (0, 0, -1.6), (0, 0, 1.6), () => s.Cable(Black, .06, (20, Top, 0), (80, Top + 14, 0), sag: 2));
        });
        // Kept out of Mirror because this span already joins both pylons and would be drawn twice.
        s.Row(2, (0, Top, -1.6), (0, Top, 1.6), () => s.Cable(Black, .06, (-20, 0, 0), (20, 0, 0), sag: 2));
        // The hanger has to meet the sagging cable: as a parabola, 2 * (1 - (4 / 20)²) is about
        // 1.9 below Top at x -4. Changing the sag or the car's x means working this out again.
        s.At((-4, Top - 1.9, -1.6), () =>
        {
            s.Rod(Iron, .1, default, (0, -2, 0));
            s.Box(Red, (0, -3.2, 0), (3.4, 2.5, 2));
            s.Row(3, (-1.05, -2.8, 0), (1.05, -2.8, 0), () => s.Block(Glass, default, (.9, .95, 2.06)));
        }, roll: 7);
    }

    static void RailwayBridge(Shape s)
    {
        const double Deck = 10;
        Paint girder = Red with { Wear = .7f };
        s.Block(Iron, (0, Deck, 0), (110, .9, 5));
        s.Block(Powder, (0, Deck + .55, 0), (110, .25, 5.2));
        // The piers run from -.75 to 9.75, so their feet are buried and their tops end inside the
        // deck, whose underside is at 9.55.
        s.Mirror(() => s.Row(2, (16, 0, 0), (38, 0, 0), () =>
            s.Block(new Paint(0x77736E, Rough: .9f, Pattern: Pattern.Brick), (0, Deck / 2 - .5, 0), (3.4, Deck + .5, 6))));
        s.Row(2, (0, Deck, -2.5), (0, Deck, 2.5), () =>
        {
            s.Block(girder, (0, 4.4, 0), (28, .45, .45));
            // Tops are 4 apart and each rod leans out by 2, so neighbouring feet meet in a zigzag.
            // The outermost feet land at 16, over the inner piers.
            s.Row(8, (-14, 0, 0), (14, 0, 0), () => s.Mirror(() => s.Rod(girder, .2, (0, 4.4, 0), (2, 0, 0))));
        });
    }
}
