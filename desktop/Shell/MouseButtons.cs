using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>
/// Every press and release of a mouse button, with where it happened. Raylib keeps only the latest state, which loses a tap
/// that falls within one slow frame, so under X11 and Windows this reads each event as it arrives. Elsewhere it relies on
/// frequent polls, and so it does everywhere when <see cref="PollOnlySwitch"/> is set to 1, which shows what the events mend.
/// </summary>
static unsafe partial class MouseButtons
{
    const int ButtonPress = 4, ButtonRelease = 5;
    const int LeftButton = 1, RightButton = 3;
    const string PollOnlySwitch = "VAVIRE_POLL_MOUSE";

    static readonly Queue<(MouseButton Button, bool IsDown, Vector2 Position)> changes = new();

    /// <summary>The X library's own decoder, which is the same for both events.</summary>
    static delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> decode;

    static bool isListening;

    public static void Listen()
    {
        if (Environment.GetEnvironmentVariable(PollOnlySwitch) == "1")
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            isListening = WindowMessages.Listen((button, isDown, position) => changes.Enqueue((button, isDown, position)));
        }

        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return;
        }

        decode = XESetWireToEvent(display, ButtonPress, &Arrived);
        XESetWireToEvent(display, ButtonRelease, &Arrived);
        isListening = true;
    }

    /// <summary>The changes that the last poll brought; the caller empties the queue.</summary>
    public static Queue<(MouseButton Button, bool IsDown, Vector2 Position)> Take()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Right && !isListening; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            {
                changes.Enqueue((button, Raylib.IsMouseButtonDown(button), Raylib.GetMousePosition()));
            }
        }

        return changes;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Arrived(nint display, ButtonEvent* decoded, nint wire)
    {
        int isKept = decode(display, decoded, wire);
        if (*decoded is { Button: LeftButton or RightButton } click)
        {
            changes.Enqueue((click.Button == LeftButton ? MouseButton.Left : MouseButton.Right, click.Type == ButtonPress, new(click.X, click.Y)));
        }

        return isKept;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged[Cdecl]<nint, ButtonEvent*, nint, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
