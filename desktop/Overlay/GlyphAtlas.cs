using Raylib_cs;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>How letters are cut: their size and the width of the rim around them, in pixels.</summary>
readonly record struct Cut(FontWeight Weight, float Pixels, float Slant, float Rim);

/// <summary>A letter's place in the atlas (0..1), and its box in pixels from the pen on the baseline, y down.</summary>
readonly record struct Glyph(Rect Source, Rect Box);

/// <summary>White letters packed in rows on one texture. When it is full it starts afresh.</summary>
sealed class GlyphAtlas : IDisposable
{
    const int Side = 2048, Margin = 1;

    readonly Dictionary<(char, Cut), Glyph> glyphs = [];
    int x, y, rowHeight;

    public GlyphAtlas()
    {
        using var blank = Bitmaps.Blank(Side, Side);
        Texture = Bitmaps.Upload(blank);
    }

    public Texture2D Texture { get; }

    public Glyph this[char letter, Cut cut] => glyphs.TryGetValue((letter, cut), out var glyph) ? glyph : Add(letter, cut);

    public void Dispose() => Raylib.UnloadTexture(Texture);

    unsafe Glyph Add(char letter, Cut cut)
    {
        using var font = Typeface.Font(cut.Weight, cut.Pixels, cut.Slant);
        using var outline = font.GetTextPath(letter.ToString(), SKPoint.Empty);
        float stroke = 2 * cut.Rim + (cut.Weight == FontWeight.Black ? cut.Pixels * Typeface.BlackThickening : 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, stroke + Margin, stroke + Margin), outwards: true);

        using var bitmap = Bitmaps.Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = stroke };
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        (paint.Style, paint.StrokeJoin) = (SKPaintStyle.Stroke, cut.Rim > 0 ? SKStrokeJoin.Round : SKStrokeJoin.Miter);
        if (stroke > 0)
        {
            canvas.DrawPath(outline, paint);
        }

        var place = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(place.X, place.Y, place.Width, place.Height), (void*)bitmap.GetPixels());
        return glyphs[(letter, cut)] = new(place.Scaled(new Vector2(1f / Side)), new Rect(box.Left, box.Top, place.Width, place.Height));
    }

    Rect Reserve(int width, int height)
    {
        if (x + width > Side)
        {
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        }

        if (y + height > Side)
        {
            // Letters that wait in the batch still need the old atlas.
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            (x, y, rowHeight) = (0, 0, 0);
        }
        var place = new Rect(x, y, width, height);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return place;
    }
}
