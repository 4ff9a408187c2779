namespace Vavire.Content;

/// <summary>A piece as seen from one side, and the rectangle of the texture that holds that picture.</summary>
internal sealed class Chart
{
    public static readonly Color Unpainted = new(0.3f, 0.28f, 0.24f, Piece.Plain);

    const float EdgeContrast = 0.25f;

    static readonly Vector3[] Sides = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY];

    readonly Piece piece;
    readonly Field clay;
    readonly Vector3 across;
    readonly Vector3 up;
    readonly Vector2 extent;
    float texelsPerUnit;

    Chart(Piece piece, Field clay, Vector3 side)
    {
        this.piece = piece;
        this.clay = clay;
        Side = side;
        across = side.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
        up = side.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        extent = Flatten(clay.Max);
    }

    /// <summary>The direction in which the viewer stands.</summary>
    public Vector3 Side { get; }

    public int Left { get; private set; }

    public int Bottom { get; private set; }

    public int Width => (int)(extent.X * texelsPerUnit) + 1;

    public int Height => (int)(extent.Y * texelsPerUnit) + 1;

    /// <summary>The front, back, sides and top of a piece, the front first.</summary>
    public static Chart[] Around(Piece piece, Field clay) => [.. Sides.Select(side => new Chart(piece, clay, side))];

    /// <summary>Lays the charts out in rows on a square texture, as large as they will go.</summary>
    public static void Pack(IEnumerable<Chart> charts, int size)
    {
        Chart[] tallestFirst = [.. charts.OrderByDescending(chart => chart.extent.Y * chart.piece.Sharpness)];
        float scale = size / 2f;
        while (!TryPack(tallestFirst, size, scale))
        {
            scale *= 0.97f;
        }
    }

    /// <summary>Where a point of the piece lies in the texture, in texels.</summary>
    public Vector2 Texel(Vector3 point) => new Vector2(Left, Bottom) + Flatten(point) * texelsPerUnit;

    /// <summary>Whether no other part of the piece stands between a point of its surface and the viewer.</summary>
    public bool Shows(Vector3 point)
    {
        point += clay.Normal(point, 1) * Math.Max(0, clay.Cell - clay.Distance(point));
        for (float travelled = 0, limit = DepthAhead(point, Side); travelled < limit;)
        {
            float distance = clay.Distance(point + Side * travelled);
            if (distance < -clay.Cell * 0.7f)
            {
                return false;
            }

            travelled += Math.Max(distance, clay.Cell);
        }

        return true;
    }

    /// <summary>Paints one row of the picture by looking at the piece through each texel.</summary>
    public void PaintRow(int row, Span<Color> texels)
    {
        Vector3 front = clay.Min + Vector3.Max(Side, Vector3.Zero) * (clay.Max - clay.Min);
        Vector4 Sample(float x, float y) =>
            Look(front + (across * x + up * (row + y)) / texelsPerUnit) is Vector3 point ? Shade(point) : Unpainted.Vector;

        Vector4 before = Unpainted.Vector, here = Sample(0.5f, 0.5f);
        for (int column = 0; column < texels.Length; column++)
        {
            // Only the texels at an edge in the paint are worth more looks.
            Vector4 next = Sample(column + 1.5f, 0.5f);
            bool isEdge = Vector4.Distance(before, next) > EdgeContrast;
            texels[column] = Color.From(isEdge ? (here + Sample(column + 0.15f, 0.25f) + Sample(column + 0.85f, 0.75f)) / 3 : here);
            (before, here) = (here, next);
        }
    }

    static bool TryPack(Chart[] charts, int size, float scale)
    {
        int left = 0, bottom = 0, top = 0;
        foreach (Chart chart in charts)
        {
            chart.texelsPerUnit = chart.piece.Sharpness * scale;
            if (left + chart.Width > size)
            {
                (left, bottom) = (0, top);
            }

            (chart.Left, chart.Bottom) = (left, bottom);
            left += chart.Width;
            top = Math.Max(top, bottom + chart.Height);
            if (left > size || top > size)
            {
                return false;
            }
        }

        return true;
    }

    Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - clay.Min, across), Vector3.Dot(point - clay.Min, up));

    float DepthAhead(Vector3 point, Vector3 way) =>
        Math.Max(Vector3.Dot(clay.Max - point, way), Vector3.Dot(clay.Min - point, way));

    /// <summary>A ray that just misses answers its closest point, which pads the outline against filtering.</summary>
    Vector3? Look(Vector3 from)
    {
        float closest = clay.Band * 0.98f;
        Vector3? seen = null;
        for (float travelled = 0, limit = DepthAhead(from, -Side); travelled < limit && closest > clay.Cell * 0.1f;)
        {
            Vector3 point = from - Side * travelled;
            float distance = clay.Distance(point);
            if (distance < closest)
            {
                (closest, seen) = (distance, point);
            }

            travelled += Math.Max(distance * 0.9f, clay.Cell * 0.25f);
        }

        return seen;
    }

    /// <summary>Creases are darkened and tops are lit in the paint, which keeps the detail that thinning throws away.</summary>
    Vector4 Shade(Vector3 point)
    {
        Vector3 normal = clay.Normal(point, 0.6f);
        point -= normal * clay.Distance(point);
        Vector4 paint = piece.Paint(new Spot(point, normal, clay.LumpAt(point)));
        float Openness(float reach) => Math.Clamp(clay.Distance(point + normal * reach) / reach, 0, 1);
        float open = (Openness(clay.Cell * 1.4f) + Openness(clay.Cell * 3.4f)) / 2;
        float light = paint.W > Piece.Plain ? 1 : (0.22f + 0.78f * open) * (0.9f + 0.16f * normal.Y);
        return new Vector4(Vector3.Min(paint.AsVector3() * light, Vector3.One), paint.W);
    }
}
