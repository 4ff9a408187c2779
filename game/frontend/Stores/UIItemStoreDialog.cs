/*
 * Opens over a running match, pauses it and sells packs of the item given to showItemDialog. The
 * order there matters: the item and the mode are set first, because showImp fills the view by one
 * and holdMatch picks the match controller by the other. A button's place in btBuyList is the pack
 * number, which also indexes the tables, the labels and the hints. A purchase goes through
 * ItemShop and then refreshes the HUD and the balance. Cancel goes back and resumes the match.
 */
namespace Vavire.Game;

/// <summary>
/// Sells packs of one item in the middle of a match, which it holds paused. The match's end saves what was bought.
/// </summary>
public sealed class UIItemStoreDialog : UIDialogBase<UIItemStoreDialog, UIItemStoreDialogGetter>
{
    public const string BUY_HINT_CLIP = "ui_item_buy_hint";

    public ItemType itemType;
    /// <summary>
    /// Set at each opening by whether a GameStateController exists; without one,
    /// H_GameStateController is used. It must not change while the dialog is open, or the wrong
    /// match would be resumed.
    /// </summary>
    public bool isGunnerMode;
    public int money;

    public void showItemDialog(ItemType type)
    {
        // The dialog would be dropped, and the match left paused with nothing to resume it.
        if (UISwitcher.instance.isUIChanging)
        {
            return;
        }

        itemType = type;
        isGunnerMode = GameStateController.instance != null;
        UISwitcher.instance.changeUI(this);
        holdMatch(true);
        refreshMoney(GameData.money);
    }

    /// <summary>
    /// Keeps the balance even when there is no template yet; showImp writes it to the label later.
    /// </summary>
    public void refreshMoney(int balance)
    {
        money = balance;
        if (hasTemplate)
        {
            uiGetter.txtMoney.Text = $"{money}";
        }
    }

    public override void showImp()
    {
        base.showImp();
        refreshMoney(money);
        refreshItemsView();
        // An earlier visit may have left hints active. buyItem turns on the one it needs.
        foreach (var hint in uiGetter.animBuyHintList)
        {
            hint.Node.SetActive(false);
        }
    }

    public override void hide()
    {
        // The hint clips are played by PlayAnimationWhenPause, so they have to be stopped there.
        foreach (var hint in uiGetter.animBuyHintList)
        {
            PlayAnimationWhenPause.instance.stopAnimation(hint[BUY_HINT_CLIP]);
        }

        base.hide();
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btCancel)
        {
            UISwitcher.instance.backToLastUI();
            holdMatch(false);
        }
        else if (Array.IndexOf(uiGetter.btBuyList, bt) is >= 0 and var pack)
        {
            buyItem(pack);
        }
    }

    void refreshItemsView()
    {
        uiGetter.ojHealthBags.SetActive(itemType == ItemType.HEALTH_BAG);
        uiGetter.ojHandGrenades.SetActive(itemType == ItemType.HAND_GRENADE);
        uiGetter.ojLandmins.SetActive(itemType == ItemType.LANDMINE);
        // The chosen list and the table columns must be at least as long as the list of price
        // labels, which sets the length of the loop below.
        var counts = itemType switch
        {
            ItemType.HEALTH_BAG => uiGetter.txtHealthBagNumList,
            ItemType.HAND_GRENADE => uiGetter.txtHandGrenadeNumList,
            _ => uiGetter.txtLandmineNumList,
        };
        for (int pack = 0; pack < uiGetter.txtPriceList.Length; pack++)
        {
            uiGetter.txtPriceList[pack].Text = $"{GameController.itemPriceList[(int)itemType, pack]}";
            counts[pack].Text = $"x{GameController.itemBuyCountList[(int)itemType, pack]}";
        }
    }

    void buyItem(int pack)
    {
        int count = GameController.itemBuyCountList[(int)itemType, pack];
        // When the coins are short nothing below may run, or the HUD and the hint would report a
        // sale that did not happen.
        if (!ItemShop.tryBuy(itemType, count, GameController.itemPriceList[(int)itemType, pack]))
        {
            return;
        }

        refreshHudCount();
        refreshMoney(GameData.money);
        uiGetter.txtBuyHintNumList[pack].Text = $"+{count}";
        var hint = uiGetter.animBuyHintList[pack];
        hint.Node.SetActive(true);
        // Stopping first makes the hint start over when the same pack is bought again before its
        // clip has ended.
        PlayAnimationWhenPause.instance.stopAnimation(hint[BUY_HINT_CLIP]);
        PlayAnimationWhenPause.instance.playAnimation(hint[BUY_HINT_CLIP]);
    }

    // The HUD counts what the match has won as well as what the profile holds.
    void refreshHudCount()
    {
        // With 2 health bags won, 5 in the profile and 3 just bought, GameData holds 8 and the HUD
        // shows 10. Without gunner mode, only health bags are refreshed.
        if (!isGunnerMode)
        {
            H_UIPlaying.instance.refreshHealthBagNum(H_GameStateController.instance.healthBagsAdd + GameData.healthBags);
            return;
        }

        var match = GameStateController.instance;
        UIPlaying.instance.refreshHealthBagNum(match.healthBagsAdd + GameData.healthBags);
        UIPlaying.instance.refreshHandGrenadeNum(match.handGrenadesAdd + GameData.handGrenades);
        UIPlaying.instance.refreshLandmineNum(match.landminesAdd + GameData.landmines);
    }

    /// <summary>
    /// Each hold needs its release: showItemDialog passes true and Cancel passes false.
    /// </summary>
    void holdMatch(bool isHeld)
    {
        if (isGunnerMode)
        {
            var match = GameStateController.instance;
            match.isShowItemStore = isHeld;
            (isHeld ? (Action)match.pauseGame : match.resumeGame)();
        }
        else
        {
            var run = H_GameStateController.instance;
            run.isShowItemStore = isHeld;
            (isHeld ? (Action)run.pauseGame : run.resumeGame)();
        }
    }
}
