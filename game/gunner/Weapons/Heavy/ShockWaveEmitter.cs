namespace Vavire.Game;

/// <summary>
/// The shock wave: a ring from the car that hurts and stuns every zombie it reaches. A revive fires one for free.
/// </summary>
public sealed class ShockWaveEmitter : SingleShotEmitter
{
    public float property_controlTime = 2;
    public float property_damageRadius = 15;
    public ShockWave shockWave = null!;

    public ShockWaveEmitter() : base(AudioType.SHOCK_WAVE) => property_damage = 20;

    public override GreatWeaponType weaponType => GreatWeaponType.SHOCK_WAVE;

    public override float? range => property_damageRadius;

    public override void forceEmit()
    {
        shockWave.clickToShock = true;
        CameraController.instance.shakeExplode(isLittle: false);
    }

    protected override void takeRow(WeaponProperty row)
    {
        property_controlTime = row.controlTime;
        property_damageRadius = row.damgeRadius;
    }

    protected override void onInit() => shockWave.shockRange.Y = property_damageRadius;

    protected override bool emit()
    {
        if (shockWave.isShocking)
        {
            return false;
        }

        forceEmit();
        return true;
    }
}
