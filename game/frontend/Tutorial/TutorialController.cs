namespace Vavire.Game;

/// <summary>
/// Runs the tutorial's steps in one scene, one at a time. Play and the screens tell it through its hooks what is happening.
/// A step shows itself, waits for its action, hides, and only then lets the button that was clicked do its work.
/// </summary>
public sealed partial class TutorialController : MonoInstance<TutorialController>
{
    public const int TUTURIAL_AMOUNTS = (int)TutorialType.NULL_END;

    const float FLICK_SECONDS = 0.5f;
    const float WAIT_SECONDS = 2;
    const float LEAST_TILT = 0.1f;

    /// <summary>How long a step waits for a button that cannot be pressed before it gives up.</summary>
    const float PATIENCE_SECONDS = 1;

    public TutorialState tutorialState;
    public TutorialType currentTutorialType = TutorialType.NULL_STAR;

    /// <summary>The chained step that is due. While there is one, no other may start.</summary>
    public TutorialType nextTutorial = TutorialType.NULL_STAR;

    TutorialData currentTutotialData = null!;
    float timeFlag;
    float timeWithoutButton;
    bool isPauseGame;
    bool isGivenUp;
    bool isLeftTilt;
    bool isRightTilt;

    public enum TutorialState { NULL = 0, TUTORIAL_SHOW = 1, TUTORIAL_ING = 2, TUTORIAL_HIDE = 3 }

    /// <summary>Lets another component end the running step.</summary>
    public delegate void ExternalEndTutorialEvent();

    /// <summary>What is not a step at all counts as complete.</summary>
    public bool isTutorialCompleted(TutorialType type) => (uint)type >= TUTURIAL_AMOUNTS || GameData.tutorialCompleteList[(int)type];

    /// <summary>Whether the step that this one must follow is complete.</summary>
    public bool isAfterTutorialCompleted(TutorialType type) =>
        isTutorialCompleted(TutorialDataGetter.getTutorialData(type)?.needAfterTutorial ?? TutorialType.NULL_STAR);

    public bool canStartNewTutorial(TutorialType type) =>
        GameController.isAddTutorial
        && tutorialState == TutorialState.NULL
        && (nextTutorial == TutorialType.NULL_STAR || nextTutorial == type)
        && !isTutorialCompleted(type)
        && isAfterTutorialCompleted(type);

    /// <summary>The step's action is done: it begins to hide.</summary>
    public void endCurrentTutoial()
    {
        if (tutorialState is TutorialState.TUTORIAL_SHOW or TutorialState.TUTORIAL_ING)
        {
            hideDescribe();
            endHighlight();
            enterPhase(TutorialState.TUTORIAL_HIDE);
        }
    }

    protected override void OnUpdate()
    {
        float deltaTime = isPauseGame ? Time.RealDelta : Time.Delta;
        switch (tutorialState)
        {
            case TutorialState.TUTORIAL_SHOW when hasLasted(currentTutotialData.showTime, deltaTime):
                enterPhase(TutorialState.TUTORIAL_ING);
                onStepShown();
                break;
            case TutorialState.TUTORIAL_ING when isActionDone(deltaTime):
                endCurrentTutoial();
                break;
            case TutorialState.TUTORIAL_ING when isButtonLost():
                isGivenUp = true;
                endCurrentTutoial();
                break;
            case TutorialState.TUTORIAL_HIDE when hasLasted(currentTutotialData.hideTime, deltaTime):
                enterPhase(TutorialState.NULL);
                onInternalTutorialEnd();
                break;
        }
    }

    /// <summary>Starts a step if the gate lets it through. A chain that the player quit halfway is taken up where it broke.</summary>
    /// <param name="type">The step.</param>
    /// <param name="pointAt">Where in the viewport its finger points, unless its set-up says.</param>
    void startNewTutroial(TutorialType type, Vector2? pointAt = null)
    {
        while (TutorialDataGetter.getTutorialData(type) is { } step && isTutorialCompleted(type))
        {
            type = step.nextTutorial;
        }

        if (!canStartNewTutorial(type))
        {
            return;
        }

        currentTutorialType = type;
        currentTutotialData = TutorialDataGetter.tutorialDataList[(int)type];
        highLightSceenPos = pointAt ?? SCREEN_MIDDLE;
        enterPhase(TutorialState.TUTORIAL_SHOW);
        onInternalTutorialEnter();
    }

