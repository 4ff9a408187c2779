using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Vavire.Desktop;

namespace Vavire.Tests;

/// <summary>The real program, in a real window.</summary>
public class WindowTests
{
    static readonly string game = VirtualDesktop.Program("Desktop");

    [Fact]
    public void Clicks_in_a_letterboxed_window_lead_from_the_title_into_a_mission_and_closing_saves()
    {
        var (story, firstMission, play) = MenuButtons(isPlayAsked: true);
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        var running = desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");

        // A first start asks for a name, over a dimmed title, and the back key declines.
        string window = Settle(desktop, data);
        VirtualDesktop.Until(() => IsRed(story + besideCaption), "the red STORY button");
        Assert.Equal(Color.Black, desktop.ColorAt(new(500, 50)));

        ClickOnce(story);
        VirtualDesktop.Until(() => ShowsChapter(desktop, story, firstMission), "the chapter page");
        ClickOnce(firstMission);
        VirtualDesktop.Until(() => LogOf(data).Contains("nextLevel 4"), "the first mission to load");

        // The loading screen's picture of a street comes and goes by itself; the briefing stays until PLAY is pressed.
        VirtualDesktop.Until(() => IsRed(play + besidePlayCaption), "the briefing's red PLAY button over the street");

        var second = TurnedAway(desktop, data.Path);
        Assert.Equal((1, true), (second.Code, second.Errors.Contains("already running")));

        desktop.Terminate(running);
        Assert.True(running.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, running.ExitCode);
        Assert.True(File.Exists(data.File("PlayerPrefs1.txt")));
        Assert.DoesNotContain(nameof(LogLevel.Exception), LogOf(data));

        bool IsRed(Vector2 viewport) => WindowTests.IsRed(desktop, viewport);

        // Each click is as short as a click can be, and comes once, when the screen has stood still for a few frames.
        void ClickOnce(Vector2 viewport)
        {
            UntilListening(desktop, window, viewport.X);
            desktop.Hand($"mousemove {(int)OnDesktop(viewport).X} {(int)OnDesktop(viewport).Y} click 1");
        }
    }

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

    /// <summary>
    /// A player who starts a second copy from an icon has no terminal: the refusal comes in a window, which OK closes. The
    /// folder's accents have to survive on standard error and in the window, which draws them with the game's own typeface.
    /// </summary>
    [Fact]
    public void A_copy_turned_away_says_so_in_a_window_and_on_standard_error()
    {
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        string folder = data.File("Données de Zoë");
        Directory.CreateDirectory(folder);
        using var running = new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

        var (code, errors) = TurnedAway(desktop, folder);
        Assert.Equal(1, code);
        Assert.Contains($"already running on {folder}.", errors);
    }

