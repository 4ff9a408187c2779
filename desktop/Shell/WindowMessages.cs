using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>
/// Every press and release of a mouse button under Windows, read from the window's messages as they arrive. This procedure
/// sits in front of the window's own, which is handed every message after it.
/// </summary>
static unsafe partial class WindowMessages
{
    const int WindowProcedureSlot = -4;
    const uint LeftDown = 0x0201, LeftUp = 0x0202, RightDown = 0x0204, RightUp = 0x0205;

    static nint windowProcedure;
    static Action<MouseButton, bool, Vector2>? buttonChanged;

    /// <summary>Starts listening to the game's window. False where it can't, and the buttons have to be polled.</summary>
    public static bool Listen(Action<MouseButton, bool, Vector2> onButton)
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (windowProcedure != 0 || window == 0 || !Environment.Is64BitProcess)
        {
            return windowProcedure != 0;
        }

        buttonChanged = onButton;
        windowProcedure = SetWindowLongPtrW(window, WindowProcedureSlot, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Procedure);
        return windowProcedure != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        if (message is LeftDown or LeftUp or RightDown or RightUp)
        {
            buttonChanged?.Invoke(message is LeftDown or LeftUp ? MouseButton.Left : MouseButton.Right, message is LeftDown or RightDown, PointOf(lParam));
        }

        return CallWindowProcW(windowProcedure, window, message, wParam, lParam);
    }

    // The point lies in the window's client area, as two signed 16-bit halves.
    static Vector2 PointOf(nint lParam) => new((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
