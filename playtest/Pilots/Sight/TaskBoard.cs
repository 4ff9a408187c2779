using System.Globalization;

namespace Vavire.Playtest;

/// <summary>
/// The mission's tasks as a player knows them: the names and targets that the briefing listed before the match, and each task
/// that the HUD's slide has named as done since. A task that forbids something is only judged at the end, so it stays open.
/// One board serves each mode, with that mode's names of its tasks.
/// </summary>
sealed class TaskBoard(string[] longNames, string[] shortNames)
{
    public static readonly TaskBoard Gunner = new(TaskSystem.taskNameList_Long, TaskSystem.taskNameList);
    public static readonly TaskBoard Highway = new(H_TaskSystem.taskNameList_Long, H_TaskSystem.taskNameList);

    // Made anew for each match, so that nothing of a match that a copy of the game played before is carried into the next.
    bool[] listed = [];
    float[] targets = [];
    bool[] done = [];
    readonly MatchMark match = new();

    public bool IsOpen(int task) => listed[task] && !done[task];

    /// <summary>The number that the briefing gave beside a task, a share for a percentage; 0 where it gave none.</summary>
    public float Target(int task) => targets[task];

    /// <summary>
    /// Reads the briefing when a new match has begun, and the slide that names a task once it is done. The slide shows for a
    /// few seconds, so a look every frame catches it.
    /// </summary>
    public TaskBoard Watch(Node currentMatch, Node slide, Label slideText)
    {
        if (match.IsNew(currentMatch))
        {
            ReadBriefing();
        }

        if (slide.IsActive && Array.IndexOf(shortNames, slideText.Text) is >= 0 and var shown)
        {
            done[shown] = true;
        }

        return this;
    }

    /// <summary>A player reads the briefing before pressing play, and remembers it through the match.</summary>
    void ReadBriefing()
    {
        (listed, targets, done) = (new bool[longNames.Length], new float[longNames.Length], new bool[longNames.Length]);

        // The briefing is hidden by now; whether it showed its list is the screen's own switch.
        if (UIPrepare.instance is not { hasTemplate: true, isTaskEnable: true, uiGetter: var briefing })
        {
            return;
        }

        for (int row = 0; row < briefing.txtTaskNames.Length; row++)
        {
            string name = briefing.txtTaskNames[row].Text;
            int task = Array.FindIndex(longNames, listedName => UIPrepare.unbroken(listedName) == name);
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
}
