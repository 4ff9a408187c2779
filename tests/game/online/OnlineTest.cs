using System.Diagnostics.CodeAnalysis;

namespace Vavire.Tests;

/// <summary>A service and a player's folder, which outlast the games that a test starts and closes.</summary>
public abstract class OnlineTest : IDisposable
{
    [SuppressMessage("Design", "CA1051", Justification = "Fresh.Run carries fields into the fresh game, but not a base class's private ones.")]
    protected readonly ServiceUnderTest service = new();
    [SuppressMessage("Design", "CA1051", Justification = "Fresh.Run carries fields into the fresh game, but not a base class's private ones.")]
    protected readonly ScratchFolder folder = new();

    public void Dispose()
    {
        service.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
