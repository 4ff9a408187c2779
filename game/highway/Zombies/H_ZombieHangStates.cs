/*
 * Runs a zombie while it hangs on the car: catch-idle is the resting state, and both the shake and
 * the rub return to it by themselves. Progress through a state is kept on the zombie, not in the
 * state objects, which hold only constants.
 */
namespace Vavire.Game;

/// <summary>Hanging on the car, between turns at shaking it.</summary>
public sealed class H_ZombieStateCatchIdle : SharedState<H_Zombie, H_ZombieStateCatchIdle>
{
    public override void enter(H_Zombie zombie)
    {
        zombie.animCtrl.catchIdle();
        zombie.updateHealthView();
    }
}

/// <summary>One heave at the car.</summary>
public sealed class H_ZombieStateShake : SharedState<H_Zombie, H_ZombieStateShake>
{
    const float SHAKE_TIME = 1;
    const float PEAK_TIME = 0.3f;

    public override void enter(H_Zombie zombie)
    {
        zombie.animCtrl.shake();
        zombie.startTimer(SHAKE_TIME);
        zombie.isShakeOver = false;
    }

    public override void update(H_Zombie zombie, float deltaTime)
    {
        // The flag lets one shake hit the car once, on the first update past 0.3 s, rather than on
        // every later one until the 1 s timer ends.
        if (!zombie.isShakeOver && zombie.stateMachine.timeInState > PEAK_TIME)
        {
            zombie.isShakeOver = true;
            H_Car.instance.onShake(zombie.isInLeft);
        }

        // Tested after the hit, so an update that passes both times still shakes the car before
        // leaving.
        if (zombie.timeRegulator.isReady(deltaTime))
        {
            zombie.stateMachine.changeState(H_ZombieStateCatchIdle.getInstance());
        }
    }
}

/// <summary>Struck by a block, but still holding on.</summary>
public sealed class H_ZombieStateRub : SharedState<H_Zombie, H_ZombieStateRub>
{
    public override void enter(H_Zombie zombie)
    {
        zombie.animCtrl.rub(zombie.isInLeft);
        zombie.playHitBlood();
    }

    public override void update(H_Zombie zombie, float deltaTime)
    {
        // No timer here: the clip's length decides how long the rub lasts.
        if (zombie.isClipEnding)
        {
            zombie.stateMachine.changeState(H_ZombieStateCatchIdle.getInstance());
        }
    }
}
