namespace Vavire.Content;

/// <summary>Plays one note for so many seconds; it may ring on after them.</summary>
delegate Signal Instrument(float seconds, float pitch);

/// <summary>
/// A piece being written down. Bars are parted by "|", and the steps of a bar share it evenly: a note ("F#3"), a chord
/// ("D3+A3"), a drum stroke ("x", or "o" for a soft one), "." to hold, or "-" to rest.
/// </summary>
sealed class Score(float barSeconds, Mixdown mix)
{
    const float SoftStroke = 0.5f, OffBeat = 0.85f;

    readonly Dictionary<(Instrument, float, float), Signal> played = [];

    public static float PitchOf(string note)
    {
        const int A4 = 57;
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - A4) / 12f);
    }

    /// <summary>Writes a line into some bars, again and again until they are full.</summary>
    public Score Play(Player player, Range bars, string line)
    {
        string[] pattern = line.Split('|');
        for (int bar = bars.Start.Value; bar < bars.End.Value; bar++)
        {
            PlayBar(player, bar, pattern[(bar - bars.Start.Value) % pattern.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        return this;
    }

    void PlayBar(Player player, int bar, string[] steps)
    {
        float stepSeconds = barSeconds / steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
            {
                continue;
            }

            float seconds = stepSeconds * (1 + steps.Skip(i + 1).TakeWhile(step => step == ".").Count());
            float gain = player.Gain * (steps[i] == "o" ? SoftStroke : i % 2 == 1 ? OffBeat : 1);
            foreach (string note in steps[i].Split('+'))
            {
                float pitch = note is "x" or "o" ? 0 : PitchOf(note) * player.Detune;
                if (!played.TryGetValue((player.Instrument, seconds, pitch), out var signal))
                {
                    played[(player.Instrument, seconds, pitch)] = signal = player.Instrument(seconds, pitch);
                }

                mix.Add(signal, bar * barSeconds + i * stepSeconds, gain, player.Pan, player.Echo);
            }
        }
    }
}

/// <summary>An instrument with its place in the mix.</summary>
sealed record Player(Instrument Instrument, float Gain, float Pan = 0, float Echo = 0, float Detune = 1);
