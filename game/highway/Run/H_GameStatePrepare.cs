namespace Vavire.Game;

/// <summary>A run needs no set-up beyond its scene's, so nothing enters this state.</summary>
public sealed class H_GameStateInit : SharedState<H_GameStateController, H_GameStateInit>;

/// <summary>The car stands and the prepare screen shows the mission's tasks.</summary>
public sealed class H_GameStatePrepare : SharedState<H_GameStateController, H_GameStatePrepare>
{
    public override void enter(H_GameStateController run)
    {
        H_Car.instance.setSpeedZero();
        H_Car.instance.Enabled = false;
    }

    public override void update(H_GameStateController run, float deltaTime)
    {
        if (run.isResultDue)
        {
            run.gameoverImp();
        }
    }

    public override void onButtonClick(H_GameStateController run, MyButton button)
    {
        if (button != UIPrepare.instance.uiGetter.btPlay || run.hasOver)
        {
            return;
        }

        if (GameController.isDirectToOver)
        {
            run.onGameOver(!run.isEndless && GameController.isDirectToOver_Win);
        }
        else
        {
            run.startGame();
        }
    }
}
