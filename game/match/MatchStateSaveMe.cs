namespace Vavire.Game;

/// <summary>The car is lost, and the player may pay to go on. One who cannot pay is shown the coin store.</summary>
public abstract class MatchStateSaveMe<TMatch, TSelf> : SharedState<TMatch, TSelf>
    where TMatch : MatchController<TMatch>
    where TSelf : MatchStateSaveMe<TMatch, TSelf>, new()
{
    public override void enter(TMatch match) => match.showOffer($"{match.getSaveMePrice()} Save Me?", isDialog: false);

    public override void onButtonClick(TMatch match, MyButton button)
    {
        if (!match.canChangeScreen)
        {
            return;
        }

        if (UISureDialog.isCancel(button))
        {
            toOver(match);
        }
        else if (UISureDialog.isOk(button) && match.tryPay(match.getSaveMePrice()))
        {
            match.saveMeCount++;
            match.continueGame();
        }
    }

    public override bool onBackPress(TMatch match)
    {
        if (UISwitcher.instance.getTopUI() == UIStore.instance)
        {
            UISwitcher.instance.backToLastUI();
        }
        else
        {
            toOver(match);
        }

        return false;
    }

    /// <summary>Ends the match in defeat.</summary>
    public abstract void toOver(TMatch match);
}
