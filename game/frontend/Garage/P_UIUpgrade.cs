/*
 * Runs the upgrade screen as a small timed cycle over the models of one shelf. The kind is set
 * first, then showing the screen puts up the equipped model; each later change sends the panels
 * out, waits, swaps the model and brings them back. The chosen model can be ahead of the one on
 * stage during that wait, so the state is worked out again whenever a model is shown or the choice
 * is settled. Settling equips the model, and hiding the screen saves the profile.
 */
namespace Vavire.Game;

/// <summary>Browses the five models of one kind of equipment, to buy, upgrade and choose among them.</summary>
public sealed partial class P_UIUpgrade : UIScreen<P_UIUpgrade, P_UIUpgradeGetter>
{
    /// <summary>Seconds for one model's panels to leave, and again for the next one's to come.</summary>
    public const float swichHideTime = 0.5f;

    public UIUpgradeType upgradeType;

    /// <summary>The model on show.</summary>
    public int currentSubType;
    /// <summary>
    /// Worked out by refreshState from the model and the profile, so it is out of date after either
    /// changes until that runs again.
    /// </summary>
    public State state = State.BOUGHT;
    public SwitchState switchState;

    EquipmentShelf shelf = EquipmentShelf.of(UIUpgradeType.CAR);
    /// <summary>
    /// Runs parallel to the upgrade widgets: a widget's index is its row's index.
    /// </summary>
    UpgradeRow[] rows = [];
    /// <summary>
    /// The model equipped on entry, to go back to when the one on show is not bought.
    /// </summary>
    int enterTypeIndex;
    float timeFlag;

    public enum UIUpgradeType { CAR = 0, GUN = 1, ROCKET = 2 }

    public enum State { LOCKED = 0, UNLOCKED_NOT_BOUGHT = 1, BOUGHT = 2 }

    public enum SwitchState { NULL = 0, SWITCH_HIDE = 1, SWITCH_SHOW = 2 }

    /// <summary>
    /// Looked up at each use, because the garage points it at another switcher when the kind
    /// changes.
    /// </summary>
    static P_SwitcherBase switcher => P_GameStateController.instance.curerntSwitcher;

    /// <summary>Chooses the kind, before the screen opens on its equipped model.</summary>
    public void setUpgradeType(UIUpgradeType type)
    {
        upgradeType = type;
        shelf = EquipmentShelf.of(type);
        // Needs the new shelf, and refreshState below in turn needs this model.
        currentSubType = shelf.equipped;
        enterTypeIndex = currentSubType;
        refreshState();
    }

    /// <summary>On leaving: equips the model on show if it is bought, or else brings back the one that was equipped.</summary>
    public void checkSelectResult()
    {
        // An arrow click moves currentSubType at once but leaves the state until the next model is
        // shown, so it may still describe the model before.
        refreshState();
        if (state == State.BOUGHT)
        {
            shelf.equipped = currentSubType;
        }

        // Leaving in the middle of a switch finds the garage still showing the model before.
        switcher.toIndex(state == State.BOUGHT ? currentSubType : enterTypeIndex, needSwitchFeature: false);
    }

    public void refreshState()
    {
        bool isUnlocked = shelf.missionLockList[currentSubType] < GameData.unlockedMission;
        // Bought outranks the lock, so a model bought early at the higher price counts as owned
        // although its mission is still ahead.
        state = shelf.boughtList[currentSubType] ? State.BOUGHT : isUnlocked ? State.UNLOCKED_NOT_BOUGHT : State.LOCKED;
    }

    /// <summary>
    /// Adding one less than the amount steps back without going negative: with five models, 0
    /// becomes 4 % 5 = 4 and 3 becomes 7 % 5 = 2.
    /// </summary>
    public void toLastIndex() => currentSubType = (currentSubType + GameController.MODEL_AMOUNTS - 1) % GameController.MODEL_AMOUNTS;

    public void toNextIndex() => currentSubType = (currentSubType + 1) % GameController.MODEL_AMOUNTS;

    public override void show()
    {
        base.show();
        showModel();
        uiGetter.ojDescribe.SetActive(upgradeType == UIUpgradeType.ROCKET && GameData.boughtRocketList[0]);
        TutorialController.instance.onRocketViewEnter();
    }

