using Corvane.ApplicationLayer.Ring;
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.Team.AttackTeamBoard;
using Corvane.Team.Card;
using Corvane.Tutorial;

namespace Corvane.Team;

/// <summary>
/// The screen on which the player settles the team for a quest. Whoever opens it creates the window, sets the quest,
/// the support and <see cref="onClickOK"/>, and then opens it.
/// </summary>
public sealed partial class AttackTeamEditManager : TeamEditScreen
{
    public const string Name = "AttackTeamEdit";

    TeamRingSkillApplicationService teamRingSkill = null!;

    /// <summary>
    /// Runs once the team has passed the quest's rules and is saved. Without it there is no OK button.
    /// </summary>
    public Action<AttackTeamEditManager>? onClickOK { get; set; }

    public UserEquip? supportEquip { get; set; }

    public AttackTeamBoardManager teamBoard { get; set; } = null!;

    public Label questName { get; set; } = null!;

    public Image communityIcon { get; set; } = null!;

    public SceneObject elementViewPopUp { get; set; } = null!;

    protected override MemberBoard Board => teamBoard;

    protected override bool HasOkCallback => onClickOK is not null;

    protected override TargetLayer LoadLayer => TargetLayer.TARGET_TEAM_EDIT_WINDOW_LOAD;

    // A drawn card of the player's own character cannot stand beside the first one: it takes its place.
    protected override bool IsTutorialTaskDone =>
        base.IsTutorialTaskDone || (TeamTutorial.Progress == TeamTutorial.AddDrawnCard && HasNonDefaultPlayerCard());

    [Inject]
    public void Inject(TeamRingSkillApplicationService ringSkills) => teamRingSkill = ringSkills;

    public bool HasNonDefaultPlayerCard() => TargetTeam.Cards.Any(card =>
        card is UserCard { CardId: > 0 and not CSDEF.PLAYER_CARD1_ID, CharaId: CSDEF.PLAYER_CHARA_ID });

    public void OnClickElementViewButton() => elementViewPopUp.SetActive(true);

    public void OnClickCommunityPrtal() =>
        WindowManager.Instance.OpenWindow($"{WindowName.CommunityPortal}/2/{TargetTeam.PartyTagId}");

    public void LoadTeamCommunityIcon(int tagId) =>
        ResourceManager.LoadImage(communityIcon, TeamSelectBanner.CommunityIconOf(tagId));

    protected override void OnCreate() => SetUp();

    protected override void OnStart()
    {
        base.OnStart();
        teamBoard.onSelectMemberArSlot.Add(tap => ShowEquipList(tap.TeamId, tap.PositionId));
        teamBoard.onSelectMemberArDetail.Add(tap => ShowEquipDetail(tap.TeamId, tap.PositionId));
        ListenToTeamRequests();
    }

    protected override void Draw()
    {
        teamRingSkill.ClearSettingsWithoutReceivedRing(TargetTeam.teamSerialId);
        base.Draw();
        teamNameArea.SetTeamName(TargetTeam.TeamName);
        LoadTeamCommunityIcon(TargetTeam.PartyTagId);
        questName.Text = Quest?.name;
    }

    protected override void GuideTutorial()
    {
        base.GuideTutorial();
        HideTeamControls();
        if (TeamTutorial.Progress == TeamTutorial.AddDrawnCard && HasNonDefaultPlayerCard())
            TutorialHomeSceneManager.CreateWindow(this, TutorialHomeSceneManager.WindowType.TeamEditAfter);
    }

    protected override User_Team TeamForEventBonus()
    {
        var copy = TargetTeam.Copy();
        if (supportEquip is not null)
            copy.EquipmentCard(copy.supportPosition - 1, supportEquip);
        return copy;
    }

    protected override bool MayLead(Master_Quest quest, UserCard card) =>
        quest.IsLove() ? quest.LoverId() == 0 || quest.LoverId() == card.CharaId : base.MayLead(quest, card);

    protected override void OnCardHeld(int positionId, int cardId)
    {
        selectingPosition = positionId;
        base.OnCardHeld(positionId, cardId);
    }

    /// <summary>
    /// Equipment and ring skills stay with their character, whichever of its cards it is and wherever it goes.
    /// </summary>
    protected override void Seat(int positionId, UserCard? card)
    {
        var replaced = OccupantOf(positionId);
        var former = replaced.Card?.CharaId == card?.CharaId ? replaced : Occupant.Nobody;
        foreach (var other in RivalsOf(card, positionId))
        {
            former = OccupantOf(other);
            Put(other, replaced);
        }

        Put(positionId, former with { Card = card });
    }
}
