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

        Assert.Equal([("CAR_ENGINE", 0.5f), ("GUN_FIRE", 0.5f), ("GUN_FIRE", 0.5f), ("MENU", 0.2f)], started);
    });
}
