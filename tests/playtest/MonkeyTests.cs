namespace Vavire.Tests;

public class MonkeyTests
{
    static readonly int[] seeds = [4, 5, 6, 7];

    /// <summary>
    /// Twelve minutes of careless play for each seed. Every life is a fresh copy of the game in a folder of its own, so the
    /// seeds share nothing: the first case to run starts them all side by side, and each case waits for its own.
    /// </summary>
    static readonly Lazy<Dictionary<int, Task<(bool IsClean, string Report)>>> plays = new(() => seeds.ToDictionary(seed => seed, seed =>
        Task.Factory.StartNew(() =>
        {
            var report = new StringWriter();
            return (MonkeyCommand.Run(seed, minutes: 12, report), report.ToString());
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

    public static TheoryData<int> Seeds => [.. seeds];

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Careless_play_never_throws_gets_stuck_or_loses_a_save(int seed)
    {
        var (isClean, report) = await plays.Value[seed];
        Assert.True(isClean, report);
    }
}
