using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace Vavire.Services;

/// <summary>Runs the service alone, for example with <c>--Port 5080 --DatabasePath service.db</c>.</summary>
internal static class Program
{
    const int DefaultPort = 5080;

    static async Task<int> Main(string[] args)
    {
        try
        {
            var options = new ServiceOptions { Port = DefaultPort };
            new ConfigurationBuilder().AddEnvironmentVariables("VAVIRE_SERVICE_").AddCommandLine(args).Build().Bind(options);

            await using var service = await LocalService.StartAsync(options);
            Console.WriteLine($"Serving on {service.Address} (no real money is paid). Ctrl+C stops.");
            await UntilInterrupted();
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
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }
}
