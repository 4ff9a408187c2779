namespace Vavire.Game;

// Item packs, the limited-time offer, paid continues and coin packs.
public static partial class GameController
{
    public const int DAILY_BONUS_CICLE = 5;
    public const int LIMITED_TIME_OFFER_AMOUNTS = 1;
    public const int lotteryOnceMorePrice = 3600;
    public const int speedUpBasePrice = 1500;
    public const int speedUpBasePrice_factor_b = 500;

    const int SAVE_ME_FIRST_PRICE = 10000;
    const int SAVE_ME_PRICE_RISE = 5000;

    // Item packs are [item, pack].
    public static readonly int[,] itemBuyCountList = { { 5, 10, 20 }, { 5, 10, 20 }, { 5, 10, 20 } };
    public static readonly int[,] itemPriceList = { { 20000, 38000, 72000 }, { 18000, 34200, 64800 }, { 12000, 22800, 43200 } };

    // Offers are [offer, item]; winning its mission starts one.
    public static readonly int[] limitedTimeOfferShowMissionList = [4];
    public static readonly int[,] limitedTimeOfferItemCountList = { { 45, 50, 75 } };
    public static readonly int[,] limitedTimeOfferItemPriceList = { { 108000, 108000, 108000 } };
    public static readonly int[,] limitedTimeOfferItemPriceList_Old = { { 180000, 180000, 180000 } };

    public static readonly int[] dailyBonusMoneyList = [3000, 6000, 9000, 12000, 15000];

    public static int limitedTimeOfferIndex;

    /// <summary>The current scene's way to credit bought coins: add them, save, and refresh its views.</summary>
    public static OnBuyMoney? onBuyMoney;

    public delegate void OnBuyMoney(int coins);

    public static int getSaveMePrice(int hasSaveMeCount) => SAVE_ME_FIRST_PRICE + hasSaveMeCount * SAVE_ME_PRICE_RISE;

    /// <summary>Has the host bill a coin pack. Where there is no host the coins are credited at once.</summary>
    public static void buyMoney(int productIndex)
    {
        bool isBilled = Platform.callBilling(productIndex);
        if (!isBilled && Platform.isProduct(productIndex))
        {
            onSuccessBuyMoney(productIndex);
        }
    }

    public static void onSuccessBuyMoney(int productIndex)
    {
        int coins = Platform.COINS_ADD[productIndex];
        if (onBuyMoney != null)
        {
            onBuyMoney(coins);
            return;
        }

        GameData.money += coins;
        GameData.saveAllData();
    }

    static void findPendingOffer()
    {
        for (int offer = 0; offer < LIMITED_TIME_OFFER_AMOUNTS; offer++)
        {
            bool isReached = limitedTimeOfferShowMissionList[offer] <= GameData.unlockedMission;
            if (isReached && !GameData.hasLimitedTimeOfferShowedList[offer])
            {
                limitedTimeOfferIndex = offer;
                return;
            }
        }
    }

    static void startOfferOf(int wonMission)
    {
        int offer = Array.IndexOf(limitedTimeOfferShowMissionList, wonMission);
        if (offer < 0 || GameData.hasLimitedTimeOfferShowedList[offer])
        {
            return;
        }

        GameData.hasLimitedTimeOfferShowedList[offer] = true;
        limitedTimeOfferIndex = offer;
        Platform.startTimeLimitedOffer();
        Array.Clear(GameData.currentLimitedTimeOfferBoughtList);
    }
}
