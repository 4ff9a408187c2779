namespace Vavire.Game;

// Masking everything but a step's buttons, and hearing their clicks.
public sealed partial class TutorialController
{
    /// <summary>The step button's own click handlers, held aside until the step has ended.</summary>
    readonly List<MyButton.ButtonEvent> btEventListBackup = [];

    UIBase? currentUI;
    MyButton? currentBt;
    MyButton? currentBt2;
    bool isBtClicked;
    bool isBt2Clicked;

    /// <summary>Names the step's screen, and the buttons on it that stay live.</summary>
    void focusOn(UIBase screen, MyButton? button = null, MyButton? secondButton = null)
    {
        currentUI = screen;
        currentBt = button;
        currentBt2 = secondButton;
    }

    void lockCurrentButtons()
    {
        UISwitcher.instance.extraIgnoreStableUIInput();
        currentUI?.extraIgnoreInput();
        currentBt?.isExtraIgnoreInput = false;
        currentBt2?.isExtraIgnoreInput = false;
        isBtClicked = isBt2Clicked = false;
        if (currentTutotialData.operationType != TutorialOperationType.BUTTON_CLICK)
        {
            return;
        }

        // A pair of buttons goes on working during its step: the player must see the car steer.
        if (currentBt2 == null)
        {
            backupCurrentButtonEvents();
        }

        currentBt?.registerButtonClickEvent(onButtonClick);
        currentBt2?.registerButtonClickEvent(onButtonClick);
    }

    /// <returns>The button whose handlers were held aside, and which still owes its click.</returns>
    MyButton? unlockCurrentButtons()
    {
        UISwitcher.instance.extraAcceptStableUIInput();
        currentUI?.extraAcceptInput();
        currentBt?.removeButtonClickEvent(onButtonClick);
        currentBt2?.removeButtonClickEvent(onButtonClick);

        MyButton? held = btEventListBackup.Count > 0 ? currentBt : null;
        held?.getButtonClickEventList().AddRange(btEventListBackup);
        btEventListBackup.Clear();
        currentUI = null;
        currentBt = currentBt2 = null;
        return held;
    }

    void backupCurrentButtonEvents()
    {
        if (currentBt == null)
        {
            Log.Error("current bt is null");
            return;
        }

        btEventListBackup.AddRange(currentBt.getButtonClickEventList());
        currentBt.getButtonClickEventList().Clear();
    }

    void onButtonClick(MyButton bt)
    {
        if (tutorialState != TutorialState.TUTORIAL_ING)
        {
            return;
        }

        isBtClicked |= bt == currentBt;
        isBt2Clicked |= bt == currentBt2;
        if (isBtClicked && (isBt2Clicked || currentBt2 == null))
        {
            endCurrentTutoial();
        }
    }
}
