namespace Vavire.Game;

/// <summary>The rocket launcher.</summary>
public sealed class RocketEmitter : SingleShotEmitter
{
    /// <summary>How far in front of the camera a rocket appears.</summary>
    const float LAUNCH_DEPTH = 2f;

    /// <summary>Seconds of reloading after each rocket.</summary>
    public float property_rate = 1;
    public float property_damageRadius = 5;

    /// <summary>Where on the reference screen a rocket appears.</summary>
    public float x, y;

    public RocketEmitter() : base(AudioType.ROCKED_FIRE) => property_damage = 5;

    public override GreatWeaponType weaponType => GreatWeaponType.ROCKET;

    protected override void takeRow(WeaponProperty row)
    {
        property_rate = row.rate;
        property_damageRadius = row.damgeRadius;
    }

    protected override void onInit() => loadingTime = property_rate;

    protected override bool emit()
    {
        if (FactoryController.instance.create(ObjectType.ROCKET)?.Get<Rocket>() is not { } rocket)
        {
            return false;
        }

        var camera = Camera.Main!;
        var muzzle = camera.ViewportToWorld(
            new Vector3(x / MyScreen.STANDARD_SCREEN_WIDTH, y / MyScreen.STANDARD_SCREEN_HEIGHT, LAUNCH_DEPTH));
        rocket.emitter = this;
        rocket.launch(muzzle, new Ray(camera.Node.Position, camera.Node.Forward));
        CameraController.instance.rocketEmitShake();
        return true;
    }
}
