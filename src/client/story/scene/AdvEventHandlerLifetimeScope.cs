using Autofac;
using Corvane.Adv;
using Corvane.Adv.Parameter;
using Corvane.Engine.Story;

namespace Corvane.DiContainer.Adv;

public sealed class AdvEventHandlerLifetimeScope(AdvEventHandler eventHandler) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(eventHandler);
        builder.RegisterType<AdvParameterResolverFactory>().SingleInstance();
        builder.Register<Func<StoryMessage, IAdvParameterResolver?>>(scope =>
            scope.Resolve<AdvParameterResolverFactory>().Create);
    }
}
