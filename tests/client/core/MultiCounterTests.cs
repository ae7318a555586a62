/*
 * Checks that MultiCounter keeps a separate count for each layer and a total over them.
 */
using Corvane.CvnUtil;

namespace Corvane.Tests.Core;

public class MultiCounterTests
{
    [Fact]
    public void ALayerNeverOwesAndLeavesTheOthersAlone()
    {
        var counter = new MultiCounter();
        counter.Inc(TargetLayer.TARGET_ADV_PREPARATION);
        // The layer is still empty, so this takes nothing and leaves no debt: the total below is
        // 2, not 1.
        counter.Dec(TargetLayer.TARGET_DEFAULT);
        counter.Inc(TargetLayer.TARGET_LAYER_0);

        Assert.Equal(1, counter.GetPartCount(TargetLayer.TARGET_DEFAULT));
        Assert.Equal(2, counter.GetCount());

        counter.Initialize();
        Assert.Equal(0, counter.GetCount());
    }
}
