/*
 * Makes clear premultiplied RGBA bitmaps for Skia to draw on, finds whether one has a see-through
 * pixel, and hands them to raylib as textures in the same four-byte layout.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vavire.Desktop;

/// <summary>Between Skia's bitmaps and textures.</summary>
static class Bitmaps
{
    public static SKBitmap Blank(int width, int height)
    {
        // A side that came to 0 becomes 1, so callers should read the size back from the bitmap.
        var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static bool IsOpaque(SKBitmap bitmap)
    {
        foreach (uint pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
        {
            // Alpha is the top byte of a little-endian pixel, so 0xFEFFFFFF falls below the limit.
            if (pixel < 0xFF000000)
                return false;
        }
        return true;
    }

    public static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        // The image only borrows Skia's pixels, so it must not be unloaded.
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
