using Autofac;
using Corvane.Equip;

namespace Corvane.DiContainer.Home.Popup;

/// <summary>
/// The equipment list's scope: one set of filter settings for the list, its icons and its filter popup.
/// </summary>
sealed class EquipSelectLifetimeScope(EquipListManager window, EquipIconList list) : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterType<EquipFilterData>().SingleInstance();
        builder.RegisterComponent(window);
        builder.RegisterComponent(list);
        base.Configure(builder);
    }
}
