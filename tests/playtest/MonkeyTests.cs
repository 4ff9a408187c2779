namespace Vavire.Tests;

public class MonkeyTests
{
    static readonly int[] seeds = [4, 5, 6, 7];

    /// <summary>
    /// Each seed plays twelve minutes of careless play. Every life is a fresh copy of the game in a folder of its own, so the
    /// seeds share nothing and are played side by side; each one's report is shown if it fails.
    /// </summary>
    [Fact]
    public async Task Careless_play_never_throws_gets_stuck_or_loses_a_save()
    {
        var plays = await Task.WhenAll(seeds.Select(seed => Task.Factory.StartNew(() =>
        {
            var report = new StringWriter();
            return (Seed: seed, IsClean: MonkeyCommand.Run(seed, minutes: 12, report), Report: report.ToString());
        }, TaskCreationOptions.LongRunning)));

        Assert.All(plays, play => Assert.True(play.IsClean, $"Seed {play.Seed}:\n{play.Report}"));
    }
}
