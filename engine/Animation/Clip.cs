namespace Vavire.Engine;

public enum WrapMode
{
    /// <summary>Stops at the end, rewinds, and leaves its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Goes on playing its last pose.</summary>
    Hold,
}

/// <summary>How a track moves from each key to the next.</summary>
public enum Ease { Linear, Smooth, In, Out, Step }

/// <summary>
/// Keyframes for any properties, and calls at set times. A track names its node by a path below the player's node
/// (see <see cref="Node.Find"/>), so one clip can serve many players; only <see cref="Drive"/> ties it to one.
/// </summary>
public sealed class Clip(string name, float length, WrapMode wrap = WrapMode.Once)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public WrapMode Wrap { get; } = wrap;

    /// <summary>The last seconds of a clip that plays once, in which it gives way to a lower layer instead of snapping to it.</summary>
    public float HandOver { get; init; } = 0.12f;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Call)> Events { get; } = [];

    public Clip Position(string path, Ease ease, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(Track.Of(path, PoseChannel.Position, ease, keys, static v => new Vector4(v, 0)));

    public Clip Scale(string path, Ease ease, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(Track.Of(path, PoseChannel.Scale, ease, keys, static v => new Vector4(v, 0)));

    /// <summary>Takes the short way between keys, so they must be less than half a turn apart.</summary>
    public Clip Rotation(string path, Ease ease, params ReadOnlySpan<(float Time, Quaternion Value)> keys) =>
        Add(Track.Of(path, PoseChannel.Rotation, ease, keys, static q => q.AsVector4()).TakingTheShortWay());

    /// <summary>As <see cref="Rotation"/>, with keys of (pitch, yaw, roll).</summary>
    public Clip Angles(string path, Ease ease, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Add(Track.Of(path, PoseChannel.Rotation, ease, keys, static v => Rotations.Euler(v).AsVector4()).TakingTheShortWay());

    /// <summary>Animates a number of a component. Clips blend it only if they were given the same setter.</summary>
    public Clip Value<T>(string path, Action<T, float> set, Ease ease, params ReadOnlySpan<(float Time, float Value)> keys)
        where T : class =>
        Add(Track.Of(path, new Property<T>(set, (target, v) => set(target, v.X)), ease, keys, static v => new Vector4(v)));

    public Clip Color<T>(string path, Action<T, Color> set, Ease ease, params ReadOnlySpan<(float Time, Color Value)> keys)
        where T : class =>
        Add(Track.Of(path, new Property<T>(set, (target, v) => set(target, Engine.Color.From(v))), ease, keys, static c => c.Vector));

    /// <summary>Switches a component on and off.</summary>
    public Clip Enabled<T>(string path, params ReadOnlySpan<(float Time, bool Value)> keys) where T : Component =>
        Add(Track.Of(path, new Property<T>(typeof(T), static (target, v) => target.Enabled = v.X > 0.5f), Ease.Step, keys,
            static on => new Vector4(on ? 1 : 0)));

    /// <summary>Animates whatever the setter reaches: the short way for a clip that is built with its template.</summary>
    public Clip Drive(Action<float> set, Ease ease, params ReadOnlySpan<(float Time, float Value)> keys) =>
        Value<ClipPlayer>("", (_, value) => set(value), ease, keys);

    public Clip Event(float time, Action call) => AddEvent(time, _ => call());

    /// <summary>Calls a component on the player's node, or on the nearest above it that has one.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class => AddEvent(time, node =>
    {
        if (node.GetInParents<T>() is { } receiver)
        {
            call(receiver);
        }
    });

    Clip AddEvent(float time, Action<Node> call)
    {
        Events.Add((time, call));
        return this;
    }

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
