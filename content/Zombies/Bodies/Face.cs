/*
 * Sculpts the features of a head and later paints them, from one set of proportions. Figure has
 * SculptSkull and SculptJaw shape separate pieces of clay before a kind adds its hair or helmet,
 * and its PaintHead then passes points of both pieces to Paint. Shape and paint meet only through
 * shared numbers, such as the eye position and size, the bite heights and the jaw width, so a
 * change to one side alone would slide the glow or the teeth off their relief.
 */
using static Vavire.Content.Pigment;

namespace Vavire.Content;

/// <summary>
/// What makes one head unlike another. It is modelled about its own centre, 0.2 wide, with the jaw as a separate piece.
/// </summary>
internal sealed record Face
{
    public const float EyeSpacing = .04f;
    public const float EyeHeight = .012f;

    /// <summary>
    /// Upper teeth end here and lower ones at LowerBite, .016 further down; the sculpted drums and
    /// Tooth both measure from these heights.
    /// </summary>
    const float UpperBite = -.082f;
    const float LowerBite = -.098f;

    public float JawWidth { get; init; } = 1;

    /// <summary>How far the lower jaw juts.</summary>
    public float Underbite { get; init; }

    public float Brow { get; init; } = 1;

    /// <summary>The size of the nose; 0 where it has rotted away.</summary>
    public float Nose { get; init; } = 1;

    /// <summary>0 is an empty socket.</summary>
    public float LeftEye { get; init; } = 1;

    public float RightEye { get; init; } = 1;

    /// <summary>How steeply the lids fall towards the nose: positive is fury, negative misery.</summary>
    public float Scowl { get; init; } = .5f;

    /// <summary>
    /// Also seeds the gaps in the teeth, so a new eye colour changes which teeth are missing.
    /// </summary>
    public int EyeColour { get; init; } = 0xffc838;

    public int Lips { get; init; } = 0x4a1416;

    public float ToothWidth { get; init; } = .0125f;

    /// <summary>0 for flat teeth, 1 for fangs.</summary>
    public float Fangs { get; init; }

    public void SculptSkull(Clay clay)
    {
        clay.On(Bone.Head)
            .Blob((0, .035, -.005), (.09, .094, .104))
            .Blob((0, -.028, .04), (.058 * JawWidth, .042, .06), blend: .018)
            .Blob((0, -.06, -.022), (.06 * JawWidth, .062, .056), blend: .015);
        foreach (int side in Skeleton.Sides)
        {
            clay.On(Bone.Head)
                .Limb((side * .012, .036 - Scowl * .008, .09), (side * .064, .046 + Scowl * .014, .068), .015 * Brow, .013 * Brow)
                .Limb((side * .052, -.018, .07), (side * .076, -.006, .025), .018, .012)
                .Blob((side * .094, .002, -.002), (.012, .028, .018), blend: .005)
                .Carve()
                .Blob((side * EyeSpacing, EyeHeight, .102), (.025, .019, .02), blend: .008)
                .Blob((side * .082 * JawWidth, -.052, .062), (.024, .022, .03), blend: .01);
            if (EyeSize(side) > 0)
            {
                // The eyeball goes in after its socket is carved, or the carving would cut it
                // away.
                clay.On(Bone.Head).Blob((side * EyeSpacing, EyeHeight, .074), new Vector3(.017f * EyeSize(side)), blend: .002);
            }
        }

        if (Nose > 0)
        {
            clay.On(Bone.Head)
                .Limb((0, .018, .092), (0, -.02, .098 + .016 * Nose), .008, .011 * Nose, blend: .008)
                .Blob((0, -.026, .1), (.019 * Nose, .009, .012), blend: .006);
        }
        else
        {
            clay.Carve(Coat.Gullet).Limb((0, -.004, .104), (0, -.026, .102), .007, .015, blend: .004);
        }

        clay.On(Bone.Head, Coat.Teeth).Drum((0, UpperBite + .014, .05), (.044 * JawWidth, .014, .046), rounding: .004);
        clay.On(Bone.Head, Coat.Gullet).Blob((0, -.085, .005), (.05 * JawWidth, .04, .042), blend: .004);
    }

    public void SculptJaw(Clay clay)
    {
        // Without an underbite the lower teeth reach z .091, just behind the upper ones at .096;
        // an Underbite of .016 brings them out to .107.
        float front = .046f + Underbite;
        clay.On(Bone.Jaw)
            .Drum((0, LowerBite - .029, front - .006), (.052 * JawWidth, .015, .056), rounding: .013)
            .Blob((0, -.137, front + .034), (.028 * JawWidth, .018, .022));
        foreach (int side in Skeleton.Sides)
        {
            clay.Limb((side * .058 * JawWidth, -.04, 0), (side * .047 * JawWidth, -.118, .012), .017, .018)
                .Limb((side * .047 * JawWidth, -.12, .012), (side * .02, -.132, front + .028), .018, .016);
        }

        clay.On(Bone.Jaw, Coat.Teeth).Drum((0, LowerBite - .012, front), (.042 * JawWidth, .012, .045), rounding: .004)
            .Carve(Coat.Gore).Blob((0, LowerBite + .002, front - .012), (.032 * JawWidth, .014, .046), blend: .003);
    }

