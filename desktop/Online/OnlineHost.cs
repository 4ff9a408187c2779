using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Configuration;
using Raylib_cs;
using Vavire.Game;
using Vavire.Services;

namespace Vavire.Desktop;

/// <summary>
/// What the online features need of the desktop: their settings, the local service, a browser and the clipboard.
/// </summary>
public sealed class OnlineHost : IDisposable
{
    const string SettingsName = "settings.json", EnvironmentPrefix = "VAVIRE_", DatabaseName = "service.db";

    static readonly string ServiceProgram = OperatingSystem.IsWindows() ? "Vavire.Services.exe" : "Vavire.Services";

    /// <summary>How long closing waits for the service to stop before it ends it.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    readonly Task<Process>? service;

    /// <param name="startLink">The deep link from the command line, or "".</param>
    public OnlineHost(string startLink)
    {
        var settings = OnlineSettings.current = ReadSettings();
        Links.StartLink = startLink;
        Links.Browser = OpenBrowser;
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);

        if (settings.needsLocalService)
        {
            var address = new TaskCompletionSource<Uri>(TaskCreationOptions.RunContinuationsAsynchronously);
            service = Task.Run(() => StartService(settings, address));
            ServiceAddress.localService = address.Task;
        }
    }

    public void Dispose()
    {
        // One that is still starting gets as long again.
        if (service is not null)
        {
            Task.WaitAny([Stop(service)], Farewell * 2);
        }
    }

    static OnlineSettings ReadSettings()
    {
        var settings = new OnlineSettings();
        try
        {
            string file = Path.Combine(AppContext.BaseDirectory, SettingsName);
            new ConfigurationBuilder().AddJsonFile(file, optional: true).Build().Bind(settings);
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{SettingsName} can't be read, so the defaults are used: {problem.Message}");
        }
        new ConfigurationBuilder().AddEnvironmentVariables(EnvironmentPrefix).Build().Bind(settings);
        return settings;
    }

    // The service runs as a program of its own, so that nothing but HTTP passes between the two. It stops when its input
    // ends, which happens however the game ends.
    static async Task<Process> StartService(OnlineSettings settings, TaskCompletionSource<Uri> address)
    {
        Process? program = null;
        try
        {
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, ServiceProgram))
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                ArgumentList =
                {
                    "--UntilInputEnds", "true", "--Port", "0",
                    "--DatabasePath", Path.Combine(App.DataFolder, DatabaseName),
                    "--TitleId", settings.titleId.Length > 0 ? settings.titleId : OnlineSettings.DEFAULT_TITLE_ID,
                    "--ClientId", settings.clientId,
                    "--RedirectUrl", settings.redirectUrl,
                },
            };
            program = Process.Start(start) ?? throw new IOException("It did not start.");
            _ = LogErrors(program);
            address.SetResult(await ReadAddress(program));
            _ = program.StandardOutput.ReadToEndAsync();
            return program;
        }
        catch (Exception problem)
        {
            App.Post(() => Log.Error($"The local service could not start, so the game plays offline: {problem.Message}"));
            program?.Kill();
            program?.Dispose();
            address.SetException(problem);
            throw;
        }
    }

    // On Windows neither program has a console, so what the service complains of would be lost but for the log.
    static async Task LogErrors(Process program)
    {
        while (await program.StandardError.ReadLineAsync() is { } line)
        {
            App.Post(() => Log.Warning($"The local service says: {line}"));
        }
    }

    static async Task<Uri> ReadAddress(Process program)
    {
        while (await program.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(LocalService.ReadyLine, StringComparison.Ordinal))
            {
                return new Uri(line[LocalService.ReadyLine.Length..].Split(' ')[0]);
            }
        }
        throw new IOException("It ended before it was up.");
    }

    static async Task Stop(Task<Process> starting)
    {
        using var program = await starting;
        program.StandardInput.Close();
        using var patience = new CancellationTokenSource(Farewell);
        try
        {
            await program.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            program.Kill();
        }
    }

    static bool OpenBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            // Its message quotes the address, and a login's address holds a secret.
            Log.Warning("No browser could be started.");
            return false;
        }
    }
}
