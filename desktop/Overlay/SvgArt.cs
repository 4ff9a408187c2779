using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vavire.Desktop;

/// <summary>Reads the art in resources/Art. Any thread may call it.</summary>
static class SvgArt
{
    const string SharedName = "shared";
    const string SharedMark = "<!-- shared -->";
    const int PixelsPerBand = 256 * 256, MostBands = 8;

    /// <summary>A little of each kind of paint and filter that the art uses.</summary>
    const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16" width="16" height="16">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop stop-color="#123"/><stop offset="1" stop-color="#fed"/></linearGradient>
            <radialGradient id="b"><stop stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <filter id="c" color-interpolation-filters="sRGB">
              <feTurbulence type="fractalNoise" baseFrequency=".2" numOctaves="2" result="noise"/>
              <feComponentTransfer><feFuncA type="linear" slope="2" intercept="-1"/></feComponentTransfer>
              <feComposite in="SourceGraphic" operator="in"/>
            </filter>
            <filter id="d">
              <feTurbulence type="fractalNoise" baseFrequency=".3" result="noise"/>
              <feDisplacementMap in="SourceGraphic" in2="noise" scale="3" xChannelSelector="R" yChannelSelector="G"/>
              <feGaussianBlur stdDeviation="1"/>
            </filter>
            <filter id="e">
              <feOffset in="SourceAlpha" dx="1" dy="1" result="inner"/><feFlood flood-color="#f80"/>
              <feComposite in2="inner" operator="out"/><feComposite in2="SourceGraphic" operator="atop"/>
            </filter>
            <path id="f" d="M2 2h4l-1 4q-2 2-3 0z"/>
          </defs>
          <rect width="16" height="16" fill="url(#a)" filter="url(#c)"/>
          <circle cx="8" cy="8" r="6" fill="url(#b)" opacity=".5" filter="url(#d)"/>
          <g filter="url(#e)"><use href="#f" transform="translate(6 6) scale(1.2)"/></g>
        </svg>
        """;

    static readonly string folder = Path.Combine(Assets.Folder, "Art");
    static readonly Lazy<string> shared = new(() => File.ReadAllText(PathOf(SharedName)));

    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(folder, "*.svg").Select(file => Path.GetFileNameWithoutExtension(file)).Where(name => name != SharedName);

    /// <summary>The size that the art was drawn at; null, with a word in the log, if there is no such art.</summary>
    public static Vector2? SizeOf(string name)
    {
        if (!File.Exists(PathOf(name)))
        {
            Assets.ReportMissing("picture", name);
            return null;
        }
        using var reader = XmlReader.Create(PathOf(name));
        reader.MoveToContent();
        float[] box = [.. reader.GetAttribute("viewBox")!.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return new(box[2], box[3]);
    }

    /// <summary>
    /// Starts the SVG reader and the lettering on a thread of their own while the window opens: their first use costs far more
    /// than any one picture, and the first frame would wait for it.
    /// </summary>
    public static void WarmUp() => Task.Factory.StartNew(() =>
    {
        using var svg = new SKSvg();
        using var bitmap = Bitmaps.Blank(16, 16);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(svg.FromSvg(Sampler)!);
        using var font = Typeface.Font(FontWeight.Bold, 12);
        font.GetTextPath("A", SKPoint.Empty).Dispose();
    }, TaskCreationOptions.LongRunning);

    /// <summary>The art stretched over a premultiplied bitmap, top row first.</summary>
    public static SKBitmap Rasterise(string name, int width, int height) =>
        Rasterise(name, width, height, Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(MostBands, Environment.ProcessorCount)));

    /// <summary>
    /// Large art is drawn in horizontal bands at once, each on a thread of its own: a full-screen backdrop's clouds and smoke take
    /// a third of a second on one core, and the first frame waits for them.
    /// </summary>
    internal static SKBitmap Rasterise(string name, int width, int height, int bands)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(File.ReadAllText(PathOf(name)).Replace(SharedMark, shared.Value))!;
        var bitmap = Bitmaps.Blank(width, height);
        var scale = new Vector2(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
        int rows = (bitmap.Height + bands - 1) / bands;
        var others = new Task[bands - 1];
        for (int band = 1; band < bands; band++)
        {
            int top = band * rows;
            others[band - 1] = Task.Factory.StartNew(() => DrawBand(picture, bitmap, top, rows, scale), TaskCreationOptions.LongRunning);
        }

        DrawBand(picture, bitmap, 0, rows, scale);
        Task.WaitAll(others);
        return bitmap;
    }

    static void DrawBand(SKPicture picture, SKBitmap bitmap, int top, int rows, Vector2 scale)
    {
        rows = Math.Min(rows, bitmap.Height - top);
        if (rows <= 0)
        {
            return;
        }

        using var band = new SKBitmap();
        band.InstallPixels(bitmap.Info with { Height = rows }, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        using var canvas = new SKCanvas(band);
        canvas.Translate(0, -top);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
    }

    static string PathOf(string name) => Path.Combine(folder, name + ".svg");
}
