/*
 * Checks the looping queues: LoopQueue hands out its items round and round, and LoopShuffleQueue
 * deals them in shuffled cycles.
 */
using Corvane.Utility;

namespace Corvane.Tests.Core;

// On the rig because the dice are the game's, and not for several threads.
public class LoopQueueTests : GameRig
{
    [Fact]
    public void ARingGoesRoundAndSeeksPastAMatch()
    {
        var ring = new LoopQueue<char>("abc");

        Assert.Equal("abcab", string.Concat(Enumerable.Range(0, 5).Select(_ => ring.Dequeue())));
        Assert.True(ring.TryDequeueUntil(item => item == 'a'));
        // A search that finds nothing goes full circle, so b, next after the matched a, is still
        // in front.
        Assert.False(ring.TryDequeueUntil(item => item == 'x'));
        Assert.Equal('b', ring.Peek());
        // The left Peek is read before Shuffle reorders the same ring, so the old front is
        // compared with the new one.
        for (var i = 0; i < 30; i++)
            Assert.NotEqual(ring.Peek(), ring.Shuffle(allowSameItem: false).Peek());
    }

    [Fact]
    public void EveryShuffledCycleIsWholeAndNoItemFollowsItself()
    {
        var queue = new LoopShuffleQueue<char>("abc");

        var drawn = Enumerable.Range(0, 90).Select(_ => queue.Dequeue()).ToArray();

        Assert.All(drawn.Chunk(3), cycle => Assert.Equal("abc", string.Concat(cycle.Order())));
        // The pairs also span the joins between cycles, where a repeat could slip in.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
