/*
 * Registers the gacha screen's components, pity shop model and gate in one scope, and the list's
 * presenter, scroller and cell template in another; the list presenter also asks for the manager
 * and the gate, so its scope has to resolve those through the first.
 */
using Autofac;
using Corvane.Gacha;

namespace Corvane.DiContainer.Home.Gacha;

public sealed class GachaLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(Get<GachaManager>()!);
        builder.RegisterComponent(Get<Window>()!);
        builder.RegisterComponent(Get<GachaButtonPresenter>()!);
        builder.RegisterComponent(Get<PityPresenter>()!);
        builder.RegisterType<PityPointShopModel>().SingleInstance();
        builder.Register(_ => new Gate()).SingleInstance();
    }
}

public sealed class GachaListLifetimeScope(Func<GachaListCellView> cellTemplate) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(Get<GachaListPresenter>()!);
        builder.RegisterComponent(Get<RecyclingList>()!);
        builder.RegisterInstance(cellTemplate);
    }
}
