/*
 * Runs iterators piece by piece, each piece ending in a Wait that says when the next may start.
 * Start runs the first piece at once, and RunAll then resumes each routine whose time is up and
 * whose condition holds. Stopping only sets IsOver; RunAll drops finished routines after its loop,
 * so the list can be walked while routines start or stop others.
 */
namespace Vavire.Engine;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Left, bool IsRealTime, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

/// <summary>Work spread over frames: an iterator that yields a <see cref="Wait"/> wherever it pauses.</summary>
public sealed class Routine
{
    static readonly List<Routine> all = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int pausedInFrame;

    Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsOver { get; private set; }

    /// <summary>
    /// A piece that is already running still goes on to its next yield.
    /// </summary>
    public void Stop() => IsOver = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        // On an inactive node the routine is over from the outset and runs no step.
        var routine = new Routine(owner, steps.GetEnumerator()) { IsOver = !owner.Node.IsActive };
        all.Add(routine);
        if (!routine.IsOver)
        {
            routine.Resume();
        }

        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in all)
        {
            if (routine.owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void RunAll()
    {
        for (int i = 0; i < all.Count; i++)
        {
            // The frame check keeps a routine that paused in this frame, such as one just started,
            // from running twice in it.
            if (all[i] is { IsOver: false, owner.IsDestroyed: false } routine && routine.pausedInFrame != Time.FrameCount)
            {
                routine.Resume();
            }
        }

        all.RemoveAll(static routine => routine.IsOver || routine.owner.IsDestroyed);
    }

    void Resume()
    {
        // Seconds(0.05) at 0.02 a frame leaves 0.03, 0.01, then -0.01, and resumes; the overshoot
        // is lost. With game time at a standstill Seconds holds, but NextFrame goes on.
        wait = wait with { Left = wait.Left - (wait.IsRealTime ? Time.RealDelta : Time.Delta) };
        try
        {
            if (wait.Left > 0 || wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (steps.MoveNext())
            {
                (wait, pausedInFrame) = (steps.Current, Time.FrameCount);
            }
            else
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            // A throwing step or condition ends this routine alone.
            Stop();
            Log.Exception(exception);
        }
    }
}
