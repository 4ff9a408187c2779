/*
 * Routes each request for a pooled object to the one pool of its kind. Pools enter themselves in a
 * shared table when they are created, so nothing can be taken before that. The create overloads
 * all end in one private method, which leaves the wanted pose on the pool and then asks it for an
 * object.
 */
namespace Vavire.Game;

/// <summary>A scene's pools by kind. Everything short-lived is taken from here and handed back here.</summary>
public class FactoryController : MonoInstance<FactoryController>
{
    public const int OBJECT_COUNT = (int)ObjectType.NULL_END;

    public readonly FactoryBase?[] factorys = new FactoryBase?[OBJECT_COUNT];

    public void registerFacory(FactoryBase pool)
    {
        // The first pool of a kind keeps its slot; a later one is logged and ignored.
        if (poolOf(pool.objectType) != null)
        {
            Log.Error($"register factory repeat:{pool.objectType}");
            return;
        }

        factorys[(int)pool.objectType] = pool;
    }

    public Node? create(ObjectType type) => take(type, null, null, null);

    public Node? create(ObjectType type, Vector3 position) => take(type, null, position, null);

    public Node? create(ObjectType type, Vector3 position, Quaternion rotation) => take(type, null, position, rotation);

    /// <summary>For a group pool the user data is the sub-kind.</summary>
    public Node? create(int? userData, ObjectType type) => take(type, userData, null, null);

    /// <inheritdoc cref="create(int?, ObjectType)"/>
    public Node? create(int? userData, ObjectType type, Vector3 position) => take(type, userData, position, null);

    public void recycle(ObjectType type, Node pooled)
    {
        if (poolOf(type) is { } pool)
        {
            pool.recycle(pooled);
        }
        else
        {
            Log.Error($"no {type} factory");
        }
    }

    /// <summary>
    /// The base pool's reset does nothing, so only pools that override it, such as the zombies',
    /// respond.
    /// </summary>
    public void reset()
    {
        foreach (FactoryBase? pool in factorys)
        {
            pool?.reset();
        }
    }

    public void clearType(ObjectType type) => poolOf(type)?.reset();

    public void destroyAllType(ObjectType type) => poolOf(type)?.destroyAll();

    /// <summary>
    /// The unsigned cast turns NULL_START, -1, into 4294967295, so one comparison rejects both
    /// ends.
    /// </summary>
    FactoryBase? poolOf(ObjectType type) => (uint)type < OBJECT_COUNT ? factorys[(int)type] : null;

    Node? take(ObjectType type, int? userData, Vector3? position, Quaternion? rotation)
    {
        if (poolOf(type) is not { } pool)
        {
            Log.Error($"no {type}factory");
            return null;
        }

        // Both flags are written on every request, because the pool keeps them and would otherwise
        // reuse the previous pose.
        pool.isPresetPos = position.HasValue;
        pool.presetPos = position.GetValueOrDefault();
        pool.isPresetRotation = rotation.HasValue;
        pool.presetRotation = rotation ?? Quaternion.Identity;
        return pool.create(userData);
    }
}
