namespace Vavire.Game;

/// <summary>
/// The player's vehicle. It stays at the origin and moves only sideways: the world streams past at <see cref="speed_Z"/>.
/// Its nodes nest as root (place and yaw), spring (grazes), shake helper (tilt about a side), holder, the car itself.
/// </summary>
public sealed partial class H_Car : MonoInstance<H_Car>, ISelfDriving
{
    const float SPEED_UP_TIME = 1;

    /// <summary>A burst is always at least this much faster than cruising.</summary>
    const float LEAST_SPEED_UP_GAIN = 5;

    /// <summary>The share of the nitro's acceleration with which the car pulls away.</summary>
    const float PULL_AWAY_FACTOR = 0.1f;
    const float WHEEL_DEGREES_PER_METRE = 100;

    public static float speed;

    /// <summary>The part of <see cref="speed"/> that runs along the road.</summary>
    public static float speed_Z;

    public Node carRoot = null!;
    public Node carSpring = null!;
    public Node shakeHelper = null!;
    public Node carHolder = null!;
    public Node carBody = null!;
    public H_CarAnimation animCtrl = null!;
    public Node[] forwardWheels = [];
    public Node[] backWheels = [];
    public ParticleEmitter[] trailGasList = [];

    public StateMachine<H_Car> stateMachine = null!;

    /// <summary>What the shared states of the machine keep for this car.</summary>
    public readonly H_CarStateRaiseUp.Data raiseUp = new();
    public readonly H_CarStateRaiseDown.Data raiseDown = new();
    public readonly H_CarStateArrive.Data arrival = new();
    public bool hasDie;
    public bool hasArrived;

    public float normalSpeed;
    public float oringinMaxSpeed = 70;
    public float maxSpeed = 70;
    public float speedFactor = 1;
    public float acceleration = 200;
    public float deceleration = 20;
    public bool hasSpeedUpToNormal;

    public bool isHighSpeed;
    public float timeFlagHighSpeed;
    public int property_speedUpAmounts = 2;
    public int currentSpeedUp;

    /// <summary>The head-on crashes that the car can still take.</summary>
    public int healthCollision = 2;
    public int originHealthCollsion;
    public float property_weight = 1;

    /// <summary>What one scrape against a block takes from a hanging zombie.</summary>
    public int property_damage = 1;

    float wheelSpin;

    static H_UIPlaying hud => H_UIPlaying.instance;

    IEnumerable<Node> ISelfDriving.wheels => [.. forwardWheels, .. backWheels];

    protected override void OnCreate()
    {
        base.OnCreate();
        stateMachine = new StateMachine<H_Car>(this);
        foreach (var trail in trailGasList)
        {
            if (GameQuality.qualityLevel == QualityLevel.LOW)
            {
                trail.Node.SetActive(false);
            }
            else
            {
                trail.Play();
            }
        }

        // The car waits disabled under the prepare screen, and its numbers are wanted before it first runs.
        readProperties();
    }

    protected override void OnStart()
    {
        refreshSpeedUpView();
        refreshCtrl();
    }

