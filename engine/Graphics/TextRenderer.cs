namespace Vavire.Engine;

/// <summary>
/// Shows a line of outlined lettering in the material's colour, centred on its node and lying like <see cref="Mesh.Quad"/>.
/// </summary>
public sealed class TextRenderer : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The height of the line, in the node's units.</summary>
    public float Size { get; set; } = 1;

    protected override Bounds LocalBounds => new(Vector3.Zero, new Vector3(Size * Text.Length, Size, 0));
}
