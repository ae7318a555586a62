/*
 * Tests the loading overlay of the shared front canvas: nested brackets, disposable handles, the
 * delayed scope and the choice of picture. Begin and End calls must balance before the overlay
 * lifts, and the fade takes frames, so each check follows a Step.
 */
using Corvane.CvnUtil;
using Corvane.Engine;
using Corvane.Infrastructure;

namespace Corvane.Tests.Ui;

public sealed class LoadingTests : GameRig
{
    const int FadeFrames = 15;

    readonly FrontCanvasManager canvas = FrontCanvasManager.Instance;

    /// <summary>
    /// The scale of 0 shows that the fade ignores game time. Ending TARGET_OPTION, which was never
    /// begun, must not use up the bracket that TARGET_ITEM_LOAD still holds.
    /// </summary>
    [Fact]
    public void TheOverlayLiftsWithTheLastBracketEvenWhileTheClockStands()
    {
        Time.Scale = 0;
        canvas.Begin();
        canvas.Begin();
        canvas.CutIn(TargetLayer.TARGET_ITEM_LOAD);
        canvas.End();
        canvas.End(TargetLayer.TARGET_OPTION);
        canvas.End();
        Step(FadeFrames);
        Assert.Equal("BlackMask", Events.TopHit(Screen.Size / 2)?.Name);

        canvas.End(TargetLayer.TARGET_ITEM_LOAD);
        Step(FadeFrames);
        Assert.Null(Events.TopHit(Screen.Size / 2));
    }

    /// <summary>
    /// A second Dispose must not release the other handle's block. After a reset, the stale handle
    /// must leave the newer Begin alone.
    /// </summary>
    [Fact]
    public void AHandleReleasesOnceAndNeverEndsALaterBracket()
    {
        var (first, second) = (canvas.BlockInput(), canvas.BlockInput());
        first.Dispose();
        first.Dispose();
        Assert.True(canvas.InputBlocker.IsActive);
        second.Dispose();
        Assert.False(canvas.InputBlocker.IsActive);

        var stale = canvas.Bracket();
        canvas.SafeResetForPopUpDialog();
        canvas.Begin();
        stale.Dispose();
        Step(FadeFrames);
        Assert.True(canvas.IsFade);
    }

    /// <summary>
    /// The delay of 500 ms is 30 frames, so 20 frames of work show nothing and free input at once.
    /// After 40, input stays blocked until the overlay has faded out.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(40, true)]
    public void ADelayedScopeShowsTheOverlayOnlyForSlowWorkAndBlocksInputUntilThatHasGone(int workFrames, bool shows)
    {
        var adapter = new FrontCanvasLoadingAdapter(canvas);
        var scope = new DelayedLoadingScope(500, adapter.BeginLoading, adapter.EndLoading, default,
            adapter.BlockInput(), adapter.IsLoadingVisible);
        Step(workFrames);
        Assert.Equal((shows, true), (canvas.IsFade, canvas.InputBlocker.IsActive));

        scope.Dispose();
        Assert.Equal(shows, canvas.InputBlocker.IsActive);
        Step(FadeFrames + 30);
        Assert.False(canvas.IsFade || canvas.InputBlocker.IsActive);
    }

    /// <summary>
    /// The last row takes the experience to the top of int and must still give a numbered picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 23, "sprite_manga_024")]
    [InlineData(100, 7, 5, "sprite_manga_013")]
    [InlineData(int.MaxValue, 999_999_999, 0, "sprite_manga_033")]
    public void TheLoadingPictureFollowsThePlayerAndTheHour(int rankExp, int playerId, int hour, string name) =>
        Assert.Equal(name, NowDownloadingManager.PictureName(rankExp, playerId, hour));
}
