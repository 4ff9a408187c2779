using System.Runtime.InteropServices;

namespace Vavire.Engine;

/// <summary>
/// The colliders that are switched on, each with a ball around it. Nearly all of them move in every frame, and for a few
/// hundred a pass over the packed balls is quicker than keeping a tree in order.
/// </summary>
static class ColliderSet
{
    static readonly List<Collider> colliders = [];
    static readonly List<Vector4> balls = [];
    static readonly List<Collider> stale = [];

    public static Collider At(int slot) => colliders[slot];

    /// <summary>For each slot the centre and, in w, the radius; all up to date.</summary>
    public static ReadOnlySpan<Vector4> Balls()
    {
        foreach (var collider in stale)
        {
            if (collider.Slot >= 0)
            {
                balls[collider.Slot] = collider.Place();
            }
        }

        stale.Clear();
        return CollectionsMarshal.AsSpan(balls);
    }

    public static void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        balls.Add(default);
        stale.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        int slot = collider.Slot;
        (colliders[slot], balls[slot]) = (colliders[^1], balls[^1]);
        colliders[slot].Slot = slot;
        collider.Slot = -1;
        colliders.RemoveAt(colliders.Count - 1);
        balls.RemoveAt(balls.Count - 1);
    }

    public static void MarkStale(Collider collider) => stale.Add(collider);

    /// <summary>Whether a ball of some radius, sent along a ray, comes within reach of another ball.</summary>
    public static bool Passes(in Ray ray, float range, float radius, Vector4 ball)
    {
        var toCentre = ball.AsVector3() - ray.Origin;
        float along = Maths.Clamp(Vector3.Dot(toCentre, ray.Direction), 0, range), reach = radius + ball.W;
        return (toCentre - ray.Direction * along).LengthSquared() <= reach * reach;
    }
}
