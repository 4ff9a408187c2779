namespace Vavire.Game;

// What a match wins and what it spends. Its winnings reach the profile only when it is over; its purchases are paid at once.
public abstract partial class MatchController<TSelf>
{
    /// <summary>The share of the screen's width between the hints that one drop leaves side by side.</summary>
    const float HINT_SPREAD = 0.05f;

    /// <summary>About the share of the screen that one hint covers, so that hints this far apart do not overlap.</summary>
    static readonly Vector2 HINT_CELL = new(0.14f, 0.08f);

    /// <summary>
    /// Where a drop may move, in cells, when earlier hints are in its way: a blast that kills ten at once then shows
    /// ten readable counts in place of one heap. The nearest free place wins.
    /// </summary>
    static readonly Vector2[] HINT_NUDGES =
    [
        new(0, 0), new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1),
        new(0, 2), new(1, 2), new(-1, 2), new(0, -2), new(1, -2), new(-1, -2),
        new(2, 0), new(-2, 0), new(2, 1), new(-2, 1), new(2, -1), new(-2, -1), new(2, 2), new(-2, 2), new(2, -2), new(-2, -2),
    ];

    /// <summary>Hints are kept this far inside the screen's edges when moved.</summary>
    const float HINT_MARGIN = 0.06f;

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

    /// <summary>Some loot still pops up or flies to the HUD.</summary>
    protected static bool isLootInTheAir =>
        FactoryController.instance.factorys[(int)ObjectType.UI_BONUS_HINT] is { usingList.Count: > 0 };

    /// <summary>Has a piece of loot delivered when its flight to the HUD is over.</summary>
    public void addButtonGetSth(BonusType type, int count, MyButton? bt, float time) => pickups.add(type, count, bt, time);

    /// <summary>Delivers a piece of loot that has landed on the HUD.</summary>
    public abstract void onButtonGetSth(BonusType type, int count, MyButton? bt);

    /// <summary>Moves the match's coins and items into the profile.</summary>
    public abstract void creditWinnings();

    /// <summary>Rolls each kind of loot on its own chance, and shows what came up at a point of the world.</summary>
    public void onBonus(Vector3 worldPos, float[] bonusProbabilityList, Vector2[] bonusCountRangeList)
    {
        var viewportPos = clearPlaceForHints(Camera.Main!.WorldToViewport(worldPos) with { Z = 0 });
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

    /// <summary>The nearest place to a drop's that no hint shown already covers; the drop's own if all are taken.</summary>
    static Vector3 clearPlaceForHints(Vector3 viewportPos)
    {
        if (FactoryController.instance.factorys[(int)ObjectType.UI_BONUS_HINT] is not { usingList.Count: > 0 } pool)
        {
            return viewportPos;
        }

        foreach (Vector2 nudge in HINT_NUDGES)
        {
            var place = new Vector2(viewportPos.X, viewportPos.Y) + nudge * HINT_CELL;
            bool isOnScreen = nudge == Vector2.Zero
                || (place.X is > HINT_MARGIN and < 1 - 2 * HINT_MARGIN && place.Y is > HINT_MARGIN and < 1 - HINT_MARGIN);
            if (isOnScreen && !isTakenByHint(pool.usingList, place))
            {
                return new Vector3(place, 0);
            }
        }
        return viewportPos;
    }

    static bool isTakenByHint(List<Node> hints, Vector2 place)
    {
        foreach (Node hint in hints)
        {
            Vector3 other = hint.Position;
            // A little short of a whole cell, so that neighbours placed one cell apart never count as overlapping.
            if (MathF.Abs(other.X - place.X) < HINT_CELL.X * 0.95f && MathF.Abs(other.Y - place.Y) < HINT_CELL.Y * 0.95f)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Draws how much of a kind of loot fell, and keeps it at once or sends it flying to the HUD.</summary>
    protected abstract void drop(BonusType type, Vector2 countRange, UIBonusHint hint);

    protected void flyToButton(UIBonusHint hint, BonusType type, int count, MyButton bt)
    {
        var target = bt.getCenterPos();
        addButtonGetSth(type, count, bt, hint.playAnim(target.X, target.Y));
    }
}
