namespace Corvane.Utility;

public static class ReactiveExtensions
{
    public static Observable<T> TakeUntilDestroy<T>(this Observable<T> source, Component target) =>
        source.TakeUntil(target.Lifetime);

    /// <summary>Marks a stream for tracing. The game does not trace, so this is the stream itself.</summary>
    public static Observable<T> Debug<T>(this Observable<T> source, string? label = null) => source;

    /// <inheritdoc cref="Debug{T}(Observable{T}, string?)"/>
    public static Observable<T> Debug<T>(this Observable<T> source, Action<string> logger) => source;
}
