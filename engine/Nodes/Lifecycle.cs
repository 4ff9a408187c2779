/*
 * Turns changes of node activity into component steps. Refresh gathers the components concerned
 * and refreshes each; one that begins to run comes back through Enlist, which queues it for its
 * start and offers it to the step lists. StartNewcomers and DestroyDoomed later drain the queues
 * of waiting starts and destructions.
 */
using System.Runtime.InteropServices;

namespace Vavire.Engine;

/// <summary>Keeps track of which components are owed which step.</summary>
static class Lifecycle
{
    public static readonly StepList FixedUpdates = new(Step.FixedUpdate);
    public static readonly StepList Updates = new(Step.Update);
    public static readonly StepList Animations = new(Step.Animate);
    public static readonly StepList LateUpdates = new(Step.LateUpdate);

    static readonly Queue<Component> unstarted = new();
    static readonly Queue<SceneObject> doomed = new();

    // Used as a stack, since a creation step may itself activate nodes.
    static readonly List<Component> concerned = [];

    public static void Refresh(Node node, bool deep = false)
    {
        int first = concerned.Count;
        node.UpdateActivity(concerned, deep);
        int end = concerned.Count;
        // Sorts only this call's own section, leaving those of outer calls as they were.
        CollectionsMarshal.AsSpan(concerned)[first..].Sort(static (a, b) => a.Order - b.Order);
        // Goes by index, since a refresh may re-enter this method and grow the list, which would
        // break an enumerator.
        for (int i = first; i < end; i++)
        {
            concerned[i].Refresh();
        }

        concerned.RemoveRange(first, end - first);
    }

    public static void Enlist(Component component)
    {
        // A component switched off and on before its start is queued twice; Take ignores the
        // second start.
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }

        FixedUpdates.Offer(component);
        Updates.Offer(component);
        Animations.Offer(component);
        LateUpdates.Offer(component);
    }

    public static void StartNewcomers()
    {
        // Also starts components that an OnStart enables, within the same call.
        while (unstarted.TryDequeue(out var component))
        {
            // One that stopped running loses its place here, but Enlist queues it again when it
            // next runs.
            if (component.IsRunning)
            {
                component.Take(Step.Start);
            }
        }
    }

    /// <summary>Gives a rare step to every component on an active node.</summary>
    public static void Broadcast(Step step)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // Checked at each turn, as an earlier component's step may have destroyed this one.
            if ((component.Steps & step) != 0 && component.Exists())
            {
                component.Take(step);
            }
        }
    }

    public static void Doom(SceneObject thing) => doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        // Things doomed during a destruction are destroyed in this same pass.
        while (doomed.TryDequeue(out var thing))
        {
            thing.DestroyNow();
        }
    }
}
