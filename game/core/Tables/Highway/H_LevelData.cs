namespace Vavire.Game;

/// <summary>One highway mission: its stretches of road and its tasks.</summary>
public sealed class H_LevelData(H_SectionData[] sectionList, int[] levelTaskIndexList, float[] levelTaskConditionList)
{
    public H_SectionData[] sectionList = sectionList;

    /// <summary>The tasks, as numbers of the highway task types.</summary>
    public int[] levelTaskIndexList = levelTaskIndexList;

    /// <summary>The target of each task.</summary>
    public float[] levelTaskConditionList = levelTaskConditionList;

    public H_LevelData() : this([], [], []) { }

    public override string ToString() =>
        $"H_LevelData\n{{\n\ttaskList:{DebugHelper.arrayToString(levelTaskIndexList)}"
        + $"\n\ttaskConditonList:{DebugHelper.arrayToString(levelTaskConditionList)}"
        + $"{string.Concat(sectionList.Select(section => $"\n\t{section}"))}\n}}";
}
