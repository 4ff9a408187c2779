namespace Vavire.Game;

/// <summary>A tracer that flies in its target's own frame, and hurts it on getting there.</summary>
public sealed class H_Bullet : Component
{
    public float speed = 100;
    public Vector3 targetLocalPos = Vector3.UnitY;

    H_Zombie? targetZombie;
    Vector3 startLocalPos;

    public void shoot(H_Zombie zombie)
    {
        targetZombie = zombie;
        startLocalPos = Node.LocalPosition;

        // Its flat side faces the camera.
        var forward = (zombie.Node.Position - Node.Position).Normalized();
        var toCamera = Camera.Main!.Node.Position - Node.Position;
        var up = Vector3.Cross(forward, -Vector3.Cross(forward, toCamera));
        Node.Forward = forward;
        Node.Rotation = Rotations.Between(Node.Up, up) * Node.Rotation;
    }

    protected override void OnUpdate()
    {
        if (targetZombie is null)
        {
            H_Gun.instance.recycleBullet(this);
            return;
        }

        var direction = (targetLocalPos - startLocalPos).Normalized();
        Node.LocalPosition += direction * (speed * Time.Delta);
        if (Vector3.Dot(direction, Node.LocalPosition - targetLocalPos) >= 0)
        {
            targetZombie.onShoot(H_Gun.instance.property_damage);
            H_Gun.instance.recycleBullet(this);
        }
    }

    /// <summary>A bullet that was put away with its zombie must not hit that zombie in its next life.</summary>
    protected override void OnDisable() => targetZombie = null;
}
