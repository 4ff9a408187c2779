/*
 * Holds two deaths, each an Act that starts from Tempers.Stand and settles in a lying pose, and an
 * extension that lengthens a fall and sinks the body. Supine and Prone must stay above the acts:
 * static initialisers run in textual order, so the acts would otherwise be built from null poses.
 * Boarding ends its TornOff on Supine too, so a change there shows in both.
 */
namespace Vavire.Content;

/// <summary>The ways to die standing up.</summary>
internal static class Falls
{
    /// <summary>
    /// With Limp at 1 the feet follow the hips instead of being planted. Shift asks for hips a
    /// whole leg length down, but Puppet keeps the pelvis at least body.Waist above the ground.
    /// </summary>
    public static readonly Pose Supine = new()
    {
        Limp = 1,
        Shift = (0, -1, -.62),
        Hips = (-88, 0, 0),
        Head = (4, 40, 0),
        Jaw = 28,
        LeftHand = (.75, .5, -.1),
        RightHand = (.75, -.45, -.1),
        LeftFoot = (.14, .02, 0),
        RightFoot = (.12, .2, 0),
        LeftToes = 30,
        RightToes = 40,
    };

    /// <summary>
    /// Hands are measured along the axes of the hips, so at a pitch of 88 degrees y runs along the
    /// ground: the left arm lies up past the head, the right down beside the legs.
    /// </summary>
    static readonly Pose Prone = new()
    {
        Limp = 1,
        Shift = (0, -1, .4),
        Hips = (88, 0, 0),
        Head = (-10, 62, 0),
        Jaw = 22,
        LeftHand = (.5, .68, .2),
        RightHand = (.45, -.8, .2),
        LeftFoot = (.08, .02, 0),
        RightFoot = (.2, .1, 0),
        LeftToes = 60,
        RightToes = 60,
    };

    /// <summary>The knees give, and it topples on its face.</summary>
    public static Act Crumple { get; } = Act.Once(
        (0, Tempers.Stand),
        (.16, Tempers.Stand with { Torso = (-26, 10, 0), Head = (-30, 0, 0), Jaw = 34, Hands = (.45, -.4, .35) }),
        (.45, new Pose
        {
            Shift = (0, -.48, .02),
            Hips = (8, 0, 4),
            Torso = (-10, 0, 6),
            Head = (18, 0, 14),
            LeftFoot = (.03, 0, -.38),
            RightFoot = (.05, 0, -.42),
            LeftToes = 65,
            RightToes = 65,
        }),
        (.68, Prone with { Limp = .8, Shift = (0, -.66, .28), Hips = (50, 0, 0), Head = (-24, 20, 0), Hands = (.5, -.4, .1) }),
        (.82, Prone),
        (.91, Prone with { Torso = (-10, 0, 0), LeftFoot = (.08, .2, -.4), RightFoot = (.2, .2, -.25) }),
        (1.05, Prone));

    /// <summary>Blown off its feet, it lands on its back and its legs come down after it.</summary>
    public static Act Topple { get; } = Act.Once(
        (0, Tempers.Stand),
        (.14, Tempers.Stand with
        {
            Shift = (0, -.04, -.2),
            Hips = (-18, 0, 0),
            Torso = (-24, 0, 0),
            Head = (-30, 0, 0),
            Hands = (.3, -.1, .8),
        }),
        (.34, Supine with
        {
            Shift = (0, -.36, -.46),
            Hips = (-56, 0, 0),
            Head = (16, 0, 0),
            Hands = (.4, .1, .8),
            RightFoot = (.05, .3, .4),
        }),
        (.5, Supine with { Hands = (.55, .3, .6), LeftFoot = (.1, .25, .5), RightFoot = (.1, .4, .6) }),
        (.62, Supine with { Torso = (12, 0, 0), Head = (20, 20, 0), LeftFoot = (.12, .1, .2), RightFoot = (.12, .3, .4) }),
        (.8, Supine));

    /// <summary>Lets a fallen body lie, then takes it under the ground just before it would vanish in plain view.</summary>
    public static Act ThenSinking(this Act fall, float from, float until)
    {
        // In leg lengths, like every Sunk.
        const float Depth = .6f;
        // Past its own length the fall is held at its last pose: Crumple ends at 1.05 s, so with
        // from at 1.4 it lies still for .35 s. The depth goes into Sunk, not Shift, because Puppet
        // takes Sunk off after its ground limits, which would stop a lowered Shift.
        return new Act(until, Loops: false, time =>
            fall.PoseAt(Math.Min(time, fall.Length)) with { Sunk = Depth * Pigment.Ramp(from, until, time) });
    }
}
