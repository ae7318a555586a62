/*
 * Registers the adapters over player and master data with the Autofac container, grouped by the
 * scope named in RegistersIn. The data managers resolve by their own class, while the queries and
 * repositories resolve only through their interfaces. SingleInstance makes consumers share one
 * object, so what a manager holds is seen by whoever resolves it.
 */
using Autofac;
using Corvane.ApplicationLayer.Lifecycle;
using Corvane.Model;

namespace Corvane.Infrastructure;

static class PlayerDataRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void RegisterForTheRun(ContainerBuilder builder)
    {
        builder.RegisterTypes(typeof(LoginDataManager), typeof(MyGuildDataManager), typeof(UserQuestDataManager))
            .SingleInstance();
        builder.RegisterEntryPoint<ApplicationLifecycleObserver>().As<IApplicationLifecycleObserver>();
        // AsImplementedInterfaces leaves out the classes themselves: asking for ITeamEditor works,
        // asking for TeamEditor does not.
        builder.RegisterTypes(
                typeof(DataManagerTutorialStateQuery), typeof(QuestProgressRepository), typeof(TeamEditor),
                typeof(MasterDataReadinessProvider), typeof(GameTextQueryService), typeof(ItemHoldingAdapter),
                typeof(ItemQuery), typeof(UserCardRepository), typeof(CardIconQueryService),
                typeof(CardIllustrationQueryService), typeof(CardStandImageLayoutQueryService),
                typeof(CharacterNameQueryService))
            .AsImplementedInterfaces()
            .SingleInstance();
    }

    [RegistersIn(SceneName.Home)]
    public static void RegisterForHome(ContainerBuilder builder) =>
        builder.RegisterType<MoviePlayerDataManager>().SingleInstance();

    [RegistersIn(SceneName.Battle)]
    public static void RegisterForBattle(ContainerBuilder builder) =>
        builder.RegisterType<CardEquipOwnershipSnapshot>().SingleInstance();
}
