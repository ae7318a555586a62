namespace Corvane.Utility;

/// <summary>
/// A ticker whose observers stay subscribed while it is stopped and started. It runs on game time by default.
/// </summary>
public sealed class IntervalTimer(TimeSpan period, TimeProvider? timeProvider = null) : IDisposable
{
    readonly Subject<Unit> ticks = new();
    IDisposable? timer;

    public bool IsStopped => timer is null;

    public Observable<Unit> AsObservable() => ticks.AsObservable();

    /// <summary>The first tick comes one full period later.</summary>
    public void Start() =>
        timer ??= Observable.Interval(period, timeProvider ?? Time.Scaled).Subscribe(ticks.OnNext);

    public void Stop()
    {
        timer?.Dispose();
        timer = null;
    }

    public void Dispose()
    {
        ticks.Dispose();
        Stop();
    }
}
