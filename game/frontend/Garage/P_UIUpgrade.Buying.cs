/*
 * Takes the upgrade screen's clicks through to a payment. Asking stores the price, and for an
 * upgrade the row, in fields; the answer then reads them, checks the player's coins, pays and
 * applies the change. Whether the answer means an upgrade or a purchase is told from the state of
 * the model, so that state must not change while a question is open.
 */
namespace Vavire.Game;

// The screen's buttons, and the questions that come before coins are spent.
public sealed partial class P_UIUpgrade
{
    /// <summary>The buy button asks first. The tutorial clears this for one purchase.</summary>
    public bool isBuyShowSureDialog = true;

    int currentUpgradeIndex;
    int currentMoneyNeed;

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);

        // Panels on their way out still describe the model before, so nothing may be bought from them.
        if (switchState == SwitchState.SWITCH_HIDE)
        {
            return;
        }

        int row = Array.FindIndex(uiGetter.upgradeItems, item => item.btUpgrade == bt);
        if (row >= 0)
        {
            askToUpgrade(row);
        }
        else if (bt == uiGetter.btBuy)
        {
            askToBuy();
        }
        else if (switchState == SwitchState.NULL)
        {
            // The arrows and the unlock offer wait until the panels have settled, while buying and
            // upgrading already work as they come in.
            onBrowseClick(bt);
        }
    }

    void onBrowseClick(MyButton bt)
    {
        if (bt == uiGetter.btLast)
        {
            toLastIndex();
            beginSwitch();
        }
        else if (bt == uiGetter.btNext)
        {
            toNextIndex();
            beginSwitch();
        }
        else if (bt == uiGetter.btUnlock)
        {
            showSureUnlockBuyDialog();
        }
    }

    void askToUpgrade(int row)
    {
        // A row that is full or has no column fails this pattern, so the click does nothing and
        // the price grid is not read.
        if (rows[row] is { canUpgrade: true, column: int column, level: int level })
        {
            currentUpgradeIndex = row;
            // The current level picks the price of the next one: at level 2 it is entry 2 that
            // pays for level 3.
            currentMoneyNeed = shelf.upgradPriceList[currentSubType, level, column];
            showSureDialog($"{currentMoneyNeed} Upgrade?");
        }
    }

    void askToBuy()
    {
        currentMoneyNeed = shelf.priceList[currentSubType];
        if (isBuyShowSureDialog)
        {
            showSureDialog("Sure to Buy?");
            return;
        }

        // Set back before paying, so that only this one purchase goes without a question.
        isBuyShowSureDialog = true;
        pay();
        completePurchase();
    }

    void showSureDialog(string question)
    {
        UISureDialog.instance.isAddToUIStack = false;
        UISureDialog.instance.showSureDialog(question, bt => onAnswer(UISureDialog.isOk(bt)), isDialog: true);
    }

    void showSureUnlockBuyDialog()
    {
        int price = shelf.priceList[currentSubType];
        // The offer is the normal price plus the extra, so 1000 and 500 make 1500 with 1000 quoted
        // as the original.
        currentMoneyNeed = price + shelf.priceExtraList[currentSubType];
        P_UIUnlockBuyDialog dialog = P_UIUnlockBuyDialog.instance;
        dialog.showDialog(
            shelf.missionLockList[currentSubType] + 1, currentMoneyNeed, price, bt => onAnswer(bt == dialog.uiGetter.btUnlock_Buy));
    }

    void onAnswer(bool isYes)
    {
        if (isYes && GameData.money < currentMoneyNeed)
        {
            UIStore.instance.open(asDialog: true);
            // Returns before anything is paid or applied, leaving the store open.
            return;
        }

        if (isYes)
        {
            pay();
            if (state == State.BOUGHT)
            {
                upgradeItem(currentUpgradeIndex);
            }
            else
            {
                completePurchase();
            }
        }

        UISwitcher.instance.backToLastUI();
    }

    void pay()
    {
        GameData.money -= currentMoneyNeed;
        UIHead.instance.refreshMoney(GameData.money);
        AudioController.instance.play(AudioType.UPGRADE);
    }

    void upgradeItem(int row)
    {
        // The column has a value here because askToUpgrade accepts no row without one. The rows
        // hold copies of the levels, hence the refresh that follows.
        shelf.levelList[currentSubType, rows[row].column!.Value]++;
        refreshPropertyBar();
    }

    void completePurchase()
    {
        shelf.boughtList[currentSubType] = true;
        shelf.logBuyEvent(currentSubType);
        // The model stays the same, but running the switch rereads its state, which brings in the
        // property bar where the buy panel was.
        beginSwitch();
    }
}
