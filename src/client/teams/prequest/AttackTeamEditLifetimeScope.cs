using Autofac;
using Corvane.Presenter.Battle.Auto;
using Corvane.Team;
using Corvane.View.Battle.Auto;

namespace Corvane.DiContainer.Home.TeamEdit;

sealed class AttackTeamEditLifetimeScope(
    AttackTeamEditManager attackTeamEditManager, AutoBattleButtonView autoBattleButtonView) : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(attackTeamEditManager);
        builder.RegisterComponent(autoBattleButtonView);
        builder.RegisterTypes(
                typeof(AttackTeamEditWindowAutoBattleButtonInputBlockQuery),
                typeof(AttackTeamEditWindowAutoBattleButtonVisibilityQuery))
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterEntryPoint<AutoBattleButtonPresenter>();
    }
}
