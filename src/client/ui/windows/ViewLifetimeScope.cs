using Autofac;

namespace Corvane.DiContainer;

/// <summary>The scope of a window, or of a view inside one, with a click gate of its own.</summary>
public class ViewLifetimeScope : InjectingLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register(_ => new Gate()).SingleInstance();
        base.Configure(builder);
    }
}
