/*
 * Walks through the title menu, chapter pages, endless modes, settings and dialogs as a player
 * would, by label, button or key. Most tests start from Menu.Open, which skips the tutorial and
 * lets a callback shape the profile before the menu appears; the new player's test starts the game
 * bare. Mission numbers on screen begin at 1, while the indices in GameData and Mission begin at
 * 0. Static state is kept apart by running each session inside Fresh.Run, and settings are checked
 * by a second session over the same folder.
 */
namespace Vavire.Tests;

public class MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_goes_from_the_title_cover_through_loading_to_the_first_mission(bool isMobile) => Fresh.Run(() =>
    {
        App.IsMobile = isMobile;
        using var game = Playthrough.Start();

        // Nine seconds in, the loading cover still stands and no button may react. The menu must
        // then follow within two more seconds.
        Assert.True(game.Wait(9).Shows("LOADING"));
        Assert.Empty(Playthrough.LiveButtons);
        game.UntilScreen<UIMainMenu>(seconds: 2).Tap("ENDLESS");
        Assert.True(game.Shows("Complete LEVEL 1 to unlock"));

        // Index 1 is the second mission, which a new player has not unlocked, so the tap must
        // leave the chapter page where it is.
        game.Tap("STORY").UntilScreen<UIChapter>().Tap(Mission(1)).Wait(1);
        Assert.IsType<UIChapter>(Playthrough.CurrentScreen);
        int collections = 0;
        // Replaces the collection hook with a counter, set just before the mission is chosen so
        // that only the passage through the loading scene is counted.
        App.CollectGarbage = () => collections++;
        game.Tap("1").Until(() => Scenes.CurrentIndex == GameController.SCENE_LOADING);
        // The purchase callback is static and would otherwise outlive the screen that set it, so
        // it must be empty by the time the loading scene runs.
        Assert.Null(GameController.onBuyMoney);
        Assert.Contains(game.Texts, text => Loading.tips.Any(tip => text == "Tip:" + tip));
        game.Until(() => Scenes.CurrentIndex == GameController.SCENE_GUNNER_START, seconds: 1);
        Assert.Equal(1, collections);
        // The tip stays on view for a while after the mission has started: still there after one
        // second, gone after two.
        Assert.True(game.Wait(1).Shows("Tip:"));
        Assert.False(game.Wait(1).Shows("Tip:"));
    });

    /// <summary>
    /// With ten missions unlocked, 25 stars are one short and 26 are enough. With fourteen
    /// unlocked, mission 11 is already behind the player, so 14 stars do no harm.
    /// </summary>
    [Theory]
    [InlineData(10, 25, false)]
    [InlineData(10, 26, true)]
    [InlineData(14, 14, true)]
    public void Only_the_newest_chapter_asks_for_stars(int unlocked, int stars, bool opens) => Fresh.Run(() =>
    {
        using var game = Menu.Open(() =>
        {
            GameData.unlockedMission = GameData.currentMission = unlocked;
            for (int star = 0; star < stars; star++)
            {
                // Deals the stars round the unlocked missions so that none gets more than three:
                // 26 over 10 missions gives six missions 3 and four missions 2.
                GameData.missionStarList[star % unlocked]++;
            }
        });

        game.Tap("STORY").Tap("11").Wait(0.4f);

        Assert.Equal(opens, UISwitcher.instance.willLoadScene);
        Assert.Equal(!opens, game.Shows("Collect 26 stars to unlock"));
        // A click in the corner, away from the buttons, dismisses the message.
        Assert.False(game.Click(Vector2.One).Wait(0.4f).Shows("Collect"));
    });

    [Fact]
    public void A_finished_career_pages_to_its_end_one_page_at_a_time() => Fresh.Run(() =>
    {
        // Current mission 79 is the eightieth, so the chapter screen must open on the page of
        // missions 71 to 80.
        using var game = Menu.Open(() => (GameData.unlockedMission, GameData.currentMission) = (80, 79));
        game.Tap("STORY").UntilScreen<UIChapter>();
        Assert.True(game.Shows("LEVEL 8"));

        // The second tap comes while the page is still turning and must be ignored. Otherwise the
        // screen would stand at LEVEL 6.
        game.Tap("left").Tap("left").Wait(1);
        Assert.True(game.Shows("LEVEL 7") && game.Texts.Contains("61"));

        // With a pause after each tap both count: from LEVEL 7 to LEVEL 8, then to the closing
        // page, where the next button is disabled.
        game.Tap("right").Wait(1).Tap("right").Wait(1);
        Assert.True(game.Shows("COMING SOON"));
        Assert.Equal(ButtonState.Disable, UIChapter.instance.uiGetter.btNextChapter.state);
    });

    [Fact]
    public void Back_from_an_endless_run_the_menu_opens_on_the_records_with_the_title_beneath() => Fresh.Run(() =>
    {
        using var game = Menu.Open(() => (GameData.unlockedMission, GameData.endless_G_max_waves) = (10, 12));

        game.Tap("ENDLESS").Tap("HIGHWAY").Until(() => Scenes.CurrentIndex == GameController.SCENE_CARPORT);
        Assert.Equal(GameMode.ENDLESS_H, GameController.gameMode);
        // BACK returns to the choice of mode, where the run began, and not to the title.
        game.Tap("BACK").UntilScreen<UIGameMode>();
        Assert.True(game.Shows("Best: 12 waves"));

        game.Tap("BACK").UntilScreen<UIMainMenu>();
        Assert.False(UIHead.instance.isShown);
    });

    [Fact]
    public void The_back_key_asks_before_quitting_and_only_on_the_title() => Fresh.Run(() =>
    {
        using var game = Menu.Open();

        // On the chapter page the key does nothing, even after a second; leaving it takes the home
        // button.
        game.Tap("STORY").UntilScreen<UIChapter>().Press(Key.Escape).Wait(1);
        Assert.IsType<UIChapter>(Playthrough.CurrentScreen);
        game.Tap("home").UntilScreen<UIMainMenu>().Press(Key.Escape).Tap("STAY").UntilScreen<UIMainMenu>();
        Assert.False(App.IsQuitRequested);
        game.Press(Key.Escape).Tap("QUIT");
        Assert.True(App.IsQuitRequested);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Settings_follow_the_finger_and_are_saved_on_leaving(bool isMobile)
    {
        using var folder = new ScratchFolder();
        string data = folder.Path;
        Fresh.Run(() =>
        {
            App.IsMobile = isMobile;
            using var game = Menu.Open(dataFolder: data).Tap("gear").UntilScreen<UISetting>();
            var ui = UISetting.instance.uiGetter;

            // Music ends at 0.76, so its handle began at the middle. The sound handle is dragged
            // 0.9 of the track to the left, past its end, and must stop at 0.
            Slide(game, ui.sliderMusic, by: 0.26f);
            Slide(game, ui.sliderSound, by: -0.9f);
            // Read while the settings are still open and before the music is switched off, since
            // the volume has to follow the handle at once.
            Assert.Equal(0.76f, AudioController.instance.sources[(int)AudioType.MENU]!.Volume, 0.001f);
            // Kill comes after DONE, so the next session sees only what was written on leaving the
            // screen.
            game.Tap(ui.btMusic).Tap("DONE").UntilScreen<UIMainMenu>().Kill();
        });
        Fresh.Run(() =>
        {
            using var game = Menu.Open(dataFolder: data);
            // The volume of 76 is kept although music was switched off; the level and the switch
            // are stored separately.
            Assert.Equal((76, 0, false, true), (GameData.musicVolum, GameData.soundVolum, GameData.isMusicOn, GameData.isSoundOn));
        });
    }

    [Fact]
    public void Switching_sound_back_on_restarts_only_what_was_still_running() => Fresh.Run(() =>
    {
        using var game = Menu.Open().Tap("gear").UntilScreen<UISetting>();
        var audio = AudioController.instance;
        audio.play(AudioType.CAR_ENGINE);
        audio.play(AudioType.FLAME_FIRE);
        // The flame is stopped before sound goes off, so switching back on must not revive it,
        // while the engine was never stopped and must resume.
        audio.stop(AudioType.FLAME_FIRE);

        game.Tap(UISetting.instance.uiGetter.btSound).Tap(UISetting.instance.uiGetter.btSound);

        Assert.True(audio.sources[(int)AudioType.CAR_ENGINE]!.IsPlaying);
        Assert.False(audio.sources[(int)AudioType.FLAME_FIRE]!.IsPlaying);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_is_reset_only_on_a_yes(bool isMobile) => Fresh.Run(() =>
    {
        App.IsMobile = isMobile;
        using var game = Menu.Open(() => GameData.unlockedMission = 7);

        game.Tap("gear").Tap("RESET PROGRESS").Tap("CANCEL").UntilScreen<UISetting>();
        Assert.Equal(7, GameData.unlockedMission);
        game.Tap("RESET PROGRESS").Tap("OK").Tap("DONE").Tap("STORY").UntilScreen<UIChapter>();

        // Only mission 1 shows its number after the reset. With the earlier seven unlocked, "2"
        // would be on the page too.
        Assert.True(game.Texts.Contains("1") && !game.Texts.Contains("2"));
    });

    [Fact]
    public void The_daily_bonus_and_the_rate_dialog_work_when_opened() => Fresh.Run(() =>
    {
        using var game = Menu.Open(() => GameData.money = 0);

        // Opened through the switcher directly, so the test does not depend on when the game would
        // offer these dialogs by itself.
        UISwitcher.instance.changeUI(UIDailyBonus.instance);
        game.Tap("CLAIM").UntilScreen<UIMainMenu>();
        UISwitcher.instance.changeUI(UIRateDialog.instance);
        game.Tap("LATER").UntilScreen<UIMainMenu>();

        Assert.Equal(3000, GameData.money);
        // LATER must not mark any mission as rated.
        Assert.DoesNotContain(true, GameData.hasMissionRateList);
    });

    static MyButton Mission(int index) => UIChapter.instance.uiGetter.missionItems[index].btMission;

    /// <summary>Drags a handle by a fraction of its track, straying well below it on the way.</summary>
    static void Slide(Playthrough game, MySlider slider, float by)
    {
        var from = Playthrough.CentreOf(slider.btHolder);
        // The fraction is turned into pixels by the width of the track. The 80 pixels downward
        // take the pointer off the handle, which must keep following it.
        var to = from + new Vector2(by * slider.imgProgress.dWidth, -80);
        if (App.IsMobile)
        {
            game.Touch(0, TouchPhase.Began, from).Touch(0, TouchPhase.Moved, to).Touch(0, TouchPhase.Ended, to);
        }
        else
        {
            game.Drag(from, to);
        }
    }
}
