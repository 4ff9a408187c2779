namespace Vavire.Game;

// What presses a button: the mouse, a finger, or a key that stands in for a finger. Whichever comes first holds it alone.
public sealed partial class MyButton
{
    const int NO_FINGER = -1;

    /// <summary>
    /// Keys that press the button for as long as one is held. The left mouse button counts as such a key only while the
    /// pointer is captured, since otherwise it presses what it points at.
    /// </summary>
    public Key[] keys = [];

    /// <summary>
    /// A key that is still held presses the button again as soon as it listens again, as a trigger does after a reload.
    /// </summary>
    public bool isKeyPersistent;

    /// <summary>Takes any free finger, not only the first on the screen.</summary>
    public bool isMultiTouch;

    /// <summary>The touch in progress began on this button.</summary>
    public bool isTouchEnter;

    /// <summary>The finger has left the button without being lifted.</summary>
    public bool isDraging;

    /// <summary>Where the finger last was while dragging, in pixels.</summary>
    public Vector2 dragPos;

    public int fingerId = NO_FINGER;

    bool isKeyEnter;

    /// <summary>Pressed while the screens were changing; the press lands once they are still.</summary>
    bool isPressPending;

    /// <summary>The pointer is free and on this button, and not in the bars beside the picture, where scrolled pages lie.</summary>
    public bool isUnderPointer =>
        !Input.IsPointerCaptured && contains(Input.Pointer) && new Rect(0, 0, Screen.Width, Screen.Height).Contains(Input.Pointer);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (state == ButtonState.Disable)
        {
            return;
        }

        if (ignoreInput())
        {
            isPressPending = isMaskedOnlyByChange() && (isPressPending || (Input.WasPressed(Key.MouseLeft) && isUnderPointer));
            return;
        }

        if (isPressPending)
        {
            landPendingPress();
            return;
        }

        if (!isTouchEnter && !isKeyEnter && readKeys().WasPressedAside)
        {
            landKeyPressedAside();
            return;
        }

        if (!isTouchEnter && pollKeys())
        {
            return;
        }

