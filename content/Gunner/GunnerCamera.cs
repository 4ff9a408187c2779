/*
 * Builds the camera as three nested nodes: the turret, which carries the controller, a holder that
 * plays the shakes, and the eye with the camera itself. Because the shakes turn the holder and not
 * the turret, they add to the aim without overwriting it. Rattle generates the keys of the shake
 * clips from a length, a number of swings and a first amplitude.
 */
namespace Vavire.Content;

/// <summary>The turret's camera, in a holder that its shakes rattle.</summary>
static class GunnerCamera
{
    const float FieldOfView = 52;

    public static CameraController Build()
    {
        var turret = new Node("Turret").At(CameraController.targetPos);
        var holder = turret.AddChild("Holder").With(new ClipPlayer(Shakes()));
        holder.AddChild("Eye").Add(new Camera { IsMain = true, FieldOfView = FieldOfView, Near = 0.1f, Far = 500 });
        return turret.Add(new CameraController
        {
            cameraHolder = holder,
            curveLerpRotate = Curve.Smooth((0, 0), (0.2f, 0.1f), (0.8f, 0.9f), (1, 1)),
        });
    }

    static Clip[] Shakes() =>
    [
        Rattle(CameraController.CLIP_GUN, seconds: 0.12f, swings: 2, degrees: new(-0.16f, 0.05f, 0.22f)),
        Rattle(CameraController.CLIP_ROCKET, seconds: 0.45f, swings: 3, degrees: new(-2.2f, 0.3f, 0.8f)),
        Rattle(CameraController.CLIP_DAMAGED, seconds: 0.5f, swings: 5, degrees: new(0.55f, 0.25f, 1.3f)),
        Rattle(CameraController.CLIP_EXPLODE_LITTLE, seconds: 0.4f, swings: 6, degrees: new(0.55f, 0.3f, 0.6f)),
        Rattle(CameraController.CLIP_EXPLODE, seconds: 0.65f, swings: 8, degrees: new(1.6f, 0.8f, 2)),
        Rattle(CameraController.CLIP_CAR_DIE, seconds: 1, swings: 6, degrees: new(5, 2.5f, 13)),
        new Clip(CameraController.CLIP_IN, 1.2f)
            .Angles("", Ease.Out, (0, new Vector3(16, 0, 0)), (1.2f, Vector3.Zero)),
    ];

    /// <summary>Swings to and fro, less each time, and ends at rest.</summary>
    static Clip Rattle(string name, float seconds, int swings, Vector3 degrees)
    {
        // One key for each swing and one for rest at either end. Key 0 is never assigned, as its
        // default is already time 0 with no rotation.
        var keys = new (float Time, Vector3 Angles)[swings + 2];
        for (int i = 1; i <= swings; i++)
        {
            float strength = 1 - (i - 1f) / swings;
            float sign = i % 2 == 1 ? 1 : -1;

            // The yaw changes sides half as often, so that the view does not swing along one line.
            float yawSign = i % 4 < 2 ? 1 : -1;
            // For the gun's 2 swings in 0.12 s the peaks come at 0.024 and 0.084 s, the second at
            // half strength: (0.08, -0.025, -0.11). Taking 0.6 off keeps the last peak before the
            // closing key.
            keys[i] = (seconds * (i - 0.6f) / swings, degrees * new Vector3(sign, yawSign, sign) * strength);
        }

        keys[^1] = (seconds, Vector3.Zero);
        return new Clip(name, seconds).Angles("", Ease.Smooth, keys);
    }
}
