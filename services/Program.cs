/*
 * Starts the service as a process of its own, reports its address on standard output and keeps it
 * up until the wait in Main ends. Leaving the try block then disposes the service before the
 * process returns 0. The listed exception types become one line on standard error and exit code 1.
 */
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Vavire.Services;

/// <summary>
/// Runs the service alone, for example with <c>--Port 5080 --DatabasePath service.db</c>. The game starts it with
/// <c>--UntilInputEnds true</c>, so that it stops when the game closes its input, or dies.
/// </summary>
internal static class Program
{
    const int DefaultPort = 5080;

    static async Task<int> Main(string[] args)
    {
        try
        {
            var options = new ServiceOptions { Port = DefaultPort };
            // The later source wins: with VAVIRE_SERVICE_Port=6000 in the environment and --Port
            // 7000 on the command line, the port is 7000.
            var settings = new ConfigurationBuilder().AddEnvironmentVariables("VAVIRE_SERVICE_").AddCommandLine(args).Build();
            // Settings that are absent leave the option as it was, so the port stays 5080 rather
            // than the record's own 0.
            settings.Bind(options);

            await using var service = await LocalService.StartAsync(options);
            // Printed after the start has succeeded, so a reader of this line can connect at once.
            // With port 0 it shows the port actually taken.
            Console.WriteLine($"{LocalService.ReadyLine}{service.Address} (no real money is paid). Ctrl+C stops.");
            var interrupted = UntilInterrupted();
            await (settings.GetValue<bool>("UntilInputEnds") ? Task.WhenAny(interrupted, Console.In.ReadToEndAsync()) : interrupted);
            return 0;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or SqliteException
            or InvalidOperationException or FormatException or ArgumentException)
        {
            Console.Error.WriteLine($"The service could not start: {problem.Message}");
            return 1;
        }
    }

    static async Task UntilInterrupted()
    {
        // The waiting code resumes on another thread, not inside the signal handler that sets the
        // result.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before the service
            // is disposed.
            signal.Cancel = true;
            // A second signal finds the result already set; SetResult would throw then.
            interrupted.TrySetResult();
        }
    }
}
