/*
 * Each action of a zombie is tied here to a clip name, with a speed or starting point where it
 * needs one, and handed to crossFade. The states call these methods, and those that last as long
 * as their clip learn its end through getCurrentLength.
 */
namespace Vavire.Game;

/// <summary>Plays a highway zombie's clips.</summary>
public sealed class H_ZombieAnimation : H_Animation
{
    const float IDLE_SPEED = 0.3f;
    const float SLOW_MOTION = 0.5f;

    /// <summary>
    /// Until another clip starts, getCurrentLength gives -1, so isClipEnding on the zombie is true
    /// at once.
    /// </summary>
    public void reset()
    {
        animationHolder.Stop();
        currentAnim = null;
    }

    /// <summary>How many seconds the current clip takes at its speed, or -1 without one.</summary>
    public float getCurrentLength() =>
        currentAnim is null ? -1 : animationHolder[currentAnim].Length / animationHolder[currentAnim].Speed;

    public void standIdle() => crossFade(ZombieAnimationNames.H_STAND_IDLE, IDLE_SPEED);

    public void jump() => crossFade(ZombieAnimationNames.H_JUMP);

    public void catchCar() => crossFade(ZombieAnimationNames.H_CATCH);

    /// <summary>
    /// Starts at a random point of the clip, so that zombies hanging side by side do not move in
    /// step.
    /// </summary>
    public void catchIdle() => crossFade(ZombieAnimationNames.H_CATCH_IDLE).NormalizedTime = Chance.Value;

    public void getBullet() => crossFade(ZombieAnimationNames.GET_BULLET);

    public void shootDie() => crossFade(ZombieAnimationNames.H_SHOOT_DIE);

    public void throwDie() => crossFade(ZombieAnimationNames.H_SHOOT_DIE);

    public void shake() => crossFade(ZombieAnimationNames.H_SHAKE);

    /// <summary>
    /// At half speed a clip of 1 second counts as 2 in getCurrentLength, so a state waiting for its
    /// end lasts twice as long.
    /// </summary>
    public void rub(bool isLeft) =>
        crossFade(isLeft ? ZombieAnimationNames.H_RUB_LEFT : ZombieAnimationNames.H_RUB_RIGHT, SLOW_MOTION);

    public void rubDie(bool isLeft) =>
        crossFade(isLeft ? ZombieAnimationNames.H_RUB_DIE_LEFT : ZombieAnimationNames.H_RUB_DIE_RIGHT);

    /// <summary>Cuts straight to the middle of a fall.</summary>
    public void collsionCar() => crossFade(ZombieAnimationNames.H_COLLISON_CAR, SLOW_MOTION, seconds: 0).NormalizedTime = 0.5f;
}
