namespace Vavire.Content;

// Solids with flat sides.
public sealed partial class Shape
{
    /// <summary>A box thinner than this would not show a bevel.</summary>
    const float ThinnestBevelled = .045f;

    /// <summary>A box with bevelled edges that catch the light: 44 triangles, for things that are seen from near.</summary>
    public void Box(Paint paint, P3 centre, P3 size)
    {
        Vector3 low = centre.V - size.V / 2, high = centre.V + size.V / 2;
        float least = MathF.Min(size.V.X, MathF.Min(size.V.Y, size.V.Z));
        float bevel = least < ThinnestBevelled ? 0 : MathF.Min(least * .14f, .035f);
        Extrude(paint, low.X, high.X, bevel, Outline.Rect(low.Z, low.Y, high.Z, high.Y));
    }

    /// <summary>A box with sharp edges: 12 triangles, for scenery.</summary>
    public void Block(Paint paint, P3 centre, P3 size, double yaw = 0, double pitch = 0, double roll = 0)
    {
        Vector3 half = size.V / 2;
        At(centre, () => Extrude(paint, -half.X, half.X, 0, Outline.Rect(-half.Z, -half.Y, half.Z, half.Y)), yaw, pitch, roll);
    }

    /// <summary>A plate standing proud of the side of a <see cref="Body"/>.</summary>
    public void Panel(Paint paint, double proud, params P2[] outline) =>
        Extrude(paint, .97, 1 + proud, proud < .02 ? 0 : Math.Min(proud * .6, .015), outline);

    /// <summary>A cross-section of (x, y) points pushed along z, without bevels: rails, kerbs, roofs.</summary>
    public void Prism(Paint paint, double z0, double z1, params P2[] section) =>
        Turned(() => Extrude(paint, -z1, -z0, 0, section), yaw: 90);

    /// <summary>A side outline of (z, y) points pushed across from x0 to x1, with every edge bevelled.</summary>
    public void Extrude(Paint paint, double x0, double x1, double bevel, params P2[] outline)
    {
        Vector2[] points = Outline.Anticlockwise(outline);
        int count = points.Length;
        float cut = (float)Math.Min(bevel, (x1 - x0) * .45), left = (float)x0, right = (float)x1;
        Vector2[] along = [.. points.Select((point, i) => Vector2.Normalize(points[(i + 1) % count] - point))];
        Vector2[] outward = [.. along.Select(way => new Vector2(way.Y, -way.X))];
        Vector2[] cap = [.. points.Select((point, i) => point - Mitre(outward[(i + count - 1) % count], outward[i]) * cut)];

        // Bevels borrow their neighbours' normals: faces stay flat, and edges shade as if they were round.
        Corner Rim(Vector2 at, int side, float x) => new(new(x, at.Y, at.X), new(0, outward[side].Y, outward[side].X));
        Corner Cap(Vector2 at, float x) => new(new(x, at.Y, at.X), x == right ? Vector3.UnitX : -Vector3.UnitX);

        for (int i = 0; i < count; i++)
        {
            int j = (i + 1) % count;
            float inLeft = left + cut, inRight = right - cut;
            Vector2 start = points[i] + along[i] * cut, end = points[j] - along[i] * cut, next = points[j] + along[j] * cut;
            Face(paint, 0, Rim(start, i, inLeft), Rim(end, i, inLeft), Rim(end, i, inRight), Rim(start, i, inRight));
            if (cut == 0)
            {
                continue;
            }

            float sharpness = 1 - MathF.Max(0, Vector2.Dot(along[i], along[j]));
            Face(paint, sharpness, Rim(end, i, inLeft), Rim(next, j, inLeft), Rim(next, j, inRight), Rim(end, i, inRight));
            foreach (var (x, inner) in (ReadOnlySpan<(float, float)>)[(left, inLeft), (right, inRight)])
            {
                Face(paint, 1, Rim(start, i, inner), Rim(end, i, inner), Cap(cap[j], x), Cap(cap[i], x));
                Face(paint, 1, Rim(end, i, inner), Rim(next, j, inner), Cap(cap[j], x));
            }
        }

        foreach (var (a, b, c) in Outline.Triangulate(cap))
        {
            Face(paint, 0, Cap(a, left), Cap(b, left), Cap(c, left));
            Face(paint, 0, Cap(a, right), Cap(b, right), Cap(c, right));
        }
    }

    /// <summary>
    /// Skins convex rings of equally many points, one after another, and caps both ends: hulls, tombs, tapered towers.
    /// </summary>
    public void Loft(Paint paint, params P3[][] rings)
    {
        static Vector3 Middle(P3[] ring) => ring.Aggregate(Vector3.Zero, (sum, point) => sum + point.V) / ring.Length;

        int count = rings[0].Length;
        for (int ring = 1; ring < rings.Length; ring++)
        {
            P3[] from = rings[ring - 1], to = rings[ring];
            Vector3 inside = (Middle(from) + Middle(to)) / 2;
            for (int i = 0; i < count; i++)
            {
                int j = (i + 1) % count;
                Polygon(paint, from[i].V + to[j].V - inside * 2, from[i], from[j], to[j], to[i]);
            }
        }

        Polygon(paint, Middle(rings[0]) - Middle(rings[1]), rings[0]);
        Polygon(paint, Middle(rings[^1]) - Middle(rings[^2]), rings[^1]);
    }

    static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(1 + Vector2.Dot(a, b), .4f);
}
