namespace Vavire.Desktop;

/// <summary>Adds up what the sound sources play. The main thread steers it, and the device's thread reads it.</summary>
public sealed class Mixer : IDisposable
{
    /// <summary>The game starts with its volumes at one half, where it should already be loud enough.</summary>
    const float Gain = 1.7f;

    const float Ceiling = 0.97f;

    /// <summary>Changes of volume, stops and restarts take this many samples, so that they do not click.</summary>
    const float Ramp = Sound.SampleRate * 0.012f;

    const float LimiterRecovery = 1f / (Sound.SampleRate * 0.15f);

    /// <summary>A short sound that is still being synthesised after this many seconds has missed its moment.</summary>
    const float LatestStart = 0.25f;

    sealed class Voice
    {
        public SoundSource? Source;
        public Task<float[]> Samples = null!;
        public double Position;
        public float Detune, Pitch, Volume, WantedVolume, StartedAt;
        public bool Loops;
    }

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Stack<Voice> spare = new();
    readonly Random random = new();
    float limiter = 1;

    public Mixer() => SoundSource.Started += Start;

    /// <summary>Follows the sources; call it once a frame.</summary>
    public void Update()
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                bool isLate = !voice.Loops && !voice.Samples.IsCompleted && Time.RealNow > voice.StartedAt + LatestStart;
                if (voice.Source is { IsOn: true } source && !isLate)
                {
                    (voice.WantedVolume, voice.Pitch) = (source.AudibleVolume, source.Pitch * voice.Detune);
                }
                else
                {
                    (voice.Source, voice.WantedVolume) = (null, 0);
                }
            }
        }
    }

    /// <summary>Writes the next samples, left and right by turns.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (Play(voices[i], output))
                {
                    continue;
                }

                voices[i].Source = null;
                spare.Push(voices[i]);
                voices.RemoveAt(i);
            }
        }
        Limit(output);
    }

    public void Dispose() => SoundSource.Started -= Start;

    void Start(SoundSource source)
    {
        lock (gate)
        {
            foreach (var earlier in voices)
            {
                if (earlier.Source == source)
                {
                    (earlier.Source, earlier.WantedVolume) = (null, 0);
                }
            }

            var voice = spare.Count > 0 ? spare.Pop() : new Voice();
            (voice.Source, voice.Samples, voice.Loops) = (source, source.Sound!.Samples, source.Loops);
            (voice.Position, voice.StartedAt) = (0, Time.RealNow);
            voice.Detune = 1 + source.PitchSpread * (random.NextSingle() * 2 - 1);
            (voice.Volume, voice.WantedVolume, voice.Pitch) = (source.AudibleVolume, source.AudibleVolume, source.Pitch * voice.Detune);
            voices.Add(voice);
        }
    }

    /// <summary>False once the voice has nothing more to add.</summary>
    static bool Play(Voice voice, Span<float> output)
    {
        if (!voice.Samples.IsCompletedSuccessfully)
        {
            return voice.Source is not null;
        }

        float[] samples = voice.Samples.Result;
        int length = samples.Length / 2;
        for (int i = 0; i < output.Length; i += 2, voice.Position += voice.Pitch)
        {
            if (voice.Position >= length && !voice.Loops)
            {
                return false;
            }

            voice.Position %= length;
            voice.Volume = Maths.MoveTowards(voice.Volume, voice.WantedVolume, 1 / Ramp);
            int at = (int)voice.Position, next = (at + 1) % length;
            float between = (float)(voice.Position - at);
            output[i] += float.Lerp(samples[2 * at], samples[2 * next], between) * voice.Volume;
            output[i + 1] += float.Lerp(samples[2 * at + 1], samples[2 * next + 1], between) * voice.Volume;
        }
        return voice.Source is not null || voice.Volume > 0;
    }

    // Turns the whole mix down at once when it would clip, and lets it back up slowly.
    void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1])) * Gain;
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            output[i] *= Gain * limiter;
            output[i + 1] *= Gain * limiter;
        }
    }
}
