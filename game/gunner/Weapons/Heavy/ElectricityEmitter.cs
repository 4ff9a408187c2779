namespace Vavire.Game;

/// <summary>The lightning gun: its bolts strike and stun the nearest zombies in view.</summary>
public sealed class ElectricityEmitter : SingleShotEmitter
{
    const float NO_TARGET_HINT_TIME = 1f;

    /// <summary>One bolt for each zombie that a strike can reach.</summary>
    public Electricity[] electricity = [];
    public float property_controlTime = 2;
    public float property_attackRange = 10;

    public ElectricityEmitter() : base(AudioType.ELECTRICITY) => property_damage = 10;

    public override GreatWeaponType weaponType => GreatWeaponType.ELECTRICITY;

    public override float? range => property_attackRange;

    float rangeSqrt => property_attackRange * property_attackRange;

    protected override void takeRow(WeaponProperty row)
    {
        property_controlTime = row.controlTime;
        property_attackRange = row.attackRange;
    }

    protected override bool emit()
    {
        if (electricity[0].Node.IsActiveSelf)
        {
            UILog.warning("Electricity is Emiting!");
            return false;
        }

        var zombies = ZombieListGetter.instance.getVisibleZombies();
        ZombieListGetter.instance.sortZombiesByDistance(zombies);
        if (zombies.Length == 0 || zombies[0].sqrDistanceToCar > rangeSqrt)
        {
            InfoHintController.instance.showTxt("No Available Target", NO_TARGET_HINT_TIME);
            return false;
        }

        // With fewer zombies in view than bolts, they share the power of all the bolts.
        int count = Math.Min(electricity.Length, zombies.Length);
        float damage = property_damage * electricity.Length / count;
        for (int i = 0; i < count && zombies[i].sqrDistanceToCar <= rangeSqrt; i++)
        {
            electricity[i].strike(zombies[i].Node);
            zombies[i].onElectricityShock(damage, property_controlTime);
        }

        return true;
    }
}
