namespace Vavire.Game;

public sealed class UIStoreGetter : Component
{
    /// <summary>The store's own balance and back button, for scenes without the top bar.</summary>
    public Node ojHead = null!;

    public MyButton btBack = null!;
    public Label txtMoney = null!;
    public MyButton[] btBuyList = [];
    public Label[] txtMoneyAddList = [];
}

/// <summary>The coin store. It only starts a purchase; the scene's controller credits the coins when they come.</summary>
public sealed class UIStore : UIScreen<UIStore, UIStoreGetter>
{
    public int money;

    /// <summary>Opens the store over the current screen, or in its place.</summary>
    public void open(bool asDialog)
    {
        isDialog = asDialog;
        refreshMoney(GameData.money);
        UISwitcher.instance.changeUI(this);
    }

    public void refreshMoney(int balance)
    {
        money = balance;
        if (hasTemplate)
        {
            uiGetter.txtMoney.Text = $"{money}";
        }
    }

    public override void onInternalUIInit()
    {
        base.onInternalUIInit();
        foreach (var (label, coins) in uiGetter.txtMoneyAddList.Zip(Platform.COINS_ADD))
        {
            label.Text = $"{coins}";
        }
    }

    public override void show()
    {
        base.show();
        refreshMoney(money);
        Platform.showFeatureView();
        uiGetter.ojHead.SetActive(UIHead.instance == null);
    }

    public override void showImp()
    {
        base.showImp();
        UIHead.instance?.showAbove(this);
    }

    public override void hide()
    {
        base.hide();
        Platform.hideFeatureView();
    }

    public override void hideImp()
    {
        base.hideImp();
        UIHead.instance?.stepBackFrom(this);

        // The store was a dialog over the main menu, which has no top bar.
        if (UIMainMenu.instance is { isShown: true })
        {
            UIHead.instance?.hideImp();
        }
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btBack)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (Array.IndexOf(uiGetter.btBuyList, bt) is >= 0 and var product)
        {
            GameController.buyMoney(product);
        }
    }
}
