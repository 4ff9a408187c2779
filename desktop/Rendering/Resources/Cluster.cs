namespace Vavire.Desktop;

/// <summary>
/// Neighbouring triangles of one pattern, which are culled and drawn together. Those of the largest parts come first, so that
/// from afar it is enough to stop early.
/// </summary>
sealed record Cluster(Pattern Pattern, Bounds Bounds, int FirstIndex, int[] IndexCountByGrade)
{
    public const int Grades = 16;

    const float FinestSize = 0.01f;

    /// <summary>Sizes in metres fall into grades that grow by half an octave.</summary>
    public static int Grade(float size) => size > FinestSize ? Math.Min((int)(2 * MathF.Log2(size / FinestSize)), Grades - 1) : 0;

    /// <summary>How many indices to draw to show every part of about this size or more.</summary>
    public int IndexCount(float smallestPart) => IndexCountByGrade[Grade(smallestPart)];
}
