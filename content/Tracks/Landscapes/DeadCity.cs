/*
 * Describes a ruined city road for Track to build into models: its surface, edging, fires, scenery
 * and air. DescribeScenery handles one Stretch at a time, setting tenements and then two rows of
 * towers on each side, followed by wrecks, litter and, on some parts, a flyover or gantry. The
 * static helpers draw around their own origin, so the caller's position and yaw decide where a
 * thing stands and what it faces. Draws come in sequence from the stretch's Dice, made from the
 * part's index, so adding or moving one changes what follows it in that part.
 */
using static Vavire.Content.Outline;
using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>An expressway through a burnt-out city in yellow smog: tenements, broken towers, flyovers and billboards.</summary>
internal sealed class DeadCity : Landscape
{
    const double Storey = 3.3;
    const double Bay = 3.2;

    static readonly Paint Stone = Concrete with { Rgb = 0xB0A898 };
    static readonly Paint[] Facades =
    [
        new(0x8E4A36, Rough: .9f, Pattern: Pattern.Brick), new(0xB8A47E, Rough: .9f, Pattern: Pattern.Plaster),
        new(0x6A4C42, Rough: .9f, Pattern: Pattern.Brick), new(0x7E948E, Rough: .9f, Pattern: Pattern.Plaster),
    ];

    static readonly string[] Shops = ["HOTEL", "GUNS", "DINER", "PAWN", "DRUGS", "BAR", "MOTEL", "BANK"];

    public override Paint Asphalt => new(0x46484A, Rough: .6f, Pattern: Pattern.Road);

    /// <summary>
    /// Here z runs along the whole loop, 40 metres to a part, so 227 is 27 metres into part 5. That
    /// fire is 12.6 up because it burns over the bus on the flyover, and has to move with it.
    /// </summary>
    public override Blaze[] Blazes =>
        [new((-15, 1, 44), 2.2f), new((15, 1, 166), 2.2f), new((-11, 12.6, 227), 3), new((15, 1, 364), 2.2f)];

    protected override Paint Soil => new(0x77746C, Rough: .9f, Pattern: Pattern.Paving);

    /// <summary>
    /// Track repeats a single edging model in every part, so this one lamp recurs every 40 metres
    /// on both sides.
    /// </summary>
    public override void DescribeEdging(Shape s) => s.Mirror(() =>
    {
        s.Kerbing(Concrete, Concrete with { Rgb = 0xC89A30 });
        s.At((12.9, 0, 10), () => s.MotorwayLamp(Glowing(0xFFC070, 5)));
    });

    public override void DescribeScenery(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        // Fires near the ground get a car to burn; the height test leaves out the one on the
        // flyover. Wreck takes metres into the part, hence the subtraction: 166 - 160 = 6.
        foreach (Blaze blaze in Blazes.Where(blaze => blaze.Part == stretch.Index && blaze.At.V.Y < Storey))
        {
            stretch.Wreck(blaze.At.V.X, blaze.At.V.Z - stretch.From, Rust);
        }

        bool flyover = stretch.Index % 6 == 5;
        // StartingPart is 120 / 40 = 3, so these are parts 2 and 1, behind the car when a run
        // begins.
        bool lookedBackAt = stretch.Index is Track.StartingPart - 1 or Track.StartingPart - 2;
        foreach (int side in (int[])[-1, 1])
        {
            // Fronts 16 wide are centred at 10 and 30, leaving an alley of 4. Flyover parts drop
            // the second plot because the deck crosses at 30.
            for (int plot = 0; plot < (flyover ? 1 : 2); plot++)
            {
                double x = side * dice.Between(20, 25);
                stretch.Place(x, 10 + plot * 20, () => Tenement(s, dice, side, lookedBackAt), yaw: -90 * side);
            }

            // A tenement's back wall reaches 25 + 12.8 = 37.8 at most, and the widest tower here
            // starts at 52 - 13 = 39, so neither range has much room to grow.
            stretch.Place(side * dice.Between(52, 62), dice.Between(8, 32), () => Tower(s, dice, dice.Between(30, 58)));
            stretch.Place(side * dice.Between(84, 115), dice.Between(8, 32), () => Tower(s, dice, dice.Between(55, 100)));
            stretch.Wreck(side * dice.Between(15, 17), dice.Between(14, 36), dice.Pick(Red, Teal, Cream, Yellow, Blue));
        }

        // Scatter avoids only ground cleared before it runs, so it has to follow the wrecks, which
        // clear theirs. Place clears nothing: the far limits here are what keep litter in front of
        // the tenements.
        stretch.Scatter(2, 15, 19, () => s.Rubble(dice, dice.Pick<Paint>(Facades), radius: 1.8));
        stretch.Scatter(1, 14, 18, () => s.DeadTree(dice, 6));
        stretch.Scatter(2, 13, 18, () => s.Drum(dice.Pick(Rust, Blue, Olive), default, sides: 8));
        stretch.Scatter(14, 10.4, 18, () => s.Tuft(dice, Matt(0x666E38), dice.Between(.3, .7), blades: 5));
        // Parts 5 and 11 get a flyover, parts 2 and 8 a gantry.
        if (flyover)
        {
            stretch.Place(0, 30, () => Flyover(s, stretch.Index == 5 ? "QUARANTINE" : "NO WAY OUT"));
        }
        else if (stretch.Index % 6 == 2)
        {
            stretch.Place(0, 24, () => s.SignGantry(0x1C7A55, "DOWNTOWN", "AIRPORT"));
        }
    }

