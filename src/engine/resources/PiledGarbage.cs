namespace CaseWorkshop.Engine.Resources;

/// <summary>
/// Starts a full collection beside the game once much has been allocated since the last one. A step of an order leaves
/// large pictures and texel maps behind it, and the runtime lets such garbage pile up for some tens of megabytes before
/// it collects the old generation of its own accord; freed, their room serves the next step's.
/// </summary>
public static class PiledGarbage
{
    /// <summary>What may be allocated between two full collections: about what four texel maps of a large layer take.</summary>
    public const long MostBytes = 24 << 20;

    private static int lastCount = -1;
    private static long allocatedAtLast;

    /// <summary>Call between frames.</summary>
    public static void CollectIfPiled()
    {
        var (count, allocated) = (GC.CollectionCount(2), GC.GetTotalAllocatedBytes());
        if (count != lastCount)
        {
            (lastCount, allocatedAtLast) = (count, allocated);
        }
        else if (allocated - allocatedAtLast > MostBytes)
        {
            // Marking runs on the collector's own thread; the game stops only for a moment at its start and its end.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            (lastCount, allocatedAtLast) = (GC.CollectionCount(2), allocated);
        }
    }
}
