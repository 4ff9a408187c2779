/*
 * Creates textures, either filled from pixels with mipmaps or left blank for drawing into. Every
 * public way in passes through the private constructor, which binds the new texture to the Picture
 * slot and gives it plain settings. Set, Allocate and the mipmap call act on whatever is bound to
 * the active unit, so they must follow before another bind. Making a texture therefore displaces
 * the one that was in that slot.
 */
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>Rows of RGBA bytes with straight alpha, the bottom one first.</summary>
sealed record Pixels(int Width, int Height, uint[] Rgba, bool Repeats = false);

/// <summary>A texture that OpenGL holds.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;
    const float Anisotropy = 8;

    public GpuTexture(Pixels pixels)
        : this(pixels.Width, pixels.Height, pixels.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge)
    {
        // OpenGL reads Width times Height values from here, so the array must hold at least that
        // many.
        fixed (uint* data = pixels.Rgba)
        {
            Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        Gl.GenerateMipmap(Flat);

        // Blending two sizes of the picture doubles a software renderer's work.
        var shrinking = IsSoftwareRenderer ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        // Replaces the plain filter set by the private constructor, which is only right for a
        // texture without smaller levels.
        Set(TextureParameterName.TextureMinFilter, (int)shrinking);
        if (!IsSoftwareRenderer)
        {
            Gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        }
    }

    GpuTexture(int width, int height, TextureWrapMode wrap)
    {
        Width = width;
        Height = height;
        Bind(Slot.Picture);
        // OpenGL's default filter expects mipmaps, and a texture with one level would count as
        // incomplete under it.
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>
    /// Generated before the constructor's body runs, so Bind there already has a name to use.
    /// </summary>
    public uint Id { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    /// <summary>A picture to draw into.</summary>
    public static GpuTexture Blank(int width, int height)
    {
        var texture = new GpuTexture(width, height, TextureWrapMode.ClampToEdge);
        // Null reserves the storage without filling it, so the contents are undefined until
        // something is drawn or cleared.
        texture.Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return texture;
    }

    /// <summary>Depths to draw into, which a shader then compares with.</summary>
    public static GpuTexture ShadowMap(int size)
    {
        var texture = new GpuTexture(size, size, TextureWrapMode.ClampToEdge);
        texture.Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // Sampling now yields the result of comparing a reference depth with the stored one, not
        // the depth itself.
        Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return texture;
    }

    public void Bind(Slot slot)
    {
        // Slot numbers are unit numbers, and ShaderProgram points its samplers at the same ones.
        // The unit stays active afterwards.
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(Flat, Id);
    }

    public void Dispose() => Gl.DeleteTexture(Id);

    static void Set(TextureParameterName parameter, int value) => Gl.TexParameter(Flat, parameter, value);

    void Allocate(InternalFormat stored, PixelFormat format, PixelType type, void* data) =>
        Gl.TexImage2D(Flat, 0, stored, (uint)Width, (uint)Height, 0, format, type, data);
}
