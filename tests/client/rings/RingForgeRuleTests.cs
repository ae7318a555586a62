/*
 * Checks three small calculations of the ring screens, each a static method called directly: how
 * many items fill a need, how a held count is written and how a character bobs while walking in.
 */
using Corvane.Presenter.Ring.Create;
using Corvane.View.Ring;
using Corvane.View.Ring.Create;

namespace Corvane.Tests;

public sealed class RingForgeRuleTests
{
    /// <summary>
    /// 1000 / 9 is rounded up to 112. A need already met gives 0, and so do items worth 0 points,
    /// which could never reach it.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 9, 112)]
    [InlineData(1000, 990, 1000, 1)]
    [InlineData(1000, 1000, 9, 0)]
    [InlineData(1000, 1990, 1000, 0)]
    [InlineData(3000, 0, 0, 0)]
    public void MaxTakesTheFewestThatReachTheNeed(int need, int total, int points, int steps) =>
        Assert.Equal(steps, CreateRingOptionalItemSelectionPresenter.StepsToNeed(need, total, points));

    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "9999+")]
    public void AHeldCountPast9999SaysOnlyThatItIsMore(int held, string shown) =>
        Assert.Equal(shown, CreateRingView.FormatHeld(held));

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(4, 8)]
    public void AWalkInBobsUpAndDownOnceAStep(int steps, int ways)
    {
        Assert.Equal(ways, RingEnhanceTopCharacter.WalkInWays(steps));
        // Each step is one way up and one down, with at least one step, so the walk ends on the
        // ground and is highest after its first way.
        Assert.Equal(0, RingEnhanceTopCharacter.BobAt(1, ways), 4);
        Assert.Equal(1, RingEnhanceTopCharacter.BobAt(1f / ways, ways), 4);
    }
}
