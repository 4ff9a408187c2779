/*
 * A dying zombie ends in one of these states. enter is sealed and keeps one order for all of them,
 * while a subclass supplies perish for its clip and sound and may replace update for its own
 * flight. States are fetched without naming a zombie, so anything that differs between zombies,
 * such as a throw target or speed, is kept on H_Zombie. The run-down zombie is recycled here after
 * its flight; the others lie on the road until it has carried them past.
 */
namespace Vavire.Game;

/// <summary>What every death has in common: the zombie lets go of the car, drops its loot, is counted, and falls.</summary>
public abstract class H_ZombieDeath<TSelf>(H_ZombieDieType dieType) : SharedState<H_Zombie, TSelf>
    where TSelf : H_ZombieDeath<TSelf>, new()
{
    const float FALL_RATE = 10;

    public sealed override void enter(H_Zombie zombie)
    {
        // Comes first, because shots, throws and triggers all check hasDie and must not start a
        // second death.
        zombie.hasDie = true;
        // The body goes along with the road from now on. perish runs later and may switch this off
        // again.
        zombie.isMoving = true;
        // The hang point is free from this moment, not only when the body is recycled.
        zombie.leaveCar();
        zombie.hideAttackHint();
        AudioController.instance.play(perish(zombie));
        zombie.onInternalKilled();
        // A zombie dropped at the finish still falls and bleeds, but neither the collector nor the
        // tasks count it.
        if (zombie.isSpeedUpThrow)
        {
            H_Collector.instance.onZombieDie(zombie);
            H_TaskSystem.instance.onZombieDie(dieType, zombie.isBonusZombie);
        }

        zombie.createBloodDecal();
    }

    /// <summary>
    /// Covers a share of the remaining height each frame, so the fall slows near the ground. At 60
    /// frames a second the share is 10/60, which takes a height of 1.2 to 1.0 in the first frame.
    /// </summary>
    public override void update(H_Zombie zombie, float deltaTime) => zombie.moveToHeight(0, FALL_RATE * deltaTime);

    /// <summary>Starts what is seen of this death, and returns what is heard of it.</summary>
    protected abstract AudioType perish(H_Zombie zombie);
}

/// <summary>Scraped off against a block.</summary>
public sealed class H_ZombieStateRubDie() : H_ZombieDeath<H_ZombieStateRubDie>(H_ZombieDieType.RUB)
{
    protected override AudioType perish(H_Zombie zombie)
    {
        zombie.animCtrl.rubDie(zombie.isInLeft);
        zombie.playHitBlood();
        return AudioType.ZOMBIE_DIE_SMASH;
    }
}

/// <summary>Torn off by a burst of nitro, or dropped at the finish.</summary>
public sealed class H_ZombieStateThrowDie() : H_ZombieDeath<H_ZombieStateThrowDie>(H_ZombieDieType.SPEED_UP_THROW)
{
    protected override AudioType perish(H_Zombie zombie)
    {
        zombie.animCtrl.rubDie(zombie.isInLeft);
        zombie.playHitBlood();
        return AudioType.ZOMBIE_THROW;
    }
}

/// <summary>Shot dead, on the road or in mid-leap.</summary>
public sealed class H_ZombieStateOnShootDie() : H_ZombieDeath<H_ZombieStateOnShootDie>(H_ZombieDieType.SHOOT)
{
    protected override AudioType perish(H_Zombie zombie)
    {
        zombie.animCtrl.shootDie();
        // When it bursts, the body is hidden and the falling clip goes unseen, so the sound
        // changes with it.
        return zombie.maybeSmash() ? AudioType.ZOMBIE_DIE_SMASH : AudioType.ZOMBIE_DIE_DOWN;
    }
}

/// <summary>Flung forward as the car crashes.</summary>
public sealed class H_ZombieStateCarCollideThrowDie() : H_ZombieDeath<H_ZombieStateCarCollideThrowDie>(H_ZombieDieType.CRASH_THROW)
{
    const float THROW_DISTANCE = 6;
    const float THROW_TIME = 0.5f;
    const float THROW_RATE = 5;
    const float MAX_TWIST = 10;

    public override void update(H_Zombie zombie, float deltaTime)
    {
        // The throw lasts half a second; after that the common fall brings down whatever height is
        // left.
        if (zombie.stateMachine.timeInState >= THROW_TIME)
        {
            base.update(zombie, deltaTime);
            return;
        }

        // Also a share of what remains: with frames of 0.02 seconds it is 0.1, so the first step
        // covers a tenth of the way. The target need not be reached before the time is up.
        zombie.Node.Position = Maths.Lerp(zombie.Node.Position, zombie.targetThrowPos, THROW_RATE * deltaTime);
        zombie.Node.Rotation = Rotations.Slerp(zombie.Node.Rotation, zombie.targetThrowRotation, THROW_RATE * deltaTime);
    }

    protected override AudioType perish(H_Zombie zombie)
    {
        var forward = zombie.carTransform.Forward;
        // Aims at road level, so the body comes down while it flies forward.
        zombie.targetThrowPos = (zombie.Node.Position + forward * THROW_DISTANCE) with { Y = 0 };
        // Turned to face back along the car's heading, with a random twist of at most 10 to either
        // side.
        zombie.targetThrowRotation = Rotations.Look(MathHelper.rotateDirection(-forward, Chance.Range(-MAX_TWIST, MAX_TWIST)));
        zombie.animCtrl.throwDie();
        zombie.playHitBlood();
        return AudioType.ZOMBIE_THROW;
    }
}

/// <summary>Run down: it sails back over the roof.</summary>
public sealed class H_ZombieStateCollisionCar() : H_ZombieDeath<H_ZombieStateCollisionCar>(H_ZombieDieType.CAR_COLLIDE)
{
    const float FLIGHT_SPEED = 20;
    const float FLIGHT_HEIGHT = 3;
    const float FLIGHT_TIME = 1;
    const float RISE_RATE = 5;

    public override void update(H_Zombie zombie, float deltaTime)
    {
        // The flight is driven from here, at the speed perish stored on the zombie.
        H_MovableObject.move(zombie.Node, zombie.speed * deltaTime);
        zombie.moveToHeight(FLIGHT_HEIGHT, RISE_RATE * deltaTime);
        if (zombie.stateMachine.timeInState > FLIGHT_TIME)
        {
            zombie.recycleZombie();
        }
    }

    protected override AudioType perish(H_Zombie zombie)
    {
        // Undoes what enter has just set, since update moves the body itself during the flight.
        zombie.isMoving = false;
        zombie.speed = FLIGHT_SPEED;
        zombie.Node.Rotation = Quaternion.Identity;
        zombie.animCtrl.collsionCar();
        zombie.playHitBlood();
        // The result is not needed, as this death sounds the same whether or not the body bursts.
        zombie.maybeSmash();
        return AudioType.ZOMBIE_DIE_SMASH;
    }
}
