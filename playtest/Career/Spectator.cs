using System.Diagnostics;
using Raylib_cs;

namespace Vavire.Playtest;

/// <summary>Shows a scripted run in the window at a steady pace. Frames that there is no time to draw are still played.</summary>
/// <param name="speed">Seconds of the game for each real one.</param>
sealed class Spectator(float speed) : IDisposable
{
    /// <summary>However slow the drawing, no more of the game than this goes by unseen.</summary>
    const float LongestSkip = 1;

    readonly Studio studio = new();
    readonly Stopwatch clock = new();
    float lastShown;

    /// <summary>The window was closed.</summary>
    public bool HasLeft { get; private set; }

    /// <summary>Takes one frame's look.</summary>
    public void Watch()
    {
        var lead = TimeSpan.FromSeconds((Time.RealNow - lastShown) / speed) - clock.Elapsed;
        if (lead < TimeSpan.Zero && Time.RealNow - lastShown < LongestSkip)
        {
            return;
        }

        Thread.Sleep(lead > TimeSpan.Zero ? lead : TimeSpan.Zero);
        clock.Restart();
        lastShown = Time.RealNow;
        studio.Show();
        HasLeft |= Raylib.WindowShouldClose();
    }

    public void Dispose() => studio.Dispose();
}
