/*
 * Checks which sounds the audio controller starts, at what volume, and how clips are preloaded.
 * Both tests work on an empty playthrough inside Fresh.Run and register their own sounds before
 * asking for them.
 */
namespace Vavire.Tests;

public class AudioControllerTests
{
    [Fact]
    public void Loops_do_not_start_over_and_wait_for_their_channel() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        foreach (string name in Enum.GetNames<AudioType>())
        {
            Assets.Register(new Sound(name, 1, () => []));
        }

        SoundBoard.Build().Spawn();
        AudioController audio = AudioController.instance;
        List<(string, float)> started = [];
        SoundSource.Started += source => started.Add((source.Sound!.Name, source.Volume));
        (GameData.isMusicOn, GameData.musicVolum) = (false, 20);

        AudioType[] asked =
            [AudioType.MENU, AudioType.CAR_ENGINE, AudioType.CAR_ENGINE, AudioType.GUN_FIRE, AudioType.GUN_FIRE, (AudioType)48];
        Array.ForEach(asked, audio.play);
        audio.turnOnMusic();

        // MENU is asked for first but starts last: music is off until turnOnMusic, which plays it
        // at 20 / 100 = 0.2. The repeated CAR_ENGINE adds no second start, while each GUN_FIRE
        // does; the value 48 adds none.
        Assert.Equal([("CAR_ENGINE", 0.5f), ("GUN_FIRE", 0.5f), ("GUN_FIRE", 0.5f), ("MENU", 0.2f)], started);
    });

    [Fact]
    public void Preloading_passes_over_a_missing_sound_and_runs_once() => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty();
        Assets.Register(new Sound("beep", 1, () => []));
        PreLoadAudio Preloader() => new Node().With(new PreLoadAudio { audioNames = ["missing", "beep"] }).Spawn().Get<PreLoadAudio>()!;
        var (first, second) = (Preloader(), Preloader());

        game.Step(3);

        // A name without a sound keeps its place as null, so clips stay in line with audioNames.
        Assert.Equal([null, "beep"], PreLoadAudio.audioClips.Select(clip => clip?.Name));
        Assert.Single(game.LogLines, "null audio:missing");
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
    });
}
