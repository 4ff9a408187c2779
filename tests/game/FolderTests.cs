namespace Vavire.Tests;

/// <summary>Who may reach whom among the folders of the rules, read from the compiled game.</summary>
public class FolderTests
{
    static readonly FolderReach Game = FolderReach.Of(typeof(GameController).Assembly);

    [Fact]
    public void Neither_mode_reaches_the_other_and_core_reaches_no_screen()
    {
        string[] broken =
        [
            .. Game.Uses.Where(use => IsForbidden(Game.Folders[use.From], Game.Folders[use.To], use.To))
                .Select(use => $"{Game.Folders[use.From]}/{use.From.Name} reaches {Game.Folders[use.To]}/{use.To.Name}")
                .Order(),
        ];
        Assert.True(broken.Length == 0, string.Join('\n', broken));
    }

    /// <summary>Without this the rule above could pass by seeing nothing.</summary>
    [Fact]
    public void The_reader_finds_every_folder_and_the_uses_that_are_allowed()
    {
        Assert.Equal(["core", "frontend", "gunner", "highway", "match", "online", "ui"], Game.Folders.Values.Distinct().Order());
        Assert.Equal("match", Game.Folders[typeof(MatchStateOver<,>)]);
        Assert.Equal("core", Game.Folders[typeof(ObjectType)]);
        Assert.Contains((typeof(H_GameStateController), typeof(MatchController<>)), Game.Uses);
        Assert.Contains((typeof(GameStateController), typeof(UIGameComplete)), Game.Uses);
        Assert.Contains((typeof(GameController), typeof(UISwitcher)), Game.Uses);
    }

    /// <summary>The modes share what they have in common through match/. Core may use the toolkit but no screen.</summary>
    static bool IsForbidden(string from, string to, Type used) => (from, to) switch
    {
        ("gunner", "highway") or ("highway", "gunner") => true,
        ("core", _) => IsScreen(used),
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
