/*
 * These states carry a zombie along its waypoints, and let a bonus zombie idle. Walk and turn
 * alternate: walk checks for arrival at intervals, moves the path on and hands over to turn, which
 * returns to walk after a second. At the last waypoint the walk ends in an attack or a
 * self-explosion instead.
 */
namespace Vavire.Game;

/// <summary>On its way to the next waypoint; at a run once it is angry.</summary>
public sealed class ZombieStateWalk : SharedState<Zombie, ZombieStateWalk>
{
    /// <summary>How far it walks, when calm, between two checks for arrival.</summary>
    const float CHECK_DISTANCE = 0.1f;
    const float RUN_FACTOR = 3f;
    const float GIANT_RUN_FACTOR = 2f;

    public override void enter(Zombie zombie)
    {
        // Arrival is settled before any setup, because the new state has by then set its own
        // speed, clip and timer, which the lines below would overwrite.
        if (decideOnArrival(zombie))
        {
            return;
        }

        // The period rests on the calm speed: at 2 units a second it is 0.05 s. A runner at three
        // times that speed covers 0.3 units between checks.
        zombie.timeRegulator.setTimePeriod(CHECK_DISTANCE / zombie.property_speed);
        zombie.timeRegulator.reset();
        if (zombie.hasAngry)
        {
            zombie.speed = zombie.property_speed * (zombie.isGiant ? GIANT_RUN_FACTOR : RUN_FACTOR);
            // A giant's steps sound twice as often at a run, to match its doubled speed; update
            // reads this timer for giants only.
            zombie.timeRegulator2.setTimePeriod(Zombie.BOSS_STEP_PERIOD / GIANT_RUN_FACTOR);
            zombie.zombieAnim.blendRun();
        }
        else
        {
            zombie.speed = zombie.property_speed;
            zombie.zombieAnim.blendWalk();
        }

        zombie.headForTarget();
        zombie.Node.Forward = zombie.direction;
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        if (zombie.timeRegulator.isReady(deltaTime))
        {
            decideOnArrival(zombie);
        }

        if (zombie.isGiant && zombie.timeRegulator2.isReady(deltaTime))
        {
            AudioController.instance.play(AudioType.ZOMBIE_BOSS_STEP);
        }
    }

    /// <returns>Whether it has passed its waypoint, and so is in another state now.</returns>
    static bool decideOnArrival(Zombie zombie)
    {
        var path = zombie.pathHelper;
        if (!path.isArriveTarget(zombie.zombieTmpPos))
        {
            return false;
        }

        if (!path.isFinish())
        {
            // The path moves on before the change of state, since turning heads for the new target
            // on entry.
            path.setToNext();
            zombie.stateMachine.changeState(ZombieStateTurn.getInstance());
            return true;
        }

        zombie.hasArriveCar = true;
        // Big zombies always attack. A small one attacks only if it holds a place at the car, is
        // not already set to explode and is calm; an angry one explodes even with a place.
        if (!zombie.isSmall || (zombie.isOccupyCarPos && !zombie.willSelfExplode && !zombie.hasAngry))
        {
            zombie.stateMachine.changeState(ZombieStateAttack.getInstance());
        }
        else
        {
            zombie.willSelfExplode = true;
            zombie.startSelfExplode();
        }

        return true;
    }
}

/// <summary>Rounds a waypoint at half speed.</summary>
public sealed class ZombieStateTurn : SharedState<Zombie, ZombieStateTurn>
{
    const float TURN_TIME = 1f;
    const float SPEED_FACTOR = 0.5f;

    public override void enter(Zombie zombie)
    {
        zombie.speed = zombie.property_speed * SPEED_FACTOR;
        zombie.headForTarget();
        // Kept on the zombie and cleared on each entry, so a turn that is entered again takes its
        // full second.
        zombie.turnFlag = 0;

        // A stun stops every clip, and it would glide on frozen.
        if (!zombie.zombieAnim.isCurrentPlaying())
        {
            zombie.zombieAnim.blendWalk();
        }
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        zombie.turnFlag += deltaTime;
        zombie.turnTowards(zombie.direction, deltaTime);
        if (zombie.turnFlag > TURN_TIME)
        {
            zombie.stateMachine.changeState(ZombieStateWalk.getInstance());
        }
    }
}

/// <summary>A bonus zombie, swaying on the spot.</summary>
public sealed class ZombieStateBonusIdle : SharedState<Zombie, ZombieStateBonusIdle>
{
    const float IDLE_SPEED = 0.3f;

    public override void enter(Zombie zombie)
    {
        var idle = zombie.zombieAnim.blendIdle();
        idle.NormalizedTime = Chance.Value;
        // Set after blendIdle, which resets the clip's speed to 1.
        idle.Speed = IDLE_SPEED;
    }
}
