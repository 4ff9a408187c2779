namespace Vavire.Game;

/// <summary>
/// A screen or dialog. It stands in its scene from the start and builds its template, which holds the widgets, when that is
/// first needed. <see cref="UISwitcher"/> decides when it shows and hides.
/// </summary>
public abstract class UIBase : Component
{
    public delegate void OnUIInitMethod(UIBase ui);

    protected readonly UICreator creator = new();

    public CommonUISwitchAnimType defaultSwitchType;

    /// <summary>Hiding destroys the template instead of deactivating it.</summary>
    public bool willDestroy;

    public bool isLoadAtStart = true;

    /// <summary>Pushing this screen empties the stack first, so there is no way back from it.</summary>
    public bool isClearUIStack;

    /// <summary>When false, the next screen to be pushed takes this one's place on the stack.</summary>
    public bool isAddToUIStack = true;

    public UIWidget[]? allWidgets;
    public MyButton[] allButtons = [];

    /// <summary>Opens over the current screen without hiding it.</summary>
    public bool isDialog;

    public bool hasInit;
    public OnUIInitMethod? onUIInit;
    public UIShowHideAnimBase[] showHideAnimList = [];
    public int uiDepth;
    public MyButton.ButtonEvent? onExternalButtonClick;
    public MyButton.ButtonEvent? onExternalButtonDown;
    public MyButton.ButtonEvent? onExternalButtonUp;

    bool hasBeenCurrent;

    public string prefabName => internalGetPrefabeName();

    public bool hasTemplate => internalGetUIGetter().Exists();

    /// <summary>The template is built and on view.</summary>
    public bool isShown => internalGetUIGetter() is { Node.IsActive: true };

    protected override void OnStart()
    {
        // A scene's first screen may have finished showing before its own start step comes round.
        if (!hasBeenCurrent)
        {
            disableUpdate();
        }

        if (!hasTemplate)
        {
            if (!isLoadAtStart || !tryCreateTemplate(prefabName))
            {
                return;
            }

            internalGetUIGetter()!.Node.SetActive(false);
        }

        initTemplate();
    }

    public virtual void show()
    {
        UILog.info($"{Name} show");
        showImp();
        if (!startShowAnim())
        {
            UISwitcher.instance.onShowOver(this);
        }
    }

    /// <summary>Starts to leave. The screen stays on view until the stack calls <see cref="hideImp"/>.</summary>
    public virtual void hide()
    {
        UILog.info($"{Name} hide");
        foreach (var widget in allWidgets ?? [])
        {
            widget.onHide();
        }

        // A screen that is not on view, such as one that a screen dropped from the stack had covered, has nothing to
        // play out: its clips would never run, and the stack would wait for them for ever.
        if (!isShown || !startHideAnim())
        {
            UISwitcher.instance.onHideOver(this);
        }
    }

    public virtual void disableUpdate() => Enabled = false;

    /// <summary>Called by the stack when this screen has become the current one.</summary>
    public virtual void enableUpdate()
    {
        hasBeenCurrent = true;
        Enabled = true;
    }

    /// <summary>Runs once for each template instance.</summary>
    public virtual void onInternalUIInit()
    {
        genAllWidgets();
        foreach (var widget in allWidgets!)
        {
            widget.init();
        }

        raiseTemplate(uiDepth);
        foreach (var widget in allWidgets)
        {
            widget.postInit();
        }

        onUIInit?.Invoke(this);
        foreach (var button in allButtons)
        {
            registerButtonEvent(button);
        }

        if (showHideAnimList is [] || !showHideAnimList[0].Exists())
        {
            showHideAnimList = internalGetUIGetter()!.Node.GetAll<UIShowHideAnimBase>();
        }
    }

    public virtual Component? internalGetUIGetter() => null;

    public virtual void internalSetUIGetterNull() { }

    public virtual string internalGetPrefabeName() => $"UI/{Name}Getter";

    public virtual void internalCreateUI() { }

    public virtual void genAllWidgets()
    {
        allWidgets = Node.GetAllInChildren<UIWidget>();
        allButtons = [.. allWidgets.OfType<MyButton>()];
    }

