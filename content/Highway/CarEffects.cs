/*
 * Hangs a car's particle effects on its nodes once, then switches them from the car's state.
 * Attach runs the private constructor, which spawns the emitters and subscribes to the car's
 * contact event. From then on OnLateUpdate polls speed, lift and death for the lasting effects,
 * while ShowContact plays a burst for each reported contact.
 */
namespace Vavire.Content;

/// <summary>Shows what the car is going through: dust, nitro flames, sparks, and the fire of a wreck.</summary>
sealed class CarEffects : Component
{
    const float DustSpeed = 12;
    const float GrindingAngle = 20;

    readonly H_Car car;
    readonly ParticleEmitter[] flames, dust;
    readonly ParticleEmitter leftGraze, rightGraze, leftRim, rightRim, crash, fire;

    CarEffects(H_Car car, VehicleModel model)
    {
        this.car = car;
        var (side, nose) = (model.Size.X / 2, model.Size.Z / 2);

        // The exhaust emitters are handed to the car and not kept here, so nothing in this class
        // starts or stops them.
        car.trailGasList = [.. model.Exhausts.Select(pipe => On(pipe, Effects.Exhaust()))];
        flames = [.. model.Exhausts.Select(pipe => On(pipe, Effects.Nitro()))];
        dust = [.. new[] { -side, side }.Select(x => On(car.carSpring, Effects.WheelDust(), new(x, 0.1f, -nose * 0.8f)))];
        leftGraze = On(car.Node, Effects.GrazeSparks(), new(-side, 0.8f, nose / 2));
        rightGraze = On(car.Node, Effects.GrazeSparks(), new(side, 0.8f, nose / 2));
        leftRim = On(car.carSpring, Effects.WheelSparks(), new(-side, 0.1f, -nose / 2));
        rightRim = On(car.carSpring, Effects.WheelSparks(), new(side, 0.1f, -nose / 2));
        crash = On(car.Node, Effects.CrashBurst(), new(0, 1, nose));
        fire = On(car.Node, Effects.WreckFire(), new(0, 1.2f, nose / 2));
        car.onBlockContact += ShowContact;
    }

    public static void Attach(H_Car car, VehicleModel model) => car.carRoot.Add(new CarEffects(car, model));

    protected override void OnLateUpdate()
    {
        bool isRolling = H_Car.speed > DustSpeed;
        foreach (var flame in flames)
        {
            Keep(flame, car.isHighSpeed && !car.hasDie);
        }

        foreach (var cloud in dust)
        {
            Keep(cloud, isRolling);
        }

        // A lift of 25 degrees sparks the left rim and -25 the right; between -20 and 20 neither
        // does.
        Keep(leftRim, isRolling && car.sideLift > GrindingAngle);
        Keep(rightRim, isRolling && car.sideLift < -GrindingAngle);
        // A fire not yet lit marks the moment of death, so this test must come before the fire is
        // started below, or the burst would be skipped.
        if (car.hasDie && !fire.IsEmitting)
        {
            crash.Play();
        }

        Keep(fire, car.hasDie);
        // The fire is a child of the car, so its rotation is reset each frame to keep it upright
        // as the wreck tumbles.
        fire.Node.Rotation = Quaternion.Identity;
    }

    static ParticleEmitter On(Node parent, ParticleEmitter effect, Vector3 at = default)
    {
        effect.Node.At(at).Spawn(parent);
        return effect;
    }

    /// <summary>
    /// Acts only on a change, so calling it every frame does not restart a running effect.
    /// </summary>
    static void Keep(ParticleEmitter effect, bool isOn)
    {
        if (isOn && !effect.IsEmitting)
        {
            effect.Play();
        }
        else if (!isOn && effect.IsEmitting)
        {
            effect.Stop();
        }
    }

    // A graze is named after the way it pushes the car, so the sparks fly on the other side.
    void ShowContact(CarCollsionType type) => (type switch
    {
        CarCollsionType.LEFT => rightGraze,
        CarCollsionType.RIGHT => leftGraze,
        _ => crash,
    }).Play();
}
