namespace Vavire.Game;

/// <summary>A machine-gun bullet in flight. It grows as it flies, so that it can still be seen far away.</summary>
public class Bullet : ObjectBase
{
    const float ROLL = 45f;
    const float DOUBLE_SIZE_DISTANCE = 40f;

    /// <summary>The height over the width of the screen that the bullet's shape was made for.</summary>
    const float REFERENCE_ASPECT = 0.6f;

    public GunEmitter eimitter = null!;
    public CollisionDetection collisionDetection = null!;
    public float distanceToAlive = 60;
    public float timeToAlive = 2;
    public float speed = 5;

    Vector3 originScale;
    float timeFlag;

    protected virtual bool growsInFlight => GameQuality.qualityLevel > QualityLevel.LOW;

    public override void reset()
    {
        collisionDetection.reset();
        timeFlag = 0;
        Node.LocalScale = originScale;
    }

    /// <summary>Sends it from a muzzle to whatever the line of sight meets.</summary>
    /// <param name="muzzle">Where it comes from.</param>
    /// <param name="sight">The ray that the player aims along.</param>
    /// <param name="headStart">How far along its way it appears.</param>
    public void launch(Vector3 muzzle, Ray sight, float headStart = 0)
    {
        var target = Physics.Raycast(sight, out var hit) ? hit.Point : sight.At(distanceToAlive);
        var direction = (target - muzzle).Normalized();
        Node.Position = muzzle + direction * Math.Min(headStart, Vector3.Distance(muzzle, target) / 2);
        Node.Forward = direction;
        Node.Rotate(Vector3.UnitZ, ROLL);
        shoot(direction);
        reset();

        // A giant at the car is so close that the muzzle may be inside it.
        collisionDetection.sweepFrom(sight.Origin);
    }

    public void shoot(Vector3 direction) => collisionDetection.myRigidbody.Velocity = direction * speed;

    public virtual void onCollision(Hit hit)
    {
        FactoryController.instance.recycle(type, Node);
        var target = hit.Node.Get<CollideObject>();
        target?.onShoot(hit.Point, eimitter.property_damage);
        GameStateController.instance.onShoot(isHit: target is { isStaticScene: false });
    }

    protected override void OnCreate()
    {
        float aspect = (float)Screen.Height / Screen.Width;
        originScale = Node.LocalScale with { X = Node.LocalScale.X / (aspect / REFERENCE_ASPECT) };
    }

    protected override void OnUpdate()
    {
        timeFlag += Time.Delta;
        float distanceFlag = timeFlag * speed;
        if (distanceFlag > distanceToAlive || timeFlag > timeToAlive)
        {
            FactoryController.instance.recycle(type, Node);
            onSpent();
        }
        else if (growsInFlight)
        {
            Node.LocalScale = originScale * Maths.Lerp(1, 2, distanceFlag / DOUBLE_SIZE_DISTANCE);
        }
    }

    /// <summary>It flew its full range and met nothing.</summary>
    protected virtual void onSpent() => GameStateController.instance.onShoot(isHit: false);
}
