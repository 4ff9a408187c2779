namespace Vavire.Engine;

/// <summary>
/// A lamp, flash or fire that lights what is near its node. Each thing takes only the few that matter most to it.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> shining = [];

    public static IReadOnlyList<Light> Shining => shining;

    public Color Color { get; set; } = Color.White;

    /// <summary>The light at distance d is this over (1 + d²), where the sun is about 3.</summary>
    public float Intensity { get; set; } = 10;

    /// <summary>The distance by which it has faded to nothing.</summary>
    public float Range { get; set; } = 12;

    protected override void OnEnable() => shining.Add(this);

    protected override void OnDisable() => shining.Remove(this);
}
