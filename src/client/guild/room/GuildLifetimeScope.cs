using Autofac;

namespace Corvane.DiContainer.Home;

/// <summary>The guild room's scope: a click gate of its own, and whatever the room's parts register.</summary>
public sealed partial class GuildLifetimeScope : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        ConfigureMusic(builder);
        ConfigureStickers(builder);
    }

    partial void ConfigureMusic(ContainerBuilder builder);

    partial void ConfigureStickers(ContainerBuilder builder);
}
