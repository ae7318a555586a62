/*
 * Starts the opening ring cut-in, cancels it two frames later while the front canvas is faded, and
 * checks that the task still completes successfully and the fade lifts.
 */
using Corvane.Presenter.Ring;

namespace Corvane.Tests;

public sealed class RingTopCutInTests : GameRig
{
    [Fact]
    public void TheOpeningCutInLiftsAlsoWhenTheScreenGoesWithinItsQuarterSecond()
    {
        var canvas = FrontCanvasManager.Instance;
        using var leaving = new CancellationTokenSource();
        var cutIn = new RingEnhanceTopPresenter().PlayOpeningCutInAsync(leaving.Token);
        Step(2);
        Assert.True(canvas.IsFade);

        leaving.Cancel();
        Step(45);
        Assert.True(cutIn.IsCompletedSuccessfully);
        Assert.False(canvas.IsFade);
    }
}
