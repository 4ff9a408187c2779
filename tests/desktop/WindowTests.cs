using System.Diagnostics;

namespace Vavire.Tests;

/// <summary>The real program, in a real window.</summary>
public class WindowTests
{
    static readonly string game = VirtualDesktop.Program("Desktop");

    /// <summary>Where the STORY button and the first mission's button lie, in the picture's viewport.</summary>
    static readonly Lazy<(Vector2 Story, Vector2 FirstMission)> buttons = new(() => Fresh.Run(() =>
    {
        using var script = Playthrough.Start().UntilScreen<UIMainMenu>();
        var storyButton = UIMainMenu.instance.uiGetter.btStoryMode;
        var storyAt = storyButton.getCenterPos().AsVector2();
        script.Tap(storyButton).UntilScreen<UIChapter>();
        return (storyAt, UIChapter.instance.uiGetter.missionItems[0].btMission.getCenterPos().AsVector2());
    }));

    static readonly Vector2 besideCaption = new(0.075f, 0), onFirstMission = new(0.035f, 0.02f);

    [Fact]
    public void Clicks_in_a_letterboxed_window_lead_from_the_title_into_a_mission_and_closing_saves()
    {
        var (story, firstMission) = buttons.Value;
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        var running = StartAtTheMenu(desktop, data);
        Assert.Equal(Color.Black, desktop.ColorAt(new(500, 50)));

        ClickUntil(story, () => IsChapterPage(desktop), "the chapter page");
        ClickUntil(firstMission, () => LogOf(data).Contains("nextLevel 4"), "the first mission to load");
        VirtualDesktop.Until(() => desktop.ColorAt(OnDesktop(new(0.5f, 0.97f))).B > 0.55f, "the sky over the street");

        var second = desktop.Run("dotnet", game, "--data", data.Path);
        Assert.Equal((1, true), (second.Code, second.Errors.Contains("already running")));

        desktop.Terminate(running);
        Assert.True(running.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, running.ExitCode);
        Assert.True(File.Exists(data.File("PlayerPrefs1.txt")));
        Assert.DoesNotContain(nameof(LogLevel.Exception), LogOf(data));

        // Each click is as short as a click can be. It is repeated only because a screen takes none while it is coming in.
        void ClickUntil(Vector2 viewport, Func<bool> condition, string what) => VirtualDesktop.Until(() =>
        {
            if (!condition())
                desktop.Hand($"{MoveTo(viewport)} click 1 sleep 1");
            return condition();
        }, what);
    }

    /// <summary>
    /// Press and release come in one burst, between two frames, and polling the window keeps only the last state: the
    /// click lands only if each event is read as it arrives. With VAVIRE_POLL_MOUSE=1 the game polls alone, and this fails.
    /// </summary>
    [Fact]
    public void A_click_of_no_length_lands()
    {
        const int SettlingMilliseconds = 3000;
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        StartAtTheMenu(desktop, data);
        Thread.Sleep(SettlingMilliseconds);

        desktop.Hand($"{MoveTo(buttons.Value.Story)} click 1");
        VirtualDesktop.Until(() => IsChapterPage(desktop), "the chapter page after one click");
    }

    /// <summary>Starts the game at 800 × 480 in a window of 1000 × 800, and waits for its main menu.</summary>
    static Process StartAtTheMenu(VirtualDesktop desktop, ScratchFolder data)
    {
        var running = desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");
        string window = desktop.Hand("search --sync --onlyvisible --name Vavire");
        desktop.Hand($"windowmove {window} 0 0 windowsize {window} 1000 800 windowfocus {window}");

        // A first start asks for a name, over a dimmed title, and the back key declines.
        VirtualDesktop.Until(() => LogOf(data).Contains("StartGame") && LogOf(data).Contains("display name"), "the menu");
        desktop.Hand("key Escape");
        VirtualDesktop.Until(() => IsRed(desktop, buttons.Value.Story + besideCaption), "the red STORY button");
        return running;
    }

    static bool IsChapterPage(VirtualDesktop desktop) =>
        IsRed(desktop, buttons.Value.FirstMission + onFirstMission) && !IsRed(desktop, buttons.Value.Story + besideCaption);

    static bool IsRed(VirtualDesktop desktop, Vector2 viewport) =>
        desktop.ColorAt(OnDesktop(viewport)) is { R: > 0.55f, G: < 0.3f, B: < 0.3f };

    static string MoveTo(Vector2 viewport) => $"mousemove {(int)OnDesktop(viewport).X} {(int)OnDesktop(viewport).Y}";

    static Vector2 OnDesktop(Vector2 viewport) => new(viewport.X * 1000, 100 + (1 - viewport.Y) * 600);

    [Theory]
    [InlineData("--help", 0, "--fullscreen")]
    [InlineData("--frobnicate", 2, "Usage")]
    [InlineData("--size 3x900000", 2, "Usage")]
    [InlineData("", 1, "no display")]
    public void Without_a_display_it_says_what_is_wrong(string arguments, int code, string says)
    {
        using var data = new ScratchFolder();
        var info = new ProcessStartInfo("dotnet", [game, "--data", data.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        };
        using var process = Process.Start(info)!;
        Assert.Contains(says, process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd());
        process.WaitForExit();
        Assert.Equal(code, process.ExitCode);
    }

    [Fact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        using var desktop = new VirtualDesktop("-extension", "GLX");
        using var data = new ScratchFolder();
        var (code, _, errors) = desktop.Run("dotnet", game, "--data", data.Path);
        Assert.Equal(1, code);
        Assert.Contains("OpenGL", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_it_warns_and_plays_on()
    {
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        File.WriteAllText(data.File("taken"), "");
        var running = desktop.Start("dotnet", game, "--data", data.File("taken/saves"), "--size", "400x240");

        Assert.Contains("progress will not be saved", running.StandardError.ReadLine());
        VirtualDesktop.Until(() => desktop.ColorAt(new(VirtualDesktop.Width / 2, VirtualDesktop.Height / 2)) != Color.Black, "the title cover");
        desktop.Terminate(running);
        Assert.True(running.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, running.ExitCode);
    }

    static string LogOf(ScratchFolder data) => File.Exists(data.File("game.log")) ? File.ReadAllText(data.File("game.log")) : "";
}
