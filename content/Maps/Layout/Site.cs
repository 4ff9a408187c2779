namespace Vavire.Content;

/// <summary>
/// The plan of a map, from which both its looks and its obstacles follow, so that they cannot disagree. It is drawn up one side
/// at a time, as the gunner sees that side: z leads away along its road and x to the right. A thing's own front faces +z.
/// </summary>
internal sealed class Site
{
    readonly List<Action<Shape>> near = [];
    readonly List<Action<Shape>> far = [];
    int side;

    public List<Lane> Lanes { get; } = [];

    public List<MapBox> Obstacles { get; } = [];

    /// <summary>Ground that is taken by things too low or too thin to stop a shot.</summary>
    public List<MapBox> Taken { get; } = [];

    public List<Vector3> Fires { get; } = [];

    /// <summary>Models that turn steadily about the upright axis, where they stand and which way they face at first.</summary>
    public List<(Model Model, Vector3 At, float Heading)> Spinners { get; } = [];

    /// <summary>The hubs of wheels that the wind turns, with the headings that their axles point along.</summary>
    public List<(Vector3 Hub, float Heading)> Wheels { get; } = [];

    /// <summary>Draws up the four sides, clockwise from the front.</summary>
    public void Sides(params Action<Site>[] plans)
    {
        for (side = 0; side < plans.Length; side++)
        {
            plans[side](this);
        }

        side = 0;
    }

    /// <summary>Draws up something that every side has, telling it the side's number.</summary>
    public void EverySide(Action<int> plan) =>
        Sides([.. Enumerable.Range(0, 4).Select(number => (Action<Site>)(_ => plan(number)))]);

    /// <summary>The building from behind which this side's zombies come. It stands square to the road.</summary>
    public void Cover(P2 at, double yaw, P3 size, Action<Shape> describe)
    {
        Solid(at, yaw, size, describe);
        Vector3 half = Vector3.Abs(Compass.Turned(size.V / 2, (float)yaw));
        Lanes.Add(Lane.Behind(side, at.V.X - Math.Sign(at.V.X) * half.X, at.V.Y + half.Z));
    }

    public void Solid(P2 at, double yaw, P3 size, Action<Shape> describe)
    {
        Obstacles.Add(Box(at, yaw, size));
        Decor(at, yaw, describe);
    }

    public void Clutter(P2 at, double yaw, P2 footprint, Action<Shape> describe)
    {
        Taken.Add(Box(at, yaw, (footprint.V.X, 1, footprint.V.Y)));
        Decor(at, yaw, describe);
    }

    /// <summary>Something that is in nobody's way.</summary>
    public void Decor(P2 at, double yaw, Action<Shape> describe) => near.Add(Placed(at, yaw, describe));

    public void Decor(Action<Shape> describe) => Decor((0, 0), 0, describe);

    /// <summary>Something so far off that it needs no baked shade.</summary>
    public void Distant(P2 at, double yaw, Action<Shape> describe) => far.Add(Placed(at, yaw, describe));

    public void Distant(Action<Shape> describe) => Distant((0, 0), 0, describe);

    /// <summary>Whether a place is this far from every lane and obstacle, and has nothing else on it.</summary>
    public bool IsFree(P2 at, float clearance)
    {
        Vector3 spot = OnMap(at);
        return Obstacles.Concat(Taken).All(box => box.DistanceTo(spot) > clearance * .7f)
            && Lanes.TrueForAll(lane => lane.DistanceTo(spot) > clearance);
    }

    public void Fire(P3 at) => Fires.Add(Compass.Turned(at.V, side * 90));

    /// <summary>A turning part of something that is placed at the given place and heading, at the given point on it.</summary>
    public void Spinner(P2 at, double yaw, Vector3 point, Model model)
    {
        float heading = (float)yaw + side * 90;
        Spinners.Add((model, OnMap(at) + Compass.Turned(point, heading), heading));
    }

    /// <summary>A wheel on something placed at the given place and heading, with its hub there at the given point.</summary>
    public void Wheel(P2 at, double yaw, Vector3 hub)
    {
        float heading = (float)yaw + side * 90;
        Wheels.Add((OnMap(at) + Compass.Turned(hub, heading), heading));
    }

    public void DescribeNear(Shape s) => near.ForEach(describe => describe(s));

    public void DescribeFar(Shape s) => far.ForEach(describe => describe(s));

    Vector3 OnMap(P2 at) => Compass.Turned(new Vector3(at.V.X, 0, at.V.Y), side * 90);

    MapBox Box(P2 at, double yaw, P3 size) => new(OnMap(at) with { Y = size.V.Y / 2 }, size.V, (float)yaw + side * 90);

    Action<Shape> Placed(P2 at, double yaw, Action<Shape> describe)
    {
        (Vector3 position, double heading) = (OnMap(at), yaw + side * 90);
        return s => s.At(position, () => describe(s), heading);
    }
}
