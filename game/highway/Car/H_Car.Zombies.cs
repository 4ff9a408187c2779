namespace Vavire.Game;

/// <summary>The line about which the car tilts.</summary>
public enum CarPivotType
{
    MIDDLE = 0,
    LEFT = 1,
    RIGHT = 2,
}

// The zombies that hang on, and the tilt that their shaking gives the car.
public sealed partial class H_Car
{
    public const int HANGS_PER_SIDE = 2;

    /// <summary>A weaker shake only makes the body tremble.</summary>
    const float LEAST_RAISING_POWER = 0.1f;
    const float TUTORIAL_MAX_SHAKE_POWER = 0.6f;
    const float SHAKE_TURN_TIME = 2;

    public Node[] leftHangs = [];
    public Node[] rightHangs = [];
    public H_WheelSpring[] leftWheelSprings = [];
    public H_WheelSpring[] rightWheelSprings = [];

    /// <summary>Half the width and half the length of the part of the body that a jumping zombie can land on.</summary>
    public Vector2 rectSizeForZombie;
    public float shakePivotOffset;

    /// <summary>Who holds each hang point. A zombie takes its slot as it starts to jump.</summary>
    public readonly H_Zombie?[] leftZombies = new H_Zombie?[HANGS_PER_SIDE], rightZombies = new H_Zombie?[HANGS_PER_SIDE];

    public readonly Regulator timeRegulator = new(1);
    public float shakePower;
    public float angleSpeed;
    public bool isLeftRaise;
    public bool isUpdateShakeTurn = true;
    public float timeToShakeFlag;
    public bool isLeftTurn;

    /// <summary>The first part of a tilt, about the car's middle, in degrees. Positive lifts the right side.</summary>
    public float middleRoll
    {
        get => MathHelper.getFixedAngle(Node.LocalAngles.Z);
        set => Node.LocalRotation = Rotations.Euler(0, 0, value);
    }

    /// <summary>The rest of a tilt, about the wheels that stay on the road.</summary>
    public float sideLift
    {
        get => MathHelper.getFixedAngle(shakeHelper.LocalAngles.Z);
        set => shakeHelper.LocalRotation = Rotations.Euler(0, 0, value);
    }

    /// <summary>The sign of the angles of the present raise.</summary>
    public float raiseSign => isLeftRaise ? -1 : 1;

    public bool isPosInCar(Vector3 pos)
    {
        var local = carBody.ToLocal(pos);
        return MathF.Abs(local.X) < rectSizeForZombie.X && MathF.Abs(local.Z) < rectSizeForZombie.Y;
    }

    /// <summary>Reserves a hang point on that side for the zombie, if one is free.</summary>
    public Node? getZombieHang(bool isLeft, H_Zombie zombie) =>
        isLeft ? getRandomHang(leftZombies, leftHangs, zombie) : getRandomHang(rightZombies, rightHangs, zombie);

    public static Node? getRandomHang(H_Zombie?[] zombies, Node[] hangs, H_Zombie zombie)
    {
        int first = Chance.Range(0, zombies.Length);
        for (int i = 0; i < zombies.Length; i++)
        {
            int slot = (first + i) % zombies.Length;
            if (zombies[slot] is null)
            {
                zombies[slot] = zombie;
                return hangs[slot];
            }
        }

        return null;
    }

    public bool detachZombieFromHang(H_Zombie zombie) => vacate(leftZombies, zombie) || vacate(rightZombies, zombie);

    public int getHangedZombieCount() => countTaken(leftZombies) + countTaken(rightZombies);

    public bool isZombieHanged() => getHangedZombieCount() > 0;

    public Node? getHangedZombie() => (leftZombies[0] ?? leftZombies[1] ?? rightZombies[0] ?? rightZombies[1])?.Node;

    public void hideHangedZombiesProgress() => forEachHanged(static zombie => zombie.hideHealthProgress());

    public void collideThrowZombies() => forEachHanged(static zombie => zombie.onCarCollideThrow());

    public void recycleHangedZombies() => forEachHanged(static zombie => zombie.recycleZombie());

