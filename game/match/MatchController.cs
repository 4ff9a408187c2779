namespace Vavire.Game;

/// <summary>
/// What the controllers of the two modes have in common: each runs the states of one match, a career mission or an endless
/// run, and passes them the buttons of its screens, the back key and changes of focus.
/// </summary>
/// <typeparam name="TSelf">The mode's controller.</typeparam>
public abstract partial class MatchController<TSelf> : MonoInstance<TSelf> where TSelf : MatchController<TSelf>
{
    /// <summary>Endless stages come in rounds of this many, and one of each round is at night.</summary>
    const int STAGES_PER_ROUND = 3;
    const int NIGHT_FLAG = 2;

    /// <summary>The screens whose buttons report to the states.</summary>
    public UIBase[] uiList = [];

    public int endlessStage;

    /// <summary>Set by the tutorial: the back key and changes of focus are ignored.</summary>
    public bool isLockBackButton;
    public bool isShowItemStore;

    int[] endlessNightModeFlagList = [];

    protected MatchController()
    {
        stateMachine = new((TSelf)this);
        pickups = new(onButtonGetSth);
    }

    public StateMachine<TSelf> stateMachine { get; }

    public bool isEndless { get; private set; }

    public bool isNightMode { get; protected set; }

    /// <summary>A dialog or the tutorial has stopped the clock. The pause screen does not count.</summary>
    public bool isPauseGame { get; protected set; }

    /// <summary>The screen stack drops a request while it moves, so no state with a screen may be entered unless this holds.</summary>
    public bool canChangeScreen => !UISwitcher.instance.isUIChanging;

    protected abstract GameMode endlessMode { get; }

    protected bool isEndlessStageAtNight => endlessNightModeFlagList[endlessStage % STAGES_PER_ROUND] == NIGHT_FLAG;

    public void onButtonClick(MyButton button) => stateMachine.handleButtonClick(button);

    public void onButtonDown(MyButton button) => stateMachine.handleButtonDown(button);

    public void onButtonUp(MyButton button) => stateMachine.handleButtonUp(button);

    protected static bool isTutorialPending(TutorialType step) =>
        GameController.isAddTutorial && !GameData.tutorialCompleteList[(int)step];

    /// <summary>Has the coin store and the victory screen report to this match.</summary>
    protected void listenToScreens()
    {
        GameController.onBuyMoney = onBuyMoney;
        UIGameComplete.instance.onResultAnimStart = onResultAnimStart;
        UIGameComplete.instance.onResultAnimEnd = onResultAnimEnd;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var ui in uiList)
        {
            ui.registerExternalButtonEvent(onButtonClick, onButtonDown, onButtonUp);
        }

        GameData.hasFirstEnterGame = true;
        isEndless = GameController.gameMode == endlessMode;
        if (isEndless)
        {
            endlessNightModeFlagList = MathHelper.getRandomNoRepeatNums(STAGES_PER_ROUND)!;
        }

        isNightMode = isEndless ? isEndlessStageAtNight : GameController.missionNightModeList[GameController.getCareerLevel()];
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            if (Platform.isFullScreenSmallShowing())
            {
                Platform.hideFullScreenSmall();
                return;
            }

            if (canChangeScreen && !isLockBackButton && stateMachine.handleBackPress() && UISwitcher.instance.canBackTo())
            {
                UISwitcher.instance.backToLastUI();
            }
        }

        stateMachine.update(Time.Delta);
        pickups.update(Time.Delta);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (GameController.isHomePressPauseGame)
        {
            UISwitcher.instance.whenIdle(onHomePress);
        }
    }

    // A tutorial step can stop the clock even while the door is closing, and the next scene would inherit that.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameController.onBuyMoney = null;
        Time.Scale = 1;
    }

    void onHomePress()
    {
        if (!isLockBackButton)
        {
            stateMachine.handleHomePress();
        }
    }
}
