/*
 * Plays the tutorial as a player would and checks that its steps complete, point at the right
 * things and let go of the game afterwards. A TutorialFollower does what a step asks, while
 * GunnerPilot and HighwayPilot play the stretches between steps. Learn, Fight and Drive wrap
 * these, and Unlearnt reads from GameData which steps are still open. Showing and Reaching stop
 * the follower while a chosen step waits on the player, so that its finger or panel can be
 * measured.
 */
using static Vavire.Game.TutorialType;
using static Vavire.Tests.Visits;

namespace Vavire.Tests;

/// <summary>A step is marked complete only when its own action ended it, so completion is what these tests look for.</summary>
public class TutorialTests
{
    const int Highway = GameController.SCENE_HIGH_WAY;
    /// <summary>
    /// The first of four consecutive map scenes; the night lesson adds 0 to 3 to reach them.
    /// </summary>
    const int Gunner = GameController.SCENE_GUNNER_START;

    static readonly TutorialType[] GarageLesson = [CARPORT_ENTER, ROCKET_VIEW_ENTER, ROCKET_BUY, ROCKET_BUY_BACK, CARPORT_PLAY];
    /// <summary>
    /// Learn waits until all of these are marked and does not look at the order, which is left to
    /// the tutorial itself.
    /// </summary>
    static readonly TutorialType[] ItemLesson = [G_HINT_ITEM, G_HINT_BLOOD, G_USE_ADD_HEALTH, G_HAND_GRENADE, G_LANDMIND];

    static TutorialController Tutorial => TutorialController.instance;

