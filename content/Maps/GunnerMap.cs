namespace Vavire.Content;

/// <summary>A place for the gunner to make a stand: its scenery, and as plain data all that the rules need to know of it.</summary>
public sealed class GunnerMap
{
    public static readonly Vector3 Eye = new(0, 2.5f, 0);

    const float ShadeReach = 2;
    const float FireSize = 1.2f;
    const float SmokeHeight = 18;

    readonly Site site = new();
    readonly Func<Atmosphere> atmosphere;
    readonly Model near;
    readonly Model far;

    internal GunnerMap(string name, Action<Site> plan, Func<Atmosphere> atmosphere)
    {
        Name = name;
        this.atmosphere = atmosphere;
        plan(site);
        near = new Model(name, site.DescribeNear, Model.Between((-130, -2, -130), (130, 30, 130)), ShadeReach);
        far = new Model($"{name} distance", site.DescribeFar, Model.Between((-300, -25, -300), (300, 95, 300)));

        var spots = new PropSpots(site);
        BarrelSpots = spots.Find(perSide: 10, reach: 3.5f);
        CrateSpots = spots.Find(perSide: 6, reach: 12);
        BonusSpots = spots.Find(perSide: 6, reach: 12);
        MineAreas = [.. site.Lanes.Select(MineArea)];
    }

    public string Name { get; }

    /// <summary>One for each side, clockwise from the front.</summary>
    public IReadOnlyList<Lane> Lanes => site.Lanes;

    public IReadOnlyList<MapBox> Obstacles => site.Obstacles;

    /// <summary>Near enough to the lanes for a blast to matter.</summary>
    public Vector3[] BarrelSpots { get; }

    public Vector3[] CrateSpots { get; }

    public Vector3[] BonusSpots { get; }

    /// <summary>The straight of each lane, with no height.</summary>
    public Bounds[] MineAreas { get; }

    /// <summary>All that is seen of the map, with its sky and light. The ground is flat at y = 0.</summary>
    public Node BuildScenery()
    {
        Node root = new Node(Name).With(atmosphere()).With(near.Build(shadow: Shadow.Scenery), far.Build(shadow: Shadow.Scenery));
        // What turns is a flourish that only the highest quality shows.
        foreach (var spinners in site.Spinners.GroupBy(spinner => spinner.Model))
        {
            Node[] places = [.. spinners.Select(spinner => new Node(spinner.Model.Mesh.Name).At(spinner.At).Turned(yaw: spinner.Heading))];
            root.With(places).Add(new SceneStaticView
            {
                prefab = () => spinners.Key.Build(shadow: Shadow.None).With(new Rotate()),
                posList = places,
            });
        }

        foreach (Vector3 fire in site.Fires)
        {
            root.With(Effects.Fire(FireSize).Node.At(fire), Effects.SmokeColumn(SmokeHeight).Node.At(fire + Vector3.UnitY));
        }

        return root;
    }

    static Bounds MineArea(Lane lane)
    {
        const float Width = 9;
        float from = lane.Gates[^1].Position.Length(), to = lane.Gates[^2].Position.Length();
        Vector3 size = Vector3.Abs(Compass.Turned(new Vector3(Width, 0, to - from), lane.Side * 90));
        return new Bounds(Compass.Heading(lane.Side * 90) * (from + to) / 2, size);
    }
}
