/*
 * Writes a 44-byte header field by field, then the samples in the order given, so they must
 * already alternate between the two channels.
 */
namespace Vavire.Playtest;

/// <summary>Writes a sound as a 16-bit stereo WAV file.</summary>
public static class WaveFile
{
    const short Channels = 2, BytesPerSample = 2, Pcm = 1;
    const int HeaderAfterSize = 36, FormatSize = 16;

    public static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 1000 samples, both channels together, give 36 + 2000
        // = 2036.
        writer.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * Channels * BytesPerSample);
        writer.Write((short)(Channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (float sample in samples)
        {
            // Without the clamp a sample beyond 1 would not fit a short; 1 becomes 32767 and -1
            // becomes -32767.
            writer.Write((short)(Maths.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
