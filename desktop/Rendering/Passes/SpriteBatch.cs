/*
 * Works out the corners of quads on the CPU and gathers them in one list, four vertices to a quad.
 * Add picks the particle, ribbon or text path by the kind of renderer, and each path appends to
 * that list. Flush uploads the list, draws it in one call and empties it for the next batch.
 * Nothing records which texture a quad belongs to, so drawings that need different ones must have
 * a Flush between them.
 */
using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>Turns particles, ribbons and lettering into quads in the world, and draws them together.</summary>
sealed class SpriteBatch : IDisposable
{
    const int MostQuads = 4096;
    const float StainHeight = 0.04f;

    /// <summary>A particle fades as it comes to fill the view, where it would blind the player and cost the most to draw.</summary>
    const float WidestShown = 2.2f;
    const float WidestUnfaded = 1.2f;

    /// <summary>
    /// The two triangles share the diagonal from corner 0 to corner 2, so a quad's vertices must be
    /// appended in order around its edge.
    /// </summary>
    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    readonly List<PackedVertex> vertices = [];
    /// <summary>
    /// The index pattern is the same for any quads, so it is built once: entry 7 is 7 / 6 * 4 +
    /// QuadCorners[1] = 5, the second corner of the second quad.
    /// </summary>
    readonly VertexArray array = new([], [.. Enumerable.Range(0, MostQuads * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])]);

    public void Add(in Drawing drawing, in View view)
    {
        switch (drawing.Renderer)
        {
            case ParticleEmitter emitter:
                AddParticles(emitter, view);
                break;
            case LineRenderer line:
                AddRibbon(line, view);
                break;
            case TextRenderer text:
                Matrix4x4 matrix = text.Node.Matrix;
                // Size is the height, and the width follows the texture's proportions: at size 1,
                // a texture of 256 by 64 gives a half width of 2.
                float halfWidth = text.Size / 2 * drawing.Texture.Width / drawing.Texture.Height;
                Vector3 across = matrix.X.AsVector3() * halfWidth;
                AddQuad(matrix.Translation, across, matrix.Y.AsVector3() * text.Size / 2, Color.White, WholeTexture);
                break;
        }
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        array.Fill(CollectionsMarshal.AsSpan(vertices));
        // The indices reach no further than MostQuads, so quads added after the first 4096 are not
        // drawn.
        array.Draw(0, Math.Min(vertices.Count / 4, MostQuads) * 6);
        vertices.Clear();
    }

    public void Dispose() => array.Dispose();

    void AddParticles(ParticleEmitter emitter, in View view)
    {
        Matrix4x4 toWorld = emitter.InWorld ? Matrix4x4.Identity : emitter.Node.Matrix;
        // Only the X axis is measured, so the node's scale is taken to be the same along all axes.
        float scale = emitter.InWorld ? 1 : toWorld.X.Length();
        float tile = 1f / emitter.TilesAcross;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            float half = emitter.SizeOf(particle) * scale / 2;
            Color color = emitter.ColorOf(particle);
            if (emitter.Facing == Facing.Ground)
                centre.Y = StainHeight;
            else
                color = color.WithAlpha(color.A * Clearance(centre, half, view));
            // Tested after the fade, so that a particle with no clearance takes up none of the
            // limited quads.
            if (color.A <= 0)
                continue;
            Vector3 velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (right, up) = emitter.Facing switch
            {
                Facing.Flight => AlongFlight(velocity, emitter.Stretch, centre - view.Eye, half),
                Facing.Ground => Turned(Vector3.UnitX * half, Vector3.UnitZ * half, particle.Angle),
                _ => Turned(view.Right * half, view.Up * half, particle.Angle),
            };
            // Tiles are numbered along the rows: with 4 across, tile 6 is row 1, column 2, and its
            // corner lies at (0.5, 0.25).
            var (row, column) = Math.DivRem(particle.Tile, emitter.TilesAcross);
            AddQuad(centre, right, up, color, new Rect(column * tile, row * tile, tile, tile));
        }
    }

    /// <summary>
    /// Compares the particle's half size with half the view's height at its depth, measured along
    /// the view and not straight to the eye. A ratio of 1.7 lies midway between the two limits and
    /// halves the alpha; at or behind the eye the result is 0.
    /// </summary>
    static float Clearance(Vector3 centre, float halfSize, in View view)
    {
        float depth = Vector3.Dot(centre - view.Eye, view.Forward);
        return depth > 0 ? Maths.InverseLerp(WidestShown, WidestUnfaded, halfSize / (depth * view.Lens.Y)) : 0;
    }

    static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    /// <summary>Seen end on, a streak shrinks to a spot and not to nothing.</summary>
    static (Vector3 Right, Vector3 Up) AlongFlight(Vector3 velocity, float stretch, Vector3 sight, float half)
    {
        // Square to both the line of sight and the flight; crossing it with the sight again gives
        // the flight's direction as it appears on screen.
        Vector3 across = Vector3.Cross(sight, velocity).Normalized();
        Vector3 along = Vector3.Cross(across, sight).Normalized();
        return (along * half + velocity * (stretch / 2), across * half);
    }

    void AddRibbon(LineRenderer line, in View view)
    {
        // Starts at the second point, so a line of fewer than two adds nothing and RibbonEdge
        // never divides by zero.
        for (int i = 1; i < line.Points.Length; i++)
        {
            var (startLeft, startRight) = RibbonEdge(line, i - 1, view);
            var (endLeft, endRight) = RibbonEdge(line, i, view);
            vertices.AddRange(startLeft, startRight, endRight, endLeft);
        }
    }

    /// <summary>
    /// The heading runs from the previous point to the next, or from the point itself at either
    /// end. Neighbouring segments therefore work out the same edge where they meet, and no gap
    /// opens at a bend. Colour, width and texture go by the point's number and not by distance: the
    /// second of five points is at 0.25, however they are spaced.
    /// </summary>
    static (PackedVertex Left, PackedVertex Right) RibbonEdge(LineRenderer line, int index, in View view)
    {
        int last = line.Points.Length - 1;
        float along = index / (float)last;
        Vector3 point = line.WorldPoint(index);
        Vector3 heading = line.WorldPoint(Math.Min(index + 1, last)) - line.WorldPoint(Math.Max(index - 1, 0));
        float width = float.Lerp(line.StartWidth, line.EndWidth, along) * (line.InWorld ? 1 : line.Node.Matrix.X.Length());
        Vector3 aside = Vector3.Cross(point - view.Eye, heading).Normalized() * (width / 2);
        uint color = PackedVertex.Pack(Color.Lerp(line.StartColor, line.EndColor, along).Vector);
        return (Corner(point - aside, color, along, 0), Corner(point + aside, color, along, 1));
    }

    /// <summary>
    /// Takes half extents, from the centre to the sides.
    /// </summary>
    void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect tile)
    {
        uint packed = PackedVertex.Pack(color.Vector);
        vertices.AddRange(
            Corner(centre - right - up, packed, tile.X, tile.Y),
            Corner(centre - right + up, packed, tile.X, tile.YMax),
            Corner(centre + right + up, packed, tile.XMax, tile.YMax),
            Corner(centre + right - up, packed, tile.XMax, tile.Y));
    }

    static PackedVertex Corner(Vector3 position, uint color, float u, float v) => new(position, 0, color, 0, new Vector2(u, v));
}
