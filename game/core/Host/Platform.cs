namespace Vavire.Game;

/// <summary>
/// The game's one channel to its host. Every call has a fallback for when there is no host, as on the desktop.
/// The component receives the host's messages.
/// </summary>
public partial class Platform : Component
{
    public static Platform? instance;
    public static IHostPlayer? jc;
    public static IHostActivity? currentActivity;
    public static bool isInit;

    /// <summary>The menu's first wait is over.</summary>
    public static bool hasWaitFakeLoadingOver;
    public static bool hasShowDailyBonus;

    /// <summary>The main menu has asked for its one interstitial.</summary>
    public static bool hasMainMenuShowFullScreen;

    /// <summary>The host's small full-screen advert has closed.</summary>
    public static event Action? fullScreenSmallClosed;

    /// <summary>A rewarded video has loaded.</summary>
    public static event Action? videoAdsFetchCompleted;

    /// <summary>A rewarded video has been watched to its end.</summary>
    public static event Action? videoAdsVideoCompleted;

    /// <summary>A rewarded video could not be loaded.</summary>
    public static event Action? adsFetchFailed;

    /// <summary>Acquires the host, once a process. It is for a host to call; the game never does.</summary>
    public static void init(IHostPlayer player)
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (player.isDebugBuild)
        {
            return;
        }

        jc = player;
        currentActivity = player.currentActivity;
        if (!askBool("isHostAndroidConnectSuccess", fallback: false))
        {
            currentActivity = null;
        }

        runOfferClock(internaleGetRemainLimitedTime());
        Log.Info($"remainLimitedTime:{remainLimitedTime}");
        GameController.isVideoAdsFetchCompleted = false;
        GameController.isVideoAds = CheckIsVideoAds();
    }

    /// <summary>Takes a message that the host has sent by name, from any thread, and acts on it between frames.</summary>
    public void receive(string method, string message = "")
    {
        Action<string> handler = method switch
        {
            nameof(onAndroidCreate) => onAndroidCreate,
            nameof(onPurcaseSuccess) => onPurcaseSuccess,
            nameof(onFullScreenSmallClosed) => _ => onFullScreenSmallClosed(),
            nameof(onVideoAdsFetchCompleted) => onVideoAdsFetchCompleted,
            nameof(onVideoAdsVideoCompleted) => onVideoAdsVideoCompleted,
            nameof(onAdsFetchFailed) => onAdsFetchFailed,
            _ => _ => Log.Warning($"The host sent the unknown message {method}."),
        };
        App.Post(() => handler(message));
    }

    public void onAndroidCreate(string message)
    {
        Log.Info("onAndroidCreate!!!!!!!!!!!!!!!!!!!!!!");
        Log.Info($"hasWaitFakeLoadingOver :: {hasWaitFakeLoadingOver}");
        if (hasWaitFakeLoadingOver && jc != null)
        {
            currentActivity = jc.currentActivity;
            createBilling();
            disableFakeLoading();
        }
    }

    public void onPurcaseSuccess(string sku)
    {
        Log.Info(sku);
        int product = Array.IndexOf(GOODS_ID, sku);
        if (product < 0)
        {
            Log.Error("onPurcaseSuccess, but goods id return error");
            return;
        }

        // Every pack but the smallest also ends the ads.
        if (product > 0)
        {
            setAdFree();
        }

        GameController.onSuccessBuyMoney(product);
    }

    public void onFullScreenSmallClosed() => fullScreenSmallClosed?.Invoke();

    public void onVideoAdsFetchCompleted(string message)
    {
        GameController.isVideoAdsFetchCompleted = true;
        videoAdsFetchCompleted?.Invoke();
    }

    public void onVideoAdsVideoCompleted(string message) => videoAdsVideoCompleted?.Invoke();

    public void onAdsFetchFailed(string message)
    {
        GameController.isVideoAdsFetchCompleted = false;
        adsFetchFailed?.Invoke();
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.Name = nameof(Platform);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnFocus(bool hasFocus) => Log.Info($"application focus: {hasFocus}");

    static void call(string method, params int[] arguments) => currentActivity?.call(method, arguments);

    static bool askBool(string method, bool fallback) => currentActivity?.askBool(method) ?? fallback;

    static int askInt(string method, int fallback) => currentActivity?.askInt(method) ?? fallback;
}
