/*
 * Finds what touches each listening collider and tells components what has begun or ended. In
 * every Step, the watched colliders are tested against all slots of the collider set, and the
 * pairs that meet go into touching. The list of the step before is kept in before, so comparing
 * the two gives the contacts that ended, reported first, and those that began. Step also stores
 * each collider's position in StepStart, from which the next Step works out its move.
 */
using Jitter2.Collision;

namespace Vavire.Engine;

/// <summary>Reports who begins and ceases to touch whom. The way moved since the last step is swept, so speed never tunnels.</summary>
static class Triggers
{
    /// <summary>A move longer than this in one step is a thing being put somewhere else, and touches nothing on the way.</summary>
    const float LongestMove = 25;

    /// <summary>
    /// Compared by value, so a pair found again in the next step equals the old one and is not
    /// reported anew.
    /// </summary>
    readonly record struct Contact(Collider Listener, Collider Other);

    static readonly List<Collider> listeners = [];
    static readonly List<Contact> changed = [];
    static List<Contact> touching = [], before = [];

    /// <summary>
    /// Components are looked at only here, so one that comes to listen later does not make this
    /// collider a listener.
    /// </summary>
    public static void Watch(Collider collider)
    {
        if (Listens(collider.Node) || Listens(collider.Body?.Node))
        {
            listeners.Add(collider);
        }
    }

    /// <summary>A collider that is switched off leaves its contacts without a word.</summary>
    public static void Forget(Collider collider)
    {
        listeners.Remove(collider);
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Listener == collider || touching[i].Other == collider)
            {
                touching.RemoveAt(i);
            }
        }
    }

    public static void Step()
    {
        var balls = ColliderSet.Balls();
        (before, touching) = (touching, before);
        // After the swap this is the list from two steps ago, reused.
        touching.Clear();
        foreach (var listener in listeners)
        {
            for (int slot = 0; slot < balls.Length; slot++)
            {
                if (ColliderSet.At(slot) is var other && Concerns(listener, other) && Meet(listener, other, balls))
                {
                    touching.Add(new(listener, other));
                }
            }
        }

        // Must follow the pair tests, since MoveOf still reads the old positions there.
        for (int slot = 0; slot < balls.Length; slot++)
        {
            ColliderSet.At(slot).StepStart = balls[slot].AsVector3();
        }

        Report(before, touching, begins: false);
        Report(touching, before, begins: true);
    }

    static bool Listens(Node? node)
    {
        // With a null node the comparison is false, so the loop is skipped and the answer is
        // false.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if ((node.Components[i].Steps & Engine.Step.TriggerEnter) != 0)
            {
                return true;
            }
        }

        return false;
    }

    static bool Concerns(Collider listener, Collider other) =>
        (listener.IsTrigger || other.IsTrigger) && listener.Node != other.Node && Layers.Includes(listener.ContactMask, other.Node.Layer);

    /// <summary>
    /// Treats B as standing still. If A moved 3 along x and B rested, back is -3 along x, and the
    /// ray runs from where A is to where it was. Pairs that fail this cheap test of balls never
    /// reach the exact shapes.
    /// </summary>
    static bool Meet(Collider a, Collider b, ReadOnlySpan<Vector4> balls)
    {
        var (atA, atB) = (balls[a.Slot].AsVector3(), balls[b.Slot].AsVector3());
        var (moveA, moveB) = (MoveOf(a, atA), MoveOf(b, atB));
        var back = moveB - moveA;
        if (!ColliderSet.Passes(new Ray(atA, back), back.Length(), balls[a.Slot].W, balls[b.Slot]))
        {
            return false;
        }

        if (NarrowPhase.Overlap(a.Shape, b.Shape, a.Rotation, b.Rotation, atA, atB))
        {
            return true;
        }

        // A sweep that starts in contact is a pair that is parting.
        return back != Vector3.Zero
            && NarrowPhase.Sweep(a.Shape, b.Shape, a.Rotation, b.Rotation, atA - moveA, atB - moveB, moveA, moveB,
                out _, out _, out _, out float fraction)
            && fraction is > 0 and <= 1;
    }

    /// <summary>
    /// A move of 25 still counts; one of 26 becomes zero, as if the collider had stood at its new
    /// place all along.
    /// </summary>
    static Vector3 MoveOf(Collider collider, Vector3 at) =>
        at - collider.StepStart is { } move && move.Length() <= LongestMove ? move : Vector3.Zero;

    static void Report(List<Contact> these, List<Contact> butNot, bool begins)
    {
        // Gathered before anyone is told, because a Touch that leads to Forget would change
        // touching while it is being walked.
        changed.Clear();
        foreach (var contact in these)
        {
            if (!butNot.Contains(contact))
            {
                changed.Add(contact);
            }
        }

        foreach (var (listener, other) in changed)
        {
            // An earlier call in this loop may have switched either one off.
            if (!listener.IsRunning || !other.IsRunning)
            {
                continue;
            }

            Tell(listener.Node, other, begins);
            // A body on the listener's own node is left out, or its components would be told
            // twice.
            if (listener.Body is { } body && body.Node != listener.Node)
            {
                Tell(body.Node, other, begins);
            }
        }
    }

    static void Tell(Node node, Collider other, bool begins)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            node.Components[i].Touch(other, begins);
        }
    }
}
