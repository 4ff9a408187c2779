namespace Vavire.Content;

/// <summary>Pieces of side-view drawings, as (z, y) points, and the plane geometry that works on them.</summary>
public static class Outline
{
    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static P2[] Rect(double z0, double y0, double z1, double y1) => [(z0, y0), (z1, y0), (z1, y1), (z0, y1)];

    /// <summary>A wheel arch rising from the sill, drawn from rear to front.</summary>
    public static P2[] Arch(double z, double sill, double halfWidth, double top)
    {
        double shoulder = top - (top - sill) * .32;
        return
        [
            (z - halfWidth, sill), (z - halfWidth * .8, shoulder), (z - halfWidth * .48, top),
            (z + halfWidth * .48, top), (z + halfWidth * .8, shoulder), (z + halfWidth, sill),
        ];
    }

    /// <summary>Thickens a line, upwards where it runs forwards: fenders, windscreens, stripes.</summary>
    public static P2[] Band(double thickness, params P2[] line)
    {
        var outline = new P2[line.Length * 2];
        for (int i = 0; i < line.Length; i++)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)].V - line[Math.Max(i - 1, 0)].V);
            outline[i] = line[i];
            outline[^(i + 1)] = line[i].V + new Vector2(-along.Y, along.X) * (float)thickness;
        }

        return outline;
    }

    /// <summary>Moves every point away from the outline's middle: the frame round a window.</summary>
    public static P2[] Grown(double by, P2[] outline)
    {
        Vector2 middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point.V) / outline.Length;
        return [.. outline.Select(point => (P2)(point.V + Vector2.Normalize(point.V - middle) * (float)by))];
    }

    /// <summary>Reads a piecewise-linear curve, which is flat beyond its ends.</summary>
    public static float Sample(P2[] curve, float at)
    {
        if (at <= curve[0].V.X)
        {
            return curve[0].V.Y;
        }

        for (int i = 1; i < curve.Length; i++)
        {
            Vector2 from = curve[i - 1].V, to = curve[i].V;
            if (at < to.X)
            {
                return float.Lerp(from.Y, to.Y, (at - from.X) / (to.X - from.X));
            }
        }

        return curve[^1].V.Y;
    }

    /// <summary>The outline's points in anticlockwise order, whichever way it was drawn.</summary>
    internal static Vector2[] Anticlockwise(P2[] outline)
    {
        Vector2[] points = [.. outline.Select(point => point.V)];
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            area += Cross(points[i], points[(i + 1) % points.Length]);
        }

        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] polygon)
    {
        List<Vector2> left = [.. polygon];
        for (int i = 0, misses = 0; left.Count > 2 && misses <= left.Count; i++, misses++)
        {
            Vector2 a = left[i % left.Count], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            if (Cross(b - a, c - b) > 0 && !left.Exists(point => Encloses(a, b, c, point)))
            {
                yield return (a, b, c);
                left.RemoveAt((i + 1) % left.Count);
                misses = 0;
            }
        }
    }

    static bool Encloses(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c
        && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
