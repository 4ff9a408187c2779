namespace Vavire.Desktop;

/// <summary>
/// Makes things on worker threads, hands them to OpenGL when they are done, and frees those that scenes stop using.
/// </summary>
/// <param name="make">The slow part, which runs on a worker.</param>
/// <param name="upload">The part that needs OpenGL.</param>
sealed class GpuCache<TKey, TMade, TGpu>(Func<TKey, TMade> make, Func<TMade, TGpu> upload) : IDisposable
    where TKey : notnull
    where TGpu : class, IDisposable
{
    /// <summary>
    /// Loading screens count too, so this spans a round from the menu through the garage and both kinds of mission.
    /// </summary>
    const int ScenesKept = 12;

    readonly Dictionary<TKey, Entry> entries = [];
    int scene;

    /// <summary>Null until it has been made, which the first call sets going; null for good if making it failed.</summary>
    public TGpu? Get(TKey key, bool wait = false)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
            entries[key] = entry = Begin(key);
        entry.LastScene = Math.Max(entry.LastScene, scene);
        if (entry.Making is { } making && (wait || making.IsCompleted))
            Finish(entry, making);
        return entry.Uploaded;
    }

    /// <summary>Has it made and never freed, and tells whether the making is over.</summary>
    public bool Keep(TKey key)
    {
        Get(key);
        Entry entry = entries[key];
        entry.LastScene = int.MaxValue;
        return entry.Making is null;
    }

    public void BeginScene()
    {
        scene++;
        foreach (var (key, entry) in entries)
        {
            if (scene - entry.LastScene > ScenesKept)
            {
                entry.Uploaded?.Dispose();
                entries.Remove(key);
            }
        }
    }

    /// <summary>Frees all that has been handed to OpenGL. What is still being made is left to be dropped.</summary>
    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Uploaded?.Dispose();
        entries.Clear();
    }

    Entry Begin(TKey key) => new() { Making = Task.Run(() => make(key)) };

    void Finish(Entry entry, Task<TMade> making)
    {
        entry.Making = null;
        try
        {
            entry.Uploaded = upload(making.GetAwaiter().GetResult());
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    sealed class Entry
    {
        public Task<TMade>? Making { get; set; }

        public TGpu? Uploaded { get; set; }

        public int LastScene { get; set; }
    }
}
