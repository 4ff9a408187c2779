using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>
/// Every press and release of a mouse button, with where it happened. Raylib keeps only the latest state, which loses a
/// touchpad's tap, so this listens to the window library beneath it wherever that can be reached.
/// </summary>
static unsafe class MouseButtons
{
    static readonly Queue<(MouseButton Button, bool IsDown, Vector2 Position)> changes = new();
    static bool isListening;

    public static void Listen()
    {
        try
        {
            glfwSetMouseButtonCallback(glfwGetCurrentContext(), &Changed);
            isListening = true;
        }
        catch (EntryPointNotFoundException)
        {
            Log.Info("Mouse buttons are polled.");
        }
    }

    /// <summary>The changes that the last poll brought; the caller empties the queue.</summary>
    public static Queue<(MouseButton Button, bool IsDown, Vector2 Position)> Take()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Right && !isListening; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                changes.Enqueue((button, Raylib.IsMouseButtonDown(button), Raylib.GetMousePosition()));
        return changes;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Changed(nint window, int button, int action, int modifiers) =>
        changes.Enqueue(((MouseButton)button, action != 0, Raylib.GetMousePosition()));

    [DllImport(Raylib.NativeLibName)]
    static extern nint glfwGetCurrentContext();

    [DllImport(Raylib.NativeLibName)]
    static extern nint glfwSetMouseButtonCallback(nint window, delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback);
}
