/*
 * Plays whole matches through a scripted player and checks what the match, its screens and the
 * saved game data hold at each stage. A test starts with a set of waves, changes tasks, money or
 * level limits before the fight loads, and then drives input step by step until a named screen or
 * state appears. Combat is either handed to the pilot or left undefended so that the car falls.
 * Game state is static and shared, so each body runs inside Fresh.Run and disposes its playthrough
 * at the end. Some tests hook the per-frame Stepped event to gather evidence while the match runs.
 */
using static Vavire.Tests.GunnerPlay;

namespace Vavire.Tests;

/// <summary>A match from its intro to its result, and the view from the turret.</summary>
public class GunnerMatchTests
{
    /// <summary>
    /// Rewards are compared with the coins and spins noted before the fight, so the starting
    /// profile does not matter. The mission is then won a second time through the retry button, to
    /// show that the stars come again but the free spin does not.
    /// </summary>
    [Fact]
    public void A_won_mission_pays_its_stars_coins_and_one_free_spin() => Fresh.Run(() =>
    {
        using var game = Start(Wave(6), Wave(6));
        SetTasks((TaskType.HIT_RATE_GREATER, 0.5f), (TaskType.GUN_KILLED, 10));
        var (coins, spins) = (GameData.money, GameData.remainRotateTableCount);

        game.ToPrepare();
        Assert.True(game.Shows("Shooting accuracy") && game.Shows("50%"));
        Pilot.Fight(game.Tap("PLAY"));
        Assert.True(game.Wait(1).Shows("Mission Complete Bonus\n 500"));

        // A click cuts the count-up short.
        game.UntilScreen<UIGameComplete>().Click(new Vector2(5, 5));
        Assert.True(Match.hasResultAnimOver && game.Shows("Machine Gun killed 10/10"));
        Assert.Equal(12, Match.killed);
        Assert.Equal(3, GameData.missionStarList[Mission]);
        // The mission bonus alone is 500, so a larger sum shows that the fight itself earned coins
        // too. The next check ties that same sum to the purse.
        Assert.True(Match.moneyAdd > 500);
        Assert.Equal(coins + Match.moneyAdd, GameData.money);
        Assert.Equal(spins + 1, GameData.remainRotateTableCount);

        game.Tap(UIGameComplete.instance.uiGetter.btRetry).Until(() => Scenes.CurrentIndex == GameController.SCENE_CARPORT);
        Assert.Equal(Mission, GameData.currentMission);
        Pilot.Fight(game.ToFight()).UntilScreen<UIGameComplete>();
        // Still one spin more than at the start, not two: a repeated win of the same mission adds
        // none.
        Assert.Equal((3, spins + 1), (UIGameComplete.instance.starCount, GameData.remainRotateTableCount));
    });

    // Every kill drops coins, which pop up where it fell, and a repair pack, which flies to its button; the last kill also
    // completes the task, whose name slides in, and drops more loot from high on the screen, just under the bonus.
    [Fact]
    public void Nothing_that_flies_over_the_hud_crosses_the_victory_bonus() => Fresh.Run(() =>
    {
        using var game = Start(Wave(4, seconds: 1));
        SetTasks((TaskType.GUN_KILLED, 4));
        var crossings = new List<string>();
        int framesShown = 0;
        bool hasDroppedHigh = false;
        game.Stepped += () =>
        {
            // The match is over from here on, so the flag keeps this to a single extra drop
            // instead of one in each later frame.
            if (Match.hasOver && !hasDroppedHigh)
            {
                hasDroppedHigh = true;
                var high = Camera.Main!.ScreenRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.62f));
                Match.onBonus(high.At(30), [1, 1], [new(40, 40), new(1, 1)]);
            }

            // Zombies appear throughout the fight, so the list is searched in every frame. A
            // zombie whose first chance is already 1 is passed over; for the others the first two
            // chances become certain and the rest of the list is kept.
            foreach (var zombie in Zombies.Where(zombie => zombie.bonusProbabilityList[0] < 1))
            {
                zombie.bonusProbabilityList = [1, 1, .. zombie.bonusProbabilityList[2..]];
            }

            if (BonusFigures() is not { } figures)
            {
                return;
            }

            // Counted only while the bonus is readable, so that the final check can tell a clean
            // run from one in which there was nothing to cross.
            framesShown++;
            crossings.AddRange(Flying().Where(flying => Overlap(flying.Rect, figures)).Select(flying => $"{flying.What} at {flying.Rect} crosses {figures}"));
        };

        Pilot.Fight(game.ToFight()).UntilScreen<UIGameComplete>();

