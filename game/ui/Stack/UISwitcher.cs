namespace Vavire.Game;

/// <summary>
/// A scene's stack of screens. It opens and closes them, masks input meanwhile, and leaves the scene behind a door.
/// </summary>
public sealed partial class UISwitcher : MonoInstance<UISwitcher>
{
    /// <summary>The stack; the last entry is the top.</summary>
    public readonly List<UIBase> uiList = [];

    /// <summary>For each screen of the stack, the transition with which it came in.</summary>
    public readonly List<CommonUISwitchAnimType> commonSwitchAnimTypeList = [];

    /// <summary>Screens that are always present and never on the stack.</summary>
    public readonly List<UIBase> stableUIList = [];

    public UIBase? getTopUI() => uiList.Count > 0 ? uiList[^1] : null;

    public UIBase? getCurrentUI(bool containDialog) => containDialog ? getTopUI() : uiList.FindLast(static ui => !ui.isDialog);

    public bool canBackTo() => uiList.Count > 1;

    /// <summary>Shows a scene's first screen.</summary>
    public void initUI(UIBase? ui) => initUIImp(ui, ui?.defaultSwitchType ?? default);

    public void initUI(UIBase? ui, CommonUISwitchAnimType commonSwitchAnim) => initUIImp(ui, commonSwitchAnim);

    /// <summary>Shows the last of some screens, with the others beneath it as the way back.</summary>
    public void initUIWithStack(UIBase[]? initUIList) =>
        initUIWithStack(initUIList, initUIList is [.., var last] ? last.defaultSwitchType : default);

    public void initUIWithStack(UIBase[]? initUIList, CommonUISwitchAnimType commonSwitchAnim)
    {
        if (initUIList is null or [])
        {
            UILog.warning("initUIList is null");
            return;
        }

        foreach (var ui in initUIList[..^1])
        {
            addUI(ui, ui.defaultSwitchType);
        }

        initUIImp(initUIList[^1], commonSwitchAnim);
        commonSwitchAnimTypeList[^1] = initUIList[^1].defaultSwitchType;
    }

    /// <summary>Pushes a screen. While a change runs the request is dropped; <see cref="whenIdle"/> puts one off instead.</summary>
    public void changeUI(UIBase? ui) => changeUIImp(ui, ui?.defaultSwitchType ?? default);

    public void changeUI(UIBase? ui, CommonUISwitchAnimType commonSwitchAnim) => changeUIImp(ui, commonSwitchAnim);

    /// <summary>Leaves the top screen the way it came in. False when a change is running or nothing lies beneath.</summary>
    public bool backToLastUI()
    {
        if (isUIChanging)
        {
            return false;
        }

        if (!canBackTo())
        {
            UILog.warning("can't back to last ui");
            return false;
        }

        currentCommonSwitchAnimType = commonSwitchAnimTypeList[^1];
        var leaving = uiFrom = popUI()!;
        uiTo = uiList[^1];
        beginChange();
        if (leaving.isDialog)
        {
            uiSwitchOverWaitCount = 1;
            uiTo.acceptInput();
            if (!uiTo.isDialog)
            {
                acceptStableUIInput();
            }
        }
        else
        {
            startHideCommonSwitchAnim();
        }

        leaving.hide();
        leaving.disableUpdate();
        return true;
    }

    public void ignoreStableUIInput() => stableUIList.ForEach(static ui => ui.ignoreInput());

    public void acceptStableUIInput() => stableUIList.ForEach(static ui => ui.acceptInput());

    public void extraIgnoreStableUIInput() => stableUIList.ForEach(static ui => ui.extraIgnoreInput());

    public void extraAcceptStableUIInput() => stableUIList.ForEach(static ui => ui.extraAcceptInput());

    void initUIImp(UIBase? ui, CommonUISwitchAnimType commonSwitchAnim)
    {
        if (ui == null)
        {
            UILog.warning("ui change to is null");
            return;
        }

        currentCommonSwitchAnimType = commonSwitchAnim;
        uiTo = ui;
        addUI(ui, commonSwitchAnim);
        beginChange();
        startShowCommonSwitchAnim();
        ui.show();
    }

    void changeUIImp(UIBase? ui, CommonUISwitchAnimType commonSwitchAnim)
    {
        if (isUIChanging)
        {
            return;
        }

        if (getTopUI() is { isAddToUIStack: false } && ui != null)
        {
            var dropped = popUI()!;
            dropped.hideImp();
            dropped.disableUpdate();
        }

        if (ui == null || getTopUI() is not { } leaving)
        {
            initUIImp(ui, commonSwitchAnim);
            return;
        }

        if (leaving == ui)
        {
            UILog.warning("ui change to is current ui");
            return;
        }

        state = SwitchState.NULL;
        (uiFrom, uiTo) = (leaving, ui);
        currentCommonSwitchAnimType = commonSwitchAnim;
        if (ui.isClearUIStack)
        {
            clearUIList();
        }

        addUI(ui, commonSwitchAnim);
        beginChange();
        if (ui.isDialog)
        {
            openDialog(ui, over: leaving);
        }
        else
        {
            startHideCommonSwitchAnim();
            leaving.hide();
        }

        leaving.disableUpdate();
    }

    void openDialog(UIBase dialog, UIBase over)
    {
        uiSwitchOverWaitCount = 1;
        over.ignoreInput();
        ignoreStableUIInput();
        state = SwitchState.showing;
        dialog.show();
    }

    void addUI(UIBase ui, CommonUISwitchAnimType commonSwitchAnim)
    {
        uiList.Add(ui);
        commonSwitchAnimTypeList.Add(commonSwitchAnim);
    }

    UIBase? popUI()
    {
        var top = getTopUI();
        if (top != null)
        {
            uiList.RemoveAt(uiList.Count - 1);
            commonSwitchAnimTypeList.RemoveAt(uiList.Count);
        }

        return top;
    }

    void clearUIList()
    {
        uiList.Clear();
        commonSwitchAnimTypeList.Clear();
    }
}
