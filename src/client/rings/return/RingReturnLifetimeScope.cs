/*
 * Registers what the ring return screen runs on: the bond gateway, the policy, use cases and
 * queries, the scroll position store, the gate, and the window and presenter obtained through Get.
 * Everything registered by type or factory is a single instance, so the objects that receive it
 * share its state.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.Infrastructure;
using Corvane.Infrastructure.Ring;
using Corvane.Presenter.Ring;

namespace Corvane.DiContainer.Home.Ring;

public sealed class RingReturnLifetimeScope : InjectingLifetimeScope
{
    public const int CoolTimeMilliseconds = 200;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterType<RingBondApiGateway>().As<IRingBondGateway>().SingleInstance();
        builder.RegisterTypes(
                typeof(RingReturnPolicy), typeof(ReturnRingUseCase), typeof(FetchRingBondListUseCase),
                typeof(CheckRingReturnEligibilityUseCase),
                typeof(RingReturnCostQuery), typeof(RingBondQuery), typeof(ResolveRingDesignIllustrationUseCase))
            .SingleInstance();
        builder.RegisterType<CardListScrollPositionStore>().AsImplementedInterfaces().SingleInstance();
        // The presenter uses this one gate for all its gated handlers, so they share one 200 ms
        // setting and one state.
        builder.Register(_ => new Gate(CoolTimeMilliseconds)).SingleInstance();
        builder.RegisterComponent(Get<Window>()!);
        builder.RegisterComponent(Get<RingReturnPresenter>()!);
        base.Configure(builder);
    }
}
