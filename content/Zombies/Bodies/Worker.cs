/*
 * Shapes and dresses one zombie: proportions, face and skin go to Figure, and the overrides supply
 * the rest. The AddTo methods fix rods, belt, helmet and beard to single bones, Wear picks a coat
 * from where a point lies, and MarkBody turns parts of the vest into reflecting stripes.
 */
namespace Vavire.Content;

/// <summary>A big bearded road worker in a hard hat and a bright vest, run through by steel rods.</summary>
internal sealed class Worker() : Figure(
    new Physique
    {
        Scale = 1.17f,
        HipHeight = .86f,
        Hips = .105f,
        Shoulders = .27f,
        Chest = .205f,
        Waist = .145f,
        Arm = .064f,
        Leg = .092f,
        HandSize = 1.5f,
        HeadSize = 1.12f,
        Craning = .06f,
        Bulk = .08f,
    },
    new Face { JawWidth = 1.2f, Underbite = .008f, Brow = 1.25f, Nose = 1.2f, RightEye = 0, EyeColour = 0xffa030 },
    skin: 0x86a088)
{
    static readonly Coat Helmet = Coat.Hard(0xf2c21c);
    static readonly Coat Vest = Coat.Cloth(0xff6a10);
    static readonly Coat Reflector = Coat.Hard(0xf0f0d8);
    static readonly Coat Trousers = Coat.Cloth(0x34404e);
    static readonly Coat Leather = Coat.Hard(0x7a5228);
    static readonly Coat Steel = Coat.Hard(0x6a4430);
    static readonly Coat Beard = Coat.Hair(0x7a3c1c);

    protected override Coat? Shoe(int side) => Leather;

    protected override void AddToBody(Clay clay)
    {
        // The first rod runs from z .32 in front to -.36 behind, right through the chest. The
        // second starts inside, at z -.1, and comes out only at the back.
        clay.On(Bone.Chest, Steel)
            .Limb((-.1, ChestHeight - .03, .32), (-.2, ChestHeight + .36, -.36), .016, .016, blend: .003)
            .Limb((.12, ChestHeight - .02, -.1), (.24, ChestHeight + .3, -.38), .016, .016, blend: .003);
        // The belt is centred at HipHeight + .07, the height where Wear changes from trousers to
        // vest, so it covers that seam. Move both together.
        clay.On(Bone.Pelvis, Leather)
            .Drum((0, HipHeight + .07, 0), (.195, .026, .152), rounding: .01)
            .Block((.12, HipHeight, .13), (.05, .06, .03), rounding: .015);
    }

    protected override void AddToHead(Clay clay) => clay.On(Bone.Head, Helmet)
        .Blob((0, .098, -.004), (.102, .07, .116), blend: .003)
        .Drum((0, .068, .014), (.12, .007, .148), rounding: .005)
        .Blob((0, .108, -.004), (.018, .072, .112), blend: .003);

    protected override void AddToJaw(Clay clay) =>
        clay.On(Bone.Jaw, Beard).Trunk((0, -.142, .055), (0, -.18, .078), (.06, .022, .05), taper: .55, blend: .006);

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        // Arms are settled first, or the height tests below would dress them in trousers or vest.
        if (IsArm(lump))
        {
            return Coat.Flesh;
        }

        if (at.Y < HipHeight + .07f)
        {
            return IsTorn(at, seed: 4) ? Coat.Flesh : Trousers;
        }

        return IsBelowCollar(at, depth: -.03f) ? Vest : Coat.Flesh;
    }

    protected override Coat MarkBody(Vector3 at, Coat coat)
    {
        // The hoop is centred .13 below ChestHeight and is .052 tall. The braces start at its
        // middle, so no gap shows, and cover |x| from .113 to .157.
        bool isHoop = Math.Abs(at.Y - ChestHeight + .13f) < .026f;
        bool isBrace = at.Y > ChestHeight - .13f && Math.Abs(Math.Abs(at.X) - .135f) < .022f;
        return coat == Vest && (isHoop || isBrace) ? Reflector : coat;
    }
}
