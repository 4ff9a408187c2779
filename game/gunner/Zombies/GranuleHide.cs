namespace Vavire.Game;

/// <summary>Crumbles a body away over a second while it is enabled, and gives it its own material back afterwards.</summary>
public sealed class GranuleHide : Component
{
    public Renderer render = null!;

    Material orginMat = null!;
    Material mat = null!;

    protected override void OnEnable()
    {
        orginMat = render.SharedMaterial;
        mat = orginMat.Copy();
        mat.Blend = Blend.Dissolve;
        render.Material = mat;
    }

    protected override void OnUpdate() => mat.Color = mat.Color.WithAlpha(Math.Max(0, mat.Color.A - Time.Delta));

    protected override void OnDisable() => render.SharedMaterial = orginMat;
}
