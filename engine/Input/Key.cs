namespace Vavire.Engine;

/// <summary>The keys that the game can tell apart, and the mouse's buttons.</summary>
public enum Key
{
    MouseLeft, MouseRight,
    Escape, Space, Enter, Tab, Backspace, Delete, Home, End, Shift, Control,
    Left, Right, Up, Down,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen in this frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta = default);
