/*
 * Drives PlayAdvOverlayUseCase through success, bad arguments, timeout and cancellation, using a
 * fake player and a fake loading port. The fakes count their calls, so the tests can check that
 * the player is ended and the loading handle released exactly once on each path. The use case
 * waits across frames, so a test has to step the rig before a pending run can finish.
 */
using Corvane.ApplicationLayer.Adv;
using Corvane.Domain.Adv;

namespace Corvane.Tests;

public sealed class AdvOverlayTests : GameRig
{
    /// <summary>
    /// The second call completes without reaching the player: Begun holds just "a", and the first
    /// story runs on until Finish.
    /// </summary>
    [Fact]
    public void ASecondStoryWaitsForNothingAndLeavesTheFirstPlaying()
    {
        var player = new FakePlayer();
        var useCase = new PlayAdvOverlayUseCase(player, new FakeLoading());

        var first = useCase.ExecuteAsync("common", "a", CancellationToken.None);
        var second = useCase.ExecuteAsync("common", "b", CancellationToken.None);
        Step();

        Assert.True(second.IsCompletedSuccessfully);
        Assert.False(first.IsCompleted);
        Assert.Equal(["a"], player.Begun);
        player.Finish();
        StepUntil(() => first.IsCompleted);
        Assert.Equal(1, player.Ended);
    }

    /// <summary>
    /// A blank chapter or label still calls End, whereas a zero timeout is rejected before the
    /// player is touched, which leaves Ended at 1. No frame is stepped here, so the failures must
    /// be there as soon as ExecuteAsync returns.
    /// </summary>
    [Theory]
    [InlineData("", "a", "chapterName")]
    [InlineData("common", " ", "scenarioLabel")]
    public void ARequestWithoutChapterOrLabelEndsTheOverlayAndFails(string chapter, string label, string message)
    {
        var player = new FakePlayer();
        var useCase = new PlayAdvOverlayUseCase(player, new FakeLoading());

        var error = Assert.Throws<ArgumentException>(
            () => useCase.ExecuteAsync(chapter, label, CancellationToken.None).GetAwaiter().GetResult());

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        Assert.Equal(1, player.Ended);
        Assert.Throws<ArgumentOutOfRangeException>(() => useCase
            .ExecuteAsync("common", "a", CancellationToken.None, TimeSpan.Zero).GetAwaiter().GetResult());
        Assert.Equal(1, player.Ended);
    }

    /// <summary>
    /// At 60 frames a second, 60 * 29 frames is 29 seconds, just short of the limit of 30. The task
    /// wraps its error in an AggregateException, hence InnerException.
    /// </summary>
    [Fact]
    public void AStoryThatNeverLoadsTimesOutInRealTimeWithItsSeconds()
    {
        var player = new FakePlayer { IsLoadable = false };
        var loading = new FakeLoading();
        var useCase = new PlayAdvOverlayUseCase(player, loading);

        var run = useCase.ExecuteAsync("common", "a", CancellationToken.None, TimeSpan.FromSeconds(30));
        Step(60 * 29);
        Assert.False(run.IsCompleted);
        StepUntil(() => run.IsCompleted);

        Assert.Equal("ADVの読み込みが制限時間（30秒）を超えた。", run.Exception!.InnerException!.Message);
        Assert.Equal((1, 1, 1), (player.Ended, loading.Begun, loading.Ended));
    }

    /// <summary>
    /// Ten frames are far less than the one-second limit, so the run must end as cancelled and not
    /// as faulted with the timeout error.
    /// </summary>
    [Fact]
    public void TheCallersCancellationIsNoTimeout()
    {
        var player = new FakePlayer { IsLoadable = false };
        using var cancel = new CancellationTokenSource();
        var run = new PlayAdvOverlayUseCase(player, new FakeLoading())
            .ExecuteAsync("common", "a", cancel.Token, TimeSpan.FromSeconds(1));
        Step(10);

        cancel.Cancel();
        StepUntil(() => run.IsCompleted);

        Assert.True(run.IsCanceled);
        Assert.Equal(1, player.Ended);
    }

    sealed class FakePlayer : IAdvOverlayPlayer
    {
        /// <summary>
        /// Keeps PlayAsync pending until Finish, which may be called once: a second SetResult
        /// throws.
        /// </summary>
        readonly TaskCompletionSource finished = new();

        public bool IsLoadable { get; init; } = true;

        public List<string> Begun { get; } = [];

        public int Ended { get; private set; }

        public void Begin(AdvPlayRequest request) => Begun.Add(request.ScenarioLabel);

        public Task<bool> TryPrepareAsync(CancellationToken ct) => Task.FromResult(IsLoadable);

        /// <summary>
        /// WaitAsync lets a cancelled token release the caller although the story itself has not
        /// finished.
        /// </summary>
        public Task PlayAsync(CancellationToken ct) => finished.Task.WaitAsync(ct);

        public void End() => Ended++;

        public void Finish() => finished.SetResult();
    }

    sealed class FakeLoading : IAdvPreparationInteractionPort
    {
        public int Begun { get; private set; }

        public int Ended { get; private set; }

        /// <summary>
        /// Ended rises when the handle is disposed, so equal counts show that the caller released
        /// it.
        /// </summary>
        public IDisposable BeginPreparation()
        {
            Begun++;
            return R3.Disposable.Create(() => Ended++);
        }
    }
}
