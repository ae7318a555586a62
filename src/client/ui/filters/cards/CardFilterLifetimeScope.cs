using Autofac;

namespace Corvane.DiContainer.Home.Popup;

/// <summary>Lies under the card picker's scope, whose filter settings the popup edits.</summary>
sealed class CardFilterLifetimeScope(CardFilterPopup popup) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder) => builder.RegisterComponent(popup);
}
