namespace Vavire.Content;

/// <summary>The drive that opens a day match, filmed from the kerb by the turret's own camera.</summary>
static class GunnerIntro
{
    const string CarName = "Intro car";
    const float Length = 3.3f;

    public static Node Build(CameraController camera)
    {
        var root = new Node("Intro").With(camera.Node);
        var intro = root.Add(new CarInController
        {
            carHolder = root.AddChild(CarName),
            weaponHolder = root.AddChild("Weapons"),
            cameraCtrl = camera,
            imgBlack = Blackout(root, darkAt: 0.7f, seconds: 2),
        });
        root.Add(new ClipPlayer(Drive(intro, camera.Name)));
        return root;
    }

    /// <summary>A picture whose clip blacks the view out, behind the screens, and brings it back.</summary>
    public static Picture Blackout(Node under, float darkAt, float seconds)
    {
        const float Hold = 0.15f;
        var black = Kit.Block(Color.Black, Kit.FullWidth, Kit.FullHeight).At(Kit.MidX, Kit.MidY).Hidden();
        under.With(Kit.Group(black).At(0, 0, 2));

        // On real time, so that a pause which comes in the middle of it does not leave the view dark.
        black.Node.Animated(new Clip("blackout", seconds)
            .Enabled<Picture>("", (0, true), (seconds - Hold, false))
            .Fade(black, (0, 0), (darkAt - Hold, 1), (darkAt + Hold, 1), (seconds - Hold, 0))).UsesRealTime = true;
        return black;
    }

    static Clip Drive(CarInController intro, string camera) => new Clip("car_in", Length)
        .Position(CarName, Ease.Linear,
            (0, new(0, 0, -36)), (1.5f, new(0, 0, -7)), (1.7f, new(0, 0, -3.9f)), (1.9f, new(0, 0, -1.7f)),
            (2.1f, new(0, 0, -0.4f)), (2.3f, Vector3.Zero))
        .Angles(CarName, Ease.Smooth,
            (1.45f, Vector3.Zero), (1.9f, new(2.5f, -7, -2)), (2.3f, new(2, -14, -3)),
            (2.55f, new(-0.8f, -14, 1)), (2.8f, new(0, -14, 0)))
        .Drive(speed => intro.speed = speed, Ease.Linear, (0, 14), (1.5f, 14), (1.8f, 2), (2.3f, 0))
        .Position(camera, Ease.Smooth, (0, new(3.2f, 0.7f, 4)), (1.5f, new(3.4f, 0.9f, 4.6f)), (Length, new(3.6f, 1.9f, 5.2f)))
        .Angles(camera, Ease.Smooth,
            (0, new(-2, 185, 0)), (1.3f, new(-2, 192, 0)), (2.3f, new(1, 212, 0)), (Length, new(5, 214, 0)));
}
