namespace Vavire.Content;

/// <summary>Colour mixing and solid noise for painting bodies.</summary>
internal static class Pigment
{
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16, (hex >> 8) & 255, hex & 255) / 255;

    public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Math.Clamp(amount, 0, 1));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, level beyond them.</summary>
    public static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>Noise whose features are as many to the metre as given for each axis: stretch it for streaks and strands.</summary>
    public static float Grain(Vector3 at, float x, float y, float z) => Noise.Solid(at * new Vector3(x, y, z));

    /// <summary>Three sizes of noise together.</summary>
    public static float Clouds(Vector3 at, int seed = 0) =>
        0.54f * Noise.Solid(at, seed) + 0.3f * Noise.Solid(at * 2.1f, seed) + 0.16f * Noise.Solid(at * 4.3f, seed);
}
