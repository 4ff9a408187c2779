using Raylib_cs;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>
/// One piece of art as textures for one window size. It is rasterised off the main thread, at the size it was drawn at
/// or at one of a few steps above and below, so that a picture that grows and shrinks needs only a handful.
/// </summary>
sealed class Artwork(string name, Vector2 size, float pixelsPerUnit) : IDisposable
{
    const int StepsPerDoubling = 2, MostSteps = 4;
    const float LargestSide = 4096;

    /// <summary>How much of a step a texture may be stretched before the next one is made.</summary>
    const float Tolerance = 0.2f;

    readonly Task<SKBitmap>?[] pending = new Task<SKBitmap>?[2 * MostSteps + 1];
    readonly Texture2D?[] textures = new Texture2D?[2 * MostSteps + 1];
    readonly bool[] opaque = new bool[2 * MostSteps + 1];

    /// <summary>In the art's own units.</summary>
    public Vector2 Size => size;

    /// <summary>Starts on the texture that suits a size in pixels, and returns its step.</summary>
    public int Request(Vector2 pixels)
    {
        var ratio = Vector2.Abs(pixels) / (size * pixelsPerUnit);
        float steps = MathF.Log2(MathF.Max(ratio.X, ratio.Y)) * StepsPerDoubling;
        int step = (int)MathF.Ceiling(Maths.Clamp(steps - Tolerance, -MostSteps, MostSteps)) + MostSteps;
        if (textures[step] is null)
            pending[step] ??= Start(step);
        return step;
    }

    /// <summary>The texture of a step. Unless it must be exact, another that is ready serves until that one is.</summary>
    public Texture2D Texture(int step, bool exact) => textures[Ready(step, exact)]!.Value;

    /// <summary>Whether the texture that <see cref="Texture"/> gives hides all that lies under it.</summary>
    public bool IsOpaque(int step, bool exact) => opaque[Ready(step, exact)];

    /// <summary>The texture of a step if it is ready, else another that is, else none; it never waits.</summary>
    public Texture2D? TextureIfReady(int step)
    {
        for (int other = textures.Length - 1; !IsReady(step) && other >= 0; other--)
            if (IsReady(other))
                step = other;
        return IsReady(step) ? Texture(step, exact: true) : null;
    }

    public bool IsReady(int step) => textures[step] is not null || pending[step] is { IsCompleted: true };

    public void Dispose()
    {
        foreach (var texture in textures.OfType<Texture2D>())
            Raylib.UnloadTexture(texture);
    }

    int Ready(int step, bool exact)
    {
        if (textures[step] is null && !exact && !pending[step]!.IsCompleted)
            for (int other = textures.Length - 1; other >= 0; other--)
                if (textures[other] is not null || pending[other] is { IsCompleted: true })
                    return Ready(other, exact: true);
        if (textures[step] is null)
        {
            using var bitmap = pending[step]!.Result;
            (textures[step], opaque[step], pending[step]) = (Bitmaps.Upload(bitmap), Bitmaps.IsOpaque(bitmap), null);
        }
        return step;
    }

    // A thread of its own, since the pool may be busy with meshes and sounds while a frame waits for this.
    Task<SKBitmap> Start(int step)
    {
        var pixels = size * pixelsPerUnit * MathF.Pow(2, (float)(step - MostSteps) / StepsPerDoubling);
        pixels = Vector2.Round(Vector2.Min(pixels, new Vector2(LargestSide)));
        return Task.Factory.StartNew(() => SvgArt.Rasterise(name, (int)pixels.X, (int)pixels.Y), TaskCreationOptions.LongRunning);
    }
}