    /// <summary>Paints the eyes and the mouth over a colour.</summary>
    public Vector4 Paint(Spot spot, Coat coat, Vector4 colour)
    {
        if (coat.Stuff == Stuff.Teeth)
        {
            return new Vector4(Tooth(spot.At, colour.AsVector3()), Piece.Plain);
        }

        // Limited to flesh at the front, so that hair, helmets and the back of the head keep their
        // colour.
        return coat.IsFlesh && spot.At.Z > .03f ? Features(spot.At, colour.AsVector3()) : colour;
    }

    float EyeSize(float side) => side < 0 ? LeftEye : RightEye;

    Vector4 Features(Vector3 at, Vector3 colour)
    {
        // Folding x gives both eyes one frame: eye.X is negative towards the nose and positive
        // towards the temple.
        var eye = new Vector2(Math.Abs(at.X) - EyeSpacing, at.Y - EyeHeight);
        float size = .016f * EyeSize(at.X), fromEye = (eye * new Vector2(1, 1.2f)).Length();
        colour = Mix(colour, Rgb(0x24121c), Ramp(.037f, .018f, fromEye + eye.Y * .25f) * .95f);
        // The lid is a sloping line: with size .016 and Scowl 1 it stands at .0016 where eye.X is
        // -.008, and at .0176 where it is .008. An empty socket has size 0, so no point passes.
        if (fromEye < size && eye.Y < size * .6f + eye.X * Scowl)
        {
            Vector3 glow = Mix(Vector3.One, Rgb(EyeColour) * .8f, .6f + fromEye / size);
            return fromEye < .003f ? new Vector4(glow * .25f, Piece.Plain) : new Vector4(glow, Piece.Glowing);
        }

        float tear = size == 0 && eye.Y < 0 ? Ramp(.016f, .008f, Math.Abs(eye.X) + Grain(at, 200, 12, 0) * .012f) : 0;
        float nostril = Ramp(.007f, .004f, new Vector2(Math.Abs(at.X) - .009f * Nose, at.Y + .031f).Length());
        float mouth = new Vector2(at.X / (.056f * JawWidth), (at.Y + .09f) / .038f).Length() + Grain(at, 150, 25, 0) * .2f;
        float furrow =
            Ramp(.06f, .07f, at.Y) * Ramp(.1f, .085f, at.Y) * Ramp(.75f, 1, MathF.Sin(at.Y * 480 + Math.Abs(at.X) * Scowl * -160));
        colour = Mix(colour * (1 - .25f * furrow), Rgb(0x5a1010), tear);
        colour = Mix(colour, Rgb(0x241012), nostril);
        return new Vector4(Mix(colour, Rgb(Lips), Ramp(1.15f, .95f, mouth)), Piece.Plain);
    }

    Vector3 Tooth(Vector3 at, Vector3 enamel)
    {
        const float Missing = .2f;
        bool isUpper = at.Y > (UpperBite + LowerBite) / 2;
        // Numbers the teeth by arc length round a circle of radius .045. Adding 20 keeps the
        // number positive for the cast and the remainder, as long as ToothWidth stays above about
        // .0071.
        float place = MathF.Atan2(at.X / JawWidth, at.Z - .045f) * .045f / ToothWidth + 20;
        float length = Noise.Hash((int)place, isUpper ? 1 : 0, EyeColour);
        float towardsRoot = Math.Abs(at.Y - (isUpper ? UpperBite : LowerBite)) / .018f;
        // At Fangs 1 the tooth starts from no width at the bite and is full about .77 of the way
        // to the gum; at 0 its sides are straight.
        float halfWidth = .42f * float.Lerp(1, Math.Min(1, towardsRoot * 1.3f), Fangs);
        if (towardsRoot > 1)
        {
            return Rgb(0x6a2026);
        }

        // One hash decides both loss and length: at .2 or less the tooth is gone, at .5 it stops
        // .225 of the way from bite to root, and from about .85 it reaches the bite.
        bool isTooth = length > Missing && Math.Abs(place % 1 - .5f) < halfWidth && towardsRoot > .55f - length * .65f;
        return isTooth ? enamel * (1.1f - .35f * towardsRoot) : Rgb(0x1c0507);
    }
}