    protected override Atmosphere Air() => new()
    {
        ToSun = new(.5f, .72f, -.35f),
        ToSunDisc = new(.06f, .2f, 1),
        SunColor = new(2.5f, 2.05f, 1.15f),
        SkyFill = new(.32f, .45f, .54f),
        GroundFill = new(.34f, .32f, .26f),
        Haze = new(.24f, .33f, .3f),
        SunHaze = new(.72f, .56f, .22f),
        LowSky = new(.17f, .27f, .24f),
        HighSky = new(.04f, .1f, .12f),
        SkyHeight = .45f,
        Clouds = .72f,
        CloudLight = new(.95f, .75f, .28f),
        CloudShade = new(.08f, .12f, .12f),
        Drift = new(.17f, .155f, .12f),
    };

    protected override float Relief(float x, float z) => 0;

    /// <summary>A block whose front faces +z. Its far end is blank, unless the opening view looks back at it.</summary>
    static void Tenement(Shape s, Dice dice, int side, bool lookedBackAt)
    {
        const int Bays = 5, Deep = 4;
        const double Width = Bays * Bay, Depth = Deep * Bay;
        int storeys = 2 + dice.Below(4);
        // The ground floor is added to the upper storeys: 2 of them give 3 * 3.3 + .8 = 10.7, with
        // .8 left as a parapet.
        double height = (storeys + 1) * Storey + .8;
        Paint walls = dice.Pick<Paint>(Facades), trim = dice.Pick(Red, Teal, Blue, Olive);

        s.Block(walls, (0, height / 2, -Depth / 2), (Width, height, Depth));
        s.Row(2, (0, Storey + .3, -Depth / 2), (0, height, -Depth / 2), () =>
            s.Block(Stone, default, (Width + .7, .45, Depth + .7)));
        Windows(s, dice, Bays, storeys);
        // Once the block is turned to the road, the end at -side is the one an approaching driver
        // sees.
        foreach (int end in lookedBackAt ? (int[])[-1, 1] : [-side])
        {
            s.At((end * Width / 2, 0, -Depth / 2), () => Windows(s, dice, Deep, storeys), yaw: 90 * end);
        }

        s.Row(Bays, (-2 * Bay, 0, 0), (2 * Bay, 0, 0), () =>
            s.Wall(dice.Pick(Black, Glass, Zinc with { Pattern = Pattern.Corrugated }), -1.3, .2, 1.3, 2.7, .06));
        s.Block(trim, (0, 2.85, .7), (Width * .62, .1, 1.6), pitch: 20);
        // This yaw adds to the block's own -90 * side, making a half turn, so the sign faces
        // oncoming traffic.
        s.At((-side * (Width / 2 - 1), Storey * 2, 1.1), () => BladeSign(s, dice), yaw: -90 * side);
        s.At((dice.Spread(4), height, -4), () => Rooftop(s, dice, side));
    }

    static void Windows(Shape s, Dice dice, int bays, int storeys)
    {
        // Centres the row on the wall: 5 bays run from -6.4 to 6.4, and sills of 15 still fit a
        // front of 16.
        double end = (bays - 1) * Bay / 2;
        s.Row(storeys, (0, Storey + 1.3, 0), (0, Storey * storeys + 1.3, 0), () =>
        {
            s.Block(Stone, (0, -.08, 0), (end * 2 + 2.2, .16, .4));
            s.Row(bays, (-end, 0, 0), (end, 0, 0), () =>
            {
                // Drawn outside Mirror so that both halves of a window match.
                Paint pane = dice.Odds(.07) ? Glowing(0xFF7A28, 2.5) : dice.Pick(Black, Black, Glass, Glass, Wood);
                s.Wall(Stone, -.85, 0, .85, 2, .05);
                s.Mirror(() => s.Wall(pane, .04, 0, .7, 1.8, .1));
            });
        });
    }

