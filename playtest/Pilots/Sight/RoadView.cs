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

    /// <summary>Anything drawn narrower than this, in pixels, is too small to be told from the road.</summary>
    const float SmallestDrawn = 3;

    /// <summary>The height at which a thing on the road is looked for on the screen, in metres.</summary>
    const float EyeHeight = 0.5f;

    public readonly record struct Wall(float Left, float Right, float Near, float Far);

    public readonly record struct Prize(float X, float Z, float Worth);

    public List<Wall> Walls { get; } = [];

    public List<Prize> Prizes { get; } = [];

    public void Look(float sight, float hunger)
    {
        if (NightMode.instance is { nightModeMask.Enabled: true } or { nightDarkMask.Enabled: true })
        {
            sight = MathF.Min(sight, NightReach);
        }

        Walls.Clear();
        foreach (var block in H_RoadBlockCreator.instance.usingList)
        {
            foreach (var piece in block is H_RoadBlockGroup group ? group.childRoadBlocks : new ReadOnlySpan<H_RoadBlock>(in block))
            {
                if (!piece.hasCollided && !piece.hasHide && piece.getZpos() is > 0 and var z && z < sight
                    && IsDrawn(piece.getXminMax(), piece.getZmimMaxPos().X))
                {
                    AddWall(piece.getXminMax(), piece.getZmimMaxPos());
                }
            }
        }

        Prizes.Clear();
        foreach (var zombie in H_ZombieCreator.instance.usingBonusZombieList)
        {
            if (!zombie.hasDie)
            {
                AddPrize(zombie.Node.Position, ZombieWorth * hunger, sight);
            }
        }

        if (H_Taximeter.instance.bounsBox is { isWhole: true } box)
        {
            AddPrize(box.Node.Position, BoxWorth, sight);
        }
    }

    /// <summary>Whether something this wide, at this distance down the road, is on the screen and big enough to make out.</summary>
    static bool IsDrawn(Vector2 across, float near)
    {
        var camera = Camera.Main!;
        var left = camera.WorldToScreen(new Vector3(across.X, EyeHeight, near));
        var right = camera.WorldToScreen(new Vector3(across.Y, EyeHeight, near));
        var screen = camera.PixelRect;
        bool isInFront = left.Z > 0 && right.Z > 0;
        bool isAcross = MathF.Max(left.X, right.X) > screen.X && MathF.Min(left.X, right.X) < screen.XMax;
        bool isBetween = left.Y > screen.Y && left.Y < screen.YMax;
        return isInFront && isAcross && isBetween && MathF.Abs(right.X - left.X) >= SmallestDrawn;
    }

    void AddWall(Vector2 across, Vector2 along)
    {
        const float Side = H_CreatePosHelper.ROAD_SIDE - NarrowestGap;
        float left = across.X < -Side ? -BeyondTheRoad : across.X;
        float right = across.Y > Side ? BeyondTheRoad : across.Y;
        var wall = new Wall(left, right, along.X, along.Y);
        if (Walls is [.., var last] && wall.Near < last.Far && wall.Left - last.Right < NarrowestGap)
        {
            Walls[^1] = new(last.Left, wall.Right, MathF.Min(last.Near, wall.Near), MathF.Max(last.Far, wall.Far));
        }
        else
        {
            Walls.Add(wall);
        }
    }

    void AddPrize(Vector3 position, float worth, float sight)
    {
        const float PrizeWidth = 1;
        if (position.Z > 0 && position.Z < sight && IsDrawn(new(position.X - PrizeWidth / 2, position.X + PrizeWidth / 2), position.Z))
        {
            Prizes.Add(new(position.X, position.Z, worth));
        }
    }
}
