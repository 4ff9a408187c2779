/*
 * Turns the player's input into a smoothed steer factor, and that into yaw, wheel pose and
 * sideways motion. While the car drives, OnUpdate first calls sampleSteering, which feeds the
 * queue; under button control steerByButtons then replaces the queue's smooth value with its own;
 * steering applies the result. The order matters, because sampleSteering sets the isOut that the
 * other two read. After arrival only steering runs, on a queue fed with zeros and with isOut as
 * last sampled.
 */
namespace Vavire.Game;

// From the player's tilt or buttons to the car's yaw and sideways motion.
public sealed partial class H_Car
{
    public const float CAR_BRAKE_INPUT_FACTOR = 0.8f;

    const int STEER_SAMPLES = 256;
    const float TILT_SMOOTH_TIME = 0.5f;
    const float BUTTON_SMOOTH_TIME = 0.7f;

    // A held button winds the steer factor up at a rate that itself takes a moment to build. All are per second.
    const float BUTTON_WIND_RATE = 1.8f;
    const float BUTTON_WIND_BUILD = 5;
    const float BUTTON_UNWIND = 2;
    const float ROAD_SIDE_UNWIND = 4;

    /// <summary>The greatest yaw in degrees, at cruising speed and at top speed.</summary>
    public float normalTurnAngle, minTurnAngle;
    public float roadSide = 7;
    public float xMoveFactor = 1;

    public readonly FloatQueue steerFactorQueue = new(STEER_SAMPLES, TILT_SMOOTH_TIME);
    public bool isLeftBtDown;
    public bool isRightBtDown;
    public float turnAngle;
    public float wheelFactor;
    public float currentSteerFactor;
    public float factorSpeed;
    public bool isOut;

    /// <summary>The side to which the tyres last squealed: -1, 0 or 1.</summary>
    public int carBrakeFlag;

    readonly H_Tilt tilt = new();
    bool hasEnterRightOut;
    bool hasEnterLeftOut;

    static MyCurve steerCurve => H_GameStateController.instance.mCurveCarSteerFactor;

    /// <summary>
    /// Read from the spring node, not the root, so that it includes the push of a graze.
    /// </summary>
    float roadX => carSpring.Position.X;

    float buttonInput => (isRightBtDown ? 1 : 0) - (isLeftBtDown ? 1 : 0);

    public void refreshCtrl() =>
        steerFactorQueue.setSmoothTime(GameData.isHighwayButtonCtrl ? BUTTON_SMOOTH_TIME : TILT_SMOOTH_TIME);

    public void steering(float factor)
    {
        float amount = steerCurve.evaluate(Math.Clamp(factor, -1, 1));
        squealTyres(amount);

        // Faster means a smaller yaw: halfway between cruising and top speed, the limit is the
        // mean of the two angles.
        turnAngle = Maths.Lerp(normalTurnAngle, minTurnAngle, Maths.InverseLerp(normalSpeed, maxSpeed, speed));
        carRoot.Rotation = Rotations.Euler(0, amount * turnAngle, 0);
        poseWheels(forwardWheels, wheelFactor * turnAngle);
        poseWheels(backWheels, 0);

        var forward = carRoot.Forward;
        speed_Z = speed * forward.Z;
        // Past the edge only motion back inwards is allowed. At roadX 7.5 an amount of 0.2 stops
        // here, while -0.2 goes on to move the car. Yaw and speed_Z are already set, so the road
        // keeps streaming.
        if (isOut && amount * roadX >= 0)
        {
            leanOnRoadSide();
            return;
        }

        // Rearmed only on the road, so the camera eases once for each visit to a side.
        if (!isOut)
        {
            hasEnterLeftOut = false;
            hasEnterRightOut = false;
        }

        carRoot.Position += new Vector3(forward.X * speed * xMoveFactor * Time.Delta, 0, 0);
    }

