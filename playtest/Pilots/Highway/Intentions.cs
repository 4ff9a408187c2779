namespace Vavire.Playtest;

/// <summary>
/// What the driver wants at the moment, given the mission's tasks as the briefing lists them and what <see cref="Windscreen"/>
/// shows of the car.
/// </summary>
/// <param name="Hunger">How much a bonus zombie is worth a detour.</param>
/// <param name="ScrapeLeft">How much it is worth to pass a wall closely on the left.</param>
/// <param name="ScrapeRight">Likewise on the right.</param>
/// <param name="IsInDanger">The shakes lift the car so far that the next may turn it over.</param>
readonly record struct Intentions(
    float Hunger, float ScrapeLeft, float ScrapeRight, bool Crash, bool Nitro, bool Fire, bool Repair, bool IsInDanger)
{
    /// <summary>Once a shake has lifted the car this far, in degrees, the next ones may throw it over.</summary>
    const float FrighteningLift = 18;
    const float ScrapeWorth = 9;
    const float TaskHunger = 2.5f;

    /// <summary>The board as the HUD shows it now.</summary>
    public static TaskBoard Tasks
    {
        get
        {
            var hud = H_UIPlaying.instance.uiGetter;
            return TaskBoard.Highway.Watch(H_GameStateController.instance.Node, hud.transTaskHint, hud.txtTaskHint);
        }
    }

    public static Intentions Now()
    {
        int hanging = Windscreen.HangingLeft + Windscreen.HangingRight;
        bool isInDanger = hanging > 0 && Windscreen.LastLift > FrighteningLift;
        int spareCrashes = Windscreen.SpareCrashes;
        bool isOneCrashFromWreck = spareCrashes == 0;

        // The driver repairs only when the next crash would wreck the car, and that is when a ban on repairs gives way too.
        bool repairs = Windscreen.UsableRepairPacks > 0 && isOneCrashFromWreck && Windscreen.IsDamaged;
        int nitro = Windscreen.NitroCharges;

        // Some tasks need zombies on the car, and then they are gathered rather than scraped off.
        bool throwsByCrash = IsOpen(H_TaskType.CRASH_THROW_KILLED) && spareCrashes > 0;
        bool throwsByNitro = IsOpen(H_TaskType.SPEEDUP_THROW_KILLED) && nitro > 0;
        bool carries = IsOpen(H_TaskType.CARRIED_ZOMBIES);
        bool gathers = throwsByCrash || throwsByNitro || carries;
        bool IsLoaded(H_TaskType task, int tries) => !carries && hanging >= Math.Clamp(MathF.Ceiling(Left(task) / tries), 1, 3);

        // Under a ban on nitro a crash to spare is the way out of danger.
        bool savesNitro = Bans.Holds(IsOpen(H_TaskType.NO_SPEED_UP), isOneCrashFromWreck);
        bool burst = nitro > 0 && Windscreen.CanBurst
            && ((isInDanger && !throwsByCrash && !savesNitro) || (throwsByNitro && IsLoaded(H_TaskType.SPEEDUP_THROW_KILLED, nitro)));
        bool crash = hanging > 0 && spareCrashes > 0 && !burst
            && (isInDanger || (throwsByCrash && IsLoaded(H_TaskType.CRASH_THROW_KILLED, spareCrashes)));
        float scrape = gathers && !isInDanger ? 0 : ScrapeWorth * (IsOpen(H_TaskType.RUB_KILLED) ? TaskHunger : 1);
        bool needsTargets = gathers || IsOpen(H_TaskType.COLLIDE_KILLED) || IsOpen(H_TaskType.RUB_KILLED);
        bool mayFire = !IsOpen(H_TaskType.NO_SHOOT) && (IsOpen(H_TaskType.SHOOT_KILLED) || !needsTargets);

        return new(
            Hunger: IsOpen(H_TaskType.COLLIDE_KILLED) || IsOpen(H_TaskType.BONUS_KILLED) ? TaskHunger : 1,
            ScrapeLeft: scrape * Windscreen.HangingLeft,
            ScrapeRight: scrape * Windscreen.HangingRight,
            Crash: crash,
            Nitro: burst,
            Fire: Windscreen.CanFire && mayFire,
            Repair: repairs,
            IsInDanger: isInDanger);
    }

    static bool IsOpen(H_TaskType task) => Tasks.IsOpen((int)task);

    /// <summary>What is left of a throw task: the number that the briefing asks for, less the zombies seen thrown that way.</summary>
    static float Left(H_TaskType task) => Tasks.Target((int)task)
        - (task == H_TaskType.CRASH_THROW_KILLED ? Windscreen.ThrownByCrash : Windscreen.ThrownByNitro);
}
