using System.Reflection;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>The Inter typeface (SIL OFL 1.1), read out of its package's resource archive.</summary>
static class Typeface
{
    const int ArchiveVersion = 2;

    /// <summary>The package ends at bold: the black weight is bold, narrowed and thickened by these fractions.</summary>
    public const float BlackNarrowing = 0.92f, BlackThickening = 0.045f;

    static readonly Dictionary<FontWeight, SKTypeface> faces = [];

    public static SKFont Font(FontWeight weight, float pixels, float slant = 0) =>
        new(Face(weight), pixels, weight == FontWeight.Black ? BlackNarrowing : 1, -slant)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    static SKTypeface Face(FontWeight weight)
    {
        weight = weight == FontWeight.Black ? FontWeight.Bold : weight;
        lock (faces)
        {
            return faces.TryGetValue(weight, out var face) ? face : faces[weight] = SKTypeface.FromData(SKData.CreateCopy(Read(weight)));
        }
    }

    static byte[] Read(FontWeight weight)
    {
        // No type of the assembly is touched, so its dependencies are never looked for.
        var pack = Assembly.LoadFile(Path.Combine(Assets.Folder, "Fonts", "inter.pack"));
        using var reader = new BinaryReader(pack.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = sizeof(int) + reader.ReadInt32();
        if (reader.ReadInt32() != ArchiveVersion)
        {
            throw new InvalidDataException("Unknown font archive version.");
        }

        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
            {
                continue;
            }

            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException($"Inter has no weight named {weight}.");
    }
}
