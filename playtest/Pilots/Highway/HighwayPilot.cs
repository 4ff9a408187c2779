namespace Vavire.Playtest;

/// <summary>
/// Drives a highway run as a person would: it looks at the road and the car ten times a second, as <see cref="RoadView"/> and
/// <see cref="Windscreen"/> show them, misjudges them a little, and answers through the keys after its reaction time. It follows the tutorial's steps in a run, pursues the mission's tasks, and never
/// pays for anything.
/// </summary>
public sealed class HighwayPilot
{
    const float TapTime = 0.08f;
    const float LapseTime = 0.8f;

    /// <summary>How much of one glance's misjudgement is still there at the next.</summary>
    const float ErrorMemory = 0.85f;

    readonly bool isIdle;
    readonly DrivingSkill skill;
    readonly Random random;
    readonly RoadView view = new();
    readonly TutorialFollower pupil = new();
    readonly Route route;
    readonly SteeringPlan plan;
    float clock, nextGlance, lapseEnd;
    bool hasHandsOn;
    (Key Key, float At)? tap;

    public HighwayPilot(PlayerSkill player, int seed = 1)
    {
        isIdle = player == PlayerSkill.Idle;
        skill = DrivingSkill.Of(player);
        random = new Random(seed);
        route = new Route(view);
        plan = new SteeringPlan(skill, random);
    }

    /// <summary>The HUD is up, the clock runs and the car answers.</summary>
    public static bool IsDriving =>
        H_GameStateController.instance is { isHudIdle: true, hasOver: false } && Time.Scale > 0 && H_Car.instance.Enabled;

    /// <summary>Drives until the run is won or the car is wrecked. The prepare screen must have been left already.</summary>
    public Playthrough Drive(Playthrough game, float seconds = 600) =>
        DriveUntil(game, () => H_GameStateController.instance.hasOver, seconds);

    public Playthrough DriveUntil(Playthrough game, Func<bool> condition, float seconds = 600)
    {
        game.Stepped += Act;
        try
        {
            return game.Until(condition, seconds, "the drive to end");
        }
        finally
        {
            game.Stepped -= Act;
            LetGo();
        }
    }

    /// <summary>Takes one frame's turn. Outside a run, and while a dialog is open, the pilot keeps its hands off.</summary>
    public void Act()
    {
        if (H_GameStateController.instance is { isHudIdle: true })
        {
            pupil.Act();
            _ = Intentions.Tasks;
        }

        if (isIdle || !IsDriving || TutorialFollower.IsAsking)
        {
            LetGo();
            return;
        }

        hasHandsOn = true;
        clock += Time.Delta;
        Windscreen.Watch();
        route.FeelKeys(plan.Now, Time.Delta);
        if (clock >= nextGlance)
        {
            nextGlance = MathF.Max(nextGlance, clock - Route.SlotTime) + Route.SlotTime;
            plan.Advance();
            Glance();
            Steer(plan.Now);
        }

        FinishTap();
    }

    void Glance()
    {
        if (random.NextSingle() < skill.LapsesPerMinute / 60 * Route.SlotTime)
        {
            lapseEnd = clock + LapseTime;
        }

        if (clock < lapseEnd)
        {
            return;
        }

        var wants = route.Wants = Intentions.Now();
        view.Look(skill.Sight, wants.Hunger);
        route.PlaceError = Drift(route.PlaceError, skill.PlaceError);
        route.WheelError = Drift(route.WheelError, skill.WheelError);
        route.NitroAt = tap is (Key.Shift, var at) ? at + TapTime - clock : null;

        if (tap is null && wants.Nitro && IsWayClearForNitro(wants))
        {
            Tap(Key.Shift);
        }
        else if (tap is null && (wants.Repair || wants.Fire))
        {
            Tap(wants.Repair ? Key.H : Key.Space);
        }

        plan.Improve(route);
    }

    bool IsWayClearForNitro(Intentions wants)
    {
        route.NitroAt = skill.Reaction + TapTime;
        if (plan.Improve(route) < Route.CrashCost / 4 || wants.IsInDanger)
        {
            return true;
        }

        route.NitroAt = null;
        return false;
    }

    void Tap(Key key) => tap = (key, clock + skill.Reaction);

    void FinishTap()
    {
        if (tap is not var (key, at))
        {
            return;
        }

        SetKey(key, clock >= at && clock < at + TapTime);
        if (clock >= at + 2 * TapTime)
        {
            tap = null;
        }
    }

    /// <summary>Takes its hands off the keys and forgets its plan.</summary>
    public void LetGo()
    {
        if (!hasHandsOn)
        {
            return;
        }

        hasHandsOn = false;
        Steer(0);
        plan.Forget();
        if (tap is var (key, _))
        {
            SetKey(key, isDown: false);
        }

        tap = null;
    }

    /// <summary>The next value of an error that wanders about 0 with the given spread.</summary>
    float Drift(float error, float spread)
    {
        float bell = 2 * (random.NextSingle() + random.NextSingle() + random.NextSingle()) - 3;
        return error * ErrorMemory + bell * spread * MathF.Sqrt(1 - ErrorMemory * ErrorMemory);
    }

    static void Steer(int direction)
    {
        SetKey(Key.Left, direction < 0);
        SetKey(Key.Right, direction > 0);
    }

    static void SetKey(Key key, bool isDown)
    {
        if (isDown && !Input.IsHeld(key))
        {
            InputFeed.Press(key);
        }
        else if (!isDown && Input.IsHeld(key))
        {
            InputFeed.Release(key);
        }
    }
}
