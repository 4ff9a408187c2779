/*
 * These states interrupt a zombie's normal course: a hit, a stun, a fit of rage and death. Each
 * one halts the zombie on entry and waits in update for its time to run out. A hit and a stun then
 * return to the previous state, rage leads on to the attack or the walk, and death ends with the
 * zombie vanishing.
 */
namespace Vavire.Game;

/// <summary>Reels from a hit, then takes up what it was doing.</summary>
public sealed class ZombieStateOnShoot : SharedState<Zombie, ZombieStateOnShoot>
{
    public override void enter(Zombie zombie)
    {
        zombie.speed = 0;
        zombie.zombieAnim.getBullet();
        // The clip must be started first, because getCurrentLength reads the clip that getBullet
        // has just made current.
        zombie.timeRegulator.setTimePeriod(zombie.zombieAnim.getCurrentLength());
        zombie.timeRegulator.reset();
        AudioController.instance.play(AudioType.ZOMBIE_HIT);
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        if (zombie.timeRegulator.isReady(deltaTime))
        {
            zombie.stateMachine.backToPreState();
        }
    }
}

/// <summary>Frozen by lightning or a shock wave, then takes up what it was doing.</summary>
public sealed class ZombieStateDizzy : SharedState<Zombie, ZombieStateDizzy>
{
    public override void enter(Zombie zombie)
    {
        zombie.speed = 0;
        zombie.zombieAnim.blendDizzy();
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        if (zombie.stateMachine.timeInState > zombie.controlTime)
        {
            zombie.stateMachine.backToPreState();
        }
    }
}

/// <summary>Stops to flush with rage before it charges.</summary>
public sealed class ZombieStateAngry : SharedState<Zombie, ZombieStateAngry>
{
    const float RAGE_TIME = 0.5f;
    const float HINT_TIME = 0.2f;

    public override void enter(Zombie zombie)
    {
        zombie.speed = 0;
        zombie.zombieAnim.angry();
        // Taken afresh on each entry, so a flush that was cut short continues from the tint it had
        // reached.
        zombie.startColor = zombie.tint;
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        float time = zombie.stateMachine.timeInState;
        zombie.tint = Color.Lerp(zombie.startColor, zombie.angryColor, time / RAGE_TIME);
        // The pattern skips a zombie without a hint, and lets the hint start only once, since it
        // is active from then on.
        if (time > HINT_TIME && zombie.animRunHint is { Node.IsActiveSelf: false } hint)
        {
            hint.Node.SetActive(true);
            hint.Play();
        }

        if (time > RAGE_TIME)
        {
            zombie.stateMachine.changeState(zombie.hasArriveCar ? ZombieStateAttack.getInstance() : ZombieStateWalk.getInstance());
        }
    }

    /// <summary>
    /// Switching the hint off here, however the state ends, also lets it start again in a later
    /// rage.
    /// </summary>
    public override void exit(Zombie zombie) => zombie.animRunHint?.Node.SetActive(false);
}

/// <summary>Falls, and lies for a moment before it goes back to its pool.</summary>
public sealed class ZombieStateDie : SharedState<Zombie, ZombieStateDie>
{
    const float CORPSE_TIME = 2f;

    public override void enter(Zombie zombie)
    {
        zombie.speed = 0;
        zombie.zombieAnim.die();
        // Runs on entry, so effects of the death, such as the doctor's repair, come at the fall
        // and not when the corpse vanishes.
        zombie.onInternalDie();
    }

    public override void update(Zombie zombie, float deltaTime)
    {
        if (zombie.stateMachine.timeInState > CORPSE_TIME)
        {
            zombie.vanish();
        }
    }
}
