/*
 * Wraps the host's billing, coin storage, ads and daily bonus in static methods that name a host
 * method to call, askBool or askInt. Each question brings its own fallback answer. Methods that
 * must tell whether a host was there look at currentActivity themselves, while the store pages
 * open through ServiceAddress without the host.
 */
namespace Vavire.Game;

// Billing, ads and the host's other services.
public partial class Platform
{
    public const int GOODS_COUNT = 6;

    const int NARROW_SCREEN_BELOW = 800;

    /// <summary>
    /// The three tables share the product id as index: id 0 is product_1, costs 1.99 and adds 50000
    /// coins. Their lengths must match GOODS_COUNT, because isProduct checks an id against that
    /// alone.
    /// </summary>
    public static readonly string[] GOODS_ID = ["product_1", "product_2", "product_3", "product_4", "product_5", "product_6"];
    public static readonly float[] GOODS_PRICE = [1.99f, 4.99f, 9.99f, 19.99f, 49.99f, 99.99f];
    public static readonly int[] COINS_ADD = [50000, 130000, 300000, 650000, 1700000, 3500000];

    public static bool isProduct(int id) => id is >= 0 and < GOODS_COUNT;

    public static void createBilling() => call("creatBilling");

    /// <returns>Whether the host was asked, and so will answer with a purchase message.</returns>
    public static bool callBilling(int id)
    {
        if (!isProduct(id))
        {
            Log.Error("callBilling error: wrong id");
            return false;
        }

        // Without an activity no purchase message will come, so the caller must not wait for one.
        if (currentActivity == null)
        {
            return false;
        }

        call("callBilling", id);
        Log.Info($"callBilling {id}");
        return true;
    }

    public static int readCoins() => askInt("internalGetGoldAmounts", fallback: -1);

    public static bool saveCoins(int coins)
    {
        call("internalSaveGoldAmounts", coins);
        // True means only that an activity was present, not that it confirmed storing the coins.
        return currentActivity != null;
    }

    public static void disableFeatureScreen()
    {
        Log.Error("disableFeatureScreen close");
        call("internalDisableFeatureScreen");
    }

    public static void disableFakeLoading()
    {
        Log.Error("loading close");
        call("internalHideFakeLoading");
    }

    public static void showFullScreenSmall() => call("internalShowFullScreenSmall");

    public static void showFullScreenSmallExit() => call("internalShowFullScreenExitSmall");

    public static void hideFullScreenSmall() => call("internalHideFullScreenSmall");

    public static bool isFullScreenSmallShowing() => askBool("internalIsFullScreenSmallShowing", fallback: false);

    public static bool isFullScreenSmallReady() => askBool("internalIsFulScreenSmallReady", fallback: false);

    /// <summary>
    /// Readiness is asked first, so the ad-free question reaches the host only when an ad is ready.
    /// </summary>
    public static bool willShowFullScreenSamll() => isFullScreenSmallReady() && !getAdFree();

    public static void showFeatureView() =>
        showFeatureView(Screen.Width < NARROW_SCREEN_BELOW ? FeatureViewPosType.MIDDLE_LONG : FeatureViewPosType.MIDDLE);

    public static void showFeatureView(FeatureViewPosType position) => call("internalShowFeatureView", (int)position);

    public static void hideFeatureView() => call("internalHideFeatureView");

    public static bool getAdFree() => askBool("internalGetAdFree", fallback: false);

    public static void setAdFree()
    {
        call("internalSetAdFreeTrue");
        // Views already on screen are hidden too, once the host has been told.
        hideFeatureView();
        hideFullScreenSmall();
    }

    public static bool CheckIsVideoAds() => askBool("CheckIsVideoAds", fallback: false);

    public static void ShowVideoAds() => call("internalShowVideoAds");

    public static bool checkAdsCanShow()
    {
        bool canShow = askBool("checkAdsCanShow", fallback: false);
        // Only a refusal with an activity present clears the flag; without one it stays as it was.
        if (currentActivity != null && !canShow)
        {
            GameController.isVideoAdsFetchCompleted = false;
        }

        return canShow;
    }

    /// <summary>
    /// Unlike the other yes-or-no questions here, this falls back to true, and the day below to 1.
    /// </summary>
    public static bool canShowDailyBonus() => askBool("internalCanShowBonus", fallback: true);

    public static int getDailyBonusDay() => askInt("internalGetDailyBonusDay", fallback: 1);

    public static void quitGame() => call("internalQuitGame");

    public static void showMoreGames() => ServiceAddress.open(OnlineSettings.current.developerUrl);

    public static void rating() => ServiceAddress.open(OnlineSettings.current.gameStoreUrl);
}
