/*
 * Runs the gap as a small state machine. onShot picks a random wider gap and enters
 * LARGE_UP_STATE; updateGap then widens towards it, returns along a curve in SMALL_DOWN_STATE, and
 * rests in STAY_STATE. Every change goes through resizeAim, which stores currentSpace and moves
 * the bars, so the drawn gap, the bullets' spread and the target check agree. In rocket mode the
 * gap only eases to its minimum, and targets are not checked.
 */
namespace Vavire.Game;

/// <summary>
/// The crosshair: four bars whose gap widens with each shot and eases back, and which change colour over a target. Bullets go
/// to a random point inside the gap. The heavy weapons have a reticle instead. Gaps are fractions of the screen's height.
/// </summary>
public sealed partial class Aim : MonoInstance<Aim>
{
    public const int STAY_STATE = 0;
    public const int LARGE_UP_STATE = 1;
    public const int SMALL_DOWN_STATE = 2;

    const float MIN_SPACE_PIXELS = 2f;
    const float ACCURACY_PER_SCREEN = 60f;
    const float MIN_KICK_SHARE = 0.9f;
    const float LARGE_UP_TIME = 0.1f;
    const float LARGE_UP_RATE = 15f;
    const float backToMinTime = 0.5f;
    const float EASE_RATE = 2f;
    const float ZOOM_DISTANCE = 0.5f;

    /// <summary>Looking down by this many degrees, the view is no longer pushed forward.</summary>
    const float ZOOM_END_PITCH = 15f;

    /// <summary>Left, right, top and bottom.</summary>
    public Picture[] aimParts = [];
    public Picture aimRocket = null!;
    public Curve curveBackToMin = null!;

    float currentMinSpace = 1f / 240;
    float currentMaxSpace;
    float currentMaxRandomSpace;
    float targetSpace;
    float backToMinStartSpace;
    /// <summary>
    /// Seconds since the current state was entered.
    /// </summary>
    float timeFlag;
    int state = STAY_STATE;
    /// <summary>
    /// Set once a gun's accuracy has fixed the limits; while it is true, later shots leave them
    /// alone. The kick for the first target clears it again.
    /// </summary>
    bool isInit;
    bool isShow = true;

    public enum AimState
    {
        GUN = 0,
        ROCKET = 1,
    }

    public static float MIN_SPACE => MIN_SPACE_PIXELS / Screen.Height;

    public AimState aimState { get; private set; }

    public float currentSpace { get; private set; }

    static Vector2 screenCenter => Screen.Size / 2;

    /// <summary>
    /// The gap spans from bar to bar, so its radius is half: 0.05 on a screen 720 pixels high gives
    /// 18.
    /// </summary>
    float gapRadiusPixels => currentSpace * 0.5f * Screen.Height;

    /// <param name="spaceRange">The gun's accuracy; its y sets the limits of the gap.</param>
    public void onShot(Vector2 spaceRange)
    {
        // Must come before the draw, which uses the limits set here.
        setAccuracy(spaceRange.Y);
        targetSpace = Chance.Range(currentMaxRandomSpace, currentMaxSpace);
        enter(LARGE_UP_STATE);
    }

    /// <summary>The screen point that the next bullet goes to.</summary>
    public Vector2 getAimRandomPos() => screenCenter + Chance.InUnitCircle() * gapRadiusPixels;

    public void changeMode(AimState mode)
    {
        aimState = mode;
        // Applies the stored visibility again, so the right pictures swap and a hidden crosshair
        // stays hidden.
        setVisble(isShow);
    }

    public void setVisble(bool isVisible)
    {
        isShow = isVisible;
        aimRocket.Enabled = isShow && aimState == AimState.ROCKET;
        foreach (var bar in aimParts)
        {
            bar.Enabled = isShow && aimState == AimState.GUN;
        }
    }

