namespace Vavire.Game;

// Turning the wheel by finger or mouse.
public partial class RotateTable
{
    const float LARGEST_TURN_A_FRAME = 45;

    /// <summary>A mouse crosses the screen more slowly than a thumb flicks, so its drag counts for more on release.</summary>
    const float MOUSE_FLICK_GAIN = 3;

    /// <summary>A mouse also stops before its button comes up, so its best speed is remembered for this many seconds.</summary>
    const float MOUSE_FLICK_MEMORY = 0.35f;

    /// <summary>Where a drag may begin, in fractions of the screen.</summary>
    public Rect relativeInputRect = new(0, 0, 1, 0.875f);

    /// <summary>Within this circle, in screen heights, the wheel sticks to the finger; outside it is brushed along.</summary>
    public float relativeRadius_Height = 0.3f;
    public float currentMinSpeed = 500;
    public float currentMaxSpeed = 1000;

    /// <summary>The wheel's centre in pixels.</summary>
    public Vector2 sceenCenter;

    readonly FlickSpeed flickSpeedQueue = new(length: 32, smoothTime: 0.2f);
    Vector2 preTouchPos;
    (float speed, float time) bestFlick;

    public bool isInInputRect(float x, float y) => relativeInputRect.Scaled(Screen.Size).Contains(new Vector2(x, y));

    /// <summary>The first finger, or the mouse as if it were one.</summary>
    static Touch? hand()
    {
        if (App.IsMobile)
        {
            return Input.Touches.Count > 0 ? Input.Touches[0] : null;
        }

        TouchPhase? phase = Input.WasPressed(Key.MouseLeft) ? TouchPhase.Began
            : Input.WasReleased(Key.MouseLeft) ? TouchPhase.Ended
            : Input.IsHeld(Key.MouseLeft) ? TouchPhase.Moved
            : null;
        return phase is { } known ? new Touch(0, known, Input.Pointer) : null;
    }

    void followHand()
    {
        if (hand() is not { } touch)
        {
            state = State.STOP;
        }
        else if (state == State.HAND_HOLDING)
        {
            turnBy(touch);
        }
        else if (touch.Phase == TouchPhase.Began && isInInputRect(touch.Position.X, touch.Position.Y))
        {
            preTouchPos = touch.Position;
            flickSpeedQueue.reset();
            bestFlick = default;
            state = State.HAND_HOLDING;
        }
    }

    void turnBy(Touch touch)
    {
        float move = degreesBetween(preTouchPos - sceenCenter, touch.Position - sceenCenter);
        preTouchPos = touch.Position;
        sign = move > 0 ? 1 : -1;
        setAngle(angle + move);
        flickSpeedQueue.update(move, Time.Delta);

        float flick = flickSpeedQueue.getSpeed();
        if (MathF.Abs(flick) >= MathF.Abs(bestFlick.speed) || Time.Now - bestFlick.time > MOUSE_FLICK_MEMORY)
        {
            bestFlick = (flick, Time.Now);
        }

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            release(App.IsMobile ? flick : bestFlick.speed * MOUSE_FLICK_GAIN);
        }
    }

    /// <summary>How far a move between two points, both taken from the centre, turns the wheel.</summary>
    float degreesBetween(Vector2 from, Vector2 to)
    {
        float radius = relativeRadius_Height * Screen.Height;
        float turn = to.Length() > radius
            ? Vector2.Distance(from, to) / radius * Maths.RadiansToDegrees
            : MathF.Min(Maths.Angle(from, to), LARGEST_TURN_A_FRAME);
        return MathHelper.isDirectionAtDirecitonRight(from, to) ? turn : -turn;
    }

    void release(float releaseSpeed)
    {
        if (GameController.isLog)
        {
            Log.Info($"sumspeed{releaseSpeed}");
        }

        if (MathF.Abs(releaseSpeed) < currentMinSpeed)
        {
            state = State.STOP;
            return;
        }

        startSpin(Maths.Clamp(releaseSpeed, -currentMaxSpeed, currentMaxSpeed));
    }
}