    [Fact]
    public void A_new_player_is_led_through_the_first_missions_the_lottery_and_the_first_purchase() => Fresh.Run(() =>
    {
        using Playthrough game = Playthrough.Start().UntilScreen<UIMainMenu>().ClosePanels();

        Learn(game.Tap("STORY").Tap("1"), G_WELCOM, G_SWIPE_TURN_AROUND, G_PRESS_TO_START, G_BUTTON_FIRE);
        Fight(game, () => GameStateController.instance.hasOver);
        Learn(game, GAME_COMPLETE, GET_THREE_STARS_LOTTERY, LOTTERY_ENTER, LOTTERY_SLIDE_ROTATE, LOTTERY_CLAIM);
        // The next step appears only when no spin is left, so whatever the first mission gave is
        // used up here.
        while (GameData.remainRotateTableCount > 0)
        {
            game.Drag(new(450, 450), new(750, 450)).Tap("CLAIM");
        }

        Learn(game, LOTTERY_NEED_NOCE_MORE).Tap("BACK").Tap("NEXT");

        Learn(game.Tap("2"), H_WELCOM, H_CHOOSE_CONTROL, H_PRESS_TO_START, H_LEFT_RIGHT_BUTTON);
        Drive(game, PlayerSkill.Skilled, () => H_GameStateController.instance.hasOver);
        // These hints come up in the course of the drive and are answered by Drive, so they are
        // checked afterwards rather than waited for.
        Assert.Empty(Unlearnt(H_HINT_BLOCK, H_HINT_ZOMBIE_BONUS, H_HINT_FIRE, H_HINT_ZOMBIE_ATTACK));
        // NEXT is tapped only once the result animation is over.
        game.Until(() => H_GameStateController.instance.hasResultAnimOver).Tap("NEXT").Tap("3");

        int coins = GameData.money;
        Learn(game, GarageLesson);
        // The rocket is owned and the purse is as it was before the garage, so the lesson's
        // purchase cost the player nothing on balance.
        Assert.Equal((true, coins), (GameData.boughtRocketList[0], GameData.money));
        Learn(game.UntilScreen<UIPrepare>().Tap("PLAY"), G_SWITCH_WEAPON);
        // Completing the switch step must really have changed weapons, not just marked the step.
        Assert.False(WeaponController.instance.isGunEmitter);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_night_and_item_lessons_work_on_every_map_with_empty_pockets(int map) => Fresh.Run(() =>
    {
        using Playthrough game = Visit(Gunner + map, () =>
        {
            TeachOnly([HINT_NIGHT_VISION, OPEN_NIGHT_VISION, .. ItemLesson]);
            Reach(7);
            // The steps use a health bag, a grenade and a mine, and must still complete when the
            // profile holds none of them.
            GameData.healthBags = GameData.handGrenades = GameData.landmines = 0;
        }, seed: map);

        // The inner call teaches night vision on the briefing; PLAY then starts the fight in which
        // the items are taught.
        Learn(Learn(game, HINT_NIGHT_VISION, OPEN_NIGHT_VISION).Tap("PLAY"), ItemLesson);

        // The lesson must have had its effects: control of the camera is back, mines are laid and
        // the car is whole again. Escape then reaching the pause panel shows that input is free
        // too.
        Assert.True(CameraController.instance.Enabled && LandmineSetter.instance.hasMinesOut && !Car.instance.hasDamaged());
        game.Press(Key.Escape).UntilScreen<UIPause>();
    });

    [Fact]
    public void A_long_fight_brings_up_every_hint_about_zombies() => Fresh.Run(() =>
    {
        TutorialType[] hints =
            [G_HINT_BONUS_ZOMBIE, G_RELOAD, G_HINT_FEMALE_ZOMBIE, G_HINT_FAT_ZOMBIE, G_HINT_L2_ZOMBIE, G_HINT_L3_ZOMBIE];
        using Playthrough game = Visit(Gunner, () =>
        {
            TeachOnly([G_FIRST_BLOOD, G_HINT_FIRE, .. hints]);
            Reach(10);
            // An endless run does not end with a mission's goal, which leaves time for all kinds
            // of zombie to appear.
            GameController.gameMode = GameMode.ENDLESS_G;
        }).Tap("PLAY");

        // The hints are under test, not the balance, so the car is kept whole.
        game.Stepped += Car.instance.reset;
        // Nobody shoots at first, so that a zombie gets as far as hitting the car. The pilot takes
        // over only when the step about damage is done.
        game.Until(() => !Unlearnt(G_FIRST_BLOOD).Any(), 90);
        Fight(game, () => !Unlearnt([G_HINT_FIRE, .. hints]).Any());
    });

    [Fact]
    public void Tilting_is_taught_when_chosen_and_a_careless_driver_learns_of_crashes_and_nitro() => Fresh.Run(() =>
    {
        using Playthrough game = Visit(Highway, () =>
        {
            TeachOnly(H_WELCOM, H_CHOOSE_CONTROL, H_PRESS_TO_START, H_TILT, H_HINT_CAR_COLLIDE, H_SPEED_UP);
            Reach(1);
        });

        // Chooses tilting where the lesson offers the controls; the tilt step is taught only on
        // that choice.
        new TutorialFollower { Steering = "TILT" }.FollowUntil(game, () => !Unlearnt(H_TILT).Any());
        CoastUntilTaught(H_SPEED_UP, mission: 1);
        CoastUntilTaught(H_HINT_CAR_COLLIDE, mission: 3);

        // A driver who never steers may be lucky for a whole run.
        void CoastUntilTaught(TutorialType hint, int mission)
        {
            // Gives up after ten runs, and stops earlier once the hint has been learnt, so a lucky
            // driver costs time but does not fail the test.
            for (int run = 0; run < 10 && Unlearnt(hint).Any(); run++)
            {
                Reach(mission);
                // False for mission 1 and true for mission 3, so the second hint is sought on a
                // highway whose introduction counts as passed.
                GameData.hasPassHighwayTutorial = mission > 1;
                Scenes.Load(Highway);
                game.Step().Tap("PLAY").Settle();
                // Ends on either the hint or the end of the run; in the second case the loop loads
                // the highway afresh.
                Drive(game, PlayerSkill.Idle, () => !Unlearnt(hint).Any() || H_GameStateController.instance.hasOver);
            }

            Assert.Empty(Unlearnt(hint));
        }
    });

    [Fact]
    public void The_endless_modes_are_introduced_once_they_open() => Fresh.Run(() =>
    {
        using Playthrough game = Playthrough.Start(profile: () =>
        {
            // Sets the profile up without Menu.Open, because that would switch the tutorial off.
            GameController.init();
            Reach(10);
        });

        Learn(game.UntilScreen<UIMainMenu>().ClosePanels(), PRESS_ENDLESS_MODE_BUTTON, ENTER_MODE_SELECT).UntilScreen<UIGameMode>();
    });

    [Fact]
    public void A_player_who_skipped_the_heavy_weapon_is_not_asked_to_switch_to_it() => Fresh.Run(() =>
    {
        using Playthrough game = Visit(Gunner, () =>
        {
            // Reaches the mission without the garage lesson, so no rocket has been bought and
            // there is nothing to switch to.
            TeachOnly(G_SWITCH_WEAPON);
            Reach(2);
        });

        game.Tap("PLAY").UntilScreen<UIPlaying>();

        // A step that waits on the player would both ask and stop time, so the two are checked
        // together.
        Assert.Equal((false, 1), (TutorialFollower.IsAsking, Time.Scale));
    });

    [Fact]
    public void The_wheel_is_not_taught_without_a_spin_in_hand() => Fresh.Run(() =>
    {
        using Playthrough game = AtResult(() =>
        {
            TeachOnly(LOTTERY_ENTER, LOTTERY_SLIDE_ROTATE);
            GameData.remainRotateTableCount = 0;
        });

        // BACK has to answer within a second. A wheel lesson with no spin to use would hold the
        // screen and could not be finished.
        game.Tap("LOTTERY").UntilScreen<UILottery>().Tap("BACK", seconds: 1).UntilScreen<UIGameComplete>();
    });

    [Fact]
    public void A_step_whose_button_goes_away_gives_everything_back_and_stays_undone() => Fresh.Run(() =>
    {
        using Playthrough game = Visit(Gunner, () => TeachOnly(G_BUTTON_FIRE)).Tap("PLAY").UntilScreen<UIPlaying>().Wait(1);

        // Takes away the very button that the step is waiting for.
        UIPlaying.instance.uiGetter.btFire.setState(ButtonState.Disable);
        game.Wait(2).Press(Key.Escape).UntilScreen<UIPause>(1);

        // The step must let zombies appear again, yet not count as learnt, since its own action
        // never happened.
        Assert.False(GameStateController.instance.isPauseCreateZombie || Tutorial.isTutorialCompleted(G_BUTTON_FIRE));
    });

    /// <summary>These fingers go to fixed places on the screen, so each thing that they speak of must be laid out there.</summary>
    [Fact]
    public void Every_finger_sent_to_a_fixed_place_in_a_fight_finds_its_thing_there() => Fresh.Run(() =>
    {
        using Playthrough game = Visit(Gunner, () =>
        {
            TeachOnly(G_HINT_ITEM, G_HINT_BLOOD, G_FIRST_BLOOD);
            Reach(4);
        });
        var hud = UIPlaying.instance.uiGetter;

        Showing(game.Tap("PLAY"), G_HINT_ITEM).PointsAt(hud.ojItemPack);
        Showing(game, G_HINT_BLOOD).PointsAt(hud.imgHealthProgress.Node.Parent!);
        // Finishes the step on view before the next event is raised, so that the two do not
        // overlap.
        new TutorialFollower().Follow(game);
        // Calls the tutorial's own entry point for damage, which brings the step up without
        // waiting for a zombie.
        Tutorial.onGunnerCarDamage(0.5f);
        Showing(game, G_FIRST_BLOOD).PointsAt(hud.imgHealthProgress.Node.Parent!);
    });

    [Fact]
    public void Every_finger_sent_to_a_fixed_place_on_the_highway_and_after_a_win_finds_its_thing_there()
    {
        Fresh.Run(() =>
        {
            using Playthrough game = Visit(Highway, () =>
            {
                TeachOnly(H_HINT_CAR_COLLIDE, H_SPEED_UP, H_HINT_FIRE);
                Reach(3);
            }).Tap("PLAY").UntilScreen<H_UIPlaying>().Wait(2);
            var hud = H_UIPlaying.instance.uiGetter;

            // The three events are raised by hand, one after another, with a follower clearing
            // each step before the next event.
            Tutorial.onHighwayCarCollide();
            Showing(game, H_HINT_CAR_COLLIDE).PointsAt(hud.imgHealthProgress.Node.Parent!);
            new TutorialFollower().Follow(game);
            // Reported on the player's own car, with three zombies hanging on.
            Tutorial.onHighwayZombieCatch(H_Car.instance.Node, hangingCount: 3);
            Showing(game, H_SPEED_UP).PointsAt(hud.btSpeedUp.Node);
            new TutorialFollower().Follow(game);
            Tutorial.onHighwayCollectFull();
            Showing(game, H_HINT_FIRE).PointsAt(hud.imgCollectProgress.Node.Parent!);
        });
        Fresh.Run(() =>
        {
            using Playthrough game = AtResult(() => TeachOnly(GAME_COMPLETE, GET_THREE_STARS_LOTTERY, LOTTERY_ENTER));

            // The result screen was reached without a match, so the end of the mission has to be
            // announced to the tutorial here.
            Tutorial.onGameComplete();
            Showing(game, GAME_COMPLETE).PointsAt(UIGameComplete.instance.uiGetter.imgTaskStars[0].Node);
            // The follower goes through the step in between and on to the wheel, so this finger is
            // measured on the lottery screen.
            Showing(game, LOTTERY_ENTER).PointsAt(UILottery.instance.uiGetter.txtRemainCount.Node.Parent!);
        });
    }

    [Fact]
    public void A_panel_keeps_clear_of_what_its_step_speaks_of_and_a_task_reads_on_one_line()
    {
        Fresh.Run(() =>
        {
            using Playthrough game = Playthrough.Start(profile: () =>
            {
                GameController.init();
                Reach(10);
            }).UntilScreen<UIMainMenu>().ClosePanels();
            var menu = UIMainMenu.instance;

            Reaching(game, PRESS_ENDLESS_MODE_BUTTON);
            // The step speaks of the endless button, and the logo has to stay readable as well.
            ClearOf(game, [.. Rects(menu.Node, "logo"), .. Rects(menu.uiGetter.btEndlessMode.Node)]);
        });
        Fresh.Run(() =>
        {
            using Playthrough game = AtResult(() => TeachOnly(GAME_COMPLETE, GET_THREE_STARS_LOTTERY, LOTTERY_ENTER));
            var result = UIGameComplete.instance.uiGetter;
            Tutorial.onGameComplete();
            Rect[] stars = [.. result.imgStars.Select(star => star.ScreenRect)];
            // All the pictures of each button are gathered, not just its background, so an icon
            // that sticks out is protected too.
            Rect[] buttons = [.. new[] { result.btLottery, result.btRetry, result.btNext }.SelectMany(button => Rects(button.Node))];

            // The first lesson points at the tasks, and the buttons must stay in sight beside it.
            Reaching(game, GAME_COMPLETE);
            ClearOf(game, [.. stars, .. buttons, .. result.imgTaskStars.Select(star => star.ScreenRect)]);

            Reaching(game, GET_THREE_STARS_LOTTERY);
            ClearOf(game, [.. stars, .. buttons]);

            // The wheel's signs stand at the rim, which is where a panel would cut them.
            Reaching(game, LOTTERY_ENTER);
            var lottery = UILottery.instance.uiGetter;
            var camera = lottery.rotateTable.viewCamera!;
            // The signs stand in the wheel's own 3D scene, so they are projected through its
            // camera before they can be compared with the panel.
            var signs = lottery.txtBonusNum.Select(sign => camera.WorldToScreen(sign.Node.Position).AsVector2());
            // Half the side of the square kept free round each sign, scaled from layout units to
            // the current screen.
            float room = 40 * MyScreen.screenScale.Y;
            ClearOf(game, [.. signs.Select(sign => new Rect(sign.X - room, sign.Y - room, 2 * room, 2 * room)), .. Rects(lottery.txtRemainCount.Node.Parent!)]);
        });
        Fresh.Run(() =>
        {
            using Playthrough game = Visit(Gunner, () => TeachOnly()).UntilScreen<UIPrepare>().Wait(1);
            var names = UIPrepare.instance.uiGetter.txtTaskNames.Where(name => name.IsRunning && name.Text != "").ToList();

            // Makes sure that a long task name is really on view; without it, the check for line
            // breaks would pass on an empty list.
            Assert.Contains(names, name => name.Text == "Zombies killed with machine gun");
            Assert.DoesNotContain(names, name => name.Text.Contains('\n'));
        });

        // Takes only pictures that are running, so hidden parts of a node do not claim room.
        // Naming an art narrows the result to pictures that use it.
        static IEnumerable<Rect> Rects(Node node, string? art = null) => node.GetAllInChildren<Picture>()
            .Where(picture => picture.IsRunning && (art == null || picture.Art == art)).Select(picture => picture.ScreenRect);
    }

    /// <summary>The text panel, once it has grown to its size, covers none of these.</summary>
    static void ClearOf(Playthrough game, Rect[] things)
    {
        game.Wait(0.4f);
        // The description holds several pictures, and the largest one running is taken as the
        // panel itself.
        Rect panel = Tutorial.ojDescribe.GetAllInChildren<Picture>().Where(picture => picture.IsRunning)
            .MaxBy(picture => picture.ScreenRect.Width * picture.ScreenRect.Height)!.ScreenRect;
        // Assert.All passes on an empty array, so a node that has lost its pictures would
        // otherwise go unnoticed.
        Assert.True(things.Length > 1, "Nothing to keep clear of.");
        // Two rectangles overlap only if they do so on both axes. The comparisons are strict: a
        // panel that ends at x = 100 is clear of a thing that starts at 100.
        Assert.All(things, thing => Assert.False(
            panel.X < thing.XMax && thing.X < panel.XMax && panel.Y < thing.YMax && thing.Y < panel.YMax,
            $"{Tutorial.currentTutorialType}'s panel at {panel} covers {thing}"));
    }

    /// <summary>Follows the tutorial until the step waits on the player.</summary>
    static Pointer Showing(Playthrough game, TutorialType step)
    {
        Reaching(game, step);
        // Exactly one finger must be active, or Single throws. Finger positions are fractions of
        // the screen, so (0.5, 0.5) on 1200 by 800 becomes (600, 400).
        return new(step, Tutorial.ojFingerList.Single(finger => finger.IsActive).Position.AsVector2() * Screen.Size);
    }

    /// <summary>
    /// The state is checked along with the step, because a step can be current before it is ready
    /// for the player.
    /// </summary>
    static Playthrough Reaching(Playthrough game, TutorialType step) => new TutorialFollower().FollowUntil(game, () =>
        Tutorial is { currentTutorialType: var shown, tutorialState: TutorialController.TutorialState.TUTORIAL_ING } && shown == step);

    readonly record struct Pointer(TutorialType Step, Vector2 Spot)
    {
        /// <summary>A finger may stop at the edge of what it points at.</summary>
        const float Reach = 12;

        public void PointsAt(Node thing)
        {
            Vector2 reach = Reach * MyScreen.screenScale;
            Vector2 spot = Spot;
            // Any one running picture under the thing is enough, so the finger may point at an
            // icon or a bar inside a larger group.
            Assert.True(
                thing.GetAllInChildren<Picture>().Any(picture => picture.IsRunning && Grown(picture.ScreenRect, reach).Contains(spot)),
                $"{Step} points at {Spot}, which is not on {thing.Name}");
        }

        /// <summary>
        /// Widens on both sides: a rectangle 100 wide grown by 12 starts 12 earlier and is 124
        /// wide.
        /// </summary>
        static Rect Grown(Rect rect, Vector2 by) => new(rect.X - by.X, rect.Y - by.Y, rect.Width + 2 * by.X, rect.Height + 2 * by.Y);
    }

    /// <summary>
    /// Evaluated afresh at each use, so a condition that calls Any() sees steps completed since the
    /// last frame.
    /// </summary>
    static IEnumerable<TutorialType> Unlearnt(params TutorialType[] steps) =>
        steps.Where(step => !GameData.tutorialCompleteList[(int)step]);

    /// <summary>
    /// Returns the game for further taps once all the steps are marked, with up to 90 seconds to
    /// get there. With steps already learnt the condition holds from the start.
    /// </summary>
    static Playthrough Learn(Playthrough game, params TutorialType[] steps) =>
        new TutorialFollower().FollowUntil(game, () => !Unlearnt(steps).Any(), seconds: 90);

    static void Fight(Playthrough game, Func<bool> isDone) => new GunnerPilot(PlayerSkill.Skilled).FightUntil(game, isDone);

    static void Drive(Playthrough game, PlayerSkill skill, Func<bool> isDone)
    {
        var driver = new HighwayPilot(skill);
        // Pilot and follower take turns: the pilot drives until a step asks for something, the
        // follower answers it, and the drive goes on. The 200 seconds limit one stretch, not the
        // whole run.
        while (!isDone())
        {
            driver.DriveUntil(game, () => isDone() || TutorialFollower.IsAsking, seconds: 200);
            new TutorialFollower().Follow(game);
        }
    }

    /// <summary>
    /// Lessons left halfway by quitting the game. A class of their own, so that these long plays run beside the other lessons.
    /// </summary>
    public class AfterQuitting
    {
        [Theory]
        [InlineData(CARPORT_ENTER)]
        [InlineData(ROCKET_VIEW_ENTER)]
        [InlineData(ROCKET_BUY)]
        [InlineData(ROCKET_BUY_BACK)]
        public void Quitting_in_the_garage_neither_repeats_the_gift_nor_moves_it_to_another_page(TutorialType quitAt)
        {
            using var folder = new ScratchFolder();
            string path = folder.Path;
            Fresh.Run(() =>
            {
                using Playthrough game = Visit(GameController.SCENE_CARPORT, () => Reach(2), path);
                // Stops while the given step is current, then takes the focus away before the game
                // is disposed, so the lesson is left unfinished.
                new TutorialFollower().FollowUntil(game, () => Tutorial.currentTutorialType == quitAt).Focus(false);
            });

            Fresh.Run(() =>
            {
                using Playthrough game = Visit(GameController.SCENE_CARPORT, folder: path).Settle();
                // If the lesson does not ask at once, it waits for the heavy weapons page. The
                // vehicles page is opened first to show that it does not start there.
                if (!TutorialFollower.IsAsking)
                {
                    game.Tap("VEHICLES").UntilScreen<P_UIUpgrade>();
                    Assert.False(TutorialFollower.IsAsking);
                    game.Tap("BACK").Tap("HEAVY WEAPONS");
                }

                new TutorialFollower().FollowUntil(game, () => GameData.boughtRocketList[0]);
                // The coins given for the rocket are spent on it. Had they been given again after
                // the restart, some would be left.
                Assert.Equal(0, GameData.money);
            });
        }

        [Theory]
        [InlineData(H_CHOOSE_CONTROL, Highway, 1)]
        [InlineData(H_PRESS_TO_START, Highway, 1)]
        [InlineData(G_SWIPE_TURN_AROUND, Gunner, 0)]
        [InlineData(G_PRESS_TO_START, Gunner, 0)]
        [InlineData(OPEN_NIGHT_VISION, Gunner, 7)]
        [InlineData(G_HINT_BLOOD, Gunner, 4)]
        [InlineData(G_USE_ADD_HEALTH, Gunner, 4)]
        [InlineData(G_HAND_GRENADE, Gunner, 4)]
        [InlineData(G_LANDMIND, Gunner, 4)]
        public void A_lesson_that_was_quit_halfway_is_taken_up_there_and_leads_into_play(TutorialType quitAt, int scene, int mission) =>
            Fresh.Run(() =>
            {
                List<TutorialType> rest = [];
                // Collects the step and all that follow it in the chain up to NULL_STAR. Only
                // these are left to teach, as if the earlier ones had been learnt before quitting.
                for (TutorialType step = quitAt; step != NULL_STAR; step = TutorialDataGetter.getTutorialData(step)!.nextTutorial)
                {
                    rest.Add(step);
                }

                using Playthrough game = Visit(scene, () =>
                {
                    TeachOnly([.. rest]);
                    Reach(mission);
                });

                new TutorialFollower().Follow(game.UntilScreen<UIPrepare>()).Settle();
                // Some lessons press PLAY themselves and others end on the briefing, so the button
                // is tapped only if it is still there.
                if (Playthrough.CurrentScreen is UIPrepare)
                {
                    game.Tap("PLAY");
                }

                // After the last step the game must be playable: three seconds on, Escape has to
                // open the pause panel.
                Learn(game, [.. rest]).Settle().Wait(3).Press(Key.Escape).UntilScreen<UIPause>();
            });
    }
}
