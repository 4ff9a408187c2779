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
}
