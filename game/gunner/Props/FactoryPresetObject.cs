namespace Vavire.Game;

/// <summary>
/// A pool of props. One that is used up is destroyed and reported; those that a reset calls in are kept for reuse.
/// </summary>
public sealed class FactoryPresetObject : FactoryGroup
{
    protected override bool tracksUse => true;

    public override void recycle(Node pooled)
    {
        if (usingList.Remove(pooled))
        {
            // Destruction waits for the end of the frame, and until then nothing must be able to hit it.
            pooled.SetActive(false).Destroy();
            PresetObjectController.instance.onDestroyPreset(objectType);
        }
    }

    public override void reset()
    {
        while (usingList.Count > 0)
        {
            base.recycle(usingList[^1]);
        }
    }
}
