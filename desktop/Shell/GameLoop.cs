using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>Reads the controls, steps the game, and draws it, until the player or the system closes it.</summary>
sealed class GameLoop(Display display, Speaker? speaker)
{
    const int UsualRefreshRate = 60, HiddenFrameRate = 10;

    /// <summary>The cap lies a little above the refresh rate, so that it only bites where the display does not pace the frames.</summary>
    const double CapMargin = 1.03;

    readonly Controls controls = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool isClosing;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOn);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOn);
        controls.FullScreenAsked += Raylib.ToggleBorderlessWindowed;

        for (double previous = Now; !isClosing && !App.IsQuitRequested;)
        {
            double start = Now;
            Frame((float)(start - previous));
            display.Scene.RecordFrame((float)(Now - start));
            WaitUntil(start + 1 / FrameRateCap());
            previous = start;
        }

        if (Window.IsLost)
        {
            Log.Warning($"The window went away (X error {LinuxHost.Fault.Error} on request {LinuxHost.Fault.Request}), so the game closes.");
        }

        App.Close();
    }

    double Now => clock.Elapsed.TotalSeconds;

    static double FrameRateCap() => Raylib.IsWindowMinimized()
        ? HiddenFrameRate
        : Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), UsualRefreshRate) * CapMargin;

    void Frame(float seconds)
    {
        App.Step(seconds);
        controls.FollowCapture();
        speaker?.Update();
        if (Raylib.IsWindowMinimized())
        {
            Raylib.PollInputEvents();
        }
        else
        {
            display.Show();
        }

        ReadInput();
    }

    void WaitUntil(double moment)
    {
        while (Now < moment)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
            ReadInput();
        }
    }

    // Each poll forgets what the one before it brought.
    void ReadInput()
    {
        controls.Read(Window.Letterbox);
        if (Raylib.WindowShouldClose() || Window.IsLost)
        {
            isClosing = true;
        }
    }

    void CloseOn(PosixSignalContext signal) => signal.Cancel = isClosing = true;
}
