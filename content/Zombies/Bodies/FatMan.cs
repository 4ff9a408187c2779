/*
 * Supplies the measures, face, lumps and clothes of one kind of zombie to Figure, which does the
 * building and painting. Belly and chest are added as flesh, so Wear decides point by point
 * whether shirt, shorts or skin covers them, and MarkBody then paints flowers or stitches over
 * that answer. Lumps with a coat of their own, such as the shoes, skip Wear.
 */
namespace Vavire.Content;

/// <summary>Bald and bloated, with a flowered shirt that no longer closes over his stitched belly.</summary>
internal sealed class FatMan() : Figure(
    new Physique
    {
        Scale = 1.1f,
        HipHeight = .76f,
        Hips = .135f,
        Shoulders = .28f,
        Chest = .225f,
        Waist = .24f,
        Arm = .07f,
        Leg = .112f,
        Reach = .27f,
        HandSize = 1.35f,
        Craning = .07f,
        Hunch = -5,
        Bulk = .22f,
    },
    new Face
    {
        JawWidth = 1.35f,
        Nose = 1.35f,
        LeftEye = .75f,
        RightEye = .75f,
        Scowl = -.3f,
        EyeColour = 0xc0ff30,
        ToothWidth = .014f,
    },
    skin: 0xa0a46c)
{
    static readonly Coat Shorts = Coat.Cloth(0x6a5238);
    static readonly Coat Flowers = Coat.Cloth(0xe8e0c8);
    static readonly Coat Boil = Coat.Hard(0xc8c060);
    static readonly Coat Fringe = Coat.Hair(0x625a52);

    public override int[] Dyes => [0x30b0c8, 0xe05898, 0x9060d0];

    protected override Coat? Shoe(int side) => Coat.Hard(0xb8b4a8);

    protected override void AddToBody(Clay clay)
    {
        clay.On(Bone.Spine).Blob((0, HipHeight + .15, .1), (.3, .24, .29), blend: .03);
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Chest).Blob((side * .105, ChestHeight, .125), (.115, .095, .095));
        }
    }

    protected override void AddToHead(Clay clay)
    {
        foreach (int side in Skeleton.Sides)
        {
            // No bone is named because Figure has already called On(Bone.Head); the cheeks must
            // come before the next On changes the coat.
            clay.Blob((side * .074, -.05, .035), (.034, .042, .042));
        }

        clay.On(Bone.Head, Fringe).Blob((0, .015, -.03), (.096, .038, .09), blend: .003);
        clay.On(Bone.Head, Boil)
            .Blob((.045, .1, .04), (.022, .02, .022), blend: .005)
            .Blob((.018, .118, .045), (.012, .012, .012), blend: .004);
    }

    protected override void AddToJaw(Clay clay) => clay.Blob((0, -.14, .02), (.088, .032, .066), blend: .015);

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        if (IsArm(lump))
        {
            return DownTheArm(at) < .2f + Fray(at) ? Coat.Dyed : Coat.Flesh;
        }

        // What is neither arm, spine nor chest is dressed by height alone, with the shorts ending
        // near .36.
        if (lump.Bone is not (Bone.Spine or Bone.Chest))
        {
            return at.Y > .36f + Fray(at) ? Shorts : Coat.Flesh;
        }

        // The shirt parts in a wedge: closed from .02 above ChestHeight upwards, and open .1875 to
        // either side at y .91, the middle of the belly, before fraying.
        bool gapes = at.Z > 0 && Math.Abs(at.X) < (ChestHeight + .02f - at.Y) * .75f + Fray(at) * .4f;
        return !gapes && at.Y > HipHeight + .1f + Fray(at) && IsBelowCollar(at, depth: .05f) ? Coat.Dyed : Coat.Flesh;
    }

    protected override Coat MarkBody(Vector3 at, Coat coat)
    {
        if (coat == Coat.Dyed)
        {
            // Flowers is plain cloth and not dyed cloth, so Weathering does not mark it as Dyed
            // and it keeps its own colour on any shirt.
            return Pigment.Grain(at, 24, 24, 24) > .7f ? Flowers : coat;
        }

        return at.Z > .25f ? Stitches(at.X + .02f, at.Y - HipHeight - .14f - at.X * .3f, length: .15f) ?? coat : coat;
    }
}
