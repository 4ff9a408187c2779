/*
 * Poses the win screen and plays its entrance. show sets either the starting pose or, if the
 * entrance has already played, the finished one, and enableUpdate then starts playEntrance. That
 * queues tasks, loot, stars and the lottery clip, each timed from the end of the stage before. The
 * clips and the count-up end separately, so each sets its own flag and reportEnd raises
 * onResultAnimEnd when both are set.
 */
namespace Vavire.Game;

/// <summary>
/// The screen of a won mission: tasks, loot and stars come in one after another. The mode's over state answers its buttons.
/// </summary>
public sealed class UIGameComplete : UIResultScreen<UIGameComplete, UIGameCompleteGetter>
{
    public delegate void OnAnimEvent();

    /// <summary>Where a task's text comes to rest in its row, in screen widths.</summary>
    public const float TASK_TEXT_X = 0.04501559f;

    const float OFF_SCREEN_X = 2;
    const float TASK_INTERVAL = 0.2f;
    const float STAR_GAP = 0.3f;

    public OnAnimEvent? onResultAnimStart;

    /// <summary>Raised when both the clips and the count-up have ended, unless the entrance was cut short.</summary>
    public OnAnimEvent? onResultAnimEnd;

    public int starCount;
    public int currentMission;

    /// <summary>This win has earned a spin of the prize wheel.</summary>
    public bool willShowFreeLottery;

    /// <summary>
    /// Null until refreshTasks first receives names. show passes these fields back to it, so tasks
    /// given before the widgets existed are written then.
    /// </summary>
    string[]? taskNames;
    string[] taskProgressStrs = [];
    bool[] taskCompleteFlags = [];
    bool isNumUpEnd;
    bool isAnimEnd;

    ClipPlayer lotteryCountAnim => uiGetter.txtLotteryCount.Node.Get<ClipPlayer>()!;

    public void setStarCount(int count) => starCount = count;

    public override void show()
    {
        // Going directly to a three-star result overrides both values here, before the lines below
        // read them for the lottery count and the stars.
        if (GameController.isDirectToOver && GameController.isResult3stars)
        {
            starCount = GameController.MAX_MISSION_STARS;
            willShowFreeLottery = true;
        }

        base.show();
        // currentMission counts from zero. The cap keeps the title at the last mission's number if
        // currentMission has already reached MISSION_AMOUNTS.
        uiGetter.txtTitle.Text = $"MISSION {Math.Min(currentMission + 1, GameController.MISSION_AMOUNTS)}\nCOMPLETE";
        uiGetter.ojUnlockHint.SetActive(false);

        // The free spin is held back from the count until its clip plays.
        refreshLotteryCount(willShowFreeLottery ? 1 : 0);
        uiGetter.imgFreeLottery.Enabled = willShowFreeLottery;
        showPicture(uiGetter.imgFreeLottery, false);

        refreshTasks(taskNames, taskProgressStrs, taskCompleteFlags);
        if (hasShowAnim)
        {
            forceShowResult();
        }
        else
        {
            poseLoot(isEnded: false);
            placeTasks(OFF_SCREEN_X, OFF_SCREEN_X);
        }
    }

    public override void hide()
    {
        base.hide();
        // Cleared here so that the next showing does not hold back a spin that was not earned.
        willShowFreeLottery = false;
    }

    public override void enableUpdate()
    {
        base.enableUpdate();
        if (!hasShowAnim)
        {
            playEntrance();
        }
    }

    public void refreshTasks(string[]? names, string[] progressStrs, bool[] completeFlags)
    {
        if (names == null)
        {
            return;
        }

        (taskNames, taskProgressStrs, taskCompleteFlags) = (names, progressStrs, completeFlags);
        // Without widgets the loop does not run and the data is only stored. Text i goes to row i
        // + 1 because row 0 is the mission itself. The other two arrays must be at least as long
        // as names.
        for (int i = 0; hasTemplate && i < names.Length; i++)
        {
            uiGetter.txtTaskNames[i + 1].text = $"{names[i]} {progressStrs[i]}";
            uiGetter.imgTaskStars[i + 1].Art = completeFlags[i] ? uiGetter.texStarEnable : uiGetter.texStarDisable;
        }
    }

    public void showUnlockHint(string? text)
    {
        // The text is not remembered, and show hides the hint, so this has to be called once the
        // screen is shown. Null, empty and one-character texts are ignored.
        if (text is { Length: > 1 } && hasTemplate)
        {
            uiGetter.ojUnlockHint.SetActiveWithChildren(true).Get<ClipPlayer>()!.Play();
            uiGetter.txtUnlockHint.Text = text;
        }
    }

