using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Simulated = Jitter2.Dynamics.RigidBody;

namespace Vavire.Engine;

/// <summary>
/// Lets the fixed steps move a node. Colliders do not stop it: it flies freely, or with a <see cref="Hull"/> tumbles on
/// the ground at height 0. The rules may still move the node between steps.
/// </summary>
public sealed class RigidBody : Component
{
    const float GroundSize = 2000, GroundDepth = 20;

    static readonly Lazy<World> world = new(CreateWorld);
    static readonly List<RigidBody> running = [];

    Simulated? body;
    bool isKinematic;

    public float Mass { get; set; } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>The box, in the node's space, that bounces on the ground and about whose centre the body spins.</summary>
    public Bounds? Hull { get; set; }

    /// <summary>A kinematic body is moved by the rules alone; making it so takes its speed away.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
            {
                Halt();
            }
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    Vector3 CentreOfMass => Node.ToWorld(Hull?.Center ?? Vector3.Zero);

    public void AddImpulse(Vector3 impulse) => AddImpulse(impulse, CentreOfMass);

    /// <summary>A knock at a point of the world, which also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (isKinematic)
        {
            return;
        }

        HandOver().ApplyImpulse(impulse, point);
        (Velocity, AngularVelocity) = (body!.Velocity, body.AngularVelocity);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Halt();
    }

    protected override void OnDestroy() => LeaveWorld();

    internal static void StepAll()
    {
        bool anyMoves = false;
        foreach (var rigid in running)
        {
            if (rigid.isKinematic)
            {
                continue;
            }

            rigid.HandOver();
            anyMoves = true;
        }
        if (!anyMoves)
        {
            return;
        }

        world.Value.Gravity = Physics.Gravity;
        world.Value.Step(Time.FixedStep, multiThread: false);
        foreach (var rigid in running)
        {
            if (!rigid.isKinematic)
            {
                rigid.TakeBack();
            }
        }
    }

    static World CreateWorld()
    {
        var created = new World { SolveMode = SolveMode.Deterministic };
        var ground = created.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize, GroundDepth, GroundSize));
        ground.Position = new JVector(0, -GroundDepth / 2, 0);
        ground.MotionType = MotionType.Static;
        return created;
    }

    Simulated HandOver()
    {
        body ??= EnterWorld();
        (body.Position, body.Orientation) = (CentreOfMass, Node.Rotation);
        (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);
        body.AffectedByGravity = UsesGravity;
        body.SetActivationState(true);
        return body;
    }

    void TakeBack()
    {
        (Velocity, AngularVelocity) = (body!.Velocity, body.AngularVelocity);
        if (AngularVelocity != Vector3.Zero)
        {
            Node.Rotation = body.Orientation;
        }

        Node.Position += (Vector3)body.Position - CentreOfMass;
    }

    Simulated EnterWorld()
    {
        var created = world.Value.CreateRigidBody();
        if (Hull is { } hull)
        {
            created.AddShape(new BoxShape(Vector3.Abs(hull.Size * Node.Scale)));
            created.SetMassInertia(Mass);
        }
        else
        {
            created.SetMassInertia(JSymmetricMatrix.Identity * Mass, Mass);
            created.Damping = (0, 0);
        }
        return created;
    }

    // A body with no hull is in nobody's way, and stays in the world so that firing a bullet allocates nothing.
    void Halt()
    {
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        if (Hull is not null)
        {
            LeaveWorld();
        }
        else if (body is not null)
        {
            (body.Velocity, body.AngularVelocity, body.AffectedByGravity) = (JVector.Zero, JVector.Zero, false);
        }
    }

    void LeaveWorld()
    {
        if (body is not null)
        {
            world.Value.Remove(body);
        }

        body = null;
    }
}