    /// <summary>A neon name that stands out from a wall, one letter under another.</summary>
    static void BladeSign(Shape s, Dice dice)
    {
        string name = dice.Pick<string>(Shops);
        Paint neon = Glowing(dice.Pick(0xFF3A4A, 0x38E8D8, 0xFFB030), 2.6);
        // Letters stand 1.1 apart: HOTEL spans 4.4 between its first and last centres, on a plate
        // 5.8 tall.
        double half = (name.Length - 1) * .55;
        s.Block(Iron, default, (1.4, half * 2 + 1.4, .3));
        s.Row(name.Length, (0, half, .2), (0, -half, .2), i => s.Text(neon, default, .8, name[i].ToString(), weight: .09));
    }

    static void Rooftop(Shape s, Dice dice, int side)
    {
        if (dice.Odds(.3))
        {
            string slogan = dice.Pick("STAY INSIDE", "SEND HELP", "FRESH COLA", "EVACUATE");
            s.Mirror(() => s.Rod(Iron, .14, (2.5, 0, -2.5), (2.5, 4, -2.5)));
            // With the block's own turn this comes to -150 * side, facing the driver and partly
            // the road.
            s.At((0, 4.2, -2.3), () => s.Board(dice.Pick(0xB02820, 0x1C56A8), 10, slogan, height: 3.6), yaw: -60 * side);
            return;
        }

        s.Lattice(Iron, height: 2, foot: 1, top: .9, storeys: 1);
        // The pairs are height, then radius: a drum of radius 1.4 up to 2.4, then a cone closing
        // at 3.4.
        s.Column(Wood, (0, 2, 0), 8, (0, 0), (0, 1.4), (2.4, 1.4), (3.4, 0));
    }

    /// <summary>An office tower with a setback, whose top floors have burnt down to their frame.</summary>
    static void Tower(Shape s, Dice dice, double height)
    {
        var walls = new Paint(dice.Pick(0x8A9290, 0x9A8E7C, 0x647480), Rough: .7f, Pattern: Pattern.Tower);
        double width = dice.Between(18, 26), upper = width * .7, shoulder = height * dice.Between(.55, .8);
        s.Block(walls, (0, shoulder / 2, 0), (width, shoulder, width));
        s.Block(Stone, (0, shoulder, 0), (width + 1, 1, width + 1));
        // The top edge is broken: full height at one side, 6 lower in the middle and up to 9 lower
        // at the other.
        s.Extrude(walls, -upper / 2, upper / 2, 0,
            (-upper / 2, shoulder), (upper / 2, shoulder), (upper / 2, height - dice.Between(0, 9)),
            (0, height - 6), (-upper / 2, height));
        // Each row stops at upper / 4 because the corner at upper / 2 is filled by the next
        // quarter turn's first rod.
        s.Around(4, () => s.Row(3, (-upper / 2, 0, upper / 2), (upper / 4, 0, upper / 2), () =>
            s.Rod(Iron, .3, (0, shoulder, 0), V(0, height + dice.Between(-2, 6), 0) + dice.Offset(.8), sides: 3)));
    }

    static void Flyover(Shape s, string banner)
    {
        const double Deck = 9.4;
        s.Extrude(Concrete, -48, 48, 0,
            (-3.5, Deck - .9), (3.5, Deck - .9), (5, Deck), (5, Deck + 1.1), (-5, Deck + 1.1), (-5, Deck));
        // The inner piers' near faces are at 14.2 - .9 = 13.3, outside the 12.5 verge.
        s.Mirror(() => s.Row(2, (14.2, 0, 0), (34, 0, 0), () =>
        {
            s.Block(Concrete, (0, Deck / 2, 0), (1.8, Deck, 5));
            s.Block(Hazard, (0, 1.1, 0), (1.9, 2.2, 5.1));
        }));
        s.At((0, Deck + .1, -5.2), () => s.Board(0xB02820, 13, banner), yaw: 180, roll: 2);
        s.At((-13, Deck + 1.1, -2.6), s.WreckedBus, yaw: 100, pitch: 3);
    }
}
