namespace Vavire.Game;

/// <summary>
/// The pool of one kind of block. A stored block is used again whenever there is one; new blocks go through all the variants,
/// shuffled, before any comes again.
/// </summary>
public sealed class H_RoadBlockTypeCreator : Component
{
    public Template[] prefabList = [];

    public readonly List<H_RoadBlock> storedList = [];

    readonly Queue<int> willCreateOrderList = [];

    public H_RoadBlock create()
    {
        if (storedList.Count == 0)
        {
            return makeNext();
        }

        var block = storedList[Chance.Range(0, storedList.Count)];
        storedList.Remove(block);
        return block;
    }

    public void recycle(H_RoadBlock block)
    {
        if (!storedList.Contains(block))
        {
            storedList.Add(block);
        }
    }

    public void randomCreateOrder()
    {
        foreach (int variant in MathHelper.getRandomNoRepeatNums(prefabList.Length) ?? [])
        {
            willCreateOrderList.Enqueue(variant);
        }
    }

    H_RoadBlock makeNext()
    {
        if (willCreateOrderList.Count == 0)
        {
            randomCreateOrder();
        }

        return prefabList[willCreateOrderList.Dequeue()]().Spawn(Node).SetActive(false).Get<H_RoadBlock>()!;
    }
}
