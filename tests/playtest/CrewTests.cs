namespace Vavire.Tests;

public class CrewTests
{
    /// <summary>A lesson that opens under the driver's finger on the fire key is followed with the mouse, once the key is let go.</summary>
    [Fact]
    public void A_lesson_that_opens_while_the_driver_holds_a_key_is_still_followed() => Fresh.Run(() =>
    {
        HighwayPlay.LayRoad();
        using var game = HighwayPlay.Start();
        var crew = new Crew(PlayerSkill.Skilled);
        H_Collector.instance.addAmmoProgress(1);
        crew.PlayUntil(game, () => Input.IsHeld(Key.Space), seconds: 5);

        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.tutorialCompleteList[(int)TutorialType.H_HINT_FIRE] = false;
        GameController.isAddTutorial = true;
        TutorialController.instance.onHighwayCollectFull();
        Assert.True(TutorialFollower.IsAsking);

        crew.PlayUntil(game, () => GameData.tutorialCompleteList[(int)TutorialType.H_HINT_FIRE], seconds: 20);
    });

    /// <summary>
    /// The follower goes by what a step draws: a panel with nothing to do is read and then left to pass, while one that asks for
    /// a click is followed, whatever the step was written as.
    /// </summary>
    [Theory]
    [InlineData(TutorialOperationType.NOTHING_BUT_WAIT)]
    [InlineData(TutorialOperationType.TAP_SCEEN)]
    public void The_follower_tells_a_step_that_asks_from_one_that_passes_by_what_it_draws(TutorialOperationType action) => Fresh.Run(() =>
    {
        using var game = GunnerPlay.Start(GunnerPlay.Wave(1));
        game.ToFight();
        var steps = TutorialDataGetter.tutorialDataList;
        int reload = (int)TutorialType.G_RELOAD;
        var written = steps[reload];
        steps[reload] = written with { operationType = action };
        try
        {
            GameData.tutorialCompleteList[reload] = false;
            GameController.isAddTutorial = true;
            TutorialController.instance.onUseOffBullet();
            Assert.True(TutorialFollower.IsAsking);

            game.Wait(1.2f);
            Assert.NotEqual(TutorialController.TutorialState.NULL, TutorialController.instance.tutorialState);
            Assert.Equal(action == TutorialOperationType.TAP_SCEEN, TutorialFollower.IsAsking);
            new TutorialFollower().FollowUntil(game, () => GameData.tutorialCompleteList[reload], seconds: 5);
            Assert.False(TutorialFollower.IsAsking);
        }
        finally
        {
            steps[reload] = written;
        }
    });
}