    /// <summary>Jumps to the end of the entrance without raising <see cref="onResultAnimEnd"/>.</summary>
    public void forceShowResult()
    {
        Log.Error("completete");
        // The clips are stopped before the final poses are set, or one still running could move
        // the widgets again.
        stopEntrance();
        poseLoot(isEnded: true);
        placeTasks(TASK_TEXT_X, 0);
        refreshLotteryCount(0);
        showPicture(uiGetter.imgFreeLottery, true);
        for (int i = 0; i < starCount; i++)
        {
            uiGetter.imgStars[i].Enabled = true;
            uiGetter.imgStars[i].Node.LocalScale = Vector3.UnitZ;
            uiGetter.imgStarWaves[i].Enabled = false;
        }
    }

    protected override void onClipStart(ClipState state)
    {
        // The clip that starts is recognised by its owner: a star container brings the star sound,
        // and the lottery count's clip releases the spin that show held back.
        if (uiGetter.ojStarContainers.Any(star => star.States.Contains(state)))
        {
            AudioController.instance.play(AudioType.GET_STAR);
        }
        else if (lotteryCountAnim.States.Contains(state))
        {
            refreshLotteryCount(0);
        }
    }

    protected override void onAllClipsEnd()
    {
        isAnimEnd = true;
        reportEnd();
        // Later showings read this and go straight to the finished pose. It is set after
        // reportEnd, so a handler called from there runs before this assignment.
        hasShowAnim = true;
    }

    protected override void onCountUpEnd()
    {
        isNumUpEnd = true;
        reportEnd();
    }

    void reportEnd()
    {
        if (isAnimEnd && isNumUpEnd)
        {
            onResultAnimEnd?.Invoke();
        }
    }

    void playEntrance()
    {
        isNumUpEnd = isAnimEnd = false;
        beginEntrance();
        float tasksEnd = queueTasks();
        float lootEnd = queueLoot(tasksEnd);
        float starsEnd = queueStars(lootEnd);
        UILog.info($"task over time:{tasksEnd}");
        UILog.info($"results over time:{lootEnd}");
        UILog.info($"stars over time:{starsEnd}");
        if (willShowFreeLottery)
        {
            // starsEnd is when the last star's clip ends, so the lottery clip leaves a further
            // star clip's length before it starts.
            queueClip(lotteryCountAnim, starsEnd + lengthOf(uiGetter.ojStarContainers[0]));
        }

        onResultAnimStart?.Invoke();
        if (GameData.remainRotateTableCount > 0)
        {
            uiGetter.btLottery.Node.Get<ClipPlayer>()!.Play();
        }
    }

    float queueTasks()
    {
        var rows = uiGetter.taskAnims;
        for (int i = 0; i < rows.Length; i++)
        {
            queueClip(rows[i], TASK_INTERVAL * i);
        }

        // The rows overlap, each starting TASK_INTERVAL after the one before. Four rows with clips
        // of 0.5 end at 0.5 + 0.2 * 3 = 1.1. The first row's length stands for them all, and there
        // must be at least one row.
        return lengthOf(rows[0]) + TASK_INTERVAL * (rows.Length - 1);
    }

    float queueStars(float start)
    {
        float period = lengthOf(uiGetter.ojStarContainers[0]) + STAR_GAP;
        for (int i = 0; i < starCount; i++)
        {
            queueClip(uiGetter.ojStarContainers[i], start + period * i);
        }

        // The gap after the last star is taken off. With clips of length 1 and three stars, they
        // start at 0, 1.3 and 2.6 past start, and the result is 3.9 - 0.3 = 3.6. With no stars it
        // is STAR_GAP before start.
        return start + period * starCount - STAR_GAP;
    }

    /// <summary>
    /// heldBack is the number of spins left out of the text only; the stored count is untouched.
    /// The floor keeps a count of 0 with one held back from showing -1.
    /// </summary>
    void refreshLotteryCount(int heldBack) =>
        uiGetter.txtLotteryCount.Text = $"{Math.Max(GameData.remainRotateTableCount - heldBack, 0)}";

    void placeTasks(float textX, float starX)
    {
        // Row 0 is moved too, although its text is not written here. Zip stops at the shorter of
        // the two lists.
        foreach (var (text, star) in uiGetter.txtTaskNames.Zip(uiGetter.imgTaskStars))
        {
            text.Node.LocalPosition = text.Node.LocalPosition with { X = textX };
            star.Node.LocalPosition = star.Node.LocalPosition with { X = starX };
        }
    }
}
