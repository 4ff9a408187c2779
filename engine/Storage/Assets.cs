namespace Vavire.Engine;

/// <summary>Builds a fresh tree of nodes, outside the scene. <see cref="Node.Spawn"/> brings it to life.</summary>
public delegate Node Template();

/// <summary>What the game loads by path: templates and sounds that the content registers, and the files it ships.</summary>
public static class Assets
{
    static readonly Dictionary<string, Template> templates = [];
    static readonly Dictionary<string, Sound> sounds = [];
    static readonly SortedSet<string> missing = [];

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static IReadOnlyCollection<Sound> Sounds => sounds.Values;

    /// <summary>Models whose meshes and textures a window makes in advance and keeps, the soonest needed first.</summary>
    public static IEnumerable<Node> Preloads { get; set; } = [];

    /// <summary>Everything that was asked for and not found.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    public static void Register(string path, Template template) => templates[path] = template;

    public static void Register(Sound sound) => sounds[sound.Name] = sound;

    public static Template? Template(string path) => Found(templates.GetValueOrDefault(path), "template", path);

    public static Sound? Sound(string name) => Found(sounds.GetValueOrDefault(name), "sound", name);

    /// <summary>The text of a shipped file, named without its ".txt".</summary>
    public static string? Text(string path)
    {
        string file = Path.Combine(Folder, path + ".txt");
        return Found(File.Exists(file) ? File.ReadAllText(file) : null, "text", path);
    }

    public static void ReportMissing(string kind, string name)
    {
        lock (missing)
        {
            if (missing.Add($"{kind} {name}"))
            {
                Log.Warning($"There is no {kind} named {name}.");
            }
        }
    }

    static T? Found<T>(T? asset, string kind, string name) where T : class
    {
        if (asset is null)
        {
            ReportMissing(kind, name);
        }

        return asset;
    }
}
