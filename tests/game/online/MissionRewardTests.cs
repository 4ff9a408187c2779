using static Vavire.Tests.OnlinePlay;

namespace Vavire.Tests;

/// <summary>Missions played to their result screens, with a service that works and with ones that don't.</summary>
public sealed class MissionRewardTests : OnlineTest
{
    [Fact]
    public void AWonAndALostMissionEarnATalloEachWhichSurviveARestart()
    {
        Fresh.Run(() =>
        {
            using var game = AtTitle(service.Address, folder.Path, profile: WithoutTutorial);
            Win(game).Answered();
            Assert.Equal(1, WalletWithdraw.Instance!.talloAmount);
            Lose(game).Answered();
            Assert.Equal(2, WalletWithdraw.Instance.talloAmount);
            Assert.DoesNotContain(game.LogLines, line => line.EndsWith("revenue paid"));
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
    public void MissionsPlayWhateverTheServiceDoes(BadService.Fault fault) => Fresh.Run(() =>
    {
        using var bad = new BadService(fault);
        using var game = Launch(bad.Address, profile: WithoutTutorial);
        game.Stepped += () => bad.Kind++;
        game.Arrived(() => fault == BadService.Fault.Down || BackendClient.isLoggedIn);
        (fault == BadService.Fault.Silent ? game : game.Answered()).UntilScreen<UIMainMenu>().ClosePanels();

        Lose(Win(game));

        // The game got here while the silent service still owes its answers, so no frame waited for one.
        Assert.True(fault != BadService.Fault.Silent || RequestQueue.pending > 0);
        Assert.Equal(0, WalletWithdraw.Instance!.talloAmount);
    });

    static void WithoutTutorial() => GameController.isAddTutorial = false;

    static Playthrough Win(Playthrough game)
    {
        Begin(game, Enumerable.Range(0, GameController.MISSION_AMOUNTS).First(mission => !GameController.isMissionGunner(mission)));
        return new HighwayPilot(PlayerSkill.Skilled).Drive(game).UntilScreen<UIGameComplete>();
    }

    // Nobody mans the turret.
    static Playthrough Lose(Playthrough game) =>
        Begin(game, Enumerable.Range(0, GameController.MISSION_AMOUNTS).Last(GameController.isMissionGunner))
            .UntilScreen<UISureDialog>(seconds: 600).Tap(UISureDialog.instance.uiGetter.btCancel).UntilScreen<UIGameFailed>();

    static Playthrough Begin(Playthrough game, int mission)
    {
        (GameController.gameMode, GameData.currentMission) = (GameMode.CAREER, mission);
        GameController.loadNextScene();
        return game.UntilScreen<UIPrepare>().Tap(UIPrepare.instance.uiGetter.btPlay);
    }
}
