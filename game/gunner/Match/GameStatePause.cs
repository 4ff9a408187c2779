namespace Vavire.Game;

/// <summary>The pause screen, with time stopped.</summary>
public sealed class GameStatePause : SharedState<GameStateController, GameStatePause>
{
    public override void enter(GameStateController match)
    {
        Time.Scale = 0;
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
        GameData.saveAllData();
    }

    public override void exit(GameStateController match)
    {
        Time.Scale = 1;
        match.refreshSensitivity();
        AudioController.instance.play(AudioType.GAME_PAUSE_RESUME);
    }

    public override void onButtonClick(GameStateController match, MyButton button)
    {
        if (GameStateController.areScreensBusy || UIPause.instance.uiGetter is not { } screen)
        {
            return;
        }

        if (button == screen.btResume)
        {
            match.stateMachine.backToPreState();
            UISwitcher.instance.backToLastUI();
        }
        else if (button == screen.btRestart)
        {
            Time.Scale = 1;
            GameController.loadCarportScene();
        }
        else if (button == screen.btQuit)
        {
            Time.Scale = 1;
            GameController.loadMenuScene();
        }
        else if (button == screen.btOption)
        {
            UISetting.instance.showState = UISetting.ShowState.GUNNER_SETTING;
            UISwitcher.instance.changeUI(UISetting.instance);
        }
    }

    public override bool onBackPress(GameStateController match)
    {
        if (UISwitcher.instance.getCurrentUI(true) == UIPause.instance)
        {
            match.stateMachine.backToPreState();
        }

        return true;
    }
}
