using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>The 2D pass: every picture and label, from the back to the front, at the window's own resolution.</summary>
public sealed class OverlayRenderer : IDisposable
{
    /// <summary>Art is made anew when the window has grown or shrunk by more than this.</summary>
    const float ResizeTolerance = 0.04f;

    /// <summary>Frames for which the window must have kept its size before that.</summary>
    const int ResizeFrames = 10;

    readonly Shader shader = Raylib.LoadShaderFromMemory(null, Brush.Shader);
    readonly LabelPainter labels = new();
    readonly List<ScreenElement> elements = [];
    readonly List<Picture> wanted = [];
    readonly Queue<string> unprepared = new();
    PicturePainter? pictures;

    /// <summary>The painter for the last size, whose textures serve, scaled, until the new painter has its own.</summary>
    PicturePainter? standIn;
    bool isStandInUsed;
    Rect area;
    int framesAtThisSize;

    /// <summary>Waits for each picture at its best size, as a still needs, where a running game would make do.</summary>
    public bool IsExact { get; set; }

    float PixelsPerUnit => area.Height / Label.ReferenceHeight;

    /// <summary>
    /// Starts on art that the first frame shows, at the size that the window opens at, before it is open: opening it takes a
    /// while, and large art as long again.
    /// </summary>
    public static void Foresee(IEnumerable<string> art)
    {
        foreach (string name in art)
        {
            Artwork.Foresee(name, Screen.Height / Label.ReferenceHeight);
        }
    }

    /// <param name="onWindow">Where the game's picture lies, in window pixels from the top left.</param>
    public void Draw(Rect onWindow)
    {
        Prepare(onWindow);
        var painter = pictures!;
        if (!IsExact && unprepared.TryDequeue(out string? art))
        {
            painter.Prepare(art);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(shader);
        isStandInUsed = false;
        foreach (var element in elements)
        {
            Draw(element, painter);
        }

        if (!isStandInUsed)
        {
            standIn?.Dispose();
            standIn = null;
        }
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
        Artwork.ForgetForeseen();
    }

    /// <summary>Starts on the art that the next frame shows, and gathers what it draws.</summary>
    public void Prepare(Rect onWindow) => Gather(PainterFor(onWindow));

    public void Dispose()
    {
        pictures?.Dispose();
        standIn?.Dispose();
        labels.Dispose();
        Raylib.UnloadShader(shader);
    }

    PicturePainter PainterFor(Rect onWindow)
    {
        framesAtThisSize = onWindow.Height == area.Height ? framesAtThisSize + 1 : 0;
        area = onWindow;
        if (pictures is not null
            && (framesAtThisSize < ResizeFrames || MathF.Abs(pictures.PixelsPerUnit / PixelsPerUnit - 1) < ResizeTolerance))
        {
            return pictures;
        }

        standIn?.Dispose();
        standIn = pictures;
        unprepared.Clear();
        foreach (string name in SvgArt.Names)
        {
            unprepared.Enqueue(name);
        }

        return pictures = new PicturePainter(PixelsPerUnit);
    }

    /// <summary>
    /// Finds what is to be drawn, and starts on the art that it and whatever may soon fade in need. What lies behind a picture
    /// that hides the whole of the screen is left out, and its art waits, so that the first frame waits for the cover alone.
    /// </summary>
    void Gather(PicturePainter painter)
    {
        elements.Clear();
        wanted.Clear();
        for (int i = 0; i < ScreenElement.Shown.Count; i++)
        {
            var element = ScreenElement.Shown[i];
            if (element is Picture { Art: not null, Alpha: > 0, Fill: > 0 } or Label { Text.Length: > 0, Alpha: > 0 })
            {
                elements.Add(element);
            }

            if (element is Picture { Art: not null } picture)
            {
                wanted.Add(picture);
            }
        }
        elements.Sort(ScreenElement.CompareDepth);

        int hidden = HiddenCount(elements, picture => Covers(picture, painter));
        foreach (var picture in wanted)
        {
            if (hidden == 0 || ScreenElement.CompareDepth(picture, elements[hidden]) >= 0)
            {
                painter.Request(picture, TargetOf(picture).Size);
            }
        }
        elements.RemoveRange(0, hidden);
    }

    /// <summary>How many of the elements, which run from the back to the front, lie behind one that hides all of the screen.</summary>
    internal static int HiddenCount(IReadOnlyList<ScreenElement> elements, Func<Picture, bool> covers)
    {
        for (int i = elements.Count - 1; i > 0; i--)
        {
            if (elements[i] is Picture picture && covers(picture))
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Whether a picture is drawn whole, unturned and unfaded over all of the screen, with art that has no holes.</summary>
    bool Covers(Picture picture, PicturePainter painter)
    {
        if (picture is not { Fill: >= 1, Glows: false } || picture.Tint.A * 2 < 1)
        {
            return false;
        }

        var target = TargetOf(picture);
        bool spans = target.X <= area.X && target.Y <= area.Y && target.XMax >= area.XMax && target.YMax >= area.YMax;
        return spans
            && BrushFor(picture, target.Center) is { Opacity: >= 1 } brush && brush.Transform.IsIdentity
            && painter.IsOpaque(picture, target, IsExact);
    }

    void Draw(ScreenElement element, PicturePainter painter)
    {
        if (element is Picture picture)
        {
            var target = TargetOf(picture);
            if (BrushFor(picture, target.Center) is { Opacity: > 0 } brush && (Overlaps(target) || !brush.Transform.IsIdentity))
            {
                isStandInUsed |= painter.Draw(picture, brush with { Glows = picture.Glows }, target, PixelsPerUnit, IsExact, standIn);
            }
        }
        else if (element is Label label && BrushFor(label, ToWindow(label.Origin)) is { Opacity: > 0 } brush)
        {
            labels.Draw(label, brush, ToWindow(label.Origin), PixelsPerUnit);
        }
    }

    /// <summary>Whether a picture, unturned and unzoomed, shows at all: one that waits off the screen is not drawn.</summary>
    bool Overlaps(Rect target)
    {
        var (left, right) = (MathF.Min(target.X, target.XMax), MathF.Max(target.X, target.XMax));
        var (top, bottom) = (MathF.Min(target.Y, target.YMax), MathF.Max(target.Y, target.YMax));
        return right > area.X && left < area.XMax && bottom > area.Y && top < area.YMax;
    }

    Brush BrushFor(ScreenElement element, Vector2 pivot)
    {
        var transform = Matrix3x2.CreateRotation(element.Angle * Maths.DegreesToRadians, pivot);
        float opacity = 1;
        for (var node = element.Node; node is not null; node = node.Parent)
        {
            if (node.Get<ScreenGroup>() is not { Enabled: true } group)
            {
                continue;
            }

            opacity *= Maths.Clamp01(group.Opacity);
            transform *= Matrix3x2.CreateScale(group.Zoom, ToWindow(node.Position.AsVector2() * Screen.Size));
        }
        return new Brush(transform, opacity);
    }

    // On whole pixels, so that art at its own size stays sharp.
    Rect TargetOf(Picture picture)
    {
        var rect = picture.ScreenRect;
        var topLeft = Vector2.Round(ToWindow(new(rect.X, rect.YMax)));
        var size = Vector2.Round(rect.Size * area.Size / Screen.Size);
        return new(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    Vector2 ToWindow(Vector2 pixel) => new Vector2(area.X, area.Y) + new Vector2(pixel.X, Screen.Height - pixel.Y) * area.Size / Screen.Size;
}
