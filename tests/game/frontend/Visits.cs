namespace Vavire.Tests;

/// <summary>Ways straight into a scene, for a player who has come some way already.</summary>
static class Visits
{
    /// <summary>Starts the game on a folder's profile, changed as the test needs, and goes to a scene.</summary>
    public static Playthrough Visit(int scene, Action? profile = null, string? folder = null, int seed = 1)
    {
        var game = Playthrough.Start(folder, seed, () =>
        {
            GameController.init();
            profile?.Invoke();
        });
        Scenes.Load(scene);
        return game.Step().ClosePanels();
    }

    /// <summary>Reads a folder's profile as a new start would, and checks it.</summary>
    public static void AfterRestart(string folder, Action check) => Fresh.Run(() =>
    {
        using var game = Playthrough.Empty(folder);
        GameController.init();
        check();
    });

    /// <summary>Leaves only these steps of the tutorial to be done.</summary>
    public static void TeachOnly(params TutorialType[] steps)
    {
        Array.Fill(GameData.tutorialCompleteList, true);
        Array.ForEach(steps, step => GameData.tutorialCompleteList[(int)step] = false);
    }

    public static void Reach(int mission) => GameData.unlockedMission = GameData.currentMission = mission;

    /// <summary>Wins the first mission by the developer's shortcut, and stands on its result screen.</summary>
    public static Playthrough AtResult(Action? profile = null, string? folder = null, int seed = 1)
    {
        Playthrough game = Visit(GameController.SCENE_GUNNER_START, () =>
        {
            TeachOnly();
            GameController.isDirectToOver = true;
            GameController.useCurrentMissionFreeLottery();
            profile?.Invoke();
        }, folder, seed);
        return game.Tap("PLAY").UntilScreen<UIGameComplete>().Until(() => GameStateController.instance.hasResultAnimOver);
    }
}
