using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>Missions played to their result screens, with a service that works and with ones that don't.</summary>
public sealed class MissionRewardTests : OnlineTest
{
    static IEnumerable<int> Missions => Enumerable.Range(0, GameController.MISSION_AMOUNTS);

    /// <summary>The first mission on each gunner map and each highway track: what the service touches differs by place.</summary>
    static IEnumerable<int> OnePerPlace => Missions.DistinctBy(mission => GameController.chapterMissionData[mission]);

    [Fact]
    public void A_won_and_a_lost_mission_earn_a_Tallo_each_which_survive_a_restart()
    {
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path, profile: WithoutTutorial);
            Win(game).Answered();
            Assert.Equal(1, WalletWithdraw.Instance!.talloAmount);
            SitOut(game, Missions.Last(GameController.isMissionGunner)).UntilScreen<UIGameFailed>().Answered();
            Assert.Equal(2, WalletWithdraw.Instance.talloAmount);
            Assert.DoesNotContain(game.LogLines, line => line.EndsWith("revenue paid", StringComparison.Ordinal));
        });

        service.Restart();
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path).Tap("WALLET").Step();
            Assert.Equal((2, "2"), (WalletWithdraw.Instance!.talloAmount, UpdateTalloText.Instance!.TalloAmountText.Text));
        });
    }

    [Theory]
    [InlineData(BadService.Fault.Down)]
    [InlineData(BadService.Fault.Silent)]
    [InlineData(BadService.Fault.Rubbish)]
    public void A_mission_in_every_place_plays_to_its_result_whatever_the_service_does(BadService.Fault fault) => Fresh.Run(() =>
    {
        using var bad = new BadService(fault);
        using var game = Launch(bad.Address, profile: WithoutTutorial);
        game.Arrived(() => fault == BadService.Fault.Down || BackendClient.isLoggedIn);
        (fault == BadService.Fault.Silent ? game : game.Answered()).UntilScreen<UIMainMenu>().ClosePanels();

        game.FrameTime = 1 / 30f;
        // Each place at least once, and each kind of rubbish at least once.
        int[] places = [.. OnePerPlace];
        for (int round = 0; round < Math.Max(places.Length, BadService.KindsOfRubbish); round++)
        {
            bad.Kind = round;
            SitOut(game, places[round % places.Length]);
        }

        // The game got here while the silent service still owes its answers, so no frame waited for one.
        Assert.True(fault != BadService.Fault.Silent || RequestQueue.pending > 0);
        Assert.Equal(0, WalletWithdraw.Instance!.talloAmount);
    });

    static void WithoutTutorial() => GameController.isAddTutorial = false;

    static Playthrough Win(Playthrough game)
    {
        Begin(game, Missions.First(mission => !GameController.isMissionGunner(mission)));
        return new HighwayPilot(PlayerSkill.Skilled).Drive(game).UntilScreen<UIGameComplete>();
    }

    /// <summary>Touches nothing but the button that turns an offer down, until the result is up.</summary>
    static Playthrough SitOut(Playthrough game, int mission)
    {
        Begin(game, mission);
        while (true)
        {
            game.Until(() => Playthrough.CurrentScreen is UISureDialog or UIGameComplete or UIGameFailed, seconds: 900).Step(3);
            if (Playthrough.CurrentScreen is not UISureDialog offer)
                return game;
            game.Tap(offer.uiGetter.btCancel).Step(3);
        }
    }

    static Playthrough Begin(Playthrough game, int mission)
    {
        (GameController.gameMode, GameData.currentMission) = (GameMode.CAREER, mission);
        GameController.loadNextScene();
        return game.UntilScreen<UIPrepare>().Tap(UIPrepare.instance.uiGetter.btPlay);
    }
}
