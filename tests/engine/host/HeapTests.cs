using System.Runtime;

namespace Corvane.Engine.Tests;

// A hold is the whole process's: it takes its turn with the tests that step scenes, which end it.
[Collection("Engine")]
public sealed class HeapTests
{
    // However a hold on collections goes, ending it lets the collector back in and throws nothing: begun again over
    // itself, run out on what was allocated under it, or ended when none is on.
    [Fact]
    public void AHoldOnCollectionsEndsCleanlyHoweverItGoes()
    {
        try
        {
            Heap.HoldCollections(256L << 20);
            Heap.HoldCollections(256L << 20);
            Assert.Equal(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            Heap.EndHold();
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            Heap.EndHold();

            Heap.HoldCollections(8L << 20);
            var kept = new byte[16][];
            for (var i = 0; i < 4096; i++)
                kept[i % kept.Length] = new byte[16 << 10];
            Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
            Heap.EndHold();
            GC.KeepAlive(kept);
        }
        finally
        {
            Heap.EndHold();
        }
    }
}
