using System.Text.Json;

namespace Vavire.Playtest;

/// <summary>What came of a career.</summary>
/// <param name="Attempts">In the order in which they were played.</param>
/// <param name="Exceptions">Everything that the game threw.</param>
/// <param name="GaveUpAt">The mission that the player could not win, or find the stars for.</param>
public sealed record CareerReport(List<Attempt> Attempts, List<string> Exceptions, int? GaveUpAt)
{
    public int Won => Attempts.Where(attempt => attempt.Outcome == Outcome.Won).DistinctBy(attempt => attempt.Mission).Count();

    public int Stars => BestStars(Attempts);

    public int Stuck => Attempts.Count(attempt => attempt.Outcome == Outcome.Stuck);

    public CareerReport Then(CareerReport next) => new([.. Attempts, .. next.Attempts], [.. Exceptions, .. next.Exceptions], next.GaveUpAt);

    /// <summary>Writes a line for each chapter, and the totals as one line of JSON.</summary>
    public void Summarise(TextWriter output)
    {
        foreach (string exception in Exceptions.Distinct())
        {
            output.WriteLine(exception);
        }

        foreach (var chapter in Attempts.Where(attempt => attempt.Chapter > 0).GroupBy(attempt => attempt.Chapter))
        {
            int wins = chapter.Count(attempt => attempt.Outcome == Outcome.Won);
            int coins = chapter.Sum(attempt => attempt.Coins);
            output.WriteLine($"chapter {chapter.Key}: won {wins} of {chapter.Count()} attempts, {BestStars(chapter)} stars, {coins} coins");
        }

        output.WriteLine(JsonSerializer.Serialize(
            new { won = Won, stars = Stars, attempts = Attempts.Count, stuck = Stuck, exceptions = Exceptions.Count }));
    }

    static int BestStars(IEnumerable<Attempt> attempts) =>
        attempts.GroupBy(attempt => attempt.Mission).Sum(mission => mission.Max(attempt => attempt.Stars));
}
