using Autofac;
using Corvane.Model;
using Corvane.Presenter;

namespace Corvane.DiContainer.Home.StageSelect.HomeView;

/// <summary>One panel: its presenter, its own music list state, and a click gate.</summary>
public sealed class HomeSettingLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(Get<HomeSettingPresenter>()!);
        builder.RegisterType<BgmListPopupProperty>().SingleInstance();
        builder.Register(_ => new Gate()).SingleInstance();
    }
}

/// <summary>The screen's frame, with a click gate of its own.</summary>
public sealed class HomeSettingPopLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(Get<HomeSettingPopPresenter>()!);
        builder.Register(_ => new Gate()).SingleInstance();
    }
}
