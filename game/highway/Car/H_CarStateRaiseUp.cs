namespace Vavire.Game;

/// <summary>A hard shake heaves one side up: the body first rolls on its springs, then two wheels leave the road.</summary>
public sealed class H_CarStateRaiseUp : SharedState<H_Car, H_CarStateRaiseUp>
{
    const float accelerationMiddleRotate = 250;
    const float LIFT_DEGREES_PER_POWER = 5;
    const float ROLL_DEGREES_PER_POWER = 3;
    const float LEAST_ROLL = 2;

    static float maxMiddleRotateAngle = 5;

    float acceleration;
    bool hasRotateMiddleOver;

    /// <summary>The speed in degrees a second at which the heave lets go of the car.</summary>
    float wantedSpeed = 40;

    /// <summary>The angle over which the heave builds that speed.</summary>
    float accelebrationAngle = 5;

    public static bool isOffLand(bool isLeft, float angleZ) =>
        isLeft ? angleZ < -maxMiddleRotateAngle : angleZ > maxMiddleRotateAngle;

    public override void enter(H_Car car)
    {
        car.isUpdateShakeTurn = false;
        car.angleSpeed = 0;
        hasRotateMiddleOver = false;
        wantedSpeed = H_GameStateController.instance.curveCarRaiseSpeed2Power.Evaluate(car.shakePower);
        if (GameController.isLog)
        {
            Log.Info($"raise speed:{wantedSpeed}");
        }

        accelebrationAngle = car.shakePower * LIFT_DEGREES_PER_POWER;
        maxMiddleRotateAngle = car.shakePower * ROLL_DEGREES_PER_POWER + LEAST_ROLL;
        acceleration = car.raiseSign * wantedSpeed * wantedSpeed / (2 * accelebrationAngle);
    }

    public override void update(H_Car car, float deltaTime)
    {
        if (hasRotateMiddleOver)
        {
            lift(car, deltaTime);
        }
        else
        {
            roll(car, deltaTime);
        }
    }

    void roll(H_Car car, float deltaTime)
    {
        car.angleSpeed += car.raiseSign * accelerationMiddleRotate * deltaTime;
        car.middleRoll += car.angleSpeed * deltaTime;
        if (isOffLand(car.isLeftRaise, car.middleRoll))
        {
            car.onSetPivot();
            car.angleSpeed = 0;
            hasRotateMiddleOver = true;
        }
    }

    void lift(H_Car car, float deltaTime)
    {
        car.angleSpeed += acceleration * deltaTime;
        car.sideLift += car.angleSpeed * deltaTime;
        if (car.raiseSign * car.sideLift > accelebrationAngle)
        {
            // The heave lasts only a few frames. What the last one overshoots would decide whether the car goes over.
            car.sideLift = car.raiseSign * accelebrationAngle;
            car.angleSpeed = car.raiseSign * wantedSpeed;
            car.stateMachine.changeState(H_CarStateRaiseDown.getInstance());
        }
    }
}
