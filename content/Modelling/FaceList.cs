using System.Runtime.InteropServices;

namespace Vavire.Content;

/// <summary>
/// Gathers faces into mesh data. Equal corners become one vertex, since vertices are what a software renderer pays for.
/// </summary>
internal sealed class FaceList
{
    const float LeastAreaSquared = 1e-14f;

    readonly Dictionary<VertexKey, int> places = [];

    public MeshData Data { get; } = new();

    public void Add(Paint paint, float bevel, ReadOnlySpan<Corner> corners)
    {
        for (int i = 1; i < corners.Length - 1; i++)
        {
            Corner a = corners[0], b = corners[i], c = corners[i + 1];
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.LengthSquared() < LeastAreaSquared)
            {
                continue;
            }

            // Winding follows the normals, so neither mirroring nor the order of points can turn a face inside out.
            if (Vector3.Dot(area, a.Normal + b.Normal + c.Normal) < 0)
            {
                (b, c) = (c, b);
            }

            Data.Indices.AddRange(Place(a, paint, bevel), Place(b, paint, bevel), Place(c, paint, bevel));
        }
    }

    int Place(Corner corner, Paint paint, float bevel)
    {
        var vertex = new Vertex(corner.Position, Vector3.Normalize(corner.Normal), paint, Edge: bevel);
        var key = new VertexKey(vertex.Position, Vector3.Round(vertex.Normal * 64), paint, bevel);
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, key, out bool known);
        if (!known)
        {
            place = Data.Vertices.Count;
            Data.Vertices.Add(vertex);
        }

        return place;
    }

    readonly record struct VertexKey(Vector3 Position, Vector3 Normal, Paint Paint, float Bevel)
    {
        public override int GetHashCode() => HashCode.Combine(Position, Normal);
    }
}
