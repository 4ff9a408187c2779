/*
 * Gathers the configuration that the online code reads through the static current instance. Some
 * components copy a value into a field when they are created, as ZBDLoginController and DayChecker
 * do, while others read current at the moment of use. A replacement for current therefore has to
 * be set before those components exist, or they keep the earlier values. The two computed
 * properties at the end classify the addresses and store nothing.
 */
namespace Vavire.Game;

/// <summary>
/// Every address, key and id of the online features. An address that starts with "/" lies on the local service;
/// any other must be https unless it is on this machine.
/// </summary>
public sealed class OnlineSettings
{
    public const string DEFAULT_TITLE_ID = "VAVIRE";

    public static OnlineSettings current { get; set; } = new();

    public string backendUrl { get; set; } = "/";
    public string titleId { get; set; } = DEFAULT_TITLE_ID;

    public string paymentUrl { get; set; } = "/";
    public string clientId { get; set; } = "vavire-vevivedo";
    /// <summary>
    /// For a loopback address, ZBDLoginController listens on a free port and sends the browser that
    /// listener's address instead of this text.
    /// </summary>
    public string redirectUrl { get; set; } = "http://127.0.0.1/login";
    /// <summary>
    /// A record's address is this joined with the escaped gamer tag and ".json".
    /// </summary>
    public string databaseUrl { get; set; } = "/records/";
    public string serverTimeEndpoint { get; set; } = "/time";

    public string walletApiKey { get; set; } = "";
    public string walletClientId { get; set; } = "siq";
    public string walletPackage { get; set; } = "com.example.wallet";
    public string partnerWalletPackage { get; set; } = "com.example.partnerwallet";
    public string walletLauncherClass { get; set; } = "com.example.partnerwallet.Launcher";

    public string adSdkKey { get; set; } = "placeholder";
    public string rewardedAdUnitId { get; set; } = "0000000000000001";
    public string interstitialAdUnitId { get; set; } = "";
    public string bannerAdUnitId { get; set; } = "";
    public string appOpenAdUnitId { get; set; } = "";
    public string rewardedInterstitialAdUnitId { get; set; } = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
    public string mRecAdUnitId { get; set; } = "ENTER_MREC_AD_UNIT_ID_HERE";

    public string gameStoreUrl { get; set; } = "/pages/game";
    public string otherGameStoreUrl { get; set; } = "/pages/other-game";
    public string developerUrl { get; set; } = "/pages/developer";
    public string walletStoreUrl { get; set; } = "/pages/wallet";
    public string newsUrl { get; set; } = "/pages/news";
    public string videosUrl { get; set; } = "/pages/videos";
    public string communityUrl { get; set; } = "/pages/community";

    /// <summary>Whether the account lives on the local service, which pays no real money.</summary>
    public bool isBackendLocal => ServiceAddress.isLocal(backendUrl);

    /// <summary>
    /// One local address is enough: with a remote backendUrl and newsUrl still "/pages/news", this
    /// is true while isBackendLocal is false. A new setting that may lie on the local service has
    /// to be added to this list to count.
    /// </summary>
    public bool needsLocalService => new[]
    {
        backendUrl, paymentUrl, databaseUrl, serverTimeEndpoint,
        gameStoreUrl, otherGameStoreUrl, developerUrl, walletStoreUrl, newsUrl, videosUrl, communityUrl,
    }.Any(ServiceAddress.isLocal);
}
