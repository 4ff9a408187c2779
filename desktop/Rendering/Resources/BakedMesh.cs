/*
 * Flattens all detail levels of a mesh into one vertex list and one index list, with clusters that
 * point into the index list. For each level, AddLevel groups the triangles by pattern and cell,
 * and AddCluster appends each group as one unbroken run of indices. Since every step appends to
 * the same lists, the groups must be worked through once and in turn, which the constructor does
 * before it returns.
 */
using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>
/// A mesh made ready for drawing, on any thread: its vertices packed and shared, its triangles sorted into clusters.
/// </summary>
sealed class BakedMesh
{
    /// <summary>A mesh wider than this is cut into cells, so that what is out of sight can be skipped.</summary>
    const float WidestWhole = 30;

    /// <summary>Cells grow with the distance from the mesh's origin, near which the camera stays.</summary>
    static readonly float[] CellBorders = [-150, -80, -42, -18, 0, 18, 42, 80, 150];

    readonly Dictionary<PackedVertex, int> vertexNumbers = [];

    public BakedMesh(Mesh mesh) => Levels = [.. mesh.Build().Select(AddLevel)];

    public List<PackedVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Cluster[][] Levels { get; }

    /// <summary>
    /// Only width and depth decide on cutting, not height. A triangle goes by the pattern of its
    /// first corner.
    /// </summary>
    Cluster[] AddLevel(MeshData mesh)
    {
        float[] sizes = MeshParts.Sizes(mesh);
        Vector3 extent = mesh.Measure().Size;
        bool cut = MathF.Max(extent.X, extent.Z) > WidestWhole;
        return
        [
            .. Enumerable.Range(0, mesh.TriangleCount)
                .GroupBy(triangle => (Corner(mesh, triangle, 0).Paint.Pattern, Cell: cut ? CellOf(mesh, triangle) : 0))
                .Select(group => AddCluster(mesh, group.Key.Pattern, group.ToLookup(triangle => Cluster.Grade(sizes[triangle])))),
        ];
    }

    /// <summary>
    /// Writes the largest grades first and notes the running total after each. With 2 triangles in
    /// grade 15 and 3 in grade 14, the counts are 6 and 15, and an empty grade repeats the total
    /// before it.
    /// </summary>
    Cluster AddCluster(MeshData mesh, Pattern pattern, ILookup<int, int> trianglesByGrade)
    {
        int firstIndex = Indices.Count;
        var counts = new int[Cluster.Grades];
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        for (int grade = Cluster.Grades - 1; grade >= 0; grade--)
        {
            foreach (int triangle in trianglesByGrade[grade])
            {
                for (int corner = 0; corner < 3; corner++)
                {
                    Vector3 position = AddVertex(mesh, mesh.Indices[triangle * 3 + corner]);
                    min = Vector3.Min(min, position);
                    max = Vector3.Max(max, position);
                }
            }
            counts[grade] = Indices.Count - firstIndex;
        }
        // Vertices are shared only within a cluster; the next one starts with its own.
        vertexNumbers.Clear();
        return new Cluster(pattern, Bounds.Between(min, max), firstIndex, counts);
    }

    Vector3 AddVertex(MeshData mesh, int index)
    {
        var vertex = PackedVertex.From(mesh.Vertices[index], mesh.Skin.Count > 0 ? mesh.Skin[index] : default);
        ref int number = ref CollectionsMarshal.GetValueRefOrAddDefault(vertexNumbers, vertex, out bool seen);
        if (!seen)
        {
            number = Vertices.Count;
            Vertices.Add(vertex);
        }
        Indices.Add(number);
        return vertex.Position;
    }

    static Vertex Corner(MeshData mesh, int triangle, int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]];

    /// <summary>
    /// Goes by the triangle's centre, so a cluster's bounds may reach past its cell. With ten bands
    /// to an axis, a centre at X 50, Z -5 falls in bands 7 and 4, which makes cell 74.
    /// </summary>
    static int CellOf(MeshData mesh, int triangle)
    {
        Vector3 centre = Vector3.Zero;
        for (int corner = 0; corner < 3; corner++)
        {
            centre += Corner(mesh, triangle, corner).Position / 3;
        }

        return Band(centre.X) * (CellBorders.Length + 1) + Band(centre.Z);
    }

    /// <summary>
    /// Counts the borders at or below the coordinate, which relies on their rising order: 0 below
    /// -150, 9 from 150 on.
    /// </summary>
    static int Band(float coordinate)
    {
        int band = 0;
        while (band < CellBorders.Length && coordinate >= CellBorders[band])
        {
            band++;
        }

        return band;
    }
}
