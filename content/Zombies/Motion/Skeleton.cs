namespace Vavire.Content;

/// <summary>The bones of every body. Each limb's three run in order, so the one below a bone is that bone plus one.</summary>
internal enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Head,
    Jaw,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>How the bones hang together. A side is -1 for the left and 1 for the right.</summary>
internal static class Skeleton
{
    public const int BoneCount = (int)Bone.RightFoot + 1;

    public static readonly int[] Sides = [-1, 1];

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    public static Bone Arm(int side) => side < 0 ? Bone.LeftArm : Bone.RightArm;

    public static Bone Thigh(int side) => side < 0 ? Bone.LeftThigh : Bone.RightThigh;

    public static int Side(this Bone limb) =>
        limb is (>= Bone.LeftArm and <= Bone.LeftHand) or (>= Bone.LeftThigh and <= Bone.LeftFoot) ? -1 : 1;

    public static Bone? Parent(this Bone bone) => bone switch
    {
        Bone.Pelvis => null,
        Bone.LeftArm or Bone.RightArm => Bone.Chest,
        Bone.LeftThigh or Bone.RightThigh => Bone.Pelvis,
        _ => bone - 1,
    };

    /// <summary>The names from the top of the skeleton down to a bone.</summary>
    public static string Path(this Bone bone) => bone.Parent() is Bone parent ? $"{parent.Path()}/{bone}" : bone.ToString();
}
