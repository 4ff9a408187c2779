/*
 * Keeps calls in one list and counts them down by the game time of each frame. Add appends an
 * entry, Cancel only blanks its call, and Run makes the calls that are due, removing dead entries
 * after its loop. A call may therefore add or cancel others while Run is going through the list.
 */
namespace Vavire.Engine;

/// <summary>Calls that wait for game time to pass; see <see cref="Component.After"/>.</summary>
static class DelayedCalls
{
    record struct Entry(Component Owner, Action? Call, float Left, float Period, int Frame);

    static readonly List<Entry> entries = [];

    public static void Add(Component owner, Action call, float delay, float period) =>
        entries.Add(new(owner, call, delay, period, Time.FrameCount));

    public static void Cancel(Component owner, Action? call)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Owner == owner && (call is null || call == entries[i].Call))
            {
                entries[i] = entries[i] with { Call = null };
            }
        }
    }

    public static bool Contains(Component owner, Action call)
    {
        foreach (var entry in entries)
        {
            if (entry.Owner == owner && entry.Call == call)
            {
                return true;
            }
        }

        return false;
    }

    public static void Run()
    {
        for (int i = 0; i < entries.Count && Time.Delta > 0; i++)
        {
            var entry = entries[i];
            // An entry added in this frame waits for the next, as this frame's time had begun
            // before it.
            if (entry is not { Call: { } call, Owner.IsDestroyed: false } || entry.Frame == Time.FrameCount)
            {
                continue;
            }

            float left = entry.Left - Time.Delta;
            // Stored before the call is made, so the call can cancel itself. The overshoot is
            // carried over: a period of 1 with -0.03 left waits 0.97.
            entries[i] = left > 0 ? entry with { Left = left }
                : entry with { Left = left + entry.Period, Call = entry.Period > 0 ? call : null };
            if (left <= 0)
            {
                Log.Guard(call, static call => call());
            }
        }
        entries.RemoveAll(static entry => entry.Call is null || entry.Owner.IsDestroyed);
    }
}
