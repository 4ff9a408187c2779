namespace Vavire.Game;

/// <summary>The numbers of a grenade, a landmine, an oil barrel or a crate. Each uses the fields that concern it.</summary>
public sealed class OtherProperty(
    int maxLevel = 0, float damage = 0, float damageRadius = 0, float triggerSize = 0, float health = 0, float probabilityBonus = 0,
    float[]? bonusWeightList = null, Vector2[]? bonusCountRangeList = null)
{
    /// <summary>The first career mission that this row no longer serves.</summary>
    public int maxLevel = maxLevel;
    public float damage = damage;
    public float damageRadius = damageRadius;
    public float triggerSize = triggerSize;
    public float health = health;

    /// <summary>The chance that a crate holds anything.</summary>
    public float probabilityBonus = probabilityBonus;

    /// <summary>By <see cref="BonusType"/>, the chance of each kind on its own.</summary>
    public float[]? bonusWeightList = bonusWeightList;

    /// <summary>By <see cref="BonusType"/>, the least and the most dropped.</summary>
    public Vector2[]? bonusCountRangeList = bonusCountRangeList;

    public override string ToString()
    {
        string text = DebugHelper.recordToString(this,
            ("maxLevel", maxLevel), ("damage", damage), ("damageRadius", damageRadius), ("triggerSize", triggerSize),
            ("health", health), ("probabilityBonus", probabilityBonus),
            ("bonusWeightList", DebugHelper.arrayToString(bonusWeightList)),
            ("bonusCountRangeList", DebugHelper.vec2Array2str(bonusCountRangeList)));
        return text.Insert(text.Length - 1, " | ");
    }
}
