/*
 * Registers the ring top's window and presenter as existing components, and the time zone policy
 * and background use case as single instances, after the base scope has made its own
 * registrations.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.Presenter.Ring;

namespace Corvane.DiContainer.Home.Ring;

public sealed class RingEnhanceTopLifetimeScope : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(Get<Window>()!);
        builder.RegisterComponent(Get<RingEnhanceTopPresenter>()!);
        builder.RegisterTypes(typeof(RingTopTimeZonePolicy), typeof(ResolveRingTopBackgroundUseCase)).SingleInstance();
    }
}
