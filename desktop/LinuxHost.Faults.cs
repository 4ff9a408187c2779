using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>
/// Faults that the X server reports. Xlib's own handler ends the process on the first one, so a window destroyed by another
/// program, as some desktops and session managers close one, would end the game with nothing saved. Here a fault is a
/// request to close, which the game then carries out as it does any other.
/// </summary>
static unsafe partial class LinuxHost
{
    static volatile bool isWindowLost;
    static int lostError, lostRequest;

    /// <summary>The server refused a request about the window, most likely because the window is gone.</summary>
    public static bool IsWindowLost => isWindowLost;

    /// <summary>What the first refusal was: its error code and the request it answered.</summary>
    public static (int Error, int Request) Fault => (lostError, lostRequest);

    /// <summary>Takes the server's faults from now on. The window library lends the handler out and gives it back.</summary>
    static void HearFaults() => XSetErrorHandler(&OnFault);

    /// <summary>
    /// Runs when the window's connection to the server breaks, as when the server is told to drop the game. Nothing that
    /// draws or polls can be called after that, so this closes the game where it stands, and the process then ends.
    /// </summary>
    public static Action? ConnectionLost { get; set; }

    /// <summary>Hears of the breaking of the window's own connection. Call it once the window is open.</summary>
    public static void HearConnectionLoss()
    {
        try
        {
            nint display = glXGetCurrentDisplay();
            if (display != 0)
            {
                XSetIOErrorExitHandler(display, &OnConnectionLost, 0);

                // Xlib's own handler would end the process before the one above is asked.
                XSetIOErrorHandler(&OnConnectionBroken);
            }
        }
        catch (EntryPointNotFoundException)
        {
            // An older Xlib, which ends the process as it always did.
        }
    }

    [UnmanagedCallersOnly]
    static int OnConnectionBroken(nint display) => 0;

    // Xlib ends the process if this returns, and the graphics driver crashes if the game goes on, so the close happens here.
    [UnmanagedCallersOnly]
    static void OnConnectionLost(nint display, nint data)
    {
        isWindowLost = true;
        Log.Warning("The connection to the display broke, so the game closes.");
        try
        {
            ConnectionLost?.Invoke();
        }
        catch (Exception fault)
        {
            // Nothing may leave this handler, and the process ends all the same.
            Log.Exception(fault);
        }

        Environment.Exit(0);
    }

    [UnmanagedCallersOnly]
    static int OnFault(nint display, FaultEvent* fault)
    {
        if (!isWindowLost)
        {
            (lostError, lostRequest) = (fault->ErrorCode, fault->RequestCode);
            isWindowLost = true;
        }

        return 0;
    }

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct FaultEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial void XSetIOErrorExitHandler(nint display, delegate* unmanaged<nint, nint, void> handler, nint data);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, FaultEvent*, int> handler);
}
