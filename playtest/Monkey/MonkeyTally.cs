namespace Vavire.Playtest;

/// <summary>A number that has left its range counts as an exception.</summary>
enum Mishap { Exception, Stuck, LostSave }

/// <summary>What one life of the game, from its start to its closing or crash, came to.</summary>
/// <param name="Saved">The profile that the next start has to find.</param>
/// <param name="Story">What went wrong, with the last inputs before it.</param>
sealed record LifeReport(float Seconds, string[] Scenes, string[] Screens, string Saved, LifeEnding Ending, Mishap? Mishap, string Story);

/// <summary>Adds the lives up, and prints each mishap as it comes.</summary>
sealed class MonkeyTally(int seed, TextWriter output)
{
    readonly List<Mishap> mishaps = [];
    readonly List<string> screens = [];
    readonly List<LifeEnding> endings = [];

    public float Seconds { get; private set; }

    public HashSet<string> Scenes { get; } = [];

    /// <summary>How often each screen came to the top, which shows what the monkey got to.</summary>
    public string Coverage => $"""
        Screens: {Counted(screens)}
        Scenes: {string.Join(", ", Scenes.Order())}
        Lives ended: {Counted(endings)}
        """;

    public bool IsClean => mishaps.Count == 0;

    public int Count(Mishap kind) => mishaps.Count(mishap => mishap == kind);

    /// <returns>The profile that the next start has to find; after a lost save, that is not known.</returns>
    public string? Add(CareerStage stage, LifeReport life)
    {
        Seconds += life.Seconds;
        Scenes.UnionWith(life.Scenes);
        screens.AddRange(life.Screens);
        endings.Add(life.Ending);
        if (life.Mishap is { } mishap)
        {
            mishaps.Add(mishap);
            output.WriteLine($"--- {mishap} with --seed {seed} after {Seconds / 60:F1} minutes, from a {stage} profile\n{life.Story}");
        }
        return life.Mishap == Mishap.LostSave ? null : life.Saved;
    }

    static string Counted<T>(IEnumerable<T> seen) where T : notnull =>
        string.Join(", ", seen.CountBy(item => item).OrderBy(count => -count.Value).Select(count => $"{count.Key} {count.Value}"));
}
