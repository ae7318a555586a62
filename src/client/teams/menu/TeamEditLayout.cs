/*
 * Builds the scene tree of the menu's team screen and wires it to a TeamEditManager. Build creates
 * the view and its board first, because the expressions that make the controls also store them in
 * the view's and the board's properties. TeamNumbers, Board and Member supply the parts. Clicks go
 * back to the view's methods, so no state is kept here.
 */
using Corvane.Team.TeamBoard;
using Corvane.Tutorial;

namespace Corvane.Team;

static class TeamEditLayout
{
    [Template(WindowManager.Folder + TeamEditManager.Name)]
    public static SceneObject Build()
    {
        var view = new TeamEditManager();
        var board = view.teamBoard = Board();
        return Kit.Window(view,
        [
            TeamScreenLayout.Backdrop(),
            TeamScreenLayout.TitleBar(view, view.OnClickBackButton).PointingBack(_ => !view.tutorialPointer.ActiveSelf),
            Kit.Column(
                TeamNumbers(view).Set(view.teamControls.Add),
                Kit.Row(
                    Kit.Plate(view.teamNameArea = TeamSelectLayout.NameArea()).Tall(40).Set(view.teamControls.Add),
                    TeamScreenLayout.Notice(view),
                    Kit.Spacer(),
                    TeamScreenLayout.Cost(TeamTexts.Cost, board.txtTeamCost = Kit.Number().Named("TeamCost")))
                        .Tall(Theme.TapHeight),
                board.Grow(),
                TeamScreenLayout.Actions(view, view.OnClickTeamBreak, view.OnClickOK,
                    Kit.Plate(Kit.Small(TeamTexts.MenuHint)).Tall(40).Set(view.teamControls.Add)))
                .BelowTitleBar(),
            .. TeamScreenLayout.Overlays(view),
        ]);
    }

    static SceneObject TeamNumbers(TeamEditManager view)
    {
        // Add hands back the component, not the row, which is why the result can go into the view.
        // The list calls Number for each team id when it is enabled, so no buttons exist yet at
        // this point.
        view.teamIdButtonList = Kit.Row().Named("TeamNumbers").Spaced(4).Grow()
            .Add(new TeamIdButtonList { template = Number });
        // The signal comes from a player's click only; ChangeTeamId may refuse it and puts the
        // buttons back on the team that is drawn.
        view.teamIdButtonList.onValueChanged.Add(view.ChangeTeamId);
        return Kit.Row(
            Kit.IconButton("PreviousTeam", Symbol.Left, () => view.MoveTeam(-1)),
            view.teamIdButtonList,
            Kit.IconButton("NextTeam", Symbol.Right, () => view.MoveTeam(1)));
    }

    /// <summary>
    /// TeamIdButton looks up the Toggle on its own object, so it has to sit on the chip's owner.
    /// The list sets its group and click handler later.
    /// </summary>
    static TeamIdButton Number(int teamId) =>
        Kit.Chip($"Team{teamId}", $"{teamId}").Grow().Owner.Add(new TeamIdButton { teamId = teamId });

    static TeamBoardManager Board()
    {
        // ToList makes Member run once for each position. The box and the manager thus share the
        // same icons, where a lazy query would build new ones at each pass. Positions count from
        // 1, list indexes from 0.
        var members = Enumerable.Range(1, MemberBoard.NUM_OF_MEMBER).Select(Member).ToList();
        return Kit.Box("Board", members.Select(icon => icon.Owner)).With(new LoadChecker())
            .Add(new TeamBoardManager { members = members });
    }

    static MemberIconManager Member(int position)
    {
        var icon = new MemberIconManager { teamPositionId = position, positionStr = MemberLayout.Title(position) };
        return MemberLayout.Slot(icon, MemberLayout.FrameHeight,
            icon.imgRarityFrame = MemberLayout.Frame("Frame"),
            MemberLayout.Portrait(icon, new MemberIconIllust()).OnClick(icon.OnClickCard),
            MemberLayout.Figures(icon).OnClick(icon.OnClickInfo));
    }
}
