using Raylib_cs;
using Color = Vavire.Engine.Color;

namespace Vavire.Desktop;

/// <summary>Puts one element's textured shapes into the batch. Its shapes are in window pixels, y down.</summary>
/// <param name="Transform">The element's own turn and its groups' zoom.</param>
/// <param name="Opacity">Its groups' opacity.</param>
/// <param name="Glows">Adds light instead of covering.</param>
readonly record struct Brush(Matrix3x2 Transform, float Opacity, bool Glows = false)
{
    /// <summary>Colours go to the shader halved, so that a tint can also brighten.</summary>
    public const string Shader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 result;
        void main() { result = texture(texture0, fragTexCoord) * fragColor * vec4(2.0, 2.0, 2.0, 1.0); }
        """;

    public void Quad(uint texture, Rect source, Rect target, Color top, Color bottom)
    {
        Begin(texture);
        Corner(new(source.X, source.Y), new(target.X, target.Y), top);
        Corner(new(source.X, source.YMax), new(target.X, target.YMax), bottom);
        Corner(new(source.XMax, source.YMax), new(target.XMax, target.YMax), bottom);
        Corner(new(source.XMax, source.Y), new(target.XMax, target.Y), top);
        Rlgl.End();
    }

    /// <summary>The wedge of a texture from its centre to two points of its edge.</summary>
    public void Wedge(uint texture, Vector2 from, Vector2 to, Rect target, Color color)
    {
        Begin(texture);
        foreach (var source in (ReadOnlySpan<Vector2>)[new(0.5f), from, to, to])
        {
            Corner(source, new Vector2(target.X, target.Y) + source * target.Size, color);
        }

        Rlgl.End();
    }

    static void Begin(uint texture)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
    }

    void Corner(Vector2 source, Vector2 target, Color color)
    {
        float alpha = Maths.Clamp01(color.A) * Opacity;
        var light = Vector3.Clamp(color.Rgb * alpha / 2, Vector3.Zero, Vector3.One) * byte.MaxValue + new Vector3(0.5f);
        var at = Vector2.Transform(target, Transform);
        Rlgl.Color4ub((byte)light.X, (byte)light.Y, (byte)light.Z, (byte)(Glows ? 0 : alpha * byte.MaxValue + 0.5f));
        Rlgl.TexCoord2f(source.X, source.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
