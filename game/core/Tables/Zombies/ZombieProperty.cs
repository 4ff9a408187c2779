namespace Vavire.Game;

/// <summary>A gunner zombie's numbers. Rows are shared: read them, never change them.</summary>
public sealed class ZombieProperty(
    int health, float speed, float dps, float probabilityBonus, float[] bonusProbabilityList, Vector2[] bonusCountRangeList)
{
    public int health = health;

    /// <summary>A factor on the walking speed.</summary>
    public float speed = speed;

    /// <summary>Damage a second to the car.</summary>
    public float dps = dps;

    /// <summary>The chance that it drops anything.</summary>
    public float probabilityBonus = probabilityBonus;

    /// <summary>By <see cref="BonusType"/>, the chance of each kind on its own.</summary>
    public float[] bonusProbabilityList = bonusProbabilityList;

    /// <summary>By <see cref="BonusType"/>, the least and the most dropped.</summary>
    public Vector2[] bonusCountRangeList = bonusCountRangeList;

    public ZombieProperty() : this(0, 0, 0, 0, [], []) { }

    public override string ToString() => DebugHelper.recordToString(this,
        ("health", health), ("speed", speed), ("dps", dps), ("probabilityBonus", probabilityBonus),
        ("bonusProbabilityList", DebugHelper.arrayToString(bonusProbabilityList)),
        ("bonusCountRangeList", DebugHelper.vec2Array2str(bonusCountRangeList)));
}

/// <summary>The rows of one sub-type of gunner zombie.</summary>
public sealed class ZombiePropertyGroup(ZombieProperty[] zombiePropertyList, int[] maxLevelList)
    : BandedRows<ZombieProperty>(zombiePropertyList, maxLevelList);
