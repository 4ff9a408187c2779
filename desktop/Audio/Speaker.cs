using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Vavire.Engine.Sound;

namespace Vavire.Desktop;

/// <summary>Feeds the mix to the sound device.</summary>
sealed class Speaker : IDisposable
{
    const int BitsPerSample = 32, Channels = 2;
    const int LongestClosingMilliseconds = 1000;

    // The device's callback carries no state.
    static Mixer? playing;

    readonly Mixer mixer = new();
    readonly AudioStream stream;

    unsafe Speaker()
    {
        playing = mixer;
        stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device: the game then runs silent.</summary>
    public static Speaker? Open()
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.HushSoundLibrary();
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return null;
        }
        _ = SynthesiseAll([.. Assets.Sounds]);
        return new Speaker();
    }

    public void Update() => mixer.Update();

    public void Dispose()
    {
        mixer.Dispose();

        // Closing never returns if the system's sound server has gone away meanwhile.
        Task.Run(() =>
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }).Wait(LongestClosingMilliseconds);
    }

    // One at a time and the short ones first, which leaves the other cores to the first frames.
    static async Task SynthesiseAll(Sound[] sounds)
    {
        foreach (var sound in sounds.OrderBy(sound => sound.Length))
        {
            await sound.Samples;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => playing!.Fill(new Span<float>(buffer, (int)frames * Channels));
}
