namespace Vavire.Game;

// A change in progress: the old screen hides, a frame passes, the new one shows. Each half waits for the end reports of the
// screen and of the common transition.
public sealed partial class UISwitcher
{
    public enum SwitchState { NULL = -1, hiding = 0, switching = 1, showing = 2 }

    /// <summary>A change, the start of the scene or its end is running.</summary>
    public bool isUIChanging;

    public SwitchState state;

    /// <summary>The curtain, then the door.</summary>
    public UIShowHideAnimBase[] commonShowHideAnimList = [];

    /// <summary>Holds what the common transitions draw; active only while one of them covers something.</summary>
    public Node cameraCurtain = null!;

    public bool willLoadScene;

    readonly Queue<Action> putOff = new();
    UIBase? uiFrom;
    UIBase? uiTo;
    int countSwithFrame;
    CommonUISwitchAnimType currentCommonSwitchAnimType;
    int uiSwitchOverWaitCount = 1;
    int loadSceneIndex;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var anim in commonShowHideAnimList)
        {
            anim.onShowAnimOver = onCommonAnimShowOver;
            anim.onHideAnimOver = onCommonAnimHideOver;
        }
    }

    protected override void OnUpdate()
    {
        if (state == SwitchState.switching)
        {
            UILog.info("ui switch");
            if (countSwithFrame++ > 0)
            {
                showNewScreen();
            }
        }

        while (!isUIChanging && putOff.TryDequeue(out var action))
        {
            action();
        }
    }

    // A scene may be replaced in the middle of a change, and the mask would outlive it.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIWidget.isAllIgnoreInput = false;
    }

    /// <summary>Runs an action now, or as soon as no change is running, so that a screen it opens cannot be lost.</summary>
    public void whenIdle(Action action)
    {
        if (isUIChanging)
        {
            putOff.Enqueue(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>Closes the door and then loads a scene. Nothing can call that off or start another change.</summary>
    public void loadScene(int sceneIndex)
    {
        Log.Error($"SCENE INDEX {sceneIndex}");
        loadSceneIndex = sceneIndex;
        if (willLoadScene)
        {
            return;
        }

        willLoadScene = true;
        state = SwitchState.NULL;
        currentCommonSwitchAnimType = CommonUISwitchAnimType.UP_DOWN_DOOR;
        beginChange();
        startHideCommonSwitchAnim();
        if (sceneIndex > 0)
        {
            HomeScreen.instance?.HideBanner();
        }
    }

    public void onHideOver(UIBase? ui)
    {
        if (!isLastReport(ui, uiFrom, "hide over ui wrong"))
        {
            return;
        }

        countSwithFrame = 0;
        uiFrom!.hideImp();
        state = SwitchState.switching;

        // The screen beneath a dialog never left, so there is nothing to show.
        if (uiFrom.isDialog)
        {
            endChange();
        }
    }

    public void onShowOver(UIBase? ui)
    {
        if (isUIChanging && isLastReport(ui, uiTo, "show over ui wrong"))
        {
            endChange();
        }
    }

    void showNewScreen()
    {
        state = SwitchState.showing;
        startShowCommonSwitchAnim();

        // A dialog that was dropped from the stack has left its masks behind.
        uiTo!.acceptInput();
        acceptStableUIInput();
        uiTo.show();
    }

    bool isLastReport(UIBase? reporter, UIBase? expected, string warning)
    {
        if (willLoadScene)
        {
            return false;
        }

        if (reporter != expected)
        {
            UILog.warning(warning);
            return false;
        }

        return uiSwitchOverWaitCount-- <= 1;
    }

    void beginChange()
    {
        isUIChanging = true;
        UIWidget.isAllIgnoreInput = true;
        Input.SetAsideAll();
    }

    void endChange()
    {
        isUIChanging = false;
        state = SwitchState.NULL;
        UIWidget.isAllIgnoreInput = false;
        uiTo!.enableUpdate();

        // A key held through the change acts again, as a trigger held through a reload does.
        Input.HoldAgain();
    }

    void startHideCommonSwitchAnim() => prepareCommonSwitchAnim()?.startHide();

    void startShowCommonSwitchAnim() => prepareCommonSwitchAnim()?.startShow();

    UIShowHideAnimBase? prepareCommonSwitchAnim()
    {
        if (currentCommonSwitchAnimType == CommonUISwitchAnimType.NULL)
        {
            uiSwitchOverWaitCount = 1;
            return null;
        }

        uiSwitchOverWaitCount = 2;
        cameraCurtain.SetActive(true);
        if (currentCommonSwitchAnimType == CommonUISwitchAnimType.UP_DOWN_DOOR)
        {
            AudioController.instance?.play(AudioType.IRON_GATE);
        }

        return commonShowHideAnimList[(int)currentCommonSwitchAnimType - 1];
    }

    void onCommonAnimShowOver(UIShowHideAnimBase anim)
    {
        cameraCurtain.SetActive(willLoadScene);
        onShowOver(uiTo);
    }

    void onCommonAnimHideOver(UIShowHideAnimBase anim)
    {
        if (willLoadScene)
        {
            Scenes.Load(loadSceneIndex);
        }
        else
        {
            onHideOver(uiFrom);
        }
    }
}
