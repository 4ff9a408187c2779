/*
 * Paints in code, pixel by pixel, the textures that the effects draw with. The sheet holds a grid
 * of sprites: PaintSheet turns a texture coordinate into a tile and a point p from -1 to 1 inside
 * it, lets that tile's painter answer, then fades the border. Beam, Comet, Curtain and Footprint
 * are separate textures with painters of their own. The painters shape alpha from distances and
 * tiling noise, and nearly all leave the colour grey through Tinted, so that the user's colour
 * shows.
 */
using static Vavire.Engine.Maths;

namespace Vavire.Content;

/// <summary>The tiles of the sheet that every particle is cut from, in the sheet's order.</summary>
enum Speck { PuffA, PuffB, PuffC, FlameA, FlameB, FlameC, Glow, Star, SplatA, SplatB, Drop, Streak, Ring, Chunk, Plank, Arc }

/// <summary>Paints the textures of the effects. They are nearly white, and take their colours from where they are used.</summary>
static class EffectSprites
{
    /// <summary>
    /// Four by four gives 16 tiles, one for each Speck. Effects.Of hands the same number to the
    /// emitters, so the painting and the cutting of the sheet stay in step. A seventeenth Speck
    /// would have no tile until this grows.
    /// </summary>
    public const int TilesAcross = 4;

    public static readonly Texture Sheet = Texture.Painted("effect sheet", 768, 768, PaintSheet);

    /// <summary>A hot core in a halo, running along u.</summary>
    public static readonly Texture Beam = Texture.Painted("beam", 8, 64, (_, v) => Tinted(BeamProfile(v * 2 - 1)));

    /// <summary>A beam that swells from nothing to a round head.</summary>
    public static readonly Texture Comet = Texture.Painted("comet", 64, 32, PaintComet);

    /// <summary>Tongues of energy that rise from a bright line at v = 0.</summary>
    public static readonly Texture Curtain = Texture.Painted("curtain", 256, 64, PaintCurtain, repeats: true);

    /// <summary>A soft box, for the shade under a thing.</summary>
    public static readonly Texture Footprint = Texture.Painted("footprint", 32, 32, (u, v) => Tinted(Plateau(u) * Plateau(v)));

