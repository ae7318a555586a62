namespace Corvane.Utility;

/// <summary>Subscriptions that close a gate while their handler runs, and drop what arrives at a closed gate.</summary>
public static class GateExtensions
{
    public static IDisposable SubscribeWithGate<T>(this Observable<T> source, Gate gate, Action<T> onNext) =>
        source.SubscribeWithGate(gate, gate.CoolTimeMs, onNext);

    public static IDisposable SubscribeWithGate<T, TState>(
        this Observable<T> source, Gate gate, TState state, Action<T, TState> onNext) =>
        source.SubscribeWithGate(gate, state, gate.CoolTimeMs, onNext);

    public static IDisposable SubscribeWithGate<T, TState>(
        this Observable<T> source, Gate gate, TState state, double coolTimeMs, Action<T, TState> onNext) =>
        source.SubscribeWithGate(gate, coolTimeMs, item => onNext(item, state));

    public static IDisposable SubscribeWithGate<T>(
        this Observable<T> source, Gate gate, double coolTimeMs, Action<T> onNext) =>
        source.SubscribeAwaitWithGate(gate, async (item, cancellation) =>
        {
            // A failed handler rests the gate too, so that a button which throws cannot be hammered. The failure
            // is reported at once: a screen closed within the cool time would otherwise swallow it.
            try
            {
                onNext(item);
            }
            catch (Exception error)
            {
                ObservableSystem.GetUnhandledExceptionHandler().Invoke(error);
            }

            await Wait.Seconds(coolTimeMs / 1000, cancellation);
        });

    /// <summary>The gate opens as soon as the handler has finished, failed or been cancelled.</summary>
    public static IDisposable SubscribeAwaitWithGate<T>(
        this Observable<T> source, Gate gate, Func<T, CancellationToken, Task> onNextAsync)
    {
        return source.Where(_ => gate.IsOpened).SubscribeAwait(Run, AwaitOperation.Drop, cancelOnCompleted: false);

        async ValueTask Run(T item, CancellationToken cancellation)
        {
            gate.Close();
            try
            {
                await onNextAsync(item, cancellation);
            }
            finally
            {
                gate.Open();
            }
        }
    }
}
