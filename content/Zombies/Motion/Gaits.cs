namespace Vavire.Content;

/// <summary>
/// The ways of getting about. A foot on the ground moves back at exactly the gait's speed, so nothing slides as long as a clip
/// is played in proportion to the speed of its zombie.
/// </summary>
internal static class Gaits
{
    /// <summary>Metres a second that a walk covers at its own pace.</summary>
    public const float WalkSpeed = 1;

    public const float RunSpeed = 3;

    /// <summary>Two steps of the giant, in metres: its footfalls are heard every 1.4 s at its own pace.</summary>
    const float GiantStride = 2.8f;

    static readonly Step Firm = new(Grounded: .6f, Lift: .13f, Drag: 0);
    static readonly Step Lame = new(Grounded: .52f, Lift: 0, Drag: 42);
    static readonly Step Heavy = new(Grounded: .58f, Lift: .2f, Drag: 0);
    static readonly Step Bounding = new(Grounded: .34f, Lift: .42f, Drag: 30);

    /// <summary>Both arms out in front, groping.</summary>
    public static Act Grope(Physique body) => Gait(body, stride: 1.55f, WalkSpeed, Firm, Firm, (swing, sway) => new Pose
    {
        Shift = (-.04 * sway, -.06, 0),
        Hips = (3, 9 * swing, 4 * sway),
        Torso = (4 + 3 * swing * swing, -13 * swing, 3 * sway),
        Head = (-4 + 5 * sway * sway, -6 * swing, 6 * sway),
        Jaw = 14 + 12 * sway,
        LeftHand = (.06, -.08 + .12 * sway, .88 - .06 * swing),
        RightHand = (.1, -.2 - .12 * sway, .86 + .06 * swing),
        Wrists = 32 + 10 * swing,
    });

    /// <summary>Dragging the right foot, one arm reaching and the other dead.</summary>
    public static Act Limp(Physique body) => Gait(body, stride: 1.4f, WalkSpeed, Firm, Lame, (swing, sway) => new Pose
    {
        Shift = (-.03 - .04 * sway, -.075 + .035 * sway, 0),
        Hips = (5, 10 + 10 * swing, 3 + 7 * sway),
        Torso = (8 - 7 * sway, 2 - 12 * swing, -12 + 3 * sway),
        Head = (-4 - 6 * sway, -10 - 8 * swing, -8 - 8 * sway),
        Jaw = 18 - 10 * swing,
        LeftHand = (.25, .02 + .14 * sway, .88),
        RightHand = (.16, -.94, .12 + .22 * swing),
        Wrists = 24,
    });

    /// <summary>Reeling from side to side with claws held low and wide.</summary>
    public static Act Stagger(Physique body) => Gait(body, stride: 1.65f, WalkSpeed, Firm, Firm, (swing, sway) => new Pose
    {
        Shift = (-.08 * sway, -.08, 0),
        Hips = (6, 12 * swing, 3 * sway),
        Torso = (10, -22 * swing, 11 * sway),
        Head = (-12 + 6 * swing, -12 * swing, 14 * sway),
        Jaw = 20 + 12 * swing * sway,
        LeftHand = (.36 + .1 * sway, -.58, .42 - .3 * swing),
        RightHand = (.36 - .1 * sway, -.58, .42 + .3 * swing),
        Wrists = 5,
    });

    public static Act Stomp(Physique body) =>
        Gait(body, GiantStride / (body.LegLength * body.Scale), WalkSpeed, Heavy, Heavy, (swing, sway) => new Pose
        {
            Shift = (-.1 * sway, -.07 - .05 * swing * swing, 0),
            Hips = (2, 11 * swing, 3 * sway),
            Torso = (2 + 6 * swing * swing, -24 * swing, 5 * sway),
            Head = (4, -9 * swing, -3 * sway),
            Jaw = 12 + 10 * swing * swing,
            LeftHand = (.2, -.78, .26 - .34 * swing),
            RightHand = (.2, -.78, .26 + .34 * swing),
        });

    /// <summary>A headlong sprint, clawing the air.</summary>
    public static Act Sprint(Physique body) => Gait(body, stride: 2.7f, RunSpeed, Bounding, Bounding, (swing, sway) => new Pose
    {
        Shift = (0, -.13 + .05 * swing * swing, .1),
        Hips = (16, 10 * swing, 3 * sway),
        Torso = (10, -24 * swing, 0),
        Head = (-26, -10 * swing, 5 * sway),
        Jaw = 32,
        LeftHand = (.22, .1 - .4 * swing, .62 + .22 * sway),
        RightHand = (.22, .1 + .4 * swing, .62 - .22 * sway),
        Wrists = 10,
    });

    /// <summary>
    /// Puts feet under an upper body. The stride is two steps, in leg lengths. Swing is 1 as the left foot lands and -1 as the
    /// right does; sway is 1 when the weight is over the left foot and -1 over the right.
    /// </summary>
    static Act Gait(Physique body, float stride, float speed, Step left, Step right, Func<double, double, Pose> upperBody)
    {
        float seconds = stride * body.LegLength * body.Scale / speed;
        return new Act(seconds, Loops: true, time =>
        {
            float phase = time / seconds;
            (double sway, double swing) = Math.SinCos(phase * Math.Tau);
            (P3 leftFoot, float leftToes) = left.At(phase % 1, stride);
            (P3 rightFoot, float rightToes) = right.At((phase + .5f) % 1, stride);
            return upperBody(swing, sway) with
            {
                LeftFoot = leftFoot,
                LeftToes = leftToes,
                RightFoot = rightFoot,
                RightToes = rightToes,
            };
        });
    }

    /// <summary>One foot's round: the share of it spent on the ground, how high it is lifted and how far its toes trail.</summary>
    readonly record struct Step(float Grounded, float Lift, float Drag)
    {
        const float PushOff = 28;

        public (P3 Place, float Toes) At(float phase, float stride)
        {
            float front = stride * Grounded / 2;
            if (phase < Grounded)
            {
                return ((0, 0, front - stride * phase), PushOff * Pigment.Ramp(Grounded * .65f, Grounded, phase));
            }

            float t = (phase - Grounded) / (1 - Grounded), arc = MathF.Sin(t * MathF.PI);
            return ((0, Lift * arc, -front * MathF.Cos(t * MathF.PI)), PushOff * (1 - t) * (1 - t) + Drag * arc);
        }
    }
}
