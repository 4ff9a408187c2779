/*
 * Owns the targets that a frame is drawn into and the full-screen steps that work on them. Scene
 * drawing goes to Canvas, which is the multisampled target when detail is lavish and the plain
 * picture otherwise; Resolve copies the first into the second before anything reads it. Resize
 * comes first, then Clear, then BeginLayer ahead of each layer, with the sky after that layer's
 * solid things, and Present last. Each full-screen step ends in Cover, which draws one triangle
 * with whatever shader and target are bound.
 */
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>How strongly each of the scene's screen filters acts in this frame.</summary>
readonly record struct Filters(float NightVision, float Vignette, float Blur)
{
    public static Filters OfScene()
    {
        // Indexed by kind, so FilterKind must stay within 0 to 2. A kind that no shown filter has
        // comes out as 0, and of two filters of one kind the later wins.
        Span<float> strengths = stackalloc float[3];
        for (int i = 0; i < Renderer.Shown.Count; i++)
        {
            if (Renderer.Shown[i] is ScreenFilter filter)
            {
                strengths[(int)filter.Kind] = filter.Strength;
            }
        }
        return new(strengths[(int)FilterKind.NightVision], strengths[(int)FilterKind.Vignette], strengths[(int)FilterKind.Blur]);
    }
}

/// <summary>
/// Holds the picture that the scene is drawn into, and does everything that covers all of it: sky, blur, bloom and grade.
/// </summary>
sealed class ScreenPasses
{
    const uint Samples = 4;

    /// <summary>Blurs are worked at this height whatever the window's, so that they look the same in any.</summary>
    const int BlurHeight = 120;

    readonly uint noVertices = Gl.GenVertexArray();
    readonly Lazy<ShaderProgram> sky = Shader("sky.fs");
    readonly Lazy<ShaderProgram> shrink = Shader("shrink.fs");
    readonly Lazy<ShaderProgram> shrinkBright = Shader("shrink.fs", "BRIGHT");
    readonly Lazy<ShaderProgram> blur = Shader("blur.fs");
    readonly Lazy<ShaderProgram> veil = Shader("veil.fs");
    readonly Dictionary<(bool Bloom, bool SmoothEdges, bool Night), ShaderProgram> presenters = [];
    /// <summary>
    /// Multiplying before dividing keeps the shape in whole numbers: 120 * 1920 / 1080 is 213,
    /// where 1920 / 1080 alone would give 1.
    /// </summary>
    readonly RenderTarget blurred = RenderTarget.Picture(BlurHeight * Screen.Width / Screen.Height, BlurHeight);
    readonly RenderTarget halfBlurred = RenderTarget.Picture(BlurHeight * Screen.Width / Screen.Height, BlurHeight);
    RenderTarget picture = RenderTarget.Picture(1, 1);
    RenderTarget? multisampled;

    public int Height => picture.Height;

    RenderTarget Canvas => multisampled ?? picture;

    public void Resize(Rect window, Detail detail)
    {
        int width = Math.Max((int)(window.Width * detail.Resolution), 1);
        int height = Math.Max((int)(window.Height * detail.Resolution), 1);
        if (picture.Width != width || picture.Height != height || detail.Lavish != multisampled is not null)
        {
            picture.Dispose();
            multisampled?.Dispose();
            // The picture needs depth only when the scene is drawn straight into it; when lavish,
            // it merely receives the resolved colours.
            picture = RenderTarget.Picture(width, height, withDepth: !detail.Lavish);
            multisampled = detail.Lavish ? RenderTarget.Multisampled(width, height, Samples) : null;
        }
    }

