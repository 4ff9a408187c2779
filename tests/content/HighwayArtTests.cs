/*
 * Builds the highway's models and measures their vertices, since faults in stated bounds,
 * clearances, loop seams and distant detail show only in finished meshes. The tests of tracks run
 * once for each index in Tracks.All. Points gathers the vertices of the finest level from
 * renderers whose names begin with a given word, so the checks depend on the name prefixes
 * \"Scenery\" and \"Ground\".
 */
namespace Vavire.Tests;

public class HighwayArtTests
{
    public static TheoryData<int> TrackIndices => [.. Enumerable.Range(0, Tracks.All.Count)];

    /// <summary>Stated bounds are trusted for culling and for a block's footprint, and nothing else builds the meshes.</summary>
    [Fact]
    public void Every_model_builds_and_keeps_within_its_stated_bounds() => Fresh.Run(() =>
    {
        const float Slack = .05f;
        Node[] models =
        [
            .. Enumerable.Range(0, VehicleModels.Count).Select(index => VehicleModels.Build(index).Root),
            .. Enumerable.Range(0, WeaponModels.Count).Select(index => WeaponModels.MountedGun(index).Root),
            .. Enumerable.Range(0, WeaponModels.Count).Select(index => WeaponModels.MountedHeavy(index).Root),
            .. RoadBlocks.Kinds.SelectMany(kind => kind).SelectMany(layout => layout.Pieces).Select(piece => piece.Build()),
            .. Tracks.All.SelectMany(track => track.BuildRoad().Concat(track.BuildSides())),
            Markers.Finish(), Markers.Kilometre(), Markers.LootBox(), Workshop.Build(),
        ];

        IEnumerable<MeshRenderer> renderers = models.SelectMany(model => model.GetAllInChildren<MeshRenderer>());
        // Renderers may share a mesh, and Distinct saves building and checking it again.
        Assert.All(renderers.Select(renderer => renderer.Mesh!).Distinct(), mesh =>
        {
            MeshData built = mesh.Build()[0];
            Bounds measured = built.Measure();
            // The length is finite only if all three components are, so one check finds both NaN
            // and infinity.
            Assert.True(built.Vertices.TrueForAll(vertex => float.IsFinite(vertex.Normal.Length())), $"{mesh.Name} has a bad normal");
            // The union with the measured box is larger than the stated box only where vertices
            // stick out. A stated box that is too roomy therefore passes.
            Assert.True(
                Vector3.Distance(mesh.Bounds.Including(measured).Size, mesh.Bounds.Size) < Slack,
                $"{mesh.Name} reaches from {measured.Min} to {measured.Max}");
        });
    });

    [Theory]
    [MemberData(nameof(TrackIndices))]
    public void No_scenery_stands_where_the_car_and_the_camera_pass(int index) => Fresh.Run(() =>
    {
        const float Headroom = 8;
        const float Litter = .05f;
        // Points up to .05 high count as litter that may lie on the road, and those from 8 up pass
        // overhead. What lies between must keep outside the road's edges.
        IEnumerable<Vector3> intruders = Points(Tracks.All[index].BuildSides(), "Scenery")
            .Where(point => MathF.Abs(point.X) < Track.RoadEdge && point.Y is > Litter and < Headroom);

        Assert.Empty(intruders);
    });

    [Theory]
    [MemberData(nameof(TrackIndices))]
    public void The_ground_at_the_end_of_a_loop_meets_its_start(int index) => Fresh.Run(() =>
    {
        Vector3[] ground = [.. Points(Tracks.All[index].BuildSides(), "Ground")];
        // Z is compared exactly, so the ground must have vertices precisely at 0 and at the loop's
        // length. Sorting by X pairs the points of the two edges whatever order the meshes list
        // them in.
        Vector2[] Edge(float z) =>
            [.. ground.Where(point => point.Z == z).Select(point => new Vector2(point.X, point.Y)).OrderBy(point => point.X)];

        Vector2[] start = Edge(0);

        // Two empty edges would be equal, so the start must have points for the comparison to mean
        // anything.
        Assert.NotEmpty(start);
        Assert.Equal(start, Edge(Track.LoopLength), (a, b) => Vector2.Distance(a, b) < .01f);
    });

    [Fact]
    public void Every_road_block_leaves_a_way_through_for_the_widest_vehicle() => Fresh.Run(() =>
    {
        const float RoomToSteer = 2;
        float widest = Enumerable.Range(0, VehicleModels.Count).Max(index => VehicleModels.Build(index).Size.X);

        // A gap holds its left and right ends in X and Y. If the widest vehicle were 2.5 across, a
        // gap from -1 to 3.5 would just do, and one such gap in a layout is enough.
        Assert.All(RoadBlocks.Kinds.SelectMany(kind => kind), layout =>
            Assert.Contains(layout.Gaps, gap => gap.Y - gap.X >= widest + RoomToSteer));
    });

    /// <summary>Far off, the land is drawn on every other point of its rocks and round things, so its outline stays put.</summary>
    [Theory]
    [MemberData(nameof(TrackIndices))]
    public void Far_land_is_the_same_land_on_fewer_of_its_points(int index) => Fresh.Run(() =>
    {
        const float Millimetres = 1000;
        int fine = 0, coarse = 0;
        foreach (Mesh mesh in Tracks.All[index].BuildSides().SelectMany(part => part.GetAllInChildren<MeshRenderer>())
            .Where(renderer => renderer.Name.StartsWith("Scenery", StringComparison.Ordinal)).Select(renderer => renderer.Mesh!))
        {
            MeshData[] levels = mesh.Build();
            Assert.Equal(2, levels.Length);
            // Rounding to whole thousandths lets equal positions match in the set despite tiny
            // float differences.
            HashSet<Vector3> points = [.. levels[0].Vertices.Select(vertex => Vector3.Round(vertex.Position * Millimetres))];
            // A coarse vertex that is missing from the fine set would make the outline shift when
            // the detail changes.
            Assert.DoesNotContain(levels[1].Vertices, vertex => !points.Contains(Vector3.Round(vertex.Position * Millimetres)));
            (fine, coarse) = (fine + levels[0].TriangleCount, coarse + levels[1].TriangleCount);
        }

        // The lower limit of 1 fails a track where no scenery was found; the upper one asks that
        // the coarse level save at least a twentieth of the triangles over the whole track.
        Assert.InRange(coarse, 1, fine * .95);
    });

    /// <summary>
    /// Positions are as the mesh holds them, with no node's transform applied.
    /// </summary>
    static IEnumerable<Vector3> Points(Node[] parts, string piece) => parts
        .SelectMany(part => part.GetAllInChildren<MeshRenderer>())
        .Where(renderer => renderer.Name.StartsWith(piece, StringComparison.Ordinal))
        .SelectMany(renderer => renderer.Mesh!.Build()[0].Vertices)
        .Select(vertex => vertex.Position);
}
