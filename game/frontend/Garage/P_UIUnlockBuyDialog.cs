namespace Vavire.Game;

/// <summary>The widgets of the offer to buy a locked model.</summary>
public sealed class P_UIUnlockBuyDialogGetter : Component
{
    public MyButton btUnlock_Buy = null!;
    public MyButton btLater = null!;
    public Label txtUnlock_BuyTitle = null!;
}

/// <summary>Offers a locked model at a higher price. Its caller gets the click, and closes it.</summary>
public sealed class P_UIUnlockBuyDialog : UIDialogBase<P_UIUnlockBuyDialog, P_UIUnlockBuyDialogGetter>
{
    int unlockMission;
    int price;
    int oldPrice;
    MyButton.ButtonEvent? sureEvent;
    MyButton.ButtonEvent? cancelEvent;

    public void showDialog(int unlockMission, int price, int oldPrice, MyButton.ButtonEvent handler)
    {
        this.unlockMission = unlockMission;
        this.price = price;
        this.oldPrice = oldPrice;
        sureEvent = handler;
        cancelEvent = handler;
        UISwitcher.instance.changeUI(this);
    }

    public override void show()
    {
        base.show();
        if (hasTemplate)
        {
            uiGetter.txtUnlock_BuyTitle.Text =
                $"Complete Mission {unlockMission} to purchase.\nYou can get it immediately with\n{price} (original: {oldPrice})";
        }
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        (bt == uiGetter.btUnlock_Buy ? sureEvent : cancelEvent)?.Invoke(bt);
    }
}
