namespace Vavire.Content;

/// <summary>
/// A thing that blocks the road. Its renderer's bounds are its <see cref="Size"/>, which the rules take as its footprint.
/// </summary>
public sealed class Obstacle
{
    internal Obstacle(string name, P3 size, Action<Shape> describe)
    {
        Size = size.V;
        Model = new Model(name, describe, Model.Standing(size), shadeReach: .6);
    }

    public Vector3 Size { get; }

    public Model Model { get; }
}
