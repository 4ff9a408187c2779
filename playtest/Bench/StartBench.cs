using System.Diagnostics;

namespace Vavire.Playtest;

/// <summary>Times the start of the real program, on an empty data folder.</summary>
static class StartBench
{
    const int Starts = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static double FirstFrameMilliseconds() => Figures.Median(Enumerable.Range(0, Starts).Select(_ => TimeOneStart()));

    static double TimeOneStart()
    {
        using var folder = new ScratchFolder();
        string log = Path.Combine(folder.Path, "game.log");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [typeof(Display).Assembly.Location, "--data", folder.Path]);
        try
        {
            while (!Mentions(log, Display.FirstFrameMessage))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new InvalidOperationException("The game did not show its first frame.");
                }

                Thread.Sleep(5);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The local service too, which would otherwise still be closing its files in the folder as it is deleted.
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    static bool Mentions(string file, string text)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }
}