        // Without a minimum of frames the test would pass on an empty list of crossings even if
        // the bonus had never appeared.
        Assert.True(hasDroppedHigh && framesShown > 30, $"The bonus showed in {framesShown} frames.");
        Assert.True(crossings.Count == 0, string.Join('\n', crossings.Distinct()));

        // The text of the bonus, as wide as its longest line and as tall as its lines.
        static Rect? BonusFigures()
        {
            Label text = InfoHintController.instance.txt;
            if (!text.IsRunning || text.Alpha < 0.05f || !text.Text.StartsWith("Mission Complete Bonus", StringComparison.Ordinal))
            {
                return null;
            }

            string[] lines = text.Text.Split('\n');
            // An estimate from the characters: half the text size for each one across, and 1.2
            // times the size for each line. "Mission Complete Bonus" has 22 characters, so with
            // the sum below it the box is 11 sizes wide and 2.4 high, before the screen scale. The
            // box is then centred on the label's origin.
            var size = new Vector2(lines.Max(line => line.Trim().Length) * 0.5f, lines.Length * 1.2f) * text.Size * MyScreen.screenScale.Y;
            return new Rect(text.Origin.X - size.X / 2, text.Origin.Y - size.Y / 2, size.X, size.Y);
        }

        static IEnumerable<(string What, Rect Rect)> Flying()
        {
            foreach (Node hint in FactoryController.instance.factorys[(int)ObjectType.UI_BONUS_HINT]!.usingList)
            {
                // The rectangle starts as the icon's and is widened to the right by the estimated
                // width of the count, so a number that crosses the bonus is caught even when its
                // icon does not.
                var icon = hint.GetAllInChildren<Picture>().First().ScreenRect;
                var count = hint.GetAllInChildren<Label>().First();
                float countWidth = count.Text.Length * count.Size * 0.6f * MyScreen.screenScale.Y;
                yield return ($"loot {count.Text}", icon with { Width = icon.Width + countWidth });
            }

            if (Hud.transTaskHint.IsActive)
            {
                // The widest picture stands for the whole banner, as the hint may hold smaller
                // pictures as well.
                yield return ("the task hint", Hud.transTaskHint.GetAllInChildren<Picture>().MaxBy(banner => banner.PixelRect.Width)!.ScreenRect);
            }
        }

