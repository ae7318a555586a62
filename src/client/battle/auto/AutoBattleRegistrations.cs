using Autofac;
using Corvane.ApplicationLayer.Battle.Auto;
using Corvane.Domain.Battle.Auto;
using Corvane.Presenter.Battle.Auto;

namespace Corvane.Infrastructure.Battle.Auto;

static class AutoBattleRegistrations
{
    [RegistersIn(LifetimeScope.RootName)]
    public static void RegisterForTheRun(ContainerBuilder builder) =>
        builder.RegisterType<AutoBattleStateRepository>().AsImplementedInterfaces().SingleInstance();

    [RegistersIn(SceneName.Battle)]
    public static void RegisterForBattle(ContainerBuilder builder)
    {
        builder.RegisterTypes(
                typeof(BattleSceneAutoBattleButtonInputBlockQuery), typeof(BattleSceneAutoBattleButtonVisibilityQuery),
                typeof(BattleBoardSnapshotProvider), typeof(TerritoryAnalyzer), typeof(BattleUnitMoveGenerator),
                typeof(AttackAnalyzer), typeof(DistanceAnalyzer), typeof(BattleBoardMoveSimulator),
                typeof(BaseBattleUnitMoveEvaluatorProvider), typeof(AutoBattleMoveDecider),
                typeof(BattleActorResolver), typeof(BattleActorHandleToCharacterResolver), typeof(BattleBoardMover),
                typeof(AutoBattleMoveIntegrationPort), typeof(AutoBattleMoveDecisionService),
                typeof(AutoBattleMoveExecutor))
            .AsSelf()
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterEntryPoint<AutoBattleButtonPresenter>();
    }
}
