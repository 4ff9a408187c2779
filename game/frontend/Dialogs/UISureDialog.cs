namespace Vavire.Game;

public sealed class UISureDialogGetter : Component
{
    public MyButton btOk = null!;
    public MyButton btCancel = null!;
    public Label txtDescribe = null!;
}

/// <summary>The game's one yes-or-no question. It decides nothing and never closes itself: whoever asked does both.</summary>
public sealed class UISureDialog : UIDialogBase<UISureDialog, UISureDialogGetter>
{
    public MyButton.ButtonEvent? btEvent;

    public static bool isOk(MyButton bt) => bt == instance?.uiGetter?.btOk;

    public static bool isCancel(MyButton bt) => bt == instance?.uiGetter?.btCancel;

    /// <param name="strDescribe">The question.</param>
    /// <param name="e">Receives the button that answers it.</param>
    /// <param name="isDialog">True to open over the current screen, false to take its place.</param>
    public void showSureDialog(string strDescribe, MyButton.ButtonEvent e, bool isDialog)
    {
        this.isDialog = isDialog;
        UISwitcher.instance.changeUI(this);
        btEvent = e;
        if (hasTemplate)
        {
            uiGetter.txtDescribe.Text = strDescribe;
        }
    }

    /// <summary>Tells the player that coins are short. OK opens the coin store in the question's place.</summary>
    public void offerMoreCash()
    {
        isAddToUIStack = false;
        showSureDialog("No cash, want more?", onMoreCashAnswered, true);
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        btEvent?.Invoke(bt);
    }

    static void onMoreCashAnswered(MyButton bt)
    {
        if (isOk(bt))
        {
            UIStore.instance.open(asDialog: true);
        }
        else
        {
            UISwitcher.instance.backToLastUI();
        }
    }
}
