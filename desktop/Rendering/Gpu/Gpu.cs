/*
 * Connects the program to the window's OpenGL and keeps what it learns about the device. Connect
 * must run while the context is current and before anything uses Gl, which is null until then. The
 * global using lets other code write Gl and IsSoftwareRenderer without naming the class. Code that
 * changes OpenGL's state directly calls HandBack before Raylib draws again.
 */
global using static Vavire.Desktop.Gpu;

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>The window's OpenGL, which the 3D renderer calls directly.</summary>
public static unsafe class Gpu
{
    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name. A match makes textures use a cheaper
    /// filter and VertexArray flush as it draws.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static GL Gl { get; private set; } = null!;

    public static string DeviceName { get; private set; } = "";

    /// <summary>There is no graphics card: the processor draws every pixel.</summary>
    public static bool IsSoftwareRenderer { get; private set; }

    internal static void Connect()
    {
        Gl = GL.GetApi(FunctionFinder());
        DeviceName = Gl.GetStringS(StringName.Renderer);
        IsSoftwareRenderer = SoftwareRenderers.Any(DeviceName.Contains);
        GraphicsDevice.Current = new(
            DeviceName, Gl.GetStringS(StringName.Version), Gl.GetStringS(StringName.ShadingLanguageVersion), Gl.GetInteger(GetPName.MaxDrawBuffers));
    }

    /// <summary>
    /// OpenGL counts Y from the bottom and gives the bottom row first. The span needs room for
    /// Width times Height pixels, and fractions of the box are cut off.
    /// </summary>
    internal static void ReadPixels(Rect box, Span<uint> pixels) =>
        Gl.ReadPixels((int)box.X, (int)box.Y, (uint)box.Width, (uint)box.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    internal static void SetEnabled(EnableCap ability, bool on)
    {
        if (on)
        {
            Gl.Enable(ability);
        }
        else
        {
            Gl.Disable(ability);
        }
    }

    /// <summary>Leaves OpenGL as Raylib believes it to be, drawing to the whole window.</summary>
    internal static void HandBack()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(0, 0, (uint)Raylib_cs.Raylib.GetRenderWidth(), (uint)Raylib_cs.Raylib.GetRenderHeight());
        Gl.Disable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Enable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.Ccw);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindVertexArray(0);
        // Goes through ShaderProgram so that its record of the program in use is cleared too.
        // Otherwise the next Use could skip a bind that is needed.
        ShaderProgram.UseNone();
    }

    static Func<string, nint> FunctionFinder()
    {
        var (file, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress") : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        nint finder = NativeLibrary.GetExport(library, finderName);
        // Exports come first because wglGetProcAddress does not return the oldest functions, which
        // opengl32.dll exports itself. The library stays loaded, as the addresses point into it.
        return name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : Ask(finder, name);
    }

    static nint Ask(nint finder, string name)
    {
        // The finder expects a C string, hence the closing zero, and the array must stay pinned
        // during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
        }
    }
}
