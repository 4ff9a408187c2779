namespace Vavire.Content;

/// <summary>
/// A line across a lane. Its forward axis runs across the lane, its z scale is the width and its x scale the depth.
/// </summary>
public readonly record struct Gate(Vector3 Position, float Yaw, Vector3 Scale)
{
    /// <summary>The point on it at -1 for one edge of the lane, through to 1 for the other.</summary>
    public Vector3 At(float across) => Position + Compass.Heading(Yaw) * Scale.Z / 2 * across;
}

/// <summary>The way that zombies come from one side: out from behind cover, round its corner and straight at the car.</summary>
/// <param name="Side">0 to 3, clockwise from the front.</param>
/// <param name="Gates">Where zombies are born, then each place at which they turn, and last their places at the car.</param>
public sealed record Lane(int Side, Gate[] Gates)
{
    /// <summary>
    /// How far from the middle of the car zombies stop, and how wide a front they form, at its ends and at its flanks. A
    /// front stays within 40 degrees of its side, so that a view that may face only that side still reaches its ends.
    /// </summary>
    static readonly (float Distance, float Width) AtEnd = (3.2f, 3.6f), AtFlank = (2.3f, 3.8f);

    const float BirthWidth = 3.6f;
    const float BirthDepth = 1.5f;

    /// <summary>Room for the giant's arms, between the lane and the cover and between a newborn and the line of sight.</summary>
    const float Elbowroom = 1.7f;

    /// <summary>
    /// The lane behind cover whose far, inner corner is this far to the right of the side's road, and this far out.
    /// </summary>
    internal static Lane Behind(int side, float cornerAcross, float cornerAlong)
    {
        var stop = side % 2 == 0 ? AtEnd : AtFlank;
        float hand = Math.Sign(cornerAcross);
        float along = cornerAlong + Elbowroom + BirthWidth / 2;
        float across = cornerAcross * (along + BirthWidth / 2) / cornerAlong + hand * (Elbowroom + BirthDepth / 2);

        // A gate's yaw is a quarter turn from the way that zombies walk through it.
        Gate Place(float x, float z, float yaw, float width) =>
            new(Compass.Turned(new Vector3(x, 0, z), side * 90), side * 90 + yaw, new Vector3(BirthDepth, 1, width));
        return new Lane(side,
        [
            Place(across, along, 90 + hand * 90, BirthWidth),
            Place(hand * .3f, along - .5f, 90 + hand * 28, 7.6f),
            Place(0, stop.Distance, 90, stop.Width),
        ]);
    }

    /// <summary>How far a point on the ground is from the nearest of the lines that zombies walk.</summary>
    public float DistanceTo(Vector3 point)
    {
        float nearest = float.MaxValue;
        for (int leg = 1; leg < Gates.Length; leg++)
        {
            for (float across = -1; across <= 1; across += .25f)
            {
                Vector3 from = Gates[leg - 1].At(across), to = Gates[leg].At(across);
                float along = Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1);
                nearest = Math.Min(nearest, Vector3.Distance(point, Vector3.Lerp(from, to, along)));
            }
        }

        return nearest;
    }
}
