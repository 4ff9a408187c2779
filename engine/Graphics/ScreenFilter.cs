namespace Vavire.Engine;

public enum FilterKind
{
    /// <summary>Night seen through an intensifier: off while the colour is neutral grey, and full once its red is 0.</summary>
    NightVision,

    /// <summary>Darkens the view outside an eyepiece, by the colour's alpha.</summary>
    Vignette,

    /// <summary>Blurs and dims, by the colour's alpha, whatever is not in a queue after the transparent one.</summary>
    Blur,
}

/// <summary>Changes the whole 3D view while it is shown, wherever its node is. Its material's colour sets the strength.</summary>
public sealed class ScreenFilter : Renderer
{
    public FilterKind Kind { get; set; }

    public float Strength =>
        Math.Clamp(Kind == FilterKind.NightVision ? 1 - 2 * SharedMaterial.Color.R : SharedMaterial.Color.A, 0, 1);
}
