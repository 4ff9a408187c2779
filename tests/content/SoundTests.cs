/*
 * Renders sounds to raw samples and checks the numbers, so no audio device is heard. The first
 * test goes through all the audio types, with different rules for the ends of continuous sounds
 * and of those that play once. The second drives a mixer with copies of a constant tone, where any
 * change of level must come from the mixing.
 */
using Vavire.Desktop;

namespace Vavire.Tests;

public class SoundTests
{
    [Fact]
    public void Every_sound_is_as_long_as_it_says_audible_unclipped_and_clean_at_its_end() => Fresh.Run(() =>
    {
        GameContent.Register();
        Assert.All(Enum.GetValues<AudioType>(), type =>
        {
            var sound = Assets.Sound(type.ToString())!;
            float[] samples = sound.Samples.Result;
            // Samples hold two channels in turn, so their count is halved before it is divided by
            // the rate.
            Assert.Equal(sound.Length, samples.Length / 2.0 / Sound.SampleRate, 0.001);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.96f);
            if (AudioController.isContinuous(type))
            {
                // A loop must join without a click, so the first sample is held against the last
                // of the same channel, which is second from the end.
                Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, 0.05f);
                // The tail must still be audible, as a fade would leave a dip at each repeat.
                Assert.InRange(samples[^4000..].Max(MathF.Abs), 0.01f, 1);
            }
            else
            {
                Assert.Equal(0, samples[^1], 0.001);
            }
        });
    });

    [Fact]
    public void The_mix_never_clips_and_follows_volumes_and_stops() => Fresh.Run(() =>
    {
        using var mixer = new Mixer();
        var tone = new Sound("tone", 0.01f, () => [.. Enumerable.Repeat(0.4f, 882)]);
        tone.Samples.Wait();
        SoundSource[] sources = [.. Enumerable.Range(0, 6).Select(_ => new Node().Spawn().Add(new SoundSource { Sound = tone, Loops = true }))];

        Array.ForEach(sources, source => source.Play());
        // Six tones of 0.4 would add up to 2.4, so the mixer must hold the peak down to 1.
        Assert.InRange(NextSecond().Max(), 0.9f, 1);
        Array.ForEach(sources[1..], source => source.Stop());
        float full = NextSecond()[^1];
        sources[0].Volume = 0.5f;
        Assert.Equal(full / 2, NextSecond()[^1], 0.01);
        sources[0].Node.SetActive(false);
        Assert.Equal(0, NextSecond()[^1]);

        // Update comes before Fill so that the changes just made to the sources are heard. Callers
        // read the last sample, by when any glide in level has had a second to settle.
        float[] NextSecond()
        {
            var samples = new float[2 * Sound.SampleRate];
            mixer.Update();
            mixer.Fill(samples);
            return samples;
        }
    });
}
