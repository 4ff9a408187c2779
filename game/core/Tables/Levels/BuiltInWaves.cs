/*
 * Supplies the waves that ZombieData's static fields start with, so missions and endless stages
 * exist before any table is parsed. Each batch is written as a SpawnEntry, and ZombieWaveData.of
 * turns a wave's batches into parallel lists. Each call to levels() or endlessStages() builds new
 * objects.
 */
namespace Vavire.Game;

/// <summary>
/// The gunner waves that serve when their text tables cannot. A batch is its start, kind, sub-type chances, amount and duration.
/// </summary>
static class BuiltInWaves
{
    /// <summary>
    /// These numbers must match LevelDataParser.readKind, which maps the same names from text.
    /// </summary>
    const int L1 = 0;
    const int L2 = 1;
    const int L3 = 2;

    /// <summary>
    /// ZombieData.getLevelData clamps its index, so while these waves serve, every mission from
    /// index 1 on uses the second entry. Delays pair with waves by position, and a mismatch in
    /// length is only logged.
    /// </summary>
    public static ZombieLevelData[] levels() =>
    [
        new ZombieLevelData([0, 5],
        [
            ZombieWaveData.of(
                new(0, L1, [1, 0, 0], 10, 4),
                new(10, L1, [1, 0, 0], 10, 4)),
            ZombieWaveData.of(
                new(0, L1, [1, 0, 0], 3, 4),
                new(0, L1, [1, 0, 0], 4, 4),
                new(7, L1, [1, 0, 0], 7, 4),
                new(7, L1, [0.9f, 0.1f, 0], 7, 4),
                new(15, L1, [0.9f, 0.1f, 0], 8, 6),
                new(15, L2, [1, 0], 2, 0)),
        ]),
        new ZombieLevelData([0, 5],
        [
            ZombieWaveData.of(
                new(0, L1, [1, 0, 0], 10, 4),
                new(5, L1, [1, 0, 0], 10, 4)),
            ZombieWaveData.of(
                new(0, L1, [1, 0, 0], 10, 4),
                new(0, L1, [1, 0, 0], 10, 4),
                new(5, L1, [1, 0, 0], 10, 4),
                new(5, L1, [0.9f, 0.1f, 0], 10, 4),
                new(10, L1, [0.9f, 0.1f, 0], 15, 6),
                new(10, L2, [1, 0], 1, 0)),
        ]),
    ];

    public static ZombieWaveData[,] endlessStages()
    {
        ZombieWaveData opening = ZombieWaveData.of(
            new(0, L1, [1, 0, 0], 20, 4),
            new(5, L1, [1, 0, 0], 20, 4));
        ZombieWaveData buildUp = ZombieWaveData.of(
            new(0, L1, [1, 0, 0], 20, 4),
            new(0, L1, [1, 0, 0], 20, 4),
            new(5, L1, [1, 0, 0], 20, 4),
            new(5, L1, [0.9f, 0.1f, 0], 20, 4),
            new(10, L1, [0.9f, 0.1f, 0], 30, 6),
            new(10, L2, [1, 0], 1, 0));
        ZombieWaveData onslaught = ZombieWaveData.of(
            new(0, L1, [0.9f, 0.1f, 0], 20, 4),
            new(0, L1, [0.8f, 0.1f, 0.1f], 20, 4),
            new(5, L1, [0.8f, 0, 0.2f], 20, 4),
            new(5, L1, [0.8f, 0, 0.2f], 20, 4),
            new(5, L2, [1, 0], 2, 1),
            new(5, L2, [0, 1], 1, 0),
            new(10, L1, [0.8f, 0.1f, 0.1f], 20, 4),
            new(10, L1, [0.8f, 0.1f, 0.1f], 20, 4),
            new(10, L3, [1], 1, 0));

        // The stages repeat one array in which the onslaught fills three of five places, so nine
        // cells of the 3 by 5 grid refer to one object, and a change to its lists shows in all
        // nine.
        ZombieWaveData[] stage = [opening, buildUp, onslaught, onslaught, onslaught];
        return DataParser.convert2DList2Array([stage, stage, stage]);
    }
}
