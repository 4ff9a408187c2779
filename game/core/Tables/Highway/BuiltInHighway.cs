/*
 * Builds the fallback highway data with which H_Data fills its fields: three zombie kinds, two
 * missions and one endless stage of three sections. H_Data may later replace the zombies and
 * missions from text tables. Several entries share one object, so the results are for reading
 * only.
 */
namespace Vavire.Game;

/// <summary>The highway tables that serve when the text ones cannot. Sections are written in the order of their columns.</summary>
static class BuiltInHighway
{
    public static H_ZombiePropertyGroup[] zombies() => [kind(6, 0.2f), kind(10, 0.3f), kind(16, 0.4f)];

    public static H_LevelData[] levels()
    {
        float[] mixed = [0.5f, 0.3f, 0.2f];
        H_SectionData[] sections =
        [
            new(800, 100, new(30, 40), mixed, new(100, 110), new(70, 80), mixed, new(100, 110), 30),
            new(800, 100, new(20, 30), mixed, new(60, 70), new(50, 60), mixed, new(50, 60), 40),
            new(800, 100, new(20, 25), mixed, new(40, 50), new(30, 40), mixed, new(30, 40), 50),
        ];
        // Tasks count from 0 here, though the text tables count from 1, and pair with targets by
        // position: task 0 has 200, task 3 has 30. Both missions are this same object.
        var level = new H_LevelData(sections, levelTaskIndexList: [0, 3], levelTaskConditionList: [200, 30]);
        return [level, level];
    }

    public static H_SectionData[][] endlessStages() =>
    [
        [
            new(1000, 200, new(20, 30), [1, 0, 0], new(70, 90), new(60, 70), [0, 0, 0], new(100, 110), 30),
            new(1000, 200, new(20, 25), [0.5f, 0.5f, 0], new(50, 60), new(40, 50), [1, 0, 0], new(300, 350), 35),
            new(1000, 200, new(18, 25), [0.5f, 0.2f, 0.3f], new(40, 45), new(30, 40), [0.5f, 0.3f, 0.2f], new(150, 200), 40),
        ],
    ];

    static H_ZombiePropertyGroup kind(int health, float shakePowerStep)
    {
        var row = new H_ZombieProperty(
            health, shakePowerStep, BuiltInZombies.DROP_CHANCE, BuiltInZombies.bonusChances, BuiltInZombies.bonusCounts);
        // One row object is repeated for each band, so health does not grow with the level.
        return new H_ZombiePropertyGroup([.. Enumerable.Repeat(row, BuiltInZombies.bands.Length)], BuiltInZombies.bands);
    }
}
