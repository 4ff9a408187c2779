namespace Vavire.Playtest;

/// <summary>
/// Mans the turret as a person would, through the mouse and keys alone: it knows only what <see cref="TurretView"/> shows, needs
/// its reaction time for each new target, turns no faster than a hand and never quite true. It follows the tutorial's steps in
/// a match, pursues the mission's tasks, and never pays for anything.
/// </summary>
public sealed partial class GunnerPilot
{
    const float LapseTime = 0.9f;

    readonly bool isIdle;
    readonly ShootingSkill skill;
    readonly Random random;
    readonly Hands hands;
    readonly TutorialFollower pupil = new();
    Plan plan;
    Plan nextPlan;
    float nextGlance;

    public GunnerPilot(PlayerSkill player, int seed = 1)
    {
        isIdle = player == PlayerSkill.Idle;
        skill = ShootingSkill.Of(player);
        random = new Random(seed);
        hands = new Hands(skill, random);
    }

    /// <summary>The HUD is up and the match undecided.</summary>
    public static bool IsFighting => GameStateController.instance is { hasOver: false } && Playthrough.CurrentScreen is UIPlaying;

    static UIPlayingGetter Hud => UIPlaying.instance.uiGetter;

    /// <summary>Fights until the match is won or the car destroyed. The prepare screen must have been left already.</summary>
    public Playthrough Fight(Playthrough game, float seconds = 900) =>
        FightUntil(game, () => GameStateController.instance.hasOver, seconds);

    public Playthrough FightUntil(Playthrough game, Func<bool> condition, float seconds = 900)
    {
        game.Stepped += Act;
        try
        {
            return game.Until(condition, seconds, "the fight to end");
        }
        finally
        {
            game.Stepped -= Act;
            hands.LetGo();
        }
    }

    /// <summary>Takes one frame's turn. Outside a fight the pilot keeps its hands off.</summary>
    public void Act()
    {
        if (IsFighting)
        {
            pupil.Act();
            HitWatch.Watch();
            ShotTally.Watch();
            _ = Orders.Tasks;
        }

        if (!IsFighting || TutorialFollower.IsAsking)
        {
            hands.LetGo();
            (plan, nextPlan, nextGlance) = (default, default, 0);
        }
        else if (hands.AreBusy)
        {
            TurretView.WatchDrag();
            hands.Move();
        }
        else if (!isIdle)
        {
            TurretHud.Watch();
            Glance();
            if (!hands.AreBusy)
            {
                Shoot();
            }
        }
    }

    /// <summary>What was decided at one glance is acted on from the next, which is the reaction time later.</summary>
    void Glance()
    {
        if (Time.Now < nextGlance)
        {
            return;
        }

        bool lapses = random.NextSingle() < skill.LapsesPerMinute / 60 * skill.Reaction;
        nextGlance = Time.Now + skill.Reaction + (lapses ? LapseTime : 0);
        plan = nextPlan;
        nextPlan = Decide();
        LosePatienceWith(nextPlan);
        if (Orders.MayRepair)
        {
            hands.Tap(Key.H);
        }
        else
        {
            UseItems();
        }
    }

    void Shoot()
    {
        if (plan.Glimpse is { } place)
        {
            hands.Hold(Key.Space, false);
            ReloadInALull();
            if (!hands.AreBusy)
            {
                hands.AimAt(place);
            }

            return;
        }

        if (!TurretView.IsStanding(plan.Target))
        {
            // The finger stays on the trigger between two targets of one crowd, unless every miss counts.
            if (plan.Target is null || Orders.Accuracy > 0 || !TurretHud.IsGunInHand)
            {
                hands.Hold(Key.Space, false);
            }

            if (plan.Target is null)
            {
                ReloadInALull();
            }

            return;
        }

        if (plan.UsesHeavy == TurretHud.IsGunInHand)
        {
            hands.Hold(Key.Space, false);
            hands.Tap(plan.UsesHeavy ? Key.Digit2 : Key.Digit1);
            return;
        }

        var target = plan.Target!;
        var point = TurretView.WhereIs(target, plan.UsesHeavy ? HeavyWeapon.AimPoint((Zombie)target) : GunPoint(target));
        hands.AimAt(point);
        float error = Battlefield.TurnTo(point).Length();
        float size = Battlefield.DegreesAcross(Battlefield.SizeOf(target).Radius, point);
        if (plan.UsesHeavy)
        {
            FireHeavy(isOnTarget: HeavyWeapon.FindsItsOwnTargets || error < size + 1);
        }
        else
        {
            hands.Hold(Key.Space, !plan.HoldsFire && error < size + (Orders.Accuracy > 0 ? 0 : 1.5f) && IsShotSureEnough(size));
        }
    }

    void FireHeavy(bool isOnTarget)
    {
        if (HeavyWeapon.Emitter is CanisterEmitter)
        {
            hands.Hold(Key.Space, isOnTarget && TurretHud.HeavyHasAmmunition);
        }
        else if (isOnTarget && !TurretHud.IsReloading && TurretHud.IsHeavyReady)
        {
            hands.Tap(Key.Space);
            TurretHud.NoteHeavyShot();
        }
    }

    void ReloadInALull()
    {
        if (TurretHud.IsGunInHand && !TurretHud.IsReloading && TurretHud.AmmoBar < 0.5f)
        {
            hands.Tap(Key.R);
        }
    }

    /// <summary>The crosshair's spread, in degrees from its centre.</summary>
    static float Spread => Aim.instance.currentSpace / 2 * Camera.Main!.FieldOfView;

    Vector3 GunPoint(CollideObject target)
    {
        if (target is not Zombie zombie)
        {
            return Battlefield.MiddleOf(target);
        }

        var head = Battlefield.HeadOf(zombie);
        bool isEasy = skill.AimsForHeads && Orders.Accuracy == 0 && Battlefield.DegreesAcross(zombie.bodyWidth, head) > Spread;
        return isEasy || Orders.WantsHeadShots ? head : Battlefield.MiddleOf(zombie);
    }

    /// <summary>
    /// For an accuracy task, waits until the target fills enough of the crosshair, unless there is a lead to spend.
    /// </summary>
    bool IsShotSureEnough(float targetDegrees)
    {
        const float Lead = 0.08f, TallnessGain = 1.3f;
        float wanted = Orders.Accuracy + Lead;
        bool isAttacked = plan.Target is Zombie { isBonusZombie: false } zombie && TurretView.IsAtCar(zombie);
        return Orders.Accuracy == 0 || isAttacked || Orders.HitRate > wanted
            || targetDegrees * TallnessGain / Spread > wanted;
    }
}
