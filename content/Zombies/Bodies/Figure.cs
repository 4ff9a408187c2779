using static Vavire.Content.Pigment;

namespace Vavire.Content;

/// <summary>
/// One kind of zombie as the sculptor sees it. A kind gives its measures, adds its own lumps and says what it wears.
/// </summary>
internal abstract class Figure(Physique physique, Face face, int skin)
{
    const float BodyCell = .0115f;
    const float HeadCell = .005f;
    const float HeadSharpness = 3.4f;

    static readonly int[] BodyTriangles = [1500, 440, 170];
    static readonly int[] SkullTriangles = [520, 100, 30];
    static readonly int[] JawTriangles = [110, 24, 8];

    public Physique Body => physique;

    /// <summary>The colours that its dyed clothes come in.</summary>
    public virtual int[] Dyes => [0xffffff];

    protected float HipHeight => physique.HipHeight;

    protected float ChestHeight => physique.ChestHeight;

    public Piece[] Pieces()
    {
        Clay body = new(), skull = new(), jaw = new();
        Anatomy.Torso(body, physique);
        foreach (int side in Skeleton.Sides)
        {
            Anatomy.Arm(body, physique, side);
            Anatomy.Leg(body, physique, side, Shoe(side));
        }

        face.SculptSkull(skull);
        face.SculptJaw(jaw);
        AddToBody(body);
        AddToHead(skull.On(Bone.Head));
        AddToJaw(jaw.On(Bone.Jaw));

        var whole = Matrix4x4.CreateScale(physique.Scale);
        Matrix4x4 onNeck = Matrix4x4.CreateScale(physique.HeadSize) * Matrix4x4.CreateTranslation(physique.HeadCentre) * whole;
        return
        [
            new Piece(body, BodyCell, BodyTriangles, 1, whole, PaintBody) { Swelling = ClothThickness },
            new Piece(skull, HeadCell, SkullTriangles, HeadSharpness, onNeck, PaintHead),
            new Piece(jaw, HeadCell, JawTriangles, HeadSharpness, onNeck, PaintHead),
        ];
    }

    /// <summary>The frayed edge of a garment: add it to the height at which the garment ends.</summary>
    protected static float Fray(Vector3 at) => (Grain(at, 38, 5, 38) - .5f) * .11f;

    /// <summary>Whether a place lies in one of the holes torn in clothes.</summary>
    protected static bool IsTorn(Vector3 at, int seed) => Clouds(at * new Vector3(9, 8, 7), seed) > .72f;

    protected static bool IsArm(Lump lump) => lump.Bone is >= Bone.LeftArm and <= Bone.RightHand;

    /// <summary>Ribs showing through a hole in the front of the chest, or null outside the hole.</summary>
    protected static Coat? OpenRibs(Vector3 at, float x, float y, float radius)
    {
        float outwards = new Vector2(at.X - x, (at.Y - y) * .75f).Length() / radius + Grain(at, 40, 40, 0) * .35f;
        if (at.Z < 0 || outwards > 1.2f)
        {
            return null;
        }

        return outwards > .95f ? Coat.Gore : MathF.Sin(at.Y * 170 + Math.Abs(at.X) * 70) > .1f ? Coat.Horn : Coat.Gullet;
    }

    /// <summary>A sewn-up gash that runs <paramref name="length"/> each way, or null beside it.</summary>
    protected static Coat? Stitches(float along, float across, float length)
    {
        if (Math.Abs(along) > length || Math.Abs(across) > .02f)
        {
            return null;
        }

        return MathF.Sin(along * 170) > .6f ? Coat.Gullet : Math.Abs(across) < .007f ? Coat.Gore : null;
    }

    /// <summary>How far down its arm a place is, from the shoulder.</summary>
    protected float DownTheArm(Vector3 at) => Vector3.Distance(at, physique.Joint(Skeleton.Arm(at.X < 0 ? -1 : 1)));

    /// <summary>
    /// Whether a place is below a neckline that plunges to <paramref name="depth"/> above the middle of the chest.
    /// </summary>
    protected bool IsBelowCollar(Vector3 at, float depth) =>
        at.Y < ChestHeight + Math.Min(at.Z > 0 ? depth + Math.Abs(at.X) * 1.7f : 1, .17f + Math.Abs(at.X) * .6f);

    /// <summary>What one foot wears; null is barefoot.</summary>
    protected virtual Coat? Shoe(int side) => null;

    protected abstract void AddToBody(Clay clay);

    protected abstract void AddToHead(Clay clay);

    protected virtual void AddToJaw(Clay clay)
    {
    }

    /// <summary>What covers the flesh of the body at a place.</summary>
    protected abstract Coat Wear(Vector3 at, Lump lump);

    /// <summary>Paints stripes, badges and wounds over the body, without changing its shape.</summary>
    protected virtual Coat MarkBody(Vector3 at, Coat coat) => coat;

    /// <summary>Paints over the head, in the head's own space.</summary>
    protected virtual Coat MarkHead(Vector3 at, Coat coat) => coat;

    Coat Covering(Vector3 at, Lump lump) => lump.Coat.IsFlesh ? Wear(at, lump) : lump.Coat;

    float ClothThickness(Vector3 at, Lump lump) => Covering(at, lump).IsCloth ? .004f + .012f * Weathering.Folds(at) : 0;

    /// <summary>Gore tells a story: it runs down from the mouth and up from the hands.</summary>
    Vector4 PaintBody(Spot spot)
    {
        Vector3 at = spot.At;
        float belowChin = physique.Joint(Bone.Head).Y - at.Y;
        bool isStump = belowChin < -.012f && Vector3.Distance(at, physique.Joint(Bone.Head)) < .075f * physique.HeadSize;
        Coat coat = isStump ? Coat.Gore : MarkBody(at, Covering(at, spot.Lump));

        float drips = Grain(at, 55, 5, 20), splashes = Clouds(at * new Vector3(10, 6, 8), skin % 97);
        float bib = at.Z > 0 ? .95f - Math.Abs(at.X) * 10 - belowChin * 2.8f + (drips + splashes - 1.1f) * 1.3f : 0;
        float gloves = spot.Lump.Bone is Bone.LeftHand or Bone.RightHand ? splashes - .5f : 0;
        float wetness = Math.Max(Math.Max(bib, gloves), (splashes + drips * .16f - .75f) * 2);
        return Weathering.Bloodied(Weathering.Colour(coat, Rgb(skin), at), at, wetness);
    }

    Vector4 PaintHead(Spot spot)
    {
        Vector3 at = spot.At;
        Coat coat = MarkHead(at, spot.Lump.Coat);
        Vector4 colour = face.Paint(spot, coat, Weathering.Colour(coat, Rgb(skin), at * 1.4f));
        bool isChin = coat.IsFlesh && at.Y < -.115f && at.Z > .04f;
        return Weathering.Bloodied(colour, at, isChin ? Grain(at, 110, 8, 0) - .3f - Math.Abs(at.X) * 9 : 0);
    }
}
