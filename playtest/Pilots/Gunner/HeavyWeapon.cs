namespace Vavire.Playtest;

/// <summary>
/// What the gunner pilot knows about its heavy weapon, as its garage card and its use have taught it: whom a shot would reach
/// among the zombies in view, and whether that is worth it.
/// </summary>
static class HeavyWeapon
{
    const float FlameWidth = 1;

    /// <summary>A rocket or a flame is aimed with this much of its reach to spare.</summary>
    const float Spare = 0.85f;

    /// <summary>With no task to serve, a shot must save at least this many seconds of machine-gun fire.</summary>
    const float WorthwhileSeconds = 2;

    public static GreatWeaponEmitter Emitter => (GreatWeaponEmitter)WeaponController.instance.greatWeapon;

    /// <summary>It strikes around the car or all over the view, so that it needs no aim.</summary>
    public static bool FindsItsOwnTargets => Emitter is ShockWaveEmitter or ElectricityEmitter;

    public static Vector3 AimPoint(Zombie target) =>
        Emitter is RocketEmitter ? target.zombieTmpPos + Vector3.UnitY * 0.3f : Battlefield.MiddleOf(target);

    public static bool IsWorthFiringAt(Zombie target)
    {
        var victims = Victims(target).ToList();
        if (victims.Count == 0)
            return false;
        if (Orders.WantsHeavyKills)
        {
            // A single shot waits for a crowd, until waiting gets dangerous or no crowd is left to come.
            int crowd = Emitter is SingleShotEmitter ? Math.Min(Emitter is ShockWaveEmitter ? 6 : 3, TurretView.Zombies.Count) : 1;
            return victims.Count >= crowd || TurretView.TimeToCar(target) < 2;
        }

        var gun = WeaponController.instance.gunEmitter;
        float damage = Emitter.property_damage * (Emitter is CanisterEmitter ? WorthwhileSeconds * 2 : 1);
        float work = victims.Sum(victim => damage * TurretView.HealthOf(victim));
        return (Orders.IsInDanger || !Orders.WantsGunKills) && work >= gun.property_damage / gun.property_rate * WorthwhileSeconds;
    }

    static IEnumerable<Zombie> Victims(Zombie target) => Emitter switch
    {
        RocketEmitter rocket => TurretView.Around(target.zombieTmpPos, rocket.property_damageRadius * Spare),
        FlameEmitter flame => TurretView.Around(Vector3.Zero, flame.property_attackRange * Spare)
            .Where(zombie => Vector3.Cross(zombie.zombieTmpPos, target.zombieTmpPos.Normalized()).Length() < FlameWidth
                && Vector3.Dot(zombie.zombieTmpPos, target.zombieTmpPos) > 0),
        ElectricityEmitter coil => TurretView.Around(Vector3.Zero, coil.property_attackRange).Take(coil.electricity.Length),
        ShockWaveEmitter wave => TurretView.Around(Vector3.Zero, wave.property_damageRadius),
        _ => [target],
    };
}
