/*
 * Registers the ring services as single instances in the root scope, so that all users share one
 * bond repository and its loaded state.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;

namespace Corvane.Infrastructure.Ring;

static class RingRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void Register(ContainerBuilder builder)
    {
        // These resolve through their interfaces only.
        builder.RegisterTypes(
                typeof(RingBondMemoryRepository), typeof(RingBondApiGateway), typeof(RingDesignQueryService),
                typeof(RingBackgroundQueryService), typeof(RingSkillQueryService), typeof(RingEffectQueryService))
            .AsImplementedInterfaces()
            .SingleInstance();
        // These resolve by their own class.
        builder.RegisterTypes(
                typeof(FetchRingBondListUseCase), typeof(CharacterRingStateQuery), typeof(RingSkillEligibilityQuery),
                typeof(TeamRingSkillApplicationService))
            .SingleInstance();
    }
}
