using System.Runtime;

namespace Corvane.Engine;

/// <summary>
/// Keeps the collector out of a stretch of play that allocates little, such as a battle. The collector's pauses are
/// short, but one that falls in a busy frame makes it miss the display, and the first after a load is long: it moves
/// all that the load made and kept.
/// </summary>
public static class Heap
{
    /// <summary>
    /// Collects what a load left, as the cover over it is about to lift, and then lets the game allocate up to the
    /// given bytes with no collection at all. Past them, and once the scene changes, the collector runs as usual again.
    /// Ends any hold before it.
    /// </summary>
    public static void HoldCollections(long mostBytes)
    {
        EndHold();
        GC.Collect();
        try
        {
            GC.TryStartNoGCRegion(mostBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than this runtime can set aside: the collector runs as usual.
        }
        catch (InvalidOperationException)
        {
            // Another thread's hold began in between, and this one is not needed.
        }
    }

    /// <summary>Lets the collector run as usual. Does nothing when no hold is on.</summary>
    public static void EndHold()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The hold ran out on another thread's allocation as it was being ended.
        }
    }
}
