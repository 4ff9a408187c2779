/*
 * A group acts as one block for the creator, while its pieces move, collide and hide by
 * themselves. Questions about its position are passed to the pieces, and it returns to the pool
 * only when the last piece has hidden.
 */
namespace Vavire.Game;

/// <summary>Several blocks abreast with a gap between them. Its pieces scroll and are knocked away one by one.</summary>
public sealed class H_RoadBlockGroup : H_RoadBlock
{
    public H_RoadBlock[] childRoadBlocks = [];

    protected override void OnCreate()
    {
        foreach (var piece in childRoadBlocks)
        {
            piece.setOwner(this);
        }
    }

    /// <summary>
    /// Left empty so that the group does not scroll as well; its pieces would otherwise be moved
    /// twice.
    /// </summary>
    protected override void OnUpdate() { }

    public override Vector2 getZmimMaxPos() => leadingPiece().getZmimMaxPos();

    public override float getZpos() => leadingPiece().getZpos();

    public override bool isZposIn(float z)
    {
        foreach (var piece in childRoadBlocks)
        {
            if (piece.isZposIn(z))
            {
                return true;
            }
        }

        return false;
    }

    public override void setPos(float z)
    {
        base.setPos(z);
        foreach (var piece in childRoadBlocks)
        {
            // The pieces scroll on their own nodes and drift from the group, so each is brought
            // back level with it.
            piece.Node.LocalPosition = piece.Node.LocalPosition with { Z = 0 };
        }
    }

    public override void reset()
    {
        chooseGround();
        foreach (var piece in childRoadBlocks)
        {
            piece.reset();
        }
    }

    public void onChildBlockHide()
    {
        // A piece sets hasHide before it calls this, so the last one to go completes the test.
        if (Array.TrueForAll(childRoadBlocks, static piece => piece.hasHide))
        {
            H_RoadBlockCreator.instance.recycle(this);
        }
    }

    /// <summary>The first piece that still stands tells where the group is.</summary>
    H_RoadBlock leadingPiece() => Array.Find(childRoadBlocks, static piece => !piece.hasCollided) ?? childRoadBlocks[0];
}
