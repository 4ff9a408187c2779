/*
 * Describes the surgeon as a Figure: measures and face go to the base, and the overrides supply
 * shapes and colours. AddToBody and AddToHead model coat, cap and hair, Wear divides sleeves,
 * coat, scrubs and skin, and the two Mark methods paint crosses and glasses on top. IsInCross
 * serves both crosses. HemHeight sets how far the coat's skirts hang.
 */
namespace Vavire.Content;

/// <summary>A tall, gaunt surgeon in a long white coat. The glowing green crosses tell that his death mends the car.</summary>
internal sealed class Doctor() : Figure(
    new Physique
    {
        Scale = 1.14f,
        HipHeight = .97f,
        Shoulders = .205f,
        Reach = .32f,
        HandSize = 1.35f,
        HeadSize = 1.12f,
        Hunch = 12,
        Loll = 12,
    },
    new Face
    {
        JawWidth = .92f,
        Nose = 1.3f,
        LeftEye = 1.1f,
        RightEye = 1.1f,
        Scowl = .1f,
        EyeColour = 0x30ff60,
        ToothWidth = .01f,
    },
    skin: 0x9098a4)
{
    const float HemHeight = .46f;

    static readonly Coat LabCoat = Coat.Cloth(0xe4e4dc);
    static readonly Coat Scrubs = Coat.Cloth(0x3aa098);
    static readonly Coat Cross = Coat.Glow(0x10902c);
    static readonly Coat Rims = Coat.Hard(0xc0b080);
    static readonly Coat Hair = Coat.Hair(0xc8c8c0);

    protected override Coat? Shoe(int side) => Coat.Hard(0x302824);

    protected override void AddToBody(Clay clay)
    {
        // Gives the cross on the back a flat ground: the cross reaches .095 from its middle, and
        // the block is wider.
        clay.On(Bone.Chest, LabCoat).Block((0, ChestHeight - .02, -.17), (.13, .15, .06), rounding: .025);
        foreach (int side in Skeleton.Sides)
        {
            // Each half of the skirt belongs to its own thigh, so the coat opens and swings with
            // the steps.
            clay.On(Skeleton.Thigh(side), LabCoat)
                .Skirt((side * .07, HipHeight - .04, -.01), (side * .135, HemHeight, -.025), (.095, .1, .112), flare: 1.2);
            clay.On(Bone.Chest, LabCoat)
                .Limb((side * .065, ChestHeight + .2, -.005), (side * .07, ChestHeight + .1, .1), .026, .018, blend: .004);
        }
    }

    protected override void AddToHead(Clay clay)
    {
        clay.On(Bone.Head, LabCoat).Drum((0, .12, -.004), (.094, .052, .104), rounding: .016);
        foreach (int side in Skeleton.Sides)
        {
            // Three tufts per side share a root and fan out, with tips at heights .004, .04 and
            // .076.
            for (int tuft = -1; tuft <= 1; tuft++)
            {
                clay.On(Bone.Head, Hair)
                    .Limb((side * .07, .04, -.04), (side * .135, .04 + tuft * .036, -.055), .026, .007, blend: .005);
            }
        }
    }

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        if (IsArm(lump))
        {
            return DownTheArm(at) < .52f + Fray(at) ? LabCoat : Coat.Flesh;
        }

        // Sleeves are settled above, so this test only parts the neck's skin from the clothed
        // trunk.
        if (!IsBelowCollar(at, depth: .13f))
        {
            return Coat.Flesh;
        }

        // Scrubs show on the legs and in a strip .06 wide down the front, as if the coat hung
        // open.
        bool showsScrubs = at.Y < HipHeight - .1f || (at.Z > 0 && Math.Abs(at.X) < .03f);
        return showsScrubs ? Scrubs : LabCoat;
    }

    // Neither depth nor coat is tested, so the cross appears on the chest and on the back.
    protected override Coat MarkBody(Vector3 at, Coat coat) => IsInCross(at.X, at.Y - ChestHeight + .03f, .095f) ? Cross : coat;

    protected override Coat MarkHead(Vector3 at, Coat coat)
    {
        // Taking the absolute x folds both eyes onto one, so a single test draws two rims, from
        // .0282 to .0338 around each eye.
        float fromEye = new Vector2(Math.Abs(at.X) - Face.EyeSpacing, at.Y - Face.EyeHeight).Length();
        if (at.Z > .04f && Math.Abs(fromEye - .031f) < .0028f)
        {
            return Rims;
        }

        // The cross is centred on the cap at .12, and the z test limits it to the front.
        return at.Z > 0 && IsInCross(at.X, at.Y - .12f, .036f) ? Cross : coat;
    }

    // The larger distance limits the length of the arms and the smaller one their width. With size
    // .095 the half-width is about .032, so (.05, .02) lies inside and (.05, .05) outside.
    static bool IsInCross(float x, float y, float size) =>
        Math.Max(Math.Abs(x), Math.Abs(y)) < size && Math.Min(Math.Abs(x), Math.Abs(y)) < size * .34f;
}
