namespace Vavire.Game;

/// <summary>Keeps a flat shadow on the ground under its target.</summary>
public sealed class ZombieShadow : Component
{
    public Node target = null!;
    public float height = 0.01f;

    protected override void OnLateUpdate()
    {
        Node.Position = target.Position with { Y = height };
        Node.Rotation = Quaternion.Identity;
    }
}
