namespace Vavire.Engine;

/// <summary>A page of baked light: its colour, and the direction that it comes from.</summary>
public readonly record struct Lightmap(Texture? Color, Texture? Direction = null);

/// <summary>
/// The scene's baked light, for tools to capture and swap. The game's own scenery bakes its shade into its vertices.
/// </summary>
public static class Lightmaps
{
    public static Lightmap[] Current { get; set; } = [];
}
