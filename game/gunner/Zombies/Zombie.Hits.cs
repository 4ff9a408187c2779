namespace Vavire.Game;

// How a zombie takes each weapon's hit, and how it reacts when it lives through one.
public partial class Zombie
{
    const float LEAST_HEALTH = 0.001f;
    const float HEAD_DAMAGE_FACTOR = 2f;

    /// <summary>The share of its health below which a bullet or a blast sends it into a rage.</summary>
    const float ANGER_HEALTH = 0.4f;

    /// <summary>The brightness that a burning zombie has left when its health runs out.</summary>
    const float EMBER = 0.1f;

    /// <summary>At middle quality, bullet wounds bleed only within this distance.</summary>
    const float NEAR_BLOOD_DISTANCE = 20f;
    const int GIANT_EXTRA_PIECES = 10;

    static readonly Color charredColor = new(0.1f, 0.1f, 0.1f);

    readonly FloatingHealthBar healthProgress = new();

    public float healthFlag { get; private set; }

    public bool hasAngry { get; private set; }

    /// <summary>When a flame or a laser last touched it.</summary>
    public float lastBurnTime { get; private set; } = float.MinValue;

    /// <summary>How long the present stun lasts.</summary>
    public float controlTime { get; private set; }

    /// <summary>It is reeling, stunned or raging, and a new hit does not interrupt that.</summary>
    bool isReacting => stateMachine.currentState is ZombieStateOnShoot or ZombieStateDizzy or ZombieStateAngry;

    public override void onShoot(Vector3 point, float damage)
    {
        if (hasDead)
        {
            return;
        }

        bool isHeadHit = point.Y > headPoint.Position.Y;
        if (survives(isHeadHit ? damage * HEAD_DAMAGE_FACTOR : damage))
        {
            bleed(point);
            if (!willAngry() && isSmall)
            {
                flinch();
            }

            return;
        }

        if (isHeadHit)
        {
            loseHead();
        }
        else
        {
            var pieces = smash((headPoint.Position + Node.Position) / 2);
            if (isGiant)
            {
                pieces?.Get<ParticleEmitter>()?.Emit(GIANT_EXTRA_PIECES);
            }
        }

        reportKill(ZombieDieType.GUN);
    }

    public override void onExplosion(Vector3 velocity, float damage)
    {
        if (hasDead)
        {
            return;
        }

        if (!survives(damage))
        {
            smash(headPoint.Position);
            reportKill(dieType);
        }
        else if (!willAngry())
        {
            flinch();
        }
    }

    public override void onFlameBurn(float damagePerSecond)
    {
        if (hasDead)
        {
            return;
        }

        if (!survivesBurn(damagePerSecond))
        {
            fall(ZombieDieType.FLAME);
        }
        else if (!hasStartSelfExplode)
        {
            tint = ((hasAngry ? angryColor : originColor) * Maths.Clamp01(healthFlag / property_health + EMBER)).WithAlpha(1);
        }
    }

    public override void onElectricityShock(float damage, float dizzyTime)
    {
        if (hasDead)
        {
            return;
        }

        if (survives(damage))
        {
            stun(dizzyTime);
        }
        else
        {
            tint = charredColor;
            fall(ZombieDieType.ELECTRICITY);
        }
    }

    public override void onLaserHit(float damagePerSecond)
    {
        if (!hasDead && !survivesBurn(damagePerSecond))
        {
            fall(ZombieDieType.LASER);
        }
    }

    public override void onShockWaveHit(float damage, float controlTime)
    {
        if (hasDead)
        {
            return;
        }

        if (survives(damage))
        {
            stun(controlTime);
        }
        else
        {
            granuleHide.Enabled = !isGiant;
            fall(ZombieDieType.SHOCKWAVE);
        }
    }

    /// <summary>Sends a badly hurt zombie into a rage, once in its life. A small one at the car lights its fuse instead.</summary>
    public bool willAngry()
    {
        if (isBonusZombie || hasAngry || healthFlag / property_health >= ANGER_HEALTH)
        {
            return false;
        }

        hasAngry = true;
        if (isSmall && hasArriveCar)
        {
            willSelfExplode = true;
            startSelfExplode();
        }
        else
        {
            stateMachine.changeState(ZombieStateAngry.getInstance());
        }

        return true;
    }

    /// <summary>Shows a big zombie's health over its head, from its first wound on.</summary>
    public void updateHealthView()
    {
        if (!isSmall)
        {
            healthProgress.show(Node, healthProgressYOffset, healthFlag, property_health);
        }
    }

    /// <summary>Takes the damage, and shows what is left of a zombie that lives through it.</summary>
    bool survives(float damage)
    {
        healthFlag -= damage;
        if (healthFlag <= LEAST_HEALTH)
        {
            return false;
        }

        updateHealthView();
        TutorialController.instance.onGunnerZombieHit(this);
        return true;
    }

    bool survivesBurn(float damagePerSecond)
    {
        lastBurnTime = Time.Now;
        return survives(damagePerSecond * Time.Delta);
    }

    void bleed(Vector3 point)
    {
        bool isNear = sqrDistanceToCar <= NEAR_BLOOD_DISTANCE * NEAR_BLOOD_DISTANCE;
        if (GameQuality.qualityLevel >= (isNear ? QualityLevel.MIDDLE : QualityLevel.HIGH))
        {
            createEffect(ObjectType.PARTICLE_BLOOD_LITTLE, point);
        }
    }

    void flinch()
    {
        if (!isReacting && stateMachine.currentState is not ZombieStateSelfExplode)
        {
            stateMachine.changeState(ZombieStateOnShoot.getInstance());
        }
    }

    void stun(float seconds)
    {
        controlTime = seconds;
        if (!isGiant && !isReacting)
        {
            stateMachine.changeState(ZombieStateDizzy.getInstance());
        }
    }
}
