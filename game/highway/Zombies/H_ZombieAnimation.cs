namespace Vavire.Game;

/// <summary>Plays a highway zombie's clips.</summary>
public sealed class H_ZombieAnimation : Component
{
    public const float CROSS_FADE_TIME = 0.1f;

    const float IDLE_SPEED = 0.3f;
    const float SLOW_MOTION = 0.5f;

    public ClipPlayer animationHolder = null!;

    public string? currentAnim { get; private set; }

    public void reset()
    {
        animationHolder.Stop();
        currentAnim = null;
    }

    public bool isCurrentPlaying()
    {
        if (currentAnim is not null && !animationHolder.IsPlaying(currentAnim))
        {
            currentAnim = null;
        }

        return currentAnim is not null;
    }

    /// <summary>How many seconds the current clip takes at its speed, or -1 without one.</summary>
    public float getCurrentLength() =>
        currentAnim is null ? -1 : animationHolder[currentAnim].Length / animationHolder[currentAnim].Speed;

    public void standIdle() => crossFade(ZombieAnimationNames.H_STAND_IDLE, IDLE_SPEED);

    public void jump() => crossFade(ZombieAnimationNames.H_JUMP);

    public void catchCar() => crossFade(ZombieAnimationNames.H_CATCH);

    public void catchIdle() => crossFade(ZombieAnimationNames.H_CATCH_IDLE).NormalizedTime = Chance.Value;

    public void getBullet() => crossFade(ZombieAnimationNames.GET_BULLET);

    public void shootDie() => crossFade(ZombieAnimationNames.H_SHOOT_DIE);

    public void throwDie() => crossFade(ZombieAnimationNames.H_SHOOT_DIE);

    public void shake() => crossFade(ZombieAnimationNames.H_SHAKE);

    public void rub(bool isLeft) =>
        crossFade(isLeft ? ZombieAnimationNames.H_RUB_LEFT : ZombieAnimationNames.H_RUB_RIGHT, SLOW_MOTION);

    public void rubDie(bool isLeft) =>
        crossFade(isLeft ? ZombieAnimationNames.H_RUB_DIE_LEFT : ZombieAnimationNames.H_RUB_DIE_RIGHT);

    /// <summary>Cuts straight to the middle of a fall.</summary>
    public void collsionCar()
    {
        currentAnim = ZombieAnimationNames.H_COLLISON_CAR;
        animationHolder.Play(currentAnim);
        animationHolder[currentAnim].NormalizedTime = 0.5f;
        animationHolder[currentAnim].Speed = SLOW_MOTION;
    }

    ClipState crossFade(string clip, float speed = 1)
    {
        currentAnim = clip;
        animationHolder.CrossFade(clip, CROSS_FADE_TIME);
        animationHolder[clip].Speed = speed;
        return animationHolder[clip];
    }
}
