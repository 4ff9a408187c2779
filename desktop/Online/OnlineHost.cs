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

    /// <summary>How long closing waits for the service, which may still be starting.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    readonly Task<LocalService>? service;

    /// <param name="startLink">The deep link from the command line, or "".</param>
    public OnlineHost(string startLink)
    {
        var settings = OnlineSettings.current = ReadSettings();
        Links.StartLink = startLink;
        Links.Browser = OpenBrowser;
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);

        if (settings.needsLocalService)
        {
            service = Task.Run(() => StartService(settings));
            ServiceAddress.localService = AddressOf(service);
        }
    }

    public void Dispose()
    {
        if (service is not null)
            Task.WaitAny([Stop(service)], Farewell);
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

    static async Task<LocalService> StartService(OnlineSettings settings)
    {
        try
        {
            return await LocalService.StartAsync(new ServiceOptions
            {
                DatabasePath = Path.Combine(App.DataFolder, DatabaseName),
                TitleId = settings.titleId.Length > 0 ? settings.titleId : OnlineSettings.DEFAULT_TITLE_ID,
                ClientId = settings.clientId,
                RedirectUrl = settings.redirectUrl,
            });
        }
        catch (Exception problem)
        {
            App.Post(() => Log.Error($"The local service could not start, so the game plays offline: {problem.Message}"));
            throw;
        }
    }

    static async Task<Uri> AddressOf(Task<LocalService> starting) => (await starting).Address;

    static async Task Stop(Task<LocalService> starting) => await (await starting).DisposeAsync();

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
