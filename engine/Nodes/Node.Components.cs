namespace Vavire.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component and returns it. On an active node its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Attaches the components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, inactive nodes included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (child.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Every such component on this node and below it, in tree order, inactive nodes included.</summary>
    public T[] GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return [.. found];
    }

    internal void Remove(Component component) => components.Remove(component);

    void Collect<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Collect(found);
        }
    }
}
