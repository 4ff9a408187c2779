namespace Vavire.Content;

/// <summary>A vehicle's drawing, and the places on it that matter to the game, all in the drawing's own measures.</summary>
internal sealed class VehicleDesign
{
    const double ShadeReach = .55;

    /// <summary>Rams, spikes and aerials reach this far past the body's size.</summary>
    static readonly Vector3 Overhang = new(.7f, 1.1f, 2.2f);

    public VehicleDesign(string name, P3 size, float scale, Axle[] axles, Action<Shape> body)
    {
        Name = name;
        Size = size;
        Scale = scale;
        Axles = axles;
        Bounds bounds = Model.Standing((size.V + Overhang) * scale);
        Body = new Model(name, s => s.At(default, () => Describe(s), scale: scale), bounds, ShadeReach);

        void Describe(Shape s)
        {
            body(s);
            Array.ForEach(axles, axle => axle.DescribeBeam(s));
        }
    }

    public string Name { get; }

    public P3 Size { get; }

    /// <summary>Fits the drawing to the road.</summary>
    public float Scale { get; }

    /// <summary>Front first.</summary>
    public Axle[] Axles { get; }

    public Model Body { get; }

    public required P3 WeaponMount { get; init; }

    /// <summary>The right one of a pair of tail pipes.</summary>
    public required P3 ExhaustTip { get; init; }

    /// <summary>Just ahead of the right headlamp.</summary>
    public required P3 Headlamp { get; init; }

    /// <summary>Just behind the right tail lamp.</summary>
    public required P3 TailLamp { get; init; }

    /// <summary>The (x, y) of the line along the right flank that riders grip.</summary>
    public required P2 HandRail { get; init; }
}
