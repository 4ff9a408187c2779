namespace Vavire.Engine;

/// <summary>The running components that take one step, in the order in which they were built.</summary>
sealed class StepList(Step step)
{
    static readonly Comparer<Component> byOrder = Comparer<Component>.Create(static (a, b) => a.Order - b.Order);

    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public void Offer(Component component)
    {
        if ((component.Steps & step) == 0 || (component.Listed & step) != 0)
        {
            return;
        }

        component.Listed |= step;
        newcomers.Add(component);
    }

    /// <summary>A component that is switched on meanwhile takes its first step in the next run.</summary>
    public void Run()
    {
        foreach (var newcomer in newcomers)
        {
            members.Insert(~members.BinarySearch(newcomer, byOrder), newcomer);
        }

        newcomers.Clear();

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsRunning)
            {
                members[kept++] = member;
                member.Take(step);
            }
            else
            {
                member.Listed &= ~step;
            }
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
