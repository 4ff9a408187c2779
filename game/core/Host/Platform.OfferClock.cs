namespace Vavire.Game;

// The clock of the limited-time offer. It runs on real time, and only a host carries it over a restart.
public partial class Platform
{
    public const int LIMITED_TIME_OFFER_TIME = 86400;

    const int FALLBACK_REMAINING_SECONDS = 5;

    public static int remainLimitedTime;
    public static float remainLimitedStartTime;
    public static float limitedStartTime;

    public static void startTimeLimitedOffer()
    {
        internalSaveTimeLimitedOffer(completed: false);
        runOfferClock(LIMITED_TIME_OFFER_TIME);
    }

    /// <summary>Seconds left. The first reading after the end is 0 or less; from then on it is -1.</summary>
    public static int getRemainLimitedTime()
    {
        if (remainLimitedTime <= 0)
        {
            return -1;
        }

        remainLimitedTime = (int)(remainLimitedStartTime - (Time.RealNow - limitedStartTime));
        return remainLimitedTime;
    }

    public static void completeCurrentTimeLimitedOffer()
    {
        internalSaveTimeLimitedOffer(completed: true);
        remainLimitedTime = -1;
    }

    public static void internalSaveTimeLimitedOffer(bool completed)
    {
        call(nameof(internalSaveTimeLimitedOffer), completed ? 1 : 0);
        Log.Info("save LTD");
    }

    public static int internaleGetRemainLimitedTime() => askInt("internalGetRemainLimitedTime", FALLBACK_REMAINING_SECONDS);

    static void runOfferClock(int seconds)
    {
        remainLimitedTime = seconds;
        remainLimitedStartTime = seconds;
        limitedStartTime = Time.RealNow;
    }
}
