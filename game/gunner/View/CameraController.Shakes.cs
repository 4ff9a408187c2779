/*
 * Plays the camera's shakes through the ClipPlayer on cameraHolder, which must be set, with its
 * clips, before OnCreate assigns their layers. The gun's shake drives its clip state directly,
 * while the others go through Play.
 */
namespace Vavire.Game;

// The shakes are clips on the camera's holder. The heavier the shake, the higher its layer.
public sealed partial class CameraController
{
    public const string CLIP_GUN = "camera_shake";
    public const string CLIP_ROCKET = "camera_shake_rocket_emit";
    public const string CLIP_DAMAGED = "camera_shake_damaged";
    public const string CLIP_EXPLODE_LITTLE = "camera_shake_explode_little";
    public const string CLIP_EXPLODE = "camera_shake_explode";
    public const string CLIP_CAR_DIE = "camera_car_die";
    public const string CLIP_IN = "camera_in";

    public Node cameraHolder = null!;

    ClipPlayer shakes => cameraHolder.Get<ClipPlayer>()!;

    public void shake()
    {
        var animGunShake = shakes[CLIP_GUN];
        animGunShake.Enabled = true;
        animGunShake.Weight = 1;
        // Rewinds the clip, so a shot fired during the last shake starts it afresh.
        animGunShake.Time = 0;
    }

    public void shakeDamaged()
    {
        // While the clip runs, further hits neither restart it nor flash the blood again.
        if (!shakes.IsPlaying(CLIP_DAMAGED))
        {
            shakes.Play(CLIP_DAMAGED);
            UIPlaying.instance.flashScreenBlood();
        }
    }

    public void carDieShake() => shakes.Play(CLIP_CAR_DIE);

    public void rocketEmitShake() => shakes.Play(CLIP_ROCKET);

    public void shakeExplode(bool isLittle) => shakes.Play(isLittle ? CLIP_EXPLODE_LITTLE : CLIP_EXPLODE);

    protected override void OnCreate()
    {
        base.OnCreate();
        shakes[CLIP_ROCKET].Layer = 1;
        shakes[CLIP_DAMAGED].Layer = 1;
        shakes[CLIP_EXPLODE_LITTLE].Layer = 2;
        // Ranks a full explosion above a little one, and both below the car's death.
        shakes[CLIP_EXPLODE].Layer = 3;
        shakes[CLIP_CAR_DIE].Layer = 4;
        shakes[CLIP_IN].Layer = 4;
    }
}
