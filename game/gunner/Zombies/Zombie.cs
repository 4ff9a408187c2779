namespace Vavire.Game;

/// <summary>
/// The enemy of the gunner mode. It walks its lane to the car at the origin, and there beats on it or blows itself up. Its states
/// are shared by all zombies, so whatever they need to remember is kept here.
/// </summary>
public partial class Zombie : CollideObject
{
    public const float BOSS_STEP_PERIOD = 1.4f;
    public const float selfExplodeTime = 2f;

    const float HINT_DISTANCE = 15f;
    const float TURN_RATE = 5f;
    const float FACE_CAR_TIME = 1f;

    /// <summary>The tint of a calm zombie.</summary>
    public static readonly Color originColor = Color.Bytes(100, 100, 100);

    static readonly Color dayAngryColor = new(0.5f, 0, 0);
    static readonly Color nightAngryColor = Color.Green;

    public readonly Regulator timeRegulator = new(1f);

    /// <summary>Times a giant's footsteps.</summary>
    public readonly Regulator timeRegulator2 = new(BOSS_STEP_PERIOD);
    public readonly PathHelper pathHelper = new();

    // The body.
    public ZombieAnimation zombieAnim = null!;
    public Renderer zombieRender = null!;
    public ZombieVisible zombieVisible = null!;
    public GranuleHide granuleHide = null!;
    public Material[] mats = [];
    public ClipPlayer? animRunHint;
    public float healthProgressYOffset = 2f;
    public float bodyWidth = 0.5f;
    public float bodyHeight = 1.8f;
    public bool isBonusZombie;

    /// <summary>Hits above this node are head hits. Scaling it to zero takes the head off.</summary>
    public Node headPoint = null!;

    // Its numbers, from the zombie table.
    public int property_health = 1;
    public float property_speed = 1;
    public float property_dps = 1;
    public float property_attackRate = 1;
    public float probabilityBonus = 0.5f;
    public float[] bonusProbabilityList = DefaultLoot.zombieChances;
    public Vector2[] bonusCountRangeList = DefaultLoot.countRanges;

    // Its way to the car.
    public ZombieCreator creator = null!;
    public int inCarPosIndex;
    public float speed;
    public Vector3 direction;
    public float turnFlag;
    public float startCheckOccupyDistanceSqrt = 100;
    public bool isOccupyCarPos;
    public bool hasArriveCar;
    public bool hasFinnalFixedDirection;
    public bool hasWarning;

    // Its temper.
    public Color startColor;
    public bool willSelfExplode;
    public bool hasStartSelfExplode;
    public float selfExplodeTimeFlag;

    bool hasDistanceHint;
    bool hasStartCheckOccupy;

    public StateMachine<Zombie> stateMachine { get; private set; } = null!;

    /// <summary>Where the rules take it to be. The body is only moved there while that could matter.</summary>
    public Vector3 zombieTmpPos { get; private set; }

    public Color angryColor { get; private set; } = Color.Red;

    public bool atLookRange { get; private set; }

    public bool isVisible => zombieVisible.isVisible;

    public float sqrDistanceToCar => zombieTmpPos.LengthSquared();

    /// <summary>The side of the car that it comes from. A bonus zombie has none.</summary>
    public CarDirection side => creator.toCarDirection;

    public bool isSmall => type == ObjectType.ZOMBIE_L1 || isBonusZombie;

    public bool isGiant => type == ObjectType.ZOMBIE_L3;

    public Color tint
    {
        get => zombieRender.SharedMaterial.Color;
        set => zombieRender.Material.Color = value;
    }

    public static bool isCanLook(Vector3 pos)
    {
        var forward = CameraController.instance.Node.Forward;
        return pos.X * forward.X + pos.Z * forward.Z > 0;
    }

    public override void init()
    {
        updateProperty();
        stateMachine = new(this);
        if (mats.Length == 0)
        {
            mats = [zombieRender.SharedMaterial];
        }
    }

