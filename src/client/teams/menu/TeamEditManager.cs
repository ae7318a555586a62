using Corvane.MasterData;
using Corvane.Team.Card;
using Corvane.Team.TeamBoard;

namespace Corvane.Team;

/// <summary>The team screen of the menu, which steps through the numbered teams. The menu gives it no quest.</summary>
public sealed class TeamEditManager : TeamEditScreen
{
    public const string Name = "TeamEdit";

    const int LeastRarityForLove = 3;

    bool confirmIsOk;

    /// <summary>
    /// Runs once the team has passed the quest's rules and is saved. Without it there is no OK button.
    /// </summary>
    public Action<TeamEditManager>? onClickOK { get; set; }

    public TeamBoardManager teamBoard { get; set; } = null!;

    public TeamIdButtonList teamIdButtonList { get; set; } = null!;

    public TeamNameArea teamNameArea { get; set; } = null!;

    protected override MemberBoard Board => teamBoard;

    protected override bool HasOkCallback => onClickOK is not null;

    protected override TargetLayer LoadLayer => TargetLayer.TARGET_LAYER_0;

    protected override TargetLayer SaveLayer => TargetLayer.TARGET_LAYER_0;

    /// <summary>Steps forwards or backwards through the teams, and round at either end.</summary>
    public void MoveTeam(int value)
    {
        var next = DataManager.Instance.getUser_Team(TargetTeam.teamSerialId - 1 + value).teamSerialId;
        if (next != TargetTeam.teamSerialId)
            ChangeTeamId(next);
    }

    public void ChangeTeamId(int teamId)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);

        // The buttons follow the team that is drawn, so they stay where they are when the switch is refused.
        teamIdButtonList.SetSelectTeamId(TargetTeam.teamSerialId);
        if (teamId != TargetTeam.teamSerialId && !TeamTutorial.IsRunning && User_Team.FindByTeamId(teamId) is { } next)
            SaveAndSwitchTo(next, ShowErrorPopup);
    }

    public void OnClickOK()
    {
        if (Quest is { } quest && RefuseLeader(quest) is { } refusal)
            ShowPopup(refusal);
        else if (Quest is { } love && love.IsLove() && !confirmIsOk)
            ConfirmLove(love);
        else
            Save(() => onClickOK?.Invoke(this), ShowErrorPopup);
    }

    public void OnClickCancel() => confirmIsOk = false;

    public void OnClickBackButton() => Save(window.Close, ShowErrorPopup);

    public void OnClickTeamBreak()
    {
        if (!TeamTutorial.IsRunning)
            Ask(Texts.Format(TeamTexts.AskBreak, TargetTeam.teamSerialId), BreakTeam, null);
    }

    protected override void OnEnable()
    {
        SetUp();
        base.OnEnable();
    }

    protected override void Draw()
    {
        base.Draw();
        teamIdButtonList.SetSelectTeamId(TargetTeam.teamSerialId);
        teamNameArea.SetTeamName(TargetTeam.TeamName);
    }

    protected override void Seat(int positionId, UserCard? card)
    {
        foreach (var other in RivalsOf(card, positionId))
            TargetTeam.SetCard(other, MemberAt(positionId));
        TargetTeam.SetCard(positionId, card);
    }

    // The store's record is replaced, and later edits must go to the new one.
    protected override void OnSaved(JsonTree party)
    {
        DataManager.Instance.setTeam_Data(party);
        TargetTeam = User_Team.FindByTeamId(TargetTeam.teamSerialId) ?? TargetTeam;
    }

    static void Ask(string question, Action onYes, Action? onNo) =>
        PopupWindowManager.CreateWindow().AddMessage(question)
            .AddButton(Texts.Cancel, onNo, isBackButton: true)
            .AddButton(Texts.Ok, onYes, PopupWindowManager.ButtonType.Green)
            .Show();

    string? RefuseLeader(Master_Quest quest) =>
        quest.IsLove() && Master_Card.Get(Leader.CardId).rarity < LeastRarityForLove
            ? Texts.Format(TeamTexts.LoveNeedsRarity)
            : quest.RefuseUntrained(Leader, TeamTexts.MenuLeaderNeedsSkill, TeamTexts.MenuLeaderMustBeCard);

    void ConfirmLove(Master_Quest quest)
    {
        if (quest.charaId == Leader.CharaId)
        {
            ShowPopup(Texts.Format(TeamTexts.LoveTargetLeads));
            return;
        }

        var admirer = quest.charaId == CSDEF.PLAYER_CHARA_ID
            ? User_Player.Instance.playerName
            : Master_Chara.Get(quest.charaId).name;
        var beloved = Master_Card.Get(Leader.CardId).getCharaName(usePlayerNameIfPlayer: true);
        confirmIsOk = true;
        Ask(Texts.Format(TeamTexts.AskLove, RichText.Escape(admirer), RichText.Escape(beloved)), OnClickOK,
            OnClickCancel);
    }
}
