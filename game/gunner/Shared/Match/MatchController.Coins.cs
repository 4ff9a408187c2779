namespace Vavire.Game;

// What a match wins and what it spends. Its winnings reach the profile only when it is over; its purchases are paid at once.
public abstract partial class MatchController<TSelf>
{
    /// <summary>The share of the screen's width between the hints that one drop leaves side by side.</summary>
    const float HINT_SPREAD = 0.05f;

    public int moneyAdd;
    public int healthBagsAdd;
    public int saveMeCount;

    readonly PickupQueue pickups;

    /// <summary>The mode drops every kind of loot up to this one.</summary>
    protected abstract BonusType lastLootKind { get; }

    public int getSaveMePrice() => GameController.getSaveMePrice(saveMeCount);

    /// <summary>Asks whether to buy something. The answer comes to the current state as a click.</summary>
    public void showOffer(string question, bool isDialog)
    {
        UISureDialog.instance.isAddToUIStack = true;
        UISureDialog.instance.showSureDialog(question, onButtonClick, isDialog);
    }

    /// <summary>Takes the coins, or opens the coin store over the offer when there are too few.</summary>
    public bool tryPay(int price)
    {
        if (GameData.money < price)
        {
            UIStore.instance.open(asDialog: true);
            return false;
        }

        GameData.money -= price;
        return true;
    }

    public void onBuyMoney(int money)
    {
        GameData.money += money;
        GameData.saveAllData();
        UIStore.instance.refreshMoney(GameData.money);
        UIItemStoreDialog.instance.refreshMoney(GameData.money);
        AudioController.instance.play(AudioType.GET_MONEY);
    }

    /// <summary>Has a piece of loot delivered when its flight to the HUD is over.</summary>
    public void addButtonGetSth(BonusType type, int count, MyButton? bt, float time) => pickups.add(type, count, bt, time);

    /// <summary>Delivers a piece of loot that has landed on the HUD.</summary>
    public abstract void onButtonGetSth(BonusType type, int count, MyButton? bt);

    /// <summary>Moves the match's coins and items into the profile.</summary>
    public abstract void creditWinnings();

    /// <summary>Rolls each kind of loot on its own chance, and shows what came up at a point of the world.</summary>
    public void onBonus(Vector3 worldPos, float[] bonusProbabilityList, Vector2[] bonusCountRangeList)
    {
        var viewportPos = Camera.Main!.WorldToViewport(worldPos) with { Z = 0 };
        int kinds = Math.Min((int)lastLootKind + 1, Math.Min(bonusProbabilityList.Length, bonusCountRangeList.Length));
        for (int kind = 0; kind < kinds; kind++)
        {
            if (MathHelper.isProbabilityTrue(bonusProbabilityList[kind])
                && FactoryController.instance.create(ObjectType.UI_BONUS_HINT, viewportPos)?.Get<UIBonusHint>() is { } hint)
            {
                hint.setBonusType((BonusType)kind);
                drop((BonusType)kind, bonusCountRangeList[kind], hint);
                viewportPos.X += HINT_SPREAD;
            }
        }
    }

    /// <summary>Draws how much of a kind of loot fell, and keeps it at once or sends it flying to the HUD.</summary>
    protected abstract void drop(BonusType type, Vector2 countRange, UIBonusHint hint);

    protected void flyToButton(UIBonusHint hint, BonusType type, int count, MyButton bt)
    {
        var target = bt.getCenterPos();
        addButtonGetSth(type, count, bt, hint.playAnim(target.X, target.Y));
    }
}