    static Color PaintSheet(float u, float v)
    {
        // At u = 0.3, v = 0.6 the row is 2 and the column 1, so the index is 9, SplatB, and p is
        // (-0.6, -0.2). The order of Speck therefore decides where each tile lies.
        var speck = (Speck)((int)(v * TilesAcross) * TilesAcross + (int)(u * TilesAcross));
        Vector2 p = new Vector2(u * TilesAcross % 1, v * TilesAcross % 1) * 2 - Vector2.One;
        // Steps of ten give tiles that share a painter different noise, and leave room for the
        // extra seeds that Flame adds.
        int seed = (int)speck * 10;
        Color color = speck switch
        {
            Speck.PuffA or Speck.PuffB or Speck.PuffC => Puff(p, seed),
            Speck.FlameA or Speck.FlameB or Speck.FlameC => Flame(p, seed),
            Speck.Glow => Glow(p),
            Speck.Star => Star(p),
            Speck.SplatA or Speck.SplatB => Splat(p, seed),
            Speck.Drop => Drop(p),
            Speck.Streak => Tinted(SmoothStep(1, 0.15f, p.Length()) * SmoothStep(-1.3f, 0.2f, p.X)),
            Speck.Ring => Ring(p, seed),
            Speck.Chunk => Chunk(p, seed),
            Speck.Plank => Plank(p, seed),
            _ => Arc(p, seed),
        };

        // A clear border keeps a tile from bleeding into its neighbours.
        return color.WithAlpha(Clamp01(color.A) * SmoothStep(1, 0.93f, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y))));
    }

    static Color Puff(Vector2 p, int seed)
    {
        float billow = Clouds(p, 4, seed);
        // Comparing the noise with a point slightly to one side gives its slope, which brightens
        // one flank of each billow and darkens the other, as if lit.
        float relief = billow - Clouds(p + new Vector2(-0.05f, 0.08f), 4, seed);
        // SmoothStep with its edges reversed falls from 1 to 0. The noise pushes the outline in
        // and out around a radius of 0.85, and the last factor forces it to nothing at 1, so a
        // dense billow isn't cut off by the tile.
        float density = SmoothStep(0, 0.6f, 0.85f - p.Length() + (billow - 0.55f) * 1.1f) * SmoothStep(1, 0.8f, p.Length());
        return Tinted(density, 0.62f + billow * 0.3f + relief * 1.3f);
    }

    /// <summary>Ragged licks that cool from white to red towards their edges.</summary>
    static Color Flame(Vector2 p, int seed)
    {
        // Shifting the sample point by two other noises, one for each axis, bends the round blobs
        // of the noise into licks.
        Vector2 swirled = p + new Vector2(Clouds(p, 3, seed + 5) - 0.5f, Clouds(p, 3, seed + 7) - 0.5f) * 0.7f;
        float heat = 0.8f - p.Length() * 0.95f + (Clouds(swirled, 5, seed) - 0.5f) * 1.25f;
        float core = SmoothStep(0.05f, 0.75f, heat);
        float density = SmoothStep(0, 0.16f, heat) * (0.6f + 0.4f * core) * SmoothStep(1, 0.85f, p.Length());
        // Here the tile carries its own colour: (1, 0.5, 0.3) where core is 0, up to white where
        // it is 1.
        return new Color(1, 0.5f + 0.5f * core, 0.3f + 0.7f * core, density);
    }

    /// <summary>
    /// The factor 1.25 lifts the middle above 1, and PaintSheet clamps it, which leaves a small
    /// solid core out to a radius of about 0.1.
    /// </summary>
    static Color Glow(Vector2 p) => Tinted(MathF.Pow(Clamp01(1 - p.Length()), 2) * 1.25f);

    static Color Star(Vector2 p)
    {
        float rays = Around(p, 13, seed: 3);
        // The divisor is the length of the ray at this bearing, from 0.34 to 1 for noise from 0 to
        // 1. Squaring the noise keeps long rays scarce.
        return Tinted(MathF.Pow(Clamp01(1 - p.Length() / (0.34f + 0.66f * rays * rays)) * 1.7f, 1.2f));
    }

    static Color Splat(Vector2 p, int seed)
    {
        float blots = TileNoise.Fractal(p.X / 2, p.Y / 2, cells: 18, octaves: 2, seed);
        // The seventh power leaves only the peaks of the noise as spikes: 0.9 becomes 0.48, but
        // 0.5 less than 0.01.
        float pool = 0.3f - p.Length() + MathF.Pow(Around(p, 31, seed), 7) * 0.34f + Clouds(p, 4, seed) * 0.24f;
        // The larger of the two depths joins the central pool to loose spots, which appear where
        // blots exceeds 0.56 and need more the farther out they lie.
        float depth = MathF.Max(pool + (blots - 0.5f) * 0.42f, (blots - 0.56f - p.Length() * 0.24f) * 0.8f);
        float shade = 1 - SmoothStep(0, 0.14f, depth) * (0.1f + blots * 0.35f);
        return Tinted(SmoothStep(0, 0.04f, depth) * SmoothStep(1, 0.9f, p.Length()), shade);
    }

    static Color Drop(Vector2 p)
    {
        // Y is divided by the drop's half height, which runs from 0.26 at the left to 0.98 at the
        // right, so the tail points to -x.
        Vector2 tapered = p with { Y = p.Y / (0.62f + 0.36f * p.X) };
        return Tinted(SmoothStep(0.9f, 0.6f, tapered.Length()), 0.85f + 0.15f * p.Y);
    }

    static Color Ring(Vector2 p, int seed) =>
        Tinted(SmoothStep(0.55f, 0.9f, p.Length()) * SmoothStep(0.97f, 0.9f, p.Length()) * (0.3f + Clouds(p, 6, seed)));

    static Color Chunk(Vector2 p, int seed)
    {
        float edge = 0.5f + 0.42f * Around(p, 7, seed);
        return Tinted(SmoothStep(edge, edge - 0.07f, p.Length()), 0.35f + Clouds(p, 4, seed) * 0.7f + p.Y * 0.3f);
    }

    static Color Plank(Vector2 p, int seed)
    {
        // Each end reads its own row of noise, so the two break off differently, and the length
        // varies with Y to look splintered.
        float length = 0.62f + 0.3f * TileNoise.Fractal(p.X > 0 ? 0 : 0.5f, p.Y, cells: 10, octaves: 1, seed);
        // X is scaled down so far that the noise hardly changes along the board, which draws it
        // out into grain.
        float grain = TileNoise.Fractal(p.X * 0.05f, p.Y, cells: 12, octaves: 2, seed);
        float inside = SmoothStep(0.2f, 0.17f, MathF.Abs(p.Y)) * SmoothStep(length, length - 0.04f, MathF.Abs(p.X));
        return Tinted(inside, 0.55f + grain * 0.45f + p.Y);
    }

    static Color Arc(Vector2 p, int seed)
    {
        // The path strays at most 0.75 from the middle for noise from 0 to 1. The beam around it
        // reaches 0.25 to either side, so the arc just fits the tile.
        float path = (TileNoise.Fractal(p.X / 2, 0, cells: 5, octaves: 4, seed) - 0.5f) * 1.5f;
        return Tinted(BeamProfile((p.Y - path) * 4) * SmoothStep(1, 0.6f, MathF.Abs(p.X)));
    }

    /// <summary>
    /// The beam's half width grows from 0.3 at the tail to 1 at the head, so the division never
    /// meets zero.
    /// </summary>
    static Color PaintComet(float u, float v) =>
        Tinted(BeamProfile((v * 2 - 1) / (0.3f + 0.7f * u)) * SmoothStep(-0.25f, 0.5f, u) * SmoothStep(1, 0.94f, u));

    static Color PaintCurtain(float u, float v)
    {
        float tongues = TileNoise.Fractal(u, v * 0.12f, cells: 12, octaves: 3);
        float body = SmoothStep(0.25f + tongues * 0.8f, 0, v) * (0.35f + tongues * 0.6f);
        float ripples = BeamProfile((v - 0.3f - tongues * 0.12f) * 12) * 0.6f
            + BeamProfile((v - 0.55f - tongues * 0.2f) * 16) * 0.55f;
        // The maximum keeps the bright line at the foot unbroken between tongues. The last two
        // factors bring alpha to zero at both edges in v.
        return Tinted(MathF.Max(body + ripples, SmoothStep(0.17f, 0.06f, v)) * SmoothStep(0, 0.04f, v) * SmoothStep(1, 0.85f, v));
    }

    static float Plateau(float t) => SmoothStep(0.49f, 0.12f, MathF.Abs(t - 0.5f));

    /// <summary>
    /// A narrow core plus a wide halo that ends where across is 1 or -1. Callers set the width by
    /// scaling across: a factor of 4 gives a half width of 0.25.
    /// </summary>
    static float BeamProfile(float across) =>
        Clamp01(SmoothStep(0.3f, 0.1f, MathF.Abs(across)) * 0.45f + MathF.Pow(Clamp01(1 - MathF.Abs(across)), 1.6f) * 0.8f);

    static float Clouds(Vector2 p, int cells, int seed) => TileNoise.Fractal(p.X / 2, p.Y / 2, cells, octaves: 4, seed);

    /// <summary>Noise that depends only on the bearing from the middle.</summary>
    static float Around(Vector2 p, int cells, int seed) =>
        TileNoise.Fractal(MathF.Atan2(p.Y, p.X) / MathF.Tau, 0, cells, octaves: 1, seed);

    /// <summary>
    /// Nothing is clamped here. PaintSheet clamps the alpha of its tiles, but not their shade.
    /// </summary>
    static Color Tinted(float alpha, float shade = 1) => new(shade, shade, shade, alpha);
}
