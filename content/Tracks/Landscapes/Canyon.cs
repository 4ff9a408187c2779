using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>Red desert at sunset: a wall of buttes on the left, lone towers on the right, cacti and a rock arch.</summary>
internal sealed class Canyon : Landscape
{
    public override Blaze[] Blazes => [new((16, 1, 52), 1.8f), new((18, 2.6, 460), 2.6f)];

    protected override Paint Soil => Sandstone;

    public override void DescribeEdging(Shape s) => s.Mirror(() => s.GuardRail(Zinc, Rust));

    public override void DescribeScenery(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        Landmark(stretch);
        Buttes(stretch);
        s.At((-13.2, 0, stretch.From + 6), s.PowerLine);
        stretch.Boulders(8, 15, 30, Sandstone, .8, 2.2);
        stretch.Boulders(22, 12.5, 24, Sandstone, .15, .5);
        stretch.Scatter(2, 14, 26, () => s.DeadTree(dice, dice.Between(4.5, 6.5)));
        stretch.Scatter(5, 13.5, 30, () => s.Cactus(dice, dice.Between(2.4, 5)));
        stretch.Scatter(30, 10, 24, () => s.Tuft(dice, Matt(dice.Pick(0x7A7840, 0xB8964E)), dice.Between(.4, .9), blades: 6));
    }

    protected override Atmosphere Air() => new()
    {
        // The light comes from higher and wider than the painted sun, or the towers would shade the whole road.
        ToSun = new(.78f, .45f, .3f),
        ToSunDisc = new(.2f, .105f, 1),
        SunColor = new(2.9f, 1.65f, .8f),
        SkyFill = new(.36f, .36f, .58f),
        GroundFill = new(.48f, .29f, .22f),
        Haze = new(.62f, .3f, .25f),
        SunHaze = new(1.15f, .48f, .15f),
        LowSky = new(.45f, .16f, .17f),
        HighSky = new(.045f, .1f, .22f),
        SkyHeight = .34f,
        Clouds = .5f,
        CloudLight = new(1.5f, .52f, .2f),
        CloudShade = new(.2f, .1f, .15f),
        Hills = 1,
    };

    protected override float Relief(float x, float z) => Ramp(x, Track.VergeEdge, 26) * Humps(x, z, 32, 5) * 3;

    static void Buttes(Stretch stretch)
    {
        var (s, dice) = (stretch.Shape, stretch.Dice);
        void Butte(double x, double along, double radius, double height, int sides = 24) =>
            stretch.Place(x, along, () => s.Butte(Sandstone, (float)radius, (float)height, dice.Below(9999), sides), sunk: 1);

        // A solid wall catches the light on one side; towers on the sunny side let it through in bars.
        // The wall has one gap, so that the opening view shows the car against the sky.
        bool isGap = stretch.Index == Track.StartingPart - 1;
        for (int along = 0; !isGap && along < Track.PartLength; along += 20)
        {
            Butte(-dice.Between(38, 45), along, dice.Between(10, 13), dice.Between(12, 24));
            Butte(-dice.Between(60, 68), along + 10, dice.Between(15, 19), dice.Between(32, 46), sides: 16);
        }

        // One tower stands back, so that the car waits for the start in full sun.
        double apart = stretch.Index == Track.StartingPart ? 105 : dice.Between(50, 72);
        Butte(apart, dice.Between(0, 40), dice.Between(10, 16), dice.Between(18, 34));
        if (stretch.Index % 2 == 0)
        {
            Butte(dice.Between(30, 38), dice.Between(0, 40), dice.Between(3.5, 7), dice.Between(12, 20), sides: 16);
        }
    }

    static void Landmark(Stretch stretch)
    {
        Shape s = stretch.Shape;
        switch (stretch.Index)
        {
            case 1 or 8:
                stretch.Wreck(16, 12, stretch.Index == 1 ? Teal : Cream);
                stretch.Sign(-12.8, 30, () => s.WarningSign("SLOW"), roll: 5);
                break;
            case 3:
                stretch.Sign(17.5, 38, () => s.Hoarding("TURN", "BACK"));
                break;
            case 4:
                stretch.Place(0, 30, () => s.SignGantry(0x1C7A55, "NORTH 97", "NO EXIT"));
                break;
            case 6:
                stretch.Place(0, 26, () => s.RockArch(Sandstone, halfSpan: 23, height: 19, seed: 4));
                break;
            case 9:
                stretch.Building(21, 8, () => s.WaterTower("RED MESA"));
                stretch.Building(22, 26, () => s.Cabin(Wood, Rust with { Pattern = Pattern.Corrugated }, Black, 7, 9), yaw: 260);
                break;
            case 11:
                stretch.Clear(18, 20, width: 9, length: 12);
                stretch.Place(18, 20, s.WreckedBus, yaw: -28, roll: -12, sunk: .3);
                stretch.Sign(-18, 36, () => s.Hoarding("NO GAS", "NO HOPE"));
                break;
        }
    }
}
