namespace Vavire.Content;

/// <summary>How one sound effect is made.</summary>
/// <param name="Seconds">Its length, with the echo.</param>
/// <param name="Loudness">In decibels below full scale.</param>
/// <param name="Echo">How much of it the surroundings give back.</param>
sealed record SoundRecipe(AudioType Type, float Seconds, float Loudness, float Echo, Func<Signal> Make)
{
    /// <summary>A loop is made this much longer than it lasts, and the extra is faded over its start.</summary>
    public const float Overlap = 0.25f;

    const float Rumble = 25;

    /// <summary>How far its pitch strays from one time to the next.</summary>
    public float Spread { get; init; }

    public Sound ToSound() => new(Type.ToString(), Seconds, () =>
    {
        bool loops = AudioController.isContinuous(Type);
        var signal = Make().HighPass(Rumble);
        if (loops)
        {
            signal.Shape(t => MathF.Sqrt(Maths.Clamp01(MathF.Min(t, Seconds + Overlap - t) / Overlap)));
        }

        return new Mixdown(Seconds, loops).Add(signal, echo: Echo).Finish(Loudness);
    });
}
