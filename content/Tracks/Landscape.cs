namespace Vavire.Content;

/// <summary>A fire beside the road, <paramref name="Size"/> metres across.</summary>
internal readonly record struct Blaze(P3 At, float Size)
{
    public int Part => (int)(At.V.Z / Track.PartLength);
}

/// <summary>
/// What makes one highway a different place from another: its light, the lie of its land, and what stands there.
/// </summary>
internal abstract class Landscape
{
    /// <summary>How far the land runs to each side: past where the haze hides it.</summary>
    public const float Reach = 250;

    /// <summary>Road blocks appear 200 m ahead, and must come out of the haze rather than out of nothing.</summary>
    const float Visibility = 225;

    /// <summary>Keeps a block crisp for the last 120 m, in which the driver has to steer round it.</summary>
    const float Clarity = .5f;

    const int GroundRows = 8;

    static readonly float[] RightColumns = [Track.RoadEdge, Track.VergeEdge, 15, 18, 22, 27, 33, 40, 50, 64, 82, 110, 160, Reach];
    static readonly float[] LeftColumns = [.. RightColumns.Select(x => -x).Reverse()];

    public virtual Paint Asphalt => new(0x444348, Rough: .7f, Pattern: Pattern.Road);

    /// <summary>What is burning, in the measures of the whole loop.</summary>
    public abstract Blaze[] Blazes { get; }

    protected abstract Paint Soil { get; }

    /// <summary>The height of the ground. It repeats with the loop, and is level across the verges.</summary>
    public float Height(float x, float z) => MathF.Abs(x) <= Track.VergeEdge ? 0 : Relief(x, z);

    public Atmosphere Daylight()
    {
        Atmosphere air = Air();
        air.Visibility = Visibility;
        air.Clarity = Clarity;
        air.ShadowCenter = new Vector3(0, 0, 40);
        air.ShadowRadius = 65;
        return air;
    }

    public virtual void DescribeGround(Stretch stretch)
    {
        float[] rows = [.. Enumerable.Range(0, GroundRows + 1).Select(row => stretch.From + row * Track.PartLength / GroundRows)];
        stretch.Shape.Terrain(SoilOn(Side.Left), LeftColumns, rows, Height);
        stretch.Shape.Terrain(SoilOn(Side.Right), RightColumns, rows, Height);
    }

    /// <summary>What lines every part of the road alike, from z = 0 to the length of a part.</summary>
    public abstract void DescribeEdging(Shape s);

    public abstract void DescribeScenery(Stretch stretch);

    protected abstract Atmosphere Air();

    protected abstract float Relief(float x, float z);

    protected virtual Paint SoilOn(Side side) => Soil;

    /// <summary>Rolling ground in 0..1, with this many humps along the loop.</summary>
    protected static float Humps(float x, float z, int count, int seed) =>
        Noise.Fractal(x / Track.LoopLength, z / Track.LoopLength, count, 3, seed);

    /// <summary>Rises smoothly from 0 to 1 between two distances from the centre line.</summary>
    protected static float Ramp(float x, float near, float far)
    {
        float t = Math.Clamp((MathF.Abs(x) - near) / (far - near), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
