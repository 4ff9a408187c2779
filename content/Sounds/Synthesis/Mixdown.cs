using NWaves.Operations.Convolution;

namespace Vavire.Content;

/// <summary>Lays signals out in stereo and in a room. In a loop, whatever rings past the end sounds at the start.</summary>
sealed class Mixdown(float seconds, bool loops)
{
    const float RoomSeconds = 1.3f, LoudnessWindow = 0.2f, LastFade = 0.03f;

    /// <summary>Peaks above the knee are bent so as to stay under the ceiling.</summary>
    const float Knee = 0.6f, Ceiling = 0.95f;

    const int ConvolutionSize = 1 << 17;

    static readonly Lazy<float[][]> room = new(() => [RoomEcho(seed: 1), RoomEcho(seed: 2)]);

    readonly float[] stereo = new float[2 * Signal.SamplesIn(seconds)];
    readonly float[] toRoom = new float[Signal.SamplesIn(seconds)];

    /// <param name="pan">From -1 at the left to 1 at the right.</param>
    /// <param name="echo">How much of it the room gives back.</param>
    public Mixdown Add(Signal signal, float at = 0, float gain = 1, float pan = 0, float echo = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int start = Signal.SamplesIn(at), count = loops ? signal.Samples.Length : Math.Min(signal.Samples.Length, toRoom.Length - start);
        for (int i = 0; i < count; i++)
        {
            var (frame, sample) = ((start + i) % toRoom.Length, signal.Samples[i] * gain);
            stereo[2 * frame] += sample * left;
            stereo[2 * frame + 1] += sample * right;
            toRoom[frame] += sample * echo;
        }
        return this;
    }

    /// <param name="loudness">Of the loudest fifth of a second, in decibels below full scale.</param>
    public float[] Finish(float loudness)
    {
        AddRoom(side: 0);
        AddRoom(side: 1);
        float gain = MathF.Pow(10, loudness / 20) / LoudestStretch();
        for (int i = 0; i < stereo.Length; i++)
        {
            float fade = loops ? 1 : MathF.Min((stereo.Length - 1 - i) / (2 * LastFade * Sound.SampleRate), 1);
            stereo[i] = Bend(stereo[i] * gain) * fade;
        }
        return stereo;
    }

    static float Bend(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    static float[] RoomEcho(int seed)
    {
        var echo = Synth.Noise(RoomSeconds, seed).LowPass(Synth.Glide(7000, 1200, RoomSeconds)).HighPass(160).Decay(attack: 0.03f);
        float energy = MathF.Sqrt(echo.Samples.Sum(sample => sample * sample));
        return echo.Shape(_ => 1 / energy).Samples;
    }

    void AddRoom(int side)
    {
        if (!toRoom.AsSpan().ContainsAnyExcept(0))
        {
            return;
        }

        var convolver = new OlaBlockConvolver(room.Value[side], ConvolutionSize);
        int end = toRoom.Length + (loops ? room.Value[side].Length : 0);

        // The convolver answers one hop late.
        for (int i = 0; i < end + convolver.HopSize; i++)
        {
            float echo = convolver.Process(i < toRoom.Length ? toRoom[i] : 0);
            if (i >= convolver.HopSize)
            {
                stereo[2 * ((i - convolver.HopSize) % toRoom.Length) + side] += echo;
            }
        }
    }

    float LoudestStretch()
    {
        int window = 2 * Signal.SamplesIn(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < stereo.Length; i++)
        {
            energy += stereo[i] * stereo[i] - (i >= window ? stereo[i - window] * stereo[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
