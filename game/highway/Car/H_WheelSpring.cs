namespace Vavire.Game;

/// <summary>Keeps a wheel on the road while the body rocks, until it hangs as low as its spring allows.</summary>
public sealed class H_WheelSpring : Component
{
    public Node wheel = null!;
    public float maxOffset = 0.15f;

    /// <summary>The hub's height when the wheel rests on the road.</summary>
    public float wheelRadius;

    protected override void OnStart() => wheelRadius = wheel.Position.Y;

    protected override void OnUpdate()
    {
        var position = wheel.Position;
        if (position.Y < wheelRadius || wheel.LocalPosition.Y > -maxOffset)
        {
            wheel.Position = position with { Y = wheelRadius };
            wheel.LocalPosition = new Vector3(0, Math.Max(wheel.LocalPosition.Y, -maxOffset), 0);
        }
    }
}
