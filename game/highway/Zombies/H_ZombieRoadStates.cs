namespace Vavire.Game;

/// <summary>An attacker waits for the car to come within reach.</summary>
public sealed class H_ZombieStateStand : SharedState<H_Zombie, H_ZombieStateStand>
{
    public override void enter(H_Zombie zombie) => zombie.animCtrl.standIdle();

    public override void update(H_Zombie zombie, float deltaTime) => zombie.tryJump();
}

/// <summary>A bonus zombie waits to be shot or run down.</summary>
public sealed class H_ZombieStateBonusIdle : SharedState<H_Zombie, H_ZombieStateBonusIdle>
{
    public override void enter(H_Zombie zombie) => zombie.animCtrl.standIdle();
}

/// <summary>A flinch from a bullet, which does not keep an attacker from jumping.</summary>
public sealed class H_ZombieStateOnShoot : SharedState<H_Zombie, H_ZombieStateOnShoot>
{
    public override void enter(H_Zombie zombie) => zombie.animCtrl.getBullet();

    public override void update(H_Zombie zombie, float deltaTime)
    {
        if (!zombie.tryJump() && zombie.isClipEnding)
        {
            zombie.stateMachine.backToPreState();
        }
    }
}

/// <summary>The crouch before the leap.</summary>
public sealed class H_ZombieStateJump : SharedState<H_Zombie, H_ZombieStateJump>
{
    const float CROUCH_TIME = 0.3f;

    public override void enter(H_Zombie zombie)
    {
        zombie.animCtrl.jump();
        zombie.startTimer(CROUCH_TIME);
    }

    public override void update(H_Zombie zombie, float deltaTime)
    {
        if (zombie.timeRegulator.isReady(deltaTime))
        {
            zombie.stateMachine.changeState(H_ZombieStateJumpFly.getInstance());
        }
    }
}

/// <summary>The leap, which homes in on the hang point and crosses the road at the zombie's jump speed.</summary>
public sealed class H_ZombieStateJumpFly : SharedState<H_Zombie, H_ZombieStateJumpFly>
{
    /// <summary>The grab starts this long before the landing.</summary>
    const float REACH_TIME = 0.2f;
    const float NEVER = 100;

    /// <summary>A leap straight down the road crosses none of it, and would otherwise be infinitely fast.</summary>
    const float MAX_SPEED_FACTOR = 2.5f;

    public override void enter(H_Zombie zombie)
    {
        zombie.isMoving = false;
        zombie.jumpStartPos = zombie.Node.Position;
        var way = zombie.jumpTarget!.Position - zombie.jumpStartPos;
        zombie.direction = way.Normalized();
        zombie.jumpFlyTime = way.Length() / flightSpeed(zombie);
        AudioController.instance.play(AudioType.ZOMBIE_JUMP);
        zombie.hideAttackHint();
    }

    public override void update(H_Zombie zombie, float deltaTime)
    {
        var target = zombie.jumpTarget!.Position;
        zombie.direction = (target - zombie.Node.Position).Normalized();
        zombie.Node.Position += zombie.direction * (flightSpeed(zombie) * deltaTime);

        if (zombie.jumpFlyTime - zombie.stateMachine.timeInState < REACH_TIME)
        {
            zombie.jumpFlyTime = NEVER;
            zombie.animCtrl.catchCar();
        }

        var position = zombie.Node.Position;
        if (H_Car.instance.isPosInCar(position) || Vector3.Dot(position - target, zombie.direction) >= 0)
        {
            land(zombie);
        }
    }

    static float flightSpeed(H_Zombie zombie)
    {
        float across = MathF.Abs(zombie.direction.X);
        float overGround = float.Hypot(zombie.direction.X, zombie.direction.Z);
        return zombie.jumpSpeed * (overGround >= across * MAX_SPEED_FACTOR ? MAX_SPEED_FACTOR : overGround / across);
    }

    static void land(H_Zombie zombie)
    {
        H_Car.instance.onCatch(zombie.isInLeft);
        zombie.Node.At(Vector3.Zero).Turned().SetParent(zombie.jumpTarget, keepWorldPose: false);
        zombie.stateMachine.changeState(H_ZombieStateCatchIdle.getInstance());
        AudioController.instance.play(AudioType.ZOMBIE_CATCH_CAR);
    }
}

/// <summary>A leap that misses and slides to a halt. As every leap homes in, nothing enters this state.</summary>
public sealed class H_ZombieStateFailCatch : SharedState<H_Zombie, H_ZombieStateFailCatch>
{
    const float SLIDE_TIME = 0.5f;

    public override void enter(H_Zombie zombie)
    {
        zombie.hasDie = true;
        zombie.leaveCar();
        zombie.startTimer(SLIDE_TIME);
    }

    public override void update(H_Zombie zombie, float deltaTime)
    {
        float fallen = 2 * zombie.timeRegulator.getNormalizedTime();
        zombie.Node.Position += zombie.direction * (zombie.jumpSpeed * deltaTime);
        zombie.moveToHeight(0, fallen);
        zombie.isMoving |= fallen > 1;
        if (zombie.timeRegulator.isReady(deltaTime))
        {
            zombie.stateMachine.changeState(H_ZombieStateFree.getInstance());
        }
    }
}

/// <summary>A leap at nothing. Nothing enters this state.</summary>
public sealed class H_ZombieStateFakeJumpFly : SharedState<H_Zombie, H_ZombieStateFakeJumpFly>
{
    public override void update(H_Zombie zombie, float deltaTime) =>
        zombie.Node.Position += zombie.Node.Forward * (zombie.jumpSpeed * deltaTime);
}

/// <summary>Lying where a missed leap ended.</summary>
public sealed class H_ZombieStateFree : SharedState<H_Zombie, H_ZombieStateFree>;
