/*
 * Checks the gate that buttons share, which drops clicks while a handler runs or a cool time
 * lasts, and the interval timer. Time moves only when a test calls Step, so frame counts decide
 * what is let through.
 */
using Corvane.Engine;
using Corvane.Utility;
using R3;

namespace Corvane.Tests.Core;

public class GateTests : GameRig
{
    readonly Gate gate = new();
    readonly Subject<int> first = new();
    readonly Subject<int> second = new();
    readonly List<int> handled = [];

    /// <summary>
    /// At double speed the 200 ms pass in six frames instead of twelve. Item 3 comes two frames
    /// before framesToOpen and is dropped, item 4 comes at it and passes.
    /// </summary>
    [Theory]
    [InlineData(1, 13)]
    [InlineData(2, 7)]
    public void AllButtonsOfAGateRestForTheCoolTimeInGameTime(float timeScale, int framesToOpen)
    {
        Time.Scale = timeScale;
        first.SubscribeWithGate(gate, handled.Add);
        second.SubscribeWithGate(gate, handled.Add);

        first.OnNext(1);
        first.OnNext(2);
        Step(framesToOpen - 2);
        second.OnNext(3);
        Step(2);
        second.OnNext(4);

        Assert.Equal([1, 4], handled);
    }

    [Fact]
    public void AnAwaitedHandlerHoldsTheGateOnlyWhileItRuns()
    {
        var work = new TaskCompletionSource();
        first.SubscribeAwaitWithGate(gate, (_, _) => work.Task);

        first.OnNext(1);
        // Sixty frames are far past the cool time, so only the unfinished task can still hold the
        // gate.
        Step(60);
        Assert.False(gate.IsOpened);

        work.SetResult();
        Step();
        Assert.True(gate.IsOpened);
    }

    // 200 ms is twelve frames at 60 a second: the eleventh frame is still in the cool time, the thirteenth is past it.
    [Theory]
    [InlineData(1, new[] { 6, 3 }, 0)]
    [InlineData(0, new[] { 3 }, 1)]
    public void AHandlerThatFailsStillRestsTheGateForTheCoolTime(int divisor, int[] results, int failures)
    {
        // Dividing by the item makes 0 fail. With 1 first, 6/1 = 6 is kept, 3 is dropped in the
        // cool time, and 6/2 = 3 is kept.
        first.SubscribeWithGate(gate, item => handled.Add(6 / item));

        first.OnNext(divisor);
        Step(11);
        first.OnNext(3);
        Step(2);
        first.OnNext(2);

        Assert.Equal(results, handled);
        Assert.Equal(failures, TakeExceptions().Count(line => line.Contains("DivideByZero")));
    }

    [Fact]
    public void AClosedScreenLeavesTheGateOpen()
    {
        var subscription = first.SubscribeWithGate(gate, item => handled.Add(6 / item));

        first.OnNext(0);
        subscription.Dispose();
        Step();

        Assert.Contains("DivideByZero", Assert.Single(TakeExceptions()));
        Assert.True(gate.IsOpened);
    }

    [Fact]
    public void AnIntervalTimerStartsAWholeNewPeriodAfterAStop()
    {
        using var timer = new IntervalTimer(TimeSpan.FromSeconds(1));
        timer.AsObservable().Subscribe(_ => handled.Add(Time.FrameCount / 10));

        timer.Start();
        // A second Start must not add a second beat.
        timer.Start();
        Step(115);
        timer.Stop();
        Step(100);
        timer.Start();
        Step(70);

        // The first beat is near frame 60. The restart at frame 215 counts a whole 60 frames to
        // about 275, where carrying on the old period would fire near 220.
        Assert.Equal([6, 27], handled);
    }
}
