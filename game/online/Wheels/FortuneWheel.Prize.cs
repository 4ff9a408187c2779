/*
 * Offers the prize of a finished turn and pays it once a rewarded video reports its reward.
 * GiveAwardByAngle schedules offerReward, which fills the popup and sets isRewardDue.
 * CallRewardedAd shows the video, whose receivedReward event leads through DoubleReward to
 * ClaimReward, and that closes the offer and pays by category. Other ad events see to the next
 * video: a hidden or undisplayable one triggers a new load, and a failed load is retried after a
 * delay.
 */
namespace Vavire.Game.FortuneWheel;

// The prize of a turn, and the rewarded video that claims it.
public sealed partial class GameController
{
    public string adUnitId = OnlineSettings.current.rewardedAdUnitId;
    public Node popupPanel = null!;
    public Picture rewardImagePopup = null!;
    public Label rewardTextPopup = null!;
    public Confetti confetiEffect = null!;

    /// <summary>Every rewarded video reaches the wheel, so this is what keeps a prize from being paid twice.</summary>
    bool isRewardDue;

    int retryAttempt;

    public void CallRewardedAd()
    {
        // Without a loaded video the press does nothing, and the popup stays open for another try.
        if (AdClient.rewarded.isReady(adUnitId))
        {
            Preferences.SetInt(HomeScreen.WHEEL_VIDEO_KEY, 1);
            AdClient.rewarded.show(adUnitId);
        }
    }

    public void ClaimTurnCost() => CallRewardedAdCost();

    public void CallRewardedAdCost()
    {
        Log.Info("some");
        Log.Info("should show reward");
        Log.Warning("Here you should call your show rewarded ad function "
            + "and when rewarded ad completed call DoubleReward() function as result.");
    }

    /// <summary>
    /// Pays the plain amount once, despite the name; it is the handler of the video's
    /// receivedReward event.
    /// </summary>
    public void DoubleReward()
    {
        Log.Info("Rewards multiplier setted as 1");
        ClaimReward();
    }

    public void ClaimReward()
    {
        if (!isRewardDue)
        {
            return;
        }

        var piece = PiecesOfWheel[rewardIndex];
        // Clears isRewardDue before paying, so another receivedReward event stops at the check
        // above.
        declineReward();
        confetiEffect.play(piece.confetiIcon);
        pay(piece);
    }

    /// <summary>Closes the popup; a prize that has not been claimed by then is gone.</summary>
    public void declineReward()
    {
        isRewardDue = false;
        popupPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        AdClient.sdkKey = OnlineSettings.current.adSdkKey;
        var ad = AdClient.rewarded;
        ad.loaded += onAdLoaded;
        ad.loadFailed += onAdLoadFailed;
        ad.displayFailed += onAdDisplayFailed;
        ad.clicked += onAdClicked;
        ad.hidden += LoadRewardedAd;
        ad.receivedReward += DoubleReward;
        ad.revenuePaid += onAdRevenuePaid;
        LoadRewardedAd();
    }

    protected override void OnDestroy()
    {
        // AdClient.rewarded is shared and can outlast the wheel; a handler left on it would still
        // be called after the wheel is destroyed.
        var ad = AdClient.rewarded;
        ad.loaded -= onAdLoaded;
        ad.loadFailed -= onAdLoadFailed;
        ad.displayFailed -= onAdDisplayFailed;
        ad.clicked -= onAdClicked;
        ad.hidden -= LoadRewardedAd;
        ad.receivedReward -= DoubleReward;
        ad.revenuePaid -= onAdRevenuePaid;
    }

    static void pay(PieceFeatures piece)
    {
        switch (piece.rewardCategory)
        {
            case RewardEnum.Money:
                Log.Info("Spinnnnnnn");
                PlayfabGameController.Instance?.award(piece.rewardAmount);
                break;
            case RewardEnum.Gold:
                const string key = PlayfabGameController.WALLET_COINS_KEY;
                Preferences.SetInt(key, Preferences.GetInt(key) + piece.rewardAmount);
                Preferences.Save();
                break;
            case RewardEnum.None:
                Log.Info(NO_REWARD);
                break;
        }
    }

    void offerReward()
    {
        var piece = PiecesOfWheel[rewardIndex];
        show(piece, rewardImagePopup, rewardTextPopup);
        // A piece worth 0 opens no popup and leaves nothing to claim, but the turn button comes
        // back either way.
        isRewardDue = piece.rewardAmount > 0;
        popupPanel.SetActive(isRewardDue);
        turnButton.setInteractable(true);
    }

    void LoadRewardedAd() => AdClient.rewarded.load(adUnitId);

    void onAdLoaded() => retryAttempt = 0;

    // The ads manager retries the same unit and every failure is heard by both, so at most one retry may be waiting.
    void onAdLoadFailed(AdError error)
    {
        if (!IsDelayed(LoadRewardedAd))
        {
            // retryAttempt grows only with a retry that is really scheduled, so failures heard
            // while one is waiting don't raise the count.
            After(AdClient.backOff(++retryAttempt), LoadRewardedAd);
        }
    }

    void onAdDisplayFailed(AdError error) => LoadRewardedAd();

    void onAdClicked() => Log.Info("clciked");

    void onAdRevenuePaid() => Log.Info("NOW WORK1");
}
