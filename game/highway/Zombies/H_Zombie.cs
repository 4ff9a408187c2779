namespace Vavire.Game;

/// <summary>A highway zombie. An attacker waits by the road to leap onto the car; a bonus zombie only stands there.</summary>
public sealed partial class H_Zombie : H_MovableObject
{
    /// <summary>It must be this far out on its own side of the car to jump.</summary>
    const float LEAST_JUMP_WIDTH = 1.5f;

    /// <summary>How much nearer than the start of its catch range it can still jump.</summary>
    const float LATE_JUMP_MARGIN = 5;

    /// <summary>A state that lasts as long as its clip leaves this early, so that the next clip can blend in.</summary>
    const float CLIP_END_MARGIN = 0.1f;

    public int type;
    public H_ZombieAnimation animCtrl = null!;
    public Renderer skinRenders = null!;
    public Material[] mats = [];
    public ParticleEmitter? bloodParticle;
    public Node? attackHint;
    public float jumpSpeed;
    public Vector2 zOffsetCatchCarRange = new(20, 30);
    public float distanceToEvent = 30;

    public int property_health = 2;
    public float shakePowerStep = 0.5f;
    public float probabilityBonus = 0.5f;
    public float[] bonusProbabilityList = DefaultLoot.zombieChances;
    public Vector2[] bonusCountRangeList = DefaultLoot.countRanges;

    public readonly StateMachine<H_Zombie> stateMachine;
    public readonly Regulator timeRegulator = new(1);
    public bool isBonusZombie;
    public bool isInLeft;
    public int healthFlag;
    public bool hasDie;
    public float shakePowerTotal;
    public bool isShakeOver;

    public Node carTransform = null!;
    public bool willJump = true;
    public float zOffsetCatchCar;
    public Node? jumpTarget;
    public Vector3 jumpStartPos;
    public Vector3 direction;
    public float jumpFlyTime;

    /// <summary>False only for a zombie thrown off at the finish, which counts for nothing.</summary>
    public bool isSpeedUpThrow = true;
    public Vector3 targetThrowPos;
    public Quaternion targetThrowRotation;

    bool hasEnterDistance;

    public H_Zombie() => stateMachine = new StateMachine<H_Zombie>(this);

    public bool isHanging => jumpTarget is not null && Node.Parent == jumpTarget;

    /// <summary>On its feet on the road, with no thought of the car yet.</summary>
    public bool isStanding => stateMachine.currentState is H_ZombieStateStand or H_ZombieStateBonusIdle;

