namespace Vavire.Game;

/// <summary>A match that has not been set up. It answers nothing.</summary>
public sealed class GameStateInit : SharedState<GameStateController, GameStateInit>;

/// <summary>The prepare screen: the player looks around and starts the match.</summary>
public sealed class GameStatePrepare : SharedState<GameStateController, GameStatePrepare>
{
    public override void onButtonClick(GameStateController match, MyButton button)
    {
        var screen = UIPrepare.instance.uiGetter;
        if (button == screen?.btPlay && !match.hasOver)
        {
            play(match);
        }
        else if (button == screen?.btNightVision)
        {
            NightMode.instance.startLerpNightDark2Night();
            UIPrepare.instance.enableNightVision(false);
        }
    }

    static void play(GameStateController match)
    {
        if (GameController.isDirectToOver)
        {
            match.onGameOver(GameController.isDirectToOver_Win && !match.isEndless);
        }
        else
        {
            UISwitcher.instance.whenIdle(match.startGame);
        }
    }
}
