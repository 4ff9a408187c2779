namespace Vavire.Engine;

/// <summary>Fades and zooms the screen elements on its node and below it. It changes how they are drawn, not where they are hit.</summary>
public sealed class ScreenGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Scales about the node's position.</summary>
    public float Zoom { get; set; } = 1;
}
