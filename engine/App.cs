using System.Collections.Concurrent;

namespace Vavire.Engine;

/// <summary>The running game as its host sees it. A window or a script fills the input and calls <see cref="Step"/>.</summary>
public static class App
{
    static readonly ConcurrentQueue<Action> mailbox = new();

    /// <summary>Raised once as the program closes, after the components' own quit steps.</summary>
    public static event Action? Closing;

    /// <summary>Raised last in every frame, when everything stands where it will be drawn.</summary>
    public static event Action? FrameEnded;

    /// <summary>Where the player's files are kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The game takes its touch paths instead of its mouse paths. No desktop sets this; tests do.</summary>
    public static bool IsMobile { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Frees what nothing uses any more; the loading scene calls it between scenes. A host that runs many games in one
    /// process, where a full collection for one of them would stop them all, puts in its own.
    /// </summary>
    public static Action CollectGarbage { get; set; } = GC.Collect;

    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>Hands a call from any thread to the main thread, which runs it at the start of the next frame.</summary>
    public static void Post(Action call) => mailbox.Enqueue(call);

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Input.ReleaseAll();
        }

        Post(() => Lifecycle.Broadcast(Engine.Step.Focus));
    }

    /// <summary>Runs one frame.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Modal.TakeBackKey();
        TextField.TakeTyping();
        for (int waiting = mailbox.Count; waiting > 0 && mailbox.TryDequeue(out var call); waiting--)
        {
            Log.Guard(call, static call => call());
        }

        Lifecycle.StartNewcomers();
        Time.RunFixedSteps(FixedStep);
        Lifecycle.Updates.Run();
        DelayedCalls.Run();
        Routine.RunAll();
        Lifecycle.StartNewcomers();
        Lifecycle.Animations.Run();
        Lifecycle.LateUpdates.Run();
        Lifecycle.DestroyDoomed();
        Scenes.LoadRequested();
        Log.Guard(FrameEnded, static ended => ended?.Invoke());
    }

    /// <summary>Tells the game that the program is closing, and writes the preferences.</summary>
    public static void Close()
    {
        Lifecycle.Broadcast(Engine.Step.Quit);
        Log.Guard(Closing, static closing => closing?.Invoke());
        Preferences.Save();
    }

    static void FixedStep()
    {
        Lifecycle.FixedUpdates.Run();
        Physics.Step();
        Lifecycle.StartNewcomers();
    }
}
