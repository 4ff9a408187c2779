namespace Vavire.Game;

/// <summary>
/// A projectile's hit test: in every physics step it casts along the way flown since the last, so nothing is skipped.
/// </summary>
public sealed class CollisionDetection : Component
{
    public int layerMask = Layers.All;
    public RigidBody myRigidbody = null!;
    public Bullet bulletOwner = null!;
    public bool isSphereCast;
    public float sphereRadius = 1;

    Vector3 previousPosition;

    public void reset() => sweepFrom(Node.Position);

    /// <summary>Makes the next cast start at the given point.</summary>
    public void sweepFrom(Vector3 point) => previousPosition = point;

    protected override void OnCreate()
    {
        myRigidbody ??= Node.Get<RigidBody>()!;
        bulletOwner ??= Node.Get<Bullet>()!;
    }

    protected override void OnFixedUpdate()
    {
        var flown = Node.Position - previousPosition;
        var way = new Ray(previousPosition, flown);
        previousPosition = Node.Position;
        if (Physics.SphereCast(way, isSphereCast ? sphereRadius : 0, out var hit, flown.Length(), layerMask))
        {
            bulletOwner.onCollision(hit);
        }
    }
}
