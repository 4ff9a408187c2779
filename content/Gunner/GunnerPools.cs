/*
 * Creates the pools of a match under one registry node and returns the few that other builders
 * need directly. The local helpers differ in the kind of factory they make, but all go through
 * Pool, which ties a factory to the registry and to its object type. Factories are given
 * templates, not finished nodes, so objects are built only when a template is called. Call Add
 * once for a scene, before the arena, the items and the sights, which take their factories from
 * the record.
 */
namespace Vavire.Content;

/// <summary>The pools of a gunner match; it keeps those that other pieces of the scene look into.</summary>
sealed record GunnerPools(
    FactoryZombie[] Zombies,
    FactoryPresetObject BonusZombies,
    FactoryPresetObject Crates,
    FactoryPresetObject Barrels,
    FactoryLandmine Mines)
{
    public static GunnerPools Add(Node root)
    {
        var registry = root.AddChild("Pools").Add<FactoryController>();

        // The registry and the type are set before the pool joins the tree, so it is never there
        // without them. The pool itself is returned, with its own type, for the record below.
        T Pool<T>(ObjectType type, T pool) where T : FactoryBase
        {
            (pool.factoryCtrl, pool.objectType) = (registry, type);
            return registry.Node.AddChild($"{type} pool").Add(pool);
        }

        // Each body becomes one template in the list, so L1 can produce three different looks from
        // a single pool.
        FactoryZombie ZombiePool(ObjectType type, params ZombieBody[] bodies) =>
            Pool(type, new FactoryZombie { prefabList = Array.ConvertAll(bodies, GunnerZombies.Template) });

        FactoryPresetObject PropPool(ObjectType type, Template prop) => Pool(type, new FactoryPresetObject { prefabList = [prop] });

        // The effect arrives as a function because each pooled object needs an emitter of its own.
        // Passing a finished emitter would make all of them share one node.
        void EffectPool(ObjectType type, Func<ParticleEmitter> effect) =>
            Pool(type, new FactoryBase { prefab = () => effect().Node.With(new ObjectParticle(), new AutoRecycler()) });

        EffectPool(ObjectType.ZOMBIE_SMASH, Effects.ZombieSmash);
        EffectPool(ObjectType.BOX_SMASH, Effects.BoxSmash);
        EffectPool(ObjectType.PARTICLE_BLOOD_LITTLE, Effects.BloodLittle);
        EffectPool(ObjectType.PARTICLE_BLOOD_BIG, Effects.BloodBig);
        EffectPool(ObjectType.PARTICLE_BLOOD_DECAL, Effects.BloodDecal);
        EffectPool(ObjectType.PARTICLE_EXPLOSION, Effects.Explosion);
        EffectPool(ObjectType.PARTICLE_SPARK, Effects.Spark);
        Pool(ObjectType.PARTICLE_BLOOD_SCREEN, new FactoryScreenBlood { prefab = ScreenBlood });
        Pool(ObjectType.UI_BONUS_HINT, new FactoryBonusHint { prefab = Views.BonusHint });
        Pool(ObjectType.HEALTH_PROGRESS, new FactoryBase { prefab = Views.HealthBar });
        Pool(ObjectType.ROCKET, new FactoryBase { prefab = GunnerProps.Rocket });
        // The outer lambda gives each template its own gun number to keep, so every weapon model
        // has bullets with its own tracer.
        var bullets = Kit.Many<Template>(WeaponModels.Count, gun => () => GunnerProps.Bullet(gun));
        Pool(ObjectType.BULLET, new FactoryBullet { bulletPrefabs = bullets });

        // The bonus zombie has a zombie's body but sits in a preset-object pool like the crates
        // and barrels, because the arena places it at fixed spots and not through the lanes.
        return new GunnerPools(
            Zombies:
            [
                ZombiePool(ObjectType.ZOMBIE_L1, ZombieBody.Man, ZombieBody.Woman, ZombieBody.Fat),
                ZombiePool(ObjectType.ZOMBIE_L2, ZombieBody.Worker, ZombieBody.Trooper, ZombieBody.Doctor),
                ZombiePool(ObjectType.ZOMBIE_L3, ZombieBody.Giant),
            ],
            BonusZombies: PropPool(ObjectType.BONUS_ZOMBIE, GunnerZombies.Template(ZombieBody.Bonus)),
            Crates: PropPool(ObjectType.BONUS_BOX, GunnerProps.Crate),
            Barrels: PropPool(ObjectType.OIL_BOX, GunnerProps.Barrel),
            Mines: Pool(ObjectType.LAND_MINE, new FactoryLandmine { prefab = GunnerProps.Mine }));
    }

    static Node ScreenBlood() => Effects.BloodScreen().Node.With(new ObjectScreenBlood(), new AutoRecycler());
}
