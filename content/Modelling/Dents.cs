namespace Vavire.Content;

/// <summary>Noise that pushes corners about. What touches the ground stays where it is.</summary>
internal sealed class Dents(float depth, float groundHeight)
{
    public void Push(Span<Corner> corners)
    {
        foreach (ref Corner corner in corners)
        {
            Vector3 at = corner.Position;
            Vector3 push = new Vector3(Noise.Solid(at, 1), Noise.Solid(at, 2), Noise.Solid(at, 3)) - new Vector3(.5f);
            corner = corner with { Position = at + push * depth * Math.Clamp(at.Y - groundHeight, 0, 1) };
        }
    }
}
