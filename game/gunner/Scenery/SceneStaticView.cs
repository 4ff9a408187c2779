namespace Vavire.Game;

/// <summary>Decoration that only the highest quality level pays for.</summary>
public sealed class SceneStaticView : Component
{
    public Template prefab = null!;
    public Node[] posList = [];

    public Node[] ojs { get; private set; } = [];

    protected override void OnStart()
    {
        if (GameQuality.qualityLevel == QualityLevel.HIGH)
        {
            ojs = Array.ConvertAll(posList, place => prefab().At(Vector3.Zero).Spawn(place));
        }
    }
}
