using Autofac;
using Corvane.Gacha;

namespace Corvane.DiContainer.Home.Gacha;

/// <summary>
/// The pity point shop over the gacha window: a tap gate of its own, apart from the window's, and the channels by
/// which its cells and confirmation ask for an exchange.
/// </summary>
public sealed class PityPointShopLifetimeScope : InjectingLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register(_ => new Gate(Gate.DEFAULT_COOL_TIME_MS)).SingleInstance();
        builder.RegisterType<Subject<ShopProductExchangeButtonClicked>>().SingleInstance();
        builder.RegisterType<Subject<ShopProductExchangeConfirmButtonClicked>>().SingleInstance();
        base.Configure(builder);
    }
}

/// <summary>The exchange confirmation: its own product and its own tap gate.</summary>
public sealed class ExchangeConfirmPopupLifetimeScope : InjectingLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterType<PityPointShopProductModel>().SingleInstance();
        builder.Register(_ => new Gate(Gate.DEFAULT_COOL_TIME_MS)).SingleInstance();
        base.Configure(builder);
    }
}

/// <summary>
/// One product cell. It is made under the shop's scope, from which it takes the shop model, the gate and the
/// channels.
/// </summary>
public sealed class ShopProductLifetimeScope(PityPointShopProductView view) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(view);
        builder.RegisterType<PityPointShopProductModel>().SingleInstance();
        builder.RegisterEntryPoint<PityPointShopProductPresenter>();
    }
}
