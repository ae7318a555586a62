/*
 * Registers what the presenter is injected with from its own popup: the list found beneath the
 * owner, the row template and one shared Gate.
 */
using Autofac;
using Corvane.Presenter;
using Corvane.View;

namespace Corvane.DiContainer;

public sealed class BgmListPopupLifetimeScope(Func<BgmListCellView> cellTemplate) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(Get<BgmListPopupPresenter>()!);
        builder.RegisterComponent(Owner.GetInChildren<RecyclingList>(includeInactive: true)!);
        builder.RegisterInstance(cellTemplate);
        builder.Register(_ => new Gate()).SingleInstance();
    }
}
