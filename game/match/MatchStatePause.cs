namespace Vavire.Game;

/// <summary>The clock stands under the pause screen, or under the settings opened from it.</summary>
/// <param name="settings">Which mode's settings the screen leads to.</param>
public abstract class MatchStatePause<TMatch, TSelf>(UISetting.ShowState settings) : SharedState<TMatch, TSelf>
    where TMatch : MatchController<TMatch>
    where TSelf : MatchStatePause<TMatch, TSelf>, new()
{
    public override void onButtonClick(TMatch match, MyButton button)
    {
        if (!match.canChangeScreen || UIPause.instance.uiGetter is not { } screen)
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
            abandon(match);
            GameController.loadCarportScene();
        }
        else if (button == screen.btQuit)
        {
            abandon(match);
            GameController.loadMenuScene();
        }
        else if (button == screen.btOption)
        {
            UISetting.instance.showState = settings;
            UISwitcher.instance.changeUI(UISetting.instance);
        }
    }

    public override bool onBackPress(TMatch match)
    {
        if (UISwitcher.instance.getTopUI() == UIPause.instance)
        {
            match.stateMachine.backToPreState();
        }

        return true;
    }

    /// <summary>Lets the clock run for the way out, without the match coming to a result behind the door.</summary>
    protected virtual void abandon(TMatch match)
    {
        match.CancelDelayed();
        Time.Scale = 1;
    }
}
