using System.Collections;
using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// An iterator that a component runs over several frames. It may yield null (one frame), a <see cref="Wait"/>,
/// another iterator, a running routine or a task. However it ends, its <c>finally</c> blocks run.
/// </summary>
public sealed class Routine : IWaiter
{
    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    Action? waiters;
    object? awaited;
    bool isRunning;
    bool isStopped;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        calls.Push(body);
    }

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    bool IWaiter.IsAbandoned => IsDone;

    /// <summary>A routine that stops itself goes on to its next wait. Whoever waits for it resumes.</summary>
    public void Stop()
    {
        isStopped = true;
        if (!isRunning)
            End();
    }

    public Awaiter GetAwaiter() => new(this);

    public async Task AsTask(CancellationToken token = default) => await Wait.Until(() => IsDone, token);

    void IWaiter.Resume(Exception? exception)
    {
        if (exception is null)
        {
            Run();
            return;
        }

        Log.Exception(exception);
        End();
    }

    internal void Run()
    {
        if (IsDone)
            return;

        var isWaiting = false;
        isRunning = true;
        try
        {
            isWaiting = RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        isRunning = false;
        if (!isWaiting || isStopped)
            End();
    }

    bool RunToNextWait()
    {
        RethrowAwaited();
        while (calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                (calls.Pop() as IDisposable)?.Dispose();
            else if (BeginWait(call.Current))
                return true;
            else
                RethrowAwaited();
        }

        return false;
    }

    bool BeginWait(object? yielded)
    {
        awaited = yielded;
        switch (yielded)
        {
            case IEnumerator nested:
                calls.Push(nested);
                return false;
            case Routine { IsDone: true } or Task { IsCompleted: true } or Wait { IsOverAtOnce: true }:
                return false;
            case Routine other:
                other.waiters += Run;
                return true;
            case Task task:
                WaitFor(task);
                return true;
            case Wait or null:
                Scheduler.Add(this, yielded as Wait ?? Wait.OneFrame);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }

    // Apart, so that the closure over the task is made only for a task, not for every wait.
    void WaitFor(Task task) => Scheduler.Add(this, Wait.Until(() => task.IsCompleted));

    // A task that failed or a wait that was cancelled ends the routine, as it would end an async method.
    void RethrowAwaited()
    {
        var finished = awaited;
        awaited = null;
        (finished as Task)?.GetAwaiter().GetResult();
        (finished as Wait)?.Token.ThrowIfCancellationRequested();
    }

    void End()
    {
        if (IsDone)
            return;

        IsDone = true;
        owner.Forget(this);
        while (calls.TryPop(out var call))
            Log.Guard(call, static call => (call as IDisposable)?.Dispose());

        var resume = waiters;
        waiters = null;

        // A stop comes in the middle of someone else's work, often a deactivation, so its waiters resume after that.
        if (isStopped && resume is not null)
            MainThread.Post(() => Log.Guard(resume));
        else
            Log.Guard(resume);
    }

    public readonly struct Awaiter(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => routine.IsDone;

        public void OnCompleted(Action continuation) => routine.waiters += continuation;

        public void GetResult()
        {
            // A routine has no result, and reports its own failure.
        }
    }
}
