using System.Diagnostics.CodeAnalysis;

namespace Vavire.Engine;

/// <summary>What the player does in this frame. The host reports it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    static ulong held, pressed, released;
    static readonly List<Touch> touches = [];

    /// <summary>In pixels from the bottom left. It stands still while the pointer is captured.</summary>
    [SuppressMessage("Naming", "CA1720", Justification = "The mouse pointer, not a memory address.")]
    public static Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>How far the mouse moved in this frame, in pixels, captured or not.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches by which the mouse wheel turned in this frame, away from the player.</summary>
    public static float Scroll { get; internal set; }

    /// <summary>While set, the host hides the pointer and reports only its movement.</summary>
    public static bool IsPointerCaptured { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The accelerometer, in g.</summary>
    public static Vector3 Acceleration { get; set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>As <see cref="WasPressed"/>, but nobody who asks later in the frame sees the press.</summary>
    public static bool TakePress(Key key)
    {
        bool wasPressed = WasPressed(key);
        pressed &= ~Bit(key);
        return wasPressed;
    }

    /// <summary>Frees the pointer and lets go of everything held, as of the next frame, until it is pressed anew.</summary>
    public static void ReleaseAll()
    {
        IsPointerCaptured = false;
        for (var key = Key.MouseLeft; key <= Key.Z; key++)
            if (IsHeld(key))
                InputFeed.Release(key);
    }

    internal static void BeginFrame()
    {
        (pressed, released, PointerDelta, Scroll, Typed) = (0, 0, Vector2.Zero, 0, "");
        touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        InputFeed.Deliver();
    }

    /// <summary>Refuses a key's second change in one frame, so that even the quickest tap is seen held.</summary>
    internal static bool TrySet(Key key, bool down)
    {
        if (IsHeld(key) == down)
            return true;
        if (WasPressed(key) || WasReleased(key))
            return false;
        held ^= Bit(key);
        (down ? ref pressed : ref released) |= Bit(key);
        return true;
    }

    /// <summary>Refuses a move after a click in the same frame, so that the click lands where it was made.</summary>
    internal static bool TryMove(Vector2 position, Vector2 delta)
    {
        if (WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft))
            return false;
        PointerDelta += delta;
        if (!IsPointerCaptured)
            Pointer = position;
        return true;
    }

    internal static bool TryTouch(Touch touch)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != touch.FingerId)
                continue;
            if (touches[i].Phase != TouchPhase.Stationary)
                return false;
            touches[i] = touch with { Delta = touch.Position - touches[i].Position };
            return true;
        }
        touches.Add(touch);
        return true;
    }

    internal static void Type(string text) => Typed += text;

    static ulong Bit(Key key) => 1UL << (int)key;
}
