/*
 * Fills the static GameData with a random profile for a chosen career stage and saves it, and
 * reads the same fields back as text or as a range check. Write sets mission progress, has Equip
 * add goods past the early stage, and saves last. The describing and checking members look at
 * whatever GameData holds when called, so the profile in question must already be there.
 */
namespace Vavire.Playtest;

enum CareerStage { New, Early, Middle, Finished }

/// <summary>The profiles that the monkey starts from, and what it expects of any profile.</summary>
static class MonkeyProfiles
{
    /// <summary>
    /// Exclusive bounds for random.Next: an early profile draws missions 1 to 11, coins stop at
    /// 399,999 and each item at 5. Mission 12 is the lowest middle draw.
    /// </summary>
    const int LastEarlyMission = 12, MostCoins = 400_000, MostItems = 6;

    /// <summary>An early profile has every tutorial step still before it, in whatever order they come up.</summary>
    public static void Write(CareerStage stage, Random random)
    {
        // A new career leaves GameData untouched and saves nothing.
        if (stage == CareerStage.New)
        {
            return;
        }

        GameData.unlockedMission = stage switch
        {
            CareerStage.Early => random.Next(1, LastEarlyMission),
            CareerStage.Middle => random.Next(LastEarlyMission, GameController.MISSION_AMOUNTS),
            _ => GameController.MISSION_AMOUNTS,
        };
        // A finished career has unlockedMission equal to MISSION_AMOUNTS, one past the last
        // mission index, so the current mission is held to the last one.
        GameData.currentMission = Math.Min(GameData.unlockedMission, GameController.MISSION_AMOUNTS - 1);
        // Here unlockedMission serves as a count: with 5 unlocked, missions 0 to 4 get full stars
        // and mission 5, the current one, gets none.
        Array.Fill(GameData.missionStarList, GameController.MAX_MISSION_STARS, 0, GameData.unlockedMission);
        if (stage != CareerStage.Early)
        {
            Equip(random);
        }

        GameData.saveAllData();
    }

    /// <summary>What a player would miss if a save were lost.</summary>
    public static string Describe() => Describe(DescribeGoods(), GameData.money);

    /// <summary>The coins are kept in a file of their own, which is written after the rest.</summary>
    public static string Describe(string goods, int coins) => $"{goods}, coins {coins}";

    /// <summary>
    /// Stars, levels, bought models and lessons go in as totals. Coins are left out, so that a
    /// caller can pair these goods with a coin count of its own.
    /// </summary>
    public static string DescribeGoods() =>
        $"mission {GameData.unlockedMission}, stars {GameData.missionStarList.Sum()}, "
        + $"items {GameData.healthBags} {GameData.handGrenades} {GameData.landmines}, spins {GameData.remainRotateTableCount}, "
        + $"models {GameData.boughtCarList.Concat(GameData.boughtGunList).Concat(GameData.boughtRocketList).Count(bought => bought)}, "
        + $"levels {Levels.Sum()}, records {GameData.endless_G_max_waves} {GameData.endless_H_max_distance}, "
        + $"at mission {GameData.currentMission} with {GameData.currentCarType} {GameData.currentGunType} {GameData.currentRocketType}, "
        + $"lessons {GameData.tutorialCompleteList.Count(done => done)} {GameData.hasPassHighwayTutorial}, "
        + $"settings {GameData.isMusicOn} {GameData.musicVolum} {GameData.isSoundOn} {GameData.soundVolum} {GameData.gunnerSensitivity} {GameData.isHighwayButtonCtrl}";

    /// <summary>
    /// The nested Min calls test four counters at once, since the lowest is negative if any is. A
    /// mission count may equal its limit, but a level must stay below its own.
    /// </summary>
    public static bool IsInRange() =>
        GameData.money >= 0
        && Math.Min(Math.Min(GameData.healthBags, GameData.handGrenades), Math.Min(GameData.landmines, GameData.remainRotateTableCount)) >= 0
        && GameData.unlockedMission <= GameController.MISSION_AMOUNTS
        && GameData.missionStarList.All(stars => stars is >= 0 and <= GameController.MAX_MISSION_STARS)
        && Levels.All(level => level is >= 0 and < GameController.PROPERTY_LEVEL_AMOUNTS);

    static IEnumerable<int> Levels => GameData.carLevelList.Cast<int>().Concat(GameData.gunLevelList.Cast<int>()).Concat(GameData.rocketLevelList.Cast<int>());

    /// <summary>
    /// The draws share one Random, so adding or reordering any changes the profile that a given
    /// seed yields.
    /// </summary>
    static void Equip(Random random)
    {
        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.hasPassHighwayTutorial = GameData.hasFirstEnterGame = true;
        GameData.money = random.Next(MostCoins);
        GameData.isHighwayButtonCtrl = random.Next(2) == 0;
        (GameData.healthBags, GameData.handGrenades, GameData.landmines) = (random.Next(MostItems), random.Next(MostItems), random.Next(MostItems));
        GameData.remainRotateTableCount = random.Next(MostItems);
        GameData.currentCarType = BuyAny(GameData.boughtCarList);
        GameData.currentGunType = BuyAny(GameData.boughtGunList);
        GameData.currentRocketType = BuyAny(GameData.boughtRocketList);

        // Marks one random model as bought and returns its index, so the model in use is one that
        // the profile owns. The list must not be empty.
        int BuyAny(bool[] bought)
        {
            int model = random.Next(bought.Length);
            bought[model] = true;
            return model;
        }
    }
}
