/*
 * Builds tiling noise from an integer hash, keeping no state, so equal arguments give equal
 * results. Fractal sums layers of Smooth, which blends the hashed values of four grid corners,
 * while Cracks hashes corners into scattered points and compares distances to them. Both reach
 * Hash through Corner, whose wrapping joins opposite edges of the tile; cells must be positive.
 */
namespace Vavire.Engine;

/// <summary>Repeatable noise for textures. Every function repeats when u or v grows by 1, and gives 0 to 1.</summary>
public static class TileNoise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        // Relies on integer overflow wrapping round, so it must not run in a checked context.
        uint hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Clouds: smooth noise on a grid of so many cells, with finer and fainter octaves on top.</summary>
    public static float Fractal(float u, float v, int cells, int octaves, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        float weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            // Doubling a whole number of cells keeps each octave tiling: 4 cells and 3 octaves
            // give grids of 4, 8 and 16, weighted 1, 0.6 and 0.36.
            sum += weight * Smooth(u, v, cells << octave, seed + octave);
            total += weight;
            weight *= 0.6f;
        }
        // Dividing by the summed weights keeps the result within 0 to 1; with no octaves it is 0 /
        // 0, which is NaN.
        return sum / total;
    }

    /// <summary>The distance to the nearest border between random cells.</summary>
    public static float Cracks(float u, float v, int cells)
    {
        Vector2 point = new Vector2(u, v) * cells;
        float nearest = float.MaxValue;
        float second = float.MaxValue;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1;
            int y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            // Only the hash wraps; x and y do not, so a point across the tile's edge still lies
            // beside this one.
            Vector2 seed = new(x + Corner(x, y, cells, 1), y + Corner(x, y, cells, 2));
            float distance = Vector2.Distance(seed, point);
            // Must precede the update of nearest, whose old value may become second: from 0.5 and
            // 0.8, a distance of 0.3 leaves 0.3 and 0.5.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }
        return MathF.Min(second - nearest, 1);
    }

    static float Smooth(float u, float v, int cells, int seed)
    {
        int x = (int)MathF.Floor(u * cells);
        int y = (int)MathF.Floor(v * cells);
        float across = Ease(u * cells - x);
        float below = float.Lerp(Corner(x, y, cells, seed), Corner(x + 1, y, cells, seed), across);
        float above = float.Lerp(Corner(x, y + 1, cells, seed), Corner(x + 1, y + 1, cells, seed), across);
        return float.Lerp(below, above, Ease(v * cells - y));
    }

    /// <summary>
    /// The added cells bring negatives into range: with 4 cells, -1 becomes 3 and 4 becomes 0.
    /// </summary>
    static float Corner(int x, int y, int cells, int seed) => Hash((x % cells + cells) % cells, (y % cells + cells) % cells, seed);

    static float Ease(float t) => t * t * (3 - 2 * t);
}
