namespace Vavire.Tests;

public class CareerTests
{
    // Once the endless modes are open the title screen takes a new sitting through their tutorial to the mode screen first.
    [Theory]
    [InlineData(PlayerSkill.Skilled, 21)]
    [InlineData(PlayerSkill.Idle, 11)]
    public void A_sitting_that_starts_past_the_first_chapter_finds_its_way_back_to_the_missions(PlayerSkill player, int mission)
    {
        var output = new StringWriter();
        var report = Career.Play(new CareerOptions { Player = player, First = mission, Last = mission }, output);

        Assert.True((report.Stuck, report.Exceptions.Count, report.Attempts.Count) == (0, 0, 1), output.ToString());
        Assert.Equal(mission, report.Attempts[0].Mission);
    }
}
