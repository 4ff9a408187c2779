/*
 * Runs OnlineHost in a fresh run against a scratch data folder and judges the service from
 * outside: by an HTTP answer, its process, its database file and the log. App.DataFolder is set
 * before the host is built in both tests, so that the service works in the scratch folder. That
 * folder's path also identifies the process, as ServersOf looks for it in the command lines under
 * /proc, which ties these tests to Linux.
 */
using System.Net;
using Vavire.Desktop;

namespace Vavire.Tests;

/// <summary>The local service as the program starts it: beside the game, in a process of its own.</summary>
public sealed class OnlineHostTests
{
    [Fact]
    public void The_service_runs_as_its_own_program_with_its_data_in_the_players_folder_and_stops_with_the_game()
    {
        using var data = new ScratchFolder();
        var (status, servers) = Fresh.Run(() =>
        {
            App.DataFolder = data.Path;
            using var host = new OnlineHost(startLink: "");
            // Blocks until the service's address is known and then until it answers, so the
            // process list is taken while the host still lives; returning disposes of the host.
            var time = ServiceUnderTest.Http.GetAsync(new Uri(ServiceAddress.localService!.Result, "time")).Result;
            return (time.StatusCode, ServersOf(data.Path));
        });

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.NotEqual(Environment.ProcessId, Assert.Single(servers));
        Assert.True(File.Exists(data.File("service.db")));
        // The service may outlive the host's disposal for a moment, so its end is polled for.
        VirtualDesktop.Until(() => ServersOf(data.Path).Length == 0, "the service to stop");
    }

    /// <summary>The game has no console on Windows, so why the service stopped has to reach the log.</summary>
    [Fact]
    public void Why_the_service_could_not_start_is_in_the_log()
    {
        using var data = new ScratchFolder();
        // A folder standing where the database file belongs cannot be opened as a database, which
        // makes the start fail.
        Directory.CreateDirectory(data.File("service.db"));
        var warnings = Fresh.Run(() =>
        {
            var heard = new List<string>();
            Log.Written += (level, message) => heard.Add(message);
            App.DataFolder = data.Path;
            using var host = new OnlineHost(startLink: "");
            VirtualDesktop.Until(() =>
            {
                App.Step(0);
                return heard.Any(message => message.StartsWith("The local service says: ", StringComparison.Ordinal));
            }, "the service's complaint");
            return heard;
        });

        Assert.Contains(warnings, message => message.Contains("The service could not start", StringComparison.Ordinal));
    }

    /// <summary>The processes that keep their data in the folder.</summary>
    static int[] ServersOf(string folder) =>
    [
        .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).OfType<string>()
            .Where(name => name.All(char.IsAsciiDigit) && ReadsFrom(name, folder)).Select(int.Parse),
    ];

    static bool ReadsFrom(string process, string folder)
    {
        // A process can end between the listing and the reading, or refuse to be read; either
        // counts as no match.
        try
        {
            return File.ReadAllText($"/proc/{process}/cmdline").Contains(folder, StringComparison.Ordinal);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
