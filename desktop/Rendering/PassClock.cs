using System.Diagnostics;

namespace Vavire.Desktop;

/// <summary>The steps of a frame, as <see cref="PassClock"/> times them.</summary>
public enum Pass { Shadows, Opaque, Sky, Transparent, Post, Screens, Swap }

/// <summary>
/// Times each pass of the frames drawn while it is on. OpenGL runs behind its caller, so it waits for the graphics to finish at
/// the edge of every pass, which makes the frame itself a little slower: time frames with it off.
/// </summary>
public static class PassClock
{
    static readonly List<double>[] laps = [.. Enum.GetValues<Pass>().Select(_ => new List<double>())];
    static readonly double[] thisFrame = new double[laps.Length];
    static long mark;

    public static bool IsOn { get; set; }

    /// <summary>The median time of each pass over the frames since the last <see cref="Reset"/>, in milliseconds.</summary>
    public static IEnumerable<(Pass Pass, double Milliseconds)> Medians =>
        laps.Select((times, pass) => ((Pass)pass, times.Count == 0 ? 0 : times.Order().ElementAt(times.Count / 2)));

    public static void Reset()
    {
        foreach (List<double> times in laps)
            times.Clear();
    }

    public static void BeginFrame()
    {
        if (!IsOn)
            return;
        Array.Clear(thisFrame);
        Gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    /// <summary>Puts the time since the last call down to a pass. A pass may come round several times in a frame.</summary>
    public static void Lap(Pass pass)
    {
        if (!IsOn)
            return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        thisFrame[(int)pass] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    public static void EndFrame()
    {
        if (!IsOn)
            return;
        for (int i = 0; i < laps.Length; i++)
            laps[i].Add(thisFrame[i]);
    }
}
