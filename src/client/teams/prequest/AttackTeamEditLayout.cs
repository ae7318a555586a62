/*
 * Builds the scene tree of the team screen shown before a quest and attaches the dependency scope
 * that brings its auto-battle and ring-skill parts to life. The view receives its labels, popups
 * and windows while the tree expression is evaluated. The scope is created after that, as the
 * argument of the closing With call, so it gets a view that is already filled.
 */
using Corvane.Battle;
using Corvane.DiContainer.Home.TeamEdit;
using Corvane.Team.AttackTeamBoard;
using Corvane.View.Battle.Auto;
using Corvane.View.Team;

namespace Corvane.Team;

static class AttackTeamEditLayout
{
    [Template(WindowManager.Folder + AttackTeamEditManager.Name)]
    public static SceneObject Build()
    {
        var view = new AttackTeamEditManager();
        // Needed before the tree, because the two cost labels below are stored in the board's
        // properties.
        var board = view.teamBoard = AttackTeamBoardLayout.Build(view);
        // This button, the ring-skill button and the layer are kept in locals because the tree and
        // the scope must both refer to the same objects.
        var auto = AutoBattleButtonLayout.Build().Tall(Theme.ButtonHeight);
        var ringSkillButton = new TeamRingSkillButtonView();
        // Starts empty; the scope hangs the ring-skill popup in it. It is the window's last child
        // and has the dialog draw order.
        var ringSkillLayer = Kit.Box("RingSkillLayer").Stretch().Layered(DrawOrder.Dialog);
        return Kit.Window(view,
            [
                TeamScreenLayout.Backdrop(),
                TeamScreenLayout.TitleBar(view, view.OnClickBackButton,
                    view.questName = Kit.Body().Named("QuestName").Bold().Outlined().OneLine().Aligned(Align.Right)
                        .Grow(100),
                    Kit.Button("Elements", TeamTexts.Elements, view.OnClickElementViewButton).Compact()),
                Kit.Column(
                    Kit.Row(
                        TeamControls(view, ringSkillButton).Set(view.teamControls.Add),
                        TeamScreenLayout.Notice(view),
                        Kit.Spacer(),
                        TeamScreenLayout.Cost(TeamTexts.Cost, board.txtTeamCost = Kit.Number().Named("TeamCost")),
                        TeamScreenLayout.Cost(TeamTexts.EquipmentCost,
                            board.txtArCost = Kit.Number().Named("EquipmentCost")))
                        .Tall(Theme.TapHeight),
                    board.Grow(),
                    TeamScreenLayout.Actions(view, view.OnClickTeamBreak, view.OnClickOK, auto)).BelowTitleBar(),
                .. TeamScreenLayout.Overlays(view),
                view.teamSelectWindow = TeamSelectLayout.Window(),
                view.teamNameEditWindow = TeamSelectLayout.NameEdit(),
                view.confirmPopup = TeamSelectLayout.Confirmation(),
                view.elementViewPopUp = BattleDialogsLayout.ElementChart(),
                ringSkillLayer,
            ])
            .With(new AttackTeamEditLifetimeScope(view, auto, TeamRingSkillLayout.Popup, ringSkillLayer,
                ringSkillButton));
    }

    /// <summary>
    /// Besides building the row, this fills view.teamNameArea, view.communityIcon and
    /// ringSkills.button. The ringSkills component is attached to the row itself, and its button
    /// must be set before a presenter uses it.
    /// </summary>
    static SceneObject TeamControls(AttackTeamEditManager view, TeamRingSkillButtonView ringSkills) =>
        Kit.Row(
            Kit.Button("TeamList", TeamTexts.Teams, view.OnClickTeamSelectButton).Compact()
                .WithIcon(Kit.Icon(Symbol.Menu, 20)),
            Kit.ListRow(view.teamNameArea = TeamSelectLayout.NameArea().Grow(),
                Kit.Icon(Symbol.Edit, 20).Tinted(Theme.Brass))
                .Named("Rename").Sized(300, Theme.TapHeight).Tappable(view.OnClickTeamNameArea),
            Kit.ListRow(view.communityIcon = Kit.Image().Sized(40)).Named("Community").Padded(4).Sized(Theme.TapHeight)
                .Tappable(view.OnClickCommunityPrtal).LeadingTo(WindowName.CommunityPortal),
            ringSkills.button = Kit.Button("RingSkills", TeamTexts.RingSkills).Compact())
        .Named("TeamControls").With(ringSkills);
}
