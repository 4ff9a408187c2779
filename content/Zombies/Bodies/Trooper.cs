/*
 * Builds a trooper for Figure by laying hard plates over a body that is almost wholly in uniform.
 * Plates and webbing carry their own coats, so Wear is asked only about the flesh beneath, and
 * MarkBody and MarkHead can find the armour again by comparing coats. Plates on the limbs are
 * placed from Body.Joint and hung on the bone they must move with.
 */
namespace Vavire.Content;

/// <summary>A riot trooper, square with blue armour, whose red eyes burn under a raised visor.</summary>
internal sealed class Trooper() : Figure(
    new Physique
    {
        Scale = 1.16f,
        HipHeight = .9f,
        Hips = .1f,
        Shoulders = .25f,
        Chest = .185f,
        Waist = .13f,
        Arm = .054f,
        Leg = .086f,
        HandSize = 1.35f,
        HeadSize = 1.1f,
        Craning = .05f,
        Hunch = 8,
        Bulk = .08f,
    },
    new Face { JawWidth = 1.08f, Nose = 0, Scowl = .9f, EyeColour = 0xff1808, Fangs = .5f },
    skin: 0xb4b49c)
{
    static readonly Coat Uniform = Coat.Cloth(0x28344e);
    static readonly Coat Armour = Coat.Hard(0x2a4e94);
    static readonly Coat Webbing = Coat.Hard(0x22242a);
    static readonly Coat Band = Coat.Hard(0xecece4);
    static readonly Coat Visor = Coat.Hard(0x9cc8d4);

    protected override Coat? Shoe(int side) => Webbing;

    protected override void AddToBody(Clay clay)
    {
        clay.On(Bone.Chest, Armour).Block((0, ChestHeight - .005, 0), (.18, .15, .172), rounding: .07);
        clay.On(Bone.Chest, Webbing).Limb((.12, ChestHeight + .1, -.17), (.15, ChestHeight + .5, -.2), .014, .011, blend: .003);
        clay.On(Bone.Pelvis, Webbing).Drum((0, HipHeight + .07, 0), (.182, .026, .145), rounding: .01);
        for (int pouch = -1; pouch <= 1; pouch++)
        {
            clay.On(Bone.Spine, Webbing).Block((pouch * .09, HipHeight + .18, .135), (.036, .048, .03), rounding: .012);
        }

        foreach (int side in Skeleton.Sides)
        {
            // The bone after the thigh is the shin, and its joint is the knee, so the knee pads
            // move with the lower leg.
            Bone arm = Skeleton.Arm(side), shin = Skeleton.Thigh(side) + 1;
            Vector3 along = Physique.AlongArm(side), elbow = Body.Joint(arm + 1), knee = Body.Joint(shin);
            clay.On(arm, Armour).Blob(Body.Joint(arm) + new Vector3(side * .035f, .015f, 0), (.115, .088, .108), blend: .003);
            // Ends .2 past the elbow, which is .1 short of the wrist, as Reach is .3 here.
            clay.On(arm + 1, Armour).Limb(elbow + along * .07f, elbow + along * .2f, .072, .058, blend: .003);
            clay.On(shin, Armour)
                .Blob(knee + new Vector3(0, 0, .05f), (.07, .078, .06), blend: .003)
                .Limb(knee + new Vector3(0, -.13f, .02f), knee + new Vector3(side * .02f, -.3f, .02f), .068, .052, blend: .003);
        }
    }

    protected override void AddToHead(Clay clay)
    {
        clay.On(Bone.Head, Armour)
            .Blob((0, .078, -.014), (.112, .082, .118), blend: .003)
            .Blob((0, .005, -.045), (.118, .085, .092), blend: .01);
        // Centred at y .085, well above the eyes at .012, so it does not cover their glow.
        clay.On(Bone.Head, Visor).Drum((0, .085, .045), (.108, .024, .1), rounding: .006);
    }

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        // The wrist is .6 down the arm, so the sleeve stops .04 before it and leaves the hand
        // bare.
        bool isBare = IsArm(lump) ? DownTheArm(at) > .56f : !IsBelowCollar(at, depth: .15f);
        return isBare ? Coat.Flesh : Uniform;
    }

    protected override Coat MarkBody(Vector3 at, Coat coat)
    {
        // Two signs multiply into a chequerboard: the sine flips about every .039 across, and the
        // height flips once at the middle of the band, giving two rows of near squares.
        bool isChequer = MathF.Sin(at.X * 80) * (at.Y - ChestHeight - .02f) > 0;
        // Shoulder pads are Armour too, but at this height they lie further out than .19. Depth is
        // not tested, so the band shows on the back as well.
        bool isBand = coat == Armour && Math.Abs(at.X) < .19f && Math.Abs(at.Y - ChestHeight - .02f) < .04f;
        return isBand && isChequer ? Band : coat;
    }

    protected override Coat MarkHead(Vector3 at, Coat coat) => coat == Armour && Math.Abs(at.X) < .018f ? Band : coat;
}
