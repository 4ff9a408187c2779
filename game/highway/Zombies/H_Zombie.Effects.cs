/*
 * Calls from the states and from H_Zombie switch these effects on and off. A death plays blood,
 * leaves a decal and may drop loot, and damage refreshes the bar. Because zombies are reused,
 * resetLook has to undo whatever the last life changed.
 */
namespace Vavire.Game;

// What is seen of a zombie besides its body: the hint, the health bar, blood and loot.
public sealed partial class H_Zombie
{
    const float LOOT_HEIGHT = 1.5f;
    const float HEALTH_BAR_HEIGHT = 2;
    const float DECAL_HEIGHT = 0.1f;

    readonly FloatingHealthBar healthProgress = new();

    static FactoryController pools => FactoryController.instance;

    public void hideAttackHint() => attackHint?.SetActive(false);

    public void playHitBlood() => bloodParticle?.Play();

    public void createBloodDecal()
    {
        if (GameQuality.qualityLevel > QualityLevel.LOW)
        {
            pools.create(ObjectType.PARTICLE_BLOOD_DECAL, Node.Position with { Y = DECAL_HEIGHT });
        }
    }

    /// <summary>Half the time the body bursts into pieces. Tells whether it did.</summary>
    public bool maybeSmash()
    {
        if (Chance.Range(0, 2) != 0)
        {
            return false;
        }

        // Only the renderer is switched off; the zombie lives on as an object until it is
        // recycled, and resetLook makes it visible again.
        skinRenders.Enabled = false;
        pools.create(ObjectType.ZOMBIE_SMASH, Node.Position);
        return true;
    }

    public void onInternalKilled()
    {
        // A zombie thrown off at the finish drops nothing; the others do so with a chance of
        // probabilityBonus.
        if (isSpeedUpThrow && MathHelper.isProbabilityTrue(probabilityBonus))
        {
            var dropPoint = Node.Position + Vector3.UnitY * LOOT_HEIGHT;
            H_GameStateController.instance.onBonus(dropPoint, bonusProbabilityList, bonusCountRangeList);
        }

        hideHealthProgress();
    }

    public void updateHealthView()
    {
        if (!isBonusZombie && !H_Car.instance.hasDie)
        {
            // The height follows the body's scale: a zombie scaled to 1.5 has its bar at 3.
            healthProgress.show(Node, HEALTH_BAR_HEIGHT * Node.LocalScale.Y, healthFlag, property_health);
        }
    }

    public void hideHealthProgress() => healthProgress.hide();

    void resetLook()
    {
        // Stops all clips, so it must come before initState starts the first state of the new
        // life.
        animCtrl.reset();
        skinRenders.Enabled = true;
        if (mats.Length > 0)
        {
            skinRenders.SharedMaterial = mats[Chance.Range(0, mats.Length)];
        }

        attackHint?.SetActive(!isBonusZombie).Get<ClipPlayer>()?.Play();
    }
}
