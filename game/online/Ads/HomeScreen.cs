/*
 * Connects the game to the ad client from one component that outlives its scene. OnStart sets the
 * key and asks the client to initialise; onInitialized then subscribes to the formats' events and
 * starts the first loads. After that the events drive everything: a format that is hidden or fails
 * to display loads again, and a failed load is retried after a growing delay. For rewarded videos
 * the wheel preference decides about the coins, so it has to be set before the show and is cleared
 * after every outcome.
 */
namespace Vavire.Game;

/// <summary>
/// The ads manager, for the whole process. It keeps every kind of ad loaded and shows one when asked.
/// A rewarded ad pauses and mutes the game, and pays coins unless a reward wheel asked for it.
/// </summary>
public sealed class HomeScreen : Component
{
    /// <summary>The preference that is 1 while the video on show is a reward wheel's.</summary>
    public const string WHEEL_VIDEO_KEY = "RewardCallBack";

    const int VIDEO_COINS = 100;
    const float FIRST_BANNER_SECONDS = 11;
    const float BANNER_PERIOD_SECONDS = 60;

    /// <summary>
    /// Readiness is kept per unit id, and the loads hold on to the ids they were given. An id
    /// changed after initialisation would make the show calls look for a unit that was not loaded.
    /// </summary>
    public string MaxSdkKey = OnlineSettings.current.adSdkKey;
    public string InterstitialAdUnitId = OnlineSettings.current.interstitialAdUnitId;
    public string RewardedAdUnitId = OnlineSettings.current.rewardedAdUnitId;
    public string RewardedInterstitialAdUnitId = OnlineSettings.current.rewardedInterstitialAdUnitId;
    public string BannerAdUnitId = OnlineSettings.current.bannerAdUnitId;
    public string MRecAdUnitId = OnlineSettings.current.mRecAdUnitId;
    public string AppOpenAdUnitId = OnlineSettings.current.appOpenAdUnitId;

    bool isBannerShowing;
    bool isMRecShowing;

    public static HomeScreen? instance { get; private set; }

    public void ShowInterstitial()
    {
        if (showIfReady(AdClient.interstitial, InterstitialAdUnitId))
        {
            Log.Error("init");
        }
    }

    public void ShowRewardedAd()
    {
        // An ad that isn't ready raises no event, so the wheel preference has to be cleared here.
        if (!showIfReady(AdClient.rewarded, RewardedAdUnitId))
        {
            endWheelVideo();
        }
    }

    public void ShowRewardedInterstitialAd() => showIfReady(AdClient.rewardedInterstitial, RewardedInterstitialAdUnitId);

    public void ShowOpenAd()
    {
        // App-open ads have no retry timer. A request that finds none ready starts the load that
        // can serve a later request.
        if (!showIfReady(AdClient.appOpen, AppOpenAdUnitId))
        {
            AdClient.appOpen.load(AppOpenAdUnitId);
        }
    }

    public void ShowBanner()
    {
        if (Scenes.CurrentIndex == GameController.SCENE_MENU)
        {
            AdClient.banner.isWanted = true;
        }
    }

    public void HideBanner() => AdClient.banner.isWanted = false;

    public void ToggleBannerVisibility() => AdClient.banner.isWanted = isBannerShowing = !isBannerShowing;

    public void ToggleMRecVisibility() => AdClient.mRec.isWanted = isMRecShowing = !isMRecShowing;

    /// <summary>The hook for analytics, of which the game gathers none.</summary>
    public void FirebaseEvent(string name)
    {
    }

    protected override void OnStart()
    {
        // A second copy must leave before it subscribes. The client's events are static, so
        // doubled handlers would pay twice for one video.
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();

        // The game may have been closed in the middle of a wheel's video.
        endWheelVideo();
        AdClient.initialized += onInitialized;
        // Needed before the first load, which fails with NO_SDK_KEY while the key is empty.
        AdClient.sdkKey = MaxSdkKey;
        AdClient.initialize();
        // The timer keeps running in other scenes, where ShowBanner does nothing. In the menu it
        // also brings back a banner that was hidden.
        Every(FIRST_BANNER_SECONDS, BANNER_PERIOD_SECONDS, ShowBanner);
    }

