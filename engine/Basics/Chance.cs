namespace Vavire.Engine;

/// <summary>The one generator that play draws from: the same seed and input give the same game.</summary>
public static class Chance
{
    static Random generator = new();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => generator.NextSingle();

    /// <summary>A whole number from min up to, but not including, max; min when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? generator.Next(min, max) : generator.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InUnitSphere() => generator.NextDirection() * MathF.Cbrt(Value);

    public static Vector3 NextDirection(this Random random)
    {
        float height = random.NextSingle() * 2 - 1, radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new(cos * radius, height, sin * radius);
    }
}
