namespace Vavire.Game;

/// <summary>On two wheels: the car falls back and bounces, or goes past the tipping point and over. Steering sways it.</summary>
public sealed class H_CarStateRaiseDown : SharedState<H_Car, H_CarStateRaiseDown>
{
    const float angleGravity = 500;
    const float maxSpeed = 1000;
    const float TIPPING_ANGLE = 45;
    const float OVERTURNED_ANGLE = 90;
    const float STEER_ACCELERATION = 300;

    /// <summary>Steering starts to sway the car at this angle, or as soon as it begins to fall back.</summary>
    const float STEERABLE_ANGLE = 22;
    const float BOUNCE_DAMPING = 0.4f;

    /// <summary>One car's fall and bounce. The car keeps it, because one object of this state serves every car.</summary>
    public sealed class Data
    {
        public float angleAcceleration;

        /// <summary>Landed, and bouncing on the springs.</summary>
        public bool isSpringReturn;
        public bool hasFirstReturn;

        /// <summary>The car's own tilt at landing.</summary>
        public float startAngle;

        /// <summary>The angular speed at entry.</summary>
        public float startSpeed;
    }

    public static bool isDie(bool isLeft, float angleZ) => isLeft ? angleZ < -OVERTURNED_ANGLE : angleZ > OVERTURNED_ANGLE;

    public static bool isLand(bool isLeft, float angleZ) => isLeft ? angleZ > 0 : angleZ < 0;

    /// <summary>Takes the angle in 0..360: the bounce is over once it is back on the raised side of flat.</summary>
    public static bool isSpringReturnOver(bool isLeft, float angleZ) => isLeft ? angleZ > 180 : angleZ < 180;

    /// <summary>How far a landing at that speed presses the springs, in degrees.</summary>
    public static float getSpringAngle(bool isLeft, float angleSpeed)
    {
        float height = (isLeft ? angleSpeed : -angleSpeed) switch
        {
            > 50 => 4,
            > 30 => 3,
            > 20 => 2,
            > 5 => 1,
            _ => 0.5f,
        };
        return isLeft ? -height : height;
    }

    public override void enter(H_Car car)
    {
        car.raiseDown.isSpringReturn = false;
        car.raiseDown.hasFirstReturn = false;
        car.raiseDown.startSpeed = car.angleSpeed;
    }

    public override void update(H_Car car, float deltaTime)
    {
        if (car.raiseDown.isSpringReturn)
        {
            bounce(car, deltaTime);
        }
        else
        {
            fall(car, deltaTime);
        }
    }

    public float calcAcceletation(H_Car car, float angleZ)
    {
        float tilt = Math.Clamp(car.raiseSign * angleZ, 0, OVERTURNED_ANGLE);
        float pastBalance = car.raiseSign * (tilt - TIPPING_ANGLE) / TIPPING_ANGLE;
        float lever = MathF.Abs(pastBalance);
        float share = H_GameStateController.instance.curveCarRaiseAccelerate2Angle.Evaluate(lever);
        float gravity = angleGravity * MathF.Sign(pastBalance) * share;
        return car.raiseDown.hasFirstReturn ? gravity + (1 - lever) * STEER_ACCELERATION * car.steerFactorQueue.realValue : gravity;
    }

    void fall(H_Car car, float deltaTime)
    {
        var raise = car.raiseDown;
        float angle = car.sideLift;
        float speedBefore = car.angleSpeed;
        raise.angleAcceleration = calcAcceletation(car, angle);
        car.angleSpeed = Math.Clamp(speedBefore + raise.angleAcceleration * deltaTime, -maxSpeed, maxSpeed);
        raise.hasFirstReturn |= car.angleSpeed * raise.startSpeed < 0 || MathF.Abs(angle) > STEERABLE_ANGLE;

        // The frame's mean speed, so that the car rises equally high at any frame rate.
        angle += (speedBefore + car.angleSpeed) / 2 * deltaTime;
        car.sideLift = angle;
        if (isDie(car.isLeftRaise, angle))
        {
            car.stateMachine.changeState(H_CarStateDie.getInstance());
        }
        else if (isLand(car.isLeftRaise, angle))
        {
            land(car);
        }
    }

    static void land(H_Car car)
    {
        var raise = car.raiseDown;
        raise.isSpringReturn = true;
        car.setWheelSpringState(!car.isLeftRaise, enabled: true);
        car.angleSpeed *= BOUNCE_DAMPING;
        raise.angleAcceleration = car.angleSpeed * car.angleSpeed / (2 * getSpringAngle(car.isLeftRaise, car.angleSpeed));
        car.timeRegulator.setTimePeriod(-2 * car.angleSpeed / raise.angleAcceleration);
        car.timeRegulator.reset();
        raise.startAngle = car.middleRoll;
    }

    static void bounce(H_Car car, float deltaTime)
    {
        car.angleSpeed += car.raiseDown.angleAcceleration * deltaTime;
        car.sideLift += car.angleSpeed * deltaTime;
        car.middleRoll = Maths.LerpAngle(car.raiseDown.startAngle, 0, car.timeRegulator.getNormalizedTime());
        if (isSpringReturnOver(car.isLeftRaise, car.shakeHelper.LocalAngles.Z) || car.timeRegulator.isReady(deltaTime))
        {
            car.sideLift = 0;
            car.middleRoll = 0;
            car.stateMachine.changeState(H_CarStateNormal.getInstance());
        }
    }
}
