namespace Vavire.Game;

/// <summary>Anything that a weapon can hit. On its own it is scenery, or a body part that passes every hit to its parent.</summary>
public class CollideObject : ObjectBase
{
    public CollideObject? parent;
    public CollideObject[] childColliders = [];

    /// <summary>The effect that a bullet raises where it strikes.</summary>
    public ObjectType particleType = ObjectType.NULL_START;

    /// <summary>A bullet that strikes it counts as a miss.</summary>
    public bool isStaticScene;

    /// <summary>What the explosion that is about to hit it would count as.</summary>
    public ZombieDieType dieType = ZombieDieType.NULL;

    public virtual void onShoot(Vector3 point, float damage)
    {
        if (parent != null)
        {
            parent.onShoot(point, damage);
        }
        else if (isStaticScene)
        {
            createEffect(particleType, point);
        }

        AudioController.instance.play(AudioType.SHOOT_LAND);
    }

    public virtual void onExplosion(Vector3 velocity, float damage)
    {
        parent?.dieType = dieType;
        parent?.onExplosion(velocity, damage);
    }

    public virtual void onFlameBurn(float damagePerSecond) => parent?.onFlameBurn(damagePerSecond);

    public virtual void onElectricityShock(float damage, float dizzyTime) => parent?.onElectricityShock(damage, dizzyTime);

    public virtual void onLaserHit(float damagePerSecond) => parent?.onLaserHit(damagePerSecond);

    public virtual void onShockWaveHit(float damage, float controlTime) => parent?.onShockWaveHit(damage, controlTime);

    public virtual void disableCollider()
    {
        Node.Get<Collider>()?.Enabled = false;
        foreach (var part in childColliders)
        {
            part.disableCollider();
        }
    }

    public virtual void enableCollider()
    {
        Node.Get<Collider>()?.Enabled = true;
        foreach (var part in childColliders)
        {
            part.enableCollider();
        }
    }

    public virtual Vector3 getCenter() => parent?.getCenter() ?? Node.Get<Collider>()?.Bounds.Center ?? centerOfParts();

    protected static Node? createEffect(ObjectType effect, Vector3 position) =>
        effect == ObjectType.NULL_START ? null : FactoryController.instance.create(effect, position);

    protected void returnToPool() => FactoryController.instance.recycle(type, Node);

    Vector3 centerOfParts()
    {
        var sum = Vector3.Zero;
        foreach (var part in childColliders)
        {
            sum += part.Node.Get<Collider>()?.Bounds.Center ?? Vector3.Zero;
        }

        return childColliders.Length > 0 ? sum / childColliders.Length : Node.Position;
    }
}
