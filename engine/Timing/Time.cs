namespace Vavire.Engine;

/// <summary>The clocks. All but the calendar advance only by <see cref="App.Step"/>, so a scripted run repeats exactly.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    public const float LongestFrame = 0.1f;

    static double now, realNow, sceneStart, unstepped;

    /// <summary>0 pauses the game: updates still run, but nothing that waits on game time moves.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds that this frame lasts; <see cref="FixedStep"/> during a fixed step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds that this frame lasts, capped like <see cref="Delta"/> but not scaled.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)now;

    /// <summary>Real seconds since the start.</summary>
    public static float RealNow => (float)realNow;

    public static float SinceSceneLoad => (float)(now - sceneStart);

    public static int FrameCount { get; private set; }

    /// <summary>Where the date comes from; a test may put its own here.</summary>
    public static Func<DateTimeOffset> Calendar { get; set; } = () => DateTimeOffset.Now;

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        Delta = RealDelta * Scale;
        realNow += seconds;
        now += Delta;
        unstepped += Delta;
    }

    internal static void RunFixedSteps(Action step)
    {
        float frame = Delta;
        Delta = FixedStep;
        for (; unstepped >= FixedStep; unstepped -= FixedStep)
        {
            step();
        }

        Delta = frame;
    }

    internal static void RestartSceneClock() => sceneStart = now;
}