    /// <summary>
    /// Starts a copy that is to be turned away, checks that its window shows a text, and answers it with OK. The window shows
    /// before it is centred, so where it stands is read again until its own paper and ink are seen there.
    /// </summary>
    static (int Code, string Errors) TurnedAway(VirtualDesktop desktop, string folder)
    {
        const int InkPixels = 20, PaperPixels = 200;
        const float PaperTolerance = 0.05f;
        var paper = Color.Hex(0xF2F0EC).Rgb;
        var copy = desktop.Start("dotnet", game, "--data", folder);
        var (left, top, height) = (0, 0, 0);
        VirtualDesktop.Until(() =>
        {
            if (copy.HasExited)
            {
                Assert.Fail($"The copy ended with no window, saying: {copy.StandardError.ReadToEnd()}");
            }

            string window = desktop.Hand($"search --onlyvisible --pid {copy.Id}");
            if (window.Length == 0)
            {
                return false;
            }

            var shell = desktop.Hand($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('=')).ToDictionary(
                pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            (left, top, height) = (shell["X"], shell["Y"], shell["HEIGHT"]);
            var across = Enumerable.Range(left, shell["WIDTH"]).Select(x => desktop.ColorAt(new(x, top + RefusalWindow.FirstLineMiddle))).ToList();
            return across.Count(pixel => pixel is { R: < 0.6f, G: < 0.6f, B: < 0.6f }) > InkPixels
                && across.Count(pixel => Vector3.Distance(pixel.Rgb, paper) < PaperTolerance) > PaperPixels;
        }, "the text of the refusal in its window");

        var ok = RefusalWindow.ButtonArea(height);
        desktop.Hand($"mousemove {left + (int)(ok.X + ok.Width / 2)} {top + (int)(ok.Y + ok.Height / 2)} click 1");
        Assert.True(copy.WaitForExit(TimeSpan.FromMinutes(1)), "OK did not close the window.");
        return (copy.ExitCode, copy.StandardError.ReadToEnd());
    }

    static readonly Vector2 besideCaption = new(0.075f, 0), besidePlayCaption = new(-0.06f, 0);

    /// <summary>
    /// Where the title's STORY and the chapter's first mission stand, from a run without a window, and if asked where that
    /// mission's PLAY stands.
    /// </summary>
    static (Vector2 Story, Vector2 FirstMission, Vector2 Play) MenuButtons(bool isPlayAsked = false) => Fresh.Run(() =>
    {
        using var script = Playthrough.Start().UntilScreen<UIMainMenu>();
        var storyButton = UIMainMenu.instance.uiGetter.btStoryMode;
        var storyAt = storyButton.getCenterPos().AsVector2();
        script.Tap(storyButton).UntilScreen<UIChapter>();
        var firstMission = UIChapter.instance.uiGetter.missionItems[0].btMission;
        var firstAt = firstMission.getCenterPos().AsVector2();
        if (!isPlayAsked)
        {
            return (storyAt, firstAt, default);
        }

        script.Tap(firstMission).UntilScreen<UIPrepare>();
        return (storyAt, firstAt, UIPrepare.instance.uiGetter.btPlay.getCenterPos().AsVector2());
    });

    /// <summary>Places the game's window as <see cref="OnDesktop"/> expects, and declines the name that a first start asks for.</summary>
    static string Settle(VirtualDesktop desktop, ScratchFolder data)
    {
        string window = Place(desktop, data);
        desktop.Hand("key Escape");
        return window;
    }

    /// <summary>Places the game's window as <see cref="OnDesktop"/> expects, and waits for the title and the question of a name.</summary>
    static string Place(VirtualDesktop desktop, ScratchFolder data)
    {
        string window = desktop.Hand("search --sync --onlyvisible --name Vavire");
        desktop.Hand($"windowmove {window} 0 0 windowsize {window} 1000 800 windowfocus {window}");
        VirtualDesktop.Until(() => LogOf(data).Contains("StartGame") && LogOf(data).Contains("display name"), "the question of a name");
        return window;
    }

    /// <summary>
    /// A screen takes no clicks while it comes in nor, as the title, in its first two frames after: it has come when the
    /// lower part of the picture, where the door between screens goes last, stands still at the point to be clicked.
    /// </summary>
    static void UntilListening(VirtualDesktop desktop, string window, float across)
    {
        const int StillFrames = 4, Points = 16;
        Vector2[] column = [.. Enumerable.Range(0, Points).Select(i => OnDesktop(new(across, 0.3f * i / Points)))];
        desktop.UntilStill(window, column, StillFrames, "the screen to stand still");
    }

    static Vector2 OnDesktop(Vector2 viewport) => new(viewport.X * 1000, 100 + (1 - viewport.Y) * 600);

    static bool IsRed(VirtualDesktop desktop, Vector2 viewport) => desktop.ColorAt(OnDesktop(viewport)) is { R: > 0.55f, G: < 0.3f, B: < 0.3f };

    static bool ShowsChapter(VirtualDesktop desktop, Vector2 story, Vector2 firstMission) =>
        IsRed(desktop, firstMission + new Vector2(0.035f, 0.02f)) && !IsRed(desktop, story + besideCaption);

    static string? LastFocus(ScratchFolder data) =>
        LogOf(data).Split('\n').LastOrDefault(line => line.Contains("application focus: "))?.Split(": ")[^1].Trim();

    static string LogOf(ScratchFolder data) => File.Exists(data.File("game.log")) ? File.ReadAllText(data.File("game.log")) : "";

    /// <summary>Focus and full screen, beside the other window tests: each plays in its own window, so they need not wait for each other.</summary>
    public class Focus
    {
        [Fact]
        public void Minimising_reaches_the_game_as_a_loss_of_focus_and_a_press_let_go_meanwhile_costs_no_later_click()
        {
            var (story, firstMission, _) = MenuButtons();
            using var desktop = new VirtualDesktop();
            using var data = new ScratchFolder();
            desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");
            string window = Settle(desktop, data);
            VirtualDesktop.Until(() => IsRed(desktop, story + besideCaption), "the red STORY button");

            desktop.Minimise(window, true);
            VirtualDesktop.Until(() => LastFocus(data) == "False", "the game to hear that it was minimised");
            desktop.Minimise(window, false);
            VirtualDesktop.Until(() => LastFocus(data) == "True", "the game to hear that it is back");

            // Minimised in the middle of a press, the window never hears the button come up.
            var empty = OnDesktop(new(0.5f, 0.55f));
            desktop.Hand($"mousemove {(int)empty.X} {(int)empty.Y} mousedown 1 sleep 0.5");
            desktop.Minimise(window, true);
            desktop.Hand($"windowunmap --sync {window} sleep 0.5");
            desktop.Hand("mouseup 1 sleep 0.5");
            desktop.Hand($"windowmap --sync {window}");
            desktop.Minimise(window, false);
            desktop.Hand($"windowfocus --sync {window}");
            VirtualDesktop.Until(() => LastFocus(data) == "True", "the game to hear that it is back");
            Thread.Sleep(TimeSpan.FromSeconds(1));

            desktop.Hand($"mousemove {(int)OnDesktop(story).X} {(int)OnDesktop(story).Y} click 1");
            VirtualDesktop.Until(() => ShowsChapter(desktop, story, firstMission), "the chapter page after one click");
        }

        [Fact]
        public void Alt_and_enter_switch_to_full_screen_and_back_however_quickly_they_are_pressed()
        {
            using var desktop = new VirtualDesktop();
            using var data = new ScratchFolder();
            desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");
            string window = Settle(desktop, data);

            int[] widths = new int[6];
            for (int i = 0; i < widths.Length; i++)
            {
                int before = Width();
                desktop.Hand($"windowfocus --sync {window} key alt+Return");
                VirtualDesktop.Until(() => Width() != before, $"the window to change its size at press {i + 1}");
                widths[i] = Width();
            }
            Assert.Equal([VirtualDesktop.Width, 1000, VirtualDesktop.Width, 1000, VirtualDesktop.Width, 1000], widths);

            int Width() => int.Parse(
                desktop.Hand($"getwindowgeometry --shell {window}").Split('\n').Single(line => line.StartsWith("WIDTH=", StringComparison.Ordinal))[6..],
                CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Keys and clicks that come in a rush, beside the other window tests.</summary>
    public class Typing
    {
        [Fact]
        public void A_name_typed_and_saved_at_once_is_saved_whole()
        {
            var (save, besideSaveCaption) = (new Vector2(0.597f, 0.363f), new Vector2(-0.08f, 0));
            using var desktop = new VirtualDesktop();
            using var data = new ScratchFolder();
            desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");
            Place(desktop, data);
            VirtualDesktop.Until(() => IsRed(desktop, save + besideSaveCaption), "the red SAVE button of the question of a name");

            // The same key twice in one poll goes down and up twice, which the game takes over more than one frame.
            desktop.Hand($"mousemove {(int)OnDesktop(save).X} {(int)OnDesktop(save).Y} sleep 0.3 type --delay 0 Auditor22");
            desktop.Hand("click 1");
            VirtualDesktop.Until(() => LogOf(data).Contains("Display name updated"), "the name to be saved");
            using var accounts = new SqliteConnection($"Data Source={data.File("service.db")};Mode=ReadOnly");
            accounts.Open();
            using var query = new SqliteCommand("SELECT display_name FROM accounts", accounts);
            Assert.Equal("Auditor22", query.ExecuteScalar());
        }

        /// <summary>
        /// Press and release come in one burst, between two frames, and polling the window keeps only the last state: the
        /// click lands only if each event is read as it arrives. With VAVIRE_POLL_MOUSE=1 the game polls alone, and this fails.
        /// </summary>
        [Fact]
        public void A_click_of_no_length_lands()
        {
            var (story, firstMission, _) = MenuButtons();
            using var desktop = new VirtualDesktop();
            using var data = new ScratchFolder();
            desktop.Start("dotnet", game, "--data", data.Path, "--size", "800x480");
            string window = Settle(desktop, data);
            VirtualDesktop.Until(() => IsRed(desktop, story + besideCaption), "the red STORY button");
            UntilListening(desktop, window, story.X);

            desktop.Hand($"mousemove {(int)OnDesktop(story).X} {(int)OnDesktop(story).Y} click 1");
            VirtualDesktop.Until(() => ShowsChapter(desktop, story, firstMission), "the chapter page after one click");
        }
    }
}
