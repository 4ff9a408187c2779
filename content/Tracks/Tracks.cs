namespace Vavire.Content;

/// <summary>The four highways, in the order in which missions number them.</summary>
public static class Tracks
{
    public static readonly IReadOnlyList<Track> All =
    [
        new("Road01", "H01_mountain", new Canyon()),
        new("Road02", "H02_side_mountain", new SnowyPass()),
        new("Road03", "H03_side_mountain", new DeadCity()),
        new("Road04", "H04_side_mountain", new Coast()),
    ];
}
