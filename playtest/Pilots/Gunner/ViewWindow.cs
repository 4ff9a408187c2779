namespace Vavire.Playtest;

/// <summary>
/// The ends of a view that may not turn all round, as a player finds them: the view stops turning while the mouse still goes on.
/// Each match may have a window of its own, so every match starts with no end known.
/// </summary>
static class ViewWindow
{
    /// <summary>So many frames in a row of a turn that the view did not follow make an end, rather than a frame that missed.</summary>
    const int StalledFrames = 3;

    /// <summary>A turn asked for that is smaller than this, in degrees, tells nothing of an end.</summary>
    const float LeastTurn = 0.2f;

    /// <summary>A view that moved less than this, in degrees, did not follow the mouse.</summary>
    const float Unmoved = 0.001f;

    /// <summary>Shots spread, so nothing closer to an end than this is counted on, in degrees.</summary>
    const float EdgeMargin = 5;

    /// <summary>Beyond an end, at least the side of the car that follows is out of reach, in degrees.</summary>
    const float SurelyOut = 90;

    /// <summary>Bearings a little past an end are taken as on its near side, so that a view resting on it turns the short way.</summary>
    const float PastAnEnd = 10;

    static float? left, right;
    static float lastYaw, lastAsked;
    static int lastFrame = int.MinValue, stalls, stalledWay;
    static readonly MatchMark match = new();

    /// <summary>The yaw at which the view was found to stop turning left, and right; null until it has.</summary>
    public static (float? Left, float? Right) Ends
    {
        get
        {
            ForgetAnEndedMatch();
            return (left, right);
        }
    }

    /// <summary>
    /// Takes in a frame of turning: the view's yaw as it is drawn, and the turn in degrees that the mouse, moved now, asks of
    /// it. The view answers the mouse in the next frame, so the turn is judged at the next call.
    /// </summary>
    public static void Follow(float yaw, float asked)
    {
        ForgetAnEndedMatch();
        bool isStalled = Time.FrameCount == lastFrame + 1 && MathF.Abs(lastAsked) >= LeastTurn
            && MathF.Abs(Maths.DeltaAngle(lastYaw, yaw)) < Unmoved;
        int way = MathF.Sign(lastAsked);
        (stalls, stalledWay) = isStalled ? ((way == stalledWay ? stalls : 0) + 1, way) : (0, 0);
        if (stalls >= StalledFrames)
        {
            if (way < 0)
            {
                left = yaw;
            }
            else
            {
                right = yaw;
            }
        }

        Widen(yaw);
        (lastYaw, lastAsked, lastFrame) = (yaw, asked, Time.FrameCount);
    }

    /// <summary>Whether the view can turn to a bearing, as far as the ends are known, with a margin for the spread of shots.</summary>
    public static bool Allows(float bearing)
    {
        ForgetAnEndedMatch();
        return (left, right) switch
        {
            ({ } l, { } r) => Repeat(bearing - l) is var into && into >= EdgeMargin && into <= Repeat(r - l) - EdgeMargin,
            ({ } l, null) => Maths.DeltaAngle(l, bearing) is <= -SurelyOut or >= EdgeMargin,
            (null, { } r) => Maths.DeltaAngle(r, bearing) is >= SurelyOut or <= -EdgeMargin,
            _ => true,
        };
    }

    /// <summary>The turn in degrees from one yaw to another: the shorter way, unless that passes a known end.</summary>
    public static float Turn(float from, float to)
    {
        ForgetAnEndedMatch();

        // Measured from an end, the whole window lies to one side of it, so the turn between two of its bearings never passes it.
        return (left, right) switch
        {
            ({ } end, _) => Beyond(end, to) - Beyond(end, from),
            (null, { } end) => Beyond(end, from, -1) - Beyond(end, to, -1),
            _ => Maths.DeltaAngle(from, to),
        };
    }

    static float Beyond(float end, float yaw, float side = 1) => Repeat(side * (yaw - end) + PastAnEnd) - PastAnEnd;

    static float Repeat(float degrees) => degrees - 360 * MathF.Floor(degrees / 360);

    /// <summary>
    /// A view seen a little past an end that it was thought to have shows that the end lies farther out. Only a little: the view
    /// is never turned farther past a known end, and a wide window's other end may lie just beyond.
    /// </summary>
    static void Widen(float yaw)
    {
        if (left is { } l && Maths.DeltaAngle(l, yaw) is < 0 and > -PastAnEnd)
        {
            left = yaw;
        }

        if (right is { } r && Maths.DeltaAngle(r, yaw) is > 0 and < PastAnEnd)
        {
            right = yaw;
        }
    }

    static void ForgetAnEndedMatch()
    {
        if (!match.IsNewFight())
        {
            return;
        }

        (left, right, stalls, lastFrame) = (null, null, 0, int.MinValue);
    }
}
