using System.Diagnostics;

namespace Vavire.Playtest;

public sealed partial class Playthrough
{
    const int MostPanels = 10;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Lets frames pass, but no game time, until the service has answered everything.</summary>
    public Playthrough Answered() => Step(2).Arrived(() => RequestQueue.pending == 0).Step();

    /// <summary>Lets frames pass, but no game time, until something has come in from outside.</summary>
    public Playthrough Arrived(Func<bool> condition)
    {
        float frameTime = FrameTime;
        FrameTime = 0;
        for (var clock = Stopwatch.StartNew(); !condition(); Step())
        {
            if (clock.Elapsed > Patience)
            {
                throw Failure("Nothing arrived.");
            }

            Thread.Sleep(1);
        }
        FrameTime = frameTime;
        return this;
    }

    /// <summary>Closes the online panels and adverts that are open.</summary>
    public Playthrough ClosePanels()
    {
        for (int i = 0; i < MostPanels && Modal.IsAnyOpen; i++)
        {
            Press(Key.Escape);
        }

        return this;
    }
}
