/*
 * Registers the state, policy, queries and use cases of the present window, each as a single
 * instance. Sharing the state is what lets a card written by a slot reach the present button's
 * check.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.Model.Ring;

namespace Corvane.DiContainer.Home.Ring;

/// <summary>The present window's scope: one set of choices for all its parts, and the gate they share.</summary>
public sealed class RingPresentLifetimeScope : InjectingLifetimeScope
{
    public const int CoolTimeMilliseconds = 200;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterTypes(
                typeof(RingPresentScreenState), typeof(RingPresentPolicy), typeof(PresentRingUseCase),
                typeof(CheckRingPresentEligibilityUseCase), typeof(UnpresentedRingCountQuery),
                typeof(RingCardEligibilityQuery), typeof(ResolveRingDesignIllustrationUseCase),
                typeof(ResolveRingBackgroundIllustrationUseCase))
            .SingleInstance();
        // One gate for the whole window: the presenters that have it injected pass their clicks
        // through the same object.
        builder.Register(_ => new Gate(CoolTimeMilliseconds)).SingleInstance();
        builder.RegisterComponent(Get<Window>()!);
        base.Configure(builder);
    }
}
