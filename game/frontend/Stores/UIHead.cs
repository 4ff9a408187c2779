namespace Vavire.Game;

public sealed class UIHeadGetter : Component
{
    public MyButton btStore = null!;
    public MyButton btBack = null!;
    public Label txtCoins = null!;
    public MyButton videoAdEnableBtn = null!;
}

/// <summary>
/// The bar across the top of the menus and the garage. It is never on the stack: the screens that want it show it.
/// </summary>
public sealed class UIHead : UIScreen<UIHead, UIHeadGetter>
{
    /// <summary>The preference in which the wallet's screens find the balance.</summary>
    public const string COINS_KEY = "GameCoinsTotal";

    const int DEPTH_ABOVE_SCREEN = 10;

    public int coins;

    /// <summary>The host's news of rewarded videos reaches the scene's bar, if it has one.</summary>
    static UIHead()
    {
        Platform.videoAdsFetchCompleted += () =>
        {
            if (instance is { hasTemplate: true, uiGetter.Node.IsActive: true } topBar)
            {
                topBar.ResetVideoAdBtn(true);
            }
        };
        Platform.adsFetchFailed += () => instance?.ResetVideoAdBtn(false);
        Platform.videoAdsVideoCompleted += () => instance?.showVideoCheckDialog();
    }

    public void refreshMoney(int money)
    {
        coins = money;
        if (hasTemplate)
        {
            uiGetter.txtCoins.Text = $"{coins}";
            Preferences.SetInt(COINS_KEY, coins);
            Log.Error($"TotalCoins {coins}");
        }
    }

    /// <summary>Shows the bar in front of a screen and keeps it usable, even when that screen is a dialog.</summary>
    public void showAbove(UIBase screen)
    {
        setUIDepth(screen.uiDepth + DEPTH_ABOVE_SCREEN);
        showImp();
        acceptInput();
    }

    /// <summary>Undoes the rise of <see cref="showAbove"/>, so that later dialogs cover the bar again.</summary>
    public void stepBackFrom(UIBase screen) => setUIDepth(-(screen.uiDepth + DEPTH_ABOVE_SCREEN));

    public override void showImp()
    {
        base.showImp();
        refreshMoney(coins);
        ResetVideoAdBtn(false);
    }

    /// <summary>The video button stays on view whether or not a video is ready.</summary>
    public void ResetVideoAdBtn(bool isVideoReady) => uiGetter?.videoAdEnableBtn.Node.SetActiveWithChildren(true);

    public void showVideoCheckDialog() => P_UIVideoCheckDialog.instance?.showDialog(onButtonClick);

    public override void onButtonClick(MyButton bt)
    {
        base.onButtonClick(bt);
        if (bt == uiGetter.btStore && UISwitcher.instance.getTopUI() != UIStore.instance)
        {
            UIStore.instance.open(asDialog: false);
        }
        else if (bt == uiGetter.btBack || bt == P_UIVideoCheckDialog.instance?.uiGetter?.btOk)
        {
            UISwitcher.instance.backToLastUI();
        }
        else if (bt == uiGetter.videoAdEnableBtn)
        {
            Log.Error("AdClicked");
            HomeScreen.instance?.ShowRewardedAd();
        }
    }
}
