/*
 * Reports game events to the host by passing a method name and whole numbers to call, which the
 * partial class shares. The names come from nameof, so renaming a method here also changes the
 * name that the host is asked for.
 */
namespace Vavire.Game;

// Analytics events, which the host knows by the same names.
public partial class Platform
{
    public static void flurryEvent_onBuyCar(int model) => call(nameof(flurryEvent_onBuyCar), model);

    public static void flurryEvent_onBuyGun(int model) => call(nameof(flurryEvent_onBuyGun), model);

    public static void flurryEvent_onBuyRocket(int model) => call(nameof(flurryEvent_onBuyRocket), model);

    public static void flurryEvent_onEnterGunner(int mission) => call(nameof(flurryEvent_onEnterGunner), mission);

    /// <summary>
    /// An endless run has no mission number, so the name goes alone.
    /// </summary>
    public static void flurryEvent_onEnterGunnerEndless() => call(nameof(flurryEvent_onEnterGunnerEndless));

    /// <summary>
    /// Arguments to the host are integers, so a passed mission 3 is sent as 3, 1 and a failed one
    /// as 3, 0.
    /// </summary>
    public static void flurryEvent_onExitGunner(int mission, bool passed) =>
        call(nameof(flurryEvent_onExitGunner), mission, passed ? 1 : 0);

    public static void flurryEvent_onEnterHighway(int mission) => call(nameof(flurryEvent_onEnterHighway), mission);

    public static void flurryEvent_onEnterHighwayEndless() => call(nameof(flurryEvent_onEnterHighwayEndless));

    public static void flurryEvent_onExitHighway(int mission, bool passed) =>
        call(nameof(flurryEvent_onExitHighway), mission, passed ? 1 : 0);

    public static void flurryEvent_onUnlockMission(int mission, int qualityLevel) =>
        call(nameof(flurryEvent_onUnlockMission), mission, qualityLevel);

    public static void flurryEvent_onDailyBonus(int day) => call(nameof(flurryEvent_onDailyBonus), day);
}
