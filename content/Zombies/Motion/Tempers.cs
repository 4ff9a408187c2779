/*
 * Holds three base poses and builds from them the acts a zombie plays without travelling. Each act
 * is a list of times and poses: a loop's first number is greater than the time of its last key,
 * and a one-shot act opens on Stand at time 0. Whatever a key leaves out keeps the value of the
 * pose it starts from. Static initialisers run from top to bottom, so Stand must stay above Snarl
 * and Roar, and all three above the acts that read them. Rage alone passes through Trembling,
 * which adds a shake worked out for each time asked.
 */
namespace Vavire.Content;

/// <summary>What a zombie does on the spot: waiting, flinching, raging and striking.</summary>
internal static class Tempers
{
    /// <summary>
    /// The other poses here start from this one, so a change reaches each key that does not set the
    /// same member itself. No other pose here sets a foot, so this stance holds through all the
    /// acts.
    /// </summary>
    public static readonly Pose Stand = new() { LeftFoot = (.02, 0, .12), RightFoot = (.03, 0, -.12), Shift = (0, -.05, 0) };

    /// <summary>
    /// Torso and Head have opposite signs. A key that sets only Torso, as the one at .55 in Claw
    /// does, keeps Head at -12, so check both when changing either.
    /// </summary>
    static readonly Pose Snarl = Stand with
    {
        Shift = (0, -.13, .03),
        Torso = (16, 0, 0),
        Head = (-12, 0, 0),
        Jaw = 36,
        Hands = (.5, -.3, .42),
        Wrists = -10,
    };

    /// <summary>
    /// Here Torso and Head share the sign that Recoil uses for being thrown back. The last key of
    /// Rage takes Torso on to -40 but keeps this Head and Jaw.
    /// </summary>
    static readonly Pose Roar = Stand with
    {
        Shift = (0, -.1, 0),
        Torso = (-32, 0, 0),
        Head = (-32, 0, 0),
        Jaw = 42,
        Hands = (.74, .25, .05),
        Wrists = -20,
    };

    /// <summary>Swaying on its feet, and now and then lunging at the air.</summary>
    public static Act Sway { get; } = Act.Loop(1.2,
        (0, Stand with { Shift = (.05, -.05, 0), Torso = (2, 8, 6), Head = (8, 14, 8) }),
        (.3, Snarl),
        (.55, Snarl with { Torso = (10, -12, -4), Head = (-8, -18, -10), Jaw = 14, LeftHand = (.3, -.1, .7) }),
        (.9, Stand with { Shift = (-.06, -.06, 0), Torso = (6, -6, -7), Head = (14, -8, -10), Jaw = 20 }));

    /// <summary>Lolling, then howling at the sky.</summary>
    public static Act Howl { get; } = Act.Loop(1.4,
        (0, Stand with { Torso = (12, 0, 3), Head = (22, 0, 6) }),
        (.3, Pose.Blend(Stand, Roar, .8f)),
        (.6, Pose.Blend(Stand, Roar, .7f) with { Head = (-28, 20, 12) }),
        (1, Stand with { Shift = (.04, -.06, 0), Torso = (4, 10, 4), Head = (4, 26, 0), RightHand = (.1, -.5, .55) }));

    /// <summary>Knocked back on its heels.</summary>
    public static Act Recoil { get; } = Act.Once(
        (0, Stand),
        (.1, Stand with
        {
            Shift = (0, -.06, -.14),
            Hips = (-10, 0, 0),
            Torso = (-30, 8, 0),
            Head = (-30, 0, 8),
            Jaw = 34,
            Hands = (.4, -.1, .6),
        }),
        (.26, Stand with { Shift = (0, -.11, -.1), Torso = (-8, 4, 0), Head = (6, 0, 0), Jaw = 22, Hands = (.4, -.55, .4) }),
        (.45, Stand with { Hands = (.15, -.55, .6) }));

