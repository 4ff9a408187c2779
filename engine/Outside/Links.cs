namespace Vavire.Engine;

/// <summary>Links out to the browser, and the deep links by which other programs call back into the game.</summary>
public static class Links
{
    /// <summary>A deep link arrived while the game was running. Raised on the main thread.</summary>
    public static event Action<string>? Activated;

    /// <summary>The deep link that the game was started with, if any.</summary>
    public static string StartLink { get; set; } = "";

    /// <summary>The host's way to show a page; it answers whether it could. A run without a window has none.</summary>
    public static Func<Uri, bool>? Browser { get; set; }

    /// <summary>Opens a web page. Any other kind of address is refused, since the system might run it.</summary>
    public static bool Open(Uri page) =>
        page is { IsAbsoluteUri: true, Scheme: "http" or "https" } && Browser?.Invoke(page) == true;

    /// <summary>Hands a deep link to the game, from any thread.</summary>
    public static void Deliver(string link) => App.Post(() => Activated?.Invoke(link));
}
