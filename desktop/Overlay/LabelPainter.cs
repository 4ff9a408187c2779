/*
 * Each draw refreshes the label's cached layout, then passes its letters through the glyph atlas
 * to the brush, back to front: shadow, rim, face. Shadow and rim share one cut, and so the same
 * glyphs. Layouts are keyed weakly and go with their labels, but the atlas texture lasts until
 * Dispose.
 */
using System.Runtime.CompilerServices;

namespace Vavire.Desktop;

/// <summary>Draws labels: a shadow, a rim, and letters that darken a little towards their feet like cast metal.</summary>
sealed class LabelPainter : IDisposable
{
    const float ShadowAlpha = 0.85f;

    /// <summary>What a rimmed letter's colour is multiplied by at the baseline.</summary>
    static readonly Color footShade = new(0.93f, 0.84f, 0.7f);

    readonly GlyphAtlas atlas = new();
    readonly ConditionalWeakTable<Label, TextLayout> layouts = [];

    public void Draw(Label label, Brush brush, Vector2 origin, float pixelsPerUnit)
    {
        var layout = layouts.GetOrCreateValue(label);
        layout.Refresh(label);
        origin += label.Offset * new Vector2(1, -1) * pixelsPerUnit;
        // Quarter steps (17.3 becomes 17.25) let nearly equal sizes share glyphs instead of
        // filling the atlas.
        var letters = new Cut(label.Weight, ToQuarters(layout.Size * pixelsPerUnit), label.Slant, Rim: 0);
        // The rim shrinks with the text: 2 units at size 40, laid out at 30, give 1.5.
        var rim = letters with { Rim = ToQuarters(label.Outline * layout.Size / label.Size * pixelsPerUnit) };
        // Alpha counts twice: at 0.5 a quarter remains.
        var dark = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha * label.Alpha);

        if (label.Shadow > 0)
        {
            Pass(rim, origin + new Vector2(0, label.Shadow * pixelsPerUnit), dark.WithAlpha(dark.A * ShadowAlpha), Color.White);
        }

        if (label.Outline > 0)
        {
            Pass(rim, origin, dark, Color.White);
        }

        Pass(letters, origin, label.Color, label.Outline > 0 ? footShade : Color.White);

        void Pass(Cut cut, Vector2 from, Color color, Color shade)
        {
            float capHeight = cut.Pixels * TextLayout.CapHeight;
            foreach (var (letter, pen) in layout.Letters)
            {
                var (source, box) = atlas[letter, cut];
                var at = from + pen * pixelsPerUnit;
                // Box tops are negative above the baseline, so the blend runs from 0 at capital
                // height to 1 at the baseline.
                brush.Quad(atlas.Texture.Id, source, box with { X = box.X + at.X, Y = box.Y + MathF.Round(at.Y) },
                    Color.Lerp(color, color * shade, 1 + box.Y / capHeight), Color.Lerp(color, color * shade, 1 + box.YMax / capHeight));
            }
        }
    }

    public void Dispose() => atlas.Dispose();

    static float ToQuarters(float pixels) => MathF.Round(pixels * 4) / 4;
}
