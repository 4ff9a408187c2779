namespace Vavire.Game;

/// <summary>A highway zombie's numbers. Rows are shared: read them, never change them.</summary>
public sealed class H_ZombieProperty(
    int health, float shakePowerStep, float probabilityBonus, float[] bonusProbabilityList, Vector2[] bonusCountRangeList)
{
    public int health = health;

    /// <summary>How much harder each shake is than the one before.</summary>
    public float shakePowerStep = shakePowerStep;

    /// <summary>The chance that it drops anything.</summary>
    public float probabilityBonus = probabilityBonus;

    /// <summary>By <see cref="BonusType"/>, the chance of each kind on its own.</summary>
    public float[] bonusProbabilityList = bonusProbabilityList;

    /// <summary>By <see cref="BonusType"/>, the least and the most dropped.</summary>
    public Vector2[] bonusCountRangeList = bonusCountRangeList;

    public override string ToString() => DebugHelper.recordToString(this,
        ("health", health), ("shakePowerStep", shakePowerStep), ("probabilityBonus", probabilityBonus),
        ("bonusProbabilityList", DebugHelper.arrayToString(bonusProbabilityList)),
        ("bonusCountRangeList", DebugHelper.vec2Array2str(bonusCountRangeList)));
}

/// <summary>The rows of one kind of highway zombie.</summary>
public sealed class H_ZombiePropertyGroup(H_ZombieProperty[] zombiePropertyList, int[] maxLevelList)
    : BandedRows<H_ZombieProperty>(zombiePropertyList, maxLevelList);
