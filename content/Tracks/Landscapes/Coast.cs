using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A coast road at noon: surf, palms, a lighthouse and a beached freighter on the left, green headlands on the right.</summary>
internal sealed class Coast : Landscape
{
    const float SeaLevel = -2;

    static readonly Paint Sand = new(0xE0C894, Rough: .95f, Pattern: Pattern.Ground);
    static readonly Paint Limestone = new(0xA89C84, Rough: .95f, Pattern: Pattern.Rock);
    static readonly Paint Foliage = Matt(0x4C8A34);

    /// <summary>The sea in bands, each from its distance to the next: foam, shallows, a line of surf, and ever deeper water.</summary>
    static readonly (float Distance, int Rgb)[] Waters =
    [
        (20, 0xF2FAF6), (30.5f, 0x6ADCC8), (35, 0xE0F6F0), (35.9f, 0x34C0BC), (44, 0xB8E8E8), (44.6f, 0x1CA0B4), (60, 0x1482A8),
        (90, 0x106898), (Reach, 0),
    ];

    public override Paint Asphalt => new(0x55555A, Rough: .75f, Pattern: Pattern.Highway);

    protected override Paint Soil => new(0x6E9440, Rough: .95f, Pattern: Pattern.Ground);

    public override void DescribeEdging(Shape s)
    {
        s.GuardRail(Zinc with { Wear = .35f }, Wood);
        s.Stretched((-1, 1, 1), () => s.Kerbing(Concrete with { Rgb = 0xE8E2D4 }, Concrete with { Rgb = 0xC83C2C }));
    }

    public override void DescribeGround(Stretch stretch)
    {
        const int Rows = 10;
        base.DescribeGround(stretch);
        for (int band = 0; band < Waters.Length - 1; band++)
        {
            int inner = band;
            stretch.Shape.Sheet(new Paint(Waters[band].Rgb, Rough: .3f, Pattern: Pattern.Plain), 1, Rows, (u, v) =>
            {
                float z = stretch.From + v * Track.PartLength / Rows, distance = Waters[inner + 1 - u].Distance;
                float swell = distance < Reach ? (Humps(distance, z, 40, 3) - .5f) * 7 : 0;
                return new Vector3(-distance - swell, SeaLevel, z);
            });
        }
    }

    public override void DescribeScenery(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        stretch.Place(dice.Between(44, 52), dice.Between(0, 40), () =>
            s.Butte(Limestone, dice.Between(11, 15), dice.Between(12, 20), dice.Below(9999), sides: 18), sunk: 3);
        stretch.Place(dice.Between(85, 105), dice.Between(0, 40), () =>
            s.Peak(Foliage.Shaded(.85), Limestone, line: .6f, dice.Between(40, 50), dice.Between(32, 52), dice.Below(9999)), sunk: 3);
        stretch.Scatter(4, 13.5, 20, () => Palm(s, dice), Side.Left);
        stretch.Scatter(3, 13.5, 17, () => Palm(s, dice), Side.Right);
        stretch.Scatter(6, 27, 42, () => s.LeafyTree(dice, dice.Between(7, 11), Foliage, clumps: 4), Side.Right);
        stretch.Scatter(10, 14, 30, () => s.Clump(Foliage.Shaded(dice.Between(.7, 1.2)), dice.Between(.8, 1.8), dice.Below(999)), Side.Right);
        stretch.Boulders(4, 22, 32, Limestone, .9, 2.6, Side.Left);
        stretch.Scatter(22, 10.4, 20, () => s.Tuft(dice, Matt(0x8AA044), dice.Between(.5, 1), blades: 5));
        if (stretch.Index % 3 == 0)
        {
            Paint boards = Wood with { Rgb = dice.Pick(0x58B0B8, 0xE8A088, 0xE8D890) };
            stretch.Place(23, 30, () => s.Cabin(boards, Red with { Pattern = Pattern.Corrugated }, Glass, 7, 9), yaw: 245);
        }

        Landmark(stretch);
    }

    protected override Atmosphere Air() => new()
    {
        ToSun = new(-.6f, .72f, -.3f),
        SunColor = new(2.7f, 2.35f, 1.75f),
        SkyFill = new(.24f, .4f, .62f),
        GroundFill = new(.28f, .27f, .18f),
        Haze = new(.52f, .76f, .9f),
        SunHaze = new(.9f, .92f, .85f),
        LowSky = new(.2f, .52f, .9f),
        HighSky = new(.04f, .2f, .62f),
        SkyHeight = .4f,
        Clouds = .42f,
        CloudLight = new(1.8f, 1.7f, 1.55f),
        CloudShade = new(.5f, .62f, .8f),
        Drift = new(.3f, .32f, .11f),
        Exposure = 1.15f,
    };

    protected override Paint SoilOn(Side side) => side == Side.Left ? Sand : Soil;

