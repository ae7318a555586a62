/*
 * Registers the parts that drive the auto-battle button and the ring-skill popup of the team
 * screen. Configure always sets up the auto-battle button and then calls ComposeRingSkills, which
 * adds its share only if the template, the parent and the button were all given. The views are
 * registered as existing instances, so the presenters work on the objects that are in the scene.
 */
using Autofac;
using Corvane.ApplicationLayer.Ring;
using Corvane.Presenter.Battle.Auto;
using Corvane.Presenter.Team;
using Corvane.Team;
using Corvane.View.Battle.Auto;
using Corvane.View.Team;

namespace Corvane.DiContainer.Home.TeamEdit;

/// <summary>The pre-quest team edit; its ring-skill popup is there only when all three parts are given.</summary>
sealed class AttackTeamEditLifetimeScope(
    AttackTeamEditManager attackTeamEditManager, AutoBattleButtonView autoBattleButtonView,
    Func<TeamRingSkillView>? ringSkillPopupTemplate = null, SceneObject? ringSkillPopupParent = null,
    TeamRingSkillButtonView? ringSkillButton = null) : ViewLifetimeScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        base.Configure(builder);
        builder.RegisterComponent(attackTeamEditManager);
        builder.RegisterComponent(autoBattleButtonView);
        // Registered by their interfaces alone, so a consumer cannot ask for these two by their
        // class.
        builder.RegisterTypes(
                typeof(AttackTeamEditWindowAutoBattleButtonInputBlockQuery),
                typeof(AttackTeamEditWindowAutoBattleButtonVisibilityQuery))
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterEntryPoint<AutoBattleButtonPresenter>();
        ComposeRingSkills(builder);
    }

    void ComposeRingSkills(ContainerBuilder builder)
    {
        if (ringSkillPopupTemplate is null || ringSkillPopupParent is null || ringSkillButton is null)
        {
            // With no presenter to answer it, a button that was given without the other parts is
            // hidden.
            ringSkillButton?.SetVisible(false);
            return;
        }

        // The popup is built here, once for each configured scope, and put under its parent before
        // it is registered.
        var popup = ringSkillPopupTemplate();
        popup.Owner.SetParent(ringSkillPopupParent);
        builder.RegisterComponent(popup);
        builder.RegisterComponent(ringSkillButton);
        builder.RegisterTypes(typeof(TeamRingSkillOpenRequest), typeof(RingBondQuery), typeof(TeamRingSkillImageLoader))
            .SingleInstance();
        builder.RegisterEntryPoint<TeamRingSkillButtonPresenter>();
        // Looked up at each call, so the presenter follows a switch of teams; it gives 0 while
        // there is no target team.
        Func<int> currentTeamId = () => attackTeamEditManager.TargetTeam?.teamSerialId ?? 0;
        // Autofac matches this parameter by its exact type, so every Func<int> in the presenter's
        // constructor would receive this delegate.
        builder.RegisterEntryPoint<TeamRingSkillPresenter>()
            .WithParameter(new TypedParameter(typeof(Func<int>), currentTeamId));
    }
}
