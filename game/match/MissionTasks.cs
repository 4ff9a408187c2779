using System.Runtime.CompilerServices;

namespace Vavire.Game;

/// <summary>
/// The tasks of one career mission, in either mode: their targets, their progress, and their texts for the prepare and
/// result screens. Every list is in the order of the kinds, whatever order the level gives.
/// </summary>
/// <typeparam name="TSelf">The mode's task system.</typeparam>
/// <typeparam name="TKind">The mode's kinds of task, numbered from 0.</typeparam>
public abstract class MissionTasks<TSelf, TKind>(string[] longNames, string[] shortNames) : MonoInstance<TSelf>
    where TSelf : MissionTasks<TSelf, TKind>
    where TKind : struct, Enum
{
    /// <summary>A target below this means that the task has no number to show.</summary>
    protected const float NO_TARGET = 0.01f;

    const float UNSPOILT = 0.1f;

    public readonly bool[] currentTaskFlags = new bool[longNames.Length];
    public readonly bool[] currentTaskCompleteFlags = new bool[longNames.Length];
    public readonly float[] taskConditions = new float[longNames.Length];

    /// <summary>Progress: a count, or 1 once a task that forbids something is spoilt.</summary>
    public readonly float[] taskConditionFlags = new float[longNames.Length];

    public bool hasInit { get; private set; }

    /// <summary>Takes the mission's tasks. Only the first call in a scene counts.</summary>
    public void init(int[]? levelTaskIndexList, float[] levelTaskConditionList)
    {
        if (hasInit)
        {
            return;
        }

        hasInit = true;
        foreach (var (kind, target) in (levelTaskIndexList ?? []).Zip(levelTaskConditionList))
        {
            currentTaskFlags[kind] = true;
            taskConditions[kind] = target;
            taskConditionFlags[kind] = 0;
        }
    }

    public void onStartGame()
    {
        Array.Clear(currentTaskCompleteFlags);
        Array.Clear(taskConditionFlags);
    }

    /// <summary>Judges the tasks that only a victory can decide.</summary>
    public abstract void onEndGame();

    public bool isCurrentTask(TKind type) => currentTaskFlags[indexOf(type)];

    public bool isTaskComplete(TKind type) => currentTaskCompleteFlags[indexOf(type)];

    public string[]? getCurrentTaskLongNames() => describeTasks(type => longNames[indexOf(type)]);

    public string[]? getCurrentTaskShortNames() => describeTasks(type => shortNames[indexOf(type)]);

    public string[]? getCurrentTaskConditons() => describeTasks(conditionText);

    public string[]? getCurrentTaskProgressStrs() => describeTasks(progressText);

    public bool[]? getCurrentTaskCompleteFlags() => describeTasks(isTaskComplete);

    public int getCurrentCompleteCount() => getCurrentTaskCompleteFlags()?.Count(isComplete => isComplete) ?? 0;

    /// <summary>Adds to a counting task, which is done the moment it reaches its target.</summary>
    public void checkCollectedTask(TKind type, float deltaConditon)
    {
        if (!isCurrentTask(type))
        {
            return;
        }

        progressOf(type) += deltaConditon;
        if (!isTaskComplete(type) && progressOf(type) >= targetOf(type))
        {
            onCompleteTask(type);
        }
    }

    /// <summary>Completes a task that forbids something, unless it was spoilt.</summary>
    public void checkAllGameNoTask(TKind type)
    {
        if (isCurrentTask(type) && progressOf(type) < UNSPOILT)
        {
            onCompleteTask(type);
        }
    }

    public void onCompleteTask(TKind type)
    {
        currentTaskCompleteFlags[indexOf(type)] = true;
        showHint(shortNames[indexOf(type)]);
        if (GameController.isLog)
        {
            Log.Warning($"H_Task complete:{type}");
        }
    }

    protected abstract void showHint(string taskName);

    /// <summary>The target as the prepare screen shows it.</summary>
    protected virtual string conditionText(TKind type) => targetOf(type) < NO_TARGET ? "" : $"{Maths.RoundToInt(targetOf(type))}";

    /// <summary>The progress as the result screen shows it.</summary>
    protected virtual string progressText(TKind type)
    {
        float target = targetOf(type);
        return target < NO_TARGET ? "" : $"{Maths.RoundToInt(Math.Min(target, progressOf(type)))}/{Maths.RoundToInt(target)}";
    }

    protected void spoil(TKind type) => progressOf(type) = 1;

    protected float targetOf(TKind type) => taskConditions[indexOf(type)];

    protected ref float progressOf(TKind type) => ref taskConditionFlags[indexOf(type)];

    static int indexOf(TKind type) => Unsafe.BitCast<TKind, int>(type);

    T[]? describeTasks<T>(Func<TKind, T> describe)
    {
        if (!hasInit)
        {
            Log.Error("hasn't init");
            return null;
        }

        return [.. Enumerable.Range(0, longNames.Length).Select(Unsafe.BitCast<int, TKind>).Where(isCurrentTask).Select(describe)];
    }
}
