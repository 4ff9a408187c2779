namespace Vavire.Game;

public sealed class UIPrepareGetter : Component
{
    public MyButton btPlay = null!;
    public Node ojTasks = null!;
    public Label[] txtTaskNames = [];
    public Label[] txtTaskConditions = [];
    public Label txtTitle = null!;
    public Node ojNightVision = null!;
    public MyButton btNightVision = null!;
}

/// <summary>
/// The briefing before a run of either mode, whose prepare state answers its buttons. It remembers what it is told, so it may
/// be filled before it first shows.
/// </summary>
public sealed class UIPrepare : UIScreen<UIPrepare, UIPrepareGetter>
{
    public string[]? taskNames;
    public string[]? taskConditions;
    public bool isTaskEnable = true;

    /// <summary>Night vision has to be switched on before the play button appears.</summary>
    public bool isShowNightVision;

    public override void show()
    {
        base.show();
        enableTasksView(isTaskEnable);
        refreshTasks(taskNames, taskConditions);
        enableNightVision(isShowNightVision);
        bool isCareer = GameController.gameMode == GameMode.CAREER;
        uiGetter.txtTitle.Text = isCareer ? $"Mission {GameController.getCareerLevel() + 1}" : "Endless";
    }

    public void enableTasksView(bool isEnabled)
    {
        isTaskEnable = isEnabled;
        uiGetter?.ojTasks.SetActiveWithChildren(isEnabled);
    }

    public void refreshTasks(string[]? names, string[]? conditions)
    {
        (taskNames, taskConditions) = (names, conditions);
        if (!hasTemplate || names == null)
        {
            return;
        }

        for (int row = 0; row < uiGetter.txtTaskNames.Length; row++)
        {
            uiGetter.txtTaskNames[row].Text = unbroken(names.ElementAtOrDefault(row) ?? "");
            uiGetter.txtTaskConditions[row].Text = conditions?.ElementAtOrDefault(row) ?? "";
        }
    }

    /// <summary>
    /// A task's long name as one line. The names are broken for a narrower list than this, where "machine" would end a
    /// line and "gun" begin the next.
    /// </summary>
    public static string unbroken(string name) => name.Replace("-\n", "-").Replace(" \n", " ").Replace('\n', ' ');

    public void enableNightVision(bool isEnable)
    {
        isShowNightVision = isEnable;
        uiGetter?.ojNightVision.SetActiveWithChildren(isEnable);
        uiGetter?.btPlay.Node.SetActiveWithChildren(!isEnable);
    }
}
