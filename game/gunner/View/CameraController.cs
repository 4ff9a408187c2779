namespace Vavire.Game;

/// <summary>
/// The view from the turret. Drags turn it, within its pitch limits and the sides that the mission allows; hits and shots
/// shake it.
/// </summary>
public sealed partial class CameraController : MonoInstance<CameraController>
{
    const float LOOK_REPORT_PERIOD = 1f;

    public const float maxDeltaAngle = 10f;
    public const float MAX_DELTA_TIME = 1f / 15;

    /// <summary>How far inside the yaw window a place must lie to count as reachable, in degrees.</summary>
    const float WINDOW_MARGIN = 5f;
    const float HALF_SIDE = CarSides.DEGREES_PER_SIDE / 2;
    const float MIN_DELTA_TIME = 0.0001f;
    const float MIN_TIME_SCALE = 0.1f;

    /// <summary>The turret's eye.</summary>
    public static readonly Vector3 targetPos = new(0, 2.5f, 0);

    /// <summary>Degrees of yaw and pitch for an inch of drag.</summary>
    public static readonly Vector2 minSensitivityInch = new(30, 7.5f), maxSensitivityInch = new(90, 22.5f);

    /// <summary>Degrees of yaw and pitch for a drag across the whole screen.</summary>
    public static readonly Vector2 minSensitivity = new(180, 90), maxSensitivity = new(360, 180);

    public static bool useInchSensitivity = true;

    public MyJoyStick? joyStick;
    public Radar radar = null!;
    public float walkSpeed;
    public Curve curveLerpRotate = null!;
    public float angleUpClamp = 60;
    public float angleDownClamp = 60;
    public bool isLerpRotate;

    readonly Regulator timeRegulator = new(LOOK_REPORT_PERIOD);
    float rotateSensitivity_X;
    float rotateSensitivity_Y;
    float lerpRotateTime = 1f;
    float lerpTimeFlag;
    Quaternion startLerpRotation;
    Quaternion targetLerpRotation;

    /// <summary>The yaw of the start direction.</summary>
    public float starEulerY { get; private set; }

    /// <summary>The left end of a clamped view's yaw window, from <see cref="starEulerY"/>.</summary>
    public float angleLeftClamp { get; private set; } = -90;

    /// <summary>The right end of a clamped view's yaw window, from <see cref="starEulerY"/>.</summary>
    public float angleRightClamp { get; private set; } = 90;

    /// <summary>Degrees of yaw and pitch that one pixel of drag turns the view.</summary>
    public Vector2 degreesPerPixel =>
        new Vector2(rotateSensitivity_X, rotateSensitivity_Y) / (useInchSensitivity ? new Vector2(MyScreen.getDpi()) : Screen.Size);

    static GameStateController match => GameStateController.instance;

    static bool isFrozen => match.isPauseGame || Car.instance.hasDie || Time.Delta < MIN_DELTA_TIME || Time.Scale < MIN_TIME_SCALE;

    public void setStartRotation(int startLookDirection, int canLookDirectionCount)
    {
        starEulerY = ((CarDirection)startLookDirection).yaw();
        if (match.isClampCameraAngle)
        {
            (angleLeftClamp, angleRightClamp) = getClamp((CarDirection)startLookDirection, match.canLookDirections);
        }

        faceStartDirection();
        radar.init(starEulerY);
    }

    /// <param name="factor">From 0 for the slowest turn to 1 for the fastest.</param>
    public void setSensitivity(float factor)
    {
        var sensitivity = useInchSensitivity
            ? Maths.Lerp(minSensitivityInch, maxSensitivityInch, factor)
            : Maths.Lerp(minSensitivity, maxSensitivity, factor);
        rotateSensitivity_X = sensitivity.X;

        // A thumb wanders up and down as it turns the view, so it tilts it slowly. A mouse is expected to be even.
        rotateSensitivity_Y = App.IsMobile ? sensitivity.Y : sensitivity.X;
    }

    /// <summary>Puts the view on the turret, at the end of the intro.</summary>
    public void takeTurret()
    {
        Node.Position = targetPos;
        faceStartDirection();
        Enabled = true;
        shakes.Play(CLIP_IN);
    }

    /// <summary>Swings the view back to the start direction.</summary>
    public void startLerpRotate(float lerpTime)
    {
        isLerpRotate = true;
        lerpRotateTime = lerpTime;
        lerpTimeFlag = 0;
        startLerpRotation = Node.Rotation;
        targetLerpRotation = Rotations.Euler(0, starEulerY, 0);
    }

    /// <summary>
    /// The yaw window, from the start direction, of a view that may face these sides: from half a side left of the leftmost
    /// to half a side right of the rightmost.
    /// </summary>
    public static (float left, float right) getClamp(CarDirection start, CarDirection[] canLookDirections)
    {
        float left = -HALF_SIDE - Array.IndexOf(canLookDirections, start) * CarSides.DEGREES_PER_SIDE;
        return (left, left + canLookDirections.Length * CarSides.DEGREES_PER_SIDE);
    }

    /// <summary>Whether a point lies inside a yaw window with a few degrees to spare, for shots that spread.</summary>
    public static bool isInClamp(Vector3 pos, float startYaw, (float left, float right) clamp)
    {
        float turn = Maths.DeltaAngle(startYaw, CarSides.bearingOf(pos));
        return turn >= clamp.left + WINDOW_MARGIN && turn <= clamp.right - WINDOW_MARGIN;
    }

    public bool isPosCanHitWhenClampAngle(Vector3 pos) =>
        !match.isClampCameraAngle || isInClamp(pos, starEulerY, (angleLeftClamp, angleRightClamp));

    /// <summary>Turns the view by a drag of so many pixels.</summary>
    public void updateRotate(float dx, float dy)
    {
        var step = Vector2.Clamp(new Vector2(dx, -dy) * degreesPerPixel, new(-maxDeltaAngle), new(maxDeltaAngle));
        var angles = Node.Angles;
        float pitch = Maths.Clamp(MathHelper.getFixedAngle(angles.X) + step.Y, -angleUpClamp, angleDownClamp);
        float yaw = angles.Y + step.X;
        if (match.isClampCameraAngle)
        {
            yaw = starEulerY + Maths.Clamp(Maths.DeltaAngle(starEulerY, yaw), angleLeftClamp, angleRightClamp);
        }

        Node.Angles = new Vector3(pitch, yaw, 0);
    }

    protected override void OnLateUpdate()
    {
        if (isFrozen)
        {
            Input.IsPointerCaptured = false;
            return;
        }

        if (isLerpRotate)
        {
            turnBack();
            return;
        }

        float deltaTime = Math.Min(Time.Delta, MAX_DELTA_TIME);
        readDrags(deltaTime);
        if (timeRegulator.isReady(deltaTime))
        {
            TutorialController.instance.onGunnerCameraLookDirection(Node);
        }
    }

    protected override void OnDisable() => Input.IsPointerCaptured = false;

    void faceStartDirection() => Node.Angles = new Vector3(0, starEulerY, 0);

    void turnBack()
    {
        lerpTimeFlag += Time.Delta;
        isLerpRotate = lerpTimeFlag <= lerpRotateTime;
        float progress = curveLerpRotate.Evaluate(lerpTimeFlag / lerpRotateTime);
        Node.Rotation = Rotations.Slerp(startLerpRotation, targetLerpRotation, progress);
    }
}
