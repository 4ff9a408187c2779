namespace Vavire.Engine;

/// <summary>The size of the game's picture. It is set once a process; a window of another size letterboxes it.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1200;

    public static int Height { get; set; } = 720;

    public static float Dpi { get; set; } = 160;

    public static Vector2 Size => new(Width, Height);
}
