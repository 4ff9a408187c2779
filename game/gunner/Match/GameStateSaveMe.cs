namespace Vavire.Game;

/// <summary>The offer of a revive, with time stopped. A player who cannot pay is shown the coin store.</summary>
public sealed class GameStateSaveMe : SharedState<GameStateController, GameStateSaveMe>
{
    public override void enter(GameStateController match) => Time.Scale = 0;

    public override void exit(GameStateController match) => Time.Scale = 1;

    public override void onButtonClick(GameStateController match, MyButton button)
    {
        if (GameStateController.areScreensBusy || UISureDialog.instance.uiGetter is not { } dialog)
        {
            return;
        }

        if (button == dialog.btCancel)
        {
            match.toOver();
        }
        else if (button == dialog.btOk)
        {
            buyRevive(match);
        }
    }

    public override bool onBackPress(GameStateController match)
    {
        if (UISwitcher.instance.getCurrentUI(true) == UIStore.instance)
        {
            UISwitcher.instance.backToLastUI();
        }
        else
        {
            match.toOver();
        }

        return false;
    }

    static void buyRevive(GameStateController match)
    {
        int price = match.getSaveMePrice();
        if (GameData.money < price)
        {
            UIStore.instance.open(asDialog: true);
            return;
        }

        GameData.money -= price;
        match.saveMeCount++;
        match.continueGame();
    }
}
