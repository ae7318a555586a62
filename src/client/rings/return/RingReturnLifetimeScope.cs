using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Domain.Ring;
using Corvane.Infrastructure;

namespace Corvane.DiContainer.Home.Ring;

public sealed class RingReturnLifetimeScope : InjectingLifetimeScope
{
    public const int CoolTimeMilliseconds = 200;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterTypes(
                typeof(RingReturnPolicy), typeof(ReturnRingUseCase), typeof(CheckRingReturnEligibilityUseCase),
                typeof(RingReturnCostQuery), typeof(RingBondQuery), typeof(ResolveRingDesignIllustrationUseCase))
            .SingleInstance();
        builder.RegisterType<CardListScrollPositionStore>().AsImplementedInterfaces().SingleInstance();
        builder.Register(_ => new Gate(CoolTimeMilliseconds)).SingleInstance();
        builder.RegisterComponent(Get<Window>()!);
        base.Configure(builder);
    }
}
