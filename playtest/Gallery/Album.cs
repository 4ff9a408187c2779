using SkiaSharp;

namespace Vavire.Playtest;

/// <summary>The gallery's folder, and what has been found wrong with the pictures put into it.</summary>
/// <param name="only">The beginnings of the names that are wanted; none means all.</param>
sealed class Album(string folder, string[] only)
{
    /// <summary>A picture with fewer colours than this, counted at five bits a channel, shows nothing.</summary>
    const int FewestColours = 24;

    const uint TopFiveBits = 0xF8F8F8;

    public string Folder => folder;

    public string[] Only => only;

    public List<string> Faults { get; } = [];

    public bool Wants(string name) => only.Length == 0 || only.Any(name.StartsWith);

    /// <summary>Whether any name that begins like this could be wanted.</summary>
    public bool WantsSomeOf(string beginning) => Wants(beginning) || only.Any(name => name.StartsWith(beginning, StringComparison.Ordinal));

    public string PathOf(string file) => Path.Combine(Directory.CreateDirectory(folder).FullName, file);

    public void Keep(string name, SKBitmap picture)
    {
        if (picture.Pixels.Select(pixel => (uint)pixel & TopFiveBits).Distinct().Take(FewestColours).Count() < FewestColours)
            Faults.Add($"The picture {name} is blank.");
        using SKPixmap pixels = picture.PeekPixels();
        using FileStream file = File.Create(PathOf($"{name}.png"));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
    }
}
