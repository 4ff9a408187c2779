namespace Vavire.Tests;

/// <summary>Who may reach whom among the folders of the rules and of what things are, read from their sources.</summary>
public class FolderTests
{
    // Read on first use, not in the initialiser: every copy of the game runs the initialisers of the tests too.
    static readonly Lazy<FolderReach> read = new(() => FolderReach.Of(typeof(GameController).Assembly, typeof(GameContent).Assembly));

    static FolderReach Reach => read.Value;

    /// <summary>The folders of each mode, in the rules and in what things are. What both modes need lives elsewhere.</summary>
    static readonly Dictionary<string, string> Sides = new()
    {
        ["game/gunner"] = "gunner",
        ["content/Gunner"] = "gunner",
        ["content/Maps"] = "gunner",
        ["game/highway"] = "highway",
        ["content/Highway"] = "highway",
        ["content/Tracks"] = "highway",
    };

    [Fact]
    public void Neither_mode_reaches_the_other_and_core_reaches_no_screen()
    {
        string[] broken =
        [
            .. Reach.Uses.Where(use => IsForbidden(Reach.Folders[use.From], Reach.Folders[use.To], use.To))
                .Select(use => $"{Reach.Folders[use.From]}/{use.From.Name} reaches {Reach.Folders[use.To]}/{use.To.Name}")
                .Order(),
        ];
        Assert.True(broken.Length == 0, string.Join('\n', broken));
    }

    /// <summary>Without this the rule above could pass by seeing nothing.</summary>
    [Fact]
    public void The_reader_finds_every_folder_and_the_uses_that_are_allowed()
    {
        string[] folders = [.. Reach.Folders.Values.Distinct()];
        Assert.Equal(["core", "frontend", "gunner", "highway", "match", "online", "ui"],
            folders.Where(folder => folder.StartsWith("game/", StringComparison.Ordinal)).Select(folder => folder[5..]).Order());
        Assert.Subset(folders.ToHashSet(), Sides.Keys.ToHashSet());
        Assert.Empty(Reach.Unfound);
        Assert.Empty(Reach.Scattered);
        Assert.Equal("game/match", Reach.Folders[typeof(MatchStateOver<,>)]);
        Assert.Equal("game/core", Reach.Folders[typeof(ObjectType)]);
        Assert.Contains((typeof(H_GameStateController), typeof(MatchController<>)), Reach.Uses);
        Assert.Contains((typeof(GameStateController), typeof(UIGameComplete)), Reach.Uses);
        Assert.Contains((typeof(GameController), typeof(UISwitcher)), Reach.Uses);
        Assert.Contains((typeof(GunnerScene), typeof(GameStateController)), Reach.Uses);
    }

    /// <summary>The modes share what they have in common through match/. Core may use the toolkit but no screen.</summary>
    static bool IsForbidden(string from, string to, Type used) => (from, to) switch
    {
        _ when Sides.GetValueOrDefault(from) is { } side && Sides.GetValueOrDefault(to) is { } other => side != other,
        ("game/core", _) => IsScreen(used),
        _ => false,
    };

    /// <summary>A screen, or the widget holder of one.</summary>
    static bool IsScreen(Type type) => typeof(UIBase).IsAssignableFrom(type) || Screens.Contains(type);

    static readonly HashSet<Type> Screens =
    [
        .. typeof(UIBase).Assembly.GetTypes().Where(type => !type.IsAbstract && typeof(UIBase).IsAssignableFrom(type))
            .Select(screen => Ancestors(screen).FirstOrDefault(parent => parent.IsGenericType
                && parent.GetGenericTypeDefinition() == typeof(UIScreen<,>))?.GetGenericArguments()[1])
            .OfType<Type>(),
    ];

    static IEnumerable<Type> Ancestors(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
        {
            yield return parent;
        }
    }
}
