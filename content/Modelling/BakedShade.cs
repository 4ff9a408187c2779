using System.Collections;
using System.Runtime.InteropServices;

namespace Vavire.Content;

/// <summary>
/// Darkens the nooks of a model once and for all: its triangles are dropped into a grid of cells, and short rays from every
/// vertex find how much of the sky those cells and the ground at y = 0 hide.
/// </summary>
internal sealed class BakedShade
{
    const int Rays = 14;
    const int StepsInReach = 8;
    const float MostCells = 60_000_000;
    const float Darkest = .7f;

    static readonly Vector3[] Sphere = [.. Enumerable.Range(0, Rays).Select(OnSphere)];

    readonly float cell;
    readonly Vector3 origin;
    readonly int columns, layers, rows;
    readonly BitArray solid;
    readonly bool grounded;

    BakedShade(Bounds bounds, float reach)
    {
        Vector3 size = bounds.Size + new Vector3(reach);
        cell = MathF.Max(reach / StepsInReach, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));
        origin = bounds.Center - size / 2;
        (columns, layers, rows) = ((int)(size.X / cell) + 1, (int)(size.Y / cell) + 1, (int)(size.Z / cell) + 1);
        solid = new BitArray(columns * layers * rows);

        // A model that is centred on its origin, like a gun or a wheel, does not stand on the ground.
        grounded = bounds.Center.Y > bounds.Size.Y / 4;
    }

    /// <summary>Sets every vertex's occlusion from what lies within <paramref name="reach"/> metres of it.</summary>
    public static void Apply(MeshData mesh, float reach)
    {
        var shade = new BakedShade(mesh.Measure(), reach);
        Vector3 Point(int index) => mesh.Vertices[mesh.Indices[index]].Position;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            shade.Fill(Point(i), Point(i + 1), Point(i + 2));
        }

        foreach (ref Vertex vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            vertex.Occlusion = shade.Occlusion(vertex.Position, vertex.Normal);
        }
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Wires and slivers would fill whole cells and cast far more shade than they should.
        if (Vector3.Cross(b - a, c - a).Length() < cell * cell * .3f)
        {
            return;
        }

        float du = cell * .8f / Vector3.Distance(a, b), dv = cell * .8f / Vector3.Distance(a, c);
        for (float u = 0; u <= 1; u += du)
        {
            for (float v = 0; u + v <= 1; v += dv)
            {
                if (CellAt(a + (b - a) * u + (c - a) * v) is >= 0 and var index)
                {
                    solid[index] = true;
                }
            }
        }
    }

    float Occlusion(Vector3 position, Vector3 normal)
    {
        Vector3 start = position + normal * cell * 1.2f;
        float hidden = 0;
        foreach (Vector3 offset in Sphere)
        {
            Vector3 stride = Vector3.Normalize(normal * 1.1f + offset) * cell;
            for (int step = 1; step <= StepsInReach; step++)
            {
                Vector3 at = start + stride * step;
                if ((grounded && at.Y < 0 && position.Y >= 0) || (CellAt(at) is >= 0 and var index && solid[index]))
                {
                    hidden += 1 - .6f * step / StepsInReach;
                    break;
                }
            }
        }

        return MathF.Min(hidden / Rays * 1.15f, Darkest);
    }

    int CellAt(Vector3 position)
    {
        Vector3 at = (position - origin) / cell;
        bool inside = at.X >= 0 && at.Y >= 0 && at.Z >= 0 && at.X < columns && at.Y < layers && at.Z < rows;
        return inside ? ((int)at.Z * layers + (int)at.Y) * columns + (int)at.X : -1;
    }

    static Vector3 OnSphere(int index)
    {
        const float GoldenAngle = 2.39996f;
        float y = (index + .5f) * 2 / Rays - 1, radius = MathF.Sqrt(1 - y * y);
        return new Vector3(MathF.Cos(index * GoldenAngle) * radius, y, MathF.Sin(index * GoldenAngle) * radius);
    }
}