    protected override float Relief(float x, float z) => x < 0
        ? -Ramp(x, Track.VergeEdge, 42) * (3.2f + Humps(x, z, 24, 4) * .6f)
        : Ramp(x, Track.VergeEdge, 24) * Humps(x, z, 32, 6) * 2 + Ramp(x, 26, 80) * (5 + Humps(x, z, 12, 8) * 12);

    static void Landmark(Stretch stretch)
    {
        Shape s = stretch.Shape;
        switch (stretch.Index)
        {
            case 1:
                stretch.Facing(16.5, 20, () => s.Hoarding("NO BOATS", "LEFT"));
                break;
            case 2 or 7:
                stretch.Wreck(-17, 25, stretch.Index == 2 ? Yellow : Red);
                stretch.Place(-62, 10, () => s.Butte(Limestone, 7, 17, stretch.Index, sides: 14));
                break;
            case 5:
                stretch.Place(-46, 20, () => Lighthouse(s));
                break;
            case 8:
                stretch.Place(0, 20, () => s.SignGantry(0x1C7A55, "HARBOUR 8", "FERRY"));
                break;
            case 10:
                stretch.Place(-52, 20, () => Freighter(s), yaw: 155, roll: -11);
                break;
        }
    }

    static void Palm(Shape s, Dice dice)
    {
        const int Fronds = 9;
        double height = dice.Between(6.5, 10), lean = dice.Between(.6, 2.2);
        s.Sweep(Wood with { Rgb = 0x9A7E5A }, .27, .14, 5, (0, -.4, 0), (lean * .55, height * .35, 0), (lean * .9, height * .7, 0), (lean, height, 0));
        s.At((lean, height, 0), () => s.Around(Fronds, () => s.Turned(() =>
        {
            Paint green = Foliage.Shaded(dice.Between(.75, 1.25));
            s.Mirror(() =>
            {
                s.Leaf(green, default, (0, .65, 1.3), (.5, .3, 1.2));
                s.Leaf(green, (0, .65, 1.3), (0, .45, 2.6), (.42, .1, 2.4), (.5, .3, 1.2));
                s.Leaf(green, (0, .45, 2.6), (0, -.5, 3.7), (.42, .1, 2.4));
            });
        }, pitch: dice.Between(-25, 25))));
    }

    static void Lighthouse(Shape s)
    {
        const int Bands = 5;
        const double Band = 3.8, Foot = 6, Top = Foot + Bands * Band;
        s.Butte(Limestone, radius: 10, height: 7, seed: 3, sides: 16);
        s.Row(Bands, (0, Foot, 0), (0, Top - Band, 0), i =>
            s.Column(i % 2 == 0 ? Cream : Red, default, 12, (0, 3 - i * .24), (Band, 2.76 - i * .24)));
        s.Column(Iron, (0, Top, 0), 12, (-.6, 1.8), (0, 2.8), (.4, 2.8), (.4, 0));
        s.Column(Headlamp, (0, Top, 0), 8, (.4, 1.3), (2.4, 1.3));
        s.Column(Red, (0, Top, 0), 8, (2.4, 0), (2.4, 1.9), (4, 0));
    }

    static void Freighter(Shape s)
    {
        s.Body(front: [(0, 4.5), (4, 6.2), (10, 6.8)], top: [(-28, .75), (-20, 1), (14, 1), (24, .62), (32, .04)], () =>
        {
            s.Extrude(Red with { Wear = .7f }, -1, 1, 0, (-25, -1), (26, -1), (29, 4.5), (-28, 4.5));
            s.Extrude(Iron with { Rgb = 0x27384A, Wear = .62f }, -1, 1, 0, (-28, 4.5), (29, 4.5), (32, 10.5), (20, 10), (19, 8.5), (-28, 8.5));
        });
        s.Block(Cream, (0, 12.5, -20), (10, 8, 8));
        s.Block(Cream, (0, 17.5, -19), (13, 2.4, 5));
        s.Block(Glass, (0, 17.7, -19), (13.1, 1, 5.1));
        s.Column(Orange, (0, 16, -24), 8, (0, 1.6), (6, 1.4), (6, 0));
        s.Rod(Cream, .25, (0, 10, 23), (0, 20, 23));
        s.Row(4, (0, 9.8, -10.5), (0, 9.8, 13), row => s.Row(4, (-4, 0, 0), (4, 0, 0), column =>
        {
            Paint[] liveries = [Orange, Teal, Blue, Yellow, Red];
            for (int tier = 0; tier <= (row + column * 2) % 3; tier++)
            {
                Paint livery = liveries[(row * 3 + column + tier * 2) % liveries.Length] with { Pattern = Pattern.Corrugated };
                s.Block(livery, V(0, tier * 2.6, 0), (2.5, 2.55, 7));
            }
        }));
    }
}
