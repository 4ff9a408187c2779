using System.Net;
using System.Net.Sockets;

namespace Vavire.Tests;

/// <summary>Scripts for a game that talks to a service over loopback. They run inside <see cref="Fresh.Run"/>.</summary>
static class OnlinePlay
{
    const float VideoSeconds = 6;

    /// <summary>The pages that the game has opened in the browser.</summary>
    public static List<Uri> Browser { get; } = [];

    public static PlayfabGameController Account => PlayfabGameController.Instance!;

    /// <summary>Starts the game without waiting for anything.</summary>
    public static Playthrough Launch(Uri service, string? folder = null, int seed = 1, Action? profile = null)
    {
        ServiceAddress.localService = Task.FromResult(service);
        OnlineSettings.current.redirectUrl = Links.StartLink.Length > 0 ? Links.StartLink.Split('?')[0] : $"{FreeAddress()}login";
        Links.Browser = page =>
        {
            Browser.Add(page);
            return true;
        };
        return Playthrough.Start(folder, seed, profile);
    }

    /// <summary>Starts the game, and closes whatever panels greet the player on the title screen.</summary>
    public static Playthrough AtTitle(Uri service, string? folder = null, int seed = 1, Action? profile = null) =>
        Launch(service, folder, seed, profile).Answered().UntilScreen<UIMainMenu>().ClosePanels();

    public static Playthrough WatchVideo(this Playthrough game) =>
        game.Until(() => AdClient.fullScreen != null, 1).Until(() => AdClient.fullScreen == null, VideoSeconds).Answered();

    /// <summary>Sats that the player earned some time before the story of a test begins.</summary>
    public static Playthrough WithSats(this Playthrough game, int sats)
    {
        Account.AddPoint(sats);
        return game.Answered();
    }

    public static Playthrough Sees(this Playthrough game, string text) =>
        game.Shows(text) ? game : throw game.Failure($"\"{text}\" is not on the screen.");

    /// <summary>Fills in the login page that the game opened last, and gives the link that leads back.</summary>
    public static Uri Authorize() => ServiceUnderTest.FillInLoginPage(Browser[^1], "ada@example.com", "ada_tag").Location!;

    /// <summary>From the cash-out panel: presses its button, logs in through the browser, and comes back.</summary>
    public static Playthrough LinkAccount(this Playthrough game)
    {
        game.Tap("CASH OUT");
        ServiceUnderTest.Get(Authorize());
        return game.Arrived(() => ZBDLoginController.instance!.LoggedIn).Answered();
    }

    /// <summary>An address on this machine at which nothing listens.</summary>
    public static Uri FreeAddress()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return new Uri($"http://{listener.LocalEndpoint}/");
    }
}
