using Raylib_cs;
using Color = Vavire.Engine.Color;

namespace Vavire.Desktop;

/// <summary>Draws pictures for one window size: whole, filled in part, or stretched inside a border.</summary>
sealed class PicturePainter(float pixelsPerUnit) : IDisposable
{
    const int Octants = 8;

    readonly Dictionary<string, Artwork?> artworks = [];

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Starts rasterising what a picture needs, so that a new screen's art is made side by side.</summary>
    public int Request(Picture picture, Vector2 pixels) =>
        Find(picture.Art!) is { } artwork ? artwork.Request(picture.Border > 0 ? artwork.Size * pixelsPerUnit : pixels) : 0;

    /// <summary>Starts on a piece of art at the size it was drawn at, before anything shows it.</summary>
    public void Prepare(string art) => Find(art)?.Request(Find(art)!.Size * pixelsPerUnit);

    /// <summary>Whether the picture's art hides what lies under it, which needs the art to be ready.</summary>
    public bool IsOpaque(Picture picture, Rect target, bool exact) => Find(picture.Art!) is { } artwork
        ? artwork.IsOpaque(Request(picture, target.Size), exact)
        : picture.Art == Picture.Solid;

    /// <summary>Draws a picture with its texture for this size, or with what a painter for the last size has ready while it is made.</summary>
    /// <param name="windowPixelsPerUnit">Of the window as it is now, by which a border keeps its width.</param>
    /// <returns>Whether the other painter's texture served.</returns>
    public bool Draw(Picture picture, Brush brush, Rect target, float windowPixelsPerUnit, bool exact, PicturePainter? standIn)
    {
        var artwork = Find(picture.Art!);
        if (artwork is null && picture.Art != Picture.Solid)
            return false;
        int step = artwork is null ? 0 : Request(picture, target.Size);
        var old = artwork is null || exact || artwork.IsReady(step) ? null : standIn?.Find(picture.Art!)?.TextureIfReady(step);
        uint texture = (old ?? artwork?.Texture(step, exact))?.Id ?? Rlgl.GetTextureIdDefault();
        var (color, fill) = (picture.Tint * 2, Maths.Clamp01(picture.Fill));
        if (picture.Border > 0 && artwork is not null)
            DrawBordered(texture, brush, target, color, picture.Border, artwork.Size, windowPixelsPerUnit);
        else if (picture.FillStyle == FillStyle.Clockwise && fill < 1)
            DrawClockwise(texture, brush, target, color, fill);
        else if (picture.FillStyle == FillStyle.FromBottom)
            DrawPart(texture, brush, target, color, new Rect(0, 1 - fill, 1, fill));
        else
            DrawPart(texture, brush, target, color, new Rect(0, 0, fill, 1));
        return old is not null;
    }

    public void Dispose()
    {
        foreach (var artwork in artworks.Values)
            artwork?.Dispose();
    }

    static void DrawPart(uint texture, Brush brush, Rect target, Color color, Rect part)
    {
        var scaled = part.Scaled(target.Size);
        brush.Quad(texture, part, scaled with { X = scaled.X + target.X, Y = scaled.Y + target.Y }, color, color);
    }

    static void DrawClockwise(uint texture, Brush brush, Rect target, Color color, float fill)
    {
        for (float octant = 0; octant / Octants < fill; octant++)
            brush.Wedge(texture, OnEdge(octant / Octants), OnEdge(MathF.Min((octant + 1) / Octants, fill)), target, color);

        static Vector2 OnEdge(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    static void DrawBordered(uint texture, Brush brush, Rect target, Color color, float border, Vector2 artSize, float pixelsPerUnit)
    {
        var edge = Vector2.Min(new Vector2(border), artSize / 2);
        var inset = Vector2.CopySign(Vector2.Min(edge * pixelsPerUnit, Vector2.Abs(target.Size) / 2), target.Size);
        var (from, corner) = (edge / artSize, new Vector2(target.X, target.Y));
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, from, Vector2.One - from, Vector2.One];
        ReadOnlySpan<Vector2> targets = [corner, corner + inset, corner + target.Size - inset, corner + target.Size];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                brush.Quad(texture, Cell(sources, column, row), Cell(targets, column, row), color, color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    Artwork? Find(string art)
    {
        if (!artworks.TryGetValue(art, out var artwork) && art != Picture.Solid)
            artworks[art] = artwork = SvgArt.SizeOf(art) is { } size ? new Artwork(art, size, pixelsPerUnit) : null;
        return artwork;
    }
}