        // Strict comparisons, so rectangles that merely touch along an edge do not count as
        // crossing.
        static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    });

    /// <summary>
    /// Nobody shoots, so the car falls twice. With 12000 coins the first revive at 10000 leaves
    /// 2000, too little for the second at 15000: accepting that one opens the store, and leaving
    /// the store leads back to the question, where declining ends the match.
    /// </summary>
    [Fact]
    public void A_mission_is_lost_revived_and_lost_for_good() => Fresh.Run(() =>
    {
        using var game = Start(Wave(25), Wave(25));
        GameData.money = 12_000;

        game.ToFight().UntilScreen<UISureDialog>(seconds: 90);
        Assert.True(game.Shows("10000 Save Me?"));
        game.Tap(UISureDialog.instance.uiGetter.btOk).UntilScreen<UIPlaying>().Wait(2);
        Assert.Equal(2_000, GameData.money);
        Assert.True(Match.killed > 5, "The free shock wave clears the car.");
        Assert.True(Hud.btFire.Node.IsActive && Radar.instance.Node.IsActive);

        game.UntilScreen<UISureDialog>(seconds: 120);
        Assert.True(game.Shows("15000 Save Me?"));
        game.Tap(UISureDialog.instance.uiGetter.btOk).UntilScreen<UIStore>().Press(Key.Escape).UntilScreen<UISureDialog>();
        game.Tap(UISureDialog.instance.uiGetter.btCancel).UntilScreen<UIGameFailed>();
        Assert.Equal((2_000 + Match.moneyAdd, 0, 1f), (GameData.money, GameData.missionStarList[Mission], Time.Scale));
        game.Tap("MENU").Until(() => Scenes.CurrentIndex == GameController.SCENE_MENU);
    });

    /// <summary>
    /// With so little health left, the only zombie's own explosion destroys the car and removes the
    /// last enemy at once. Accepting the revive must therefore lead to the win screen, with no kill
    /// credited to the player.
    /// </summary>
    [Fact]
    public void A_revive_after_the_last_zombie_blew_up_the_car_wins() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        GameData.money = 10_000;
        game.ToFight().Until(() => Zombies is [{ hasArriveCar: true }], seconds: 60);
        Car.instance.healFlag = 10;
        Zombies[0].startSelfExplode();

        game.UntilScreen<UISureDialog>().Tap(UISureDialog.instance.uiGetter.btOk).UntilScreen<UIGameComplete>();
        Assert.Equal(0, Match.killed);
    });

    [Fact]
    public void An_endless_run_changes_stage_and_keeps_its_record() => Fresh.Run(() =>
    {
        using var game = Start();
        GameController.gameMode = GameMode.ENDLESS_G;
        ZombieData.endless_presetWaveList = new[,] { { Wave(3), Wave(12) } };
        var nights = new Dictionary<int, bool>();
        // Each frame overwrites the entry of its stage, so what remains is whether the night mask
        // was on in the last frame of that stage.
        game.ToFight(map: 3).Stepped += () => nights[Match.endlessStage] = NightMode.instance.nightModeMask.Enabled;

        // The pilot stops at stage 3. From there the car is undefended, which is what brings up
        // the revive question below.
        Pilot.FightUntil(game, () => Match.endlessStage == 3);
        Assert.True(game.Wait(1.5f).Shows("Stage Start") && game.Shows("WAVES:7"));
        Assert.InRange(ZombieListGetter.instance.bonusZombieFactory.usingList.Count, 12, 17);
        Assert.Single(nights, stage => stage is { Key: < 3, Value: true });

        game.UntilScreen<UISureDialog>(seconds: 180).Press(Key.Escape).UntilScreen<UIGameFailed>();
        Assert.True(UIGameFailed.instance.isNewRecord);
        // Clearing the value in memory before reading the data again proves that the record of 7
        // waves was stored, not just held in the field.
        GameData.endless_G_max_waves = 0;
        GameData.readAllData();
        Assert.Equal(7, GameData.endless_G_max_waves);
    });

    [Fact]
    public void Pausing_stops_the_zombies_and_frees_the_pointer() => Fresh.Run(() =>
    {
        using var game = Start(Wave(3));
        game.ToFight().Wait(4).Hold(Key.MouseRight).Hold(Key.MouseLeft).Wait(0.5f);
        Assert.True(Input.IsPointerCaptured && WeaponController.instance.gunEmitter.currentMagazineCount < 100);

        // The left button comes up to click on the pause screen; the right stays down.
        game.Press(Key.Escape).UntilScreen<UIPause>().Release(Key.MouseLeft);
        var place = Zombies[0].zombieTmpPos;
        game.Tap("OPTIONS").UntilScreen<UISetting>().Press(Key.Escape).UntilScreen<UIPause>();
        Assert.False(Input.IsPointerCaptured);
        Assert.Equal(place, Zombies[0].zombieTmpPos);

        game.Tap("RESUME").UntilScreen<UIPlaying>().Wait(1);
        Assert.NotEqual(place, Zombies[0].zombieTmpPos);
        // The left button came up during the pause, so the gun must be idle after resuming rather
        // than go on with the burst it was firing before.
        Assert.Equal(EmitterState.NULL, WeaponController.instance.gunEmitter.state);
    });

    [Fact]
    public void A_click_on_a_button_that_is_still_coming_in_lands_once_it_is_in() => Fresh.Run(() =>
    {
        using var game = Start(Wave(3));
        // Waits only until the button is active, not until the screen has settled, so the click
        // below falls within the transition. The next assertion confirms that it is still running.
        game.ToFight().Wait(1).Press(Key.Escape).Until(() => UIPause.instance?.uiGetter?.btResume.Node.IsActive == true);
        Assert.True(UISwitcher.instance.isUIChanging);

        game.Click(Playthrough.CentreOf(UIPause.instance.uiGetter.btResume)).UntilScreen<UIPlaying>(2);
        Assert.IsType<GameStatePlaying>(Match.stateMachine.currentState);
    });

    [Fact]
    public void State_and_screen_change_together_while_the_stack_is_busy() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));

        // The intro is skipped before the door has opened on it.
        Scenes.Load(GameController.SCENE_GUNNER_START);
        game.Step(2).Click(Vector2.One).UntilScreen<UIPrepare>(seconds: 2);

        // Focus is lost and regained straight after the tap, while the change to the playing
        // screen is under way. The pause must still arrive, with state and screen agreeing.
        game.Tap("PLAY").Focus(false).Focus(true).UntilScreen<UIPause>();
        Assert.IsType<GameStatePause>(Match.stateMachine.currentState);
        game.Press(Key.Escape).UntilScreen<UIPlaying>();

        // The wait for the revive runs out as the item store closes.
        Car.instance.onAttacked(1000);
        game.Wait(0.95f);
        UIItemStoreDialog.instance.showItemDialog(ItemType.LANDMINE);
        game.UntilScreen<UIItemStoreDialog>().Press(Key.Escape).UntilScreen<UISureDialog>(seconds: 2);
        Assert.IsType<GameStateSaveMe>(Match.stateMachine.currentState);
    });

    /// <summary>
    /// Each side opens a quarter turn, so one, two and three sides give sweeps of 90, 180 and 270
    /// degrees. Six groups of six zombies make the 36 that are counted.
    /// </summary>
    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 180)]
    [InlineData(3, 270)]
    public void Zombies_and_props_keep_to_the_sides_that_the_view_can_reach(int sides, float sweep) => Fresh.Run(() =>
    {
        float[] atOnce = [0, 0, 0, 0, 0, 0];
        using var game = Start(new ZombieWaveData(atOnce, new int[6], [[], [], [], [], [], []], [6, 6, 6, 6, 6, 6], atOnce));
        (Level.canLookDirectionCount, Level.presetCountList) = (sides, [30, 30, 50]);
        // Far more movement than the view allows, so it comes to rest against its left and lower
        // stops. The yaw read there is the left edge of the window; the same push to the right
        // then measures the full sweep.
        game.ToFight(map: sides).Look(new(-30, 200), frames: 40).Wait(2);
        var turret = CameraController.instance.Node;
        float left = turret.Angles.Y;
        Assert.Equal(300, turret.Angles.X, 0.01f);
        game.Look(new(30, 0), frames: 40);
        Assert.Equal(sweep, Maths.Repeat(turret.Angles.Y - left, 360), 0.01f);

        // Measured clockwise from the left edge and wrapped into 0 to 360, so a window across
        // north works: with the edge at 315 and a bearing of 10 the result is 55, inside a sweep
        // of 90.
        bool IsInWindow(Vector3 place) => Maths.Repeat(CarSides.bearingOf(place) - left, 360) < sweep;
        Assert.Equal(36, Zombies.Count);
        Assert.Equal(sides, Zombies.DistinctBy(zombie => zombie.side).Count());
        Assert.All(Zombies, zombie => Assert.True(IsInWindow(-zombie.creator.finnalFaceDirection)));
        Assert.All(Scenes.FindAll<AccessedSceneObject>(), prop => Assert.True(IsInWindow(prop.Node.Position)));
    });

    [Fact]
    public void On_a_touch_screen_one_thumb_fires_while_the_other_turns() => Fresh.Run(() =>
    {
        App.IsMobile = true;
        using var game = Start(Wave(1));
        game.ToFight();
        var turret = CameraController.instance.Node;
        float yaw = turret.Angles.Y;
        var fire = Playthrough.CentreOf(Hud.btFire);

        // The firing thumb also slides 20 pixels. A tenth of an inch by the second thumb turns the
        // view 6 degrees, so any turn added by the first would show in the yaw below.
        game.Touch(0, TouchPhase.Began, fire).Touch(0, TouchPhase.Moved, fire + new Vector2(20, 0));
        game.Touch(1, TouchPhase.Began, Screen.Size / 2);
        game.Touch(1, TouchPhase.Moved, Screen.Size / 2 + new Vector2(Screen.Dpi / 10, 0));

        Assert.Equal(6, Maths.DeltaAngle(yaw, turret.Angles.Y), 0.01f);
        Assert.Equal(99, WeaponController.instance.gunEmitter.currentMagazineCount);
    });

    [Fact]
    public void A_mouse_tilts_the_view_as_fast_as_it_turns_it() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        game.ToFight();
        var turret = CameraController.instance.Node;
        float yaw = turret.Angles.Y;

        game.Look(new(10, -10), frames: 5);

        // The range rules out a view that did not move, for which the equality below would hold
        // trivially. Tilt is compared as it stands, without a starting value, which relies on the
        // view beginning level.
        Assert.InRange(turret.Angles.X, 10, 20);
        Assert.Equal(turret.Angles.X, Maths.DeltaAngle(yaw, turret.Angles.Y), 0.01f);
    });

    [Fact]
    public void A_clock_that_is_stopped_behind_the_closing_door_runs_again_in_the_next_scene() => Fresh.Run(() =>
    {
        using var game = Start(Wave(1));
        // Tapping the button only begins the way out, so the fight's scene is still loaded when
        // the clock is stopped below. The menu has to set the time scale back to 1 by itself.
        game.ToFight().Press(Key.Escape).Tap("QUIT");

        // As a tutorial step does when a zombie comes near.
        Match.pauseGame();
        game.Until(() => Scenes.CurrentIndex == GameController.SCENE_MENU);

        Assert.Equal(1, Time.Scale);
    });
}
