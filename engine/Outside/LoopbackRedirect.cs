using System.Net;

namespace Vavire.Engine;

/// <summary>
/// Turns a browser's visit to an address on this machine into a deep link, as RFC 8252 has it for desktop programs.
/// </summary>
public sealed class LoopbackRedirect : IDisposable
{
    static readonly byte[] page = """
        <!doctype html><meta charset="utf-8"><title>Back to the game</title>
        <body style="font: 20px sans-serif; text-align: center; padding: 20vh 1em; color: #f1e8d2; background: #17191d">
        You can close this page and go back to the game.
        """u8.ToArray();

    readonly HttpListener listener = new();

    LoopbackRedirect() { }

    /// <summary>Null when the address is not an http one on this machine, or its port is taken.</summary>
    public static LoopbackRedirect? Listen(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttp || !uri.IsLoopback)
        {
            return null;
        }

        string origin = uri.GetLeftPart(UriPartial.Authority);
        var redirect = new LoopbackRedirect();
        try
        {
            redirect.listener.Prefixes.Add(origin + "/");
            redirect.listener.Start();
        }
        catch (HttpListenerException problem)
        {
            Log.Warning($"Can't listen on {origin}: {problem.Message}");
            return null;
        }

        Task.Run(() => redirect.Serve(origin));
        return redirect;
    }

    public void Dispose() => listener.Close();

    async Task Serve(string origin)
    {
        while (listener.IsListening)
        {
            try
            {
                var visit = await listener.GetContextAsync();
                visit.Response.ContentType = "text/html";
                visit.Response.Close(page, willBlock: true);
                Links.Deliver(origin + visit.Request.RawUrl);
            }
            catch (Exception gone) when (gone is HttpListenerException or IOException or InvalidOperationException)
            {
                // The browser hung up, or the listener was closed.
            }
        }
    }
}
