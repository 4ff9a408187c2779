/*
 * Walks the inner points of a field's grid and looks for a change of sign along the three edges
 * that lead on from each. Such an edge gives two triangles between the four cells around it, and a
 * cell's single vertex ends up at the mean of the crossings found on its edges.
 */
namespace Vavire.Content;

/// <summary>The surface of a field as triangles: a quad for each grid edge that crosses it, a vertex for each cell.</summary>
internal sealed class SurfaceNet
{
    readonly Field field;
    readonly int[] strides;
    readonly Dictionary<int, int> vertexOfCell = [];
    readonly List<Vector4> crossingSums = [];
    readonly List<int> triangles = [];

    SurfaceNet(Field field)
    {
        this.field = field;
        strides = [field.Index(1, 0, 0), field.Index(0, 1, 0), field.Index(0, 0, 1)];
    }

    public static (Vector3[] Points, int[] Triangles) Of(Field field)
    {
        var net = new SurfaceNet(field);
        // The outermost layer is left out, so that steps back to neighbouring cells and on to the
        // next point stay within the grid.
        for (int y = 1; y < field.Height - 1; y++)
        {
            for (int x = 1; x < field.Width - 1; x++)
            {
                for (int z = 1; z < field.Depth - 1; z++)
                {
                    net.CrossEdgesFrom(x, y, z);
                }
            }
        }

        return ([.. net.crossingSums.Select(sum => field.Min + sum.AsVector3() / sum.W * field.Cell)], [.. net.triangles]);
    }

    void CrossEdgesFrom(int x, int y, int z)
    {
        int cell = field.Index(x, y, z);
        float here = field[cell];
        // A point at the band or beyond is skipped, which relies on none of its neighbours being
        // inside.
        for (int axis = 0; axis < 3 && here < field.Band; axis++)
        {
            float next = field[cell + strides[axis]];
            if (here < 0 == next < 0)
            {
                continue;
            }

            var crossing = new Vector3(x, y, z);
            // From -0.25 to 0.75 the crossing lies 0.25 of the way along. The signs differ, so the
            // divisor is not zero.
            crossing[axis] += here / (here - next);
            int across = strides[(axis + 1) % 3], up = strides[(axis + 2) % 3];
            int a = Vertex(cell - across - up, crossing), b = Vertex(cell - up, crossing);
            int c = Vertex(cell, crossing), d = Vertex(cell - across, crossing);
            // The winding follows the sign, so that triangles face the side where the field is not
            // negative.
            triangles.AddRange(here < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
        }
    }

    int Vertex(int cell, Vector3 crossing)
    {
        if (!vertexOfCell.TryGetValue(cell, out int vertex))
        {
            vertexOfCell[cell] = vertex = crossingSums.Count;
            crossingSums.Add(default);
        }

        crossingSums[vertex] += new Vector4(crossing, 1);
        return vertex;
    }
}
