namespace Vavire.Game;

/// <summary>The clock stands under the pause screen, or under the settings opened from it.</summary>
public sealed class H_GameStatePause : SharedState<H_GameStateController, H_GameStatePause>
{
    public override void enter(H_GameStateController run)
    {
        run.holdTime(true);
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
    }

    public override void exit(H_GameStateController run)
    {
        run.holdTime(run.isPauseGame);
        H_Car.instance.refreshCtrl();
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
        GameData.saveAllData();
    }

    public override void onButtonClick(H_GameStateController run, MyButton button)
    {
        var screen = UIPause.instance.uiGetter;
        if (button == screen.btResume)
        {
            run.stateMachine.backToPreState();
            UISwitcher.instance.backToLastUI();
        }
        else if (button == screen.btRestart)
        {
            abandon(run);
            GameController.loadCarportScene();
        }
        else if (button == screen.btQuit)
        {
            abandon(run);
            GameController.loadMenuScene();
        }
        else if (button == screen.btOption)
        {
            UISetting.instance.showState = UISetting.ShowState.HIGHWAY_SETTING;
            UISwitcher.instance.changeUI(UISetting.instance);
        }
    }

    public override bool onBackPress(H_GameStateController run)
    {
        if (UISwitcher.instance.getCurrentUI(true) == UIPause.instance)
        {
            run.stateMachine.backToPreState();
        }

        return true;
    }

    static void abandon(H_GameStateController run)
    {
        run.CancelDelayed();
        Time.Scale = 1;
        H_Car.instance.setSpeedZero();
        H_Car.instance.Enabled = false;
    }
}
