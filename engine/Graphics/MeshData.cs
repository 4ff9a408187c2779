namespace Vavire.Engine;

/// <summary>One corner of a mesh.</summary>
/// <param name="Position">In model space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Paint">Colour and finish. A triangle has the pattern and finish of one of its corners; colours blend.</param>
/// <param name="Uv">The place in the material's texture, if it has one.</param>
/// <param name="Edge">1 on bevels, where paint chips.</param>
/// <param name="Occlusion">0 in the open, 1 where no light reaches. An unlit mesh fades out by it.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv = default, float Edge = 0, float Occlusion = 0);

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights);

/// <summary>Triangles in managed memory, which any thread may build. Cross(b - a, c - a) points outwards.</summary>
public sealed class MeshData
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>One entry for each vertex of a skinned mesh; otherwise empty.</summary>
    public List<BoneWeights> Skin { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    /// <summary>Adds a convex face whose corners go round it in order.</summary>
    public MeshData AddFace(params ReadOnlySpan<Vertex> corners)
    {
        int first = Vertices.Count;
        Vertices.AddRange(corners);
        for (int i = 1; i < corners.Length - 1; i++)
        {
            Indices.AddRange(first, first + i, first + i + 1);
        }
        return this;
    }

    /// <summary>Adds a parallelogram that shows a whole texture, spanning the two half axes, and facing Cross(up, right).</summary>
    public MeshData AddQuad(Vector3 centre, Vector3 right, Vector3 up, Paint paint)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(up, right));
        return AddFace(
            new Vertex(centre - right - up, normal, paint, new Vector2(0, 0)),
            new Vertex(centre - right + up, normal, paint, new Vector2(0, 1)),
            new Vertex(centre + right + up, normal, paint, new Vector2(1, 1)),
            new Vertex(centre + right - up, normal, paint, new Vector2(1, 0)));
    }

    public Bounds Measure()
    {
        Vector3 min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (Vertex vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return Bounds.Between(min, max);
    }
}
