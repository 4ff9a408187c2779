/*
 * Gives box, sphere and capsule colliders their shapes in the physics library. Each collider keeps
 * one shape object and resizes it in place. A setter only records the measure and marks the
 * collider stale; Fit applies the node's scale when ColliderSet.Balls next calls Place, so until
 * then Shape may have its old size. Fit also returns the radius that queries cull by, which must
 * enclose the whole shape or hits are lost.
 */
using Jitter2.Collision.Shapes;

namespace Vavire.Engine;

public sealed class BoxCollider : Collider
{
    readonly BoxShape shape = new(1);
    Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    internal override RigidBodyShape Shape => shape;

    private protected override Vector3 LocalSize => size;

    private protected override float Fit(Vector3 scale)
    {
        var scaled = Vector3.Max(size * scale, new Vector3(Thinnest));
        if (scaled != (Vector3)shape.Size)
        {
            shape.Size = scaled;
        }

        // Half the diagonal reaches the corners: (2, 2, 1) gives 1.5.
        return scaled.Length() / 2;
    }
}

public sealed class SphereCollider : Collider
{
    readonly SphereShape shape = new(1);
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    internal override RigidBodyShape Shape => shape;

    private protected override Vector3 LocalSize => new(radius * 2);

    private protected override float Fit(Vector3 scale)
    {
        // It stays round, so the largest scale counts: radius 0.5 at (1, 3, 2) gives 1.5.
        float scaled = MathF.Max(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest);
        if (scaled != shape.Radius)
        {
            shape.Radius = scaled;
        }

        return scaled;
    }
}

/// <summary>A capsule that stands along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    readonly CapsuleShape shape = new();
    float radius = 0.5f, height = 2;

    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => height;
        set => Reshape(ref height, value);
    }

    internal override RigidBodyShape Shape => shape;

    private protected override Vector3 LocalSize => new(radius * 2, MathF.Max(height, radius * 2), radius * 2);

    private protected override float Fit(Vector3 scale)
    {
        float scaled = MathF.Max(radius * MathF.Max(scale.X, scale.Z), Thinnest);
        // The length leaves out both caps: height 2 and radius 0.5 at scale 1 give 1.
        float trunk = MathF.Max(height * scale.Y - 2 * scaled, Thinnest);
        if (scaled != shape.Radius || trunk != shape.Length)
        {
            (shape.Radius, shape.Length) = (scaled, trunk);
        }

        return scaled + trunk / 2;
    }
}
