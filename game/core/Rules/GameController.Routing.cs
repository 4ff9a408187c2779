namespace Vavire.Game;

// Which scene comes next. Every change passes through the loading scene.
public static partial class GameController
{
    public const int SCENE_MENU = 0;
    public const int SCENE_CARPORT = 1;
    public const int SCENE_LOADING = 2;
    public const int SCENE_HIGH_WAY = 3;
    public const int SCENE_GUNNER_START = 4;
    public const int G_SCENE_AMOUNTS = 4;
    public const int H_SCENE_AMOUNTS = 4;

    /// <summary>The scene that the loading scene hands over to.</summary>
    public static int nextLevel;

    /// <summary>The gunner map of the next match.</summary>
    public static int G_SceneIndex;

    /// <summary>The highway track of the next run.</summary>
    public static int H_SceneIndex;

    /// <summary>What the menu reopens over the main menu: 0 nothing, 1 the chapters, 2 the endless modes.</summary>
    public static int mainMenuOutMode;

    /// <summary>Goes on towards the chosen game, by way of the garage when coming from the menu.</summary>
    public static void loadNextScene()
    {
        bool isGarageFirst = Scenes.CurrentIndex == SCENE_MENU && isRocketCarportUnlocked();
        travelTo(isGarageFirst ? SCENE_CARPORT : choosePlayScene());
    }

    public static void loadMenuScene() => travelTo(SCENE_MENU);

    public static void loadCarportScene() => travelTo(isRocketCarportUnlocked() ? SCENE_CARPORT : SCENE_MENU);

    public static void loadingSceneToNextScene()
    {
        Log.Error($"GameController.nextLevel {nextLevel}");
        Scenes.Load(nextLevel);
    }

    static void travelTo(int scene)
    {
        nextLevel = scene;
        UISwitcher.instance.loadScene(SCENE_LOADING);
    }

    static int choosePlayScene()
    {
        int mission = GameData.currentMission;
        return gameMode switch
        {
            GameMode.CAREER when isMissionGunner(mission) => chooseGunnerMap(chapterMissionData[mission]),
            GameMode.CAREER => chooseHighwayTrack(chapterMissionData[mission] - G_SCENE_AMOUNTS),
            GameMode.ENDLESS_G => chooseGunnerMap(Chance.Range(0, G_SCENE_AMOUNTS)),
            GameMode.ENDLESS_H => chooseHighwayTrack(Chance.Range(0, H_SCENE_AMOUNTS)),
            _ => nextLevel,
        };
    }

    static int chooseGunnerMap(int map)
    {
        G_SceneIndex = map;
        return SCENE_GUNNER_START + map;
    }

    static int chooseHighwayTrack(int track)
    {
        H_SceneIndex = track;
        return SCENE_HIGH_WAY;
    }
}
