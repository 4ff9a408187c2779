using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>Thrown when there is nothing to draw on; its message is for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The one window and its OpenGL context.</summary>
public static class Window
{
    const int SmallestWidth = 320;
    const int SmallestHeight = 192;

    /// <summary>
    /// Where the game's picture lies in the window's pixels: as large as fits, and centred. The margins are equal, so it is the
    /// same measured from the top as from the bottom.
    /// </summary>
    public static Rect Letterbox => Fit(Screen.Size, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Opens a resizable window of the game's size.</summary>
    /// <exception cref="NoDisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public static void Open(string title, bool vsync = true)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.Prepare();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Minimised, Raylib would stop in its poll until the window came back. The game goes on, and hears of it as a loss of focus.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.Width, Screen.Height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new NoDisplayException("The window could not be opened: the game needs OpenGL 3.3.");
        }

        if (OperatingSystem.IsLinux())
        {
            LinuxHost.HearConnectionLoss();
        }

        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Gpu.Connect();
    }

    /// <summary>The window went away unasked, as when another program destroys it: the game closes as though asked.</summary>
    public static bool IsLost => OperatingSystem.IsLinux() && LinuxHost.IsWindowLost;

    public static void Close() => Raylib.CloseWindow();

    public static Rect Fit(Vector2 picture, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / picture.X, windowHeight / picture.Y);
        float left = MathF.Floor((windowWidth - MathF.Round(picture.X * scale)) / 2);
        float top = MathF.Floor((windowHeight - MathF.Round(picture.Y * scale)) / 2);
        return new Rect(left, top, windowWidth - 2 * left, windowHeight - 2 * top);
    }

    /// <summary>The game's picture as drawn so far in this frame. Call it before the frame is shown.</summary>
    public static SKBitmap Capture()
    {
        Rlgl.DrawRenderBatchActive();
        Rect box = Letterbox;
        var bitmap = new SKBitmap((int)box.Width, (int)box.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Gpu.ReadPixels(box, pixels);

        // OpenGL's rows run upwards, and its alpha is whatever blending left there.
        pixels.Reverse();
        for (int row = 0; row < bitmap.Height; row++)
        {
            pixels.Slice(row * bitmap.Width, bitmap.Width).Reverse();
        }

        foreach (ref uint pixel in pixels)
        {
            pixel |= 0xFF000000;
        }

        return bitmap;
    }

    /// <summary>Writes <see cref="Capture"/> as a PNG file.</summary>
    public static void SaveScreenshot(string path)
    {
        using SKBitmap bitmap = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
