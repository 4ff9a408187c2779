using static Vavire.Content.Outline;

namespace Vavire.Content;

/// <summary>
/// The measures of a body, in metres before <see cref="Scale"/>, and the joints that follow from them. It is modelled
/// standing, arms out and down, facing +z. The defaults are a thin man.
/// </summary>
internal sealed record Physique
{
    public const float AnkleHeight = .08f;

    public float Scale { get; init; } = 1;

    public float HipHeight { get; init; } = .92f;

    /// <summary>Half the distance between the hip joints.</summary>
    public float Hips { get; init; } = .088f;

    /// <summary>Half the distance between the shoulder joints.</summary>
    public float Shoulders { get; init; } = .2f;

    public float Chest { get; init; } = .15f;

    public float Waist { get; init; } = .105f;

    public float Arm { get; init; } = .044f;

    public float Leg { get; init; } = .072f;

    /// <summary>The length of the upper arm, and of the forearm.</summary>
    public float Reach { get; init; } = .3f;

    public float HandSize { get; init; } = 1.25f;

    public float HeadSize { get; init; } = 1.2f;

    /// <summary>How far the head is carried in front of the chest.</summary>
    public float Craning { get; init; } = .035f;

    /// <summary>Degrees of stoop, whatever the body is doing.</summary>
    public float Hunch { get; init; } = 14;

    /// <summary>Degrees by which the head lolls to one side.</summary>
    public float Loll { get; init; }

    /// <summary>How far the hands must be held out to clear the body, in arm lengths.</summary>
    public float Bulk { get; init; }

    /// <summary>How far behind its root it stands, so that a deep stoop and long arms stay out of the gunner's eye.</summary>
    public float SetBack { get; init; }

    public float ChestHeight => HipHeight + .38f;

    public Vector3 HeadCentre => V(0, ChestHeight + .23f + .115f * HeadSize, Craning + .045f);

    public float LegLength => HipHeight - .03f - AnkleHeight;

    public float Height => (HeadCentre.Y + .13f * HeadSize) * Scale;

    /// <summary>The way an arm points as it is modelled; <paramref name="side"/> is -1 for the left and 1 for the right.</summary>
    public static Vector3 AlongArm(int side) => V(side * .6, -.8, 0);

    public Vector3 Joint(Bone bone) => bone switch
    {
        Bone.Pelvis => V(0, HipHeight, 0),
        Bone.Spine => V(0, HipHeight + .13, 0),
        Bone.Chest => V(0, ChestHeight - .08, 0),
        Bone.Head => HeadCentre + V(0, -.1, -.03) * HeadSize,
        Bone.Jaw => HeadCentre + V(0, -.035, -.005) * HeadSize,
        <= Bone.RightHand => ArmJoint(bone.Side(), bone - Skeleton.Arm(bone.Side())),
        _ => LegJoint(bone.Side(), bone - Skeleton.Thigh(bone.Side())),
    };

    Vector3 ArmJoint(int side, int number) => V(side * Shoulders, ChestHeight + .12, 0) + AlongArm(side) * Reach * number;

    Vector3 LegJoint(int side, int number) =>
        Vector3.Lerp(V(side * Hips, HipHeight - .03, 0), V(side * (Hips + .05), AnkleHeight, 0), number / 2f);
}
