/*
 * Describes the coast road by filling in what Landscape leaves open: paints, light, relief, sea
 * and scenery. Negative x is the sea side throughout, and Relief, SoilOn, Waters and the
 * scattering all keep to that. DescribeGround lays the land first and then the bands of water,
 * which meet the beach where Relief sinks below SeaLevel. DescribeScenery places the landmark of
 * the stretch and then the random growth, and the methods below it build single things round their
 * own origin.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>
/// A coast road at noon: surf, palms, a lighthouse and a beached freighter on the left, green headlands on the right.
/// </summary>
internal sealed class Coast : Landscape
{
    /// <summary>
    /// Relief takes the left side down to -3.2 or lower at 42 from the centre line, so the sand
    /// slides under this level by itself and forms the shore.
    /// </summary>
    const float SeaLevel = -2;

    static readonly Paint Sand = new(0xE0C894, Rough: .95f, Pattern: Pattern.Ground);
    static readonly Paint Limestone = new(0xA89C84, Rough: .95f, Pattern: Pattern.Rock);
    static readonly Paint Foliage = new(0x4E8236, Rough: .9f, Pattern: Pattern.Concrete);

    /// <summary>
    /// The sea in bands, each from its distance to the next: foam, shallows, a line of surf, and ever deeper water.
    /// </summary>
    static readonly (float Distance, int Rgb)[] Waters =
    [
        (20, 0xF2FAF6), (30.5f, 0x6ADCC8), (35, 0xE0F6F0), (35.9f, 0x34C0BC), (44, 0xB8E8E8), (44.6f, 0x1CA0B4), (60, 0x1482A8),
        (90, 0x106898), (Reach, 0),
    ];

    public override Paint Asphalt => new(0x55555A, Rough: .75f, Pattern: Pattern.Road);

    /// <summary>
    /// The fires share their x with the wreck at 15.5 and the freighter at -58 that Landmark
    /// places. Their z counts along the whole loop and not within a stretch, so whoever moves
    /// either one has to move its fire too.
    /// </summary>
    public override Blaze[] Blazes => [new((15.5, 1, 176), 1.8f), new((-58, 8, 416), 5)];

    protected override Paint Soil => new(0x738A46, Rough: .95f, Pattern: Pattern.Ground);

    public override void DescribeEdging(Shape s)
    {
        s.GuardRail(Zinc with { Wear = .35f }, Wood);
        // The -1 flips the kerb across the centre line; the rail is not mirrored here, as it is in
        // the canyon.
        s.Stretched((-1, 1, 1), () => s.Kerbing(Concrete with { Rgb = 0xD8D2C4 }, Concrete with { Rgb = 0x4A88A8 }));
    }

    public override void DescribeGround(Stretch stretch)
    {
        const int Rows = 10;
        base.DescribeGround(stretch);
        // The last entry only closes the band before it, so nine entries give eight bands and its
        // colour is not used.
        for (int band = 0; band < Waters.Length - 1; band++)
        {
            // The loop has one variable for all its rounds, so the lambda captures a copy that
            // stays at this band.
            int inner = band;
            stretch.Shape.Sheet(new Paint(Waters[band].Rgb, Rough: .3f, Pattern: Pattern.Plain), 1, Rows, (u, v) =>
            {
                // With u = 0 this is the band's outer edge and with u = 1 its inner one, so x
                // rises with u, as it does in LeftColumns.
                float z = stretch.From + v * Track.PartLength / Rows, distance = Waters[inner + 1 - u].Distance;
                // Humps of 0 to 1 become a shift of -3.5 to 3.5: at .8 the edge at 30.5 moves out
                // to 32.6. Two neighbouring bands work out the same shift for the edge they share,
                // so no gap opens between them. The outermost edge stays straight at Reach.
                float swell = distance < Reach ? (Humps(distance, z, 40, 3) - .5f) * 7 : 0;
                return new Vector3(-distance - swell, SeaLevel, z);
            });
        }
    }

    public override void DescribeScenery(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        // Everything in the stretch draws from one Dice, so a draw added or moved here changes
        // what the later calls get.
        Landmark(stretch);
        stretch.Place(dice.Between(44, 52), dice.Between(0, 40), () =>
            s.Butte(Limestone, dice.Between(11, 15), dice.Between(12, 20), dice.Below(9999), sides: 18), sunk: 3);
        // The cap is the soil's green and the line is low, so grass covers all but the foot and
        // the steep faces, where the limestone shows.
        stretch.Found(dice.Between(90, 110), dice.Between(8, 32), () =>
            s.Peak(Limestone, Soil.Shaded(.8), line: .2f, dice.Between(48, 58), dice.Between(34, 56), dice.Below(9999)));
        stretch.Scatter(3, 13.5, 20, () => Palm(s, dice), Side.Left);
        stretch.Scatter(3, 13.5, 17, () => Palm(s, dice), Side.Right);
        stretch.Scatter(6, 27, 42, () => s.LeafyTree(dice, dice.Between(7, 11), Foliage, clumps: 4), Side.Right);
        stretch.Scatter(10, 14, 30, () =>
            s.Clump(Foliage.Shaded(dice.Between(.7, 1.2)), dice.Between(.8, 1.8), dice.Below(999)), Side.Right);
        stretch.Boulders(4, 22, 32, Limestone, .9, 2.6, Side.Left);
        stretch.Scatter(22, 10.4, 20, () => s.Tuft(dice, Matt(0x8AA044), dice.Between(.5, 1), blades: 5));
        stretch.Scatter(2, 14, 24, () => Flotsam(s, dice), Side.Left);
    }

    /// <summary>
    /// Visibility, Clarity and the shadow's centre and radius are set by Daylight after this call,
    /// so values given here for them would be overwritten.
    /// </summary>
    protected override Atmosphere Air() => new()
    {
        ToSun = new(.5f, .78f, -.25f),
        SunColor = new(2.7f, 2.35f, 1.75f),
        SkyFill = new(.24f, .4f, .62f),
        GroundFill = new(.28f, .27f, .18f),
        Haze = new(.42f, .68f, .92f),
        SunHaze = new(.7f, .82f, .9f),
        LowSky = new(.2f, .52f, .9f),
        HighSky = new(.04f, .2f, .62f),
        SkyHeight = .4f,
        Clouds = .42f,
        CloudLight = new(1.8f, 1.7f, 1.55f),
        CloudShade = new(.5f, .62f, .8f),
        Drift = new(.42f, .37f, .2f),
        Exposure = 1.15f,
    };

    protected override Paint SoilOn(Side side) => side == Side.Left ? Sand : Soil;

    /// <summary>
    /// Ramp is 0 at the verge's edge, so the land meets the level verge without a step. On the
    /// right, low humps come first and the headlands rise from 26 to 80: at x = 53, with both Humps
    /// at .5, the height is 1 + .5 * 11 = 6.5.
    /// </summary>
    protected override float Relief(float x, float z) => x < 0
        ? -Ramp(x, Track.VergeEdge, 42) * (3.2f + Humps(x, z, 24, 4) * .6f)
        : Ramp(x, Track.VergeEdge, 24) * Humps(x, z, 32, 6) * 2 + Ramp(x, 26, 80) * (5 + Humps(x, z, 12, 8) * 12);

    static void Landmark(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        if (stretch.Index % 4 == 0)
        {
            var walls = new Paint(dice.Pick(0x68A8B0, 0xD8A088, 0xD8CC98), Rough: .9f, Pattern: Pattern.Plaster);
            Paint roof = Red with { Wear = .7f, Pattern = Pattern.Corrugated };
            stretch.Building(22, 30, () => s.Cabin(walls, roof, Black, 7, 9), yaw: 245);
            stretch.Wreck(15.5, 16, dice.Pick(Teal, Cream, Orange));
        }

        // This comes on top of the cabin and wreck above, so stretch 8 gets those and the gantry.
        switch (stretch.Index)
        {
            case 1:
                stretch.Sign(16.5, 36, () => s.Hoarding("NO BOATS", "LEFT"));
                break;
            case 2 or 7:
                stretch.Wreck(-17, 25, stretch.Index == 2 ? Yellow : Red);
                // The index serves as the seed, so the two sea stacks differ from each other.
                stretch.Place(-62, 10, () => s.Butte(Limestone, 7, 17, stretch.Index, sides: 14));
                break;
            case 5:
                stretch.Place(-46, 20, () => Lighthouse(s));
                break;
            case 8:
                stretch.Place(0, 20, () => s.SignGantry(0x1C7A55, "HARBOUR 8", "FERRY"));
                break;
            case 10:
                stretch.Place(-58, 20, () => Freighter(s), yaw: 155, roll: -11);
                break;
        }
    }

    static void Palm(Shape s, Dice dice)
    {
        const int Fronds = 9;
        double height = dice.Between(6.5, 10), lean = dice.Between(.6, 2.2);
        // The trunk starts .4 below the ground to stay rooted on a slope, and its last point must
        // match the crown's place below.
        s.Sweep(Wood with { Rgb = 0x9A7E5A }, .27, .14, 5,
            (0, -.4, 0), (lean * .55, height * .35, 0), (lean * .9, height * .7, 0), (lean, height, 0));
        s.At((lean, height, 0), () => s.Around(Fronds, () => s.Turned(() =>
        {
            // Drawn once for each frond and outside Mirror, so both halves have the same shade.
            Paint green = Foliage.Shaded(dice.Between(.75, 1.25));
            s.Mirror(() =>
            {
                // Three pieces make half a frond, and each repeats the edge of the one before. The
                // spine at x = 0 lies higher than the rim, which folds the frond like a roof; move
                // a shared corner in both pieces or it tears.
                s.Leaf(green, default, (0, .65, 1.3), (.5, .3, 1.2));
                s.Leaf(green, (0, .65, 1.3), (0, .45, 2.6), (.42, .1, 2.4), (.5, .3, 1.2));
                s.Leaf(green, (0, .45, 2.6), (0, -.5, 3.7), (.42, .1, 2.4));
            });
        }, pitch: dice.Between(-25, 25))));
    }

    /// <summary>What the tide and the last to leave have left on the sand.</summary>
    static void Flotsam(Shape s, Dice dice)
    {
        // Throws 2 and 3 both fall to the default, so girders are twice as likely as either other
        // find.
        switch (dice.Below(4))
        {
            case 0:
                s.Turned(() => Dinghy(s, dice.Pick(Red, Blue, Teal)), roll: 20);
                break;
            case 1:
                s.Drum(dice.Pick(Rust, Yellow, Blue), (0, .2, 0), pitch: -12, sides: 8);
                s.PackingCase(Wood, Wood.Shaded(1.2), (1.2, -.2, .5), size: 1.1);
                break;
            default:
                // A girder cross, such as an army plants against landings.
                s.Around(3, () => s.Block(Rust, (0, .55, 0), (.16, 2.3, .16), pitch: 50));
                break;
        }
    }

    static void Dinghy(Shape s, Paint paint)
    {
        // Within Body the extrusions run from -1 to 1, as shares of a width taken from the two
        // tables: front gives it by height, and top scales it along z, down to .05 at the bow. The
        // 1.04 of the cream band therefore makes it stand out from the hull everywhere.
        s.Body(front: [(0, .45), (.8, .9)], top: [(-2, .8), (0, 1), (1.3, .7), (2.4, .05)], () =>
        {
            s.Extrude(paint, -1, 1, 0, (-2, -.1), (1.8, -.1), (2.4, .8), (-2, .7));
            s.Extrude(Cream, -1.04, 1.04, 0, Band(.1, (-2.02, .7), (2.42, .8)));
            s.Extrude(Black, -.85, .85, 0, Band(.02, (-1.85, .8), (1.9, .89)));
        });
        s.Row(2, (0, .87, -.9), (0, .9, .5), () => s.Block(Wood, default, (1.5, .06, .35)));
    }

    static void Lighthouse(Shape s)
    {
        const int Bands = 5;
        const double Course = 3.8, Foot = 6, Top = Foot + Bands * Course;
        s.Butte(Limestone, radius: 10, height: 7, seed: 3, sides: 16);
        // Each band's top radius is the next one's foot: band 0 goes from 3 to 2.76, and band 1
        // starts at 2.76. The last ends at 1.8, where the gallery begins, so another number of
        // bands needs a new radius there. The first starts at 6, sunk into the top of the rock.
        s.Row(Bands, (0, Foot, 0), (0, Top - Course, 0), i =>
            s.Column(i % 2 == 0 ? Cream : Red, default, 12, (0, 3 - i * .24), (Course, 2.76 - i * .24)));
        s.Column(Iron, (0, Top, 0), 12, (-.6, 1.8), (0, 2.8), (.4, 2.8), (.4, 0));
        s.Column(Headlamp, (0, Top, 0), 8, (.4, 1.3), (2.4, 1.3));
        s.Column(Red, (0, Top, 0), 8, (2.4, 0), (2.4, 1.9), (4, 0));
    }

    static void Freighter(Shape s)
    {
        s.Body(front: [(0, 4.5), (4, 6.2), (10, 6.8)], top: [(-28, .75), (-20, 1), (14, 1), (24, .62), (32, .04)], () =>
        {
            s.Extrude(Red with { Wear = .7f }, -1, 1, 0, (-25, -1), (26, -1), (29, 4.5), (-28, 4.5));
            // The upper hull shares the edge at height 4.5 with the red one, so both outlines have
            // to change together.
            s.Extrude(Iron with { Rgb = 0x27384A, Wear = .62f }, -1, 1, 0,
                (-28, 4.5), (29, 4.5), (32, 10.5), (20, 10), (19, 8.5), (-28, 8.5));
        });
        s.Block(Cream, (0, 12.5, -20), (10, 8, 8));
        s.Block(Cream, (0, 17.5, -19), (13, 2.4, 5));
        // It is .1 larger than the bridge in width and depth, so it shows as a strip of windows
        // all round.
        s.Block(Glass, (0, 17.7, -19), (13.1, 1, 5.1));
        s.Column(Orange, (0, 16, -24), 8, (0, 1.6), (6, 1.4), (6, 0));
        s.Rod(Cream, .25, (0, 10, 23), (0, 20, 23));
        s.Row(4, (0, 9.8, -10.5), (0, 9.8, 13), row => s.Row(4, (-4, 0, 0), (4, 0, 0), column =>
        {
            Paint[] liveries = [Orange, Teal, Blue, Yellow, Red];
            // Stacks are one to three high by position and not by chance: row 1, column 2 gives 5
            // % 3 = 2, so three tiers.
            for (int tier = 0; tier <= (row + column * 2) % 3; tier++)
            {
                // Steps of 2 through five liveries keep the tiers of a stack different: row 1,
                // column 2 gets Orange, Blue and Red.
                Paint livery = liveries[(row * 3 + column + tier * 2) % liveries.Length] with { Pattern = Pattern.Corrugated };
                s.Block(livery, V(0, tier * 2.6, 0), (2.5, 2.55, 7));
            }
        }));
    }
}
