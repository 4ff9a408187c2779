namespace Vavire.Playtest;

/// <summary>
/// How both pilots keep to a task's ban on repairs, items, the heavy weapon or nitro: until the car is one blow from lost, since
/// a lost mission costs every star and a broken ban only one.
/// </summary>
static class Bans
{
    /// <summary>The turret's health bar this low is one bite or blast from empty.</summary>
    public const float GraveHealth = 0.12f;

    public static bool Holds(bool isBanned, bool isOneBlowFromLost) => isBanned && !isOneBlowFromLost;
}
