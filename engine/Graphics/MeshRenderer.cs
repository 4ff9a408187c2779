namespace Vavire.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;
}
