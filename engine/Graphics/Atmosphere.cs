namespace Vavire.Engine;

/// <summary>
/// The sun, sky and air of a scene; the one enabled last holds. Colours are linear light, so they may exceed 1.
/// The defaults are a hazy afternoon.
/// </summary>
public sealed class Atmosphere : Component
{
    static readonly List<Atmosphere> enabled = [];

    public static Atmosphere? Current => enabled.Count > 0 ? enabled[^1] : null;

    /// <summary>The direction in which the sunlight's source lies.</summary>
    public Vector3 ToSun { get; set; } = new(-0.78f, 0.5f, -0.42f);

    public Vector3 SunColor { get; set; } = new(3.3f, 2.2f, 1.1f);

    /// <summary>
    /// Where the sun's disc is drawn, if not at <see cref="ToSun"/>: a sunset lights the road better from higher up.
    /// </summary>
    public Vector3? ToSunDisc { get; set; }

    /// <summary>Fill light on what faces up.</summary>
    public Vector3 SkyFill { get; set; } = new(0.30f, 0.45f, 0.66f);

    /// <summary>Fill light on what faces down.</summary>
    public Vector3 GroundFill { get; set; } = new(0.30f, 0.24f, 0.20f);

    /// <summary>The horizon and the fog, away from the sun.</summary>
    public Vector3 Haze { get; set; } = new(0.80f, 0.55f, 0.34f);

    /// <summary>The horizon and the fog, towards the sun.</summary>
    public Vector3 SunHaze { get; set; } = new(1.5f, 0.85f, 0.36f);

    public Vector3 LowSky { get; set; } = new(0.42f, 0.47f, 0.50f);

    public Vector3 HighSky { get; set; } = new(0.09f, 0.20f, 0.36f);

    /// <summary>The sine of the angle above the horizon at which the sky has become <see cref="HighSky"/>.</summary>
    public float SkyHeight { get; set; } = 0.62f;

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float Clouds { get; set; } = 0.5f;

    public Vector3 CloudLight { get; set; } = new(1.9f, 1.1f, 0.52f);

    public Vector3 CloudShade { get; set; } = new(0.36f, 0.31f, 0.30f);

    /// <summary>How tall the far ranges on the horizon are: 0 for none, 1 for mesas.</summary>
    public float Hills { get; set; }

    public Vector3 HillColor { get; set; } = new(0.3f, 0.12f, 0.15f);

    /// <summary>The distance at which things have melted into the haze. Nothing beyond it is drawn.</summary>
    public float Visibility { get; set; } = 260;

    /// <summary>Towards 1 the haze keeps to the far distance, and leaves what is nearer crisp.</summary>
    public float Clarity { get; set; }

    /// <summary>The colour of what settles on ledges, verges and the sills of cars: sand, soil or snow.</summary>
    public Vector3 Drift { get; set; } = new(0.43f, 0.225f, 0.11f);

    /// <summary>The middle of the region in which shadows are cast.</summary>
    public Vector3 ShadowCenter { get; set; }

    public float ShadowRadius { get; set; } = 60;

    /// <summary>A room: no sky or haze, more lamps, and the sun becomes a pool of light as wide as the shadows' region.</summary>
    public bool Indoors { get; set; }

    /// <summary>0 by day, 1 by moonlight. Night vision brings its own night.</summary>
    public float Night { get; set; }

    public float Exposure { get; set; } = 1.35f;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
