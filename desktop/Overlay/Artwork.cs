using System.Collections.Concurrent;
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

    /// <summary>Rasters started before any window was open, by name and size in pixels, for the first artwork that asks.</summary>
    static readonly ConcurrentDictionary<(string Name, int Width, int Height), Task<SKBitmap>> foreseen = new();

    readonly Task<SKBitmap>?[] pending = new Task<SKBitmap>?[2 * MostSteps + 1];
    readonly Texture2D?[] textures = new Texture2D?[2 * MostSteps + 1];
    readonly bool[] opaque = new bool[2 * MostSteps + 1];

    /// <summary>In the art's own units.</summary>
    public Vector2 Size => size;

    /// <summary>Starts rasterising art at the size it was drawn at, for a window that is not open yet.</summary>
    public static void Foresee(string name, float pixelsPerUnit)
    {
        if (SvgArt.SizeOf(name) is { } size)
        {
            var pixels = PixelsOf(size, pixelsPerUnit, MostSteps);
            foreseen.GetOrAdd((name, (int)pixels.X, (int)pixels.Y), key => Rasterise(key.Name, key.Width, key.Height));
        }
    }

    internal static int ForeseenCount => foreseen.Count;

    /// <summary>Lets go of foreseen art that no artwork took, as when the window opened at another size.</summary>
    public static void ForgetForeseen()
    {
        if (foreseen.IsEmpty)
        {
            return;
        }

        foreach (var key in foreseen.Keys)
        {
            if (foreseen.TryRemove(key, out var task))
            {
                task.ContinueWith(done => done.Result.Dispose(), TaskScheduler.Default);
            }
        }
    }

    /// <summary>Starts on the texture that suits a size in pixels, and returns its step.</summary>
    public int Request(Vector2 pixels)
    {
        var ratio = Vector2.Abs(pixels) / (size * pixelsPerUnit);
        float steps = MathF.Log2(MathF.Max(ratio.X, ratio.Y)) * StepsPerDoubling;
        int step = (int)MathF.Ceiling(Maths.Clamp(steps - Tolerance, -MostSteps, MostSteps)) + MostSteps;
        if (textures[step] is null)
        {
            pending[step] ??= Start(step);
        }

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
        {
            if (IsReady(other))
            {
                step = other;
            }
        }

        return IsReady(step) ? Texture(step, exact: true) : null;
    }

    public bool IsReady(int step) => textures[step] is not null || pending[step] is { IsCompleted: true };

    public void Dispose()
    {
        foreach (var texture in textures.OfType<Texture2D>())
        {
            Raylib.UnloadTexture(texture);
        }
    }

    int Ready(int step, bool exact)
    {
        if (textures[step] is null && !exact && !pending[step]!.IsCompleted)
        {
            for (int other = textures.Length - 1; other >= 0; other--)
            {
                if (textures[other] is not null || pending[other] is { IsCompleted: true })
                {
                    return Ready(other, exact: true);
                }
            }
        }

        if (textures[step] is null)
        {
            using var bitmap = pending[step]!.Result;
            (textures[step], opaque[step], pending[step]) = (Bitmaps.Upload(bitmap), Bitmaps.IsOpaque(bitmap), null);
        }
        return step;
    }

    Task<SKBitmap> Start(int step)
    {
        var pixels = PixelsOf(size, pixelsPerUnit, step);
        var key = (name, (int)pixels.X, (int)pixels.Y);
        return foreseen.TryRemove(key, out var early) ? early : Rasterise(name, key.Item2, key.Item3);
    }

    static Vector2 PixelsOf(Vector2 size, float pixelsPerUnit, int step)
    {
        var pixels = size * pixelsPerUnit * MathF.Pow(2, (float)(step - MostSteps) / StepsPerDoubling);
        return Vector2.Round(Vector2.Min(pixels, new Vector2(LargestSide)));
    }

    // A thread of its own, since the pool may be busy with meshes and sounds while a frame waits for this.
    static Task<SKBitmap> Rasterise(string name, int width, int height) =>
        Task.Factory.StartNew(() => SvgArt.Rasterise(name, width, height), TaskCreationOptions.LongRunning);
}
