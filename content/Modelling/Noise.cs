namespace Vavire.Content;

/// <summary>Repeatable noise for shaping ground, rock and wrecks. Every value is in 0..1.</summary>
public static class Noise
{
    /// <summary>The metres after which <see cref="Solid"/> repeats along x and z.</summary>
    const int Period = 256;

    public static float Hash(int x, int y, int seed = 0) => TileNoise.Hash(x, y, seed);

    /// <summary>Fractal noise that repeats when <paramref name="u"/> or <paramref name="v"/> grows by 1.</summary>
    public static float Fractal(float u, float v, int cells, int octaves, int seed) =>
        TileNoise.Fractal(u, v, cells, octaves, seed);

    /// <summary>Smooth noise through space, with features about a metre across.</summary>
    public static float Solid(Vector3 at, int seed = 0)
    {
        int floor = (int)MathF.Floor(at.Y);
        float Layer(int layer) => TileNoise.Fractal(at.X / Period, at.Z / Period, Period, 1, seed + layer * 31);
        return float.Lerp(Layer(floor), Layer(floor + 1), at.Y - floor);
    }
}
