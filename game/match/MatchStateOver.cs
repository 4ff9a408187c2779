namespace Vavire.Game;

/// <summary>The match is settled: its winnings are in the profile, and a result screen leads on.</summary>
public abstract class MatchStateOver<TMatch, TSelf> : SharedState<TMatch, TSelf>
    where TMatch : MatchController<TMatch>
    where TSelf : MatchStateOver<TMatch, TSelf>, new()
{
    /// <summary>A press began while the victory screen was counting up; its release cuts the count short.</summary>
    bool hasTouchEnter;

    public override void enter(TMatch match)
    {
        hasTouchEnter = false;
        match.creditWinnings();
        GameData.saveAllData();
        GameController.countGameOver();
    }

    public override void update(TMatch match, float deltaTime)
    {
        if (match.hasResultAnimOver || !match.canChangeScreen)
        {
            return;
        }

        hasTouchEnter |= Tap.began;
        if (hasTouchEnter && Tap.ended)
        {
            UIGameComplete.instance.forceShowResult();
            match.onResultAnimEnd();
        }
    }

    public override void onButtonClick(TMatch match, MyButton button)
    {
        var won = UIGameComplete.instance.uiGetter;
        var lost = UIGameFailed.instance.uiGetter;
        if (button == won?.btRetry)
        {
            retry();
        }
        else if (button == won?.btLottery)
        {
            openLottery(match);
        }
        else if (button == won?.btNext || button == lost?.btExit || button == lost?.btContinue)
        {
            GameController.loadMenuScene();
        }
        else if (button == lost?.btRestart)
        {
            GameController.loadCarportScene();
        }
    }

    protected virtual void openLottery(TMatch match)
    {
        if (!GameController.hasCurrentMissionFreeLottery())
        {
            UILottery.instance.freeRotate();
        }

        UISwitcher.instance.changeUI(UILottery.instance);
    }

    static void retry()
    {
        // Winning moved the career on to the next mission, except after the last.
        if (!GameController.isFinnalMission())
        {
            GameController.setCareerLevel(GameController.getCareerLevel() - 1);
        }

        if (GameController.getCareerLevel() >= GameController.RocketCarportUnlockedMission)
        {
            GameController.loadCarportScene();
        }
        else
        {
            UISwitcher.instance.loadScene(GameController.SCENE_LOADING);
        }
    }
}
