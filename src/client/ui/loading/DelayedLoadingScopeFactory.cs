/*
 * Registers one shared factory whose scopes show their loading state on the front canvas. Begin
 * checks the delay and calls the delegate, here OverFrontCanvas, which wires a new scope to a new
 * adapter and blocks input as it does so.
 */
using Autofac;
using Corvane.Infrastructure;

namespace Corvane;

public sealed class DelayedLoadingScopeFactory(Func<int, CancellationToken, DelayedLoadingScope> createScope)
{
    readonly Func<int, CancellationToken, DelayedLoadingScope> _createScope =
        createScope ?? throw new ArgumentNullException(nameof(createScope));

    public DelayedLoadingScope Begin(int delayMilliseconds, CancellationToken cancellationToken)
    {
        // Checked before the delegate runs: OverFrontCanvas takes the input block before the
        // scope's constructor makes the same check, and a throw there would leave the block
        // without an owner.
        ArgumentOutOfRangeException.ThrowIfNegative(delayMilliseconds);
        return _createScope(delayMilliseconds, cancellationToken);
    }
}

static class LoadingRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    static void Register(ContainerBuilder builder) =>
        builder.Register(_ => new DelayedLoadingScopeFactory(OverFrontCanvas)).SingleInstance();

    static DelayedLoadingScope OverFrontCanvas(int delayMilliseconds, CancellationToken token)
    {
        var canvas = new FrontCanvasLoadingAdapter(FrontCanvasManager.Instance);
        return new DelayedLoadingScope(delayMilliseconds, canvas.BeginLoading, canvas.EndLoading, token,
            canvas.BlockInput(), canvas.IsLoadingVisible);
    }
}
