namespace Vavire.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Careless_play_never_throws_gets_stuck_or_loses_a_save(int seed)
    {
        var report = new StringWriter();
        Assert.True(MonkeyCommand.Run(seed, minutes: 12, report), report.ToString());
    }
}
