/*
 * Supplies the fire for the canister weapon, whose base class decides when it burns: startEffect
 * and stopEffect switch the particles and the flame component together, and the range sets how
 * long particles live.
 */
namespace Vavire.Game;

/// <summary>The flamethrower.</summary>
public sealed class FlameEmitter : CanisterEmitter
{
    public float property_attackRange = 8;
    public FlameRocket flame = null!;

    public FlameEmitter() : base(AudioType.FLAME_FIRE) => property_damage = 5;

    public override GreatWeaponType weaponType => GreatWeaponType.FLAME;

    public override float? range => property_attackRange;

    ParticleEmitter particles => flame.Node.Get<ParticleEmitter>()!;

    protected override void takeRow(WeaponProperty row)
    {
        property_magazineSize = row.magazineSize;
        // Must be set before onInit divides it by the particles' start speed: 8 at speed 4 gives a
        // life of 2 seconds.
        property_attackRange = row.attackRange;
    }

    // The fire is seen to end where it stops burning.
    protected override void onInit() => particles.StartLifetime = property_attackRange / particles.StartSpeed;

    protected override void startEffect()
    {
        particles.Play();
        flame.Enabled = true;
    }

    protected override void stopEffect()
    {
        particles.Stop();
        flame.Enabled = false;
    }
}
