/*
 * Registers two managers that already exist: whoever creates the scope must set both, since the
 * container is handed them and builds neither.
 */
using Autofac;

namespace Corvane.DiContainer.Title;

public sealed class TitleLifetimeScope : LifetimeScope
{
    public required TitleManager titleManager { get; init; }

    public required TransferAccountManager transferAccountManager { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(titleManager);
        builder.RegisterComponent(transferAccountManager);
    }
}
