/*
 * Registers the quest view's MapSystem for injection; being externally owned, it is not disposed
 * with the container.
 */
using Autofac;
using Corvane.StageSelect.Map;

namespace Corvane.DiContainer.Home.StageSelect;

public sealed class QuestViewLifetimeScope(MapSystem mapSystem) : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterInstance(mapSystem).ExternallyOwned();
        base.Configure(builder);
    }
}
