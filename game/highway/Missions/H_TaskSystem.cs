/*
 * Turns events of the run into progress on tasks, using the counts and targets kept by the base
 * class. Distance, kills and carried zombies add up through checkCollectedTask as they happen. The
 * tasks that forbid something work the other way round: using the thing spoils them, and onEndGame
 * checks them once the run is over. Safe driving is the one count that can fall back, so its best
 * stretch is kept apart.
 */
namespace Vavire.Game;

/// <summary>Counts the progress of a highway mission's two tasks, each of which is worth a star.</summary>
public sealed class H_TaskSystem() : MissionTasks<H_TaskSystem, H_TaskType>(taskNameList_Long, taskNameList)
{
    /// <summary>
    /// NULL_END follows the last real kind, so its value of 11 is also their number.
    /// </summary>
    public const int TASK_AMOUNTS = (int)H_TaskType.NULL_END;

    const H_TaskType SAFE_DRIVE = H_TaskType.DISTANCE_NO_COLLISION;

    /// <summary>Keeps a whole count safely above a target of the same number.</summary>
    const float COUNT_MARGIN = 0.01f;

    /// <summary>
    /// Both name lists follow the order of H_TaskType from 0 to 10. A new kind needs an entry at
    /// the same place in each.
    /// </summary>
    public static readonly string[] taskNameList =
    [
        "Safe drive",
        "Hit zombies",
        "Scraped zombies",
        "Throwed in crash",
        "Shooted zombies",
        "Throwed by sprint",
        "Total kill",
        "No Nitro",
        "No shooting",
        "Carried zombies",
        "No repair",
    ];

    public static readonly string[] taskNameList_Long =
    [
        "Continuous distance without \ncrash",
        "Zombies hit by vehicle",
        "Zombies scraped off",
        "Zombies throwed away due to \ncrash",
        "Zombies killed by shooting",
        "Zombies throwed away by \nsprint",
        "Bonus zombies killed",
        "No Nitro used",
        "No shooting",
        "Zombies carried at the same \ntime",
        "No repair pack used",
    ];

    /// <summary>
    /// The longest stretch that a collision has ended. The running stretch is in progressOf.
    /// </summary>
    float maxDistanceNoCollision;

    public void onDistanceUpdate(float deltaDistance) => checkCollectedTask(SAFE_DRIVE, deltaDistance);

    public void onCarCollide()
    {
        // A finished task keeps its progress; a crash afterwards cannot undo it.
        if (isCurrentTask(SAFE_DRIVE) && !isTaskComplete(SAFE_DRIVE))
        {
            maxDistanceNoCollision = Math.Max(maxDistanceNoCollision, progressOf(SAFE_DRIVE));
            progressOf(SAFE_DRIVE) = 0;
        }
    }

    public void onZombieDie(H_ZombieDieType dieType, bool isBonus)
    {
        var task = dieType switch
        {
            H_ZombieDieType.CAR_COLLIDE => H_TaskType.COLLIDE_KILLED,
            H_ZombieDieType.RUB => H_TaskType.RUB_KILLED,
            H_ZombieDieType.CRASH_THROW => H_TaskType.CRASH_THROW_KILLED,
            H_ZombieDieType.SHOOT => H_TaskType.SHOOT_KILLED,
            _ => H_TaskType.SPEEDUP_THROW_KILLED,
        };
        checkCollectedTask(task, 1);
        // A bonus zombie counts twice, once for the way it died and once here, so shooting one
        // advances both SHOOT_KILLED and BONUS_KILLED.
        if (isBonus)
        {
            checkCollectedTask(H_TaskType.BONUS_KILLED, 1);
        }
    }

    public void onZombieCatch(int currentHangedCount)
    {
        // Progress here is a peak, not a sum, so only the rise above the old peak is added. With
        // 3.01 stored and 5 zombies hanging, 5 + 0.01 - 3.01 = 2 is added, which makes 5.01.
        // Rounding lets another 3 count as no rise.
        float most = progressOf(H_TaskType.CARRIED_ZOMBIES);
        if (Maths.RoundToInt(most) < currentHangedCount)
        {
            checkCollectedTask(H_TaskType.CARRIED_ZOMBIES, currentHangedCount + COUNT_MARGIN - most);
        }
    }

    public void onUseSpeedUp() => spoil(H_TaskType.NO_SPEED_UP);

    public void onShoot() => spoil(H_TaskType.NO_SHOOT);

    public void onUseHealthBag() => spoil(H_TaskType.NO_USE_HEALTH_BAG);

    public override void onEndGame()
    {
        // These can only be judged at the end, since a single use at any moment of the run spoils
        // them.
        checkAllGameNoTask(H_TaskType.NO_SPEED_UP);
        checkAllGameNoTask(H_TaskType.NO_SHOOT);
        checkAllGameNoTask(H_TaskType.NO_USE_HEALTH_BAG);
    }

    protected override void showHint(string taskName) => H_UIPlaying.instance.showTaskHint(taskName);

    protected override string progressText(H_TaskType type)
    {
        if (type != SAFE_DRIVE || targetOf(type) < NO_TARGET)
        {
            return base.progressText(type);
        }

        // An unfinished stretch is never rounded up to its target.
        int target = Maths.RoundToInt(targetOf(type));
        // The better of the best ended stretch and the running one, so a crash does not lower the
        // figure. With a target of 500, 499.7 rounds to 500 and is held at 499 until the task is
        // complete.
        int best = Maths.RoundToInt(Math.Max(maxDistanceNoCollision, progressOf(type)));
        return $"{(isTaskComplete(type) ? target : Maths.Clamp(best, 0, target - 1))}/{target}";
    }
}
