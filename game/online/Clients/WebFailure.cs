using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Vavire.Game;

/// <summary>Why a request came to nothing. The status is 0 when no answer arrived at all.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "The online code's word for a request that came to nothing.")]
public sealed class WebFailure(int status, string error, string message) : Exception(message)
{
    public const string REFUSED = "Refused";
    public const string NOT_LOGGED_IN = "NotLoggedIn";
    public const string NO_SERVICE = "NoService";

    public int status { get; } = status;

    public string error { get; } = error;

    public IReadOnlyList<string> details { get; init; } = [];

    public string report => string.Join("\n", details.Prepend($"{error}: {Message}"));

    /// <summary>
    /// The service read the call and turned it down, so nothing of it was carried out. A call sent again under its
    /// idempotency key is answered as it was the first time, so a refusal also says that no earlier sending arrived.
    /// </summary>
    public bool isRefusal => status == (int)HttpStatusCode.BadRequest || error == REFUSED;

    /// <summary>This sending never reached the service.</summary>
    public bool isUndelivered => error is NOT_LOGGED_IN or NO_SERVICE
        || error == nameof(HttpRequestError.ConnectionError) || error == nameof(HttpRequestError.NameResolutionError);

    public static WebFailure unreadable() => new(0, "UnreadableAnswer", "The answer makes no sense.");
}
