namespace Vavire.Content;

/// <summary>A scene's <see cref="AudioController"/>, with a source for every sound. A sound bears the name of its type.</summary>
public static class SoundBoard
{
    public static Node Build()
    {
        var board = new Node("Audio");
        var audio = board.Add<AudioController>();
        foreach (AudioType type in Enum.GetValues<AudioType>())
        {
            audio.sources[(int)type] = board.Add(new SoundSource
            {
                Sound = Assets.Sound(type.ToString()),
                Loops = AudioController.isContinuous(type),
                PitchSpread = GameSounds.PitchSpreadOf(type),
            });
        }

        return board;
    }
}
