namespace Vavire.Engine;

/// <summary>Something of a node that a clip can set.</summary>
interface IProperty
{
    /// <summary>Equal for two tracks that set the same thing.</summary>
    object Identity { get; }

    /// <summary>What on the node holds the property, if anything does.</summary>
    object? TargetOn(Node node);

    void Set(object target, Vector4 value);
}

sealed class PoseChannel : IProperty
{
    public static readonly PoseChannel Position = new(), Rotation = new(), Scale = new();

    public object Identity => this;

    public object TargetOn(Node node) => node;

    public void Set(object target, Vector4 value)
    {
        var node = (Node)target;
        if (this == Rotation)
        {
            node.LocalRotation = Vector4.Normalize(value).AsQuaternion();
        }
        else if (this == Position)
        {
            node.LocalPosition = value.AsVector3();
        }
        else
        {
            node.LocalScale = value.AsVector3();
        }
    }
}

sealed class Property<T>(object identity, Action<T, Vector4> set) : IProperty where T : class
{
    public object Identity => identity;

    public object? TargetOn(Node node) => node.Get<T>();

    public void Set(object target, Vector4 value) => set((T)target, value);
}

/// <summary>One property of one object, where the clips that animate it are mixed.</summary>
sealed class Channel(object target, IProperty property)
{
    readonly bool isRotation = property == PoseChannel.Rotation;

    Vector4 sum;
    float total, leftForLayer;
    int layer;

    /// <summary>Layers must come from the highest down: each gets only the weight that those above it have left.</summary>
    public void Mix(Vector4 value, float weight, int fromLayer)
    {
        if (total == 0 || fromLayer != layer)
        {
            (layer, leftForLayer) = (fromLayer, MathF.Max(1 - total, 0));
        }

        weight *= leftForLayer;
        sum += value * (isRotation && Vector4.Dot(sum, value) < 0 ? -weight : weight);
        total += weight;
    }

    public void Apply()
    {
        if (total == 0)
        {
            return;
        }

        var value = sum / total;
        (sum, total) = (Vector4.Zero, 0);
        property.Set(target, value);
    }
}
