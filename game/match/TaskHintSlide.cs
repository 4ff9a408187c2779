namespace Vavire.Game;

/// <summary>Where the task hint is in its slide.</summary>
public enum TaskHintState
{
    HIDED = 0,
    SHOWING = 1,
    STAY = 2,
    HIDING = 3,
}

/// <summary>Slides the name of a completed task in from the left edge of a HUD, holds it, and slides it out.</summary>
public sealed class TaskHintSlide
{
    public const float TASK_HIDE_POS = -0.65f;
    public const float MIN_TASK_SHOW_POS = -0.51f;
    public const float MAX_TASK_SHOW_POS = 0f;
    public const int MAX_TASK_NAME_CHAR_COUNT = 28;
    public const float TASK_SHOW_HIDE_TIME = 1f;
    public const float TASK_STAY_TIME = 2f;

    public Curve curveTaskShow = Curve.Smooth((0, 0), (0.4f, 0.9f), (1, 1));
    public Curve curveTaskHide = Curve.Smooth((0, 0), (0.6f, 0.1f), (1, 1));

    Node? hint;
    float timeFlag;
    float hideFrom;

    public TaskHintState taskState { get; private set; }

    /// <summary>How far in the hint comes: the longer the name, the further.</summary>
    public float targetTaskShowPos { get; private set; }

    public void show(Node transTaskHint, Label txtTaskHint, string taskName)
    {
        hint = transTaskHint;
        enter(TaskHintState.SHOWING);
        hint.SetActiveWithChildren(true);
        place(TASK_HIDE_POS);
        txtTaskHint.Text = taskName;
        targetTaskShowPos = Maths.Lerp(MIN_TASK_SHOW_POS, MAX_TASK_SHOW_POS, (float)taskName.Length / MAX_TASK_NAME_CHAR_COUNT);
    }

    public void update(float deltaTime)
    {
        timeFlag += deltaTime;
        switch (taskState)
        {
            case TaskHintState.SHOWING:
                place(Maths.Lerp(TASK_HIDE_POS, targetTaskShowPos, curveTaskShow.Evaluate(timeFlag)));
                if (timeFlag > TASK_SHOW_HIDE_TIME)
                {
                    enter(TaskHintState.STAY);
                }

                break;
            case TaskHintState.STAY when timeFlag > TASK_STAY_TIME:
                startHiding();
                break;
            case TaskHintState.HIDING:
                place(Maths.Lerp(hideFrom, TASK_HIDE_POS, curveTaskHide.Evaluate(timeFlag)));
                if (timeFlag > TASK_SHOW_HIDE_TIME)
                {
                    enter(TaskHintState.HIDED);
                    hint!.SetActiveWithChildren(false);
                }

                break;
        }
    }

    /// <summary>Slides the hint out at once, from wherever it has come to.</summary>
    public void hide()
    {
        if (taskState is TaskHintState.SHOWING or TaskHintState.STAY)
        {
            startHiding();
        }
    }

    void startHiding()
    {
        hideFrom = hint!.LocalPosition.X;
        enter(TaskHintState.HIDING);
    }

    void enter(TaskHintState state)
    {
        taskState = state;
        timeFlag = 0;
    }

    void place(float x) => hint!.LocalPosition = new Vector3(x, 0, 0);
}
