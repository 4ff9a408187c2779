/*
 * Makes RGBA pixels from a texture's recipe, from SVG art under its name, or from a line of text.
 * Recipe colours are packed in the order they come, while art and text both go through Draw, which
 * stores the picture bottom row first.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>Turns the engine's textures, and lines of text, into pixels.</summary>
static class TexturePixels
{
    const int LineHeight = 96;
    const float LetterSize = LineHeight * 0.8f;
    const float OutlineWidth = LetterSize * 0.16f;

    public static Pixels Of(Texture texture)
    {
        if (texture.Recipe is null)
        {
            return Draw(texture.Width, texture.Height, canvas => DrawArt(canvas, texture)) with { Repeats = texture.Repeats };
        }

        uint[] rgba = Array.ConvertAll(texture.Recipe(), color => PackedVertex.Pack(color.Vector));
        return new Pixels(texture.Width, texture.Height, rgba, texture.Repeats);
    }

    /// <summary>White letters with a dark outline.</summary>
    public static Pixels OfText(string text)
    {
        using var font = Typeface.Font(FontWeight.Bold, LetterSize);
        using SKPath path = font.GetTextPath(text, new SKPoint(OutlineWidth, (LineHeight + font.Metrics.CapHeight) / 2));
        // The stroke straddles the letters' edge, so about 6 of its 12.3 pixels lie outside; a
        // full OutlineWidth on each side leaves room.
        return Draw((int)(font.MeasureText(text) + 2 * OutlineWidth), LineHeight, canvas =>
        {
            using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
            outline.StrokeWidth = OutlineWidth;
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
            // The outline goes first, or its inner half would cover the white.
            canvas.DrawPath(path, outline);
            canvas.DrawPath(path, fill);
        });
    }

    static void DrawArt(SKCanvas canvas, Texture texture)
    {
        // Without such art the canvas stays transparent, as Draw cleared it.
        if (SvgArt.SizeOf(texture.Name) is null)
        {
            return;
        }

        using SKBitmap art = SvgArt.Rasterise(texture.Name, texture.Width, texture.Height);
        using var image = SKImage.FromBitmap(art);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Mirrors about the middle: with height 96, y = 10 lands at 86.
        canvas.Scale(1, -1, 0, height / 2f);
        draw(canvas);
        // Copies the pixels out, since the span points into a bitmap that is freed on return.
        return new Pixels(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }
}
