using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>What must be settled with Linux before a window is opened.</summary>
static partial class LinuxHost
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Checks for a display with OpenGL, without which opening a window crashes the process.</summary>
    public static void Prepare()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                throw new NoDisplayException("There is no display to open the game's window on: check DISPLAY.");
            }

            if (!HasOpenGl(display))
            {
                throw new NoDisplayException("This display has no OpenGL: install a graphics driver or Mesa.");
            }

            // The connection stays open: a server that loses its last client resets, and may then refuse the window.
            HearFaults();
        }
        catch (DllNotFoundException)
        {
            throw new NoDisplayException("The game needs the X11 and OpenGL libraries (libX11 and libGL).");
        }
        KeepFreedMemory();
    }

    /// <summary>Without a sound card the sound library prints pages of complaints; the log says all there is to say.</summary>
    public static unsafe void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    static bool HasOpenGl(nint display) =>
        glXQueryExtension(display, out _, out _) != 0
        && glXGetFBConfigs(display, XDefaultScreen(display), out int count) != 0 && count > 0;

    /// <summary>
    /// A software renderer frees and takes back megabytes in each frame; handing them to the system can double its time.
    /// </summary>
    static void KeepFreedMemory()
    {
        try
        {
            // A refusal, which it answers with 0, only costs speed.
            _ = mallopt(TrimThreshold, 96 * Megabyte);
            _ = mallopt(MapThreshold, 8 * Megabyte);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with no such setting.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetFBConfigs(nint display, int screen, out int count);

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);
}
