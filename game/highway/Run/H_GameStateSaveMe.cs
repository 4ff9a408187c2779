namespace Vavire.Game;

/// <summary>The car is wrecked, and the player may pay to drive on.</summary>
public sealed class H_GameStateSaveMe : SharedState<H_GameStateController, H_GameStateSaveMe>
{
    public override void enter(H_GameStateController run) => run.showOffer($"{run.getSaveMePrice()} Save Me?", isDialog: false);

    public override void onButtonClick(H_GameStateController run, MyButton button)
    {
        var offer = UISureDialog.instance.uiGetter;
        if (button == offer.btCancel)
        {
            toOver(run);
        }
        else if (button == offer.btOk && run.tryPay(run.getSaveMePrice()))
        {
            run.saveMeCount++;
            run.continueGame();
        }
    }

    public override bool onBackPress(H_GameStateController run)
    {
        if (UISwitcher.instance.getTopUI() == UIStore.instance)
        {
            UISwitcher.instance.backToLastUI();
        }
        else
        {
            toOver(run);
        }

        return false;
    }

    public void toOver(H_GameStateController run)
    {
        var result = UIGameFailed.instance;
        int distance = (int)H_Taximeter.instance.distance;
        result.isShowDistance = !run.isEndless;
        result.isShowRecord = run.isEndless;
        if (run.isEndless)
        {
            result.isNewRecord = distance > GameData.endless_H_max_distance;
            GameData.endless_H_max_distance = Math.Max(distance, GameData.endless_H_max_distance);
            result.refreshRocordDistance(distance, GameData.endless_H_max_distance);
        }
        else
        {
            Platform.flurryEvent_onExitHighway(GameController.getCareerLevel(), false);
        }

        result.refreshResultStat(
            distance, H_Collector.instance.totalKilledZombieCount,
            run.moneyAdd, run.healthBagsAdd, run.handGrenadeAdd, run.landmineAdd);
        run.stateMachine.changeState(H_GameStateOver.getInstance());
        UISwitcher.instance.changeUI(result);
    }
}
