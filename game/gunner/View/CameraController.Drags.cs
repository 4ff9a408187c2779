namespace Vavire.Game;

// Reads the drags that turn the view: free fingers on a touch screen, the mouse with its right button held elsewhere.
public sealed partial class CameraController
{
    const int FINGER_COUNT = 10;
    const int MAX_TURNING_FINGERS = 2;

    readonly Vector2[] preTouchPosList = new Vector2[FINGER_COUNT];
    readonly bool[] isTouchUseFlags = new bool[FINGER_COUNT];

    static float axis(Key negative, Key positive) => (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    void readDrags(float deltaTime)
    {
        if (App.IsMobile)
        {
            readFingers();
        }
        else
        {
            readMouse(deltaTime);
        }

        if (joyStick is { isInActiveState: true })
        {
            walk(joyStick.position, deltaTime);
        }
    }

    void readMouse(float deltaTime)
    {
        Input.IsPointerCaptured = Input.IsHeld(Key.MouseRight);
        if (Input.IsPointerCaptured && !Input.WasPressed(Key.MouseRight))
        {
            walk(new Vector2(axis(Key.A, Key.D), axis(Key.S, Key.W)), deltaTime);
            updateRotate(Input.PointerDelta.X, Input.PointerDelta.Y);
        }
    }

    void readFingers()
    {
        int handled = 0;
        for (int i = 0; i < Input.Touches.Count && handled < MAX_TURNING_FINGERS; i++)
        {
            var touch = Input.Touches[i];
            if (touch.FingerId is >= 0 and < FINGER_COUNT && !TouchHelper.instance.isTouchLocked(touch.FingerId))
            {
                follow(touch);
                handled++;
            }
        }
    }

    // A finger that a button has let go of is picked up where it is, so the view does not jump.
    void follow(Touch touch)
    {
        if (touch.Phase != TouchPhase.Began && isTouchUseFlags[touch.FingerId])
        {
            var moved = touch.Position - preTouchPosList[touch.FingerId];
            updateRotate(moved.X, moved.Y);
        }

        preTouchPosList[touch.FingerId] = touch.Position;
        isTouchUseFlags[touch.FingerId] = touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
    }

    void walk(Vector2 stick, float deltaTime) =>
        Node.Position += (Node.Right * stick.X + Node.Forward * stick.Y) * (walkSpeed * deltaTime);
}
