namespace Vavire.Engine;

/// <summary>A sound that states its length, so that only a host with a speaker ever has to synthesise it.</summary>
/// <param name="synthesise">Makes the samples, left and right by turns, at <see cref="SampleRate"/>.</param>
public sealed class Sound(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Made off the main thread when first asked for.</summary>
    public Task<float[]> Samples => samples.Value;
}
