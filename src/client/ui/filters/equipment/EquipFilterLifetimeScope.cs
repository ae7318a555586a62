using Autofac;

namespace Corvane.DiContainer.Home.Popup;

/// <summary>Lies under the equipment list's scope, whose filter settings the popup edits.</summary>
sealed class EquipFilterLifetimeScope(EquipFilterPopup popup) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder) => builder.RegisterComponent(popup);
}
