/*
 * Registers the window's existing ShopManager and ShopMenuList in its Autofac container, after the
 * base scope's own registrations.
 */
using Autofac;
using Corvane.DiContainer;

namespace Corvane.Shops;

sealed class ShopLifetimeScope(ShopManager manager, ShopMenuList menu) : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(manager);
        builder.RegisterComponent(menu);
    }
}
