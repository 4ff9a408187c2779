namespace Vavire.Game;

/// <summary>Strews the props around the car, at the start of a match and for every endless stage.</summary>
public sealed class PresetObjectController : MonoInstance<PresetObjectController>
{
    /// <summary>The groups, in the order of a level's counts.</summary>
    public PresetObjects[] presetList = [];

    /// <summary>The counts last used.</summary>
    public int[] countList { get; private set; } = [];

    /// <summary>The bonus zombies, crates and barrels of an endless stage.</summary>
    static int[] defaultCountList => [Chance.Range(12, 18), 1, Chance.Range(3, 6)];

    /// <param name="countList">How many of each group; null draws the counts of an endless stage.</param>
    public void createPresets(int[]? countList)
    {
        this.countList = countList ?? defaultCountList;
        foreach (var (group, count) in presetList.Zip(this.countList))
        {
            if (count > 0)
            {
                group.place(count);
            }
        }
    }

    public void clearAll()
    {
        foreach (var group in presetList)
        {
            group.clear();
        }
    }

    public void onDestroyPreset(ObjectType type)
    {
        foreach (var group in presetList)
        {
            if (group.type == type)
            {
                group.currentRemainCount--;
            }
        }

        UILog.info($"{type} preset destroy");
    }
}
