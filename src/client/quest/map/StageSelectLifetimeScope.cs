/*
 * Registers the window's manager, whose disposal stays outside the container, and one shared
 * StageSelectArgumentParser, before handing the builder to the base scope.
 */
using Autofac;
using Corvane.Model;
using Corvane.StageSelect;

namespace Corvane.DiContainer.Home;

public sealed class StageSelectLifetimeScope(StageSelectManager manager) : InjectingLifetimeScope
{
    protected override string SharedName => WindowName.StageSelect;

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterInstance(manager).ExternallyOwned();
        builder.RegisterType<StageSelectArgumentParser>().SingleInstance();
        base.Configure(builder);
    }
}
