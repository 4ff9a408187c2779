namespace Vavire.Content;

/// <summary>A value that changes over the seconds of a sound: a pitch, a filter's edge, a loudness.</summary>
delegate float Contour(float seconds);

/// <summary>One layer of a sound, in mono. Each operation changes it in place and returns it; <c>+</c> lays two together.</summary>
sealed class Signal(float[] samples)
{
    const float Rate = Sound.SampleRate;

    /// <summary>A decay is over when it has fallen by this many powers of e, about 60 dB.</summary>
    const float Inaudible = 6.9f;

    enum Pass { Low, Band, High }

    public float[] Samples => samples;

    public float Seconds => samples.Length / Rate;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        for (int i = 0; i < shorter.Samples.Length; i++)
        {
            longer.Samples[i] += shorter.Samples[i];
        }

        return longer;
    }

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b);

    public Signal At(float delay) => new([.. new float[SamplesIn(delay)], .. samples]);

    public Signal Shape(Contour loudness)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= loudness(i / Rate);
        }

        return this;
    }

    /// <summary>Rises quickly and dies away to nothing by its end.</summary>
    public Signal Decay(float attack = 0.001f) => Shape(t => MathF.Min(t / attack, 1) * MathF.Exp(-Inaudible * t / Seconds));

    /// <summary>Fades in and out, and holds between.</summary>
    public Signal Swell(float rise, float fall) => Shape(t => Maths.SmoothStep(0, rise, t) * Maths.SmoothStep(Seconds, Seconds - fall, t));

    public Signal Tremolo(float rate, float depth) => Shape(t => 1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * rate * t)));

    /// <summary>Scales it so that its highest peak is the given one.</summary>
    public Signal Level(float peak)
    {
        float gain = peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        return Shape(_ => gain);
    }

    /// <summary>Overdrives it: 2 warms, 20 tears.</summary>
    public Signal Drive(float amount)
    {
        Level(amount);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(samples[i]);
        }

        return this;
    }

    public Signal LowPass(float edge, float resonance = 0.7f) => LowPass(_ => edge, resonance);

    public Signal LowPass(Contour edge, float resonance = 0.7f) => Filter(Pass.Low, edge, resonance);

    public Signal HighPass(float edge) => Filter(Pass.High, _ => edge, 0.7f);

    public Signal Band(float centre, float resonance = 1) => Band(_ => centre, resonance);

    public Signal Band(Contour centre, float resonance = 1) => Filter(Pass.Band, centre, resonance);

    public Signal Copy() => new([.. samples]);

    // A state-variable filter, which stays stable while its edge sweeps.
    Signal Filter(Pass pass, Contour edge, float resonance)
    {
        const int RetuneEvery = 16;
        float damping = 1 / resonance, tuning = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                tuning = MathF.Tan(MathF.PI * Maths.Clamp(edge(i / Rate), 10, Rate * 0.45f) / Rate);
            }

            float band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + damping));
            float low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
        return this;
    }
}
