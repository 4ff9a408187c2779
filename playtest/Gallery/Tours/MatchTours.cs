/*
 * Plays a fight and a drive, each through a won match and then a lost one, with pictures on the
 * way. Both start at the chapters and return there, or to the title, through Leave. Win lets a
 * crew play to the end, while the lost matches are left without a pilot until the car gives out.
 * The steps depend on the screen that the step before has opened.
 */
namespace Vavire.Playtest;

/// <summary>A match of each mode from its opening to its results, won and lost, with every screen on the way.</summary>
static class MatchTours
{
    /// <summary>
    /// Indices from zero, while the tiles are labelled from one: DayFight is tapped as "10".
    /// </summary>
    const int DayFight = 9, NightFight = 7, DayDrive = 5;
    const float LongestMatch = 600, ResultTime = 8;

    public static void Fight(Playthrough game)
    {
        // Taps its own way in, since ToBriefing would wait for the briefing and miss the intro
        // filmed next.
        game.ToChapters().Tap("left").Wait(Errands.Entrance).Tap($"{DayFight + 1}").Tap("PLAY");
        game.Until(() => GameStateController.instance != null).Wait(0.5f).Film("intro-strip", seconds: 4);
        game.UntilScreen<UIPrepare>().SnapScreen("briefing").GoIn().Wait(2).Snap("opening");
        game.Press(Key.Escape).SnapScreen("pause").Tap("OPTIONS").Film("options-strip", seconds: 0.7f).SnapScreen("options");
        game.Tap("DONE").Tap("RESUME").UntilScreen<UIPlaying>();

        UIPlayingGetter hud = UIPlaying.instance.uiGetter;
        game.FaceTheCrowd().Carry(hud.btLandmine, "mine").Carry(hud.btHandGrenade, "grenade").Film("grenade-strip", seconds: 2.2f);
        game.AimAtTheCrowd().Hold(Key.Space).Film("kill-strip", seconds: 1.8f).Release(Key.Space);
        game.Press(Key.R).Wait(0.5f).Snap("reloading");
        game.Win(() => GameStateController.instance.hasOver);

        game.Tap("LOTTERY").SnapScreen("lottery").Drag(new(450, 450), new(750, 450));
        game.Until(() => UILottery.instance.state == UILottery.State.NEED_CLAIM).Wait(1).Snap("lottery-prize").Tap("CLAIM").Tap("BACK");

        // The profile gave five health bags. With none left, H opens the item store that is
        // pictured next.
        GameData.healthBags = 0;
        game.Leave().ToBriefing(NightFight).Snap("night-briefing").GoIn();
        game.Press(Key.H).SnapScreen("item-store").Tap("BACK").UntilScreen<UIPlaying>();
        game.Until(() => Battlefield.HealthLeft < 0.25f, LongestMatch).AimAtTheCrowd().Snap("overrun").Lose();
    }

    public static void Drive(Playthrough game)
    {
        var driver = new HighwayPilot(PlayerSkill.Skilled);
        game.ToChapters().ToBriefing(DayDrive).Snap("briefing").Tap("PLAY").Film("start-strip", seconds: 3);
        game.PlayUntil(driver.Act, () => Scenes.FindAll<H_Zombie>().Any(zombie => zombie.jumpTarget != null), LongestMatch);
        // Film steps the game but takes no pilot, so the driver is attached by hand for both
        // strips, and detached before the pause.
        game.Stepped += driver.Act;
        game.Film("leap-strip", seconds: 1.5f).Film("ride-strip", seconds: 3);
        game.Stepped -= driver.Act;
        game.Press(Key.Escape).SnapScreen("pause").Tap("OPTIONS").SnapScreen("options").Tap("DONE").Tap("RESUME");
        game.Win(() => H_GameStateController.instance.hasOver);

        game.Leave().Tap("home").Tap("ENDLESS").UntilScreen<UIGameMode>().Tap(UIGameMode.instance.uiGetter.btEndless_H).Tap("PLAY");
        game.UntilScreen<UIPrepare>().GoIn().Until(() => H_Car.instance.hasDie, LongestMatch).Film("wreck-strip", seconds: 2).Lose();
    }

    /// <summary>Drags an item out over the street, and drops it.</summary>
    static Playthrough Carry(this Playthrough game, MyButton item, string name)
    {
        // On a screen of 1200 by 720 the drop point is (600, 345.6), a little above the centre.
        Vector2 from = Playthrough.CentreOf(item), to = Screen.Size * new Vector2(0.5f, 0.48f);
        game.MoveTo(from).Hold(Key.MouseLeft).MoveTo((from + to) / 2).MoveTo(to).Wait(0.2f);
        return game.Snap(name).Release(Key.MouseLeft);
    }

    /// <summary>
    /// Needs a match under way, and ends on its results. Panels are closed again after the wait,
    /// for any that opened meanwhile.
    /// </summary>
    static void Win(this Playthrough game, Func<bool> isOver)
    {
        new Crew(PlayerSkill.Skilled).PlayUntil(game, isOver).Snap("finish");
        game.UntilScreen<UIGameComplete>().Answered().ClosePanels().Wait(ResultTime).ClosePanels().Snap("won");
    }

    /// <summary>
    /// Waits up to ten minutes for the offer to be saved, and declines it to reach the failure
    /// screen.
    /// </summary>
    static void Lose(this Playthrough game)
    {
        game.UntilScreen<UISureDialog>(LongestMatch).SnapScreen("save-me").Tap("CANCEL");
        game.UntilScreen<UIGameFailed>().Answered().ClosePanels().Wait(ResultTime).ClosePanels().Snap("lost");
    }
}
