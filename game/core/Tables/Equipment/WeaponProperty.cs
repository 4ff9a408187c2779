namespace Vavire.Game;

/// <summary>A weapon's numbers. The order of the fields is that of the table's columns and of the upgrade attributes.</summary>
public sealed class WeaponProperty(
    int amounts, float magazineSize, float damage, float damgeRadius, float attackRange, float rate, float accuracy, float controlTime)
{
    /// <summary>Ammunition for a match.</summary>
    public int amounts = amounts;
    public float magazineSize = magazineSize;
    public float damage = damage;
    public float damgeRadius = damgeRadius;
    public float attackRange = attackRange;

    /// <summary>Seconds between shots.</summary>
    public float rate = rate;
    public float accuracy = accuracy;

    /// <summary>Seconds for which a hit stuns.</summary>
    public float controlTime = controlTime;

    public override string ToString() => DebugHelper.recordToString(this,
        ("amounts", amounts), ("magazineSize", magazineSize), ("damage", damage), ("damgeRadius", damgeRadius),
        ("attackRange", attackRange), ("rate", rate), ("accuracy", accuracy), ("controlTime", controlTime));
}
