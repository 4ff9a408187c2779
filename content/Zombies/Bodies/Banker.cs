/*
 * Describes one figure through its measures, its extra shapes and its colours. The constructor
 * passes body and face to Figure, and measures left out keep the defaults of Physique and Face.
 * AddToBody and AddToHead add clothes and load, Wear picks cloth or flesh by position, and
 * MarkBody and MarkHead paint details over a given coat. Body positions count from the ground,
 * head positions from the head's own origin.
 */
namespace Vavire.Content;

/// <summary>The bonus zombie: a stout banker in a golden tailcoat and a top hat, with a sack of takings on his back.</summary>
internal sealed class Banker() : Figure(
    new Physique
    {
        HipHeight = .82f,
        Hips = .095f,
        Shoulders = .215f,
        Chest = .165f,
        Waist = .15f,
        Reach = .28f,
        HeadSize = 1.28f,
        Bulk = .08f,
    },
    new Face { JawWidth = 1.1f, Nose = 1.4f, LeftEye = .7f, RightEye = 1.2f, Scowl = -.2f, EyeColour = 0xfff0a0 },
    skin: 0x88b8a0)
{
    static readonly Coat Tailcoat = Coat.Cloth(0xffc820);
    static readonly Coat Gold = Coat.Glow(0xc89018);
    static readonly Coat Silk = Coat.Cloth(0x5c2488);
    static readonly Coat Shirt = Coat.Cloth(0xf0ece0);
    static readonly Coat Sack = Coat.Cloth(0xc0a068);
    static readonly Coat Whiskers = Coat.Hair(0xe0dcd0);

    protected override Coat? Shoe(int side) => Coat.Hard(0xe8e4d8);

    protected override void AddToBody(Clay clay)
    {
        // The belly takes no coat here.
        clay.On(Bone.Spine).Blob((0, HipHeight + .16, .05), (.17, .15, .16), blend: .03);
        // The sack hangs on the chest bone, so it sways with the upper body.
        clay.On(Bone.Chest, Sack)
            .Blob((0, ChestHeight - .02, -.3), (.26, .27, .21), blend: .004)
            .Limb((.04, ChestHeight + .24, -.29), (.07, ChestHeight + .35, -.3), .05, .09);
        clay.On(Bone.Chest, Gold).Blob((.08, ChestHeight + .41, -.3), (.075, .045, .075), blend: .003);
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Chest, Silk)
                .Limb((0, ChestHeight + .14, .105), (side * .05, ChestHeight + .14, .11), .014, .028, blend: .003);
            // The coat's tails follow the pelvis and not the thighs, so a step doesn't pull them
            // apart.
            clay.On(Bone.Pelvis, Tailcoat)
                .Trunk((side * .06, HipHeight, -.11), (side * .08, HipHeight - .3, -.19), (.07, .05, .024), taper: .6);
        }
    }

    protected override void AddToHead(Clay clay)
    {
        clay.On(Bone.Head, Silk)
            .Drum((0, .082, 0), (.135, .007, .15), rounding: .005)
            .Drum((0, .17, -.004), (.088, .09, .098), rounding: .008);
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Head, Whiskers)
                .Limb((side * .01, -.044, .102), (side * .055, -.052, .095), .011, .01, blend: .003)
                .Limb((side * .055, -.052, .095), (side * .085, -.028, .088), .01, .004, blend: .003);
        }
    }

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        // Arms are tested first, because a low hand would otherwise count as trousers. Fray shifts
        // the cuff from point to point, which gives a ragged edge.
        if (IsArm(lump))
        {
            return DownTheArm(at) < .48f + Fray(at) ? Tailcoat : Coat.Flesh;
        }

        if (at.Y < HipHeight + .04f)
        {
            return IsTorn(at, seed: 8) ? Coat.Flesh : Silk;
        }

        // The tests run from outer to inner cloth: what the coat leaves free becomes shirt, and
        // what both leave free is skin.
        return IsBelowCollar(at, depth: -.08f) ? Tailcoat : IsBelowCollar(at, depth: .16f) ? Shirt : Coat.Flesh;
    }

    // Paints a disc of radius .11 around the sack's centre. Depth is ignored, so the coat test is
    // what keeps gold off the chest.
    protected override Coat MarkBody(Vector3 at, Coat coat) =>
        coat == Sack && new Vector2(at.X, at.Y - ChestHeight + .02f).Length() < .11f ? Gold : coat;

    protected override Coat MarkHead(Vector3 at, Coat coat)
    {
        // Measured from the eye on the +x side only, so there is one monocle. It is a ring from
        // .026 to .032 around the eye.
        float fromEye = new Vector2(at.X - Face.EyeSpacing, at.Y - Face.EyeHeight).Length();
        bool isMonocle = at.Z > .04f && Math.Abs(fromEye - .029f) < .003f;
        // The band starts at .094, just above the brim, whose top is at .089.
        bool isHatband = coat == Silk && at.Y is > .094f and < .13f;
        return isMonocle || isHatband ? Gold : coat;
    }
}
