namespace Vavire.Content;

/// <summary>
/// Seeded choices for scattering things about. A model is the same in every run, and play's chance is left alone.
/// </summary>
public sealed class Dice(int seed)
{
    int rolls;

    public float Between(double least, double most) => (float)double.Lerp(least, most, Noise.Hash(rolls++, seed, seed + 7));

    /// <summary>A value within <paramref name="reach"/> of zero.</summary>
    public float Spread(double reach) => Between(-reach, reach);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => Math.Min((int)Between(0, count), count - 1);

    public bool Odds(double chance) => Between(0, 1) < chance;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    /// <summary>A point within <paramref name="reach"/> of the origin on each axis.</summary>
    public Vector3 Offset(double reach) => new(Spread(reach), Spread(reach), Spread(reach));
}