    static bool showIfReady(AdFormat format, string unitId)
    {
        // True means that a unit was loaded, not that it appeared: show can still fail with
        // ALREADY_SHOWING, which is reported through displayFailed.
        bool isReady = format.isReady(unitId);
        if (isReady)
        {
            format.show(unitId);
        }

        return isReady;
    }

    void onInitialized()
    {
        Log.Info("MAX SDK Initialized");
        keepLoaded(AdClient.interstitial, InterstitialAdUnitId);
        keepLoaded(AdClient.rewarded, RewardedAdUnitId);
        keepLoaded(AdClient.rewardedInterstitial, RewardedInterstitialAdUnitId);
        loadOnce(AdClient.banner, BannerAdUnitId);
        loadOnce(AdClient.mRec, MRecAdUnitId);
        AdClient.appOpen.load(AppOpenAdUnitId);
        AdClient.appOpen.hidden += () => AdClient.appOpen.load(AppOpenAdUnitId);

        AdClient.rewarded.displayed += () => setGameRunning(false);
        // The client raises receivedReward before hidden, so onVideoWatched still sees the wheel
        // preference that the hidden handler below clears.
        AdClient.rewarded.receivedReward += onVideoWatched;
        AdClient.rewarded.displayFailed += _ => endWheelVideo();
        AdClient.rewarded.hidden += () =>
        {
            setGameRunning(true);
            endWheelVideo();
        };
    }

    void keepLoaded(AdFormat format, string unitId)
    {
        int retryAttempt = 0;
        // Kept in a variable because CancelDelayed must get the same delegate that After was
        // given.
        Action load = () => format.load(unitId);
        format.loaded += () => retryAttempt = 0;
        format.displayFailed += _ => load();
        format.hidden += load;
        format.loadFailed += _ =>
        {
            // Leaves one retry waiting per format. The first failure waits 2 seconds, the second
            // 4, the sixth and later ones 64; a successful load starts the count again.
            CancelDelayed(load);
            After(AdClient.backOff(++retryAttempt), load);
        };
        loadOnce(format, unitId);
    }

    static void loadOnce(AdFormat format, string unitId)
    {
        logEvents(format);
        format.load(unitId);
    }

    static void logEvents(AdFormat format)
    {
        format.loaded += () => Log.Info($"{format.name} loaded");
        format.loadFailed += error => Log.Info($"{format.name} failed to load with error code: {error}");
        format.displayFailed += error => Log.Info($"{format.name} failed to display with error code: {error}");
        format.receivedReward += () => Log.Info($"{format.name} received reward");
        format.revenuePaid += () => Log.Info($"{format.name} revenue paid");
        format.hidden += () => Log.Info($"{format.name} dismissed");
        if (format != AdClient.interstitial)
        {
            format.displayed += () => Log.Info($"{format.name} displayed");
            format.clicked += () => Log.Info($"{format.name} clicked");
        }
    }

    static void onVideoWatched()
    {
        // Runs ahead of the hidden handler, so the game is already moving when the coins are
        // added. With the preference at 1 nothing is paid here.
        setGameRunning(true);
        if (Preferences.GetInt(WHEEL_VIDEO_KEY) != 1)
        {
            GameData.money += VIDEO_COINS;
            UIHead.instance?.refreshMoney(GameData.money);
            GameData.saveAllData();
        }
    }

    static void setGameRunning(bool isRunning) => Time.Scale = SoundSource.MasterVolume = isRunning ? 1 : 0;

    static void endWheelVideo() => Preferences.SetInt(WHEEL_VIDEO_KEY, 0);
}
