using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// Something to wait for: a routine yields it, async code awaits it. One instance can be used many times.
/// </summary>
public sealed class Wait
{
    Wait()
    {
    }

    /// <summary>After the late frame step: of this frame when that is still to come, else of the next.</summary>
    public static Wait EndOfFrame { get; } = new() { IsEndOfFrame = true, FrameCount = 0 };

    internal static Wait OneFrame { get; } = new();

    internal bool IsEndOfFrame { get; private init; }

    internal int FrameCount { get; private init; } = 1;

    internal double Duration { get; private init; }

    internal bool IsReal { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal CancellationToken Token { get; private init; }

    /// <summary>A condition that holds already costs no frame; every other wait lasts at least one.</summary>
    internal bool IsOverAtOnce => Token.IsCancellationRequested || Condition?.Invoke() == true;

    public static Wait NextFrame(CancellationToken token = default) =>
        token.CanBeCanceled ? Frames(1, token) : OneFrame;

    public static Wait Frames(int count, CancellationToken token = default) =>
        new() { FrameCount = Math.Max(count, 1), Token = token };

    public static Wait Seconds(double seconds, CancellationToken token = default) =>
        new() { Duration = seconds, Token = token };

    public static Wait RealSeconds(double seconds, CancellationToken token = default) =>
        new() { Duration = seconds, IsReal = true, Token = token };

    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new() { Condition = condition, Token = token };

    public static Wait While(Func<bool> condition, CancellationToken token = default) =>
        Until(() => !condition(), token);

    public Awaiter GetAwaiter() => new(this);

    public async Task AsTask() => await this;

    public sealed class Awaiter(Wait wait) : INotifyCompletion, IWaiter
    {
        Action? continuation;
        Exception? failure;

        public bool IsCompleted => wait.IsOverAtOnce;

        bool IWaiter.IsAbandoned => false;

        public void OnCompleted(Action continuation)
        {
            this.continuation = continuation;
            Scheduler.Add(this, wait);
        }

        public void GetResult()
        {
            if (failure is not null)
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
            wait.Token.ThrowIfCancellationRequested();
        }

        void IWaiter.Resume(Exception? exception)
        {
            failure = exception;
            continuation?.Invoke();
        }
    }
}
