namespace Vavire.Game;

/// <summary>Spins its node steadily about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DEGREES_PER_SECOND = 100f;

    Vector3 angles;

    protected override void OnStart() => angles = Node.Angles;

    protected override void OnUpdate()
    {
        angles.Y = Maths.Repeat(angles.Y + DEGREES_PER_SECOND * Time.Delta, 360);
        Node.Angles = angles;
    }
}
