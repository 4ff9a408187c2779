namespace Vavire.Content;

// Surfaces without thickness, seen from one side only.
public sealed partial class Shape
{
    /// <summary>A sheet of fewer steps than this along one way keeps them when coarse.</summary>
    const int FewestSheetSteps = 4;

    /// <summary>A flat convex face, seen from the side towards which <paramref name="facing"/> roughly points.</summary>
    public void Polygon(Paint paint, P3 facing, params P3[] points)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 1; i < points.Length - 1; i++)
        {
            normal += Vector3.Cross(points[i].V - points[0].V, points[i + 1].V - points[0].V);
        }

        normal *= Vector3.Dot(normal, facing.V) < 0 ? -1 : 1;
        Face(paint, 0, Array.ConvertAll(points, point => new Corner(point.V, normal)));
    }

    /// <summary>A flat convex face that is seen from both sides: leaves, flags, rags.</summary>
    public void Leaf(Paint paint, params P3[] points)
    {
        var normal = Vector3.Cross(points[1].V - points[0].V, points[2].V - points[0].V);
        Polygon(paint, normal, points);
        Polygon(paint, -normal, points);
    }

    /// <summary>
    /// Four corners, clockwise as they are seen. It is cut into cells no longer than <paramref name="step"/>, which gives
    /// baked shade some corners to land on.
    /// </summary>
    public void Quad(Paint paint, P3 a, P3 b, P3 c, P3 d, double step = double.MaxValue)
    {
        int us = 1 + (int)(Vector3.Distance(a.V, d.V) / step), vs = 1 + (int)(Vector3.Distance(a.V, b.V) / step);
        Sheet(paint, us, vs, (u, v) =>
            Vector3.Lerp(Vector3.Lerp(a.V, b.V, v / (float)vs), Vector3.Lerp(d.V, c.V, v / (float)vs), u / (float)us));
    }

    /// <summary>An upright rectangle that faces +z.</summary>
    public void Wall(Paint paint, double x0, double y0, double x1, double y1, double z = 0, double step = double.MaxValue) =>
        Quad(paint, (x0, y0, z), (x1, y0, z), (x1, y1, z), (x0, y1, z), step);

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(Paint paint, double x0, double z0, double x1, double z1, double y = 0, double step = double.MaxValue) =>
        Quad(paint, (x0, y, z0), (x0, y, z1), (x1, y, z1), (x1, y, z0), step);

    /// <summary>A faceted grid, for rock. It faces up when u runs along x and v along z.</summary>
    public void Sheet(Paint paint, int us, int vs, Func<int, int, Vector3> at)
    {
        (us, int uStep) = Thinned(us, FewestSheetSteps);
        (vs, int vStep) = Thinned(vs, FewestSheetSteps);
        if (uStep * vStep > 1)
        {
            Func<int, int, Vector3> fine = at;
            at = (u, v) => fine(u * uStep, v * vStep);
        }

        for (int u = 0; u < us; u++)
        {
            for (int v = 0; v < vs; v++)
            {
                Vector3 a = at(u, v), b = at(u, v + 1), c = at(u + 1, v + 1), d = at(u + 1, v);
                var normal = Vector3.Cross(c - a, d - b);
                Face(paint, 0, new(a, normal), new(b, normal), new(c, normal), new(d, normal));
            }
        }
    }

    /// <summary>
    /// Smoothly shaded ground over a grid of rising x and z lines. Neighbouring patches of one landscape join unseen.
    /// </summary>
    public void Terrain(Paint paint, float[] xs, float[] zs, Func<float, float, float> height)
    {
        const float Probe = .5f;
        Corner On(float x, float z) => new(
            new Vector3(x, height(x, z), z),
            new Vector3(height(x - Probe, z) - height(x + Probe, z), 2 * Probe, height(x, z - Probe) - height(x, z + Probe)));

        Corner[][] grid = [.. xs.Select(x => zs.Select(z => On(x, z)).ToArray())];
        for (int u = 0; u < xs.Length - 1; u++)
        {
            for (int v = 0; v < zs.Length - 1; v++)
            {
                Face(paint, 0, grid[u][v], grid[u][v + 1], grid[u + 1][v + 1], grid[u + 1][v]);
            }
        }
    }
}
