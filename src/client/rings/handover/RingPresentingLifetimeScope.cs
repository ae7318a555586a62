/*
 * Gives the handover window its own container registrations, shared as single instances.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;

namespace Corvane.DiContainer.Home.Ring;

public sealed class RingPresentingLifetimeScope : InjectingLifetimeScope
{
    public const int CoolTimeMilliseconds = 200;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterTypes(
                typeof(RingBondQuery), typeof(ResolveRingDesignIllustrationUseCase),
                typeof(ResolveRingBackgroundIllustrationUseCase))
            .SingleInstance();
        builder.Register(_ => new Gate(CoolTimeMilliseconds)).SingleInstance();
        // Takes the Window from this scope's own object, so the scope must be attached where the
        // Window is, as the layout does.
        builder.RegisterComponent(Get<Window>()!);
        base.Configure(builder);
    }
}
