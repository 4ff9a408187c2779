namespace Vavire.Game;

/// <summary>How far the player tilts the device, from -1 (left) to 1. On the desktop the steering keys stand in for it.</summary>
public sealed class H_Tilt
{
    const float SENSITIVITY = 2;

    /// <summary>A key leans in over a moment, as a hand would, so that a tap is a nudge. Full tilts a second.</summary>
    const float KEY_LEAN_RATE = 6;

    public static readonly Key[] leftKeys = [Key.Left, Key.A];
    public static readonly Key[] rightKeys = [Key.Right, Key.D];

    float lean;

    public static float read() =>
        App.IsMobile ? Math.Clamp(Input.Acceleration.X * SENSITIVITY, -1, 1) : pull(rightKeys) - pull(leftKeys);

    /// <summary>The tilt to steer by in this frame.</summary>
    public float follow(float deltaTime)
    {
        float wanted = read();
        lean = App.IsMobile ? wanted : Maths.MoveTowards(lean * wanted > 0 ? lean : 0, wanted, KEY_LEAN_RATE * deltaTime);
        return lean;
    }

    static float pull(Key[] keys) => Array.Exists(keys, Input.IsHeld) ? 1 : 0;
}
