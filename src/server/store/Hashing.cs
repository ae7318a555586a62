using System.Collections.Concurrent;

namespace Corvane.Server;

/// <summary>
/// Runs the password hashes of the whole process on a few threads of their own, one hash at a time on each. However
/// many players set or check a password at once, a request that needs no hash keeps the thread pool and most of the
/// processor; a request that does waits for its turn without holding a thread or the store.
/// </summary>
static class Hashing
{
    /// <summary>How many hashes run at once.</summary>
    public const int AtOnce = 2;

    static readonly BlockingCollection<Action> Queue = StartHashers();

    /// <summary>How many hashes wait for a free hasher.</summary>
    public static int Waiting => Queue.Count;

    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    static BlockingCollection<Action> StartHashers()
    {
        var queue = new BlockingCollection<Action>();
        for (var hasher = 0; hasher < AtOnce; hasher++)
        {
            new Thread(() =>
            {
                foreach (var work in queue.GetConsumingEnumerable())
                {
                    work();
                }
            })
            { IsBackground = true, Name = "Password hashing" }.Start();
        }

        return queue;
    }
}