    /// <summary>Spun round by a hit in the shoulder.</summary>
    public static Act Spin { get; } = Act.Once(
        (0, Stand),
        (.11, Stand with
        {
            Shift = (.06, -.08, -.08),
            Hips = (-4, 22, 0),
            Torso = (-16, 36, -10),
            Head = (-10, 34, -18),
            Jaw = 30,
            LeftHand = (-.1, -.3, .6),
            RightHand = (.75, -.2, -.25),
        }),
        (.28, Stand with
        {
            Shift = (.04, -.12, -.05),
            Hips = (4, 12, 0),
            Torso = (10, 16, -6),
            Head = (12, 6, 0),
            RightHand = (.4, -.8, 0),
        }),
        (.45, Stand with { Hands = (.15, -.55, .6) }));

    /// <summary>Flings its arms wide and roars, shaking ever harder.</summary>
    public static Act Rage { get; } = Trembling(Act.Once(
        (0, Stand),
        (.14, Snarl with { Torso = (28, 0, 0), Head = (24, 0, 0), Hands = (-.15, -.1, .42) }),
        (.34, Roar),
        (.8, Roar with { Torso = (-40, 0, 0), Hands = (.62, .62, 0) })));

    /// <summary>Both fists come down together. Like every attack it starts and ends as the blow lands.</summary>
    public static Act Hammer { get; } = Act.Loop(1.2,
        (0, Stand with
        {
            Shift = (0, -.16, .18),
            Hips = (12, 0, 0),
            Torso = (26, 0, 0),
            Head = (-14, 0, 0),
            Jaw = 30,
            Hands = (-.05, -.22, .9),
        }),
        (.22, Stand with
        {
            Shift = (0, -.15, .14),
            Hips = (10, 0, 0),
            Torso = (22, 0, 0),
            Head = (-10, 0, 0),
            Hands = (.05, -.35, .7),
        }),
        (.6, Stand with { Torso = (-6, 0, 0), Head = (-8, 0, 0), Jaw = 14, Hands = (.3, .25, .45) }),
        (.95, Stand with { Shift = (0, -.03, -.06), Torso = (-28, 0, 0), Head = (-16, 0, 0), Jaw = 38, Hands = (.1, .85, -.05) }),
        (1.1, Stand with { Shift = (0, -.07, .06), Torso = (-4, 0, 0), Head = (-14, 0, 0), Jaw = 38, Hands = (.02, .7, .62) }));

    /// <summary>A feint with the left claw, then a full swing of the right.</summary>
    public static Act Claw { get; } = Act.Loop(1.2,
        (0, Snarl with
        {
            Shift = (-.05, -.14, .18),
            Torso = (22, -38, 8),
            LeftHand = (.5, -.45, -.1),
            RightHand = (-.3, -.55, .68),
        }),
        (.3, Stand with { Torso = (0, -26, 0), Jaw = 6, LeftHand = (.6, .4, .1), RightHand = (0, -.55, .5) }),
        (.55, Snarl with { Shift = (.04, -.1, .1), Torso = (14, 22, -4), LeftHand = (-.05, -.42, .78), RightHand = (.5, -.3, .1) }),
        (.95, Stand with
        {
            Torso = (-18, 38, -8),
            Head = (-10, 6, 0),
            Jaw = 30,
            LeftHand = (.1, -.4, .55),
            RightHand = (.6, .62, -.15),
        }),
        (1.1, Snarl with { Torso = (2, 2, 0), LeftHand = (.35, -.5, .3), RightHand = (.5, .4, .6) }));

    /// <summary>
    /// Returns a copy of the act whose PoseAt calls the PoseAt of the act passed in. The lambda
    /// holds that first act and not the copy, so it does not call itself.
    /// </summary>
    static Act Trembling(Act act) => act with
    {
        PoseAt = time =>
        {
            Pose pose = act.PoseAt(time);
            // The factor time / Length makes the shake start at nothing and grow evenly. Halfway
            // through the act the torso swings by at most 4.5 and 2.5, and at the end by 9 and 5.
            Vector3 shudder = new Vector3(0, 9, 5) * MathF.Sin(time * 47) * time / act.Length;
            // The head gets twice the shudder with the sign turned, so it whips against the torso.
            // Both are added to the keyed pose, which leaves the other members as the act set
            // them.
            return pose with { Torso = pose.Torso.V + shudder, Head = pose.Head.V - shudder * 2 };
        },
    };
}
