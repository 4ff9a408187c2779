/*
 * Describes the giant to Figure: measures and face go to the constructor, the overrides add
 * muscle, iron and bone, and Wear and MarkBody then choose the surface. Lumps on the arms are
 * placed from Body.Joint and so follow Reach and Shoulders, while the spikes and tusks use fixed
 * distances and need moving by hand.
 */
namespace Vavire.Content;

/// <summary>Four metres of stitched muscle, with bone breaking through its shoulders and shackles on its wrists.</summary>
internal sealed class Giant() : Figure(
    new Physique
    {
        Scale = 2.4f,
        HipHeight = .78f,
        Hips = .125f,
        Shoulders = .36f,
        Chest = .28f,
        Waist = .17f,
        Arm = .095f,
        Leg = .112f,
        Reach = .32f,
        HandSize = 1.9f,
        HeadSize = 1.05f,
        Craning = .18f,
        Hunch = 20,
        Bulk = .14f,
        SetBack = .36f,
    },
    new Face
    {
        JawWidth = 1.4f,
        Underbite = .016f,
        Brow = 1.5f,
        Nose = 0,
        LeftEye = .85f,
        RightEye = .85f,
        Scowl = 1,
        EyeColour = 0xff7018,
        Fangs = .8f,
    },
    skin: 0x84848e)
{
    static readonly Coat Trousers = Coat.Cloth(0x3e462e);
    static readonly Coat Iron = Coat.Hard(0x44444a);
    // Horn and not flesh, because Weathering gives flesh the figure's one skin colour and ignores
    // the colour of the coat.
    static readonly Coat Graft = new(Stuff.Horn, 0x66785c);

    protected override void AddToBody(Clay clay)
    {
        clay.On(Bone.Chest).Blob((0, ChestHeight + .2, -.08), (.25, .19, .19), blend: .04);
        clay.On(Bone.Pelvis, Iron).Drum((0, HipHeight + .075, 0), (.228, .028, .178), rounding: .012);
        foreach (int side in Skeleton.Sides)
        {
            Bone arm = Skeleton.Arm(side);
            // The direction has length 1, so the factors below are metres: the shackle runs from
            // .06 to .035 short of the wrist. The bones count arm, forearm, hand, hence arm + 2.
            Vector3 along = Physique.AlongArm(side), wrist = Body.Joint(arm + 2);
            clay.On(Bone.Chest).Blob((side * .128, ChestHeight + .02, .16), (.14, .1, .092));
            clay.On(arm).Blob(Body.Joint(arm) + along * .19f + new Vector3(0, 0, .04f), (.108, .118, .1));
            clay.On(arm + 1).Limb(wrist - along * .23f, wrist - along * .1f, .122, .092);
            clay.On(arm + 1, Iron).Limb(wrist - along * .06f, wrist - along * .035f, .096, .096, blend: .003);
            for (int i = 0; i < 3; i++)
            {
                var root = new Vector3(side * (.19f + i * .11f), ChestHeight + .3f - i * .06f, -.03f);
                var tip = new Vector3(side * (.04f + i * .05f), .17f + side * .025f, -.02f);
                clay.On(Bone.Spine)
                    .Blob((side * .055, ChestHeight - .15 - i * .058, .142 - i * .008), (.058, .034, .04), blend: .008);
                // The innermost spike belongs to the chest; the outer two sit over the shoulder
                // and must swing with the arm.
                clay.On(i == 0 ? Bone.Chest : arm, Coat.Horn).Limb(root, root + tip, .044, .009, blend: .008);
            }
        }
    }

    protected override void AddToHead(Clay clay) =>
        clay.On(Bone.Head, Iron).Blob((.034, .078, .01), (.068, .062, .088), blend: .003);

    protected override void AddToJaw(Clay clay)
    {
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Jaw, Coat.Horn).Limb((side * .052, -.115, .092), (side * .07, -.045, .118), .013, .004, blend: .003);
        }
    }

    // Arms have to be ruled out: the wrists hang at y .768, below the waistband at .85, and would
    // otherwise be painted as trousers.
    protected override Coat Wear(Vector3 at, Lump lump) =>
        !IsArm(lump) && at.Y < HipHeight + .07f && at.Y > .3f + Fray(at) && !IsTorn(at, seed: 7) ? Trousers : Coat.Flesh;

    protected override Coat MarkBody(Vector3 at, Coat coat)
    {
        if (!coat.IsFlesh)
        {
            return coat;
        }

        // The left arm came from somebody else.
        float pastSeam = -at.X - .2f + (at.Y - ChestHeight) * .35f;
        // The height test takes in the shoulder, and the x test the rest of the left arm, which
        // hangs lower. The seam crosses x -.2 at ChestHeight.
        bool isUpperBody = at.Y > ChestHeight - .15f || at.X < -.4f;
        // The first answer that is not null wins, so the graft comes last, or it would paint over
        // its own stitches.
        return OpenRibs(at, .16f, ChestHeight - .09f, .07f)
            ?? (isUpperBody ? Stitches(at.Y - ChestHeight, pastSeam, length: .4f) : null)
            ?? (isUpperBody && pastSeam > 0 ? Graft : coat);
    }
}
