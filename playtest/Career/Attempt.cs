namespace Vavire.Playtest;

public enum Outcome { Won, Lost, Stuck }

/// <summary>One go at a mission or an endless mode.</summary>
/// <param name="Mission">Counted from 1; 0 in an endless mode.</param>
/// <param name="IsGunner">It was fought at the turret, not driven.</param>
/// <param name="Outcome">How it ended.</param>
/// <param name="Stars">The stars that it earned.</param>
/// <param name="Seconds">The time played, without screens and pauses.</param>
/// <param name="Health">The share of the vehicle's health that was left.</param>
/// <param name="Coins">The loot and the mission's bonus.</param>
/// <param name="Purse">The player's coins afterwards.</param>
/// <param name="Equipment">The models taken along, each with its upgrade levels.</param>
/// <param name="Remark">The tasks that were missed, or how far an endless run got.</param>
public sealed record Attempt(
    int Mission, bool IsGunner, Outcome Outcome, int Stars, float Seconds, float Health, int Coins, int Purse, string Equipment, string Remark)
{
    /// <summary>Counted from 1; 0 in an endless mode.</summary>
    public int Chapter => Maths.CeilToInt((float)Mission / GameController.CHAPTER_MISSION_AMOUNTS);

    public override string ToString() => string.Join("  ",
        Mission > 0 ? $"mission {Mission,2}" : "endless",
        IsGunner ? "gunner " : "highway",
        $"{Outcome,-5}".ToLowerInvariant(),
        $"stars {Stars}",
        $"{Seconds,3:F0} s",
        $"health {Health * 100,3:F0}%",
        $"coins +{Coins,-5} = {Purse,-6}",
        Equipment,
        Remark).TrimEnd();
}
