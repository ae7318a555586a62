/*
 * Provides timers driven by a clock function that returns seconds. CreateTimer arms a FrameTimer
 * through Change, which registers it with Time.Frames; stepping it there runs the callback when
 * due, and it stays registered while it has a due time.
 */
using R3;

namespace Corvane.Engine;

/// <summary>Timers that fire on the main thread, by one of the game's clocks.</summary>
sealed class GameTimeProvider(Func<double> seconds) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(seconds, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    sealed class FrameTimer(Func<double> seconds, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        double? dueAt;
        TimeSpan repeat;
        bool isRegistered;
        bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (isDisposed)
                return false;

            dueAt = dueTime == Timeout.InfiniteTimeSpan ? null : seconds() + dueTime.TotalSeconds;
            repeat = period;
            // A timer still registered only takes the new due time; registering it again would
            // step it twice a frame.
            if (dueAt is not null && !isRegistered)
            {
                isRegistered = true;
                Time.Frames.Register(this);
            }

            return true;
        }

        public bool MoveNext(long frameCount)
        {
            if (dueAt is { } due && due <= seconds())
            {
                // Set before the callback, so a Change or Dispose made inside it wins. Missed
                // ticks collapse: due at 1.0, repeating every 0.5, with the clock at 2.2, it is
                // next due at 2.2, not 1.5.
                dueAt = repeat > TimeSpan.Zero ? Math.Max(due + repeat.TotalSeconds, seconds()) : null;
                callback(state);
            }

            return isRegistered = dueAt is not null;
        }

        public void Dispose() => (isDisposed, dueAt) = (true, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
