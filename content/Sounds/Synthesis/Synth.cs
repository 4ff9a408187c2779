namespace Vavire.Content;

/// <summary>The raw material of every sound. Its noise is seeded by what is asked for, so a sound is the same in every run.</summary>
static class Synth
{
    const float Rate = Sound.SampleRate;

    /// <summary>Goes from one pitch to another, evenly to the ear, and stays there.</summary>
    public static Contour Glide(float from, float to, float seconds) => t => from * MathF.Pow(to / from, MathF.Min(t / seconds, 1));

    public static Contour Through(params ReadOnlySpan<(float Time, float Value)> points) => Curve.Smooth(points).Evaluate;

    public static Contour Wobble(this Contour pitch, float rate, float depth) =>
        t => pitch(t) * (1 + depth * MathF.Sin(MathF.Tau * rate * t));

    public static Signal Sine(float seconds, Contour pitch) => Oscillator(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Contour pitch) => Oscillator(seconds, pitch, SoftSaw);

    public static Signal Square(float seconds, Contour pitch) =>
        Oscillator(seconds, pitch, (phase, step) => SoftSaw(phase, step) - SoftSaw((phase + 0.5f) % 1, step));

    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new Random(Signal.SamplesIn(seconds) + seed);
        return Fill(seconds, () => random.NextSingle() * 2 - 1);
    }

    /// <summary>Single sparks, so many a second.</summary>
    public static Signal Crackle(float seconds, Contour density, int seed = 0)
    {
        var random = new Random(Signal.SamplesIn(seconds) - seed);
        float spark = 0, time = 0;
        return Fill(seconds, () =>
        {
            spark = random.NextSingle() < density(time += 1 / Rate) / Rate ? MathF.Pow(random.NextSingle(), 2) : spark * 0.985f;
            return spark * (random.NextSingle() * 2 - 1);
        });
    }

    /// <summary>A blow that is felt more than heard.</summary>
    public static Signal Thump(float seconds, float from, float to) => Sine(seconds, Glide(from, to, seconds / 4)).Decay();

    /// <summary>A short burst of noise around a pitch: a click, a slap, a splash.</summary>
    public static Signal Burst(float seconds, float pitch, float resonance = 1) =>
        Noise(seconds, (int)pitch).Band(pitch, resonance).Decay().Level(1);

    /// <summary>Air that rushes past.</summary>
    public static Signal Whoosh(float seconds, float from, float peak, float to) => Noise(seconds, (int)peak)
        .Band(Through((0, from), (seconds * 0.4f, peak), (seconds, to)), 1.6f).Swell(seconds * 0.4f, seconds * 0.6f).Level(1);

    /// <summary>A struck body that rings at these multiples of its pitch, the higher ones softer and shorter.</summary>
    public static Signal Struck(float seconds, float pitch, params float[] modes) => Signal.Sum(modes.Select((mode, i) =>
        Sine(seconds / (1 + 0.3f * i), _ => pitch * mode).Decay().Level(1 / (1 + 0.5f * i)))).Level(1);

    public static Signal Metal(float seconds, float pitch) =>
        (Struck(seconds, pitch, 1, 1.59f, 2.14f, 2.76f, 3.41f, 4.83f, 5.4f, 7.1f) + Burst(0.04f, pitch * 4).Level(0.7f)).Level(1);

    public static Signal Wood(float seconds, float pitch) =>
        (Struck(seconds, pitch, 1, 1.83f, 2.57f, 4.2f) + Burst(seconds / 2, pitch * 3, 1.5f).Level(0.8f)).Level(1);

    public static Signal Bell(float seconds, float pitch) => Struck(seconds, pitch, 1, 2, 3.01f, 4.17f, 5.43f);

    /// <summary>A plucked string: a burst of noise that goes round a loop one period long and is smoothed each time.</summary>
    public static Signal Pluck(float seconds, float pitch, float sustain = 0.996f)
    {
        float period = Rate / pitch - 0.5f, part = period % 1;
        int whole = (int)period;
        float[] pick = Noise((whole + 3) / Rate).LowPass(4000).Samples, wire = new float[Signal.SamplesIn(seconds)];
        for (int i = 0; i < wire.Length; i++)
        {
            wire[i] = i < whole + 2 ? pick[i] : sustain * ((1 - part) * wire[i - whole] + wire[i - whole - 1] + part * wire[i - whole - 2]) / 2;
        }

        return new Signal(wire).HighPass(pitch / 2).Level(1);
    }

    /// <summary>A ragged throat, with the mouth moving from one vowel to another. A vowel is its two lowest resonances.</summary>
    public static Signal Throat(float seconds, Contour pitch, (float Low, float High) from, (float Low, float High) to, float rasp)
    {
        float[] tremor = Noise(seconds + 0.01f).LowPass(60).Level(rasp * 0.35f).Samples;
        var cords = Saw(seconds, t => pitch(t) * (1 + tremor[Signal.SamplesIn(t)])).Tremolo(31, rasp * 0.7f)
            + Noise(seconds).Level(rasp * 0.6f);
        return (cords.Copy().Band(Glide(from.Low, to.Low, seconds), 5)
            + cords.Copy().Band(Glide(from.High, to.High, seconds), 7)
            + cords.Band(2600, 8).Shape(_ => 0.5f)).Drive(2 + 2 * rasp).Swell(seconds * 0.12f, seconds * 0.5f);
    }

    /// <summary>Small things that land one after another, ever more softly.</summary>
    public static Signal Scatter(int count, float seconds, float lowest, float highest, Func<float, Signal> piece)
    {
        var random = new Random(count + (int)highest);
        return Signal.Sum(Enumerable.Range(0, count).Select(i => piece(float.Lerp(lowest, highest, random.NextSingle()))
            .Level(1 - 0.85f * i / count).At(seconds * (i + random.NextSingle()) / count))).Level(1);
    }

    static Signal Oscillator(float seconds, Contour pitch, Func<float, float, float> wave)
    {
        float phase = 0;
        int index = 0;
        return Fill(seconds, () =>
        {
            float step = pitch(index++ / Rate) / Rate, value = wave(phase, step);
            phase = (phase + step) % 1;
            return value;
        });
    }

    // The jump is rounded off over two samples, or high notes would alias.
    static float SoftSaw(float phase, float step)
    {
        float after = phase / step - 1, before = (phase - 1) / step + 1;
        return 2 * phase - 1 + (after < 0 ? after * after : before > 0 ? -before * before : 0);
    }

    static Signal Fill(float seconds, Func<float> next)
    {
        var samples = new float[Signal.SamplesIn(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = next();
        }

        return new Signal(samples);
    }
}