    /// <param name="skyCovers">Whether the sky will fill all that the solid things leave, so that nothing of the old picture
    /// can show and clearing it would be work for nothing.</param>
    public void Clear(bool skyCovers)
    {
        Canvas.Bind();
        if (skyCovers)
        {
            return;
        }

        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>What is drawn next goes in front of all that has been drawn.</summary>
    public void BeginLayer(Rect viewport)
    {
        Canvas.Bind();
        Rect box = viewport.Scaled(new Vector2(picture.Width, picture.Height));
        Gl.Viewport((int)box.X, (int)box.Y, (uint)box.Width, (uint)box.Height);
        Gl.Enable(EnableCap.DepthTest);
        // Clearing obeys the depth mask, which sprites leave off, so it must be on first. The
        // clear ignores the viewport and wipes the depth of the whole canvas, while colours stay.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Fills what solid things have left uncovered.</summary>
    public void DrawSky(in View view)
    {
        ShaderProgram shader = sky.Value.Use();
        shader.Set(Uniform.Forward, view.Forward);
        shader.Set(Uniform.Right, view.Right * view.Lens.X);
        shader.Set(Uniform.Up, view.Up * view.Lens.Y);
        // A material drawn on top may have left this at Always, which would paint the sky over
        // everything.
        Gl.DepthFunc(DepthFunction.Lequal);
        Cover(blended: false);
    }

    /// <summary>Blurs and dims what has been drawn.</summary>
    public void Blur(float strength)
    {
        // This resolves the canvas and leaves the depth test off, so the veil covers every pixel.
        // BeginLayer turns the test on again.
        BlurPicture(shrink.Value);
        Canvas.Bind();
        blurred.Texture.Bind(Slot.Picture);
        veil.Value.Use().Set(Uniform.Strength, strength);
        Cover(blended: true);
    }

    public void Present(Rect window, Detail detail, Filters filters)
    {
        if (detail.Bloom)
        {
            BlurPicture(shrinkBright.Value);
            blurred.Texture.Bind(Slot.Bloom);
        }
        else
        {
            Resolve();
        }

        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport((int)window.X, (int)window.Y, (uint)window.Width, (uint)window.Height);
        // The blur passes leave one of their own targets in this slot, so the picture is bound
        // after them.
        picture.Texture.Bind(Slot.Picture);
        ShaderProgram shader = Presenter(detail, night: filters.NightVision > 0 || filters.Vignette > 0).Use();
        shader.Set(Uniform.Texel, picture.Texel);
        shader.Set(Uniform.NightVision, filters.NightVision);
        shader.Set(Uniform.Eyepiece, filters.Vignette);
        Cover(blended: false);
    }

    static Lazy<ShaderProgram> Shader(string file, string define = "") => new(() => new ShaderProgram("screen.vs", file, define));

    /// <summary>
    /// Compiles a variant the first time its three switches come up together, and keeps it; there
    /// can be eight at most.
    /// </summary>
    ShaderProgram Presenter(Detail detail, bool night)
    {
        var key = (detail.Bloom, detail.SmoothEdges, night);
        if (!presenters.TryGetValue(key, out ShaderProgram? shader))
        {
            presenters[key] = shader = new ShaderProgram(
                "screen.vs", "present.fs",
                detail.Bloom ? "BLOOM" : "", detail.SmoothEdges ? "SMOOTH_EDGES" : "", night ? "NIGHT_VISION" : "");
        }
        return shader;
    }

    void Resolve()
    {
        Gl.Disable(EnableCap.DepthTest);
        multisampled?.CopyTo(picture, ClearBufferMask.ColorBufferBit);
    }

    void BlurPicture(ShaderProgram shrinker)
    {
        Resolve();
        // Shrinks, then blurs across, then down, ending in blurred. The second target is there
        // because a pass cannot read the texture it is writing.
        Filter(picture, blurred, shrinker, blurred.Texel);
        Filter(blurred, halfBlurred, blur.Value, blurred.Texel * Vector2.UnitX);
        Filter(halfBlurred, blurred, blur.Value, blurred.Texel * Vector2.UnitY);
    }

    void Filter(RenderTarget from, RenderTarget to, ShaderProgram shader, Vector2 reach)
    {
        to.Bind();
        from.Texture.Bind(Slot.Picture);
        shader.Use().Set(Uniform.Reach, reach);
        Cover(blended: false);
    }

    void Cover(bool blended)
    {
        SetEnabled(EnableCap.Blend, blended);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.Disable(EnableCap.CullFace);
        // No vertex data is read, but a core OpenGL context still refuses to draw without a vertex
        // array bound.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
