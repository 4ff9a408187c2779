namespace Vavire.Playtest;

/// <summary>
/// The real game with no window, on a clock that the script steps. There can be one for each <see cref="Fresh"/> run;
/// to restart the game, make another run on the same data folder. An exception in any component ends the script.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    const int LogLinesShown = 12;

    static bool hasStarted;

    readonly ScratchFolder? scratch;
    readonly List<(LogLevel Level, string Message)> log = [];
    bool hasEnded;

    Playthrough(string? dataFolder, int seed)
    {
        if (hasStarted)
        {
            throw new InvalidOperationException("The game's statics are used up: wrap each playthrough in Fresh.Run.");
        }

        hasStarted = true;
        App.DataFolder = dataFolder ?? (scratch = new ScratchFolder()).Path;
        // Scripts run many games side by side in one process; the runtime collects for all of them when it needs to.
        App.CollectGarbage = static () => { };
        Chance.Seed(seed);
        Log.Written += Record;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Off, exceptions are only gathered in <see cref="Exceptions"/>.</summary>
    public bool StopsOnException { get; set; } = true;

    public List<string> Exceptions { get; } = [];

    public IEnumerable<string> LogLines => log.Select(line => line.Message);

    /// <summary>Starts the game in its first scene.</summary>
    /// <param name="profile">Runs before the first frame, to put a saved profile into the data folder.</param>
    public static Playthrough Start(string? dataFolder = null, int seed = 1, Action? profile = null)
    {
        var game = Empty(dataFolder, seed);
        GameContent.Register();
        profile?.Invoke();
        Scenes.Load(0);
        return game.Step();
    }

    /// <summary>Starts the engine with no content and no scene, for a script that builds its own.</summary>
    public static Playthrough Empty(string? dataFolder = null, int seed = 1) => new(dataFolder, seed);

    public Playthrough Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            App.Step(FrameTime);
            if (StopsOnException && Exceptions.Count > 0)
            {
                throw Failure(Exceptions[0]);
            }

            Stepped?.Invoke();
        }
        return this;
    }

    public Playthrough Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameTime - 0.001f));

    /// <summary>Plays on until something holds, and fails if it does not in time.</summary>
    public Playthrough Until(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (float deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Ends the game as a power cut would: nothing is told and nothing is saved.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Closes the game as the window's close button would.</summary>
    public void Dispose()
    {
        int known = Exceptions.Count;
        if (!hasEnded)
        {
            App.Close();
        }

        hasEnded = true;
        scratch?.Dispose();
        if (StopsOnException && Exceptions.Count > known)
        {
            throw Failure(Exceptions[known]);
        }
    }

    public InvalidOperationException Failure(string reason) => new($"""
        {reason}
        In scene {Scenes.CurrentName} at {Time.RealNow:F1} s, showing: {string.Join(" | ", Texts)}
        {string.Join('\n', LogLines.TakeLast(LogLinesShown))}
        """);

    void Record(LogLevel level, string message)
    {
        lock (log)
        {
            if (level == LogLevel.Exception)
            {
                Exceptions.Add(message);
            }
            else
            {
                log.Add((level, message));
            }
        }
    }
}
