/*
 * Registers the once-only experience services as single instances in the root scope, so the keys
 * that one use case loads are the same ones the other checks.
 */
using Autofac;
using Corvane.ApplicationLayer.ExperienceState;

namespace Corvane.Infrastructure.ExperienceState;

static class ExperienceRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void Register(ContainerBuilder builder)
    {
        builder.RegisterTypes(typeof(ExperienceCompletionRepository), typeof(ExperienceStateGateway))
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterTypes(typeof(LoadExperienceCompletionCacheUseCase), typeof(RunExperienceOnceUseCase))
            .SingleInstance();
    }
}
