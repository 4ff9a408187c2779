namespace Vavire.Content;

/// <summary>A place on the surface of a piece, as its painter sees it.</summary>
internal readonly record struct Spot(Vector3 At, Vector3 Normal, Lump Lump);

/// <summary>A closed part of a sculpture, modelled in a space of its own and then put in place.</summary>
/// <param name="Clay">Its lumps.</param>
/// <param name="Cell">The size of the smallest thing that can be modelled in it.</param>
/// <param name="Budgets">Its triangles at each level of detail.</param>
/// <param name="Sharpness">How many texels it wants to the unit of length, against the other pieces.</param>
/// <param name="Placement">From its own space to the model's, without turning.</param>
/// <param name="Paint">The colour of a spot; its w is 0 for dyed cloth, 0.5 for plain paint and 1 for a glow.</param>
internal sealed record Piece(Clay Clay, float Cell, int[] Budgets, float Sharpness, Matrix4x4 Placement, Func<Spot, Vector4> Paint)
{
    public const float Dyed = 0;
    public const float Plain = 0.5f;
    public const float Glowing = 1;

    /// <summary>How far the surface stands off the clay at a place: clothes are flesh that has swollen a little.</summary>
    public Func<Vector3, Lump, float>? Swelling { get; init; }
}