    void sampleSteering(float deltaTime)
    {
        float input = readSteerInput(deltaTime);
        isOut = MathF.Abs(roadX) > roadSide;
        if (isOut && input * roadX > 0)
        {
            input = 0;
        }

        if (!isCollisioning)
        {
            steerFactorQueue.update(input, deltaTime);
        }
        else if (!springAnimation.IsPlayingAny)
        {
            // The graze clip has ended. endGraze also resets the queue's smooth value to match the
            // car's yaw, so it must come before the read below.
            endGraze();
        }

        wheelFactor = steerFactorQueue.smoothValue;
    }

    float readSteerInput(float deltaTime)
    {
        // A held button overrides tilt even when tilt control is chosen.
        if (isLeftBtDown || isRightBtDown || (App.IsMobile && GameData.isHighwayButtonCtrl))
        {
            return buttonInput;
        }

        return tilt.follow(deltaTime);
    }

    void steerByButtons(float deltaTime)
    {
        if (isOut && (roadX > 0 ? isRightBtDown : isLeftBtDown))
        {
            factorSpeed = Maths.Lerp(factorSpeed, 0, BUTTON_UNWIND * deltaTime);
            currentSteerFactor = Maths.Lerp(currentSteerFactor, 0, ROAD_SIDE_UNWIND * deltaTime);
            wheelFactor = Maths.Lerp(wheelFactor, 0, ROAD_SIDE_UNWIND * deltaTime);
        }
        else if (isLeftBtDown || isRightBtDown)
        {
            // With 0.02-second frames the rate goes 0, 0.18, 0.342 and on towards 1.8, so a tap
            // steers far less than a hold. Holding both buttons builds the rate but changes no
            // factor.
            factorSpeed = Maths.Lerp(factorSpeed, BUTTON_WIND_RATE, BUTTON_WIND_BUILD * deltaTime);
            float change = buttonInput * factorSpeed * deltaTime;
            currentSteerFactor += change;
            wheelFactor += change;
        }
        else
        {
            factorSpeed = Maths.Lerp(factorSpeed, 0, BUTTON_UNWIND * deltaTime);
            currentSteerFactor = Maths.Lerp(currentSteerFactor, 0, BUTTON_UNWIND * deltaTime);
            // The front wheels straighten at once, while the car's yaw fades out with
            // currentSteerFactor.
            wheelFactor = 0;
        }

        steerFactorQueue.realValue = currentSteerFactor;
        currentSteerFactor = Math.Clamp(currentSteerFactor, -1, 1);
        wheelFactor = Math.Clamp(wheelFactor, -1, 1);
        steerFactorQueue.smoothValue = currentSteerFactor;
    }

    /// <summary>Once for each swing to a new side.</summary>
    void squealTyres(float amount)
    {
        // Amounts of 0.9, 0.5, 0.9 squeal once, as the flag keeps its side through the middle;
        // -0.9 then squeals again.
        if (MathF.Abs(amount) > CAR_BRAKE_INPUT_FACTOR && MathF.Sign(amount) != carBrakeFlag)
        {
            carBrakeFlag = MathF.Sign(amount);
            AudioController.instance.play(AudioType.CAR_BRAKE);
        }
    }

    void poseWheels(Node[] wheels, float yaw)
    {
        var rotation = Rotations.Euler(wheelSpin, yaw, 0);
        foreach (var wheel in wheels)
        {
            wheel.LocalRotation = rotation;
        }
    }

    /// <summary>The car stops dead at the road's side, so the camera eases off rather than stopping with it.</summary>
    void leanOnRoadSide()
    {
        ref bool hasEntered = ref roadX > 0 ? ref hasEnterRightOut : ref hasEnterLeftOut;
        if (!hasEntered)
        {
            hasEntered = true;
            H_CameraController.instance.deltaFactor = 0;
        }
    }

    void resetSteering()
    {
        steerFactorQueue.reset();
        turnAngle = normalTurnAngle;
        currentSteerFactor = 0;
        factorSpeed = 0;
    }
}
