namespace Vavire.Game;

public sealed class UIMainMenuGetter : Component
{
    public MyButton btStoryMode = null!;
    public MyButton btEndlessMode = null!;
    public MyButton btSetting = null!;
    public MyButton btMoreGames = null!;
    public MyButton btRate = null!;
    public MyButton btTimeLimitedOffer = null!;

    /// <summary>Says that the endless modes are still locked.</summary>
    public Node ojEndlessHint = null!;

    /// <summary>Says that the last save could not be read, and that the one before it was restored.</summary>
    public Node ojSaveRestored = null!;

    public Label txtTimeRemain = null!;
}

/// <summary>The title screen, and the only one in the menu without the top bar.</summary>
public sealed class UIMainMenu : UIScreen<UIMainMenu, UIMainMenuGetter>
{
    /// <summary>The player hears of a restored save once, on the first screen after the start.</summary>
    static bool hasToldSaveRestored;

    bool hasAutoShowDailyBonus;
    bool hasHintTutorial;
    bool isLimitedTimeOffer;
    int remainTimeFlag;

    /// <summary>The two frames after each show, in which the tutorial may step in, have passed.</summary>
    public bool isReadyAcceptBackButton() => hasAutoShowDailyBonus && hasHintTutorial;

    public void refreshTxtTime(string text)
    {
        if (hasTemplate)
        {
            uiGetter.txtTimeRemain.Text = text;
        }
    }

    public override void show()
    {
        base.show();
        uiGetter.ojEndlessHint.SetActive(false);
        uiGetter.ojSaveRestored.SetActive(false);
        hasAutoShowDailyBonus = false;
        hasHintTutorial = false;
        remainTimeFlag = -1;
        refreshOffer();
        if (!Platform.hasMainMenuShowFullScreen)
        {
            Platform.hasMainMenuShowFullScreen = true;
            Platform.showFullScreenSmall();
        }
    }

    public override void showImp()
    {
        base.showImp();
        UIHead.instance.hideImp();
    }

    public override void hideImp()
    {
        base.hideImp();
        UIHead.instance.showImp();
    }

    public override void enableUpdate()
    {
        base.enableUpdate();
        Platform.hideFeatureView();
    }

    public override void onButtonClick(MyButton bt)
    {
        if (!hasHintTutorial || PlayfabGameController.Instance is { isAnyPanelOpen: true })
        {
            return;
        }

        base.onButtonClick(bt);
        if (bt == uiGetter.btEndlessMode && !GameController.isEndlessModeUnlocked())
        {
            uiGetter.ojEndlessHint.SetActive(true).Get<ClipPlayer>()!.Play();
        }
        else if (bt == uiGetter.btRate)
        {
            Platform.rating();
        }
        else if (bt == uiGetter.btMoreGames)
        {
            Platform.showMoreGames();
        }
        else if (screenBehind(bt) is { } screen)
        {
            UISwitcher.instance.changeUI(screen);
        }
    }

    /// <summary>
    /// Shows the notice of a restored save while no dialog is in front of it, such as the question of a name that may come
    /// at the start, and shows it again from the beginning if one comes over it, until it has been seen whole.
    /// </summary>
    void tellOfRestoredSave()
    {
        var notice = uiGetter.ojSaveRestored;
        if (Modal.IsAnyOpen)
        {
            notice.SetActive(false);
        }
        else if (!notice.IsActiveSelf)
        {
            notice.SetActive(true).Get<ClipPlayer>()!.Play();
        }
        else if (!notice.Get<ClipPlayer>()!.IsPlayingAny)
        {
            hasToldSaveRestored = true;
            notice.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (GameData.isLastSaveRestored && !hasToldSaveRestored)
        {
            tellOfRestoredSave();
        }

        if (!hasAutoShowDailyBonus)
        {
            hasAutoShowDailyBonus = true;
            if (GameData.hasFirstEnterGame && !Platform.hasShowDailyBonus)
            {
                // The host is asked, but no daily bonus is offered on its answer.
                Platform.canShowDailyBonus();
            }
        }
        else if (!hasHintTutorial)
        {
            hasHintTutorial = true;
            if (GameController.isEndlessModeUnlocked())
            {
                TutorialController.instance.onMainMenuShowAndEnlessHint();
            }
        }
        else if (isLimitedTimeOffer)
        {
            refreshOffer();
        }
    }

    UIBase? screenBehind(MyButton bt) =>
        bt == uiGetter.btStoryMode ? UIChapter.instance
        : bt == uiGetter.btEndlessMode ? UIGameMode.instance
        : bt == uiGetter.btSetting ? UISetting.instance
        : bt == uiGetter.btTimeLimitedOffer ? UILimitedTimeOfferDialog.instance
        : null;

    void refreshOffer()
    {
        int remaining = Math.Max(Platform.getRemainLimitedTime(), 0);
        if (remaining == remainTimeFlag)
        {
            return;
        }

        remainTimeFlag = remaining;
        isLimitedTimeOffer = remaining > 0;
        uiGetter.btTimeLimitedOffer.Node.SetActive(isLimitedTimeOffer);
        uiGetter.txtTimeRemain.Node.SetActive(isLimitedTimeOffer);
        refreshTxtTime(UILimitedTimeOfferDialog.getRemainTimeStr(remaining));
    }
}
