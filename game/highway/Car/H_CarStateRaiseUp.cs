namespace Vavire.Game;

/// <summary>A hard shake heaves one side up: the body first rolls on its springs, then two wheels leave the road.</summary>
public sealed class H_CarStateRaiseUp : SharedState<H_Car, H_CarStateRaiseUp>
{
    const float accelerationMiddleRotate = 250;
    const float LIFT_DEGREES_PER_POWER = 5;
    const float ROLL_DEGREES_PER_POWER = 3;
    const float LEAST_ROLL = 2;

    /// <summary>One car's heave. The car keeps it, because one object of this state serves every car.</summary>
    public sealed class Data
    {
        public float maxMiddleRotateAngle = 5;
        public float acceleration;
        public bool hasRotateMiddleOver;

        /// <summary>The speed in degrees a second at which the heave lets go of the car.</summary>
        public float wantedSpeed = 40;

        /// <summary>The angle over which the heave builds that speed.</summary>
        public float accelebrationAngle = 5;

        public bool isOffLand(bool isLeft, float angleZ) =>
            isLeft ? angleZ < -maxMiddleRotateAngle : angleZ > maxMiddleRotateAngle;
    }

    public override void enter(H_Car car)
    {
        var raise = car.raiseUp;
        car.isUpdateShakeTurn = false;
        car.angleSpeed = 0;
        raise.hasRotateMiddleOver = false;
        raise.wantedSpeed = H_GameStateController.instance.curveCarRaiseSpeed2Power.Evaluate(car.shakePower);
        if (GameController.isLog)
        {
            Log.Info($"raise speed:{raise.wantedSpeed}");
        }

        raise.accelebrationAngle = car.shakePower * LIFT_DEGREES_PER_POWER;
        raise.maxMiddleRotateAngle = car.shakePower * ROLL_DEGREES_PER_POWER + LEAST_ROLL;
        raise.acceleration = car.raiseSign * raise.wantedSpeed * raise.wantedSpeed / (2 * raise.accelebrationAngle);
    }

    public override void update(H_Car car, float deltaTime)
    {
        if (car.raiseUp.hasRotateMiddleOver)
        {
            lift(car, deltaTime);
        }
        else
        {
            roll(car, deltaTime);
        }
    }

    static void roll(H_Car car, float deltaTime)
    {
        car.angleSpeed += car.raiseSign * accelerationMiddleRotate * deltaTime;
        car.middleRoll += car.angleSpeed * deltaTime;
        if (car.raiseUp.isOffLand(car.isLeftRaise, car.middleRoll))
        {
            car.onSetPivot();
            car.angleSpeed = 0;
            car.raiseUp.hasRotateMiddleOver = true;
        }
    }

    static void lift(H_Car car, float deltaTime)
    {
        var raise = car.raiseUp;
        car.angleSpeed += raise.acceleration * deltaTime;
        car.sideLift += car.angleSpeed * deltaTime;
        if (car.raiseSign * car.sideLift > raise.accelebrationAngle)
        {
            // The heave lasts only a few frames. What the last one overshoots would decide whether the car goes over.
            car.sideLift = car.raiseSign * raise.accelebrationAngle;
            car.angleSpeed = car.raiseSign * raise.wantedSpeed;
            car.stateMachine.changeState(H_CarStateRaiseDown.getInstance());
        }
    }
}
