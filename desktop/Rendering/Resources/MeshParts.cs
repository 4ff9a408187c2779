using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>Finds the separate parts of a mesh (a bolt, a plank, a wall) and how large each looks.</summary>
static class MeshParts
{
    const float WeldsPerMetre = 2000;

    /// <summary>Lamps stay in sight as if they had this many times their area.</summary>
    const float GlowAreaFactor = 12;

    /// <summary>For each triangle, the side of a square as large as its part's mean outline.</summary>
    public static float[] Sizes(MeshData mesh)
    {
        int[] leaders = Weld(mesh);
        for (int i = 0; i < mesh.Indices.Count; i++)
        {
            leaders[Leader(leaders, mesh.Indices[i])] = Leader(leaders, mesh.Indices[i - i % 3]);
        }

        var areas = new float[leaders.Length];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]];
            Vector3 b = mesh.Vertices[mesh.Indices[i + 1]].Position;
            Vector3 c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            float area = Vector3.Cross(b - a.Position, c - a.Position).Length() / 2;
            areas[Leader(leaders, mesh.Indices[i])] += a.Paint.Glow > 0 ? area * GlowAreaFactor : area;
        }

        // Seen from all sides, a convex body covers a quarter of its surface on average.
        var sizes = new float[mesh.TriangleCount];
        for (int i = 0; i < sizes.Length; i++)
        {
            sizes[i] = MathF.Sqrt(areas[Leader(leaders, mesh.Indices[i * 3])] / 4);
        }

        return sizes;
    }

    /// <summary>For each vertex, the first one at the same place.</summary>
    static int[] Weld(MeshData mesh)
    {
        Dictionary<Vector3, int> firstAt = new(mesh.Vertices.Count / 2);
        var leaders = new int[mesh.Vertices.Count];
        for (int i = 0; i < leaders.Length; i++)
        {
            Vector3 place = Vector3.Round(mesh.Vertices[i].Position * WeldsPerMetre);
            ref int first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, place, out bool seen);
            leaders[i] = seen ? first : first = i;
        }
        return leaders;
    }

    static int Leader(int[] leaders, int vertex)
    {
        while (leaders[vertex] != vertex)
        {
            vertex = leaders[vertex] = leaders[leaders[vertex]];
        }

        return vertex;
    }
}