    protected override void OnUpdate()
    {
        float deltaTime = Time.Delta;
        stateMachine.update(deltaTime);
        if (hasArrived)
        {
            steerFactorQueue.update(0, deltaTime);
            steering(steerFactorQueue.smoothValue);
            return;
        }

        if (hasDie)
        {
            return;
        }

        sampleSteering(deltaTime);
        drive(deltaTime);
        if (GameData.isHighwayButtonCtrl)
        {
            steerByButtons(deltaTime);
        }

        steering(steerFactorQueue.smoothValue);
        if (isUpdateShakeTurn)
        {
            updateShakeTurn(deltaTime);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        speed = 0;
        speed_Z = 0;
    }

    public void startDrive()
    {
        carBrakeFlag = 0;
        Enabled = true;
        stateMachine.initState(H_CarStateNormal.getInstance());
    }

    public void onArrive()
    {
        if (hasDie)
        {
            return;
        }

        hasArrived = true;
        stateMachine.changeState(H_CarStateArrive.getInstance());
        H_GameStateController.instance.onGameOver(true);
        throwZombies(leftZombies, isSpeedUpThrow: false);
        throwZombies(rightZombies, isSpeedUpThrow: false);
    }

    /// <summary>Makes a wreck a new car again, standing in the middle of the road.</summary>
    public void reset()
    {
        recycleHangedZombies();
        stateMachine.initState(H_CarStateNormal.getInstance());
        hasDie = false;
        hasArrived = false;
        isCollisioning = false;
        isHighSpeed = false;
        preCollideCollider = null;
        blockCollsionCar = null;
        setSpeedZero();
        resetCarTransform();
        resetSteering();
        addHealth(originHealthCollsion);
        addSpeedUp(property_speedUpAmounts);
    }

    public void resetCarTransform()
    {
        carRoot.Position = Vector3.Zero;
        carRoot.Rotation = Quaternion.Identity;
        carSpring.LocalPosition = Vector3.Zero;
        carSpring.LocalRotation = Quaternion.Identity;
        middleRoll = 0;
        sideLift = 0;
        setWheelSpringState(isLeft: true, enabled: true);
        setWheelSpringState(isLeft: false, enabled: true);
    }

    public void setSpeedZero()
    {
        speed = 0;
        speed_Z = 0;
        hasSpeedUpToNormal = false;
        AudioController.instance.stop(AudioType.CAR_ENGINE);
    }

    public void setNormalSpeed(float newSpeed)
    {
        normalSpeed = speedFactor * newSpeed;
        if (normalSpeed > oringinMaxSpeed - LEAST_SPEED_UP_GAIN)
        {
            maxSpeed = Math.Max(maxSpeed, normalSpeed + LEAST_SPEED_UP_GAIN);
        }

        hasSpeedUpToNormal = false;
    }

    public bool canSpeedUp() => !isHighSpeed && !hasDie && !hasArrived;

    /// <summary>Burns one nitro charge, which the caller has seen to be there.</summary>
    public void speedUp()
    {
        if (!canSpeedUp())
        {
            return;
        }

        AudioController.instance.play(AudioType.CAR_SPEED_UP);
        addSpeedUp(-1);
        timeFlagHighSpeed = 0;
        isHighSpeed = true;
        throwZombies(leftZombies, isSpeedUpThrow: true);
        throwZombies(rightZombies, isSpeedUpThrow: true);
        H_CameraController.instance.playSpeedUp();
        H_TaskSystem.instance.onUseSpeedUp();
    }

    public void addSpeedUp(int count)
    {
        currentSpeedUp = Math.Min(property_speedUpAmounts, currentSpeedUp + count);
        refreshSpeedUpView();
    }

    public bool hasDamaged() => healthCollision < originHealthCollsion;

    public void addHealth(int health)
    {
        healthCollision = Math.Min(originHealthCollsion, healthCollision + health);
        hud.refreshHealthProgress(healthCollision, originHealthCollsion);
    }

    /// <summary>Each step stops at the speed it heads for, so that the frame rate makes no difference.</summary>
    public void updateSpeed(bool isSpeedUp)
    {
        float deltaTime = Time.Delta;
        hasSpeedUpToNormal |= speed >= normalSpeed;
        if (isSpeedUp)
        {
            speed = Math.Min(maxSpeed, speed + acceleration * deltaTime);
        }
        else if (hasSpeedUpToNormal)
        {
            speed = Math.Max(normalSpeed, speed - deceleration * deltaTime);
        }
        else
        {
            speed = Math.Min(normalSpeed, speed + PULL_AWAY_FACTOR * acceleration * deltaTime);
        }

        wheelSpin = Maths.Repeat(wheelSpin + speed * deltaTime * WHEEL_DEGREES_PER_METRE, 360);
    }

    void drive(float deltaTime)
    {
        updateSpeed(isHighSpeed);
        if (isHighSpeed)
        {
            timeFlagHighSpeed += deltaTime;
            isHighSpeed = timeFlagHighSpeed <= SPEED_UP_TIME;
        }

        if (!App.IsMobile && Input.IsHeld(Key.W))
        {
            updateSpeed(isSpeedUp: true);
        }
    }

    void readProperties()
    {
        if (GameController.isPropertyGetFromDataStore)
        {
            var property = GameController.getCurrentCarProperty();
            healthCollision = property.H_health;
            property_weight = property.H_weight;
            property_speedUpAmounts = property.speedUpAmounts;
            property_damage = property.H_damage;
        }

        originHealthCollsion = healthCollision;
        currentSpeedUp = property_speedUpAmounts;
        turnAngle = normalTurnAngle;
    }

    void refreshSpeedUpView() => hud.refreshSpeedUpAmounts(currentSpeedUp, property_speedUpAmounts);

    /// <summary>The first highway run can't be lost: crashes cost nothing and zombies can't turn the car over.</summary>
    static bool isTutorialRun =>
        !H_GameStateController.instance.isEndless && GameController.getCareerLevel() == 1 && !GameData.hasPassHighwayTutorial;
}
