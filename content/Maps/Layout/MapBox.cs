namespace Vavire.Content;

/// <summary>A box of a map: a piece of scenery that stops shots, or an area on the ground.</summary>
public readonly record struct MapBox(Vector3 Centre, Vector3 Size, float Yaw)
{
    /// <summary>How far a point is from the box, seen from above. It is 0 inside.</summary>
    public float DistanceTo(Vector3 point) =>
        (Vector3.Max(Vector3.Abs(Local(point)) - Size / 2, Vector3.Zero) with { Y = 0 }).Length();

    /// <summary>Whether the straight line between two points passes through the box.</summary>
    public bool Blocks(Vector3 from, Vector3 to)
    {
        Vector3 start = Local(from), way = Local(to) - start;
        Vector3 low = (-Size / 2 - start) / way, high = (Size / 2 - start) / way;
        Vector3 enters = Vector3.Min(low, high), leaves = Vector3.Max(low, high);
        float first = Math.Max(Math.Max(enters.X, enters.Y), Math.Max(enters.Z, 0));
        float last = Math.Min(Math.Min(leaves.X, leaves.Y), Math.Min(leaves.Z, 1));
        return first <= last;
    }

    Vector3 Local(Vector3 point) => Compass.Turned(point - Centre, -Yaw);
}
