/*
 * Turns match events into progress on the mission's tasks. Kills are passed on at once as one more
 * for their weapon's task, while forbidden acts spoil the matching "no" task when they happen.
 * What can only be judged over a whole match, the "no" tasks and the accuracy, waits for
 * onEndGame. The text overrides special-case self-destruction and accuracy, and leaves the other
 * kinds to the base class.
 */
namespace Vavire.Game;

/// <summary>The tasks of a gunner mission: counts kills by weapon and notes what the player was asked not to do.</summary>
public sealed class TaskSystem() : MissionTasks<TaskSystem, TaskType>(taskNameList_Long, taskNameList)
{
    public const int TASK_AMOUNTS = (int)TaskType.NULL_END;

    /// <summary>
    /// Entries stand in the order of TaskType's values, here and in taskNameList, so a new kind
    /// needs a name at the same place in both.
    /// </summary>
    public static readonly string[] taskNameList_Long =
    [
        "No zombie self-destructed",
        "Shooting accuracy",
        "Headshot killed",
        "Zombies killed with machine \ngun",
        "Zombies killed with Rocket \nLauncher",
        "Zombies killed with Flame-\nthrower",
        "Zombies killed with Laser \nCleaver",
        "Zombies killed with Tesla Coil",
        "Zombies killed with Shockwaver",
        "Zombies killed with grenades",
        "Zombies killed with mines",
        "No Heavy Weapon used",
        "No repair pack used",
        "No item used",
    ];

    public static readonly string[] taskNameList =
    [
        "No self-destruction",
        "Accuracy",
        "Headshot",
        "Machine Gun killed",
        "Rocket killed",
        "Flame killed",
        "Laser killed",
        "Electricity killed",
        "Shockwave killed",
        "Grenades killed",
        "Mines killed",
        "No Heavy Weapon",
        "No repair",
        "No item used",
    ];

    public override void onEndGame()
    {
        checkAllGameNoTask(TaskType.NO_ZOMBIE_SELF_EXPLODE);
        checkAllGameNoTask(TaskType.NO_USE_GREAT_WEAPON);
        checkAllGameNoTask(TaskType.NO_USE_ITEM);
        checkAllGameNoTask(TaskType.NO_USE_HEALT_BAG);
        // Accuracy can still fall with later shots, so it is judged only here, on the unrounded
        // fraction.
        if (isCurrentTask(TaskType.HIT_RATE_GREATER) && hitRate >= targetOf(TaskType.HIT_RATE_GREATER))
        {
            onCompleteTask(TaskType.HIT_RATE_GREATER);
        }
    }

    /// <summary>Counts a kill. Bonus zombies count like any other.</summary>
    public void onZombieDie(ZombieDieType dieType, bool isBonus)
    {
        if (dieType != ZombieDieType.NULL)
        {
            // Relies on ZombieDieType being numbered in the order of the kill tasks: value 1 gives
            // 2 + 1 = 3, GUN_KILLED.
            checkCollectedTask(TaskType.HIT_HEAD_KILLED + (int)dieType, 1);
        }
    }

    public void onZombieSelfExplode() => spoil(TaskType.NO_ZOMBIE_SELF_EXPLODE);

    public void onUseGreatWeapon() => spoil(TaskType.NO_USE_GREAT_WEAPON);

    public void onUseItem(ItemType item)
    {
        spoil(TaskType.NO_USE_ITEM);
        // A health bag is also an item, so using one spoils both tasks.
        if (item == ItemType.HEALTH_BAG)
        {
            spoil(TaskType.NO_USE_HEALT_BAG);
        }
    }

    static float hitRate => GameStateController.instance.getHitRate();

    protected override void showHint(string taskName) => UIPlaying.instance.showTaskHint(taskName);

    protected override string conditionText(TaskType type) => type switch
    {
        TaskType.NO_ZOMBIE_SELF_EXPLODE => "",
        TaskType.HIT_RATE_GREATER => $"{toPercent(targetOf(type))}%",
        _ => base.conditionText(type),
    };

    protected override string progressText(TaskType type) => type switch
    {
        TaskType.NO_ZOMBIE_SELF_EXPLODE => "",
        TaskType.HIT_RATE_GREATER => accuracyText(),
        _ => base.progressText(type),
    };

    static int toPercent(float fraction) => Maths.RoundToInt(fraction * 100);

    string accuracyText()
    {
        int reached = toPercent(hitRate);
        int target = toPercent(targetOf(TaskType.HIT_RATE_GREATER));
        // A rate of 0.496 against a target of 0.5 rounds to 50 and 50, and is shown as 49/50(%).
        // The outer Max keeps a target of 0 from showing -1.
        if (!isTaskComplete(TaskType.HIT_RATE_GREATER))
        {
            // A near miss must not be rounded up into looking like a pass.
            reached = Math.Max(0, Math.Min(reached, target - 1));
        }

        return $"{reached}/{target}(%)";
    }
}
