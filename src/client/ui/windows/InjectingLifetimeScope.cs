using Autofac;

namespace Corvane.DiContainer;

/// <summary>A scope that injects every component of its layout that has no nearer scope.</summary>
public class InjectingLifetimeScope : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder) =>
        builder.RegisterBuildCallback(scope => Owner.GetAllInChildren<Component>(includeInactive: true)
            .FindAll(component => component.Owner.GetInParent<LifetimeScope>() == this)
            .ForEach(scope.Inject));
}