    /// <summary>Puts the template on view, with everything in it active.</summary>
    public virtual void showImp()
    {
        if (hasTemplate || tryCreateTemplate($"{this}getter"))
        {
            initTemplate();
            internalGetUIGetter()!.Node.SetActiveWithChildren(true);
        }
    }

    public virtual void hideImp()
    {
        internalGetUIGetter()?.Node.SetActiveWithChildren(false);
        if (willDestroy)
        {
            internalSetUIGetterNull();
            creator.desdroyUI();
            hasInit = false;
        }
    }

    public virtual void onShowOver() => UISwitcher.instance.onShowOver(this);

    public virtual void onHideOver() => UISwitcher.instance.onHideOver(this);

    public virtual void onButtonDown(MyButton bt) => onExternalButtonDown?.Invoke(bt);

    public virtual void onButtonUp(MyButton bt) => onExternalButtonUp?.Invoke(bt);

    public virtual void onButtonClick(MyButton bt) => onExternalButtonClick?.Invoke(bt);

    public virtual void registerButtonEvent(MyButton bt) => routeButton(bt, this);

    /// <summary>Lets a scene's controller hear every button of this screen.</summary>
    public void registerExternalButtonEvent(MyButton.ButtonEvent? onClick, MyButton.ButtonEvent? onDown, MyButton.ButtonEvent? onUp)
    {
        onExternalButtonClick = onClick;
        onExternalButtonDown = onDown;
        onExternalButtonUp = onUp;
    }

    public bool startShowAnim()
    {
        foreach (var anim in showHideAnimList)
        {
            anim.onShowAnimOver = onOneAnimShowOver;
            anim.startShow();
        }

        return showHideAnimList.Length > 0;
    }

    public bool startHideAnim()
    {
        foreach (var anim in showHideAnimList)
        {
            anim.onHideAnimOver = onOneAnimHideOver;
            anim.startHide();
        }

        return showHideAnimList.Length > 0;
    }

    public void ignoreInput()
    {
        if (allWidgets == null)
        {
            UILog.warning("allWidgets is null");
        }

        forEachWidget(static widget => widget.isIgnoreInput = true);
    }

    public void acceptInput() => forEachWidget(static widget => widget.isIgnoreInput = false);

    public void extraIgnoreInput() => forEachWidget(static widget => widget.isExtraIgnoreInput = true);

    public void extraAcceptInput() => forEachWidget(static widget => widget.isExtraIgnoreInput = false);

    /// <summary>Moves the widgets forward by a depth, on top of any earlier move.</summary>
    public void setUIDepth(int depth)
    {
        uiDepth = depth;
        raiseTemplate(depth);
    }

    protected static void routeButton(MyButton bt, UIBase receiver)
    {
        bt.registerButtonDownEvent(receiver.onButtonDown);
        bt.registerButtonUpEvent(receiver.onButtonUp);
        bt.registerButtonClickEvent(receiver.onButtonClick);
    }

    bool tryCreateTemplate(string nameInWarning)
    {
        internalCreateUI();
        if (!hasTemplate)
        {
            UILog.warning($"fail to create {nameInWarning}");
        }

        return hasTemplate;
    }

    void initTemplate()
    {
        if (!hasInit)
        {
            hasInit = true;
            onInternalUIInit();
        }
    }

    // Positions add up, so moving the root moves every widget once, however deeply it is nested.
    void raiseTemplate(int depth)
    {
        if (internalGetUIGetter() is { } getter)
        {
            getter.Node.LocalPosition += depth * Vector3.UnitZ;
        }
    }

    void onOneAnimShowOver(UIShowHideAnimBase anim)
    {
        if (!isAnyAnimating())
        {
            onShowOver();
        }
    }

    void onOneAnimHideOver(UIShowHideAnimBase anim)
    {
        if (!isAnyAnimating())
        {
            onHideOver();
        }
    }

    bool isAnyAnimating() => Array.Exists(showHideAnimList, static anim => anim.isAnimating());

    void forEachWidget(Action<UIWidget> action) => Array.ForEach(allWidgets ?? [], action);
}
