/*
 * Adds to the base registrations the view's own Window component and two ring types, each resolved
 * as a single shared instance.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;

namespace Corvane.DiContainer.Home.Ring;

public sealed class RingTopLifetimeScope : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(Get<Window>()!);
        builder.RegisterTypes(typeof(RingTopTimeZonePolicy), typeof(ResolveRingTopBackgroundUseCase)).SingleInstance();
    }
}