    public override void hide()
    {
        hideStateView();
        uiGetter.btUnlock.Node.SetActive(false);
        // The feature ends only on the way home. Leaving for another screen, such as the store,
        // keeps it running.
        if (UISwitcher.instance.getCurrentUI(containDialog: false) is P_UICarport)
        {
            P_GameStateController.instance.hideCurrentFeature();
        }

        GameData.saveAllData();
        // The base hides the screen only after the delay, which leaves the outgoing clips time to
        // play.
        After(swichHideTime, base.hide);
    }

    protected override void OnUpdate()
    {
        // One timer serves both halves. When the first 0.5 seconds are over showModel restarts it,
        // and after another 0.5 the switch is done, so the arrows respond again about a second
        // after a click.
        timeFlag += Time.Delta;
        if (timeFlag <= swichHideTime)
        {
            return;
        }

        if (switchState == SwitchState.SWITCH_HIDE)
        {
            showModel();
        }
        else
        {
            switchState = SwitchState.NULL;
        }
    }

    /// <summary>Sends the panels away; they come back for whichever model is chosen by then.</summary>
    void beginSwitch()
    {
        switchState = SwitchState.SWITCH_HIDE;
        timeFlag = 0;
        hideStateView();
    }

    void showModel()
    {
        switchState = SwitchState.SWITCH_SHOW;
        timeFlag = 0;
        // Does nothing when the model is already on stage, as after a purchase.
        switcher.toIndex(currentSubType, needSwitchFeature: true);
        // Has to come before showStateView, which picks the panels by this state.
        refreshState();
        refreshStars(currentSubType);
        showStateView();
    }

    void showStateView()
    {
        uiGetter.txtName.Text = shelf.nameList[currentSubType];
        uiGetter.txtPrice.text = $"{shelf.priceList[currentSubType]}";
        // The three states exclude one another, so one of these panels is active at a time. They
        // are switched before the clips start because play skips inactive panels.
        uiGetter.btUnlock.Node.SetActive(state == State.LOCKED);
        uiGetter.ojBuy.SetActive(state == State.UNLOCKED_NOT_BOUGHT);
        uiGetter.ojPropertyBar.SetActive(state == State.BOUGHT);
        refreshPropertyBar();

        play(uiGetter.ojName, P_UIUpgradeGetter.NAME_IN);
        play(uiGetter.ojBuy, P_UIUpgradeGetter.BUY_IN);
        play(uiGetter.ojPropertyBar, P_UIUpgradeGetter.BAR_IN);
    }

    void hideStateView()
    {
        play(uiGetter.ojName, P_UIUpgradeGetter.NAME_OUT);
        play(uiGetter.ojBuy, P_UIUpgradeGetter.BUY_OUT);
        play(uiGetter.ojPropertyBar, P_UIUpgradeGetter.BAR_OUT);
    }

    static void play(Node panel, string clip)
    {
        if (panel.IsActive)
        {
            panel.Get<ClipPlayer>()!.Play(clip);
        }
    }

    void refreshPropertyBar()
    {
        // Rows beyond the number of widgets are cut off, and widgets beyond the number of rows are
        // hidden below. A car's four rows use the first four widgets.
        rows = [.. shelf.rowsOf(currentSubType).Take(uiGetter.upgradeItems.Length)];
        foreach (var (index, item) in uiGetter.upgradeItems.Index())
        {
            item.Node.SetActive(index < rows.Length);
            if (index < rows.Length)
            {
                item.fill(rows[index].label, rows[index].level);
                item.setIsUpgraded(rows[index].canUpgrade);
            }
        }
    }

    void refreshStars(int index)
    {
        // Read for cars and guns as well, so the rocket tables need an entry for every model index
        // of those kinds too.
        light(uiGetter.imgStarsPower, GameController.rocketPowerStars[index]);
        light(uiGetter.imgStarsRange, GameController.rocketRangeStars[index]);

        static void light(Picture[] stars, int count)
        {
            for (int i = 0; i < stars.Length; i++)
            {
                // A count of 3 lights stars 0 to 2, and a count above the number of stars lights
                // them all.
                stars[i].Enabled = i < count;
            }
        }
    }
}
