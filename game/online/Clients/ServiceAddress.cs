namespace Vavire.Game;

/// <summary>Turns an address from the settings into one that may be requested or opened.</summary>
public static class ServiceAddress
{
    /// <summary>Completes when the local service is up. It stays null when the game runs without one.</summary>
    public static Task<Uri>? localService { get; set; }

    public static bool isLocal(string address) => address.StartsWith('/');

    /// <summary>The full address, or null when it is malformed, unprotected, or on a local service that is not up.</summary>
    public static Uri? resolve(string address)
    {
        if (isLocal(address))
        {
            address = localService is { IsCompletedSuccessfully: true } up ? up.Result.AbsoluteUri + address[1..] : "";
        }

        return Uri.TryCreate(address, UriKind.Absolute, out var full) && isProtected(full) ? full : null;
    }

    /// <summary>As <see cref="resolve"/>, but gives a local service that is still starting the time to come up.</summary>
    public static async Task<Uri?> resolveWhenUp(string address)
    {
        if (isLocal(address) && localService is Task starting)
        {
            await starting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return resolve(address);
    }

    /// <summary>Opens a page in the browser, or tells the player that it can't be done.</summary>
    public static bool open(string address)
    {
        var page = resolve(address);
        if (page != null && Links.Open(page))
        {
            return true;
        }

        Notice.show(page == null ? "That page is out of reach." : "No browser could be opened.");
        return false;
    }

    /// <summary>The address as it should read in a text that the player passes on.</summary>
    public static string spellOut(string address) => resolve(address)?.AbsoluteUri ?? "";

    public static string join(string root, string path) => $"{root.TrimEnd('/')}/{path}";

    static bool isProtected(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
