namespace Vavire.Game;

/// <summary>Sets blocks out far down the road, at the spacing and in the mix of the current section.</summary>
public sealed class H_RoadBlockCreator : MonoInstance<H_RoadBlockCreator>
{
    /// <summary>A continued run starts with no block in this stretch ahead, nor alongside the car.</summary>
    const float NEAR_CAR = 30;
    const float BESIDE_CAR = -4;

    /// <summary>One for each kind, in the order of the kinds.</summary>
    public H_RoadBlockTypeCreator[] typeCreators = [];

    /// <summary>How a knocked block is drawn while it fades.</summary>
    public Blend transparentShader = Blend.Alpha;

    /// <summary>The blocks on the road, nearest first.</summary>
    public readonly List<H_RoadBlock> usingList = [];

    public float spaceToCreate;
    public int willCreateBlockType = H_SectionController.NO_TYPE;

    protected override void OnStart() =>
        H_Taximeter.instance.registerDistanceEvent(DistanceEventObject.repeating(onDistanceToCreate, getCreateSpace));

    /// <summary>Draws the kind of the next block, and the distance to it.</summary>
    public float getCreateSpace()
    {
        willCreateBlockType = H_SectionController.instance.getCreateRoadBlockType();
        spaceToCreate = H_SectionController.instance.getRoadBlockCreateSpace();
        return spaceToCreate;
    }

    public void onDistanceToCreate() => create();

    public void create()
    {
        if (willCreateBlockType < 0)
        {
            return;
        }

        var block = typeCreators[willCreateBlockType].create();
        block.reset();
        block.setPos(H_CreatePosHelper.ROAD_BLOCK_CREATE_ZPOS);
        block.Node.SetActiveWithChildren(true);
        usingList.Add(block);
    }

    public void recycle(H_RoadBlock? block)
    {
        if (block is null)
        {
            return;
        }

        block.Node.SetActiveWithChildren(false);
        typeCreators[block.type].recycle(block);
        usingList.Remove(block);
    }

    public void clearNearCarBlock()
    {
        for (int i = usingList.Count - 1; i >= 0; i--)
        {
            var edges = usingList[i].getZmimMaxPos();
            if (edges.X < NEAR_CAR && edges.Y > BESIDE_CAR)
            {
                recycle(usingList[i]);
            }
        }
    }

    public void reset()
    {
        while (usingList.Count > 0)
        {
            recycle(usingList[^1]);
        }
    }
}