        if (!App.IsMobile)
        {
            pollMouse();
        }
        else if (Input.Touches.Count > 0)
        {
            pollTouches();
        }
    }

    // A screen that was leaving as it was pressed is gone now, and its press with it; it must not land when it comes back.
    protected override void OnDisable()
    {
        base.OnDisable();
        isPressPending = false;
    }

    public void lockTouch(int id)
    {
        releaseTouch();
        fingerId = id;
        TouchHelper.instance?.lockTouch(id);
    }

    public void releaseTouch()
    {
        TouchHelper.instance?.releaseTouch(fingerId);
        fingerId = NO_FINGER;
    }

    public static bool isTouchLocked(int id) => TouchHelper.instance?.isTouchLocked(id) ?? false;

    /// <returns>Whether a key holds the button.</returns>
    bool pollKeys()
    {
        var (isHeld, wasPressed, wasReleased, _) = readKeys();
        if ((wasPressed || (isHeld && isKeyPersistent)) && !isKeyEnter)
        {
            isKeyEnter = true;
            isDraging = false;
            setState(ButtonState.Pressed);
        }
        else if (isKeyEnter && !isHeld)
        {
            isKeyEnter = false;
            setState(ButtonState.Normal);
            if (wasReleased && App.HasFocus)
            {
                click();
            }
        }

        return isKeyEnter;
    }

    (bool IsHeld, bool WasPressed, bool WasReleased, bool WasPressedAside) readKeys()
    {
        bool isHeld = false, wasPressed = false, wasReleased = false, wasPressedAside = false;
        foreach (var key in keys)
        {
            if (key != Key.MouseLeft || Input.IsPointerCaptured)
            {
                isHeld |= Input.IsHeld(key);
                wasPressed |= Input.WasPressed(key);
                wasReleased |= Input.WasReleased(key);
                wasPressedAside |= Input.WasPressedAside(key);
            }
        }

        return (isHeld, wasPressed, wasReleased, wasPressedAside);
    }

    void pollMouse()
    {
        if (Input.WasPressed(Key.MouseLeft) && isUnderPointer)
        {
            press();
        }
        else if (isTouchEnter && Input.IsHeld(Key.MouseLeft))
        {
            move(Input.Pointer);
        }
        else if (isTouchEnter && Input.WasReleased(Key.MouseLeft) && App.HasFocus)
        {
            lift(Input.Pointer);
        }
        else if (isTouchEnter)
        {
            // Let go behind a mask or by a loss of focus: the button comes up, but nobody clicked it.
            onHide();
        }
    }

    void pollTouches()
    {
        if (!isMultiTouch)
        {
            handleTouch(Input.Touches[0]);
            return;
        }

        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            bool isOwn = fingerId != NO_FINGER && touch.FingerId == fingerId;
            bool isFree = fingerId == NO_FINGER && TouchHelper.isValid(touch.FingerId) && !isTouchLocked(touch.FingerId);
            if ((isOwn || isFree) && handleTouch(touch))
            {
                return;
            }

            if (isOwn)
            {
                onHide();
                return;
            }
        }

        releaseTouch();
    }

    /// <returns>Whether the touch concerned this button.</returns>
    bool handleTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began ? !contains(touch.Position) : !isTouchEnter)
        {
            return false;
        }

        switch (touch.Phase)
        {
            case TouchPhase.Began:
                lockTouch(touch.FingerId);
                press();
                break;
            case TouchPhase.Moved:
                move(touch.Position);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                releaseTouch();
                lift(touch.Position);
                break;
        }

        return true;
    }

    bool contains(Vector2 point) => isPosIn(point.X, point.Y, renderCamera);

    // A button that shows while the screens change looks ready, so a click on it must not be lost. Any other mask, such as
    // a dialog over its screen, still swallows the click.
    bool isMaskedOnlyByChange() =>
        !App.IsMobile && isAllIgnoreInput && !isIgnoreInput && !isExtraIgnoreInput && !Modal.Covers(Node)
        && UISwitcher.instance is { isUIChanging: true };

    void landPendingPress()
    {
        isPressPending = false;
        press();
        if (!Input.IsHeld(Key.MouseLeft))
        {
            lift(Input.Pointer);
        }
    }

    // A key pressed while the screens changed lands as a click of a button on view as they are still, as a click does. One that
    // is already up again has made its click; one still down clicks when it comes up.
    void landKeyPressedAside()
    {
        isKeyEnter = true;
        isDraging = false;
        setState(ButtonState.Pressed);
        if (!readKeys().IsHeld)
        {
            isKeyEnter = false;
            setState(ButtonState.Normal);
            click();
        }
    }

    void press()
    {
        isTouchEnter = true;
        isDraging = false;
        setState(ButtonState.Pressed);
    }

    void move(Vector2 point)
    {
        if (contains(point))
        {
            setState(ButtonState.Pressed);
            if (isDraging)
            {
                isDraging = false;
                sendButtonEvent(onButtonDragCancelList);
            }

            return;
        }

        dragPos = point;
        if (!isDraging)
        {
            isDraging = true;
            sendButtonEvent(onButtonDragStartList);
        }

        setState(ButtonState.Normal);
    }

    void lift(Vector2 point)
    {
        setState(ButtonState.Normal);
        if (contains(point))
        {
            click();
        }
        else if (isDraging)
        {
            sendButtonEvent(onButtonDragEndList);
        }

        isTouchEnter = false;
    }

    void click()
    {
        isClick = true;
        sendButtonEvent(onButtonClickList);
    }

    void letGo()
    {
        isTouchEnter = false;
        isKeyEnter = false;
        isPressPending = false;
        releaseTouch();
    }
}
