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

    /// <summary>The art stretched over a premultiplied bitmap, top row first.</summary>
    public static SKBitmap Rasterise(string name, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(File.ReadAllText(PathOf(name)).Replace(SharedMark, shared.Value))!;
        var bitmap = Bitmaps.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    static string PathOf(string name) => Path.Combine(folder, name + ".svg");
}
