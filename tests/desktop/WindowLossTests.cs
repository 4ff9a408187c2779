namespace Vavire.Tests;

/// <summary>The window taken away by another program, as some desktops and session managers do, in a real window.</summary>
public class WindowLossTests
{
    [Theory]
    [InlineData("windowclose", "The window went away")]
    [InlineData("windowkill", "The connection to the display broke")]
    public void A_window_taken_away_closes_the_game_as_asking_it_to_close_does(string how, string logged)
    {
        using var desktop = new VirtualDesktop();
        using var data = new ScratchFolder();
        var running = desktop.Start("dotnet", VirtualDesktop.Program("Desktop"), "--data", data.Path, "--size", "800x480");
        string window = desktop.Hand("search --sync --onlyvisible --name Vavire");
        VirtualDesktop.Until(() => Log().Contains("StartGame") && Service().Length > 0, "the menu and the local service");
        Assert.False(File.Exists(data.File("PlayerPrefs1.txt")));

        desktop.Hand($"{how} {window}");
        Assert.True(running.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, running.ExitCode);
        Assert.Contains(logged, Log());
        Assert.DoesNotContain(nameof(LogLevel.Exception), Log());

        // The last save is made, and the service stops.
        Assert.True(File.Exists(data.File("PlayerPrefs1.txt")));
        VirtualDesktop.Until(() => Service().Length == 0, "the local service to stop");

        string Log() => File.Exists(data.File("game.log")) ? File.ReadAllText(data.File("game.log")) : "";

        // The service that this game started is the one whose database lies in its data folder.
        string[] Service() => [.. Directory.EnumerateDirectories("/proc")
            .Select(process => Path.Combine(process, "cmdline"))
            .Where(File.Exists)
            .Select(ReadOrNothing)
            .Where(command => command.Contains("Vavire.Services", StringComparison.Ordinal) && command.Contains(data.Path, StringComparison.Ordinal))];
    }

    // A process may end between the listing and the reading.
    static string ReadOrNothing(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
    }
}
