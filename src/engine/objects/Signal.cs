using R3;

namespace Corvane.Engine;

/// <summary>
/// An event that is also a stream. A listener that throws is reported and the others still run. A copy of an object
/// keeps the listeners added with <c>Add</c>, aimed at the copy, and none of the stream's subscribers.
/// </summary>
public sealed class Signal : Observable<Unit>, ISignal
{
    Action? listeners;
    Subject<Unit>? stream;

    Delegate? ISignal.Listeners
    {
        get => listeners;
        set => listeners = (Action?)value;
    }

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Removes the listeners; subscriptions end through their own handles.</summary>
    public void Clear() => listeners = null;

    public void Invoke()
    {
        Log.Guard(listeners);
        stream?.OnNext(Unit.Default);
    }

    protected override IDisposable SubscribeCore(Observer<Unit> observer) =>
        (stream ??= new Subject<Unit>()).Subscribe(observer.Wrap());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : Observable<T>, ISignal
{
    Action<T>? listeners;
    Subject<T>? stream;

    Delegate? ISignal.Listeners
    {
        get => listeners;
        set => listeners = (Action<T>?)value;
    }

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Invoke(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
        stream?.OnNext(value);
    }

    protected override IDisposable SubscribeCore(Observer<T> observer) =>
        (stream ??= new Subject<T>()).Subscribe(observer.Wrap());
}

interface ISignal
{
    Delegate? Listeners { get; set; }
}
