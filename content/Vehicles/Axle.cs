using static Vavire.Content.Paints;

namespace Vavire.Content;

/// <summary>A pair of wheels, which are models of their own so that they can turn, and the beam between them.</summary>
internal sealed class Axle
{
    readonly double radius;

    /// <param name="z">How far forward it lies.</param>
    /// <param name="track">How far each wheel's middle is from the centre line.</param>
    /// <param name="radius">Of a wheel.</param>
    /// <param name="wheel">Describes a wheel of radius 1 whose face looks along +z.</param>
    public Axle(double z, double track, double radius, Action<Shape> wheel)
    {
        this.radius = radius;
        Hub = Outline.V(track, radius, z);
        var bounds = new Bounds(Vector3.Zero, new Vector3((float)radius * 2.1f));
        LeftWheel = new Model("Left wheel", s => s.At(default, () => wheel(s), yaw: -90, scale: radius), bounds);
        RightWheel = new Model("Right wheel", s => s.At(default, () => wheel(s), yaw: 90, scale: radius), bounds);
    }

    /// <summary>The middle of the right wheel.</summary>
    public Vector3 Hub { get; }

    public Model LeftWheel { get; }

    public Model RightWheel { get; }

    public void DescribeBeam(Shape s) => s.At((0, radius, Hub.Z), () =>
    {
        s.Rod(Iron, .07, (-Hub.X, 0, 0), (Hub.X, 0, 0), sides: 6);
        s.Lathe(Iron, 8, (-.2, 0), (-.12, .16), (.12, .16), (.2, 0));
        s.Mirror(() => s.Rod(Yellow, .055, (Hub.X - .32, 0, .14), (Hub.X - .4, radius * .8, .1), sides: 6));
    });
}
