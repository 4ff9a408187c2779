namespace Vavire.Playtest;

/// <summary>
/// What the gunner pilot knows about its heavy weapon, as its garage card and its use have taught it: whom a shot would reach
/// among the zombies in view, and whether that is worth it.
/// </summary>
static class HeavyWeapon
{
    const float FlameWidth = 1;

    /// <summary>How much farther than its guess an untried weapon is tried.</summary>
    const float Untried = 2;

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
        {
            return false;
        }

        if (Orders.WantsHeavyKills)
        {
            // A single shot waits for a crowd, until waiting gets dangerous or no crowd is left to come.
            int crowd = Emitter is SingleShotEmitter ? Math.Min(Emitter is ShockWaveEmitter ? 6 : 3, TurretView.Zombies.Count) : 1;
            return victims.Count >= crowd || TurretView.TimeToCar(target) < 2;
        }

        // Both are weighed in health bars, as far as use has shown what each takes.
        float share = WeaponLore.ShareOf(Emitter.weaponType).OfABar * (Emitter is CanisterEmitter ? WorthwhileSeconds * 2 : 1);
        float work = victims.Sum(victim => Math.Min(share, TurretView.HealthOf(victim)));
        // One that the gun has left to hit the car is worth a shot, whatever the gun was seen to do to others.
        bool isWorth = work >= WeaponLore.Gun.OfABar * WorthwhileSeconds || TurretView.IsAtCar(target);
        return (Orders.IsInDanger || !Orders.WantsGunKills) && isWorth;
    }

    /// <summary>The flame burns along a narrow path straight out from the car.</summary>
    public static bool IsInFlamePath(Zombie zombie, Vector3 heading) =>
        Vector3.Cross(zombie.zombieTmpPos, heading.Normalized()).Length() < FlameWidth && Vector3.Dot(zombie.zombieTmpPos, heading) > 0;

    /// <summary>
    /// How far the weapon in hand reaches, as far as the pilot knows: from its blast for a rocket, else from the car. One whose
    /// card it has not read and that it has not yet seen hurt anyone is tried on those that look near enough, rather too far
    /// than never.
    /// </summary>
    public static float Reach
    {
        get
        {
            var kind = Emitter.weaponType;
            var reach = WeaponLore.ReachOf(kind);
            return reach.HasHurt || WeaponLore.HasReadCard(kind) ? reach.Metres : reach.Metres * Untried;
        }
    }

    static IEnumerable<Zombie> Victims(Zombie target) => Emitter switch
    {
        RocketEmitter => TurretView.Around(target.zombieTmpPos, Reach * Spare),
        FlameEmitter => TurretView.Around(Vector3.Zero, Reach * Spare).Where(zombie => IsInFlamePath(zombie, target.zombieTmpPos)),
        ElectricityEmitter => TurretView.Around(Vector3.Zero, Reach).Take(WeaponLore.Arcs),
        ShockWaveEmitter => TurretView.Around(Vector3.Zero, Reach),
        _ => [target],
    };
}