    public static void throwZombies(H_Zombie?[] zombies, bool isSpeedUpThrow)
    {
        foreach (var zombie in zombies)
        {
            zombie?.onThrow(isSpeedUpThrow);
        }
    }

    /// <summary>A zombie has landed on its hang point.</summary>
    public void onCatch(bool isLeft)
    {
        if (hasDie)
        {
            return;
        }

        int count = getHangedZombieCount();
        TutorialController.instance.onHighwayZombieCatch(getHangedZombie(), count);
        if (stateMachine.isInState(H_CarStateNormal.getInstance()))
        {
            H_TaskSystem.instance.onZombieCatch(count);
            setPivot(CarPivotType.MIDDLE);
            stateMachine.changeState(isLeft ? H_CarStateLeftCatch.getInstance() : H_CarStateRightCatch.getInstance());
        }
    }

    /// <summary>The two sides take turns to shake the car.</summary>
    public void updateShakeTurn(float deltaTime)
    {
        timeToShakeFlag += deltaTime;
        if (timeToShakeFlag > SHAKE_TURN_TIME)
        {
            timeToShakeFlag = 0;
            letHangZombiesShake(isLeftTurn ? leftZombies : rightZombies);
            isLeftTurn = !isLeftTurn;
        }
    }

    /// <summary>Every zombie shakes harder than it did the time before, and a heavy car feels it less.</summary>
    public void letHangZombiesShake(H_Zombie?[] zombies)
    {
        float total = 0;
        foreach (var zombie in zombies)
        {
            if (zombie is not null)
            {
                zombie.doShake();
                zombie.shakePowerTotal += zombie.shakePowerStep;
                total += zombie.shakePowerTotal;
            }
        }

        shakePower = total / property_weight;
        if (isTutorialRun)
        {
            shakePower = Math.Min(shakePower, TUTORIAL_MAX_SHAKE_POWER);
        }
    }

    /// <summary>A hanging zombie's shake has reached its peak.</summary>
    public void onShake(bool isZombieAtLeft)
    {
        if (hasArrived || isCollisioning || hasDie)
        {
            return;
        }

        isLeftRaise = !isZombieAtLeft;
        State<H_Car> reaction = H_CarStateLittleShake.getInstance();
        if (shakePower >= LEAST_RAISING_POWER)
        {
            setPivot(isZombieAtLeft ? CarPivotType.LEFT : CarPivotType.RIGHT);
            reaction = H_CarStateRaiseUp.getInstance();
        }

        // Two zombies on one side shake as one.
        if (!stateMachine.isInState(reaction))
        {
            stateMachine.changeState(reaction);
        }
    }

    /// <summary>Moves the line about which the car tilts, while the car itself stays where it is.</summary>
    public void setPivot(CarPivotType type)
    {
        float offset = type switch
        {
            CarPivotType.LEFT => -shakePivotOffset,
            CarPivotType.RIGHT => shakePivotOffset,
            _ => 0,
        };
        shakeHelper.LocalPosition = new Vector3(offset, 0, 0);
        carHolder.LocalPosition = new Vector3(-offset, 0, 0);
    }

    /// <summary>The wheels that the car tilts about stop following the road.</summary>
    public void onSetPivot() => setWheelSpringState(!isLeftRaise, enabled: false);

    public void setWheelSpringState(bool isLeft, bool enabled)
    {
        foreach (var spring in isLeft ? leftWheelSprings : rightWheelSprings)
        {
            spring.Enabled = enabled;
        }
    }

    void forEachHanged(Action<H_Zombie> act)
    {
        foreach (var side in (ReadOnlySpan<H_Zombie?[]>)[leftZombies, rightZombies])
        {
            foreach (var zombie in side)
            {
                if (zombie is not null)
                {
                    act(zombie);
                }
            }
        }
    }

    static int countTaken(H_Zombie?[] slots) => (slots[0] is null ? 0 : 1) + (slots[1] is null ? 0 : 1);

    static bool vacate(H_Zombie?[] slots, H_Zombie zombie)
    {
        int slot = Array.IndexOf(slots, zombie);
        if (slot >= 0)
        {
            slots[slot] = null;
        }

        return slot >= 0;
    }
}
