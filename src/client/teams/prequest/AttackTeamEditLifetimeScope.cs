using Autofac;
using Corvane.Team;

namespace Corvane.DiContainer;

sealed class AttackTeamEditLifetimeScope(AttackTeamEditManager attackTeamEditManager) : LifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register(_ => new Gate()).SingleInstance();
        builder.RegisterComponent(attackTeamEditManager);
        builder.RegisterBuildCallback(_ => InjectAll(attackTeamEditManager.teamBoard.Owner));

        // PENDING AutoBattleButtonPresenter: register the layout's AutoBattleButtonView, the two AttackTeamEditWindow queries and the presenter as an entry point
    }
}
