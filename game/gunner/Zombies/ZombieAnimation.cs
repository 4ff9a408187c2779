namespace Vavire.Game;

/// <summary>Chooses and blends a gunner zombie's clips. The walk runs on a lower layer, so anything else plays over it.</summary>
public sealed class ZombieAnimation : Component
{
    const float DIE_FADE = 0.1f;
    const float GIANT_DIE_SPEED = 0.3f;
    const float GIANT_ANGRY_SPEED = 0.7f;
    const float FUSE_SPEED = 0.4f;

    public Zombie zombie = null!;
    public ClipPlayer zombieAnimHolder = null!;

    /// <summary>Clip speed for each unit of ground speed, so that the feet do not slide.</summary>
    public float walkAnimSpeedFactor = 1, runAnimSpeedFactor = 1;

    string? currentAnimName;
    string currentWalkName = ZombieAnimationNames.WALKs[0];

    public bool isL3Zombie => zombie.isGiant;

    public void reset()
    {
        currentWalkName = pick(ZombieAnimationNames.WALKs);
        stopAnim();
    }

    public void blendWalk() => walk(zombie.property_speed);

    public void blendRun()
    {
        if (isL3Zombie)
        {
            // A giant has no run; it strides faster, and its roar must get out of the way for that.
            zombieAnimHolder.Blend(ZombieAnimationNames.ANGRY, 0);
            walk(zombie.speed);
            return;
        }

        stopWalk();
        startAnywhere(ZombieAnimationNames.RUN);
        crossFade(ZombieAnimationNames.RUN, zombie.speed * runAnimSpeedFactor);
    }

    public void stopWalk() => zombieAnimHolder.Blend(currentWalkName, 0);

    public void getBullet() => restart(pick(ZombieAnimationNames.GET_BULLETs));

    public void die()
    {
        stopWalk();
        crossFade(pick(ZombieAnimationNames.DIEs), isL3Zombie ? GIANT_DIE_SPEED : 1, DIE_FADE);
    }

    public ClipState blendAttack()
    {
        stopWalk();
        return restart(ZombieAnimationNames.ATTACK);
    }

    public ClipState blendIdle() => crossFade(ZombieAnimationNames.IDLE);

    public ClipState angry() => isL3Zombie ? restart(ZombieAnimationNames.ANGRY, GIANT_ANGRY_SPEED) : blendIdle();

    public void blendSelfExplode()
    {
        stopWalk();
        crossFade(ZombieAnimationNames.ANGRY, FUSE_SPEED);
    }

    public void blendDizzy() => stopAnim();

    public void stopAnim() => zombieAnimHolder.Stop();

    public bool isCurrentPlaying()
    {
        if (currentAnimName != null && !zombieAnimHolder.IsPlaying(currentAnimName))
        {
            currentAnimName = null;
        }

        return currentAnimName != null;
    }

    /// <summary>How long the current clip takes at its speed; -1 when there is none.</summary>
    public float getCurrentLength() =>
        currentAnimName == null ? -1 : zombieAnimHolder[currentAnimName].Length / zombieAnimHolder[currentAnimName].Speed;

    protected override void OnCreate()
    {
        zombie ??= Node.Get<Zombie>()!;
        zombie.property_attackRate = zombieAnimHolder[ZombieAnimationNames.ATTACKs[0]].Length;
        foreach (string walkName in ZombieAnimationNames.WALKs)
        {
            zombieAnimHolder.Find(walkName)?.Layer = -1;
        }
    }

    /// <summary>A giant has only the first clip of each list.</summary>
    string pick(string[] clips) => isL3Zombie ? clips[0] : ZombieAnimationNames.getRandomStr(clips);

    void walk(float groundSpeed)
    {
        currentAnimName = currentWalkName;
        startAnywhere(currentWalkName);
        zombieAnimHolder[currentWalkName].Speed = groundSpeed * walkAnimSpeedFactor;
        zombieAnimHolder.Blend(currentWalkName);
    }

    /// <summary>Starts a loop at a random point, so that a crowd does not march in step.</summary>
    void startAnywhere(string clip)
    {
        if (!zombieAnimHolder.IsPlaying(clip))
        {
            zombieAnimHolder[clip].NormalizedTime = Chance.Value;
        }
    }

    ClipState restart(string clip, float speed = 1)
    {
        zombieAnimHolder[clip].Time = 0;
        return crossFade(clip, speed);
    }

    ClipState crossFade(string clip, float speed = 1, float seconds = ClipPlayer.DefaultFade)
    {
        currentAnimName = clip;
        zombieAnimHolder.CrossFade(clip, seconds);
        var state = zombieAnimHolder[clip];
        state.Speed = speed;
        return state;
    }
}
