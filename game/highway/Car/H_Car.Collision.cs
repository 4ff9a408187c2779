namespace Vavire.Game;

/// <summary>How the car met a block: head-on, or grazing it and being pushed to the left or to the right.</summary>
public enum CarCollsionType
{
    MIDDLE = 0,
    LEFT = 1,
    RIGHT = 2,
}

// Grazing road blocks and crashing into them.
public sealed partial class H_Car
{
    public const string GRAZE_LEFT_BIG_CLIP = "H_car_collision_in_left_big";
    public const string GRAZE_LEFT_LITTLE_CLIP = "H_car_collision_in_left_little";
    public const string GRAZE_RIGHT_BIG_CLIP = "H_car_collision_in_right_big";
    public const string GRAZE_RIGHT_LITTLE_CLIP = "H_car_collision_in_right_little";

    /// <summary>A contact is head-on only when the block reaches this far past the car's middle on both sides.</summary>
    public const float HEAD_ON_REACH = 0.8f;

    const float BIG_GRAZE_DEPTH = 0.5f;
    const float SAME_BLOCK_TIME = 2;
    const float CRASH_HINT_DELAY = 0.3f;

    /// <summary>The impulse on a block for each unit of the car's mass, at cruising speed.</summary>
    const float KNOCK_SPEED = 10;

    public BoxCollider boxCollider = null!;
    public ClipPlayer springAnimation = null!;
    public float mass = 1;

    /// <summary>A graze is pushing the car aside, and steering is not sampled meanwhile.</summary>
    public bool isCollisioning;
    public CarCollsionType collisionType;
    public H_RoadBlock? blockCollsionCar;
    public Collider? preCollideCollider;

    /// <summary>Raised at every contact with a block, for the sparks and the smoke.</summary>
    public event Action<CarCollsionType>? onBlockContact;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasArrived || hasDie || other.Node.Layer != H_Layers.roadBlock || other == preCollideCollider)
        {
            return;
        }

        preCollideCollider = other;
        CancelDelayed(delaySetCurrentColliderNull);
        After(SAME_BLOCK_TIME, delaySetCurrentColliderNull);
        if (isCollisioning)
        {
            endGraze();
        }

        isCollisioning = true;
        float depth = calcCollisionType(other);
        if (collisionType == CarCollsionType.MIDDLE)
        {
            crash(other.Node.GetInParents<H_RoadBlock>());
        }
        else
        {
            graze(isBig: depth > BIG_GRAZE_DEPTH);
        }

        onBlockContact?.Invoke(collisionType);
    }

    /// <summary>Sets <see cref="collisionType"/>, and returns the contact's depth: 0 at the flank, 1 at the middle.</summary>
    public float calcCollisionType(Collider other)
    {
        var bounds = other.Bounds;
        float leftEdge = Node.ToLocal(bounds.Min).X;
        float rightEdge = Node.ToLocal(bounds.Min + new Vector3(bounds.Size.X, 0, 0)).X;
        float nearest = Math.Min(leftEdge, rightEdge);
        float farthest = Math.Max(leftEdge, rightEdge);

        (collisionType, float clearance) = (nearest, farthest) switch
        {
            ( > -HEAD_ON_REACH, _) => (CarCollsionType.LEFT, nearest),
            (_, < HEAD_ON_REACH) => (CarCollsionType.RIGHT, -farthest),
            _ => (CarCollsionType.MIDDLE, 0),
        };
        return 1 - Maths.Clamp01(clearance / (boxCollider.Size.X / 2));
    }

    public void delaySetCurrentColliderNull() => preCollideCollider = null;

    public void delayInvokeOnCollide()
    {
        if (GameData.hasPassHighwayTutorial && !H_GameStateController.instance.hasOver)
        {
            TutorialController.instance.onHighwayCarCollide();
        }
    }

    void graze(bool isBig)
    {
        var (big, little) = collisionType == CarCollsionType.LEFT
            ? (GRAZE_LEFT_BIG_CLIP, GRAZE_LEFT_LITTLE_CLIP)
            : (GRAZE_RIGHT_BIG_CLIP, GRAZE_RIGHT_LITTLE_CLIP);
        springAnimation.Play(isBig ? big : little);
        AudioController.instance.play(AudioType.CAR_RUB);
    }

    /// <summary>The root takes over the place and heading that the graze left, and steering goes on from there.</summary>
    void endGraze()
    {
        isCollisioning = false;
        springAnimation.Stop();
        float yaw = MathHelper.getFixedAngle(carSpring.Angles.Y);
        carRoot.Position = carRoot.Position with { X = roadX };
        carRoot.Rotation = Rotations.Euler(0, yaw, 0);
        carSpring.LocalPosition = Vector3.Zero;
        carSpring.LocalRotation = Quaternion.Identity;

        currentSteerFactor = steerCurve.getFirstTimeByValue(Math.Clamp(yaw / turnAngle, -1, 1));
        steerFactorQueue.setSmoothVaule(currentSteerFactor);
    }

    void crash(H_RoadBlock? block)
    {
        isHighSpeed = false;
        if (!isTutorialRun)
        {
            healthCollision--;
        }

        blockCollsionCar = block;
        block?.setToRigidbody();
        block?.body.AddImpulse(carRoot.Forward * (KNOCK_SPEED * speed / normalSpeed * mass), carRoot.Position);

        if (healthCollision <= 0)
        {
            stateMachine.changeState(H_CarStateDie.getInstance());
        }
        else
        {
            H_CameraController.instance.playCrash();
            setSpeedZero();
            After(CRASH_HINT_DELAY, delayInvokeOnCollide);
            AudioController.instance.play(AudioType.CAR_COLLISION);
        }

        H_TaskSystem.instance.onCarCollide();
        hud.refreshHealthProgress(healthCollision, originHealthCollsion);
        collideThrowZombies();
    }
}
