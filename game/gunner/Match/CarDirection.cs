namespace Vavire.Game;

/// <summary>The sides of the car, clockwise seen from above.</summary>
public enum CarDirection
{
    FORWARD = 0,
    RIGHT = 1,
    BACK = 2,
    LEFT = 3,
    NULL = 4,
}

/// <summary>Arithmetic on the car's sides.</summary>
public static class CarSides
{
    public const int COUNT = 4;
    public const float DEGREES_PER_SIDE = 90f;

    /// <summary>The side so many steps clockwise; negative steps go the other way.</summary>
    public static CarDirection turned(this CarDirection side, int steps) => (CarDirection)(((int)side + steps + COUNT) % COUNT);

    /// <summary>The side that a point lies on.</summary>
    public static CarDirection sideOf(Vector3 pos) =>
        CarDirection.FORWARD.turned(Maths.RoundToInt(bearingOf(pos) / DEGREES_PER_SIDE));

    /// <summary>The yaw at which the car sees a point, in -180..180.</summary>
    public static float bearingOf(Vector3 pos) => MathF.Atan2(pos.X, pos.Z) * Maths.RadiansToDegrees;

    public static float yaw(this CarDirection side) => (int)side * DEGREES_PER_SIDE;

    /// <summary>
    /// The sides, clockwise, that a clamped view may face: three are the start side and both its neighbours, two the start
    /// side and the one to its right or, when it is not the left one of the pair, to its left.
    /// </summary>
    public static CarDirection[] lookDirections(CarDirection start, int count, bool isStartLeft)
    {
        bool seesLeftNeighbour = count == 3 || (count == 2 && !isStartLeft);
        var first = start.turned(seesLeftNeighbour ? -1 : 0);
        var sides = new CarDirection[count];
        for (int steps = 0; steps < count; steps++)
        {
            sides[steps] = first.turned(steps);
        }

        return sides;
    }
}
