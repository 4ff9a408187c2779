namespace Vavire.Game;

/// <summary>The action that completes a tutorial step.</summary>
public enum TutorialOperationType
{
    NULL = -1,
    BUTTON_CLICK = 0,
    FLICK = 1,
    TAP_SCEEN = 2,
    DOUBLE_TAP_SCEEN = 3,
    TILT = 4,
    NOTHING_BUT_WAIT = 5,

    /// <summary>Something in the game ends the step.</summary>
    OTHER = 6,
}

/// <summary>The pointer that a tutorial step shows.</summary>
public enum TutorialHighlightType
{
    NULL = 0,
    DOUBLE_TAP = 1,
    PRESS_BUTTON = 2,
    FINGER_UP = 3,
    FINGER_DOWN = 4,
    FINGER_LEFT = 5,
    FINGER_RIGHT = 6,
}

/// <summary>One step of the tutorial.</summary>
/// <param name="describe">The text of its panel.</param>
/// <param name="operationType">What it waits for.</param>
/// <param name="highlightType">The pointer that it shows.</param>
/// <param name="isPause">The game stands still meanwhile.</param>
/// <param name="nextTutorial">The step that follows at once.</param>
/// <param name="needAfterTutorial">A step that must be complete before this one can start.</param>
/// <param name="showTime">Seconds for the panel to appear, in which the action is not yet taken.</param>
/// <param name="hideTime">Seconds for the panel to go.</param>
public sealed record TutorialData(
    string describe,
    TutorialOperationType operationType,
    TutorialHighlightType highlightType = TutorialHighlightType.NULL,
    bool isPause = false,
    TutorialType nextTutorial = TutorialType.NULL_STAR,
    TutorialType needAfterTutorial = TutorialType.NULL_STAR,
    float showTime = 0.8f,
    float hideTime = 0.5f);
