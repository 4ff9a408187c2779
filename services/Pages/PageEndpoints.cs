/*
 * Registers GET routes that need no account: one answers the clock's current time as JSON, the
 * others each send a fixed text through Page.Write.
 */
namespace Vavire.Services;

/// <summary>What anybody may ask for: the world time, and plain pages for the game's store and share links.</summary>
internal static class PageEndpoints
{
    /// <summary>
    /// Name becomes the last part of the address, so "news" is served at /pages/news. Names must
    /// differ, or a request would match two routes.
    /// </summary>
    static readonly (string Name, string Title, string Text)[] Pages =
    [
        ("game", "Vavire Vevivedo", "Man the turret, hold the road, and see out eighty missions."),
        ("other-game", "Vevu Dudir", "The store page of another game by the same makers would be here."),
        ("developer", "More games", "The makers' page in the store would be here."),
        ("wallet", "Wallet app", "The wallet app runs on phones. There is none to install on this computer."),
        ("news", "News", "Thanks for stopping by. Go back to the game for your reward."),
        ("videos", "Videos", "Thanks for watching. Go back to the game for your reward."),
        ("community", "Community", "Welcome, survivor. Go back to the game for your reward."),
    ];

    public static void Map(IEndpointRouteBuilder routes, TimeProvider clock)
    {
        // The clock is read inside the handler, so each request gets the time of its own moment.
        routes.MapGet("/time", context => context.Response.WriteAsJsonAsync(new { datetime = clock.GetUtcNow() }));
        foreach (var (name, title, text) in Pages)
        {
            // The loop variables are new in each round, so every handler keeps its own title and
            // text.
            routes.MapGet($"/pages/{name}", context => Page.Write(context, title, $"<p>{text}</p>"));
        }
    }
}
