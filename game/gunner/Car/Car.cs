/*
 * Holds the car's health in healFlag, which starts full; later changes go through setHealth, which
 * clamps them and redraws the HUD bar. A hit that empties it sets hasDie and reports a defeat to
 * GameStateController, and reset undoes that for a revive.
 */
namespace Vavire.Game;

/// <summary>The player's vehicle in the gunner mode: the health that zombies drain, and whose end ends the match.</summary>
public sealed class Car : MonoInstance<Car>
{
    const float SCRATCH = 0.001f;

    public float property_health = 100;
    public float property_warnigRange = 5;

    /// <summary>The health that is left.</summary>
    public float healFlag;

    public bool hasDie { get; private set; }

    public bool hasDamaged() => Math.Abs(property_health - healFlag) > SCRATCH;

    public void onAttacked(float damage)
    {
        // Hits on an empty car or after the end are dropped, so one death reports only one defeat.
        if (GameStateController.instance.hasOver || healFlag <= 0)
        {
            return;
        }

        setHealth(healFlag - damage);
        if (healFlag <= 0)
        {
            hasDie = true;
            GameStateController.instance.onGameOver(false);
        }

        TutorialController.instance.onGunnerCarDamage(healFlag / property_health);
    }

    public void addHealth(float h) => setHealth(healFlag + h);

    public void reset()
    {
        hasDie = false;
        setHealth(property_health);
    }

    protected override void OnStart()
    {
        if (GameController.isPropertyGetFromDataStore)
        {
            var property = GameController.getCurrentCarProperty();
            property_health = property.health;
            property_warnigRange = property.warnigRange;
        }

        // Must follow the block above, or the car would start with the default health instead of
        // its stored maximum.
        healFlag = property_health;
        Warning.instance.setWarningRange(property_warnigRange);
        Radar.instance.setWarningRange(property_warnigRange);
    }

    void setHealth(float health)
    {
        // With 10 left, a hit of 25 gives -15, which is kept as 0; healing stops at
        // property_health.
        healFlag = Maths.Clamp(health, 0, property_health);
        UIPlaying.instance.updateHealth(healFlag, property_health);
    }
}
