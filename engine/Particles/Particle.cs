namespace Vavire.Engine;

/// <summary>One live speck of an emitter.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In radians, as is the spin for each second.</summary>
    public float Angle;
    public float Spin;

    /// <summary>Which tile of the texture it shows.</summary>
    public int Tile;

    /// <summary>How much of its life has passed, 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>Which way particles are turned.</summary>
public enum Facing
{
    Camera,

    /// <summary>To the camera, with the texture's u along their flight: sparks, jets.</summary>
    Flight,

    /// <summary>Lying on the ground below where they are: stains, rings.</summary>
    Ground,
}
