/*
 * Queues R3 work items with the frame they were registered in and steps them once per Run. An item
 * joins the running list in a later frame and leaves it when it finishes or throws.
 */
using System.Collections.Concurrent;
using R3;

namespace Corvane.Engine;

/// <summary>Steps the per-frame work of streams, starting with the frame after it was registered.</summary>
sealed class GameFrameProvider : FrameProvider
{
    readonly ConcurrentQueue<(IFrameRunnerWorkItem Work, int Frame)> registered = new();
    readonly List<IFrameRunnerWorkItem> running = [];

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => registered.Enqueue((callback, Time.FrameCount));

    public void Run()
    {
        // Stops at the first item stamped with the current frame: one registered in frame 5 is
        // first stepped in frame 6.
        while (registered.TryPeek(out var next) && next.Frame < Time.FrameCount && registered.TryDequeue(out next))
            running.Add(next.Work);
        running.RemoveAll(static work => !Continues(work));
    }

    public void Clear()
    {
        registered.Clear();
        running.Clear();
    }

    static bool Continues(IFrameRunnerWorkItem work)
    {
        try
        {
            return work.MoveNext(Time.FrameCount);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
