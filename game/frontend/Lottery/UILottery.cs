namespace Vavire.Game;

/// <summary>The lottery: spins in hand, the paid extra spin, and the prize of the segment where the wheel stops.</summary>
public sealed partial class UILottery : UIScreen<UILottery, UILotteryGetter>
{
    public static readonly BonusType[] bonusList =
        [BonusType.HAND_GRENADE, BonusType.HEALTH_BAG, BonusType.MONEY, BonusType.LAND_MINE, BonusType.MONEY];

    public static readonly int[] bonusNumList = [1, 1, 8000, 1, 3000];

    /// <summary>Each segment's start and end, in degrees clockwise from the top of the wheel at rest.</summary>
    public static readonly Vector2[] bonusAngleRangeList =
        [new(328.5f, 40.5f), new(40.5f, 112.5f), new(112.5f, 148.5f), new(148.5f, 220.5f), new(220.5f, 328.5f)];

    static readonly Vector3 usualGravity = new(0, -9.81f, 0);

    /// <summary>Draws the sparks off the wheel, towards the player.</summary>
    static readonly Vector3 wheelGravity = usualGravity with { Z = -4 };

    public State state;

    /// <summary>The segment of the last stop while it is lit, or -1.</summary>
    public int resultIndex = -1;
    public float resultAngle;
    public int money;

    public enum State { NEED_ONCE = 0, CAN_ROTATED = 1, ROTATING = 2, NEED_CLAIM = 3 }

    /// <summary>The segment under the pointer. The first, which spans the top, also gets every boundary.</summary>
    public static int segmentAt(float wheelAngle)
    {
        float underPointer = 360 - Maths.Clamp(wheelAngle < 0 ? wheelAngle + 360 : wheelAngle, 0, 360);
        if (GameController.isLog)
        {
            Log.Info($"{underPointer}");
        }

        return Math.Max(0, Array.FindIndex(bonusAngleRangeList, 1, range => range.X < underPointer && underPointer < range.Y));
    }

    /// <summary>Free spins are granted by the match that earns them, so there is nothing to do here.</summary>
    public void freeRotate() { }

    public void addLottery(int count)
    {
        GameData.remainRotateTableCount += count;
        refreshTxtRemainCount(GameData.remainRotateTableCount);
    }

    public void useLottery() => addLottery(-1);

    public void setRotateble(bool isEnable) => uiGetter.rotateTable.setEnabled(isEnable);

    public void refreshMoney(int balance)
    {
        money = balance;
        if (hasTemplate)
        {
            uiGetter.txtMoney.Text = $"{money}";
        }
    }

    public void refreshTxtRemainCount(int count) => uiGetter.txtRemainCount.Text = $"Time remains:\n{count}";

    /// <summary>Credits the prize of the last stop and saves it, together with the spin that it cost.</summary>
    public void claimBonus()
    {
        int amount = bonusNumList[resultIndex];
        switch (bonusList[resultIndex])
        {
            case BonusType.MONEY:
                GameData.money += amount;
                break;
            case BonusType.HEALTH_BAG:
                GameData.healthBags += amount;
                break;
            case BonusType.HAND_GRENADE:
                GameData.handGrenades += amount;
                break;
            case BonusType.LAND_MINE:
                GameData.landmines += amount;
                break;
        }

        GameData.saveAllData();
    }

    public override void onInternalUIInit()
    {
        base.onInternalUIInit();
        uiGetter.rotateTable.rotateStartEvent = onTableRotateStart;
        uiGetter.rotateTable.rotateEndEvent = onTableRotateEnd;
        uiGetter.txtOnceMorePrice.Text = $"{GameController.lotteryOnceMorePrice}";
        foreach (var (segment, amount) in bonusNumList.Index())
        {
            uiGetter.txtBonusNum[segment].Text = $"x{amount}";
            uiGetter.txtResultNums[segment].Text = bonusList[segment] == BonusType.MONEY ? $"{amount}" : $"x{amount}";
        }
    }

    public override void show()
    {
        base.show();
        refreshMoney(GameData.money);
        refreshTxtRemainCount(GameData.remainRotateTableCount);
        resetResultView();
        awaitNextSpin();
        setRotateTableState(isEnable: state == State.CAN_ROTATED, isLerp: false);
        TutorialController.instance.onLotteryShow();
    }

