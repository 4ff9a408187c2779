/*
 * Generates the geometry for lightning in six variants, a shock ring and a dashed circle, held as
 * static meshes. Bolt draws crooked paths with Zigzag and turns each into a ribbon with AddStrand,
 * while Ring and Dashes step round a circle through OnCircle. The bolt runs one unit along +Z and
 * the dashed circle is one unit across, so a scale reads directly as a length or a diameter.
 */
namespace Vavire.Content;

/// <summary>The shapes of the effects that the rules stretch and scale: lightning, the shock wave and the range circle.</summary>
static class EnergyMeshes
{
    const int BoltFrames = 6;
    const int BoltKinks = 14;
    const int BoltForks = 4;
    const int RingSegments = 48;
    const int TonguesAround = 8;
    const float RingRadius = 5;
    const float RingHeight = 3;

    static readonly Paint Electric = new(0x6A8CFF);
    static readonly Paint Force = new(0x20D8C8);
    static readonly Paint Reach = new(0xFFC840);

    /// <summary>
    /// The frame's index is its random seed, 0 to 5, so frames differ from one another but keep
    /// their shapes from run to run.
    /// </summary>
    public static readonly Mesh[] Bolts =
        [.. Enumerable.Range(0, BoltFrames).Select(seed => new Mesh("lightning", () => Bolt(new Random(seed))))];

    public static readonly Mesh ShockRing = new("shock ring", Ring);

    public static readonly Mesh RangeCircle = new("range circle", Dashes);

    /// <summary>
    /// All strands draw from one Random in turn, so an extra draw in the trunk would reshape
    /// everything after it.
    /// </summary>
    static MeshData Bolt(Random random)
    {
        var mesh = new MeshData();
        Vector3[] trunk = Zigzag(random, Vector3.Zero, Vector3.UnitZ, BoltKinks, swing: 0.22f);
        AddStrand(mesh, trunk, startWidth: 0.09f, endWidth: 0.5f);
        AddStrand(mesh, Zigzag(random, Vector3.Zero, Vector3.UnitZ, BoltKinks, swing: 0.32f), startWidth: 0.04f, endWidth: 0.2f);
        for (int i = 0; i < BoltForks; i++)
        {
            // Forks root at trunk points 3 to 9 out of 0 to 14, clear of both ends.
            Vector3 root = trunk[random.Next(BoltKinks / 4, BoltKinks - 4)];
            // The sign alternates -1, 1, -1, 1 to spread forks to both sides. A root at Z 0.5
            // reaches 0.2 + 0.5 * 0.6 = 0.5 sideways.
            Vector3 tip = root + new Vector3((i % 2 * 2 - 1) * (0.2f + root.Z * 0.6f), 0, 0.2f);
            AddStrand(mesh, Zigzag(random, root, tip, kinks: 6, swing: 0.15f), startWidth: 0.14f, endWidth: 0.03f);
        }
        return mesh;
    }

    static Vector3[] Zigzag(Random random, Vector3 from, Vector3 to, int kinks, float swing)
    {
        var points = new Vector3[kinks + 1];
        for (int i = 0; i <= kinks; i++)
        {
            float along = i / (float)kinks;
            // The sine fades the stray to nothing at both ends, so a strand starts on its root and
            // lands on its target however wide the swing.
            float stray = (random.NextSingle() * 2 - 1) * swing * MathF.Sin(along * MathF.PI);
            points[i] = Vector3.Lerp(from, to, along) + Vector3.UnitX * stray;
        }
        return points;
    }

    /// <summary>
    /// Width is measured along X, not across the strand's own direction, so a stretch that leans
    /// sideways looks thinner. Fewer than two points add no faces.
    /// </summary>
    static void AddStrand(MeshData mesh, Vector3[] points, float startWidth, float endWidth)
    {
        for (int i = 1; i < points.Length; i++)
        {
            mesh.AddFace(Edge(i - 1, v: 0), Edge(i, v: 0), Edge(i, v: 1), Edge(i - 1, v: 1));
        }

        Vertex Edge(int i, float v)
        {
            float width = float.Lerp(startWidth, endWidth, i / (points.Length - 1f));
            return new Vertex(points[i] + Vector3.UnitX * ((v - 0.5f) * width), Vector3.UnitY, Electric, new Vector2(0.5f, v));
        }
    }

    /// <summary>A wall that stands on the rim, and a wake that trails inwards along the ground.</summary>
    static MeshData Ring()
    {
        var mesh = new MeshData();
        for (int i = 0; i < RingSegments; i++)
        {
            // The wall and the wake share this rim edge at v = 0, and v reaches 1 at the wall's
            // top and at the wake's inner edge.
            Vertex start = At(i, RingRadius, 0.06f, v: 0);
            Vertex end = At(i + 1, RingRadius, 0.06f, v: 0);
            mesh.AddFace(start, At(i, RingRadius, RingHeight, v: 1), At(i + 1, RingRadius, RingHeight, v: 1), end);
            mesh.AddFace(start, At(i, RingRadius * 0.7f, 0.06f, v: 1), At(i + 1, RingRadius * 0.7f, 0.06f, v: 1), end);
        }
        return mesh;

        static Vertex At(int segment, float radius, float height, float v)
        {
            // Segment 48 gives a turn of 1, not 0, so the last face carries on to u = 8 instead of
            // running backwards through the whole texture.
            float turn = segment / (float)RingSegments;
            Vector3 position = OnCircle(turn, radius) with { Y = height };
            return new Vertex(position, Vector3.UnitY, Force, new Vector2(turn * TonguesAround, v));
        }
    }

    static MeshData Dashes()
    {
        var mesh = new MeshData();
        for (int i = 0; i < RingSegments; i++)
        {
            float start = i / (float)RingSegments;
            // A dash fills 65% of its 7.5 degree step, about 4.9 degrees, and the rest is the gap.
            float end = (i + 0.65f) / RingSegments;
            mesh.AddFace(At(start, 0.48f), At(start, 0.5f), At(end, 0.5f), At(end, 0.48f));
        }
        return mesh;

        static Vertex At(float turn, float radius) => new(OnCircle(turn, radius), Vector3.UnitY, Reach, Occlusion: 0.35f);
    }

    /// <summary>
    /// Turn is a fraction of a full circle: 0 points along +Z and 0.25 along +X.
    /// </summary>
    static Vector3 OnCircle(float turn, float radius) =>
        new Vector3(MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau)) * radius;
}
