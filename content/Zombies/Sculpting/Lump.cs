namespace Vavire.Content;

/// <summary>One simple solid of a sculpture, known by its distance from any point.</summary>
internal sealed record Lump(Lump.Form Kind, Bone Bone, Vector3 From, Vector3 To, Vector3 Radii)
{
    const float HemDepth = 0.09f;

    public enum Form
    {
        Limb,
        Block,
        Drum,
    }

    /// <summary>How much thicker a limb is at its far end.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>The radius of the edges of a block or a drum.</summary>
    public float Rounding { get; init; }

    /// <summary>The distance over which it melts into the lumps before it.</summary>
    public float Blend { get; init; }

    public Coat Coat { get; init; }

    /// <summary>It takes clay away.</summary>
    public bool Carves { get; init; }

    /// <summary>It ends in rags at the height of its far end, like a skirt.</summary>
    public bool HasHem { get; init; }

    public Vector3 Min => Vector3.Min(From - Radii, To - Radii * Taper);

    public Vector3 Max => Vector3.Max(From + Radii, To + Radii * Taper);

    public float Distance(Vector3 point)
    {
        Vector3 offset = point - From;
        return Kind switch
        {
            Form.Block => RoundedBox(Vector3.Abs(offset) - Radii),
            Form.Drum => DrumDistance(offset),
            _ => HasHem ? Math.Max(LimbDistance(offset), HemDistance(point)) : LimbDistance(offset),
        };
    }

    float LimbDistance(Vector3 offset)
    {
        Vector3 axis = To - From;
        float along = Math.Clamp(Vector3.Dot(offset, axis) / (axis.LengthSquared() + 1e-9f), 0, 1);
        float thinnest = Math.Min(Radii.X, Math.Min(Radii.Y, Radii.Z));
        return (((offset - axis * along) / Radii).Length() - float.Lerp(1, Taper, along)) * thinnest;
    }

    float DrumDistance(Vector3 offset)
    {
        float outward = (new Vector2(offset.X / Radii.X, offset.Z / Radii.Z).Length() - 1) * Math.Min(Radii.X, Radii.Z);
        return RoundedBox(new Vector3(outward, Math.Abs(offset.Y) - Radii.Y, -1));
    }

    float HemDistance(Vector3 point) =>
        (To.Y - point.Y + Pigment.Grain(point, 24, 0, 24) * HemDepth) * 0.6f;

    float RoundedBox(Vector3 beyond)
    {
        beyond += new Vector3(Rounding);
        float inside = Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - Rounding;
    }
}
