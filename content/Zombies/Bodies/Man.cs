/*
 * Gives Figure a thin man, mostly in the default measures, dressed unevenly from left to right.
 * The left side, where x is below zero, keeps the shoe, the long sleeve and the long trouser leg,
 * so Shoe and Wear must agree on the sign. MarkBody then opens a wound over whatever Wear chose.
 */
namespace Vavire.Content;

/// <summary>A lanky clerk who has lost a sleeve, a shoe and his nose.</summary>
internal sealed class Man() : Figure(
    new Physique { Scale = 1.02f, Hunch = 18, Loll = 9 },
    new Face { Nose = 0, LeftEye = 1.15f, RightEye = .8f },
    skin: 0x88a470)
{
    static readonly Coat Hair = Coat.Hair(0x3a2c22);
    static readonly Coat Jeans = Coat.Cloth(0x3c5a88);
    static readonly Coat Leather = Coat.Hard(0x3a2618);
    static readonly Coat Tie = Coat.Cloth(0x24242c);

    public override int[] Dyes => [0xdcd8cc, 0x78b0e8, 0xe86a48, 0xb48ad0];

    protected override Coat? Shoe(int side) => side < 0 ? Leather : null;

    protected override void AddToBody(Clay clay)
    {
        clay.On(Bone.Chest, Tie)
            .Trunk((0, ChestHeight + .11, .11), (.03, ChestHeight - .12, .14), (.018, .02, .012), taper: 1.6, blend: .003);
        clay.On(Bone.Pelvis, Leather).Drum((0, HipHeight + .07, 0), (.148, .018, .116), rounding: .008);
    }

    protected override void AddToHead(Clay clay)
    {
        clay.On(Bone.Head, Hair).Blob((0, .062, -.024), (.098, .082, .106), blend: .004);
        for (int tuft = -2; tuft <= 2; tuft++)
        {
            // Tips drop with the square of the distance from the middle: at the front, .135 for
            // tuft 0 but .087 for tuft 2.
            clay.Limb((tuft * .026, .115, .02), (tuft * .042 + .018, .135 - tuft * tuft * .012, .098), .026, .007, blend: .006)
                .Limb((tuft * .026, .11, -.04), (tuft * .05, .165 - tuft * tuft * .012, -.07), .026, .007, blend: .006);
        }
    }

    protected override Coat Wear(Vector3 at, Lump lump)
    {
        // Tears come before the garments, so one test makes holes in sleeves, shirt and jeans
        // alike; belt, tie and shoe have coats of their own and are not asked.
        if (IsTorn(at, seed: 1))
        {
            return Coat.Flesh;
        }

        if (IsArm(lump))
        {
            // Reach is .3, so the left sleeve of .44 passes the elbow and the right one of .17
            // ends above it.
            return DownTheArm(at) < (at.X < 0 ? .44f : .17f) + Fray(at) ? Coat.Dyed : Coat.Flesh;
        }

        if (at.Y > HipHeight + .06f)
        {
            return IsBelowCollar(at, depth: .09f) ? Coat.Dyed : Coat.Flesh;
        }

        return at.Y > (at.X > 0 ? .34f : .1f) + Fray(at) ? Jeans : Coat.Flesh;
    }

    protected override Coat MarkBody(Vector3 at, Coat coat) => OpenRibs(at, -.085f, ChestHeight - .04f, .052f) ?? coat;
}
