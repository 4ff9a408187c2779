namespace Vavire.Game;

public sealed class UIRateDialogGetter : Component
{
    public MyButton btRate = null!;
    public MyButton btLater = null!;
}

/// <summary>Asks the player to rate the game. Nothing opens it at present.</summary>
public sealed class UIRateDialog : UIDialogBase<UIRateDialog, UIRateDialogGetter>
{
    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        UISwitcher.instance.backToLastUI();
        if (bt == uiGetter.btRate)
        {
            Array.Fill(GameData.hasMissionRateList, true);
            GameData.saveAllData();
            Platform.rating();
        }
    }
}
