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
        var handed = new TaskCompletionSource<T>();

        // Handed on before the work counts as ended, so that what awaits it on the main thread has been posted there by
        // the time that a host which holds its clock for the work lets the next frame run.
        Task.Run(work, token).ContinueWith(
            ended =>
            {
                handed.SetFromTask(ended);
                Interlocked.Decrement(ref running);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return handed.Task;
    }

    public static Task Run(Action work, CancellationToken token = default) =>
        Run(() =>
        {
            work();
            return true;
        }, token);
}