    protected override void OnStart()
    {
        var scale = new Vector2(Screen.Height / (float)MyScreen.STANDARD_SCREEN_HEIGHT);
        foreach (var picture in aimParts.Append(aimRocket))
        {
            picture.PixelRect = picture.PixelRect.Scaled(scale);
        }

        setVisble(isShow);
        // Gives the gap its size before checkAimed measures targets against it.
        resizeAim(currentMinSpace);
        checkAimed();
    }

    protected override void OnUpdate()
    {
        if (aimState == AimState.ROCKET)
        {
            resizeAim(Maths.Lerp(currentSpace, currentMinSpace, EASE_RATE * Time.Delta));
        }
        else
        {
            updateGap();
            if (timeRegulator.isReady(Time.Delta))
            {
                checkAimed();
            }
        }

        zoom();
    }

    void enter(int gapState)
    {
        state = gapState;
        timeFlag = 0;
    }

    void setAccuracy(float accuracy)
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        // An accuracy of 3 gives a widest gap of 0.05, a minimum of 0.025 and kicks from 0.045 up.
        // The Max calls keep the three limits in order even when the accuracy is 0.
        float widest = accuracy / ACCURACY_PER_SCREEN;
        currentMinSpace = Math.Max(widest / 2, MIN_SPACE);
        currentMaxRandomSpace = Math.Max(widest * MIN_KICK_SHARE, currentMinSpace);
        currentMaxSpace = Math.Max(widest, currentMaxRandomSpace);
        resizeAim(currentMinSpace);
    }

    void updateGap()
    {
        timeFlag += Time.Delta;
        if (state == LARGE_UP_STATE)
        {
            // Covers a share of the remaining way, a quarter per frame at 60 frames a second, so
            // the gap may not reach targetSpace in time. The way back therefore starts from
            // currentSpace.
            resizeAim(Maths.Lerp(currentSpace, targetSpace, LARGE_UP_RATE * Time.Delta));
            if (timeFlag > LARGE_UP_TIME)
            {
                backToMinStartSpace = currentSpace;
                enter(SMALL_DOWN_STATE);
            }
        }
        else if (state == SMALL_DOWN_STATE)
        {
            resizeAim(Maths.Lerp(backToMinStartSpace, currentMinSpace, curveBackToMin.Evaluate(timeFlag / backToMinTime)));
            if (timeFlag > backToMinTime)
            {
                enter(STAY_STATE);
            }
        }
    }

    void resizeAim(float space)
    {
        currentSpace = space;
        float up = space / 2;
        // Converts a fraction of the height into one of the width, so the gap is square in pixels:
        // at 1280 x 720, 0.025 up and 0.0141 across are both 18.
        float across = up * Screen.Height / Screen.Width;
        placeBar(0, -across, 0);
        placeBar(1, across, 0);
        placeBar(2, 0, up);
        placeBar(3, 0, -up);
    }

    void placeBar(int index, float x, float y)
    {
        var bar = aimParts[index].Node;
        bar.Position = new Vector3(0.5f + x, 0.5f + y, bar.Position.Z);
    }

    /// <summary>Leans the view forward while the gap is wide.</summary>
    void zoom()
    {
        var view = CameraController.instance.Node;
        float level = Maths.Clamp01(1 - MathHelper.getFixedAngle(view.Angles.X) / ZOOM_END_PITCH);
        // currentMaxSpace is 0 until the first shot; Max keeps the range from running backwards.
        float wideness = Maths.InverseLerp(currentMinSpace, Math.Max(currentMaxSpace, currentMinSpace), currentSpace);
        // The target is measured from the world's origin, not from the current position, so the
        // lean cannot add up, and a closed gap draws the view back over the origin at its own
        // height.
        var target = (view.Forward * (ZOOM_DISTANCE * wideness * level)) with { Y = view.Position.Y };
        view.Position = Maths.Lerp(view.Position, target, EASE_RATE * Time.Delta);
    }
}
