using System.Runtime.InteropServices;

namespace Vavire.Desktop;

/// <summary>
/// Says why the game will not start where a player who started it from an icon sees it: standard error is seen only in a
/// terminal, and on Windows the game has none.
/// </summary>
static partial class RefusalNotice
{
    const uint OkButton = 0x0, WarningIcon = 0x30, InForeground = 0x10000;

    /// <summary>Writes the reason to standard error and shows it until it is answered.</summary>
    /// <param name="canOpenWindow">False when the reason is that no window of the game's kind opens.</param>
    public static void Show(string title, string reason, bool canOpenWindow)
    {
        Console.Error.WriteLine(reason);
        if (OperatingSystem.IsWindows())
        {
            // The wide form, so that a folder's accents reach the box as they are.
            _ = MessageBoxW(0, reason, title, OkButton | WarningIcon | InForeground);
        }
        else if (OperatingSystem.IsLinux() && canOpenWindow)
        {
            RefusalWindow.Show(title, reason);
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint kind);
}
