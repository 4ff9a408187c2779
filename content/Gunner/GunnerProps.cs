/*
 * Assembles the pooled props and projectiles from a model, a collider or a cast, and the component
 * with the rules. Destructible does the shared work for barrel, crate and mine; Projectile does it
 * for bullet and rocket. Each call returns a new, complete node, as the pools require of a
 * template.
 */
namespace Vavire.Content;

/// <summary>The templates of what is shot at, and of what is shot.</summary>
static class GunnerProps
{
    public static Node Barrel() => Destructible(PropModels.OilBarrel(), new Vector3(0.8f, 1.15f, 0.8f), new OilBox
    {
        health = 3,
        particleType = ObjectType.PARTICLE_SPARK,
        overCreateType = ObjectType.PARTICLE_EXPLOSION,
    });

    public static Node Crate() => Destructible(PropModels.BonusCrate(), new Vector3(1.05f), new BonusBox
    {
        health = 3,
        particleType = ObjectType.PARTICLE_SPARK,
        overCreateType = ObjectType.BOX_SMASH,
    });

    public static Node Mine()
    {
        var mine = Destructible(PropModels.Landmine(), new Vector3(1.4f, 0.25f, 1.4f), new Landmine
        {
            health = 3,
            particleType = ObjectType.PARTICLE_SPARK,
            overCreateType = ObjectType.PARTICLE_EXPLOSION,
        });
        // This is the box that Destructible has just added. As a trigger it does not block the
        // way, and the mask limits its contacts to the layer that zombie bodies carry.
        var trigger = mine.Get<Collider>()!;
        trigger.IsTrigger = true;
        trigger.ContactMask = Layers.Mask(GunnerZombies.Layer);
        return mine;
    }

    /// <summary>
    /// At speed 130 the distance of 70 is covered in about 0.54 s, well inside the lifetime of 1.
    /// </summary>
    public static Node Bullet(int gun) =>
        Projectile(Effects.Tracer(gun), new Bullet { speed = 130, distanceToAlive = 70, timeToAlive = 1 }, radius: 0);

    /// <summary>
    /// The trail is needed twice: as a child that flies behind the model, and as a reference for
    /// the rocket component. Both have to be the same emitter.
    /// </summary>
    public static Node Rocket()
    {
        var trail = Effects.RocketTrail();
        var rocket = new Rocket { speed = 36, distanceToAlive = 70, timeToAlive = 3, particleTrail = trail };
        return Projectile(new Node("Rocket").With(PropModels.Rocket(), trail.Node.At(0, 0, -0.3f)), rocket, radius: 0.2f);
    }

    static Node Destructible(Node model, Vector3 size, AccessedSceneObject prop)
    {
        var root = new Node(model.Name).With(model);
        // Lifting the box by half its height puts its bottom at the root's origin, so a prop
        // stands on its spot: the barrel's 1.15 gives a centre at 0.575.
        root.With(new BoxCollider { Size = size, Center = Vector3.UnitY * size.Y / 2 }, prop);
        prop.aimWidth = size.X;
        prop.aimHeight = size.Y;
        // The model has to contain a renderer, or there is nothing to flash.
        prop.flash = root.Add(new ObjectFlash { flashRenders = [model.GetInChildren<Renderer>()!] });
        return root;
    }

    static Node Projectile(Node model, Bullet bullet, float radius)
    {
        // A radius of 0 turns the sphere cast off; the rocket's 0.2 turns it on. The bullet and
        // the node share this one detector.
        bullet.collisionDetection = new CollisionDetection { isSphereCast = radius > 0, sphereRadius = radius };
        return model.With(new RigidBody { UsesGravity = false }, bullet, bullet.collisionDetection);
    }
}
