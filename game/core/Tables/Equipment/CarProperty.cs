namespace Vavire.Game;

/// <summary>A vehicle's numbers at one upgrade level, or put together from the levels that the player has bought.</summary>
public sealed class CarProperty(
    float health = 0, int H_damage = 0, int H_health = 0, float H_weight = 0, float warnigRange = 10, int speedUpAmounts = 2)
{
    /// <summary>Health in gunner mode.</summary>
    public float health = health;
    public int H_damage = H_damage;

    /// <summary>Crashes that the car stands on the highway.</summary>
    public int H_health = H_health;
    public float H_weight = H_weight;

    /// <summary>Reach of the warning indicator and the radar.</summary>
    public float warnigRange = warnigRange;
    public int speedUpAmounts = speedUpAmounts;

    public override string ToString() => DebugHelper.recordToString(this,
        ("health", health), ("H_damage", H_damage), ("H_health", H_health), ("H_weight", H_weight),
        ("warnigRange", warnigRange), ("speedUpAmounts", speedUpAmounts));
}
