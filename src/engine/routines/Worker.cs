namespace Corvane.Engine;

/// <summary>Work off the main thread. It must not touch scene objects.</summary>
public static class Worker
{
    static int running;

    /// <summary>Lets a host with a virtual clock hold it while real work is under way.</summary>
    public static bool IsBusy => Volatile.Read(ref running) > 0;

    public static Task<T> Run<T>(Func<T> work, CancellationToken token = default)
    {
        Interlocked.Increment(ref running);
        var task = Task.Run(work, token);
        task.ContinueWith(static _ => Interlocked.Decrement(ref running), TaskScheduler.Default);
        return task;
    }

    public static Task Run(Action work, CancellationToken token = default) =>
        Run(() =>
        {
            work();
            return true;
        }, token);
}
