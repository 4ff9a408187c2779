using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vavire.Engine;

/// <summary>
/// Turns a browser's visit to an address on this machine into a deep link, as RFC 8252 has it for desktop programs:
/// the port is whichever one the system has free when the listening starts, so nothing else can be holding it.
/// </summary>
public sealed class LoopbackRedirect : IDisposable
{
    const int LONGEST_REQUEST_BYTES = 8 * 1024;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    static readonly byte[] page = """
        <!doctype html><meta charset="utf-8"><title>Back to the game</title>
        <body style="font: 20px sans-serif; text-align: center; padding: 20vh 1em; color: #f1e8d2; background: #17191d">
        You can close this page and go back to the game.
        """u8.ToArray();

    static int listening;

    readonly TcpListener listener;
    readonly string origin;
    int hasStopped;

    LoopbackRedirect(TcpListener listener, Uri wanted)
    {
        this.listener = listener;
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        origin = $"http://{wanted.Host}:{port}";
        Address = origin + wanted.AbsolutePath;
    }

    /// <summary>How a listening socket on a free port is had. A test may stand in a host whose ports are all taken.</summary>
    public static Func<IPAddress, TcpListener> Bind { get; set; } = static host =>
    {
        var listener = new TcpListener(host, 0);
        listener.Start();
        return listener;
    };

    /// <summary>How many redirects listen still, on threads of their own, to hand a link to the game.</summary>
    public static int Listening => Volatile.Read(ref listening);

    /// <summary>The address to send the browser back to: the one asked for, on the port that was had.</summary>
    public string Address { get; }

    /// <summary>Whether an address is an http one on this machine, whose port a listener chooses for itself.</summary>
    public static bool IsLoopback(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback
        && uri.UserInfo.Length == 0;

    /// <summary>A loopback address with its port replaced.</summary>
    public static string OnPort(string address, int port) => new UriBuilder(address) { Port = port }.Uri.AbsoluteUri;

    /// <summary>Listens at a loopback address on a free port. Null when the address is not one, or no port can be had.</summary>
    public static LoopbackRedirect? Listen(string address)
    {
        if (!IsLoopback(address))
        {
            return null;
        }

        var wanted = new Uri(address);
        var host = wanted.HostNameType == UriHostNameType.IPv6 ? IPAddress.IPv6Loopback : IPAddress.Loopback;
        TcpListener listener;
        try
        {
            listener = Bind(host);
        }
        catch (SocketException problem)
        {
            Log.Warning($"No port to listen on at {wanted.Host}: {problem.SocketErrorCode}");
            return null;
        }

        var redirect = new LoopbackRedirect(listener, wanted);
        Interlocked.Increment(ref listening);
        Task.Run(redirect.Serve);
        return redirect;
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref hasStopped, 1) == 0)
        {
            listener.Stop();
            Interlocked.Decrement(ref listening);
        }
    }

    async Task Serve()
    {
        while (true)
        {
            Socket visit;
            try
            {
                visit = await listener.AcceptSocketAsync();
            }
            catch (Exception gone) when (gone is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Each on its own, since a browser may open a connection that it never uses.
            _ = Task.Run(() => Answer(visit));
        }
    }

    async Task Answer(Socket visit)
    {
        using var connection = new NetworkStream(visit, ownsSocket: true);
        using var timeout = new CancellationTokenSource(patience);
        try
        {
            string? target = await ReadTarget(connection, timeout.Token);
            string status = target == null ? "400 Bad Request" : "200 OK";
            byte[] body = target == null ? [] : page;
            string head = $"HTTP/1.1 {status}\r\nContent-Type: text/html; charset=utf-8\r\n"
                + $"Content-Length: {body.Length}\r\nCache-Control: no-store\r\nConnection: close\r\n\r\n";
            await connection.WriteAsync(Encoding.ASCII.GetBytes(head), timeout.Token);
            await connection.WriteAsync(body, timeout.Token);
            if (target != null)
            {
                Links.Deliver(origin + target);
            }
        }
        catch (Exception gone) when (gone is IOException or SocketException or OperationCanceledException)
        {
            // The browser hung up, or said nothing in time.
        }
    }

    /// <summary>The path and query of a GET request, or null when the request is something else.</summary>
    static async Task<string?> ReadTarget(NetworkStream connection, CancellationToken timeout)
    {
        var request = new byte[LONGEST_REQUEST_BYTES];
        int length = 0;
        while (request.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            if (length == request.Length)
            {
                return null;
            }

            int read = await connection.ReadAsync(request.AsMemory(length), timeout);
            if (read == 0)
            {
                return null;
            }

            length += read;
        }

        string[] line = Encoding.ASCII.GetString(request, 0, request.AsSpan(0, length).IndexOf("\r\n"u8)).Split(' ');
        return line is ["GET", ['/', ..] target, ['H', 'T', 'T', 'P', '/', ..]] ? target : null;
    }
}
