namespace Vavire.Content;

/// <summary>The highway's camera, with its two poses and its jolts.</summary>
static class ChaseCamera
{
    const float FieldOfView = 50;

    /// <summary>Short, so that the wreck stays in view.</summary>
    const float WreckGlide = 1.2f;

    public static Node Build()
    {
        var intro = new Node("Intro view").At(7.2f, 1.6f, 5.2f);
        intro.LookAt(new Vector3(-0.4f, 0.9f, 0.4f));

        var rig = new Node("Camera rig").At(0, 5, -10.8f).Turned(pitch: 12);
        var follower = rig.AddChild("Follower");
        var lens = follower.AddChild("Main Camera").With(new Camera { IsMain = true, FieldOfView = FieldOfView });

        // The sun is mostly ahead, and would leave the car and whoever hangs on it in their own shade.
        follower.AddChild("Fill light", new(1, 0.5f, 1.5f))
            .Add(new Light { Color = Color.Hex(0xFFF0E8), Intensity = 30, Range = 18 });
        rig.Add(new H_CameraController
        {
            featureTrans = intro,
            xMoveHolder = follower,
            cameraAnimation = lens.Add(new ClipPlayer(Crash(), SpeedUp())),
            curve = Curve.Smooth((0, 0), (0.2f, 0.12f), (0.55f, 0.72f), (0.8f, 0.95f), (1, 1)),
            slowDownDistance = WreckGlide,
        });
        return new Node("Chase camera").With(intro, rig);
    }

    static Clip Crash() => new Clip("H_camera_crash", 0.6f)
        .Position("", Ease.Smooth,
            (0, default),
            (0.07f, new(0.2f, -0.2f, 1.5f)),
            (0.16f, new(-0.22f, 0.15f, 1)),
            (0.26f, new(0.14f, -0.1f, 0.7f)),
            (0.38f, new(-0.06f, 0.05f, 0.3f)),
            (0.6f, default))
        .Value<Camera>("", Widen, Ease.Out, (0, 0), (0.6f, 0));

    /// <summary>The car leaps away from the camera, and the view stretches.</summary>
    static Clip SpeedUp() => new Clip(H_CameraController.SPEED_UP_CLIP, 2.2f)
        .Position("", Ease.Smooth, (0, default), (0.35f, new(0, -0.5f, 0.3f)), (1, new(0, -0.55f, 0.4f)), (2.2f, default))
        .Value<Camera>("", Widen, Ease.Smooth, (0, 0), (0.3f, 15), (1, 17), (2.2f, 0));

    static void Widen(Camera camera, float degrees) => camera.FieldOfView = FieldOfView + degrees;
}
