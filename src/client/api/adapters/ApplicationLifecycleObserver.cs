/*
 * Splits the app's focus changes into two streams, one for gaining focus and one for losing it.
 * Nothing is sent before Start subscribes.
 */
using Corvane.ApplicationLayer.Lifecycle;

namespace Corvane.Infrastructure;

public sealed class ApplicationLifecycleObserver : IApplicationLifecycleObserver, IEntryPoint, IDisposable
{
    readonly Subject<Unit> resumed = new();
    readonly Subject<Unit> suspended = new();

    IDisposable? subscription;

    public Observable<Unit> OnResumed => resumed;

    public Observable<Unit> OnSuspended => suspended;

    public void Start() =>
        subscription = App.FocusChanged.Subscribe(hasFocus => (hasFocus ? resumed : suspended).OnNext(Unit.Default));

    public void Dispose()
    {
        // The source is cut off first, so that no focus change reaches a disposed subject.
        subscription?.Dispose();
        Disposable.Dispose(resumed, suspended);
    }
}
