using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vavire.Game;

/// <summary>
/// A JSON request. The ticket, when there is one, goes into the backend's authorisation header; the idempotency key
/// lets the backend tell a request that is sent again from a new one.
/// </summary>
public sealed record WebRequest(
    HttpMethod method, string address, object? body = null, string? ticket = null, string? idempotencyKey = null);

/// <summary>
/// Sends requests off the main thread and hands their outcomes back on it. They go one at a time,
/// so an older balance never overtakes a newer one.
/// </summary>
public sealed class RequestQueue
{
    const int LARGEST_ANSWER_BYTES = 256 * 1024;

    static readonly TimeSpan patience = TimeSpan.FromSeconds(15);
    static readonly Lazy<HttpClient> direct = new(() => createClient(useProxy: false));
    static readonly Lazy<HttpClient> proxied = new(() => createClient(useProxy: true));

    Task last = Task.CompletedTask;

    /// <summary>With these options an answer that lacks a required member, or holds a null in its place, is a failure.</summary>
    public static JsonSerializerOptions json { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Requests of all queues whose outcome has not been handed back yet.</summary>
    public static int pending { get; private set; }

    /// <param name="read">
    /// Makes the result from the status and the body, off the main thread. It throws to fail the request.
    /// </param>
    public void send<T>(WebRequest request, Func<int, byte[], T> read, Action<T> onAnswer, Action<WebFailure> onFailure)
    {
        pending++;
        var previous = last;
        last = Task.Run(async () =>
        {
            await previous;
            try
            {
                var (status, body) = await exchange(request);
                T answer = read(status, body);
                handBack(() => onAnswer(answer));
            }
            catch (Exception problem)
            {
                handBack(() => onFailure(describe(problem)));
            }
        });
    }

    public static T parse<T>(byte[] body) => JsonSerializer.Deserialize<T>(body, json) ?? throw WebFailure.unreadable();

    static void handBack(Action outcome) => App.Post(() =>
    {
        pending--;
        outcome();
    });

    static async Task<(int status, byte[] body)> exchange(WebRequest request)
    {
        var address = await ServiceAddress.resolveWhenUp(request.address)
            ?? throw new WebFailure(0, WebFailure.NO_SERVICE, "The address needs https, or the local service.");

        using var message = new HttpRequestMessage(request.method, address);
        if (request.body != null)
        {
            message.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request.body, json));
            message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }

        if (request.ticket != null)
        {
            message.Headers.Add("X-Authorization", request.ticket);
        }

        if (request.idempotencyKey != null)
        {
            message.Headers.Add("Idempotency-Key", request.idempotencyKey);
        }

        using var response = await (address.IsLoopback ? direct : proxied).Value.SendAsync(message);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    // Other exceptions' messages may quote an answer or a header, so they are kept out of the log.
    static WebFailure describe(Exception problem) => problem switch
    {
        WebFailure failure => failure,
        HttpRequestException lost => new WebFailure(0, lost.HttpRequestError.ToString(), "The service can't be reached."),
        TaskCanceledException => new WebFailure(0, "Timeout", "The service took too long."),
        _ => WebFailure.unreadable(),
    };

    // A redirect could take the ticket to an address that was never checked.
    static HttpClient createClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = patience,
            MaxResponseContentBufferSize = LARGEST_ANSWER_BYTES,
        };
}
