/*
 * Builds shader programs from embedded GLSL files and sets their uniforms. The constructor
 * assembles the source, compiles and links it, then looks up every location once, so that a Set is
 * only an array read and an OpenGL call. Uniform calls act on the program in use, so Use must come
 * before Set. The static inUse is shared by all programs and lets Use skip needless binds, which
 * holds only while programs are changed through Use and UseNone.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Vavire.Desktop;

/// <summary>The uniforms that change from draw to draw. A shader spells each with a small first letter.</summary>
enum Uniform
{
    /// <summary>
    /// Names must match the shaders' but for the first letter, as WorldToMap does worldToMap.
    /// Values must run from 0 without gaps, because they index the locations.
    /// </summary>
    Model, Bones, WorldToMap, Tint, UvMove, Emission, Dye, Style, LampPlace, LampColour, LampCount,
    Forward, Right, Up, Reach, Strength, Texel, NightVision, Eyepiece,
}

/// <summary>The texture units, named as the shaders' samplers are.</summary>
enum Slot { Picture, Grunge, ShadowMap, Bloom }

/// <summary>
/// A vertex and a fragment shader, compiled with a set of switches. Setting a uniform that it lacks does nothing.
/// </summary>
sealed unsafe partial class ShaderProgram
{
    public const uint FrameBlock = 0;

    static ShaderProgram? inUse;

    readonly uint id = Gl.CreateProgram();
    readonly int[] locations;

    /// <param name="vertexFile">A file of the Shaders folder.</param>
    /// <param name="fragmentFile">Another.</param>
    /// <param name="switches">What to #define; empty ones are left out.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params string[] switches)
    {
        string defines = string.Concat(switches.Where(name => name != "").Select(name => $"#define {name}\n"));
        // GLSL wants #version before all else, and the switches precede the common code so that it
        // can test them. Shader files must therefore not carry a #version of their own.
        string header = $"#version 330\n{defines}{Read("common.glsl")}";
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        Gl.LinkProgram(id);
        if (Gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {Gl.GetProgramInfoLog(id)}");

        locations = [.. Enum.GetNames<Uniform>().Select(Locate)];
        // The sampler assignments below go to the program in use, so it has to be this one.
        Use();
        foreach (Slot slot in Enum.GetValues<Slot>())
            Gl.Uniform1(Locate(slot.ToString()), (int)slot);
        // The index is uint.MaxValue when the shaders have no active Frame block, and then there
        // is nothing to bind.
        if (Gl.GetUniformBlockIndex(id, "Frame") is var block and not uint.MaxValue)
            Gl.UniformBlockBinding(id, block, FrameBlock);
    }

    public static void UseNone()
    {
        Gl.UseProgram(0);
        inUse = null;
    }

    public ShaderProgram Use()
    {
        if (inUse != this)
            Gl.UseProgram(id);
        return inUse = this;
    }

    public void Set(Uniform uniform, int value) => Gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, float value) => Gl.Uniform1(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => Gl.Uniform2(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => Gl.Uniform3(locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector4 value) => Gl.Uniform4(locations[(int)uniform], value);

    /// <summary>
    /// Sent as it lies in memory: .NET's rows become GLSL's columns, so matrix * vector in a shader
    /// equals .NET's vector * matrix.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => Gl.UniformMatrix4(locations[(int)uniform], 1, false, (float*)&value);

    public void Set(Uniform uniform, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            Gl.Uniform3(locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    public void Set(Uniform uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(locations[(int)uniform], (uint)values.Length, (float*)first);
    }

    /// <summary>Sets mat3x4 uniforms: the matrices without their constant last column.</summary>
    public void SetPlacements(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        // Takes 48 bytes of stack for each matrix, so the count must stay modest.
        Vector4* columns = stackalloc Vector4[matrices.Length * 3];
        for (int i = 0; i < matrices.Length; i++)
        {
            // .NET keeps the translation in the last row, and transposing moves it into the fourth
            // components. A move by (5, 6, 7) becomes (1, 0, 0, 5), (0, 1, 0, 6) and (0, 0, 1, 7).
            Matrix4x4 turned = Matrix4x4.Transpose(matrices[i]);
            columns[i * 3] = turned.X;
            columns[i * 3 + 1] = turned.Y;
            columns[i * 3 + 2] = turned.Z;
        }
        Gl.UniformMatrix3x4(locations[(int)uniform], (uint)matrices.Length, false, (float*)columns);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included files are expanded in turn, with no check for repeats, so they must not include
        // each other in a circle.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    /// <summary>
    /// OpenGL answers -1 for a name that the program lacks, and ignores values sent to -1.
    /// </summary>
    int Locate(string name) => Gl.GetUniformLocation(id, char.ToLowerInvariant(name[0]) + name[1..]);

    void Attach(ShaderType type, string header, string file)
    {
        uint shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, header + Read(file));
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(id, shader);
        // Only marks the shader: OpenGL keeps it while it is attached to the program.
        Gl.DeleteShader(shader);
    }
}
