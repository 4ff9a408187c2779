using Raylib_cs;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>
/// A small window with a reason and an OK button, for Linux, where there is no message box of the system's own. The text is
/// drawn with the game's typeface: the window library's own font stops at ASCII, and a folder's name may hold any letter.
/// </summary>
static class RefusalWindow
{
    const int Width = 520, Margin = 24, TextSize = 17, LineHeight = 25, ButtonGap = 20, FramesPerSecond = 30;
    const float ButtonRounding = 6;

    static readonly (int Width, int Height) Button = (96, 34);

    static readonly SKColor paper = new(0xF2, 0xF0, 0xEC), ink = new(0x22, 0x22, 0x22), buttonFace = new(0xB8, 0x1C, 0x22);

    /// <summary>How far below the window's top the first line of the reason runs, through the middle of its small letters.</summary>
    public const int FirstLineMiddle = Margin + LineHeight / 2 + 2;

    /// <summary>The window's height for a reason of so many lines.</summary>
    static int Height(int lines) => Margin + lines * LineHeight + ButtonGap + Button.Height + Margin;

    /// <summary>The OK button, from the window's top left.</summary>
    public static Rectangle ButtonArea(int height) =>
        new(Width - Margin - Button.Width, height - Margin - Button.Height, Button.Width, Button.Height);

    /// <summary>Shows the window until OK, Enter, Esc or closing answers it. Without a display it shows nothing.</summary>
    public static void Show(string title, string reason)
    {
        try
        {
            LinuxHost.Prepare();
        }
        catch (NoDisplayException)
        {
            return;
        }

        using var font = Typeface.Font(FontWeight.Regular, TextSize);
        var lines = Wrap(reason, font, Width - 2 * Margin);
        int height = Height(lines.Count);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(Width, height, title);
        if (!Raylib.IsWindowReady())
        {
            return;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(FramesPerSecond);
        MouseButtons.Listen();
        using var picture = Draw(lines, font, height);
        var texture = Bitmaps.Upload(picture);
        while (!Raylib.WindowShouldClose() && !IsAnswered(ButtonArea(height)))
        {
            Raylib.BeginDrawing();
            Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
            Raylib.EndDrawing();
        }

        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
    }

    /// <summary>Breaks the text at spaces to fit the width, and a word too long for a line, such as a path, anywhere.</summary>
    static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in text.Split(' '))
        {
            string longer = line.Length == 0 ? word : $"{line} {word}";
            if (font.MeasureText(longer) <= width)
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            line = word;
            while (font.MeasureText(line) > width)
            {
                int fits = Math.Max(1, (int)font.BreakText(line, width));
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        lines.Add(line);
        return lines;
    }

    static SKBitmap Draw(List<string> lines, SKFont font, int height)
    {
        var bitmap = new SKBitmap(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        canvas.Clear(paper);
        for (int i = 0; i < lines.Count; i++)
        {
            canvas.DrawText(lines[i], Margin, Margin + (i + 1) * LineHeight - (LineHeight - TextSize) / 2f, SKTextAlign.Left, font, paint);
        }

        var button = ButtonArea(height);
        paint.Color = buttonFace;
        canvas.DrawRoundRect(new SKRect(button.X, button.Y, button.X + button.Width, button.Y + button.Height), ButtonRounding, ButtonRounding, paint);
        paint.Color = SKColors.White;
        using var bold = Typeface.Font(FontWeight.Bold, TextSize);
        canvas.DrawText("OK", button.X + button.Width / 2, button.Y + (button.Height + TextSize * 0.72f) / 2, SKTextAlign.Center, bold, paint);
        return bitmap;
    }

    static bool IsAnswered(Rectangle button)
    {
        bool isAnswered = false;
        for (var changes = MouseButtons.Take(); changes.TryDequeue(out var change);)
        {
            isAnswered |= change is { Button: MouseButton.Left, IsDown: false } && Raylib.CheckCollisionPointRec(change.Position, button);
        }

        // The queue of presses, since a key that goes down and up within one poll never reads as down.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            isAnswered |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space;
        }

        return isAnswered;
    }
}
