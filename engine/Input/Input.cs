using System.Diagnostics.CodeAnalysis;

namespace Vavire.Engine;

/// <summary>What the player does in this frame. The host reports it through <see cref="InputFeed"/>.</summary>
public static class Input
{
    // What the game holds, and what the host last reported down: a screen that opens lets go of a key that stays down.
    static ulong held, pressed, released, down;

    // Presses made while everything was set aside, which no button could take then, and those presses as they are given back.
    static ulong pressedAside, givenBack;
    static bool isAside;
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

    /// <summary>
    /// Pressed while everything was set aside, in the one frame after <see cref="HoldAgain"/>: the press that the screens
    /// could not take as they changed.
    /// </summary>
    public static bool WasPressedAside(Key key) => (givenBack & Bit(key)) != 0;

    /// <summary>As <see cref="WasPressed"/>, but nobody who asks later in the frame sees the press.</summary>
    public static bool TakePress(Key key)
    {
        bool wasPressed = WasPressed(key);
        pressed &= ~Bit(key);
        return wasPressed;
    }

    /// <summary>
    /// Frees the pointer and lets go of everything held, as of the next frame, as though it had all gone up: it counts again
    /// only once it is pressed anew.
    /// </summary>
    public static void ReleaseAll()
    {
        IsPointerCaptured = false;
        for (var key = Key.MouseLeft; key <= Key.Z; key++)
        {
            if (IsHeld(key) || IsDown(key))
            {
                InputFeed.Release(key);
            }
        }
    }

    /// <summary>
    /// Frees the pointer and lets go of everything held, as of the next frame, while the keys themselves may stay down:
    /// <see cref="HoldAgain"/> gives the game back those that still are.
    /// </summary>
    public static void SetAsideAll()
    {
        (isAside, pressedAside) = (true, 0);
        IsPointerCaptured = false;
        for (var key = Key.MouseLeft; key <= Key.Z; key++)
        {
            if (IsHeld(key))
            {
                InputFeed.LetGo(key);
            }
        }
    }

    /// <summary>
    /// As of the next frame, holds again every key that is still down since it was set aside, as it was held before. It
    /// counts as held, not as pressed anew. What was pressed meanwhile is then <see cref="WasPressedAside"/>.
    /// </summary>
    public static void HoldAgain()
    {
        isAside = false;
        for (var key = Key.MouseLeft; key <= Key.Z; key++)
        {
            if (IsDown(key))
            {
                InputFeed.Regrip(key);
            }

            if ((pressedAside & Bit(key)) != 0)
            {
                InputFeed.GiveBack(key);
            }
        }

        pressedAside = 0;
    }

    internal static void BeginFrame()
    {
        (pressed, released, givenBack, PointerDelta, Scroll, Typed) = (0, 0, 0, Vector2.Zero, 0, "");
        touches.RemoveAll(static touch => touch.Phase >= TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }

        InputFeed.Deliver();
        if (isAside)
        {
            pressedAside |= pressed;
        }
    }

    /// <summary>Refuses a key's second change in one frame, so that even the quickest tap is seen held.</summary>
    internal static bool TrySet(Key key, bool isDown)
    {
        if (!TryHold(key, isDown))
        {
            return false;
        }

        down = isDown ? down | Bit(key) : down & ~Bit(key);
        return true;
    }

    /// <summary>As <see cref="TrySet"/> for the game alone: the key stays down or up as it is.</summary>
    internal static bool TryHold(Key key, bool isHeld)
    {
        if (IsHeld(key) == isHeld)
        {
            return true;
        }

        if (WasPressed(key) || WasReleased(key))
        {
            return false;
        }

        held ^= Bit(key);
        (isHeld ? ref pressed : ref released) |= Bit(key);
        return true;
    }

    /// <summary>Holds a key again that is still down, with no press: the game let go of it, not the player.</summary>
    internal static bool TryRegrip(Key key)
    {
        if (!IsDown(key) || IsHeld(key))
        {
            return true;
        }

        if (WasPressed(key) || WasReleased(key))
        {
            return false;
        }

        held |= Bit(key);
        return true;
    }

    internal static void GiveBack(Key key) => givenBack |= Bit(key);

    /// <summary>Refuses a move after a click in the same frame, so that the click lands where it was made.</summary>
    internal static bool TryMove(Vector2 position, Vector2 delta)
    {
        if (WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft))
        {
            return false;
        }

        PointerDelta += delta;
        if (!IsPointerCaptured)
        {
            Pointer = position;
        }

        return true;
    }

    internal static bool TryTouch(Touch touch)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != touch.FingerId)
            {
                continue;
            }

            if (touches[i].Phase != TouchPhase.Stationary)
            {
                return false;
            }

            touches[i] = touch with { Delta = touch.Position - touches[i].Position };
            return true;
        }
        touches.Add(touch);
        return true;
    }

    internal static void Type(string text) => Typed += text;

    static bool IsDown(Key key) => (down & Bit(key)) != 0;

    static ulong Bit(Key key) => 1UL << (int)key;
}
