namespace Vavire.Content;

internal enum Side
{
    Left = -1,
    Both = 0,
    Right = 1,
}

/// <summary>
/// One part's length of a landscape while it is being described, with the words that stand things on its ground.
/// </summary>
internal sealed class Stretch(Shape shape, int index, Landscape landscape)
{
    /// <summary>How far before a sign the ground is kept clear, so that it can be read.</summary>
    const double SightLine = 30;

    readonly List<Rect> clearings = [];

    public Shape Shape => shape;

    /// <summary>Its place in the loop.</summary>
    public int Index => index;

    public Dice Dice { get; } = new(index + 1);

    public float From => index * Track.PartLength;

    /// <summary>Stands a thing on the ground, <paramref name="along"/> metres into the stretch.</summary>
    public void Place(double x, double along, Action thing, double yaw = 0, double roll = 0, double sunk = 0)
    {
        float z = From + (float)along;
        shape.At((x, landscape.Height((float)x, z) - sunk, z), thing, yaw, roll: roll);
    }

    /// <summary>Stands a thing at the level of the road, whatever the ground does there: a mountain, a bridge.</summary>
    public void Found(double x, double along, Action thing) => shape.At((x, 0, From + along), thing);

    /// <summary>Keeps what is scattered from now on off a patch of ground.</summary>
    public void Clear(double x, double along, double width, double length) =>
        clearings.Add(new Rect((float)(x - width / 2), (float)(along - length / 2), (float)width, (float)length));

    /// <summary>Stands a sign so that it faces the driver, and a little towards the road, with nothing in its way.</summary>
    public void Sign(double x, double along, Action thing, double roll = 0)
    {
        Clear(x, along + 2 - SightLine / 2, width: 11, SightLine);
        Place(x, along, thing, 180 + Math.Sign(x) * 14, roll);
    }

    /// <summary>Stands a building in a yard of its own.</summary>
    public void Building(double x, double along, Action thing, double yaw = 0)
    {
        Clear(x, along, width: 16, length: 18);
        Place(x, along, thing, yaw);
    }

    /// <summary>Strews things, each turned its own way, between two distances from the centre line.</summary>
    public void Scatter(int count, double near, double far, Action thing, Side side = Side.Both)
    {
        for (int i = 0; i < count; i++)
        {
            int sign = side == Side.Both ? (i + index) % 2 * 2 - 1 : (int)side;
            var spot = new Vector2(Dice.Between(near, far) * sign, (i + Dice.Between(0, 1)) * Track.PartLength / count);
            if (!clearings.Exists(clearing => clearing.Contains(spot)))
            {
                Place(spot.X, spot.Y, thing, Dice.Between(0, 360));
            }
        }
    }

    public void Boulders(int count, double near, double far, Paint rock, double least, double most, Side side = Side.Both) =>
        Scatter(count, near, far, () => shape.Boulder(rock, Dice.Between(least, most), Dice.Below(9999)), side);

    /// <summary>Leaves a car in the ditch.</summary>
    public void Wreck(double x, double along, Paint paint)
    {
        Clear(x, along, width: 4, length: 6);
        Paint scorched = paint.Shaded(.8) with { Wear = .68f, Rough = .7f };
        Place(x, along, () => shape.WreckedCar(scorched, bonnetUp: Dice.Odds(.5)), Dice.Spread(35), Dice.Spread(8), sunk: .08);
    }
}