    public bool isClipEnding => stateMachine.timeInState > animCtrl.getCurrentLength() - CLIP_END_MARGIN;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Node.IsActive)
        {
            return;
        }

        stateMachine.update(Time.Delta);
        if (!hasEnterDistance && Node.Position.Z < distanceToEvent)
        {
            hasEnterDistance = true;
            if (isBonusZombie && !hasDie)
            {
                TutorialController.instance.onHighwayAppearBonusZombie(Node);
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasDie)
        {
            return;
        }

        if (other.Node.Layer == H_Layers.roadBlock && isHanging && stateMachine.currentState is not H_ZombieStateRub)
        {
            onRub();
        }
        else if (other.Node.Layer == H_Layers.car && isStanding)
        {
            stateMachine.changeState(H_ZombieStateCollisionCar.getInstance());
        }
    }

    public void setPos(Vector3 pos) => Node.Position = pos;

    public void moveToHeight(float height, float share) =>
        setPos(Node.Position with { Y = Maths.Lerp(Node.Position.Y, height, share) });

    public void startTimer(float seconds)
    {
        timeRegulator.setTimePeriod(seconds);
        timeRegulator.reset();
    }

    /// <summary>Begins a new life, where the creator has placed it.</summary>
    public void reset()
    {
        if (GameController.isPropertyGetFromDataStore)
        {
            readProperties();
        }

        carTransform = H_Car.instance.carRoot;
        willJump = !isBonusZombie;
        jumpTarget = null;
        isMoving = true;
        speed = 0;
        shakePowerTotal = 0;
        healthFlag = property_health;
        hasDie = false;
        hasEnterDistance = false;
        isSpeedUpThrow = true;
        zOffsetCatchCar = Chance.Range(zOffsetCatchCarRange.X, zOffsetCatchCarRange.Y);

        fixFaceDirection();
        resetLook();
        stateMachine.initState(isBonusZombie ? H_ZombieStateBonusIdle.getInstance() : H_ZombieStateStand.getInstance());
    }

    public void fixFaceDirection()
    {
        float towardsRoad = isInLeft ? 90 : -90;
        Node.Rotation = Rotations.Euler(0, isBonusZombie ? Chance.Range(0f, 360f) : towardsRoad, 0);
    }

    public bool canJumpCatch()
    {
        var offset = Node.Position - carTransform.Position;
        return !H_Car.instance.isHighSpeed
            && offset.Z >= zOffsetCatchCarRange.X - LATE_JUMP_MARGIN
            && offset.Z < zOffsetCatchCar
            && (isInLeft ? -offset.X : offset.X) >= LEAST_JUMP_WIDTH;
    }

    /// <summary>Jumps if the car is within reach, and tells whether it was. With no room on the car it gives up for good.</summary>
    public bool tryJump()
    {
        if (!willJump || !canJumpCatch())
        {
            return false;
        }

        jumpTarget = H_Car.instance.getZombieHang(isInLeft, this);
        willJump = jumpTarget is not null;
        if (willJump)
        {
            stateMachine.changeState(H_ZombieStateJump.getInstance());
        }

        return true;
    }

    public void doShake()
    {
        if (stateMachine.currentState is H_ZombieStateCatchIdle)
        {
            stateMachine.changeState(H_ZombieStateShake.getInstance());
        }
    }

    public void onShoot(int damage)
    {
        if (hasDie)
        {
            return;
        }

        if (hurt(damage))
        {
            stateMachine.changeState(H_ZombieStateOnShootDie.getInstance());
        }
        else if (stateMachine.currentState is H_ZombieStateStand or H_ZombieStateBonusIdle)
        {
            stateMachine.changeState(H_ZombieStateOnShoot.getInstance());
        }

        AudioController.instance.play(AudioType.ZOMBIE_HIT);
    }

    public void onThrow(bool isSpeedUpThrow)
    {
        this.isSpeedUpThrow = isSpeedUpThrow;
        if (!hasDie)
        {
            stateMachine.changeState(H_ZombieStateThrowDie.getInstance());
        }
    }

    public void onCarCollideThrow()
    {
        if (!hasDie)
        {
            stateMachine.changeState(H_ZombieStateCarCollideThrowDie.getInstance());
        }
    }

    /// <summary>Gives up its hang point, whether it had got there or only reserved it, and belongs to the road again.</summary>
    public void leaveCar()
    {
        H_Car.instance.detachZombieFromHang(this);
        jumpTarget = null;
        if (Node.Parent != H_ZombieCreator.instance.Node)
        {
            Node.SetParent(H_ZombieCreator.instance.Node);
        }
    }

    public void recycleZombie() => H_ZombieCreator.instance.recycle(this);

    public override void onMoveOver() => recycleZombie();

    void onRub()
    {
        if (hurt(H_Car.instance.property_damage))
        {
            stateMachine.changeState(H_ZombieStateRubDie.getInstance());
            return;
        }

        stateMachine.changeState(H_ZombieStateRub.getInstance());
        AudioController.instance.play(AudioType.ZOMBIE_HIT);
    }

    /// <summary>Tells whether that was the last of its health.</summary>
    bool hurt(int damage)
    {
        healthFlag -= damage;
        updateHealthView();
        return healthFlag <= 0;
    }

    void readProperties()
    {
        var run = H_GameStateController.instance;
        var property = run.isEndless ? H_Data.getZombieProperty(type, run.endlessStage) : H_Data.getZombieProperty(type);
        property_health = property.health;
        shakePowerStep = property.shakePowerStep;
        probabilityBonus = property.probabilityBonus;
        bonusProbabilityList = property.bonusProbabilityList;
        bonusCountRangeList = property.bonusCountRangeList;
    }
}
