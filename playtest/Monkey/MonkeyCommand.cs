/*
 * Plays lives one after another until the tally has the asked minutes of game time, and ends with
 * exit code 0 only if the tally is clean. Run opens a scratch folder for each round and starts up
 * to four lives in it, handing what the tally returns for one life to the next as the profile to
 * expect. Live plays each life in a fresh copy of the game and brings its report back for the
 * tally.
 */
using System.CommandLine;
using System.Text.Json;

namespace Vavire.Playtest;

/// <summary>Plays the game carelessly for a long time, through many starts, and counts what goes wrong.</summary>
public static class MonkeyCommand
{
    const int LivesOnOneProfile = 4;
    const float ShortestLife = 20;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Mixes play with random input, quits and crashes, and ends with one line of JSON.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes), Console.Out) ? 0 : 1);
        return command;
    }

    /// <summary>True if nothing went wrong.</summary>
    public static bool Run(int seed, float minutes, TextWriter output)
    {
        var (random, tally) = (new Random(seed), new MonkeyTally(seed, output));
        for (int round = seed; tally.Seconds < minutes * 60; round++)
        {
            using var folder = new ScratchFolder();
            // Rounds count on from the seed, so the stages take turns; Abs keeps the index from
            // going negative with a negative seed.
            var stage = (CareerStage)(Math.Abs(round) % Enum.GetValues<CareerStage>().Length);
            string? saved = null;
            for (int life = 0; life < LivesOnOneProfile && tally.Seconds < minutes * 60; life++)
            {
                // A draw of 0.5 gives a life of 310 seconds, but the last life gets only what is
                // left: 10 seconds when the tally stands at 1790 of 1800.
                float seconds = MathF.Min(float.Lerp(ShortestLife, MonkeyLife.LongestLife, random.NextSingle()), minutes * 60 - tally.Seconds);
                saved = tally.Add(stage, Live(folder.Path, random.Next(), stage, life == 0, saved, seconds));
            }
        }
        output.WriteLine(tally.Coverage);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            minutes = MathF.Round(tally.Seconds / 60, 1),
            scenes = tally.Scenes.Count,
            exceptions = tally.Count(Mishap.Exception),
            stuck = tally.Count(Mishap.Stuck),
            lost_saves = tally.Count(Mishap.LostSave),
        }));
        return tally.IsClean;
    }

    // The report crosses from the fresh copy of the game as text.
    static LifeReport Live(string folder, int seed, CareerStage stage, bool isFirst, string? saved, float seconds) =>
        JsonSerializer.Deserialize<LifeReport>(Fresh.Run(() => JsonSerializer.Serialize(new MonkeyLife(folder, seed, stage, isFirst, saved).Live(seconds))))!;
}
