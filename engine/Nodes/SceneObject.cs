using System.Diagnostics.CodeAnalysis;

namespace Vavire.Engine;

/// <summary>A node or a component: something that a reference can outlive.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>False for no object, and for one that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
