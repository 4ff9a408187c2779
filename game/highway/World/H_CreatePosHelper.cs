namespace Vavire.Game;

/// <summary>Finds free ground for zombies and loot, on a line that a driver can follow from one block's gap to the next.</summary>
public static class H_CreatePosHelper
{
    public const float ROAD_BLOCK_CREATE_ZPOS = 200;
    public const float ZOMBIE_CREATE_ZPOS = 150;
    public const float BONUS_BOX_CREATE_ZPOS = 200;
    public const float ROAD_SIDE = 8;
    public const float ONE_SIDE_OFFSET = 11;
    public const float RANGE_SCALE = 0.8f;

    /// <summary>The distance over which the open road narrows to a block's gap, or widens again.</summary>
    const float BLEND_LENGTH = 50;

    static readonly Vector2 openRoad = new(-ROAD_SIDE, ROAD_SIDE);

    static List<H_RoadBlock> blocks => H_RoadBlockCreator.instance.usingList;

    public static float getOneSideRandomXPos(float zPos, bool isLeft)
    {
        if (findBlockAt(zPos) is not { } block)
        {
            return isLeft ? -ONE_SIDE_OFFSET : ONE_SIDE_OFFSET;
        }

        var ground = block.xRectSpareGroundList[Chance.Range(0, block.xRectSpareGroundList.Length)];
        float middle = (ground.X + ground.Y) / 2;
        return isLeft ? Chance.Range(ground.X, middle) : Chance.Range(middle, ground.Y);
    }

    public static float getRandomXPos(float zPos)
    {
        var range = getFreeRange(zPos) is { } free ? MathHelper.scaleRange(free, RANGE_SCALE) : openRoad;
        return Chance.Range(range.X, range.Y);
    }

    /// <summary>The x range that the blocks leave at a distance, or none where no block is near.</summary>
    static Vector2? getFreeRange(float zPos)
    {
        if (findBlockAt(zPos) is { } beside)
        {
            return beside.chosenGround;
        }

        H_RoadBlock? behind = null;
        H_RoadBlock? ahead = null;
        foreach (var block in blocks)
        {
            if (block.getZpos() > zPos)
            {
                ahead = block;
                break;
            }

            behind = block;
        }

        if (behind is null && ahead is null)
        {
            return null;
        }

        float from = behind?.getZmimMaxPos().Y ?? ahead!.getZmimMaxPos().X - BLEND_LENGTH;
        float to = ahead?.getZmimMaxPos().X ?? from + BLEND_LENGTH;
        if ((behind is null && zPos < from) || (ahead is null && zPos > to))
        {
            return null;
        }

        float blend = to > from ? Maths.Clamp01((zPos - from) / (to - from)) : 1;
        return Vector2.Lerp(behind?.chosenGround ?? openRoad, ahead?.chosenGround ?? openRoad, blend);
    }

    static H_RoadBlock? findBlockAt(float zPos)
    {
        foreach (var block in blocks)
        {
            if (block.isZposIn(zPos))
            {
                return block;
            }
        }

        return null;
    }
}
