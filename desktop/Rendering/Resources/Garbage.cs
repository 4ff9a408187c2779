namespace Vavire.Desktop;

/// <summary>
/// Making a model leaves a great deal of garbage and little that lives, so a full collection is quick and frees much.
/// </summary>
static class Garbage
{
    const long WorthSweeping = 24 << 20;

    static long allocatedAtLastSweep;

    /// <summary>
    /// Call it where a short pause goes unnoticed; it also spares the mission that follows a collection of its own.
    /// </summary>
    public static void Sweep()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtLastSweep < WorthSweeping)
        {
            return;
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtLastSweep = GC.GetTotalAllocatedBytes();
    }
}
