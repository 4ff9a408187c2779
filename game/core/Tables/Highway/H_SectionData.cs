namespace Vavire.Game;

/// <summary>A stretch of highway: how long and fast it is, and how thickly things stand on it. Ranges are (least, most).</summary>
public sealed class H_SectionData(
    float length, float safetyLength, Vector2 bonusZombieSpaceRange,
    float[] roadBlockTypeList, Vector2 roadBlockSpaceRangeStart, Vector2 roadBlockSpaceRangeEnd,
    float[] attackZombieTypeList, Vector2 attackZombieSpaceRange, float carSpeed)
{
    public float length = length;

    /// <summary>The opening distance in which road blocks stand further apart.</summary>
    public float safetyLength = safetyLength;
    public Vector2 bonusZombieSpaceRange = bonusZombieSpaceRange;

    /// <summary>The chance of each kind of road block.</summary>
    public float[] roadBlockTypeList = roadBlockTypeList;
    public Vector2 roadBlockSpaceRangeStart = roadBlockSpaceRangeStart;
    public Vector2 roadBlockSpaceRangeEnd = roadBlockSpaceRangeEnd;

    /// <summary>The chance of each kind of attacking zombie.</summary>
    public float[] attackZombieTypeList = attackZombieTypeList;
    public Vector2 attackZombieSpaceRange = attackZombieSpaceRange;
    public float carSpeed = carSpeed;

    public H_SectionData() : this(0, 0, default, [], default, default, [], default, 0) { }

    public override string ToString() => DebugHelper.recordToString(this,
        ("length", length),
        ("safetyLength", safetyLength),
        ("bonusZombieSpaceRange", DebugHelper.vec2toStr(bonusZombieSpaceRange)),
        ("roadBlockTypeList", DebugHelper.arrayToString(roadBlockTypeList)),
        ("roadBlockSpaceRangeStart", DebugHelper.vec2toStr(roadBlockSpaceRangeStart)),
        ("roadBlockSpaceRangeEnd", DebugHelper.vec2toStr(roadBlockSpaceRangeEnd)),
        ("attackZombieTypeList", DebugHelper.arrayToString(attackZombieTypeList)),
        ("attackZombieSapceRange", DebugHelper.vec2toStr(attackZombieSpaceRange)));
}
