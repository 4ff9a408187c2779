namespace Vavire.Game;

/// <summary>On all four wheels, with the zombies free to take their turns at shaking.</summary>
public sealed class H_CarStateNormal : SharedState<H_Car, H_CarStateNormal>
{
    const float ENGINE_SOUND_SPEED = 1;

    public override void enter(H_Car car)
    {
        car.isUpdateShakeTurn = true;
        UILog.info(nameof(H_CarStateNormal));
        H_TaskSystem.instance.onZombieCatch(car.getHangedZombieCount());
    }

    public override void update(H_Car car, float deltaTime)
    {
        if (H_Car.speed > ENGINE_SOUND_SPEED)
        {
            AudioController.instance.play(AudioType.CAR_ENGINE);
        }
    }
}

/// <summary>A state that lasts as long as the body's clip.</summary>
public abstract class H_CarClipState<TSelf> : SharedState<H_Car, TSelf> where TSelf : H_CarClipState<TSelf>, new()
{
    public override void update(H_Car car, float deltaTime)
    {
        if (!car.animCtrl.isCurrentPlaying())
        {
            car.middleRoll = 0;
            car.stateMachine.changeState(H_CarStateNormal.getInstance());
        }
    }
}

/// <summary>The body dips as a zombie lands on the left.</summary>
public sealed class H_CarStateLeftCatch : H_CarClipState<H_CarStateLeftCatch>
{
    public override void enter(H_Car car) => car.animCtrl.zombieCatch(isLeft: true);
}

/// <summary>The body dips as a zombie lands on the right.</summary>
public sealed class H_CarStateRightCatch : H_CarClipState<H_CarStateRightCatch>
{
    public override void enter(H_Car car) => car.animCtrl.zombieCatch(isLeft: false);
}

/// <summary>The body trembles under a shake too weak to lift a wheel.</summary>
public sealed class H_CarStateLittleShake : H_CarClipState<H_CarStateLittleShake>
{
    public override void enter(H_Car car) => car.animCtrl.littleShake(!car.isLeftRaise);
}

/// <summary>Grazes and crashes leave the car in whatever state it was, so nothing enters this one.</summary>
public sealed class H_CarStateCollision : SharedState<H_Car, H_CarStateCollision>;

/// <summary>Wrecked or turned over: the road stops and the run is lost.</summary>
public sealed class H_CarStateDie : SharedState<H_Car, H_CarStateDie>
{
    public override void enter(H_Car car)
    {
        car.hasDie = true;
        H_GameStateController.instance.onGameOver(false);
        H_CameraController.instance.startCarDieMove(H_Car.speed_Z);
        car.setSpeedZero();
        AudioController.instance.play(AudioType.CAR_CRASH);
        car.hideHangedZombiesProgress();
        H_Collector.instance.resetProgress();
        H_Collector.instance.Enabled = false;
    }
}

/// <summary>Past the finish: the road comes to rest while the car straightens up and drives off into the distance.</summary>
public sealed class H_CarStateArrive : SharedState<H_Car, H_CarStateArrive>
{
    const float ROAD_STOP_TIME = 2;
    const float DRIVE_OFF_TIME = 1;

    /// <summary>What one car remembers of its arrival. The car keeps it, because one object of this state serves every car.</summary>
    public sealed class Data
    {
        /// <summary>The car's speed at arrival.</summary>
        public float startBackSpeed;

        /// <summary>The tilts of the shake helper and of the car at arrival.</summary>
        public float startShakeRotation, startCarRotation;
        public float startEngineVolume;
    }

    static SoundSource? engine => AudioController.instance.sources[(int)AudioType.CAR_ENGINE];

    public override void enter(H_Car car)
    {
        var arrival = car.arrival;
        car.isHighSpeed = false;
        arrival.startBackSpeed = H_Car.speed;
        arrival.startShakeRotation = car.sideLift;
        arrival.startCarRotation = car.middleRoll;
        arrival.startEngineVolume = engine?.Volume ?? 0;
    }

    public override void update(H_Car car, float deltaTime)
    {
        var arrival = car.arrival;
        float stopped = car.stateMachine.timeInState / ROAD_STOP_TIME;
        float away = car.stateMachine.timeInState / DRIVE_OFF_TIME;
        H_Car.speed = Maths.Lerp(arrival.startBackSpeed, 0, stopped);
        car.carRoot.Position += Vector3.UnitZ * (Maths.Lerp(0, car.normalSpeed, away) * deltaTime);
        car.sideLift = Maths.Lerp(arrival.startShakeRotation, 0, away);
        car.middleRoll = Maths.Lerp(arrival.startCarRotation, 0, away);
        if (engine is { Volume: > 0 } source)
        {
            source.Volume = Maths.Lerp(arrival.startEngineVolume, 0, stopped);
        }
    }
}
