using Jitter2.Collision.Shapes;

namespace Vavire.Engine;

/// <summary>A shape that queries and triggers find. It follows its node's pose and scale, with no step between.</summary>
public abstract class Collider : Component
{
    // The physics library refuses a shape with no thickness.
    private protected const float Thinnest = 0.001f;

    Vector3 center;
    bool isStale = true;

    public Vector3 Center
    {
        get => center;
        set => Reshape(ref center, value);
    }

    /// <summary>Touching it raises the trigger steps. Queries find it like any other.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose touch is reported to this collider's components.</summary>
    public int ContactMask { get; set; } = Layers.All;

    /// <summary>The rigid body on its node, or on the nearest above it that has one.</summary>
    public RigidBody? Body => Node.GetInParents<RigidBody>();

    /// <summary>The box around it, in the world.</summary>
    public Bounds Bounds => new Bounds(center, LocalSize).Transformed(Node.Matrix);

    internal int Slot { get; set; } = -1;

    internal Quaternion Rotation { get; private set; }

    /// <summary>Where it was in the last fixed step; null until it has seen one since it was switched on.</summary>
    internal Vector3? StepStart { get; set; }

    internal abstract RigidBodyShape Shape { get; }

    private protected abstract Vector3 LocalSize { get; }

    /// <summary>Brings the shape up to date, and returns its centre in the world with the radius of a ball around it.</summary>
    internal Vector4 Place()
    {
        isStale = false;
        Rotation = Node.Rotation;
        return new(Node.ToWorld(center), Fit(Vector3.Abs(Node.Scale)));
    }

    /// <summary>Sizes the shape for a scale, and returns the radius of a ball around it.</summary>
    private protected abstract float Fit(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        MarkStale();
    }

    private protected override void OnAttach() => Node.Moved += MarkStale;

    protected override void OnEnable()
    {
        (StepStart, isStale) = (null, true);
        ColliderSet.Add(this);
        Triggers.Watch(this);
    }

    protected override void OnDisable()
    {
        ColliderSet.Remove(this);
        Triggers.Forget(this);
    }

    void MarkStale()
    {
        if (!isStale && Slot >= 0)
        {
            ColliderSet.MarkStale(this);
        }

        isStale = true;
    }
}