    void onInternalTutorialEnter()
    {
        isGivenUp = isLeftTilt = isRightTilt = false;
        timeWithoutButton = 0;
        setUpStep();
        if (currentTutotialData.isPause)
        {
            pauseGame();
        }

        lockBackButton(true);
        lockCurrentButtons();
        startHighlight();
        showDescribe();
    }

    void onInternalTutorialEnd()
    {
        cleanUpStep();
        ojDescribe.SetActive(false);
        if (isPauseGame)
        {
            resumeGame();
        }

        lockBackButton(false);
        MyButton? clicked = unlockCurrentButtons();

        // A step that was given up stays undone, so it gets another chance, and so do those chained to it.
        GameData.tutorialCompleteList[(int)currentTutorialType] = !isGivenUp;
        TutorialType chained = isGivenUp ? TutorialType.NULL_STAR : currentTutotialData.nextTutorial;
        nextTutorial = isTutorialCompleted(chained) ? TutorialType.NULL_STAR : chained;
        currentTutorialType = TutorialType.NULL_STAR;
        if (!isGivenUp)
        {
            clicked?.sendButtonEvent(clicked.getButtonClickEventList());
        }

        startNewTutroial(chained);
    }

    void enterPhase(TutorialState phase)
    {
        tutorialState = phase;
        timeFlag = 0;
    }

    bool hasLasted(float seconds, float deltaTime)
    {
        timeFlag += deltaTime;
        return timeFlag > seconds;
    }

    bool isActionDone(float deltaTime) => currentTutotialData.operationType switch
    {
        TutorialOperationType.FLICK => isDragging() && hasLasted(FLICK_SECONDS, deltaTime),
        TutorialOperationType.TAP_SCEEN => Tap.ended,
        TutorialOperationType.TILT => hasTiltedBothWays(),
        TutorialOperationType.NOTHING_BUT_WAIT => hasLasted(WAIT_SECONDS, deltaTime),
        _ => false,
    };

    static bool isDragging() => App.IsMobile
        ? Input.Touches is [{ Phase: TouchPhase.Moved }, ..]
        : Input.IsHeld(Key.MouseLeft) || Input.IsHeld(Key.MouseRight);

    bool hasTiltedBothWays()
    {
        float tilt = H_Tilt.read();
        isRightTilt |= tilt > LEAST_TILT;
        isLeftTilt |= tilt < -LEAST_TILT;
        return isLeftTilt && isRightTilt;
    }

    /// <summary>Whether the step waits on a button that has gone or is disabled, as when the match ends around it.</summary>
    bool isButtonLost()
    {
        bool waitsOnButton = currentTutotialData.operationType is TutorialOperationType.BUTTON_CLICK or TutorialOperationType.OTHER;
        bool isOutOfReach = currentBt is { IsRunning: false } or { state: ButtonState.Disable };
        bool isStuck = waitsOnButton && isOutOfReach && !UISwitcher.instance.isUIChanging;
        timeWithoutButton = isStuck ? timeWithoutButton + Time.RealDelta : 0;
        return timeWithoutButton > PATIENCE_SECONDS;
    }

    void pauseGame()
    {
        isPauseGame = true;
        H_GameStateController.instance?.pauseGame();
        GameStateController.instance?.pauseGame();
    }

    void resumeGame()
    {
        isPauseGame = false;
        H_GameStateController.instance?.resumeGame();
        GameStateController.instance?.resumeGame();
    }

    static void lockBackButton(bool isLocked)
    {
        H_GameStateController.instance?.isLockBackButton = isLocked;
        GameStateController.instance?.isLockBackButton = isLocked;
        GameMenuController.instance?.isLockBackButton = isLocked;
        P_GameStateController.instance?.isLockBackButton = isLocked;
    }
}
