namespace Vavire.Game;

/// <summary>
/// The prize wheel itself: it follows a drag, spins on from a quick release, and reports where it stops.
/// Its screen steps it. Angles are clockwise as the player sees them.
/// </summary>
public partial class RotateTable : Component
{
    const float PEG_SPACING = 9;
    const int PEG_COUNT = 40;
    const float POINTER_SWING = 12;
    const float SPARKS_ABOVE_SPEED = 100;

    /// <summary>The camera that the wheel stands in front of; the main one when none is given.</summary>
    public Camera? viewCamera;

    /// <summary>The part that turns, about its up axis.</summary>
    public Node tableHolder = null!;
    public Node point = null!;
    public ParticleEmitter particleSpark = null!;

    public RotateEndEvent? rotateStartEvent;
    public RotateEndEvent? rotateEndEvent;

    public State state;

    /// <summary>Degrees a second.</summary>
    public float speed;

    /// <summary>Which way the wheel last moved: 1 or -1.</summary>
    int sign = 1;
    float angle;

    public delegate void RotateEndEvent(float angle);

    public enum State { STOP = 0, HAND_HOLDING = 1, ROTATING = 2 }

    public void update()
    {
        if (!Enabled)
        {
            return;
        }

        float preAngle = angle;
        if (state == State.ROTATING)
        {
            spin(Time.Delta);
        }
        else
        {
            followHand();
        }

        updateSparks(MathF.Abs(Maths.DeltaAngle(preAngle, angle)));
        if (state != State.STOP)
        {
            updatePointer();
        }
    }

    public void setEnabled(bool isEnable)
    {
        Enabled = isEnable;
        if (!isEnable)
        {
            particleSpark.Stop();
        }
    }

    public void setAngle(float newAngle)
    {
        angle = Maths.Repeat(newAngle, 360);
        tableHolder.LocalAngles = new Vector3(0, angle, 0);
    }

    public void setState(State newState) => state = newState;

    /// <summary>Where a curve-timed spin will stop: midway between two pegs, so never on the edge of a segment.</summary>
    public virtual float getWantedDestination() => PEG_SPACING * Chance.Range(0, PEG_COUNT);

    protected override void OnEnable()
    {
        state = State.STOP;
        if ((viewCamera ?? Camera.Main) is { } camera)
        {
            Node.Position = camera.Node.ToWorld(Vector3.UnitZ);
            Node.Rotation = camera.Node.Rotation * Rotations.Euler(90, 180, 0);
            sceenCenter = camera.WorldToScreen(tableHolder.Position).AsVector2();
        }
    }

    void updateSparks(float turned)
    {
        bool isFast = state switch
        {
            State.ROTATING => turned > SPARKS_ABOVE_SPEED * Time.Delta,
            State.HAND_HOLDING => flickSpeedQueue.getSpeed() > SPARKS_ABOVE_SPEED,
            _ => false,
        };
        if (!isFast)
        {
            particleSpark.Stop();
        }
        else if (!particleSpark.IsPlaying)
        {
            particleSpark.Play();
        }
    }

    /// <summary>Each passing peg pushes the pointer aside.</summary>
    void updatePointer()
    {
        const float HALF_SPACING = PEG_SPACING / 2;
        float fromRest = Maths.PingPong(angle, HALF_SPACING);
        float push = MathF.Max(2 * fromRest - HALF_SPACING, 0) / HALF_SPACING;
        point.LocalAngles = new Vector3(0, -sign * POINTER_SWING * push, 0);
    }
}
