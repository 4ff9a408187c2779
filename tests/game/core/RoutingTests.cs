/*
 * Checks which scene comes next after the menu or the garage. A test begins in a scene made by At,
 * sets the mission or mode, asks GameController for the next scene, and has Route turn nextLevel
 * and the chosen map into one short text to compare.
 */
namespace Vavire.Tests;

public class RoutingTests
{
    const int Menu = GameController.SCENE_MENU, Garage = GameController.SCENE_CARPORT;

    [Theory]
    [InlineData(Menu, 1, 1, "3 H0")]
    [InlineData(Menu, 2, 1, "1")]
    [InlineData(Garage, 2, 1, "3 H0")]
    [InlineData(Garage, 2, 2, "5 G1")]
    [InlineData(Garage, 30, 79, "6 G2")]
    public void A_career_mission_is_played_in_its_own_scene_by_way_of_an_open_garage(
        int from, int unlocked, int mission, string expected) => Fresh.Run(() =>
    {
        // From the menu, mission 1 goes straight to the highway with one mission unlocked, but to
        // scene 1, the garage, with two.
        using var game = At(from);
        (GameData.unlockedMission, GameData.currentMission) = (unlocked, mission);

        GameController.loadNextScene();

        Assert.Equal(expected, Route(GameController.nextLevel));
    });

    [Fact]
    public void An_endless_game_draws_its_map_or_track_and_the_garage_is_skipped_while_it_is_shut() => Fresh.Run(() =>
    {
        using var game = At(Garage);
        HashSet<string> gunner = [], highway = [];
        // If the four maps are drawn evenly, sixty draws miss one of them less than once in a
        // million runs.
        for (int draw = 0; draw < 60; draw++)
        {
            GameController.gameMode = GameMode.ENDLESS_G;
            GameController.loadNextScene();
            gunner.Add(Route(GameController.nextLevel));
            GameController.gameMode = GameMode.ENDLESS_H;
            GameController.loadNextScene();
            highway.Add(Route(GameController.nextLevel));
        }

        Assert.Equal(["4 G0", "5 G1", "6 G2", "7 G3"], gunner.Order());
        Assert.Equal(["3 H0", "3 H1", "3 H2", "3 H3"], highway.Order());

        GameData.unlockedMission = 1;
        GameController.loadCarportScene();
        Assert.Equal(Menu, GameController.nextLevel);
    });

    /// <summary>Where the loading scene will go, with the map or the track that the scene will read.</summary>
    static string Route(int scene) => scene switch
    {
        GameController.SCENE_HIGH_WAY => $"{scene} H{GameController.H_SceneIndex}",
        >= GameController.SCENE_GUNNER_START => $"{scene} G{GameController.G_SceneIndex}",
        _ => $"{scene}",
    };

    /// <summary>
    /// Loads a nearly empty scene under the given number, so a test can leave the menu or garage
    /// without building it.
    /// </summary>
    static Playthrough At(int scene)
    {
        var game = Playthrough.Empty();
        Scenes.Register(scene, "from", () => new Node().With(Screens.Stage(new Node()).Node.Root));
        Scenes.Load(scene);
        return game.Step();
    }
}
