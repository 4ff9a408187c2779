/*
 * Lays out the quit dialog in one of two ways, in step with the host's advert. show() asks
 * Platform whether an advert is due and hands the answer to updateView; when Platform reports the
 * advert closed, the handler calls updateView again with false.
 */
namespace Vavire.Game;

public sealed class UIExitGameDialogGetter : Component
{
    public MyButton btOk = null!;
    public MyButton btCancel = null!;
    public MyButton btMoregames = null!;
    public Picture imgNoAdsFrame = null!;
    public Node title = null!;
    public Node bottom = null!;

    /// <summary>Where the two groups stand when the host's advert lies between them.</summary>
    public Node posTitle1 = null!, posBottom1 = null!;

    /// <summary>Where they stand without one.</summary>
    public Node posTitle2 = null!, posBottom2 = null!;
}

/// <summary>Asks whether to quit, around the host's small advert when it has one.</summary>
public sealed class UIExitGameDialog : UIDialogBase<UIExitGameDialog, UIExitGameDialogGetter>
{
    /// <summary>
    /// A static constructor runs once, so the event gets one handler however often the dialog
    /// opens. The instance is looked up when the event fires, and without one nothing happens.
    /// </summary>
    static UIExitGameDialog() => Platform.fullScreenSmallClosed += () => instance?.onPlatfomFullScreenSmallClosed();

    public override void show()
    {
        base.show();
        updateView(Platform.willShowFullScreenSamll());
    }

    public override void hide()
    {
        base.hide();
        Platform.hideFullScreenSmall();
    }

    public override void onButtonClick(MyButton bt)
    {
        if (bt == uiGetter.btOk)
        {
            Platform.quitGame();
            App.Quit();
        }
        else if (bt == uiGetter.btCancel)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (bt == uiGetter.btMoregames)
        {
            Platform.showMoreGames();
        }
    }

    public void onPlatfomFullScreenSmallClosed()
    {
        Log.Info("onPlatfomFullScreenSmallClosed");
        // The subscription outlasts the dialog's time on screen, so a closing reported while it is
        // hidden must not change the layout.
        if (isShown)
        {
            updateView(false);
        }
    }

    void updateView(bool isShowAds)
    {
        if (isShowAds)
        {
            Platform.showFullScreenSmallExit();
        }

        // The frame is enabled only without an advert, and title and bottom switch as a pair:
        // places 1 with it, places 2 without.
        uiGetter.imgNoAdsFrame.Enabled = !isShowAds;
        uiGetter.title.Spawn(isShowAds ? uiGetter.posTitle1 : uiGetter.posTitle2);
        uiGetter.bottom.Spawn(isShowAds ? uiGetter.posBottom1 : uiGetter.posBottom2);
    }
}
