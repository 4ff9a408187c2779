namespace Vavire.Playtest;

/// <summary>The moment in which a life is cut short. A close or a crash in the middle of something is what tears things.</summary>
enum LifeEnding { WhenTimeIsUp, MidTransition, MidTutorialStep, MidSpin, MidSave }

static class LifeEndings
{
    public static bool IsNow(LifeEnding ending) => ending switch
    {
        LifeEnding.MidTransition => (UISwitcher.instance is { isUIChanging: true } && !IsSpinning) || Scenes.CurrentName == "loading",
        LifeEnding.MidTutorialStep => TutorialController.instance is { tutorialState: not TutorialController.TutorialState.NULL },
        LifeEnding.MidSpin => IsSpinning,
        _ => false,
    };

    // The wheel holds the screens still while it turns, as a change of screen does.
    static bool IsSpinning => UILottery.instance is { state: UILottery.State.ROTATING, isShown: true };
}

/// <summary>Thrown between two frames to end a life in the moment that it waited for, wherever the monkey's hands are.</summary>
sealed class CutShort : Exception;