    public override void enableUpdate()
    {
        base.enableUpdate();
        refreshMoney(GameData.money);
    }

    public override void showImp()
    {
        base.showImp();
        UIHead.instance?.showAbove(this);
        Physics.Gravity = wheelGravity;
    }

    public override void hideImp()
    {
        base.hideImp();
        UIHead.instance?.stepBackFrom(this);
        if (UIMainMenu.instance is { isShown: true })
        {
            UIHead.instance?.hideImp();
        }

        Physics.Gravity = usualGravity;
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btBack)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (bt == uiGetter.btStore)
        {
            UIStore.instance.open(asDialog: false);
        }
        else if (bt == uiGetter.btOnceMore)
        {
            buySpin();
        }
        else if (bt == uiGetter.btClaim)
        {
            dismissPrize();
        }
    }

    protected override void OnUpdate()
    {
        uiGetter.rotateTable.update();
        updateLight();
    }

    // The spin is already used up, and closing the window saves that: its prize must be saved with it.
    protected override void OnQuit()
    {
        if (state == State.ROTATING)
        {
            uiGetter.rotateTable.finishSpin();
        }
    }

    /// <summary>Offers the next spin if there is one in hand, or else the purchase of one.</summary>
    void awaitNextSpin()
    {
        bool hasSpin = GameData.remainRotateTableCount > 0;
        state = hasSpin ? State.CAN_ROTATED : State.NEED_ONCE;
        uiGetter.ojReultHolderAll.SetActive(false);
        uiGetter.imgWhat.Node.SetActive(hasSpin);
        uiGetter.txtTip.Node.SetActive(!hasSpin);
        uiGetter.btClaim.setState(ButtonState.Disable);
        uiGetter.btOnceMore.setState(hasSpin ? ButtonState.Disable : ButtonState.Normal);
        if (!hasSpin)
        {
            TutorialController.instance.onLotteryNeedOnce();
        }
    }

    void buySpin()
    {
        if (GameData.money < GameController.lotteryOnceMorePrice)
        {
            UISureDialog.instance.offerMoreCash();
            return;
        }

        addLottery(1);
        GameData.money -= GameController.lotteryOnceMorePrice;
        refreshMoney(GameData.money);
        awaitNextSpin();
        lightUp();
    }

    void dismissPrize()
    {
        AudioController.instance.play(AudioType.CLAIM_BONUS);
        refreshMoney(GameData.money);
        awaitNextSpin();
        if (state == State.CAN_ROTATED)
        {
            lightUp();
        }
        else
        {
            fadeResult();
        }
    }

    void onTableRotateStart(float angle)
    {
        holdEverything(true);
        state = State.ROTATING;
        AudioController.instance.play(AudioType.ROTATE_TABLE);
        useLottery();
        TutorialController.instance.onLotteryStartRotate();
    }

    void onTableRotateEnd(float angle)
    {
        holdEverything(false);
        state = State.NEED_CLAIM;
        resultAngle = angle;
        resultIndex = segmentAt(angle);
        AudioController.instance.stop(AudioType.ROTATE_TABLE);
        setRotateTableState(isEnable: false, isLerp: true);
        showPrize();
        claimBonus();
        TutorialController.instance.onLotteryNeedClaim();
    }

    void showPrize()
    {
        uiGetter.btClaim.setState(ButtonState.Normal);
        uiGetter.imgWhat.Node.SetActive(false);
        uiGetter.txtTip.Node.SetActive(true);
        uiGetter.ojReultHolderAll.SetActive(true);
        foreach (var (segment, holder) in uiGetter.ojResultHolders.Index())
        {
            holder.SetActive(segment == resultIndex);
        }

        uiGetter.ojResultHolders[resultIndex].Get<ClipPlayer>()!.Play();
    }

    /// <summary>While the wheel turns, neither a button nor the back key can leave it.</summary>
    static void holdEverything(bool isHeld)
    {
        UIWidget.isAllIgnoreInput = isHeld;
        UISwitcher.instance.isUIChanging = isHeld;
    }
}
