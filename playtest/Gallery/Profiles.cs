/*
 * Writes a player's progress straight into the static fields of GameData, so that a tour starts
 * from a known state. The profiles are handed to Tour as actions and run when its game starts. All
 * but the newcomer go through Reach, which resets everything first, and then lay their own
 * differences on top, so Reach has to come first in them. Equip is called by the tours themselves,
 * on the way to a match.
 */
namespace Vavire.Playtest;

/// <summary>The players whose games are photographed.</summary>
static class Profiles
{
    const int RegularMission = 14, RegularCoins = 48_250, Items = 5, EndlessMission = 10;

    public static void Newcomer() => GameController.init();

    /// <summary>Has just opened the endless modes, and not yet been shown them.</summary>
    public static void EndlessNewcomer()
    {
        // Reach marks every tutorial as completed, so these two are cleared after it, not before.
        Reach(EndlessMission);
        GameData.tutorialCompleteList[(int)TutorialType.PRESS_ENDLESS_MODE_BUTTON] = false;
        GameData.tutorialCompleteList[(int)TutorialType.ENTER_MODE_SELECT] = false;
    }

    /// <summary>In the second chapter, with the first heavy weapon and coins to spend.</summary>
    public static void Regular()
    {
        Reach(RegularMission);
        GameData.money = RegularCoins;
        GameData.boughtRocketList[0] = true;
        (GameData.endless_G_max_waves, GameData.endless_H_max_distance) = (7, 3420);
    }

    /// <summary>Has won the career, and owns everything, fully upgraded.</summary>
    public static void Veteran()
    {
        // Missions count from zero, so this is the last one.
        Reach(GameController.MISSION_AMOUNTS - 1);
        foreach (bool[] bought in new[] { GameData.boughtCarList, GameData.boughtGunList, GameData.boughtRocketList })
            Array.Fill(bought, true);
        Upgrade(GameData.carLevelList);
        Upgrade(GameData.gunLevelList);
        Upgrade(GameData.rocketLevelList);
    }

    public static void Equip(int car, int gun, int heavy) =>
        (GameData.currentCarType, GameData.currentGunType, GameData.currentRocketType) = (car, gun, heavy);

    static void Reach(int mission)
    {
        GameController.init();
        Array.Fill(GameData.tutorialCompleteList, true);
        GameData.hasPassHighwayTutorial = GameData.hasFirstEnterGame = true;
        GameData.unlockedMission = GameData.currentMission = mission;
        // Missions before the reached one get full stars, except where the index leaves 3 when
        // divided by 7: for mission 14, those are 3 and 10, with two stars.
        for (int won = 0; won < mission; won++)
            GameData.missionStarList[won] = won % 7 == 3 ? 2 : GameController.MAX_MISSION_STARS;
        GameData.healthBags = GameData.handGrenades = GameData.landmines = Items;
    }

    static void Upgrade(int[,] levels)
    {
        // Levels count from zero too, hence one less than the amount.
        for (int model = 0; model < levels.GetLength(0); model++)
        {
            for (int attribute = 0; attribute < levels.GetLength(1); attribute++)
                levels[model, attribute] = GameController.PROPERTY_LEVEL_AMOUNTS - 1;
        }
    }
}
