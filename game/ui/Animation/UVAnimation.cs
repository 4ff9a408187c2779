namespace Vavire.Game;

public enum UVDirection { X = 0, Y = 1, XY = 2 }

/// <summary>Scrolls the texture of a shared material by real time, for everything that uses it.</summary>
public sealed class UVAnimation : Component
{
    public UVDirection uvDirection;
    public float xSpeed;
    public float ySpeed;

    Material materail = null!;

    protected override void OnStart() => materail = Node.Get<Renderer>()!.SharedMaterial;

    protected override void OnUpdate()
    {
        var speed = new Vector2(uvDirection == UVDirection.Y ? 0 : xSpeed, uvDirection == UVDirection.X ? 0 : ySpeed);
        var offset = materail.TextureOffset + speed * Time.RealDelta;
        materail.TextureOffset = new Vector2(offset.X % 1, offset.Y % 1);
    }
}
