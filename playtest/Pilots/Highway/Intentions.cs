namespace Vavire.Playtest;

/// <summary>What the driver wants at the moment, given the mission's tasks and the zombies on the car.</summary>
/// <param name="Hunger">How much a bonus zombie is worth a detour.</param>
/// <param name="ScrapeLeft">How much it is worth to pass a wall closely on the left.</param>
/// <param name="ScrapeRight">Likewise on the right.</param>
/// <param name="IsInDanger">The next shake may turn the car over.</param>
readonly record struct Intentions(
    float Hunger, float ScrapeLeft, float ScrapeRight, bool Crash, bool Nitro, bool Fire, bool Repair, bool IsInDanger)
{
    /// <summary>A shake of this power throws the car up near its tipping point.</summary>
    const float FrighteningPower = 1.1f;
    const float ScrapeWorth = 9;
    const float TaskHunger = 2.5f;

    static H_Car Car => H_Car.instance;

    static H_TaskSystem Tasks => H_TaskSystem.instance;

    public static Intentions Now()
    {
        int hanging = Hanging(Car.leftZombies) + Hanging(Car.rightZombies);
        bool isInDanger = MathF.Max(NextShake(Car.leftZombies), NextShake(Car.rightZombies)) > FrighteningPower;
        bool canRepair = GameData.healthBags > 0 && !IsOpen(H_TaskType.NO_USE_HEALTH_BAG);
        int spareCrashes = Car.healthCollision - 1;

        // Some tasks need zombies on the car, and then they are gathered rather than scraped off.
        bool throwsByCrash = IsOpen(H_TaskType.CRASH_THROW_KILLED) && spareCrashes > 0;
        bool throwsByNitro = IsOpen(H_TaskType.SPEEDUP_THROW_KILLED) && Car.currentSpeedUp > 0;
        bool carries = IsOpen(H_TaskType.CARRIED_ZOMBIES);
        bool gathers = throwsByCrash || throwsByNitro || carries;
        bool IsLoaded(H_TaskType task, int tries) => !carries && hanging >= Math.Clamp(MathF.Ceiling(Left(task) / tries), 1, 3);

        // Under a ban on nitro a crash to spare is the way out of danger.
        bool savesNitro = IsOpen(H_TaskType.NO_SPEED_UP) && spareCrashes > 0;
        bool nitro = Car.currentSpeedUp > 0 && Car.canSpeedUp()
            && ((isInDanger && !throwsByCrash && !savesNitro) || (throwsByNitro && IsLoaded(H_TaskType.SPEEDUP_THROW_KILLED, Car.currentSpeedUp)));
        bool crash = hanging > 0 && spareCrashes > 0 && !nitro
            && (isInDanger || (throwsByCrash && IsLoaded(H_TaskType.CRASH_THROW_KILLED, spareCrashes)));
        float scrape = gathers && !isInDanger ? 0 : ScrapeWorth * (IsOpen(H_TaskType.RUB_KILLED) ? TaskHunger : 1);
        bool needsTargets = gathers || IsOpen(H_TaskType.COLLIDE_KILLED) || IsOpen(H_TaskType.RUB_KILLED);
        bool mayFire = !IsOpen(H_TaskType.NO_SHOOT) && (IsOpen(H_TaskType.SHOOT_KILLED) || !needsTargets);

        return new(
            Hunger: IsOpen(H_TaskType.COLLIDE_KILLED) || IsOpen(H_TaskType.BONUS_KILLED) ? TaskHunger : 1,
            ScrapeLeft: scrape * Hanging(Car.leftZombies),
            ScrapeRight: scrape * Hanging(Car.rightZombies),
            Crash: crash,
            Nitro: nitro,
            Fire: H_UIPlaying.instance.isFireReady && mayFire,
            Repair: canRepair && spareCrashes == 0 && Car.hasDamaged(),
            IsInDanger: isInDanger);
    }

    static bool IsOpen(H_TaskType task) => Tasks.isCurrentTask(task) && !Tasks.isTaskComplete(task);

    static float Left(H_TaskType task) => Tasks.taskConditions[(int)task] - Tasks.taskConditionFlags[(int)task];

    static int Hanging(H_Zombie?[] side) => side.Count(zombie => zombie is { isHanging: true });

    static float NextShake(H_Zombie?[] side) =>
        side.Sum(zombie => zombie?.shakePowerTotal + zombie?.shakePowerStep ?? 0) / Car.property_weight;
}
