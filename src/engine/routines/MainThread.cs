using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>The thread of the frame loop. Awaits that begin on it resume on it.</summary>
public static class MainThread
{
    // Bounds the work of one frame when posted work keeps posting more.
    const int MostPostsAtOnce = 4096;

    static Context context = new();
    static SynchronizationContext? previous;

    public static bool IsCurrent => SynchronizationContext.Current == context;

    /// <summary>Runs an action in the frame loop. May be called from any thread.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    internal static void Install()
    {
        previous = SynchronizationContext.Current;
        context = new Context();
        Enter();
    }

    internal static void Enter() => SynchronizationContext.SetSynchronizationContext(context);

    internal static void Uninstall() => SynchronizationContext.SetSynchronizationContext(previous);

    internal static void RunPosted()
    {
        for (var i = 0; i < MostPostsAtOnce && context.Posted.TryDequeue(out var work); i++)
            Log.Guard(work, static work => work.Callback(work.State));
    }

    sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
