namespace Vavire.Engine;

/// <summary>
/// A flat rigid body on a frictionless axle, with a moment of inertia of 1. It turns the <see cref="Pivot"/> on its node.
/// </summary>
public sealed class SpinBody : Component
{
    Pivot pivot = null!;
    float torque;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <inheritdoc cref="Pivot.Angle"/>
    public float Angle
    {
        get => pivot.Angle;
        set => pivot.Angle = value;
    }

    /// <summary>Acts throughout the next fixed step.</summary>
    public void AddTorque(float added) => torque += added;

    private protected override void OnAttach() => pivot = Node.Get<Pivot>() ?? Node.Add<Pivot>();

    protected override void OnFixedUpdate()
    {
        AngularVelocity += torque * Time.FixedStep * Maths.RadiansToDegrees;
        torque = 0;
        if (AngularVelocity != 0)
        {
            Angle += AngularVelocity * Time.FixedStep;
        }
    }
}
