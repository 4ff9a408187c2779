namespace Vavire.Engine;

/// <summary>The game's scenes, each a function that builds a fresh tree, and the one that is loaded.</summary>
public static class Scenes
{
    sealed record Entry(int Index, string Name, Func<Node> Build);

    static readonly List<Entry> entries = [];
    static Entry? current;
    static Entry? requested;

    /// <summary>Raised when the old scene is gone and before the new one is built.</summary>
    public static event Action? Unloaded;

    public static event Action? Loaded;

    /// <summary>-1 before the first scene.</summary>
    public static int CurrentIndex => current?.Index ?? -1;

    public static string CurrentName => current?.Name ?? "";

    public static IReadOnlyList<Node> TopNodes => Node.World.Children;

    /// <summary>Takes the place of an earlier scene with the same index.</summary>
    public static void Register(int index, string name, Func<Node> build)
    {
        entries.RemoveAll(entry => entry.Index == index);
        entries.Add(new(index, name, build));
    }

    /// <summary>Asks for a scene; it replaces the current one at the end of the frame.</summary>
    public static void Load(int index) => Request(entries.Find(entry => entry.Index == index), index);

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name) => Request(entries.Find(entry => entry.Name == name), name);

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => FindActive(Node.World, name);

    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active node. It walks the whole scene, so it is not for every frame.</summary>
    public static T[] FindAll<T>() where T : Component =>
        [.. Node.World.GetAllInChildren<T>().Where(component => component.Node.IsActive)];

    internal static void LoadRequested()
    {
        if (requested is not { } next)
        {
            return;
        }

        requested = null;
        foreach (var node in TopNodes.Where(node => !node.SurvivesSceneLoads).ToArray())
        {
            node.DestroyNow();
        }

        Unloaded?.Invoke();
        current = next;
        Time.RestartSceneClock();
        Log.Guard(next, static scene => scene.Build().Spawn());

        // No frame is drawn of a scene whose start steps have not yet put it in order.
        Lifecycle.StartNewcomers();
        Loaded?.Invoke();
    }

    static void Request(Entry? entry, object asked)
    {
        if (entry is null)
        {
            Assets.ReportMissing("scene", $"{asked}");
        }

        requested = entry ?? requested;
    }

    static Node? FindActive(Node above, string name) => above.Children
        .Where(child => child.IsActive)
        .Select(child => child.Name == name ? child : FindActive(child, name))
        .FirstOrDefault(found => found is not null);
}
