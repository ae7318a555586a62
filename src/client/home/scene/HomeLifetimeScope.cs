/*
 * Registers the web view manager and the draw layers for injection in the home scene, and makes
 * itself the parent scope of the window manager.
 */
using Autofac;

namespace Corvane.DiContainer;

public sealed class HomeLifetimeScope(
    MyWebViewManager myWebViewManager, WindowManager windows, HomeCameraGetter cameras) : LifetimeScope
{
    protected override string SharedName => SceneName.Home;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(myWebViewManager);
        builder.RegisterInstance(cameras);
        windows.ParentScope = this;
    }
}
