namespace Vavire.Game;

/// <summary>The laser, whose canisters are power cells.</summary>
public sealed class LaserEmitter : CanisterEmitter
{
    /// <summary>The radius within which the beam cuts.</summary>
    public float property_attackWidth = 0.5f;
    public Laser laser = null!;

    public LaserEmitter() : base(AudioType.LASER) => property_damage = 40;

    public override GreatWeaponType weaponType => GreatWeaponType.LASER;

    protected override void takeRow(WeaponProperty row)
    {
        property_magazineSize = row.magazineSize;
        property_attackWidth = row.damgeRadius;
    }

    protected override void startEffect() => laser.show();

    protected override void stopEffect() => laser.hide();
}
