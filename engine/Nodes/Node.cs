namespace Vavire.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new node stands outside the scene, where it can be wired
/// at leisure: nothing in it runs until it is put under a node of the scene or <see cref="Spawn"/>ed.
/// </summary>
public sealed partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    Node? parent;

    /// <summary>The hidden parent of the scene's top nodes.</summary>
    internal static Node World { get; } = new("World") { IsActive = true };

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The node is in the scene, and it and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public Node? Parent => parent == World ? null : parent;

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Adopts the nodes with their local poses, and returns this node, so that a tree reads as one expression.</summary>
    public Node With(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.SetParent(this, keepWorldPose: false);
        }

        return this;
    }

    /// <summary>Makes an empty node under this one and returns it.</summary>
    public Node AddChild(string childName, Vector3 localPosition = default) =>
        new Node(childName) { LocalPosition = localPosition }.Spawn(this);

    /// <summary>Puts the node, with its local pose, under a parent or at the top of the scene.</summary>
    public Node Spawn(Node? under = null)
    {
        SetParent(under, keepWorldPose: false);
        return this;
    }

    /// <param name="newParent">Null for the top of the scene.</param>
    /// <param name="keepWorldPose">True to stay where it is in the world, false to keep the local pose.</param>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        parent?.children.Remove(this);
        parent = newParent ?? World;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            TakeWorldPose(position, rotation, scale);
        }

        if (IsActive || parent.IsActive)
        {
            Lifecycle.Refresh(this);
        }
    }

    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Sets this node's own switch.</summary>
    public Node SetActive(bool active)
    {
        IsActiveSelf = active;
        Lifecycle.Refresh(this);
        return this;
    }

    /// <summary>Sets the own switch of this node and of everything below it.</summary>
    public Node SetActiveWithChildren(bool active)
    {
        SetSwitches(active);
        Lifecycle.Refresh(this, deep: true);
        return this;
    }

    public Node SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerWithChildren(layer);
        }

        return this;
    }

    /// <summary>The node of that name anywhere below this one; "a/b" is a b below an a, and "" is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        if (path.IndexOf('/') is >= 0 and var slash)
        {
            return Find(path[..slash])?.Find(path[(slash + 1)..]);
        }

        foreach (var child in children)
        {
            if (path.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        foreach (var child in children)
        {
            if (child.Find(path) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Find"/>, for a piece that has to be there.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Name} has no piece named {path}.");

    public bool IsAtOrBelow(Node other) => this == other || (parent?.IsAtOrBelow(other) ?? false);

    public override string ToString() => Name;

    /// <summary>Brings <see cref="IsActive"/> up to date from here down, and collects the components that it concerns.</summary>
    internal void UpdateActivity(List<Component> concerned, bool deep)
    {
        bool active = IsActiveSelf && parent is { IsActive: true };
        if (active != IsActive)
        {
            concerned.AddRange(components);
        }
        else if (!deep)
        {
            return;
        }

        IsActive = active;
        foreach (var child in children)
        {
            child.UpdateActivity(concerned, deep);
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        Dismantle();
        parent?.children.Remove(this);
    }

    void Dismantle()
    {
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        foreach (var child in children.ToArray())
        {
            child.Dismantle();
        }

        IsDestroyed = true;
    }

    void SetSwitches(bool active)
    {
        IsActiveSelf = active;
        foreach (var child in children)
        {
            child.SetSwitches(active);
        }
    }
}
