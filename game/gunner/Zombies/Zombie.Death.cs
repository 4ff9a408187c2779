namespace Vavire.Game;

// The ways a zombie dies: it falls, it is smashed to pieces, or it blows itself up.
public partial class Zombie
{
    const float CHEST_HEIGHT = 1.5f;
    const float DECAL_HEIGHT = 0.05f;
    const float DECAL_DISTANCE = 25f;
    const float SCREEN_BLOOD_DISTANCE = 5f;

    /// <summary>A zombie that blows itself up does the damage of this many seconds of attack.</summary>
    const float SELF_EXPLODE_SECONDS = 8f;

    public bool hasDead { get; private set; }

    /// <summary>It died by blowing itself up, so it drops nothing and is nobody's kill.</summary>
    public bool isSelfExplode { get; private set; }

    Vector3 chest => Node.Position + Vector3.UnitY * CHEST_HEIGHT;

    /// <summary>Settles everything that a death brings with it, once in a life.</summary>
    public virtual void onInternalDie()
    {
        if (hasDead)
        {
            UILog.info("has dead");
            return;
        }

        hasDead = true;
        EventManager.handleZombieDieEvent(this);
        if (!isSelfExplode && MathHelper.isProbabilityTrue(probabilityBonus))
        {
            GameStateController.instance.onBonus(chest, bonusProbabilityList, bonusCountRangeList);
        }

        healthProgress.hide();
        if (isBonusZombie)
        {
            TutorialController.instance.onGunnerBonusZombieDie(Node);
        }

        if (isOccupyCarPos)
        {
            creator.inCarPosHelper.onQuitPos(this);
        }

        splatter();
    }

    /// <summary>The end of its fuse.</summary>
    public void blowUp()
    {
        isSelfExplode = true;
        Car.instance.onAttacked(property_dps * SELF_EXPLODE_SECONDS);
        smash(headPoint.Position);
        AudioController.instance.play(AudioType.EXPLODE_LITTLE);
        TaskSystem.instance.onZombieSelfExplode();
        CameraController.instance.shakeExplode(isLittle: true);
        UIPlaying.instance.flashScreenBlood();
    }

    public void vanish() => returnToPool();

    void reportKill(ZombieDieType how) => TaskSystem.instance.onZombieDie(how, isBonusZombie);

    void fall(ZombieDieType how)
    {
        disableCollider();
        stateMachine.changeState(ZombieStateDie.getInstance());
        reportKill(how);
        AudioController.instance.play(AudioType.ZOMBIE_DIE_DOWN);
    }

    void loseHead()
    {
        headPoint.LocalScale = Vector3.Zero;
        createEffect(ObjectType.PARTICLE_BLOOD_BIG, chest);
        fall(ZombieDieType.HIT_HEAD);
        UIPlaying.instance.showHeadKill();
    }

    /// <returns>The effect of its flying pieces.</returns>
    Node? smash(Vector3 piecesPos)
    {
        onInternalDie();
        returnToPool();
        createEffect(ObjectType.PARTICLE_BLOOD_BIG, chest);
        AudioController.instance.play(AudioType.ZOMBIE_DIE_SMASH);
        return createEffect(ObjectType.ZOMBIE_SMASH, piecesPos);
    }

    void splatter()
    {
        if (GameQuality.qualityLevel == QualityLevel.LOW || sqrDistanceToCar >= DECAL_DISTANCE * DECAL_DISTANCE || !isVisible)
        {
            return;
        }

        createEffect(ObjectType.PARTICLE_BLOOD_DECAL, Node.Position + Vector3.UnitY * DECAL_HEIGHT);
        if (sqrDistanceToCar < SCREEN_BLOOD_DISTANCE * SCREEN_BLOOD_DISTANCE)
        {
            FactoryController.instance.create(ObjectType.PARTICLE_BLOOD_SCREEN);
        }
    }
}
