/*
 * Plays whole runs through the keys and buttons a player would use, and checks money, screens and
 * state on the way. A test lays its road in the profile callback, starts the car, and then waits
 * with Until or UntilScreen for what its input should bring about. HighwayPilot steers where the
 * run has to survive; elsewhere blocks are put in the way to wreck the car. GameData and the
 * singletons are shared static state, so each test body runs in Fresh.Run. The endless test runs
 * two games one after the other on the same folder to see what was saved.
 */
using static Vavire.Tests.HighwayPlay;

namespace Vavire.Tests;

/// <summary>A run from the prepare screen to its result, and the screens that open on the way.</summary>
public class HighwayRunTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mission_is_driven_to_its_result_by_buttons_or_by_tilt(bool byButtons) => Fresh.Run(() =>
    {
        using var game = Start(() => GameData.isHighwayButtonCtrl = byButtons);
        Assert.Equal(byButtons, H_UIPlaying.instance.uiGetter.btLeft.Node.IsActive);

        new HighwayPilot(PlayerSkill.Skilled).Drive(game);
        // The run ends 300 metres after the last section, and the car may overshoot that by no
        // more than two metres.
        float goal = H_Data.getLevelData(1).sectionList.Sum(section => section.length) + 300;
        Assert.InRange(H_Taximeter.instance.distance, goal, goal + 2);
        // Read before the result adds its bonus of 400, so that the sum checked below shows both
        // parts were paid once.
        int loot = Run.moneyAdd;
        game.Until(() => game.Shows("Mission Complete Bonus\n400")).UntilScreen<UIGameComplete>();

        Assert.True(loot > 0);
        Assert.Equal(loot + 400, GameData.money);
        Assert.Equal((3, Mission + 1), (GameData.missionStarList[Mission], GameData.unlockedMission));
        Assert.Equal(2, GameData.remainRotateTableCount);

        // A click cuts the entrance short.
        game.Click(Screen.Size / 2).Step().Tap(UIGameComplete.instance.uiGetter.btRetry);
        // Retrying goes by way of the loading scene to the carport, with the mission still set to
        // the one just driven and not to the one it unlocked.
        game.Until(() => Scenes.CurrentIndex == GameController.SCENE_LOADING);
        Assert.Equal((Mission, GameController.SCENE_CARPORT), (GameData.currentMission, GameController.nextLevel));
        Assert.Null(GameController.onBuyMoney);
    });

    [Fact]
    public void A_wreck_that_is_not_saved_credits_its_loot_once_and_offers_no_free_continue() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        // Chances of 1 make both drops certain: 70 coins and 2 health bags.
        Run.onBonus(Vector3.Zero, [1, 1], [new(70), new(2)]);
        // Neither Escape nor a change of focus after the wreck may pause the run or skip the offer
        // to save it.
        game.Wreck().Press(Key.Escape).Focus(false).Focus(true).UntilScreen<UISureDialog>();
        Assert.True(game.Shows("10000 Save Me?"));
        // While the offer is open the run may still go on, so its loot is not paid out yet.
        Assert.Equal(0, GameData.money);

        game.Press(Key.Escape).UntilScreen<UIGameFailed>().Press(Key.Escape).UntilScreen<UIGameFailed>();
        Assert.DoesNotContain(UIGameFailed.instance.uiGetter.btContinue, Playthrough.LiveButtons);
        // The end state is entered a second time by hand; the coins must stay at 70 and the bags
        // at 3, the one owned at the start plus the two found.
        H_GameStateOver.getInstance().enter(Run);
        Assert.Equal((70, 3, Mission), (GameData.money, GameData.healthBags, GameData.unlockedMission));
    });

    /// <summary>The camera coasts on past the spot of the wreck, but not so far that the wreck leaves the picture.</summary>
    [Fact]
    public void After_a_wreck_the_camera_glides_on_and_keeps_the_car_in_view() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad());
        game.Wreck();
        var camera = H_CameraController.instance;
        float from = camera.Node.Position.Z;
        // The glide is over once the camera clears isCarDie, so the picture is judged where the
        // camera comes to rest.
        game.Until(() => !camera.isCarDie, seconds: 8);

        // Takes a point one metre above the car's root. In the viewport, x and y between 0 and 1
        // lie inside the picture, and a positive z lies in front of the camera.
        var car = Camera.Main!.WorldToViewport(Vehicle.carRoot.Position + Vector3.UnitY);
        Assert.True(camera.Node.Position.Z > from, "The camera should coast on.");
        Assert.True(car is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }, $"The wreck is out of the picture, at {car}.");
    });

    [Fact]
    public void A_saved_run_drives_on_to_its_goal_even_if_the_coins_had_to_be_bought() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad(length: 600, attackers: 50, bonus: 30));
        // Wrecked with a zombie on board, so that the rescue has both damage and a passenger to
        // clear away.
        game.Until(Vehicle.isZombieHanged).Wreck();
        float wreckedAt = H_Taximeter.instance.distance;

        // The player can't pay yet, so OK leads to the store. Closing it returns to the offer,
        // which has to be accepted again before the 10000 are taken.
        game.UntilScreen<UISureDialog>().Tap("OK").UntilScreen<UIStore>().Tap(UIStore.instance.uiGetter.btBuyList[1]);
        int bought = GameData.money;
        game.Press(Key.Escape).Tap("OK").UntilScreen<H_UIPlaying>();
        Assert.Equal((bought - 10000, 15000), (GameData.money, Run.getSaveMePrice()));
        Assert.False(Vehicle.hasDamaged() || Vehicle.isZombieHanged());

        // A pause must not let the car off before the camera is back.
        game.Press(Key.Escape).Tap("RESUME").UntilScreen<H_UIPlaying>().Step(5);
        // The distance has to stand still for these five steps, as the car may not move until the
        // camera has returned to it.
        Assert.Equal(wreckedAt, H_Taximeter.instance.distance);

        new HighwayPilot(PlayerSkill.Skilled).Drive(game).UntilScreen<UIGameComplete>();
    });

    [Fact]
    public void Nitro_is_sold_at_a_rising_price_and_a_repair_pack_is_used_only_on_damage() => Fresh.Run(() =>
    {
        using var game = Start(() =>
        {
            LayRoad();
            GameData.money = 3000;
        });
        // Both refills come out of the 3000 coins: 3000 - 500 - 2000 leaves the 500 checked below.
        foreach (int price in new[] { 500, 2000 })
        {
            while (Vehicle.currentSpeedUp > 0)
            {
                // Waits until the car can sprint again, because a press during a sprint would use
                // up nothing.
                game.Press(Key.Shift).Until(Vehicle.canSpeedUp);
            }

            game.Press(Key.Up).UntilScreen<UISureDialog>();
            Assert.True(game.Shows($"{price} Fill Up?") && Time.Scale == 0);
            game.Tap("OK").Until(() => HighwayPilot.IsDriving);
        }

        Assert.Equal((500, Vehicle.property_speedUpAmounts), (GameData.money, Vehicle.currentSpeedUp));

        // On an undamaged car the key must not use up the only bag. After the crash it does, and
        // with none left it opens the item store.
        game.Press(Key.H);
        Assert.Equal(1, GameData.healthBags);
        PlaceBlockInTheWay();
        game.Until(Vehicle.hasDamaged).Press(Key.H);
        Assert.Equal((0, false), (GameData.healthBags, Vehicle.hasDamaged()));
        game.Press(Key.H).UntilScreen<UIItemStoreDialog>().Press(Key.Escape).Until(() => HighwayPilot.IsDriving);
    });

    [Fact]
    public void A_loot_box_is_smashed_once_and_what_flies_to_the_hud_counts_when_it_lands() => Fresh.Run(() =>
    {
        // The sprint takes one charge out of the tank, which leaves room for the loot to fill it.
        using var game = Start(() => LayRoad()).UntilCruising().Press(Key.Shift);
        var box = H_Taximeter.instance.bounsBox;
        box.show(new Vector3(0, 0, 20));
        box.bonusProbabilityList = [1, 1, 1, 1, 1, 1];
        box.bonusCountRangeList = [new(70), new(2), new(3), new(4), new(0.5f), new(5)];

        game.Until(() => !box.isWhole);
        // Coins, grenades and landmines count at the moment of the smash, but health bags wait for
        // their icon to reach the HUD.
        Assert.Equal((70, 0, 3, 4), (Run.moneyAdd, Run.healthBagsAdd, Run.handGrenadeAdd, Run.landmineAdd));
        // All six drops show a hint, and no two of them share an x, so none hides another.
        Assert.Equal(6, Scenes.FindAll<UIBonusHint>().DistinctBy(hint => hint.Node.Position.X).Count());

        game.Wait(1.2f);
        // One charge was used and five were found, yet the tank holds no more than its full
        // amount.
        Assert.Equal((70, 2, Vehicle.property_speedUpAmounts), (Run.moneyAdd, Run.healthBagsAdd, Vehicle.currentSpeedUp));
        // The gauge gains 1 per 1000 metres, and the box adds half a gauge on top of that.
        Assert.Equal(0.5f + H_Taximeter.instance.distance / 1000, H_Collector.instance.progress, 0.01f);
    });

    [Fact]
    public void A_focus_lost_while_the_hud_comes_in_pauses_the_run_and_its_engine() => Fresh.Run(() =>
    {
        using var game = Start(() => LayRoad()).UntilCruising();
        var engine = AudioController.instance.sources[(int)AudioType.CAR_ENGINE]!;

        // The focus goes right after RESUME, before the HUD has settled, when a pause is easily
        // lost.
        game.Press(Key.Escape).Tap("RESUME").Focus(false).Focus(true).Step(2).UntilScreen<UIPause>();
        Assert.Equal((0f, false), (Time.Scale, engine.IsPlaying));

        game.Tap("RESUME").UntilScreen<H_UIPlaying>();
        Assert.True(engine.IsPlaying);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Pauses_dialogs_and_focus_changes_at_any_moment_never_part_the_state_from_the_screen(int seed) => Fresh.Run(() =>
    {
        using var game = Start(() =>
        {
            LayRoad(length: 200);
            GameData.healthBags = 0;
        });
        var random = new Random(seed);
        Key[] keys = [Key.Escape, Key.Escape, Key.Escape, Key.H, Key.Shift, Key.Left];
        // These checks run after every step, so a mismatch that lasts a single frame fails too.
        // Between two screens there is nothing to compare.
        game.Stepped += () =>
        {
            if (Playthrough.CurrentScreen is not { } screen)
            {
                return;
            }

            Assert.Equal(screen is UIPause, Run.stateMachine.currentState is H_GameStatePause);
            Assert.Equal(screen is UIGameComplete, Run.stateMachine.currentState is H_GameStateOver);
            // Time runs on the playing and result screens alone; the pause and every dialog have
            // to stop it.
            Assert.Equal(screen is H_UIPlaying or UIGameComplete, Time.Scale > 0);
        };

        for (int moves = 0; Playthrough.CurrentScreen is not UIGameComplete; moves++)
        {
            Assert.True(moves < 20_000, "The run never ended.");
            // One move in six drops the focus, one clicks where the pause button is, even if a
            // dialog covers it, and the rest press a key, half of them Escape. The fixed seed
            // makes a failure repeatable.
            _ = random.Next(6) switch
            {
                0 => game.Focus(false).Focus(true),
                1 => game.Click(Playthrough.CentreOf(H_UIPlaying.instance.uiGetter.btPause)),
                _ => game.Press(keys[random.Next(keys.Length)]),
            };
            // The wait of 0 to 24 steps lets the next input fall into the middle of a transition.
            game.Step(random.Next(25));
        }
    });

    [Fact]
    public void An_endless_run_passes_into_night_keeps_its_record_and_does_not_grow()
    {
        // The folder is made outside both games, so it outlives the first one and the second can
        // load from it.
        using var folder = new ScratchFolder();
        string path = folder.Path;
        int record = Fresh.Run(() =>
        {
            using var game = Start(framesPerSecond: 30, dataFolder: path, profile: () =>
            {
                GameController.gameMode = GameMode.ENDLESS_H;
                GameData.currentCarType = 4;
                GameData.money = 10_000_000;
            });
            var pilot = new HighwayPilot(PlayerSkill.Skilled);
            HashSet<(int Stage, bool IsNight)> seen = [];
            game.Stepped += () => seen.Add((Run.endlessStage, NightMode.instance.nightModeMask.Enabled));

            int CountNodesAt(float metres)
            {
                while (H_Taximeter.instance.distance < metres)
                {
                    // The pilot stops at the distance or at a wreck. After a wreck, OK buys the
                    // run back, for which the profile gave plenty of coins, as the price rises
                    // each time.
                    pilot.DriveUntil(game, () => H_Taximeter.instance.distance > metres || Run.hasOver);
                    if (Run.hasOver)
                    {
                        game.Tap("OK").UntilScreen<H_UIPlaying>();
                    }
                }

                return Scenes.TopNodes.Sum(CountNodes);
            }

            // By the middle every kind of block has been met, and the pools have levelled off.
            int early = CountNodesAt(2_000), middle = CountNodesAt(10_000), late = CountNodesAt(20_000);
            // With 1000 nodes early on, the second half may add fewer than 50, and the end must
            // stay below 1250. Pools that failed to reuse their nodes would exceed this.
            Assert.True(late - middle < early / 20 && late < early * 1.25f, $"Nodes: {early}, {middle}, {late}.");
            // Looks for a day stage followed directly by a night stage, and on the next line for
            // the way back to day.
            Assert.Contains(seen, first => !first.IsNight && seen.Contains((first.Stage + 1, true)));
            Assert.Contains(seen, first => first.IsNight && seen.Contains((first.Stage + 1, false)));

            game.Wreck().Tap("CANCEL").UntilScreen<UIGameFailed>();
            Assert.True(UIGameFailed.instance.isNewRecord);
            game.Kill();
            // Cut to whole metres, the form in which the second game has to find the record.
            return (int)H_Taximeter.instance.distance;
        });

        Assert.Equal(record, Fresh.Run(() =>
        {
            using var game = Prepare(dataFolder: path);
            return GameData.endless_H_max_distance;
        }));
    }

    static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
}
