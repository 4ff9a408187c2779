namespace Vavire.Content;

/// <summary>
/// A moment of acting, in measures that suit any body. Angles are (pitch, yaw, roll) in degrees. For hands and feet x points
/// away from the body on either side. The defaults are a slack stand.
/// </summary>
internal sealed record Pose
{
    /// <summary>How far the hips have moved, in leg lengths.</summary>
    public P3 Shift { get; init; } = (0, -.03, 0);

    public P3 Hips { get; init; }

    /// <summary>The chest against the hips.</summary>
    public P3 Torso { get; init; }

    /// <summary>The head against the hips, so that it keeps its gaze while the torso heaves.</summary>
    public P3 Head { get; init; }

    public double Jaw { get; init; } = 8;

    /// <summary>From the shoulder, in arm lengths, along the axes of the hips.</summary>
    public P3 LeftHand { get; init; } = (.14, -.9, .2);

    public P3 RightHand { get; init; } = (.14, -.9, .2);

    /// <summary>How far both hands droop from the wrist.</summary>
    public double Wrists { get; init; } = 15;

    /// <summary>From where the foot stands at rest, in leg lengths.</summary>
    public P3 LeftFoot { get; init; }

    public P3 RightFoot { get; init; }

    /// <summary>How far the toes point down.</summary>
    public double LeftToes { get; init; }

    public double RightToes { get; init; }

    /// <summary>0 while the feet bear the body; 1 when they go wherever the hips go, in the air or lying down.</summary>
    public double Limp { get; init; }

    /// <summary>1 while the hand holds on to the car.</summary>
    public double LeftGrip { get; init; }

    public double RightGrip { get; init; }

    /// <summary>How far the whole body has sunk into the ground, in leg lengths.</summary>
    public double Sunk { get; init; }

    /// <summary>Sets both hands alike.</summary>
    public P3 Hands
    {
        init => LeftHand = RightHand = value;
    }

    /// <summary>Goes on past either pose when <paramref name="amount"/> is outside 0..1.</summary>
    public static Pose Blend(Pose from, Pose to, float amount)
    {
        P3 Point(P3 a, P3 b) => Vector3.Lerp(a.V, b.V, amount);
        double Number(double a, double b) => double.Lerp(a, b, amount);
        return new Pose
        {
            Shift = Point(from.Shift, to.Shift),
            Hips = Point(from.Hips, to.Hips),
            Torso = Point(from.Torso, to.Torso),
            Head = Point(from.Head, to.Head),
            Jaw = Number(from.Jaw, to.Jaw),
            LeftHand = Point(from.LeftHand, to.LeftHand),
            RightHand = Point(from.RightHand, to.RightHand),
            Wrists = Number(from.Wrists, to.Wrists),
            LeftFoot = Point(from.LeftFoot, to.LeftFoot),
            RightFoot = Point(from.RightFoot, to.RightFoot),
            LeftToes = Number(from.LeftToes, to.LeftToes),
            RightToes = Number(from.RightToes, to.RightToes),
            Limp = Number(from.Limp, to.Limp),
            LeftGrip = Number(from.LeftGrip, to.LeftGrip),
            RightGrip = Number(from.RightGrip, to.RightGrip),
            Sunk = Number(from.Sunk, to.Sunk),
        };
    }

    public Pose Mirrored()
    {
        var otherWay = new Vector3(1, -1, -1);
        return this with
        {
            Shift = Shift.V * -otherWay,
            Hips = Hips.V * otherWay,
            Torso = Torso.V * otherWay,
            Head = Head.V * otherWay,
            LeftHand = RightHand,
            RightHand = LeftHand,
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
            LeftToes = RightToes,
            RightToes = LeftToes,
            LeftGrip = RightGrip,
            RightGrip = LeftGrip,
        };
    }
}
