/*
 * Fills the offer from the GameController tables, where the row is the current offer and the
 * column is the item. show sets prices and buttons and starts the clock, and OnUpdate then polls
 * Platform for the seconds left until time is up or the last item is sold. A purchase goes through
 * ItemShop and is marked in GameData's bought list, which hide saves. The button's index, the
 * table column and the ItemType value are one and the same number, so their orders must agree.
 */
namespace Vavire.Game;

/// <summary>The widgets of the offer. Every array has an entry for each <see cref="ItemType"/>.</summary>
public sealed class UILimitedTimeOfferDialogGetter : Component
{
    public MyButton[] btBuyList = [];
    public Label[] labelBuyList = [];
    public MyButton btCancel = null!;
    public Label[] txtOldPriceList = [];
    public Label[] txtPriceList = [];
    public Label[] txtNumList = [];
    public Label txtMoney = null!;
    public Label txtTime = null!;
}

/// <summary>Sells one large pack of each item at a cut price, each once, while a clock runs down.</summary>
public sealed class UILimitedTimeOfferDialog : UIDialogBase<UILimitedTimeOfferDialog, UILimitedTimeOfferDialogGetter>
{
    public const string noTimeStr = "00:00:00";

    /// <summary>
    /// Cleared by show and set by a purchase, so that hide saves only when this visit has changed
    /// something.
    /// </summary>
    bool hasBought;
    bool isTimeUpdate;
    /// <summary>
    /// The seconds last written, so that the labels change with the second and not at each frame.
    /// show sets it to -1, which a time clamped at zero can't equal, and so forces the first write.
    /// </summary>
    int remainTimeFlag;

    static int offer => GameController.limitedTimeOfferIndex;

    /// <summary>
    /// Splits the seconds by whole division and remainder: 3725 gives 01:02:05. Hours don't roll
    /// over into days, so 90000 gives 25:00:00.
    /// </summary>
    public static string getRemainTimeStr(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public void refreshMoney(int balance) => uiGetter.txtMoney.Text = $"{balance}";

    public override void show()
    {
        base.show();
        for (int item = 0; item < uiGetter.txtPriceList.Length; item++)
        {
            uiGetter.txtOldPriceList[item].Text = $"{GameController.limitedTimeOfferItemPriceList_Old[offer, item]}";
            uiGetter.txtPriceList[item].Text = $"{GameController.limitedTimeOfferItemPriceList[offer, item]}";
            uiGetter.txtNumList[item].Text = $"x{GameController.limitedTimeOfferItemCountList[offer, item]}";
            refreshBuyButton(item);
        }

        refreshMoney(GameData.money);
        hasBought = false;
        isTimeUpdate = true;
        remainTimeFlag = -1;
        // Must come after the loop above: with no time left it disables the buttons that
        // refreshBuyButton may just have enabled.
        refreshClock();
    }

    // The coin store may have been open over this dialog.
    public override void enableUpdate()
    {
        base.enableUpdate();
        refreshMoney(GameData.money);
    }

    public override void hide()
    {
        base.hide();
        if (hasBought)
        {
            GameData.saveAllData();
        }
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btCancel)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (Array.IndexOf(uiGetter.btBuyList, bt) is >= 0 and var item)
        {
            buyItem(item);
        }
    }

    protected override void OnUpdate()
    {
        if (isTimeUpdate)
        {
            refreshClock();
        }
    }

    void refreshClock()
    {
        // A negative time counts as zero, which ends the polling and disables the buttons.
        int seconds = Math.Max(Platform.getRemainLimitedTime(), 0);
        if (seconds == 0)
        {
            isTimeUpdate = false;
            Array.ForEach(uiGetter.btBuyList, static bt => bt.setState(ButtonState.Disable));
        }

        if (seconds != remainTimeFlag)
        {
            remainTimeFlag = seconds;
            showTime(getRemainTimeStr(seconds));
        }
    }

    /// <summary>
    /// Keeps the main menu's clock in step with this one, when there is a main menu.
    /// </summary>
    void showTime(string time)
    {
        uiGetter.txtTime.Text = time;
        UIMainMenu.instance?.refreshTxtTime(time);
    }

    void refreshBuyButton(int item)
    {
        bool isBought = GameData.currentLimitedTimeOfferBoughtList[item];
        uiGetter.btBuyList[item].setState(isBought ? ButtonState.Disable : ButtonState.Normal);
        uiGetter.labelBuyList[item].Text = isBought ? "Bought" : "Buy";
    }

    void buyItem(int item)
    {
        int count = GameController.limitedTimeOfferItemCountList[offer, item];
        // A refused purchase returns before the item is marked, so it stays on sale.
        if (!ItemShop.tryBuy((ItemType)item, count, GameController.limitedTimeOfferItemPriceList[offer, item]))
        {
            return;
        }

        hasBought = true;
        GameData.currentLimitedTimeOfferBoughtList[item] = true;
        refreshBuyButton(item);
        refreshMoney(GameData.money);
        // The top bar keeps its own copy of the balance, so it has to be told as well.
        UIHead.instance?.refreshMoney(GameData.money);
        AudioController.instance.play(AudioType.CLAIM_BONUS);
        // With no false left in the list the last item is sold: the clock stops, reads zero
        // whatever time remained, and Platform is told that the offer is complete.
        if (!GameData.currentLimitedTimeOfferBoughtList.Contains(false))
        {
            isTimeUpdate = false;
            showTime(noTimeStr);
            Platform.completeCurrentTimeLimitedOffer();
        }
    }
}
