/*
 * Checks the win, loss and briefing panels without playing a match. Start builds an empty game
 * with just the sounds, tutorial overlay and match screens, and each test calls it before it
 * touches a panel. Values are handed to a panel first and initUI shows it afterwards, so the panel
 * has to keep what it was told. Win prepares one fixed result and AssertEndOfWin describes its
 * finished look, which must be the same whether the animation ran through, was cut short or was
 * left and shown again.
 */
using System.Globalization;

namespace Vavire.Tests;

public class ResultTests
{
    [Fact]
    public void A_win_counts_up_lands_its_stars_and_adds_the_free_spin_before_it_reports_its_end() => Fresh.Run(() =>
    {
        using var game = Start();
        var won = Win();
        int ends = 0;
        // Hooked up before the first wait, so an end reported too early would be counted as well.
        won.onResultAnimEnd = () => ends++;

        game.UntilScreen<UIGameComplete>();
        // The title stops at mission 80 although Win passes 85. The label shows one spin of the
        // two in the profile, because the free one is added only later in the animation.
        Assert.Equal(("MISSION 80\nCOMPLETE", "1"), (won.uiGetter.txtTitle.Text, won.uiGetter.txtLotteryCount.Text));
        Assert.False(game.Shows("Head shots") || game.Shows("+0"));
        game.Wait(2);
        // Strictly between 0 and the final 147, which proves that the figure is counting and not
        // simply set.
        Assert.InRange(int.Parse(won.uiGetter.txtKilled.Text, CultureInfo.InvariantCulture), 1, 146);
        Assert.Equal(0, ends);

        game.Wait(5);
        AssertEndOfWin(game, won);
        Assert.Equal(1, ends);
    });

    /// <summary>
    /// One cut falls almost at the start and the other in the middle of the counting.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.3f)]
    public void A_win_cut_short_stands_at_its_end_and_reports_nothing(float seconds) => Fresh.Run(() =>
    {
        using var game = Start();
        var won = Win();
        won.onResultAnimEnd = () => Assert.Fail("The caller that cuts it short does the work of the end.");

        game.UntilScreen<UIGameComplete>().Wait(seconds);
        won.forceShowResult();
        // Waits longer than is left of the animation, so a timer still running would call the
        // failing callback or spoil the finished figures.
        game.Wait(5);
        AssertEndOfWin(game, won);

        UISwitcher.instance.changeUI(UIPause.instance);
        game.UntilScreen<UIPause>();
        // Coming back from the pause panel must show the finished result again without replaying
        // it or logging a second LevelWin.
        UISwitcher.instance.backToLastUI();
        AssertEndOfWin(game.UntilScreen<UIGameComplete>(), won);
        Assert.Single(game.LogLines, "LevelWin");
    });

    [Fact]
    public void A_lost_endless_run_counts_up_its_waves_and_then_stamps_a_new_record() => Fresh.Run(() =>
    {
        using var game = Start();
        var lost = UIGameFailed.instance;
        (lost.isShowRecord, lost.isNewRecord, lost.isShowDistance) = (true, true, false);
        // The waves survived equal the best, which is how a record just set looks.
        lost.refreshRocordWaves(12, 12);
        lost.refreshResultStat(0, 147, 1250, 2, 1, 0);

        UISwitcher.instance.initUI(lost);
        game.UntilScreen<UIGameFailed>().Wait(0.3f);
        // Early on, the waves still stand at 0 and the record stamp is invisible, while the best
        // value is shown from the start.
        Assert.True(game.Shows("Waves Survived: 0") && game.Shows("Best: 12"));
        Assert.Equal(0, lost.uiGetter.imgNewRecord.Alpha);

        game.Wait(3);
        Assert.True(game.Shows("Waves Survived: 12") && game.Shows("+1250") && !game.Shows("Distance"));
        Assert.Equal(Color.Neutral, lost.uiGetter.imgNewRecord.Tint);
        Assert.Equal(["MENU", "RETRY"], Playthrough.LiveButtons.Select(button => button.Name));
    });

    [Fact]
    public void The_briefing_remembers_what_it_was_told_before_it_was_built() => Fresh.Run(() =>
    {
        using var game = Start();
        var prepare = UIPrepare.instance;
        // Missions count from 0 here, so 4 is shown as "Mission 5".
        GameData.currentMission = 4;
        prepare.refreshTasks(["Head shots", "Barrels"], ["10", "3"]);
        prepare.enableTasksView(false);
        prepare.enableNightVision(true);

        UISwitcher.instance.initUI(prepare);
        // The whole list of texts is compared, so task names that were hidden before the panel was
        // built would show up here if they leaked through.
        Assert.Equal(["Mission 5", "NIGHT VISION"], game.Settle().Texts);

        prepare.enableTasksView(true);
        prepare.enableNightVision(false);
        // The same task texts appear without being passed again: hiding them must not have
        // discarded them.
        Assert.Equal(["Mission 5", "TASKS", "Head shots", "10", "Barrels", "3", "PLAY"], game.Texts);
    });

    static Playthrough Start()
    {
        var game = Playthrough.Empty();
        GameContent.Register();
        var root = new Node().With(SoundBoard.Build(), TutorialOverlay.Build());
        Screens.Stage(root);
        Screens.AddMatchScreens(root);
        // Spawned last, once the sounds, overlay and screens all hang on the root.
        root.Spawn();
        return game;
    }

    static UIGameComplete Win()
    {
        var won = UIGameComplete.instance;
        // Both spins are in the profile from the start. willShowFreeLottery makes the panel hold
        // one back, so its label goes from 1 to 2.
        GameData.remainRotateTableCount = 2;
        (won.currentMission, won.starCount, won.willShowFreeLottery) = (85, 2, true);
        won.refreshResultStat(950, 147, 1250, 2, 1, 0);
        won.refreshTasks(["Head shots", "Barrels"], ["12/10", "1/3"], [true, false]);
        // Shown only after every value is set; the counting starts from here.
        UISwitcher.instance.initUI(won);
        return won;
    }

    static void AssertEndOfWin(Playthrough game, UIGameComplete won)
    {
        HashSet<string> texts = ["Head shots 12/10", "Barrels 1/3", "950M", "147", "+1250", "x2", "x1", "x0"];
        // The expected texts need only be among those on view, so titles and button labels do not
        // matter.
        Assert.Superset(texts, game.Texts.ToHashSet());
        Assert.Equal([true, true, false], won.uiGetter.imgStars.Select(star => star.Enabled));
        // Three task stars for two listed tasks: the last two follow the flags given in Win, true
        // for the head shots and false for the barrels.
        Assert.Equal(["star", "star", "star-empty"], won.uiGetter.imgTaskStars.Select(star => star.Art));
        Assert.Equal("2", won.uiGetter.txtLotteryCount.Text);
    }
}
