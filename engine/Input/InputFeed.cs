/*
 * Queues input reports until Input.BeginFrame calls Deliver, which hands them to Input in order.
 * Input may refuse a report that clashes with an earlier one in the frame; it then stays at the
 * head, and everything behind it waits too. Input's ReleaseAll, SetAsideAll and HoldAgain use the
 * same queue, so their changes take their turn among the host's reports. The queue is not
 * synchronised, so reporting and delivery must not overlap on different threads.
 */
namespace Vavire.Engine;

/// <summary>Where a window or a script reports input. Reports reach <see cref="Input"/> in order, and none is lost.</summary>
public static class InputFeed
{
    enum Kind { Press, Release, LetGo, Regrip, GiveBack, Move, Scroll, Type, Touch }

    /// <summary>
    /// One shape serves every kind; a Move carries its position and delta in Touch, with a finger
    /// id that is not read.
    /// </summary>
    readonly record struct Report(Kind Kind, Key Key = default, Touch Touch = default, string Text = "", float Notches = 0);

    static readonly Queue<Report> reports = new();
    /// <summary>
    /// The position last reported, which may be ahead of Input.Pointer while moves wait in the
    /// queue.
    /// </summary>
    static Vector2 pointer;

    public static void Press(Key key) => reports.Enqueue(new(Kind.Press, key));

    public static void Release(Key key) => reports.Enqueue(new(Kind.Release, key));

    /// <summary>The game lets go of a key that may still be down.</summary>
    internal static void LetGo(Key key) => reports.Enqueue(new(Kind.LetGo, key));

    internal static void Regrip(Key key) => reports.Enqueue(new(Kind.Regrip, key));

    /// <summary>A press made while everything was set aside, given back to the game.</summary>
    internal static void GiveBack(Key key) => reports.Enqueue(new(Kind.GiveBack, key));

    public static void MovePointerTo(Vector2 position)
    {
        // Measured from the previous report, so deltas add up however many arrive in a frame: 10
        // to 15 to 18 gives 5 and 3, in all 8.
        reports.Enqueue(new(Kind.Move, Touch: new(0, TouchPhase.Moved, position, position - pointer)));
        pointer = position;
    }

    /// <summary>Movement of a captured mouse, which has no position.</summary>
    public static void MovePointerBy(Vector2 delta) => reports.Enqueue(new(Kind.Move, Touch: new(0, TouchPhase.Moved, pointer, delta)));

    public static void Scroll(float notches) => reports.Enqueue(new(Kind.Scroll, Notches: notches));

    public static void Type(string text) => reports.Enqueue(new(Kind.Type, Text: text));

    public static void Touch(int fingerId, TouchPhase phase, Vector2 position) =>
        reports.Enqueue(new(Kind.Touch, Touch: new(fingerId, phase, position)));

    internal static void Deliver()
    {
        // Peeks first, so a refused report is kept. A press and release of one key queued together
        // take two frames: the release is refused in the first.
        while (reports.TryPeek(out var report) && TryDeliver(report))
        {
            reports.Dequeue();
        }
    }

    static bool TryDeliver(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                return Input.TryMove(report.Touch.Position, report.Touch.Delta);
            case Kind.Touch:
                return Input.TryTouch(report.Touch);
            case Kind.Scroll:
                Input.Scroll += report.Notches;
                return true;
            case Kind.Type:
                Input.Type(report.Text);
                return true;
            case Kind.LetGo:
                // Leaves the key marked as down, which is how a later Regrip can tell that it
                // still is.
                return Input.TryHold(report.Key, false);
            case Kind.Regrip:
                // A key that has gone up meanwhile counts as delivered, so the report is dropped
                // without effect.
                return Input.TryRegrip(report.Key);
            case Kind.GiveBack:
                // Set during delivery, after BeginFrame has cleared the old ones, so it lasts for
                // that whole frame.
                Input.GiveBack(report.Key);
                return true;
            default:
                return Input.TrySet(report.Key, report.Kind == Kind.Press);
        }
    }
}
