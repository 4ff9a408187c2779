namespace Vavire.Game;

/// <summary>A component of which a scene holds one, reached from anywhere through <see cref="instance"/>.</summary>
public abstract class MonoInstance<T> : Component where T : MonoInstance<T>
{
    /// <summary>The scene's object of this class. Null in a scene that has none, which most callers know not to be.</summary>
    public static T instance = null!;

    protected override void OnCreate() => Singleton.claim(ref instance, (T)this);

    protected override void OnDestroy() => instance = null!;
}
