namespace Vavire.Playtest;

/// <summary>
/// What a driver makes of the road ahead at one glance: the walls to get round, and the things worth hitting, as far as the eye
/// reaches by day, or as far as the beam of night vision lights the road by night.
/// </summary>
sealed class RoadView
{
    /// <summary>No car gets through less, whether between two pieces or between a piece and the road's side.</summary>
    const float NarrowestGap = 3;
    const float BeyondTheRoad = 30;
    const float ZombieWorth = 3;
    const float BoxWorth = 9;

    /// <summary>How far down the road a wall or a zombie can be made out by night.</summary>
    const float NightReach = 70;

    public readonly record struct Wall(float Left, float Right, float Near, float Far);

    public readonly record struct Prize(float X, float Z, float Worth);

    public List<Wall> Walls { get; } = [];

    public List<Prize> Prizes { get; } = [];

    public void Look(float sight, float hunger)
    {
        if (NightMode.instance is { nightModeMask.Enabled: true } or { nightDarkMask.Enabled: true })
            sight = MathF.Min(sight, NightReach);

        Walls.Clear();
        foreach (var block in H_RoadBlockCreator.instance.usingList)
        {
            foreach (var piece in block is H_RoadBlockGroup group ? group.childRoadBlocks : new ReadOnlySpan<H_RoadBlock>(in block))
                if (!piece.hasCollided && !piece.hasHide && piece.getZpos() is > 0 and var z && z < sight)
                    AddWall(piece.getXminMax(), piece.getZmimMaxPos());
        }

        Prizes.Clear();
        foreach (var zombie in H_ZombieCreator.instance.usingBonusZombieList)
            if (!zombie.hasDie)
                AddPrize(zombie.Node.Position, ZombieWorth * hunger, sight);
        if (H_Taximeter.instance.bounsBox is { isWhole: true } box)
            AddPrize(box.Node.Position, BoxWorth, sight);
    }

    void AddWall(Vector2 across, Vector2 along)
    {
        const float Side = H_CreatePosHelper.ROAD_SIDE - NarrowestGap;
        float left = across.X < -Side ? -BeyondTheRoad : across.X;
        float right = across.Y > Side ? BeyondTheRoad : across.Y;
        var wall = new Wall(left, right, along.X, along.Y);
        if (Walls is [.., var last] && wall.Near < last.Far && wall.Left - last.Right < NarrowestGap)
            Walls[^1] = new(last.Left, wall.Right, MathF.Min(last.Near, wall.Near), MathF.Max(last.Far, wall.Far));
        else
            Walls.Add(wall);
    }

    void AddPrize(Vector3 position, float worth, float sight)
    {
        if (position.Z > 0 && position.Z < sight)
            Prizes.Add(new(position.X, position.Z, worth));
    }
}
