/*
 * Lets application code react to suspend and resume through observables.
 */
namespace Corvane.ApplicationLayer.Lifecycle;

public interface IApplicationLifecycleObserver
{
    Observable<Unit> OnResumed { get; }

    Observable<Unit> OnSuspended { get; }
}
