/*
 * These states cover a zombie that stands at the car and either beats on it or burns down a fuse.
 * Entering stops the zombie and starts its clip; update then counts time towards the next blow or
 * the burst. One state object serves many zombies, so timers, flags and colours are kept on the
 * zombie.
 */
namespace Vavire.Game;

/// <summary>Beats on the car, a blow for each round of its attack clip.</summary>
public sealed class ZombieStateAttack : SharedState<Zombie, ZombieStateAttack>
{
    const float ANGRY_PACE = 1.2f;

    public override void enter(Zombie zombie)
    {
        float pace = zombie.hasAngry ? ANGRY_PACE : 1;
        zombie.speed = 0;
        zombie.zombieAnim.blendAttack().Speed = pace;
        // Clip and timer share one pace, so each round lands one blow. The damage per blow does
        // not change with pace: a 2 s clip at 10 dps deals 20 every 2 s, or every 1.67 s when
        // angry.
        zombie.timeRegulator.setTimePeriod(zombie.property_attackRate / pace);
        zombie.timeRegulator.reset();
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        zombie.faceCar(zombie.stateMachine.timeInState, deltaTime);
        if (!zombie.timeRegulator.isReady(deltaTime))
        {
            return;
        }

        Car.instance.onAttacked(zombie.property_attackRate * zombie.property_dps);
        if (zombie.isGiant)
        {
            CameraController.instance.shakeExplode(isLittle: false);
            UIPlaying.instance.flashScreenBlood();
        }
        else
        {
            CameraController.instance.shakeDamaged();
        }
    }
}

/// <summary>A small zombie with no place at the car, swelling until it bursts. A stun only holds the fuse up.</summary>
public sealed class ZombieStateSelfExplode : SharedState<Zombie, ZombieStateSelfExplode>
{
    public override void enter(Zombie zombie)
    {
        // Only the first entry lights the fuse; entering again after a stun keeps the time already
        // burnt and the first colour.
        if (!zombie.hasStartSelfExplode)
        {
            zombie.hasStartSelfExplode = true;
            zombie.selfExplodeTimeFlag = 0;
            zombie.startColor = zombie.tint;
        }

        zombie.speed = 0;
        zombie.zombieAnim.blendSelfExplode();
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        zombie.selfExplodeTimeFlag += deltaTime;
        zombie.tint = Color.Lerp(zombie.startColor, zombie.angryColor, zombie.selfExplodeTimeFlag / Zombie.selfExplodeTime);
        zombie.faceCar(zombie.selfExplodeTimeFlag, deltaTime);
        if (zombie.selfExplodeTimeFlag > Zombie.selfExplodeTime)
        {
            zombie.blowUp();
        }
    }
}
