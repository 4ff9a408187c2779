namespace Vavire.Game;

/// <summary>Sits beside a zombie's renderer and tells whether a camera sees it.</summary>
public sealed class ZombieVisible : Component
{
    public bool isVisible => Node.Get<Renderer>()!.IsVisible;
}
