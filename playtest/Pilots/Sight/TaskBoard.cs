using System.Globalization;

namespace Vavire.Playtest;

/// <summary>
/// The mission's tasks as a player knows them: the names and targets that the briefing listed before the match, and each task
/// that the HUD's slide has named as done since. A task that forbids something is only judged at the end, so it stays open.
/// </summary>
static class TaskBoard
{
    // Made anew for each match rather than held in read-only fields: code compiled in a copy of the game that served a run
    // before would go on using the arrays of that run.
    static bool[] listed = [];
    static float[] targets = [];
    static bool[] done = [];
    static Node? match;

    public static bool IsOpen(TaskType task)
    {
        Watch();
        return listed[(int)task] && !done[(int)task];
    }

    /// <summary>The number that the briefing gave beside a task, a share for a percentage; 0 where it gave none.</summary>
    public static float Target(TaskType task)
    {
        Watch();
        return targets[(int)task];
    }

    /// <summary>Reads the slide that names a task once it is done. It shows for a few seconds, so every frame catches it.</summary>
    public static void Watch()
    {
        ForgetAnEndedMatch();
        var hud = UIPlaying.instance.uiGetter;
        if (hud.transTaskHint.IsActive && Array.IndexOf(TaskSystem.taskNameList, hud.txtTaskHint.Text) is >= 0 and var shown)
        {
            done[shown] = true;
        }
    }

    /// <summary>A player reads the briefing before pressing play, and remembers it through the match.</summary>
    static void ReadBriefing()
    {
        (listed, targets, done) = (new bool[TaskSystem.TASK_AMOUNTS], new float[TaskSystem.TASK_AMOUNTS], new bool[TaskSystem.TASK_AMOUNTS]);

        // The briefing is hidden by now; whether it showed its list is the screen's own switch.
        if (UIPrepare.instance is not { hasTemplate: true, isTaskEnable: true, uiGetter: var briefing })
        {
            return;
        }

        for (int row = 0; row < briefing.txtTaskNames.Length; row++)
        {
            string name = briefing.txtTaskNames[row].Text;
            int task = Array.FindIndex(TaskSystem.taskNameList_Long, listedName => UIPrepare.unbroken(listedName) == name);
            if (name.Length > 0 && task >= 0)
            {
                listed[task] = true;
                targets[task] = ValueOf(briefing.txtTaskConditions[row].Text);
            }
        }
    }

    /// <summary>A target such as "25", or "60%" as a share.</summary>
    static float ValueOf(string shown)
    {
        bool isPercent = shown.EndsWith('%');
        return float.TryParse(shown.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? isPercent ? value / 100 : value
            : 0;
    }

    static void ForgetAnEndedMatch()
    {
        if (match == GameStateController.instance.Node)
        {
            return;
        }

        match = GameStateController.instance.Node;
        ReadBriefing();
    }
}
