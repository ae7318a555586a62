namespace Corvane.Engine;

interface IWaiter
{
    bool IsAbandoned { get; }

    /// <param name="exception">What the wait's condition threw, if it did.</param>
    void Resume(Exception? exception);
}

/// <summary>Resumes waiting routines and tasks, in the order in which they began to wait.</summary>
static class Scheduler
{
    // Sums of frame durations miss a round deadline by a rounding error, which must not cost a frame.
    const double Tolerance = 1e-5;

    static readonly List<Entry> waiting = [];

    public static void Add(IWaiter waiter, Wait wait) =>
        waiting.Add(new Entry(waiter, wait, Time.FrameCount + wait.FrameCount, NowFor(wait) + wait.Duration));

    public static void Step(bool endOfFrame)
    {
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = waiting[i];
            if (entry.Waiter.IsAbandoned)
                continue;

            if (entry.Wait.IsEndOfFrame == endOfFrame && IsOver(entry, out var failure))
                Log.Guard((entry.Waiter, failure), static resumed => resumed.Waiter.Resume(resumed.failure));
            else
                waiting[kept++] = entry;
        }

        waiting.RemoveRange(kept, count - kept);
    }

    public static void Reset() => waiting.Clear();

    static double NowFor(Wait wait) => wait.IsReal ? Time.ExactRealNow : Time.ExactNow;

    static bool IsOver(in Entry entry, out Exception? failure)
    {
        failure = null;
        if (entry.Wait.Token.IsCancellationRequested)
            return true;
        if (Time.FrameCount < entry.Frame || NowFor(entry.Wait) + Tolerance < entry.Deadline)
            return false;

        try
        {
            return entry.Wait.Condition?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            failure = exception;
            return true;
        }
    }

    readonly record struct Entry(IWaiter Waiter, Wait Wait, int Frame, double Deadline);
}
