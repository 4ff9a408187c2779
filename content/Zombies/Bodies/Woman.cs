/*
 * Gives Figure a slight woman in a dress whose skirt is modelled in clay, while the bodice is a
 * coat over the body itself. HemHeight ties the two together: AddToBody ends the skirt there, and
 * Wear starts the bodice's cloth .1 above it, knowing the skirt by HasHem. The hair is a cap with
 * separate strands hung from it.
 */
namespace Vavire.Content;

/// <summary>Pale and barefoot, in a torn dress, with long black hair and a broken neck.</summary>
internal sealed class Woman() : Figure(
    new Physique
    {
        HipHeight = .9f,
        Shoulders = .165f,
        Chest = .122f,
        Waist = .085f,
        Arm = .036f,
        Leg = .068f,
        Reach = .28f,
        HandSize = 1.12f,
        HeadSize = 1.14f,
        Hunch = 6,
        Loll = -22,
    },
    new Face
    {
        JawWidth = .86f,
        Brow = .65f,
        Nose = .7f,
        Scowl = .75f,
        EyeColour = 0x60d8ff,
        Lips = 0x6a1028,
        ToothWidth = .011f,
        Fangs = 1,
    },
    skin: 0xa8bcb0)
{
    const float HemHeight = .52f;

    static readonly Coat Hair = Coat.Hair(0x2a1e24);
    static readonly Coat Sash = Coat.Cloth(0x282028);

    public override int[] Dyes => [0xc82840, 0x38b8c0, 0xf0c840, 0xe880b8];

    protected override void AddToBody(Clay clay)
    {
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Chest).Blob((side * .056, ChestHeight + .01, .074), (.058, .054, .054));

            // Each half of the skirt goes with its thigh, or the knees would walk through it.
            clay.On(Skeleton.Thigh(side))
                .Skirt((side * .06, HipHeight - .09, 0), (side * .1, HemHeight, 0), (.098, .1, .108), flare: 1.4);
        }
    }

    protected override void AddToHead(Clay clay)
    {
        clay.On(Bone.Head, Hair).Blob((0, .058, -.018), (.1, .088, .11), blend: .004);
        // Eleven strands fan round the back: strand 0 hangs straight behind, and the outermost, at
        // 2 radians, come forward only to z .033 at their roots and leave the face open.
        for (int strand = -5; strand <= 5; strand++)
        {
            (double x, double z) = Math.SinCos(strand * .4);
            double length = .14 + Noise.Hash(strand, 3) * .08;
            clay.Limb((x * .07, .075, z * -.08), (x * .112, -length, z * -.13), .038, .014);
        }

        clay.Limb((-.005, .115, .055), (.066, .06, .08), .024, .019, blend: .006)
            .Limb((.066, .06, .08), (.088, -.09, .062), .019, .008, blend: .006)
            .Limb((-.02, .115, .052), (-.078, .055, .058), .022, .016, blend: .006);
    }

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        // Legs pass inside the skirt, so height alone will not do: skirt lumps are cloth down to
        // their hem, other lumps only above y .62.
        bool isCovered = !IsArm(lump) && (lump.HasHem || at.Y > HemHeight + .1f) && IsBelowCollar(at, depth: .02f);
        // Holes skip the skirt, because a torn spot there would colour the skirt's own surface as
        // skin.
        return isCovered && (lump.HasHem || !IsTorn(at, seed: 2)) ? Coat.Dyed : Coat.Flesh;
    }

    // The cloth test keeps the sash off bare arms and off skin seen through holes. As plain cloth,
    // it keeps its colour when the dress is dyed.
    protected override Coat MarkBody(Vector3 at, Coat coat) =>
        coat.IsCloth && Math.Abs(at.Y - HipHeight - .15f) < .022f ? Sash : coat;
}
