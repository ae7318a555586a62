/*
 * Drives tweens on a scene object by stepping the game and checks their values, their order and
 * how they end. Most tests start tweens on the shared box, move time on with Step at 60 steps to
 * the second, or with Game.Step by a length in seconds, and then read the box or what callbacks
 * noted.
 */
using System.Numerics;
using Corvane.Engine.Animation;

namespace Corvane.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so every test starts with a box of
    /// its own.
    /// </summary>
    readonly SceneObject box = Show(new SceneObject("Box"));

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // A straight line would rise by 0.001 in each of the thousand steps, so the limit of
            // 0.02 lets steep eases through and catches a break. Ease.Step is left out because a
            // jump is what it is.
            var steps = Enumerable.Range(0, 1000).Select(i => ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f));
            Assert.True(steps.Max(Math.Abs) < 0.02, $"{ease} jumps");
        }
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetIsByThenAndEndsExactly()
    {
        var completions = 0;
        var tween = box.MoveXTo(100, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        Step(20);
        // 20 steps are 0.33 s, still inside the delay of 0.5 s, so the tween must start from 50
        // and not from 0. After 60 steps it is halfway through its second: 50 + (100 - 50) / 2 =
        // 75.
        box.Position = new Vector2(50, 7);
        Step(40);
        Assert.Equal(75, box.Position.X, tolerance: 0.01);

        Step(60);
        Assert.Equal((new Vector2(100, 7), false, 1), (box.Position, tween.IsActive, completions));
    }

    [Fact]
    public void ASequenceKeepsItsOrderThroughALongFrameAndThroughItsLoops()
    {
        List<string> seen = [];
        Tween.Sequence()
            .Append(box.MoveXTo(10, 0.1f)).Join(box.RotateTo(90, 0.05f))
            .Call(() => seen.Add($"{box.Position.X} {box.Rotation}"))
            .Pause(0.05f)
            .Append(box.MoveXTo(20, 0.1f))
            .Call(() => seen.Add($"{box.Position.X}"))
            .Looped(2);

        // One round lasts 0.1 + 0.05 + 0.1 = 0.25 s, as the joined turn runs beside the first
        // move. The first step therefore crosses a whole round and enters the next, yet each
        // callback must see the box as it stands at that callback's own place.
        Game.Step(0.3f);
        Game.Step(0.3f);

        Assert.Equal(["10 90", "20", "10 90", "20"], seen);
    }

    [Fact]
    public void WaitersGoOnHoweverATweenEnds()
    {
        using var cancel = new CancellationTokenSource();
        var doomed = Show(new SceneObject("Doomed"));
        var killed = box.MoveXTo(100, 9).WaitAsync(CancellationToken.None);
        var orphaned = doomed.ScaleTo(2, 9).Looped().WaitAsync(CancellationToken.None);
        var value = 0f;
        var cancelled = Tween.To(to => value = to, 0, 5, 9).WaitAsync(cancel.Token);

        box.KillTweens();
        doomed.Destroy();
        cancel.Cancel();
        Step(3);

        Assert.True(killed.IsCompletedSuccessfully && orphaned.IsCompletedSuccessfully && cancelled.IsCanceled);
        // Killing leaves the box where it was, while cancelling the wait takes its tween to the
        // end value, 5, long before its 9 s are up.
        Assert.Equal((0, 5), (box.Position.X, value));
    }

    [Fact]
    public void AStoppedClockHoldsOnlyScaledTweensAndAFailingOneHarmsNoOther()
    {
        Time.Scale = 0;
        Tween.To(_ => throw new InvalidOperationException(), 0, 1, 1);
        box.MoveXTo(10, 0.1f);
        box.MoveYTo(10, 0.1f).InRealTime();
        Step(10);

        Assert.Equal(new Vector2(0, 10), box.Position);
        // One report after ten steps shows that the failing setter is not called again on each
        // frame.
        Assert.Single(Reported);
        Reported.Clear();
    }
}
