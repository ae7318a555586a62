/*
 * Registers the initialize manager it is given, and a requester that the container builds.
 */
using Autofac;

namespace Corvane.DiContainer;

public sealed class InitLifetimeScope : LifetimeScope
{
    public required GameInitializeManager gameInitializeManager { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(gameInitializeManager);
        // With no lifetime stated, each resolve makes a new one.
        builder.RegisterType<NotificationPermissionRequester>();
    }
}
