namespace Vavire.Engine;

/// <summary>A moving point on the screen that a <see cref="PinSensor"/> can feel.</summary>
public sealed class Pin : Component
{
    internal static List<Pin> All { get; } = [];

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>
/// A round trigger on the screen. It follows each pin's whole path through a step, so a fast one can't slip past.
/// </summary>
/// <param name="radius">In pixels of a screen 480 high.</param>
public sealed class PinSensor(float radius) : Component
{
    readonly Dictionary<Pin, (Vector2 Offset, bool Touches)> lastSeen = [];

    public event Action<Pin>? Entered;

    public event Action<Pin>? Exited;

    protected override void OnFixedUpdate()
    {
        var scale = Screen.Size / Screen.Height * Label.ReferenceHeight;
        foreach (var pin in Pin.All)
        {
            var offset = (pin.Node.Position - Node.Position).AsVector2() * scale;
            var before = lastSeen.GetValueOrDefault(pin, (Offset: offset, Touches: false));
            bool touches = Nearest(before.Offset, offset).Length() <= radius;
            lastSeen[pin] = (offset, touches);
            if (touches != before.Touches)
            {
                (touches ? Entered : Exited)?.Invoke(pin);
            }
        }
    }

    /// <summary>The point of a straight path that comes closest to the origin.</summary>
    static Vector2 Nearest(Vector2 from, Vector2 to) =>
        from == to ? from : Maths.Lerp(from, to, Vector2.Dot(-from, to - from) / (to - from).LengthSquared());
}
