/*
 * Assembles a drivable car from a vehicle model as a chain of nested nodes: root, spring, shake
 * helper, holder, car, and the model innermost. Each level can be moved without disturbing those
 * above it, which is why the graze clips play on the spring and the rocking clips on the model.
 * Build makes the nodes first, because H_Car is given them as it is created, and attaches the
 * effects last.
 */
namespace Vavire.Content;

/// <summary>A vehicle made ready for the highway: the nodes that steer and tilt it, its springs, hang points and clips.</summary>
static class CarRig
{
    const float CruisingTurnAngle = 17;
    const float TopSpeedTurnAngle = 9;

    /// <summary>Against a block's mass, this sets how far a crash sends it.</summary>
    const float Mass = 1500;

    /// <summary>Where a hanging zombie's hands are, from its feet: out in front, and up.</summary>
    static readonly (float Reach, float Height) grip = (0.4f, 1.3f);

    public static Node Build(int index)
    {
        var model = VehicleModels.Build(index);
        // Named from one while the index counts from zero: index 0 gives Car_1_Root, the same name
        // HighwayScene registers the template under.
        var root = new Node($"Car_{index + 1}_Root");
        // The shadow lies under the spring, so it slides sideways with a graze but does not rock
        // with the body.
        var spring = root.AddChild("Spring").With(Effects.BlobShadow(model.Size.X * 1.5f, model.Size.Z * 1.25f));
        var shakeHelper = spring.AddChild("Shake helper");
        var holder = shakeHelper.AddChild("Holder");
        var node = holder.AddChild("Car").With(model.Root);
        node.Layer = H_Layers.car;

        Node[] wheels = [.. model.FrontWheels, .. model.RearWheels];
        // The model's size is in full extents, so pivot and zombie rectangle take halves: a car 2
        // wide gives 1. Wheels are sorted by the sign of their X while the root is still unmoved,
        // and one at exactly 0 would get no spring.
        var car = node.Add(new H_Car
        {
            carRoot = root,
            carSpring = spring,
            shakeHelper = shakeHelper,
            carHolder = holder,
            carBody = model.Body,
            mass = Mass,
            normalTurnAngle = CruisingTurnAngle,
            minTurnAngle = TopSpeedTurnAngle,
            shakePivotOffset = model.Size.X / 2,
            rectSizeForZombie = new Vector2(model.Size.X / 2, model.Size.Z / 2),
            forwardWheels = model.FrontWheels,
            backWheels = model.RearWheels,
            leftWheelSprings = [.. wheels.Where(wheel => wheel.Position.X < 0).Select(Spring)],
            rightWheelSprings = [.. wheels.Where(wheel => wheel.Position.X > 0).Select(Spring)],
            leftHangs = [.. model.LeftHolds.Select(hold => HangPoint(hold, side: -1))],
            rightHangs = [.. model.RightHolds.Select(hold => HangPoint(hold, side: 1))],
            boxCollider = node.Add(new BoxCollider { Size = model.Size, Center = new(0, model.Size.Y / 2, 0), IsTrigger = true }),
            springAnimation = spring.Add(GrazeClips()),
            animCtrl = BodyClips(model.Root),
        });

        node.Add(new P_WeaponHolderPointGetter { holderPoint = model.WeaponMount });
        // This must follow the creation of the car, since the effects hang on its carRoot and
        // carSpring and fill its trailGasList.
        CarEffects.Attach(car, model);
        return root;
    }

    /// <summary>
    /// The component goes on the wheel's parent, so a wheel must already hang under a node when
    /// this is called.
    /// </summary>
    static H_WheelSpring Spring(Node wheel) => wheel.Parent!.Add(new H_WheelSpring { wheel = wheel });

    /// <summary>Where a zombie's feet go. It faces the flank.</summary>
    static Node HangPoint(Node hold, int side) => hold.Parent!
        .AddChild("Hang point", hold.LocalPosition + new Vector3(side * grip.Reach, -grip.Height, 0))
        .Turned(yaw: -side * 90);

    /// <summary>
    /// Negative pushes go to the left. The big left graze is at -1.53 after 0.15 seconds and ends
    /// at -1.7 with the nose turned -2.55 degrees, so a finished clip leaves the spring displaced,
    /// not back at zero.
    /// </summary>
    static ClipPlayer GrazeClips() => new(
        Graze(H_Car.GRAZE_LEFT_BIG_CLIP, push: -1.7f, seconds: 0.3f),
        Graze(H_Car.GRAZE_LEFT_LITTLE_CLIP, push: -0.65f, seconds: 0.2f),
        Graze(H_Car.GRAZE_RIGHT_BIG_CLIP, push: 1.7f, seconds: 0.3f),
        Graze(H_Car.GRAZE_RIGHT_LITTLE_CLIP, push: 0.65f, seconds: 0.2f));

    /// <summary>Shoves the car clear of the block, lifts the struck side, and leaves the nose pointing a little away.</summary>
    static Clip Graze(string name, float push, float seconds) => new Clip(name, seconds)
        .Position("", Ease.Out, (0, default), (seconds * 0.5f, new(push * 0.9f, 0.08f, 0)), (seconds, new(push, 0, 0)))
        .Angles("", Ease.Smooth, (0, default), (seconds * 0.4f, new(0, push * 5, -push * 4)), (seconds, new(0, push * 1.5f, 0)));

    /// <summary>
    /// Each clip name is written twice, once for H_CarAnimation and once for the player, and the
    /// two must match. The clips turn only the model, so the box collider on the car node above it
    /// stays level.
    /// </summary>
    static H_CarAnimation BodyClips(Node body) => body.Add(new H_CarAnimation
    {
        catchLeftName = "catch_left",
        catchRightName = "catch_right",
        leftLittleShakeName = "shake_left",
        rightLittleShakeName = "shake_right",
        animationHolder = body.Add(new ClipPlayer(
            Rock("catch_left", degrees: 5, seconds: 0.5f),
            Rock("catch_right", degrees: -5, seconds: 0.5f),
            Rock("shake_left", degrees: 3.5f, seconds: 0.65f),
            Rock("shake_right", degrees: -3.5f, seconds: 0.65f))),
    });

    /// <summary>
    /// A swing that dies away: 5 degrees over 0.5 seconds goes to 5, back to -2.5, over to 1, then
    /// to 0. Ending level means repeated clips add up no tilt.
    /// </summary>
    static Clip Rock(string name, float degrees, float seconds) => new Clip(name, seconds).Angles("", Ease.Smooth,
        (0, default),
        (seconds * 0.25f, new(0, 0, degrees)),
        (seconds * 0.55f, new(0, 0, -degrees * 0.5f)),
        (seconds * 0.8f, new(0, 0, degrees * 0.2f)),
        (seconds, default));
}
