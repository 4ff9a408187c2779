namespace Vavire.Game;

/// <summary>
/// Keeps the online panels out of the other scenes. One that a late answer opens waits until the player is back.
/// </summary>
public sealed class OnlineCanvas(Node canvas) : Component
{
    protected override void OnCreate() => Scenes.Loaded += follow;

    protected override void OnDestroy() => Scenes.Loaded -= follow;

    void follow() => canvas.SetActive(HubScenes.isCurrent);
}
