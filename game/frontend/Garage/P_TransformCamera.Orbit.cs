/*
 * Turns input into a wanted pitch, yaw and distance, and eases the camera towards them. The orbit
 * is seeded once at the start; after that, input is read and the arm moved only while the camera
 * is in its normal state. Other code may turn or zoom through the public update methods, but turns
 * made during a flight are dropped when it lands, because the wanted angles are then reset to the
 * current ones.
 */
namespace Vavire.Game;

// The camera on its arm: dragging turns the arm, and pinching or scrolling changes its length.
public sealed partial class P_TransformCamera
{
    /// <summary>Stands in for the frame time wherever a turn must come out the same at any frame rate.</summary>
    public const float STANDARD_FRAME = 1 / 60f;

    const float FOLLOW_RATE = 3;
    const float DRAG_UNITS_PER_SCREEN = 40;
    const float PINCH_RANGES_PER_SCREEN = 2;

    /// <summary>The arm's pivot, of which the camera is a child.</summary>
    public Node cameraHolder = null!;
    public float minUpDownAngle;
    public float maxUpDownAngle = 45;
    public float minDistanceToTarget = 5;
    public float maxDistanceToTarget = 8;

    /// <summary>For pitch, then for yaw.</summary>
    public Vector2 rotateSensitivity = new(500, 1000);

    /// <summary>The distance that suits each vehicle.</summary>
    public float[] startTargetDistanceList = [5.5f, 6.5f, 6.7f, 7.0f, 7.5f];

    public float wantedEulerX;
    public float wantedEulerY;
    public float targetDistance;

    float curEulerX;
    float curEulerY;
    float preZoomDistance;

    public void updateRotateInput(float deltaX, float deltaY, float deltaTime)
    {
        float pitch = MathHelper.getFixedAngle(wantedEulerX - deltaY * deltaTime * rotateSensitivity.X);
        wantedEulerX = Maths.Clamp(pitch, minUpDownAngle, maxUpDownAngle);
        // Yaw is left to grow past 360, unlike the clamped pitch, so the easing follows the drag
        // instead of unwinding a full turn.
        wantedEulerY += deltaX * deltaTime * rotateSensitivity.Y;
    }

    public void updateZoomInput(float delta) =>
        targetDistance = Maths.Clamp(targetDistance - delta, minDistanceToTarget, maxDistanceToTarget);

    public void updateZoom2Origin(int carType) => targetDistance = startTargetDistanceList.clamped(carType);

    void startOrbit()
    {
        // The camera starts at full arm's length and eases in to the vehicle's own distance.
        Node.LocalPosition = new Vector3(0, 0, -maxDistanceToTarget);
        updateZoom2Origin(GameData.currentCarType);
        wantedEulerX = curEulerX = MathHelper.getFixedAngle(cameraHolder.Angles.X);
        wantedEulerY = curEulerY = cameraHolder.Angles.Y;
    }

    void readInput()
    {
        if (!App.IsMobile)
        {
            // The frame of the press is left out, so pointer travel from before it does not turn
            // the arm.
            drag(Input.IsHeld(Key.MouseLeft) && !Input.WasPressed(Key.MouseLeft) ? Input.PointerDelta : Vector2.Zero);
            updateZoomInput(Input.Scroll);
        }
        else if (Input.Touches is [var finger])
        {
            drag(finger.Delta);
        }
        else if (Input.Touches is [var first, var second])
        {
            pinch(first, second);
        }
    }

    void drag(Vector2 pixels)
    {
        // Both axes are divided by the width, so equal pixels give equal units. A drag across the
        // whole screen is 40 units, or about 667 degrees of yaw at a sensitivity of 1000.
        Vector2 units = pixels * DRAG_UNITS_PER_SCREEN / Screen.Width;
        updateRotateInput(units.X, units.Y, STANDARD_FRAME);
    }

    void pinch(Touch first, Touch second)
    {
        float spread = Vector2.Distance(first.Position, second.Position);
        // When a finger has just landed, the stored spread belongs to an earlier pinch, so this
        // frame only records the new one.
        if (first.Phase != TouchPhase.Began && second.Phase != TouchPhase.Began)
        {
            float range = maxDistanceToTarget - minDistanceToTarget;
            // Spreading the fingers by half the screen height covers the whole range: 0.5 * 3 * 2
            // = 3 units closer.
            updateZoomInput((spread - preZoomDistance) * range * PINCH_RANGES_PER_SCREEN / Screen.Height);
        }

        preZoomDistance = spread;
    }

    void orbit(float deltaTime)
    {
        // A frame capped at 1/30 second gives at most 0.1, so the easing cannot overshoot.
        float follow = FOLLOW_RATE * deltaTime;
        curEulerX = Maths.Lerp(curEulerX, wantedEulerX, follow);
        curEulerY = Maths.Lerp(curEulerY, wantedEulerY, follow);
        cameraHolder.Angles = new Vector3(curEulerX, curEulerY, 0);
        Node.LocalPosition = new Vector3(0, 0, -Maths.Lerp(-Node.LocalPosition.Z, targetDistance, follow));
    }
}
