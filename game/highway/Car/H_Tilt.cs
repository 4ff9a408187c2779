namespace Vavire.Game;

/// <summary>How far the player tilts the device, from -1 (left) to 1. On the desktop the steering keys stand in for it.</summary>
public static class H_Tilt
{
    const float SENSITIVITY = 2;

    public static readonly Key[] leftKeys = [Key.Left, Key.A];
    public static readonly Key[] rightKeys = [Key.Right, Key.D];

    public static float read() =>
        App.IsMobile ? Math.Clamp(Input.Acceleration.X * SENSITIVITY, -1, 1) : pull(rightKeys) - pull(leftKeys);

    static float pull(Key[] keys) => Array.Exists(keys, Input.IsHeld) ? 1 : 0;
}
