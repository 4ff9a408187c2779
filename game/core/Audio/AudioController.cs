namespace Vavire.Game;

/// <summary>Plays a scene's sounds on two channels, music and effects, as the profile's switches and volumes allow.</summary>
public class AudioController : MonoInstance<AudioController>
{
    public const int AUDIO_COUNT = (int)AudioType.ZOMBIE_BOSS_STEP + 1;

    /// <summary>The source of each <see cref="AudioType"/>. A scene may leave out those that it never plays.</summary>
    public readonly SoundSource?[] sources = new SoundSource?[AUDIO_COUNT];

    // The loops that have been asked for in this scene, which the settings switch off and on as a whole.
    public readonly List<SoundSource> currentLoopAudioList_Music = [];
    public readonly List<SoundSource> currentLoopAudioList_Sound = [];

    public static bool isMusic(AudioType type) => type <= AudioType.GAMEOVER;

    /// <summary>Sounds that go on until they are stopped, and so do not start over when they are asked for again.</summary>
    public static bool isContinuous(AudioType type) =>
        isMusic(type) || type is AudioType.CAR_ENGINE or AudioType.FLAME_FIRE or AudioType.LASER or AudioType.ROTATE_TABLE;

    public void play(AudioType type)
    {
        bool isSpared = type is AudioType.GUNNER or AudioType.HIGH_WAY && GameQuality.qualityLevel == QualityLevel.LOW;
        if (sourceOf(type) is not { } source || isSpared || (isContinuous(type) && source.IsPlaying))
        {
            return;
        }

        // A loop is noted even while its channel is off, so that switching the channel on starts it.
        List<SoundSource> loops = isMusic(type) ? currentLoopAudioList_Music : currentLoopAudioList_Sound;
        if (source.Loops && !loops.Contains(source))
        {
            loops.Add(source);
        }

        source.Volume = isMusic(type) ? GameData.getNormalizeMusicVolum() : GameData.getNormalizeSoundVolum();
        if (isMusic(type) ? GameData.isMusicOn : GameData.isSoundOn)
        {
            source.Play();
        }
    }

    /// <summary>Stops a running effect. Music and one-off effects play on.</summary>
    public void stop(AudioType type)
    {
        if (type == AudioType.NUM_UP || (isContinuous(type) && !isMusic(type)))
        {
            sourceOf(type)?.Stop();

            // Or switching sound off and on would start a flame that nobody is firing, and nothing would stop it.
            currentLoopAudioList_Sound.Remove(sourceOf(type)!);
        }
    }

    public void turnOffMusic() => currentLoopAudioList_Music.ForEach(source => source.Stop());

    public void turnOnMusic() => currentLoopAudioList_Music.ForEach(source => source.Play());

    public void turnOffSound() => currentLoopAudioList_Sound.ForEach(source => source.Stop());

    public void turnOnSound() => currentLoopAudioList_Sound.ForEach(source => source.Play());

    public void updateMusicVolume(float volume) => currentLoopAudioList_Music.ForEach(source => source.Volume = volume);

    public void updateSoundVolume(float volume) => currentLoopAudioList_Sound.ForEach(source => source.Volume = volume);

    SoundSource? sourceOf(AudioType type) => (uint)type < AUDIO_COUNT ? sources[(int)type] : null;
}
