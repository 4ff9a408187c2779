using System.Diagnostics.CodeAnalysis;

namespace Vavire.Game;

/// <summary>Why a request came to nothing. The status is 0 when no answer arrived at all.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "The online code's word for a request that came to nothing.")]
public sealed class WebFailure(int status, string error, string message) : Exception(message)
{
    public int status { get; } = status;

    public string error { get; } = error;

    public IReadOnlyList<string> details { get; init; } = [];

    public string report => string.Join("\n", details.Prepend($"{error}: {Message}"));

    public static WebFailure unreadable() => new(0, "UnreadableAnswer", "The answer makes no sense.");
}
