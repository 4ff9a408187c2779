namespace Vavire.Desktop;

/// <summary>How much work goes into a frame of the 3D view.</summary>
/// <param name="Resolution">The view's size over the window's.</param>
/// <param name="SmallestPart">Parts of a mesh that would cover fewer pixels across than this are left out.</param>
/// <param name="Reach">Scales the distances at which meshes change to a coarser level.</param>
/// <param name="MovingShadows">How many moving things, the largest in view, cast shadows.</param>
/// <param name="Bloom">Whether bright things glow.</param>
/// <param name="SmoothEdges">Whether edges are softened as the view is brought to the window.</param>
/// <param name="Lavish">Multisampling and soft shadows, which only a graphics card can afford.</param>
public sealed record Detail(
    float Resolution, float SmallestPart, float Reach, int MovingShadows, bool Bloom, bool SmoothEdges, bool Lavish = false)
{
    public static readonly Detail Finest = new(1, 0.3f, 2, 200, Bloom: true, SmoothEdges: false, Lavish: true);

    /// <summary>Every effect at the window's own resolution.</summary>
    public static readonly Detail Full = new(1, 0.8f, 1, 32, Bloom: true, SmoothEdges: true);

    /// <summary>Below this share of the window's resolution, edges and lettering in the scene turn soft.</summary>
    public const float LeastResolution = 0.75f;

    /// <summary>From the dearest to the cheapest.</summary>
    public static readonly Detail[] Ladder =
    [
        Finest,
        Full,
        new(1, 1, 0.8f, 20, Bloom: false, SmoothEdges: true),
        new(0.9f, 1, 0.7f, 14, Bloom: false, SmoothEdges: false),
        new(0.8f, 1.1f, 0.6f, 10, Bloom: false, SmoothEdges: false),
        new(LeastResolution, 1.2f, 0.5f, 8, Bloom: false, SmoothEdges: false),
    ];
}
