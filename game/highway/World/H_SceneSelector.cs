namespace Vavire.Game;

/// <summary>Lays the road and the landscape of the track that was chosen for this run.</summary>
public sealed class H_SceneSelector : Component
{
    public static readonly string[] roadNameList = ["Road01", "Road02", "Road03", "Road04"];
    public static readonly string[] otherNameList = ["H01_mountain", "H02_side_mountain", "H03_side_mountain", "H04_side_mountain"];

    protected override void OnCreate()
    {
        lay(roadNameList[GameController.H_SceneIndex]);
        lay(otherNameList[GameController.H_SceneIndex]);
    }

    void lay(string name) => Assets.Template($"Highway/{name}")?.Invoke().Spawn(Node);
}
