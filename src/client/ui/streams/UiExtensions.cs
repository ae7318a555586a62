namespace Corvane;

/// <summary>Presses, activations and window events as streams.</summary>
public static class UiExtensions
{
    /// <summary>Once for each press that lasts the duration.</summary>
    public static Observable<Unit> OnLongTapAsObservable(this Component element, double milliseconds)
    {
        var signals = SignalsOf(element);
        var letGo = element.OnPointerUpOrExitAsObservable().AsUnitObservable().Merge(signals.Disabled);
        return signals.Down
            .SelectMany(_ => Observable.Timer(TimeSpan.FromMilliseconds(milliseconds)).TakeUntil(letGo))
            .TakeUntilDestroy(element);
    }

    /// <summary>At once and then at every interval while the next press lasts; then the stream ends.</summary>
    public static Observable<Unit> OnContinuousPressByLongTapAsObservable(
        this Button button, double intervalMilliseconds) =>
        SignalsOf(button).Down
            .SelectMany(_ => Observable.Timer(TimeSpan.Zero, TimeSpan.FromMilliseconds(intervalMilliseconds)))
            .TakeUntil(button.OnPointerUpOrExitAsObservable())
            .TakeUntilDestroy(button);

    /// <summary>Once for a tap; again and again for a press that is held past the delay.</summary>
    public static Observable<Unit> OnClickOrRepeatAsObservable(
        this Button button, double intervalMilliseconds, double delayMilliseconds = 450) =>
        Observable.Create<Unit>(observer =>
            new ClickOrRepeat(button, intervalMilliseconds / 1000, delayMilliseconds / 1000, observer)
                .Follow(SignalsOf(button)))
            .TakeUntilDestroy(button);

    public static Observable<PointerEvent> OnPointerUpOrExitAsObservable(this Component? element) =>
        element is { IsAlive: true }
            ? SignalsOf(element).Up.Merge(SignalsOf(element).Exit)
            : Observable.Empty<PointerEvent>();

    /// <summary>Each time the object is activated, and at once if it is active now.</summary>
    public static Observable<Unit> OnEnableImmediately(this INode node)
    {
        var signals = node.Object.GetOrAdd<LifecycleSignals>();

        // During an activation the signal is still to come, and must not be counted twice.
        return StartingWithOneIf(signals.IsRunning, signals.Activated).TakeUntilDestroy(signals);
    }

    public static Observable<Unit> OnDisableAsObservable(this INode node) =>
        node.Object.GetOrAdd<LifecycleSignals>().Deactivated;

    /// <summary>One timer, which starts afresh at every activation and rests while the object is inactive.</summary>
    public static Observable<Unit> TimerWhileEnable(
        this INode node, TimeSpan dueTime, TimeSpan period, TimeProvider? time = null) =>
        node.OnEnableImmediately()
            .Select(_ => Observable.Timer(dueTime, period, time ?? Time.Scaled).TakeUntil(node.OnDisableAsObservable()))
            .Switch();

    public static Observable<T> NotNull<T>(this Observable<T?> source) where T : class => source.WhereNotNull();

    public static Observable<Unit> OnOpenImmediately(this Window window) =>
        StartingWithOneIf(window.IsOpen, window.onOpen);

    public static Observable<Unit> OnCloseImmediately(this Window window) =>
        StartingWithOneIf(!window.IsOpen, window.onClose);

    /// <summary>The first item that satisfies the predicate, and no more.</summary>
    public static Observable<T> WaitUntil<T>(this Observable<T> source, Func<T, bool> predicate) =>
        source.Where(predicate).Take(1);

    /// <summary>Holds each item back until the target next satisfies the predicate.</summary>
    public static Observable<T> WaitUntil<T, TTarget>(
        this Observable<T> source, Observable<TTarget> target, Func<TTarget, bool> predicate) =>
        source.SelectMany(item => target.WaitUntil(predicate).Select(_ => item));

    static PointerSignals SignalsOf(Component element) => element.Owner.GetOrAdd<PointerSignals>();

    static Observable<Unit> StartingWithOneIf(bool condition, Observable<Unit> events) =>
        condition ? events.Merge(Observable.ReturnUnit()) : events;
}
