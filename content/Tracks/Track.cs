namespace Vavire.Content;

/// <summary>
/// A highway as two rings of parts, the road and the land beside it. The last part of a ring joins the first without a seam.
/// A part's origin is at its far end, so by the time that passes <see cref="Bottom"/> all of it is out of sight.
/// </summary>
public sealed class Track
{
    public const float PartLength = 40;
    public const int PartCount = 12;
    public const float LoopLength = PartLength * PartCount;

    /// <summary>Far enough behind the car for a camera that looks back at it.</summary>
    public const float Bottom = -120;

    /// <summary>The part that lies just ahead of the car when a run begins.</summary>
    internal const int StartingPart = (int)(-Bottom / PartLength);

    /// <summary>Half the width of the asphalt.</summary>
    public const float RoadEdge = 8.6f;

    /// <summary>The ground is level and clear this far from the centre line.</summary>
    public const float VergeEdge = 12.5f;

    /// <summary>Cliffs and buildings reach this far past the ends of their own part.</summary>
    const float Overhang = 75;
    const float Deepest = -30;
    const float Tallest = 130;

    const float SmokeHeight = 22;

    /// <summary>
    /// How far off the middle of a part of the land is when its rocks and round things turn coarse: in the haze, where they
    /// stand a few dozen pixels tall. Lower detail brings it nearer, and the finest takes it past where the haze hides all.
    /// </summary>
    const float CoarseBeyond = 160;

    readonly Landscape landscape;
    readonly Model asphalt, edging;
    readonly Model[] grounds, sceneries;

    internal Track(string roadName, string sidesName, Landscape landscape)
    {
        RoadName = roadName;
        SidesName = sidesName;
        this.landscape = landscape;

        Bounds road = Model.Between((-VergeEdge - 2, -1, -PartLength - 1), (VergeEdge + 2, 12, 1));
        asphalt = new Model("Asphalt", s => s.Floor(landscape.Asphalt, -RoadEdge, -PartLength, RoadEdge, 0, step: 10), road);
        edging = new Model("Edging", s => s.At((0, 0, -PartLength), () => landscape.DescribeEdging(s)), road);
        grounds = Stretches("Ground", landscape.DescribeGround);
        sceneries = Stretches("Scenery", landscape.DescribeScenery, CoarseBeyond);
    }

    public string RoadName { get; }

    public string SidesName { get; }

    /// <summary>A fresh component with the track's daylight.</summary>
    public Atmosphere Day => landscape.Daylight();

    public Atmosphere Night
    {
        get
        {
            Atmosphere night = Day;
            night.Night = 1;
            return night;
        }
    }

    /// <summary>The parts of the road, in place, rearmost first.</summary>
    public Node[] BuildRoad() => Lay(_ => [asphalt.Build(shadow: Shadow.None), edging.Build(shadow: Shadow.Scenery)]);

    /// <summary>The parts of the land, in place, rearmost first.</summary>
    public Node[] BuildSides() => Lay(index =>
    {
        // The land is drawn in the measures of the whole loop, so that the patterns on it run on from part to part.
        float back = -(index + 1) * PartLength;
        IEnumerable<Node> fires = landscape.Blazes.Where(blaze => blaze.Part == index).Select(Kindle);
        return
        [
            grounds[index].Build(shadow: Shadow.None).At(0, 0, back),
            sceneries[index].Build(shadow: Shadow.Scenery).At(0, 0, back).With(fires),
        ];
    });

    static Node Kindle(Blaze blaze) =>
        new Node("Blaze").At(blaze.At.V).With(Effects.Fire(blaze.Size).Node, Effects.SmokeColumn(SmokeHeight).Node);

    static Node[] Lay(Func<int, Node[]> pieces)
    {
        Node Part(int index) => new Node($"Part {index}").At(0, 0, Bottom + (index + 1) * PartLength).With(pieces(index));
        return [.. Enumerable.Range(0, PartCount).Select(Part)];
    }

    Model[] Stretches(string name, Action<Stretch> describe, float? coarseBeyond = null) =>
    [
        .. Enumerable.Range(0, PartCount).Select(index =>
        {
            void Describe(Shape s) => describe(new Stretch(s, index, landscape));
            Bounds bounds = Model.Between(
                (-Landscape.Reach, Deepest, index * PartLength - Overhang),
                (Landscape.Reach, Tallest, (index + 1) * PartLength + Overhang));
            return coarseBeyond is { } beyond
                ? Model.CoarseFromAfar($"{name} {index}", Describe, bounds, beyond)
                : new Model($"{name} {index}", Describe, bounds);
        }),
    ];
}
