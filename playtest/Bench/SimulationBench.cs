/*
 * Plays the same fight with 150 and then 300 zombies, each in its own fresh run, and records the
 * median time of a step for both. Bytes allocated per frame are kept from the smaller fight only.
 */
using System.Diagnostics;

namespace Vavire.Playtest;

/// <summary>Times a crowded fight with no window.</summary>
static class SimulationBench
{
    const int WarmUpFrames = 300;
    const int MeasuredFrames = 300;

    /// <summary>The runtime optimises hot code on a thread of its own, a little after it has become hot.</summary>
    static readonly TimeSpan CompilerPause = TimeSpan.FromMilliseconds(10);

    public static void Run(Figures figures)
    {
        var (crowdTime, allocated) = Fresh.Run(() => Fight(150));
        var (throngTime, _) = Fresh.Run(() => Fight(300));
        figures.Record("sim_ms_150", crowdTime);
        figures.Record("sim_ms_300", throngTime);
        figures.Record("alloc_bytes", allocated);
    }

    static (double Milliseconds, double BytesAFrame) Fight(int zombies)
    {
        using var game = Playthrough.Start().Settle();
        BenchStages.UnlockCareer();
        // StartFight plays on until the crowd is near before it returns, so only the upkeep it
        // hands back is hooked to the steps.
        game.Stepped += game.StartFight(zombies);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            game.Step();
            Thread.Sleep(CompilerPause);
        }

        var times = new double[MeasuredFrames];
        // Read after the array of times is made, so that array isn't counted. Allocations on other
        // threads aren't either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        double allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)MeasuredFrames;
        return (Figures.Median(times), allocated);
    }
}
