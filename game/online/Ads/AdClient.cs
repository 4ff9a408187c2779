namespace Vavire.Game;

public enum AdError
{
    NO_SDK_KEY = 1,
    INVALID_AD_UNIT = 2,
    NOT_READY = 3,
    ALREADY_SHOWING = 4,
}

/// <summary>
/// The game's own ad client. It uses no network: any well-formed unit id loads, and what shows is a placeholder
/// (<see cref="AdPlaceholder"/>).
/// </summary>
public static class AdClient
{
    const int LONGEST_BACK_OFF_EXPONENT = 6;

    public static event Action? initialized;

    public static string sdkKey { get; set; } = "";

    public static AdFormat interstitial { get; } = new("Interstitial");
    public static AdFormat rewarded { get; } = new("Rewarded ad", isRewarding: true);
    public static AdFormat rewardedInterstitial { get; } = new("Rewarded interstitial ad", isRewarding: true);
    public static AdFormat appOpen { get; } = new("App-open ad");
    public static AdFormat banner { get; } = new("Banner ad");
    public static AdFormat mRec { get; } = new("MRec ad");

    /// <summary>The ad that covers the screen at the moment.</summary>
    public static AdFormat? fullScreen { get; internal set; }

    public static void initialize() => App.Post(() => initialized?.Invoke());

    /// <summary>How long to wait after so many failed loads in a row: 2, 4, 8 and so on up to 64 seconds.</summary>
    public static float backOff(int attempts) => 1 << Math.Min(LONGEST_BACK_OFF_EXPONENT, attempts);
}
