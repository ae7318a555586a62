/*
 * Checks routines, waits, tasks and stream timers against a clock that moves only with Step, at 60
 * frames to the second. Most tests start a Script on the host, which notes its texts in the calls
 * list and yields everything else to the engine. The order of that list then shows when each part
 * ran. Failures are read from Reported.
 */
using System.Collections;
using Corvane.Engine.UI;
using R3;

namespace Corvane.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly List<string> calls = [];
    /// <summary>
    /// As a field initializer, this runs before the constructor of EngineTest.
    /// </summary>
    readonly Component host = Show(new LifecycleSignals().On("Host"));

    [Fact]
    public void ARoutineRunsToItsFirstWaitAndNestingCostsNoFrame()
    {
        // Starting runs up to the first real wait: the nested script and a condition that already
        // holds take no frame, so "c" is reached at once. The null then waits for the next frame,
        // whose end also releases "f".
        host.StartRoutine(
            Script("a", Script("b"), Wait.Until(() => true), "c", Script(null, "d"), "e", Wait.EndOfFrame, "f"));
        Assert.Equal(["a", "b", "c"], calls);
        Step();
        Assert.Equal(["a", "b", "c", "d", "e", "f"], calls);
    }

    /// <summary>
    /// Half a second is 30 frames, or 15 at double speed; real seconds pass even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(1, false, 30)]
    [InlineData(2, false, 15)]
    [InlineData(0, true, 30)]
    public void SecondsFollowTheTimeScaleUnlessTheyAreReal(float scale, bool real, int frames)
    {
        Time.Scale = scale;
        var routine = host.StartRoutine(Script(real ? Wait.RealSeconds(0.5) : Wait.Seconds(0.5)));
        // Stopping one frame short shows that the wait does not end early.
        Step(frames - 1);
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void ARoutineThatWaitsFrameAfterFrameAllocatesNothing()
    {
        host.StartRoutine(Forever());
        // The first frames may allocate while things are set up, so they stay out of the count.
        Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButTheRunningOneReachesItsNextWait()
    {
        // Ended by the deactivation, this routine never writes its text, yet the one waiting for
        // it on another object goes on.
        var waiting = host.StartRoutine(Script(Wait.Seconds(1), "never"));
        Show(new LifecycleSignals().On("Other")).StartRoutine(Script(waiting, "waiter"));
        // Blink switches the host off and on from inside this routine, which still writes "goes
        // on" and ends at the null after it.
        host.StartRoutine(Script(Blink(), "goes on", null, "never"));
        // Ninety frames are 1.5 seconds, longer than the first wait, so a routine that had
        // survived would show.
        Step(90);
        Assert.Equal(["goes on", "waiter"], calls);

        IEnumerator Blink()
        {
            host.Owner.SetActive(false);
            host.Owner.SetActive(true);
            yield break;
        }
    }

    [Fact]
    public void TasksAndRoutinesAwaitEachOtherOnTheMainThread()
    {
        var routine = host.StartRoutine(Script(Work(), "routine"));
        // The worker finishes in real time, not in frames, so the loop steps until then. The
        // deadline keeps a hang from blocking the run.
        for (var deadline = DateTime.UtcNow.AddSeconds(30); !routine.IsDone && DateTime.UtcNow < deadline;)
            Step();
        Assert.Equal(["inner", "task on main: True", "routine"], calls);

        async Task Work()
        {
            await host.StartRoutine(Script(null, "inner"));
            await Worker.Run(() => 1);
            calls.Add($"task on main: {MainThread.IsCurrent}");
        }
    }

    [Fact]
    public void FailuresAreReportedAndCancellationsAreNot()
    {
        // The inner routine fails a frame later; its clean-up runs, and the one waiting for it
        // continues.
        host.StartRoutine(Script(host.StartRoutine(Fail()), "waiter"));
        FailLater().Forget();
        // Destroying the host cancels this wait, which must add no third report.
        Wait.Seconds(10, host.Lifetime).AsTask().Forget();
        Step(2);
        host.Destroy();
        Step(2);

        Assert.Equal(["finally", "waiter"], calls);
        Assert.Collection(
            Reported, first => Assert.Contains(nameof(Fail), first), second => Assert.Contains("task", second));
        Reported.Clear();

        static async Task FailLater()
        {
            await Wait.Frames(2);
            throw new InvalidOperationException("task");
        }
    }

    [Fact]
    public void StreamTimersRunOnTheGamesClock()
    {
        // A tick comes every 15 frames, the fourth at 60 and a fifth only at 75, so 64 leaves room
        // for rounding.
        using var ticks = Observable.Interval(TimeSpan.FromSeconds(0.25)).Subscribe(_ => calls.Add("tick"));
        Step(64);
        Assert.Equal(4, calls.Count);
    }

    IEnumerator Fail()
    {
        using var cleanUp = Disposable.Create(() => calls.Add("finally"));
        yield return null;
        throw new InvalidOperationException();
    }

    /// <summary>Writes down the texts and yields everything else.</summary>
    IEnumerator Script(params object?[] steps)
    {
        foreach (var step in steps)
        {
            if (step is string text)
                calls.Add(text);
            else
                yield return step;
        }
    }
}
