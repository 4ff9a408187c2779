namespace Vavire.Content;

/// <summary>
/// Leaping at a car, hanging on its side and coming off again. The car is in front of the zombie, which stands on its sill.
/// What comes from one side is acted for the car's left flank, where the road rushes past towards +x.
/// </summary>
internal static class Boarding
{
    static readonly Pose Hang = new()
    {
        Shift = (0, -.3, -.46),
        Hips = (8, 0, 0),
        Torso = (10, 0, 0),
        Head = (-14, 0, 0),
        Jaw = 22,
        Hands = (.1, .2, .85),
        Wrists = 30,
        LeftFoot = (.06, 0, .14),
        RightFoot = (.06, 0, .14),
        LeftGrip = 1,
        RightGrip = 1,
    };

    static readonly Pose Flying = new()
    {
        Limp = 1,
        Shift = (0, 1, 0),
        Hips = (48, 0, 0),
        Torso = (-14, 0, 0),
        Head = (-48, 0, 0),
        Jaw = 38,
        Hands = (.35, .7, .55),
        Wrists = -10,
        LeftFoot = (.1, .12, -.2),
        RightFoot = (.12, .45, 0),
        LeftToes = 45,
        RightToes = 45,
    };

    static readonly Pose Spreadeagled = Flying with { Hands = (.85, .4, 0), LeftFoot = (.45, .15, 0) };

    static readonly Pose Tucked = Flying with
    {
        Shift = (0, .25, -.3),
        Hips = (14, 0, 0),
        Head = (-20, 0, 0),
        LeftFoot = (.15, .55, .4),
        RightFoot = (.15, .62, .5),
    };

    static readonly Pose Hauling = Hang with { Shift = (0, -.4, -.95), Hips = (42, 0, 0), Head = (-75, 0, 0), Jaw = 42 };

    static readonly Pose Swept = Hang with
    {
        Limp = 1,
        Shift = (.75, .05, -.2),
        Hips = (0, 0, 62),
        Torso = (0, 0, -12),
        Head = (-20, -20, 10),
        Jaw = 40,
        LeftGrip = 0,
        LeftHand = (.8, .3, -.1),
        LeftFoot = (.25, .1, -.1),
        RightFoot = (.05, .25, 0),
    };

    /// <summary>A crouch, and at 0.3 s the spring.</summary>
    public static Act Leap { get; } = Act.Once(
        (0, Tempers.Stand),
        (.24, Tempers.Stand with
        {
            Shift = (0, -.42, -.1),
            Hips = (24, 0, 0),
            Torso = (16, 0, 0),
            Head = (-36, 0, 0),
            Hands = (.35, -.7, -.3),
        }),
        (.4, Flying with { Shift = (0, .45, 0), Hips = (30, 0, 0), RightFoot = (.05, .05, -.1) }),
        (.62, Flying),
        (1, Tucked with { Shift = (0, .6, -.1), Hips = (28, 0, 0) }));

    public static Act Grab { get; } = Act.Once(
        (0, Leap.PoseAt(.8f)),
        (.12, Tucked),
        (.22, Hang with { Shift = (0, -.25, -.2), Torso = (14, 0, 0), Head = (-30, 0, 0), Jaw = 36 }),
        (.3, Hang));

    /// <summary>Hanging on with one leg flailing in the wind, and pounding on the roof.</summary>
    public static Act Cling { get; } = Act.Loop(1.2,
        (0, Hang),
        (.3, Hang with
        {
            Shift = (.08, -.22, -.5),
            Hips = (8, 0, 8),
            Head = (-20, 30, 0),
            RightFoot = (.45, .2, -.6),
            RightToes = 40,
        }),
        (.6, Hang with
        {
            Torso = (-8, -20, 0),
            Jaw = 38,
            LeftGrip = 0,
            LeftHand = (.45, .8, -.1),
            RightFoot = (.3, .05, -.8),
            RightToes = 50,
        }),
        (.85, Hang with { Shift = (-.05, -.2, -.32), Torso = (20, 8, 0), Jaw = 4, RightFoot = (.35, .25, -.3), RightToes = 20 }));

    /// <summary>Draws itself in and throws its whole weight outwards, hardest at 0.3 s.</summary>
    public static Act Heave { get; } = Act.Once(
        (0, Hang),
        (.14, Hang with { Shift = (0, -.06, -.12), Torso = (18, 0, 0), Head = (10, 0, 0), Jaw = 0 }),
        (.3, Hauling),
        (.5, Hang with { Shift = (0, -.16, -.26), Head = (0, 0, 0) }),
        (.7, Pose.Blend(Hang, Hauling, .8f)),
        (1, Hang));

    /// <summary>A road block takes its legs away, and it flies out like a flag from one hand.</summary>
    public static Act Scraped { get; } = Act.Once((0, Hang), (.08, Swept), (.17, Pose.Blend(Hang, Swept, .75f)), (.3, Hang));

    /// <summary>
    /// It loses its hold and cartwheels after the car, whose speed it still has: else it would be gone in a blink.
    /// </summary>
    public static Act TornOff { get; } = Act.Once(
        (0, Hang),
        (.12, Swept with { Shift = (-2.8, .6, -.5), RightGrip = 0 }),
        (.28, Spreadeagled with { Shift = (-6.2, 1.3, -.9), Hips = (-20, 0, 170) }),
        (.48, Spreadeagled with { Shift = (-9.3, .1, -1.2), Hips = (-55, 0, 290) }),
        (.62, Falls.Supine with { Shift = (-10.5, -1, -1.3), Hips = (-88, -30, 360), Hands = (.7, .3, .5) }),
        (.73, Falls.Supine with { Shift = (-11, -.85, -1.35), Hips = (-84, -45, 360) }),
        (.85, Falls.Supine with { Shift = (-11.2, -1, -1.4), Hips = (-88, -55, 360) }));

    /// <summary>Folded over the bonnet and sent head over heels. Only its second half is seen after a ramming.</summary>
    public static Act Rammed { get; } = Act.Once(
        (0, Tempers.Stand),
        (.5, Flying with
        {
            Shift = (0, 0, 0),
            Hips = (-40, 0, 10),
            Torso = (40, 0, 0),
            Hands = (.4, .1, .85),
            LeftFoot = (.2, .3, .5),
        }),
        (.75, Spreadeagled with { Shift = (0, .3, 0), Hips = (-190, 20, 0) }),
        (1, Flying with { Shift = (0, 0, 0), Hips = (-340, 50, 0), Hands = (.6, .7, -.2) }));
}
