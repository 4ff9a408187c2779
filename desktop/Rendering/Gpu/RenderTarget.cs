using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>Somewhere to draw other than the window.</summary>
sealed class RenderTarget : IDisposable
{
    /// <summary>
    /// Floats, as precise as 24 bits where it matters, far off. A software renderer clears 24 bits of depth in 32-bit words one
    /// by one, keeping the unused byte, and clears a whole word at memory speed.
    /// </summary>
    const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly List<uint> buffers = [];
    GpuTexture? texture;

    RenderTarget(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The size of one pixel, where the whole is 1 by 1.</summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>What was drawn. A multisampled target must be copied to a plain one first.</summary>
    public GpuTexture Texture => texture ?? throw new InvalidOperationException("A multisampled target has no texture.");

    public static RenderTarget Picture(int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, GpuTexture.Blank(target.Width, target.Height));
        if (withDepth)
        {
            target.AttachBuffer(FramebufferAttachment.DepthAttachment, DepthFormat, samples: 0);
        }

        return target;
    }

    public static RenderTarget Multisampled(int width, int height, uint samples)
    {
        var target = new RenderTarget(width, height);
        target.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.AttachBuffer(FramebufferAttachment.DepthAttachment, DepthFormat, samples);
        return target;
    }

    public static RenderTarget ShadowMap(int size)
    {
        var target = new RenderTarget(size, size);
        target.Attach(FramebufferAttachment.DepthAttachment, GpuTexture.ShadowMap(size));
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies to a target of the same size.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what) => CopyTo(other, what, new Patch(0, 0, Width, Height));

    /// <summary>Copies one rectangle to the same place in a target of the same size.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what, Patch part)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        var (right, top) = (part.X + part.Width, part.Y + part.Height);
        Gl.BlitFramebuffer(part.X, part.Y, right, top, part.X, part.Y, right, top, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        texture?.Dispose();
    }

    void Attach(FramebufferAttachment place, GpuTexture attached)
    {
        texture = attached;
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, attached.Id, 0);
    }

    void AttachBuffer(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