    public override void reset()
    {
        var match = GameStateController.instance;
        if (match.isEndless)
        {
            updateProperty();
        }

        restoreBody();
        healthFlag = property_health;
        hasDead = isSelfExplode = hasAngry = willSelfExplode = hasStartSelfExplode = false;
        hasWarning = hasDistanceHint = hasStartCheckOccupy = isOccupyCarPos = hasArriveCar = hasFinnalFixedDirection = false;
        zombieTmpPos = Node.Position;
        angryColor = match.isNightMode ? nightAngryColor : dayAngryColor;
        timeRegulator2.setTimePeriod(BOSS_STEP_PERIOD);
        if (isBonusZombie)
        {
            stateMachine.initState(ZombieStateBonusIdle.getInstance());
        }
        else
        {
            EventManager.handleZombieBirthEvent(this);
        }
    }

    public override void onDestroy() => healthProgress.hide();

    public Vector3 getPos() => zombieTmpPos;

    /// <summary>Sends it on its way from where it stands.</summary>
    public void setPath(Vector3[] path)
    {
        zombieTmpPos = Node.Position;
        pathHelper.setPath(path, zombieTmpPos);
        stateMachine.initState(ZombieStateWalk.getInstance());
    }

    public void updateProperty()
    {
        if (!GameController.isPropertyGetFromDataStore)
        {
            return;
        }

        var match = GameStateController.instance;
        int kind = (int)(isBonusZombie ? ObjectType.ZOMBIE_L1 : type);
        var row = match.isEndless
            ? PropertyData.getZombieProperty(kind, type2, match.endlessStage)
            : PropertyData.getZombieProperty(kind, type2);
        property_health = row.health;
        property_speed = row.speed;
        property_dps = row.dps;
        probabilityBonus = row.probabilityBonus;
        bonusProbabilityList = row.bonusProbabilityList;
        bonusCountRangeList = row.bonusCountRangeList;
    }

    /// <summary>Lights the fuse of a zombie that has lost its place. One that is still on its way does so on arrival.</summary>
    public void startSelfExplode()
    {
        if (!hasDead && hasArriveCar && !stateMachine.isInState(ZombieStateSelfExplode.getInstance()))
        {
            stateMachine.changeState(ZombieStateSelfExplode.getInstance());
        }
    }

    public void headForTarget() => direction = (pathHelper.targetPos - zombieTmpPos).Normalized();

    public void turnTowards(Vector3 facing, float deltaTime) =>
        Node.Rotation = Quaternion.Lerp(Node.Rotation, Rotations.Look(facing), Maths.Clamp01(deltaTime * TURN_RATE));

    /// <summary>Turns to the car during its first second there.</summary>
    public void faceCar(float timeAtCar, float deltaTime)
    {
        hasFinnalFixedDirection |= timeAtCar >= FACE_CAR_TIME;
        if (!hasFinnalFixedDirection)
        {
            turnTowards(creator.finnalFaceDirection, deltaTime);
        }
    }

    protected override void OnUpdate()
    {
        stateMachine.update(Time.Delta);
        if (isBonusZombie)
        {
            return;
        }

        zombieTmpPos += direction * (speed * Time.Delta);
        atLookRange = isCanLook(zombieTmpPos);

        // Behind the view only a mine can meet the body.
        if (atLookRange || LandmineSetter.instance.hasMinesOut)
        {
            Node.Position = zombieTmpPos;
        }

        if (!hasDead)
        {
            closeIn();
        }
    }

    protected override void OnDestroy() => onDestroy();

    /// <summary>Undoes whatever the last life left on the body: a lost head, a burn, a dissolve.</summary>
    void restoreBody()
    {
        animRunHint?.Node.SetActive(false);
        headPoint.LocalScale = Vector3.One;
        granuleHide.Enabled = false;
        lastBurnTime = float.MinValue;
        zombieRender.SharedMaterial = mats[Chance.Range(0, mats.Length)];
        zombieRender.SharedMaterial.Color = originColor;
        enableCollider();
        zombieAnim.reset();
    }

    void closeIn()
    {
        if (!hasDistanceHint && sqrDistanceToCar < HINT_DISTANCE * HINT_DISTANCE)
        {
            hasDistanceHint = true;
            TutorialController.instance.onGunnerZombieNear(this);
        }

        if (!hasStartCheckOccupy)
        {
            hasStartCheckOccupy = sqrDistanceToCar < startCheckOccupyDistanceSqrt;
        }
        else if (!isOccupyCarPos && !willSelfExplode)
        {
            isOccupyCarPos = creator.inCarPosHelper.canOccupyPos(this);
        }
    }
}
