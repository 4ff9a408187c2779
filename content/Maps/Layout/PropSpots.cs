namespace Vavire.Content;

/// <summary>
/// Finds places for barrels, crates and bonus zombies: in sight of the gunner, off the lanes and clear of each other.
/// </summary>
internal sealed class PropSpots(Site site)
{
    const float Nearest = 7;
    const float Farthest = 27;
    const float Spacing = 1.4f;
    const float Clearance = .7f;
    const int MostTries = 4000;

    readonly Dice dice = new(site.Obstacles.Count);
    readonly List<Vector3> used = [];

    /// <summary>As many places on each side, none of them further than <paramref name="reach"/> from a lane.</summary>
    public Vector3[] Find(int perSide, float reach) =>
        [.. site.Lanes.SelectMany(lane => Candidates(lane.Side).Where(spot => Claim(spot, reach)).Take(perSide))];

    IEnumerable<Vector3> Candidates(int side) =>
        Enumerable.Range(0, MostTries).Select(_ => Compass.Heading(side * 90 + dice.Spread(38)) * dice.Between(Nearest, Farthest));

    bool Claim(Vector3 spot, float reach)
    {
        Vector3 middle = spot with { Y = .5f };
        bool isFree = used.TrueForAll(other => Vector3.Distance(spot, other) > Spacing)
            && site.Obstacles.TrueForAll(box => box.DistanceTo(spot) > Clearance && !box.Blocks(GunnerMap.Eye, middle))
            && site.Taken.TrueForAll(box => box.DistanceTo(spot) > Clearance)
            && site.Lanes.Min(lane => lane.DistanceTo(spot)) is > Clearance and var fromLane && fromLane < reach;
        if (isFree)
        {
            used.Add(spot);
        }

        return isFree;
    }
}
