namespace Vavire.Content;

internal enum Side
{
    Left = -1,
    Both = 0,
    Right = 1,
}

/// <summary>One part's length of a landscape while it is being described, with the words that stand things on its ground.</summary>
internal sealed class Stretch(Shape shape, int index, Landscape landscape)
{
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

    /// <summary>Stands a thing that was drawn facing +z so that it faces the driver, and a little towards the road.</summary>
    public void Facing(double x, double along, Action thing, double roll = 0) => Place(x, along, thing, 180 + Math.Sign(x) * 14, roll);

    /// <summary>Strews things, each turned its own way, between two distances from the centre line.</summary>
    public void Scatter(int count, double near, double far, Action thing, Side side = Side.Both)
    {
        for (int i = 0; i < count; i++)
        {
            int sign = side == Side.Both ? (i + index) % 2 * 2 - 1 : (int)side;
            double along = (i + Dice.Between(0, 1)) * Track.PartLength / count;
            Place(Dice.Between(near, far) * sign, along, thing, Dice.Between(0, 360));
        }
    }

    public void Boulders(int count, double near, double far, Paint rock, double least, double most, Side side = Side.Both) =>
        Scatter(count, near, far, () => shape.Boulder(rock, Dice.Between(least, most), Dice.Below(9999)), side);

    /// <summary>Leaves a car in the ditch.</summary>
    public void Wreck(double x, double along, Paint paint) =>
        Place(x, along, () => shape.WreckedCar(paint, bonnetUp: Dice.Odds(.5)), Dice.Spread(35), Dice.Spread(8), sunk: .08);
}
