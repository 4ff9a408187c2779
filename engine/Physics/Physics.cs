/*
 * Answers casts and overlaps against the enabled colliders, and runs the fixed physics step. A
 * query first calls ColliderSet.Balls, which also brings each collider's shape and rotation up to
 * date, then culls by ball and layer before the library's exact test, and sorts what is left. The
 * single-hit casts run the full query into one shared list, so they must not run on two threads at
 * once.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vavire.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Questions to the colliders of the scene. None allocates; those with many answers refill the caller's list.</summary>
public static class Physics
{
    static readonly List<Hit> scratch = [];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The nearest hit. A ray does not find a collider that it starts inside.</summary>
    public static bool Raycast(Ray ray, out Hit hit, float range = float.MaxValue, int mask = Layers.All) =>
        SphereCast(ray, 0, out hit, range, mask);

    /// <summary>Every hit, the nearest first.</summary>
    public static void RaycastAll(Ray ray, List<Hit> hits, float range = float.MaxValue, int mask = Layers.All) =>
        SphereCastAll(ray, 0, hits, range, mask);

    /// <summary>The nearest hit of a ball sent along a ray. A collider that it starts in is hit at distance 0.</summary>
    public static bool SphereCast(Ray ray, float radius, out Hit hit, float range = float.MaxValue, int mask = Layers.All)
    {
        SphereCastAll(ray, radius, scratch, range, mask);
        // On a miss the hit is default, with a null Collider, so its Node can't be read.
        hit = scratch.Count > 0 ? scratch[0] : default;
        return scratch.Count > 0;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public static void SphereCastAll(Ray ray, float radius, List<Hit> hits, float range = float.MaxValue, int mask = Layers.All)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
        {
            return;
        }

        var balls = ColliderSet.Balls();
        for (int slot = 0; slot < balls.Length; slot++)
        {
            // The cheap ball test goes first. It takes the direction to have length 1.
            if (!ColliderSet.Passes(ray, range, radius, balls[slot]) || InMask(slot, mask) is not { } collider)
            {
                continue;
            }

            var centre = balls[slot].AsVector3();
            // The range is checked again because a ball may be in reach when its shape is not:
            // with range 5, a ball of radius 2 centred at 6 passes, yet a surface met at 5.5 is
            // dropped.
            if ((radius > 0 ? Sweep(ray, radius, collider, centre) : Pierce(ray, collider, centre)) is { } hit && hit.Distance <= range)
            {
                hits.Add(hit);
            }
        }
        // Ties go by build order, since slots are reshuffled whenever a collider is removed.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Order).CompareTo((b.Distance, b.Collider.Order)));
    }

    /// <summary>Every collider that a ball touches, in the order in which they were built.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask = Layers.All)
    {
        found.Clear();
        var balls = ColliderSet.Balls();
        // The least radius lets a query of radius 0 work as a point test.
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, 0.001f));
        for (int slot = 0; slot < balls.Length; slot++)
        {
            if (Vector3.Distance(centre, balls[slot].AsVector3()) <= radius + balls[slot].W && InMask(slot, mask) is { } collider
                && NarrowPhase.Overlap(ball, collider.Shape, JQuaternion.Identity, collider.Rotation, centre, balls[slot].AsVector3()))
            {
                found.Add(collider);
            }
        }

        found.Sort(static (a, b) => a.Order - b.Order);
    }

    internal static void Step()
    {
        // Bodies move first, so that triggers see the poses they reached in this step.
        RigidBody.StepAll();
        Triggers.Step();
    }

    static Collider? InMask(int slot, int mask) => ColliderSet.At(slot) is var collider && Layers.Includes(mask, collider.Node.Layer)
        ? collider
        : null;

    static Hit? Pierce(in Ray ray, Collider collider, Vector3 centre)
    {
        var toLocal = Quaternion.Conjugate(collider.Rotation);
        // The ray is turned into the shape's own frame and the normal turned back; turning keeps
        // lengths, so the distance holds in the world. A distance of 0 means a start inside, which
        // is no hit.
        return collider.Shape.LocalRayCast(toLocal.Turn(ray.Origin - centre), toLocal.Turn(ray.Direction), out var normal, out float distance)
            && distance > 0
            ? new Hit(collider, ray.At(distance), collider.Rotation.Turn(normal), distance)
            : null;
    }

    static Hit? Sweep(in Ray ray, float radius, Collider collider, Vector3 centre)
    {
        if (!NarrowPhase.Sweep(SupportPrimitives.CreateSphere(radius), collider.Shape, JQuaternion.Identity, collider.Rotation,
                ray.Origin, centre, ray.Direction, JVector.Zero, out _, out var point, out var normal, out float distance))
        {
            return null;
        }

        // The normal is flipped to face the ball. A ball that starts in touch has no direction of
        // approach to report, so it gets the ray's origin and a normal straight back along the
        // ray.
        return distance > 0 ? new Hit(collider, point, -normal, distance) : new Hit(collider, ray.Origin, -ray.Direction, 0);
    }
}
