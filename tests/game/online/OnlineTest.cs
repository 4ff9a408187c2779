namespace Vavire.Tests;

/// <summary>A service and a player's folder, which outlast the games that a test starts and closes.</summary>
public abstract class OnlineTest : IDisposable
{
    protected readonly ServiceUnderTest service = new();
    protected readonly ScratchFolder folder = new();

    public void Dispose()
    {
        service.Dispose();
        folder.Dispose();
    }
}
