using Raylib_cs;

namespace Vavire.Desktop;

/// <summary>Reports the window's mouse, keys and focus to the engine.</summary>
sealed class Controls
{
    static readonly (KeyboardKey From, Key To)[] bindings =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
    ];

    /// <summary>Capturing moves the pointer, and that move is not the player's.</summary>
    const int PollsIgnoredAfterCapture = 2;

    readonly bool[] isDown = new bool[bindings.Length];
    bool hasFocus = true, isLeftDown, isRightDown, isAltDown, isCaptured;
    Vector2 mouse, mouseBeforeCapture;
    int pollsToIgnore;

    public Controls() => MouseButtons.Listen();

    /// <summary>Raised by F11 and Alt+Enter.</summary>
    public event Action? FullScreenAsked;

    /// <summary>Reads what the window's last poll brought. Call it after every poll.</summary>
    /// <param name="picture">Where the game's picture lies in the window.</param>
    public void Read(Rect picture)
    {
        ReadFocus();

        // A poll does not say whether its characters came before its clicks, and a click must find its field whole. Nor
        // may they wait behind keys that go down and up more than once in the poll, which the game takes a frame at a time.
        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
            InputFeed.Type(char.ConvertFromUtf32(typed));
        ReadMouse(picture);
        ReadKeys();
    }

    /// <summary>Captures or frees the pointer as the game asks.</summary>
    public void FollowCapture()
    {
        if (isCaptured == Input.IsPointerCaptured)
            return;
        isCaptured = Input.IsPointerCaptured;
        pollsToIgnore = PollsIgnoredAfterCapture;
        if (isCaptured)
        {
            mouseBeforeCapture = mouse;
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
            Raylib.SetMousePosition((int)mouseBeforeCapture.X, (int)mouseBeforeCapture.Y);
        }
    }

    // A minimised window has lost the player as surely as one behind another, whatever the system says of its focus.
    void ReadFocus()
    {
        bool isAttended = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (isAttended == hasFocus)
            return;
        hasFocus = isAttended;

        // The game lets go of whatever was held, which may go up where this window never hears of it, so this record does too.
        Array.Clear(isDown);
        isLeftDown = isRightDown = isAltDown = false;
        App.SetFocus(hasFocus);
    }

    void ReadMouse(Rect picture)
    {
        for (var changes = MouseButtons.Take(); changes.TryDequeue(out var change);)
        {
            if (!isCaptured)
                MoveTo(change.Position, picture);
            if (change.Button == MouseButton.Left)
                Report(ref isLeftDown, change.IsDown, Key.MouseLeft);
            else if (change.Button == MouseButton.Right)
                Report(ref isRightDown, change.IsDown, Key.MouseRight);
        }
        MoveTo(Raylib.GetMousePosition(), picture);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            InputFeed.Scroll(notches);
        }

        pollsToIgnore = Math.Max(pollsToIgnore - 1, 0);
    }

    void MoveTo(Vector2 position, Rect picture)
    {
        var toGame = Screen.Size / picture.Size * new Vector2(1, -1);
        if (position != mouse && !isCaptured)
            InputFeed.MovePointerTo((position - new Vector2(picture.X, picture.Y)) * toGame + new Vector2(0, Screen.Height));
        else if (position != mouse && pollsToIgnore == 0)
            InputFeed.MovePointerBy((position - mouse) * toGame);
        mouse = position;
    }

    // The queue of presses keeps even a key that went down and up between two polls. Alt is followed through it, since a
    // quick Alt+Enter is over before the poll ends and leaves nothing held.
    void ReadKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            isAltDown |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (pressed == KeyboardKey.F11 || (pressed == KeyboardKey.Enter && isAltDown))
                FullScreenAsked?.Invoke();
            else
                Press(pressed);
        }
        isAltDown = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (int i = 0; i < bindings.Length; i++)
            if (isDown[i] && !Raylib.IsKeyDown(bindings[i].From))
                Report(ref isDown[i], false, bindings[i].To);
    }

    void Press(KeyboardKey key)
    {
        for (int i = 0; i < bindings.Length; i++)
        {
            if (bindings[i].From != key)
                continue;
            Report(ref isDown[i], false, bindings[i].To);
            Report(ref isDown[i], true, bindings[i].To);
        }
    }

    static void Report(ref bool wasDown, bool down, Key key)
    {
        if (down && !wasDown)
            InputFeed.Press(key);
        else if (!down && wasDown)
            InputFeed.Release(key);
        wasDown = down;
    }
}
