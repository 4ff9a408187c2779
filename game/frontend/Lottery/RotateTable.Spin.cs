namespace Vavire.Game;

// Spinning down: freely by friction, or along a curve to a stop that is drawn beforehand.
public partial class RotateTable
{
    const float SLOW_SPEED = 100;
    const float DRAG = 0.5f;
    const float SLOW_FRICTION = 50;
    const int CURVE_DIVISIONS = 480;
    const float LEAST_CURVE_TURN = 720;
    const float LOWEST_PITCH = 0.3f;

    /// <summary>Spin down along the curves instead of freely.</summary>
    public bool isCurveLerp;

    /// <summary>From the release speed to the length of the spin, each as a fraction of its maximum.</summary>
    public Curve curveSpeedTime = null!;

    /// <summary>From the time left to the turn left, each as a fraction of its maximum.</summary>
    public Curve curveTimeAngle = null!;
    public float maxSpeed = 2000;
    public float maxTotalTime = 7.99f;
    public float maxTotalAngle = 3894.6f;

    float destinationAngle;
    float timeFlag;

    MyCurve mCurveTimeAngle => field ??= new MyCurve(curveTimeAngle, CURVE_DIVISIONS, isInterpolant: true);

    public float getTotalTimeByV0(float v) => curveSpeedTime.Evaluate(MathF.Abs(v) / maxSpeed) * maxTotalTime;

    /// <summary>About how far a free spin turns from a release speed.</summary>
    public static float getTotalAngleByV0(float v) => MathF.Sign(v) * ((MathF.Abs(v) - SLOW_SPEED) * 1.997f + SLOW_SPEED);

    /// <summary>Runs the spin to its end at once, for when there will be no more frames.</summary>
    public void finishSpin()
    {
        while (state == State.ROTATING)
        {
            spin(Time.FixedStep);
        }
    }

    void startSpin(float releaseSpeed)
    {
        speed = releaseSpeed;
        sign = MathF.Sign(speed);
        if (isCurveLerp)
        {
            planCurveSpin();
        }

        state = State.ROTATING;
        rotateStartEvent?.Invoke(angle);
    }

    /// <summary>Stretches the turn that the release speed earns so that it ends on the drawn stop, and finds its time.</summary>
    void planCurveSpin()
    {
        destinationAngle = getWantedDestination();
        if (GameController.isLog)
        {
            Log.Info($"wantedAngle:{destinationAngle}");
        }

        float earned = mCurveTimeAngle.evaluate(getTotalTimeByV0(speed) / maxTotalTime) * maxTotalAngle * sign;
        float turn = (earned + destinationAngle - Maths.Repeat(angle + earned, 360)) * sign;
        while (turn < LEAST_CURVE_TURN)
        {
            turn += 360;
        }

        timeFlag = MathF.Abs(mCurveTimeAngle.getFirstTimeByValue(turn / maxTotalAngle)) * maxTotalTime;
    }

    void spin(float deltaTime)
    {
        bool isTurning = isCurveLerp ? spinByCurve(deltaTime) : spinFreely(deltaTime);
        if (!isTurning)
        {
            state = State.STOP;
            rotateEndEvent?.Invoke(angle);
        }
    }

    bool spinFreely(float deltaTime)
    {
        speed -= deltaTime * (MathF.Abs(speed) > SLOW_SPEED ? DRAG * speed : SLOW_FRICTION * sign);
        if (speed * sign <= 0)
        {
            return false;
        }

        setAngle(angle + speed * deltaTime);
        return true;
    }

    bool spinByCurve(float deltaTime)
    {
        timeFlag -= deltaTime;
        float turnLeft = timeFlag < 0 ? 0 : Maths.Clamp01(mCurveTimeAngle.evaluate(timeFlag / maxTotalTime));
        setAngle(destinationAngle - turnLeft * maxTotalAngle * sign);
        AudioController.instance.sources[(int)AudioType.ROTATE_TABLE]?.Pitch = turnLeft + LOWEST_PITCH;
        return timeFlag >= 0;
    }
}
