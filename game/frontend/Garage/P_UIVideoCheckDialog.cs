namespace Vavire.Game;

/// <summary>The widgets of the video reward.</summary>
public sealed class P_UIVideoCheckDialogGetter : Component
{
    public MyButton btOk = null!;
}

/// <summary>Thanks the player for watching the host's video, and pays as it closes.</summary>
public sealed class P_UIVideoCheckDialog : UIDialogBase<P_UIVideoCheckDialog, P_UIVideoCheckDialogGetter>
{
    public const int VIDEO_REWARD = 1000;

    MyButton.ButtonEvent? cancelEvent;

    public void showDialog(MyButton.ButtonEvent handler)
    {
        cancelEvent = handler;

        // The host's message may come in the middle of a change of screens, and the reward must not be dropped.
        UISwitcher.instance.whenIdle(() => UISwitcher.instance.changeUI(this));
    }

    public override void hide()
    {
        base.hide();
        GameData.money += VIDEO_REWARD;
        GameData.saveAllData();
        UIHead.instance.refreshMoney(GameData.money);
        if (GameController.isVideoAds)
        {
            UIHead.instance.ResetVideoAdBtn(Platform.checkAdsCanShow());
        }
    }

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btOk)
        {
            cancelEvent?.Invoke(bt);
        }
    }
}
