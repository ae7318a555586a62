/*
 * Wires the auto battle into the container: its state for the root scope, and for the battle scene
 * the move decision and the services that carry a move out. Classes that others take by their own
 * type are registered as themselves, while adapters taken through an interface are registered by
 * their interfaces. The types registered as single instances are shared by their consumers, so
 * state kept in one is seen by them all.
 */
using Autofac;
using Corvane.ApplicationLayer.Battle.Auto;
using Corvane.Domain.Battle.Auto;
using Corvane.Presenter.Battle.Auto;

namespace Corvane.Infrastructure.Battle.Auto;

public static class AutoBattleRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void RegisterForTheRun(ContainerBuilder builder) =>
        builder.RegisterType<AutoBattleStateRepository>().AsImplementedInterfaces().SingleInstance();

    /// <summary>The choice of a move, which needs nothing of a running battle.</summary>
    [RegistersIn(SceneName.Battle)]
    public static void RegisterDecider(ContainerBuilder builder)
    {
        // Its path limit is null, so move generation is unlimited. The decider and the decision
        // service receive this instance through their optional constructor parameters.
        builder.RegisterInstance(new BattleUnitMoveGenerateOptions());
        builder.RegisterTypes(
                typeof(AutoBattleConfig), typeof(AttackAnalyzer), typeof(DistanceAnalyzer), typeof(TerritoryAnalyzer),
                typeof(BattleBoardMoveSimulator), typeof(BattleUnitMoveGenerator),
                typeof(AttackParticipationCountEvaluator), typeof(AttackCountEvaluator),
                typeof(AttackCapableMoverEvaluator), typeof(NearestVerticalEnemyDistanceEvaluator),
                typeof(ForwardPositionEvaluator), typeof(ShorterMoveDistanceEvaluator),
                typeof(SmallerBattleUnitIdEvaluator), typeof(AutoBattleMoveDecider))
            .SingleInstance();
        // AutoBattleMoveDecider asks for IBattleUnitMoveEvaluatorProvider, which a registration by
        // own type, as above, would not satisfy.
        builder.RegisterType<BaseBattleUnitMoveEvaluatorProvider>().AsImplementedInterfaces().SingleInstance();
    }

    [RegistersIn(SceneName.Battle)]
    public static void RegisterForBattle(ContainerBuilder builder)
    {
        builder.RegisterTypes(
                typeof(AutoBattleMoveDecisionService), typeof(AutoBattleMoveExecutor),
                typeof(BattleActorHandleToCharacterResolver))
            .SingleInstance();
        builder.RegisterTypes(
                typeof(BattleActorResolver), typeof(BattleBoardMover), typeof(AutoBattleMoveIntegrationPort),
                typeof(AutoBattleDebugLogger), typeof(BattleBoardSnapshotProvider),
                typeof(BattleSceneAutoBattleButtonInputBlockQuery), typeof(BattleSceneAutoBattleButtonVisibilityQuery))
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterEntryPoint<AutoBattleButtonPresenter>();
    }
}
