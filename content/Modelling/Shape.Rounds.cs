namespace Vavire.Content;

// Things that are round in section.
public sealed partial class Shape
{
    /// <summary>Where an outline turns by less than this cosine allows, a lathe shades it smooth.</summary>
    const float SmoothTurn = .75f;

    /// <summary>Halved, fewer sides would make less than a square; from afar, a square post passes for a round one.</summary>
    const int FewestRoundSides = 8;

    /// <summary>A (z, radius) outline spun about the z axis. Drawn from back to front, it faces outwards.</summary>
    public void Lathe(Paint paint, int sides, params P2[] outline)
    {
        sides = Thinned(sides, FewestRoundSides).Count;
        Vector2 Outward(int segment)
        {
            Vector2 along = outline[segment + 1].V - outline[segment].V;
            return Vector2.Normalize(new Vector2(-along.Y, along.X));
        }

        Corner Spun(int point, int segment, int side)
        {
            Vector2 at = outline[point].V, normal = Outward(segment);
            Vector2 neighbour = Outward(Math.Clamp(2 * point - 1 - segment, 0, outline.Length - 2));
            if (Vector2.Dot(normal, neighbour) > SmoothTurn)
            {
                normal += neighbour;
            }

            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return new Corner(new(cos * at.Y, sin * at.Y, at.X), new(cos * normal.Y, sin * normal.Y, normal.X));
        }

        for (int i = 0; i < outline.Length - 1; i++)
        {
            for (int side = 0; side < sides; side++)
            {
                Face(paint, 0, Spun(i, i, side), Spun(i + 1, i, side), Spun(i + 1, i, side + 1), Spun(i, i, side + 1));
            }
        }
    }

    /// <summary>A (height, radius) outline spun about an upright axis: posts, tanks, urns.</summary>
    public void Column(Paint paint, P3 foot, int sides, params P2[] outline) => Upright(foot, () => Lathe(paint, sides, outline));

    public void Ball(Paint paint, P3 centre, double radius, int sides = 10)
    {
        int steps = Math.Max(sides / 2, 2);
        P2 OnMeridian(int step) => (-Math.Cos(Math.PI * step / steps) * radius, Math.Sin(Math.PI * step / steps) * radius);
        Column(paint, centre, sides, [.. Enumerable.Range(0, steps + 1).Select(OnMeridian)]);
    }

    /// <summary>A ring round the z axis with a round section: coils, handles, steering wheels.</summary>
    public void Torus(Paint paint, P3 centre, double radius, double thickness, int sides = 14)
    {
        const int Steps = 6;
        P2 OnSection(int step) =>
            (-Math.Cos(Math.Tau * step / Steps) * thickness, radius + Math.Sin(Math.Tau * step / Steps) * thickness);
        At(centre, () => Lathe(paint, sides, [.. Enumerable.Range(0, Steps + 1).Select(OnSection)]));
    }

    public void Cylinder(Paint paint, double radius, P3 from, P3 to, int sides = 10) =>
        Sweep(paint, radius, radius, sides, from, to);

    /// <summary>The cheapest straight bar, open at its ends: railings, struts, wires.</summary>
    public void Rod(Paint paint, double radius, P3 from, P3 to, int sides = 4) =>
        Tube(paint, radius, radius, sides, false, [from, to]);

    public void Spike(Paint paint, double radius, P3 root, P3 tip, int sides = 6) =>
        Tube(paint, radius, 0, sides, false, [root, tip]);

    /// <summary>A bent pipe through the points, its corners rounded.</summary>
    public void Pipe(Paint paint, double radius, params P3[] points)
    {
        List<P3> path = [points[0]];
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector3 bend = points[i].V;
            Vector3 Towards(P3 other) =>
                Vector3.Lerp(bend, other.V, MathF.Min(.4f, (float)radius * 2.5f / Vector3.Distance(bend, other.V)));
            Vector3 entry = Towards(points[i - 1]), exit = Towards(points[i + 1]);
            path.AddRange(entry, (entry + exit) / 4 + bend / 2, exit);
        }

        path.Add(points[^1]);
        Sweep(paint, radius, radius, radius < .03 ? 5 : 8, [.. path]);
    }

    /// <summary>A cable or hose hanging between two points.</summary>
    public void Cable(Paint paint, double radius, P3 from, P3 to, double sag)
    {
        const int Steps = 8;
        P3 Along(float t) => Vector3.Lerp(from.V, to.V, t) - Vector3.UnitY * (float)sag * 4 * t * (1 - t);
        Tube(paint, radius, radius, 3, false, [.. Enumerable.Range(0, Steps + 1).Select(step => Along(step / (float)Steps))]);
    }

    /// <summary>A capped round section carried along a path, tapering from one radius to the other.</summary>
    public void Sweep(Paint paint, double firstRadius, double lastRadius, int sides, params P3[] path) =>
        Tube(paint, firstRadius, lastRadius, sides, true, path);

    void Tube(Paint paint, double firstRadius, double lastRadius, int sides, bool capped, P3[] path)
    {
        sides = Thinned(sides, FewestRoundSides).Count;
        // Any direction serves as a start, as long as no path runs along it.
        var across = new Vector3(.31f, .83f, .46f);
        Corner[] previous = [];
        for (int i = 0; i < path.Length; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)].V - path[Math.Max(i - 1, 0)].V);
            across = Vector3.Normalize(across - ahead * Vector3.Dot(across, ahead));
            float radius = (float)double.Lerp(firstRadius, lastRadius, i / (path.Length - 1.0));
            var ring = new Corner[sides];
            for (int side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                Vector3 outward = across * cos + Vector3.Cross(ahead, across) * sin;
                ring[side] = new Corner(path[i].V + outward * radius, outward);
            }

            for (int side = 0; side < previous.Length; side++)
            {
                Face(paint, 0, previous[side], previous[(side + 1) % sides], ring[(side + 1) % sides], ring[side]);
            }

            if (capped && (i == 0 || i == path.Length - 1))
            {
                Vector3 facing = i == 0 ? -ahead : ahead;
                Face(paint, 0, Array.ConvertAll(ring, corner => corner with { Normal = facing }));
            }

            previous = ring;
        }
    }
}
