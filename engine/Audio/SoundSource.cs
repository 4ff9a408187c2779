namespace Vavire.Engine;

/// <summary>Plays one sound at a time. It keeps its own account, so the game behaves alike with and without a speaker.</summary>
public sealed class SoundSource : Component
{
    float? startedAt;

    /// <summary>Raised whenever a source starts its sound from the beginning.</summary>
    public static event Action<SoundSource>? Started;

    /// <summary>Scales every source's volume.</summary>
    public static float MasterVolume { get; set; } = 1;

    public Sound? Sound { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public float AudibleVolume => Volume * MasterVolume;

    public float Pitch { get; set; } = 1;

    /// <summary>How far the pitch may stray at each start, so that a sound heard often does not tire the ear.</summary>
    public float PitchSpread { get; set; }

    /// <summary>Started and not stopped since, whether or not the sound has run out.</summary>
    public bool IsOn => startedAt is not null;

    /// <summary>Sound runs on real time: a pause does not hold it.</summary>
    public bool IsPlaying => IsOn && (Loops || (Time.RealNow - startedAt) * Pitch < Sound?.Length);

    public void Play()
    {
        if (Sound is null || !IsRunning)
        {
            return;
        }

        startedAt = Time.RealNow;
        Started?.Invoke(this);
    }

    public void Stop() => startedAt = null;

    protected override void OnDisable() => Stop();
}
