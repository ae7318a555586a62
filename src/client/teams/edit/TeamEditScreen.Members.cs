/*
 * Lets the player swap the members of the edited team and look at their cards. ChangeMember hides
 * the screen and opens the card picker, which rates cards through StatusOf and reports the choice
 * to OnCardChosen; that seats the card through the abstract Seat and shows the screen again.
 * Positions count from 1, while the team's cards and the board's icons are indexed from 0. A card
 * id of 0 stands for an empty position.
 */
using Corvane.Card;
using Corvane.MasterData;
using Corvane.Team.Card;
using Corvane.Tutorial;
using static Corvane.Card.CardSelectManager;

namespace Corvane.Team;

public abstract partial class TeamEditScreen
{
    const int LeaderPosition = 1;

    /// <summary>Above 0, the picker opens for this position when the screen is next shown.</summary>
    public int selectingPosition { get; set; }

    protected static bool HasCardInfoWindow => WindowManager.Exists(WindowName.CardInfo);

    protected UserCard Leader => UserCard.findById(TargetTeam.GetLeaderCardId());

    /// <summary>Whether the team is as the tutorial's current step wants it.</summary>
    protected virtual bool IsTutorialTaskDone =>
        TeamTutorial.PositionToFill is { } position
            && !TargetTeam.IsEmptySlot(position, assumeSupportAsNonEmpty: false);

    public void ChangeMember(int teamId, int positionId)
    {
        // At a tutorial step that names no position, PositionToFill is null and differs from any
        // positionId, so the whole team is locked; at the other steps just the named position
        // opens, until it is filled.
        var isHeldBack = TeamTutorial.IsRunning && (positionId != TeamTutorial.PositionToFill || IsTutorialTaskDone);
        if (isHeldBack || teamId == User_Team.SYSTEM_TEAM || positionId == TargetTeam.supportPosition)
            return;

        var argument = new Argument(
            cardId => OnCardChosen(positionId, cardId),
            cardId => StatusOf(positionId, cardId),
            Owner.GetOrAdd<CardIconPooling>())
        {
            onLongClickFunc = HasCardInfoWindow ? cardId => OnCardHeld(positionId, cardId) : null,
            isTutorialStep = positionId == TeamTutorial.PositionToFill,
        };
        Owner.SetActive(false);
        Create().Open(argument);
    }

    public void ShowMemberInfo(int teamId, int positionId)
    {
        if (MemberAt(positionId) is not { } card)
            return;
        if (card.CardType != CardTypeEnum.USER)
            SupportInfoManager.Open(supportPlayer, card);
        else if (HasCardInfoWindow)
            OpenCardInfo(card.CardId);
    }

    public void OpenSupportInfo(AbstractCard? card)
    {
        if (supportCard is { } lent)
            SupportInfoManager.Open(supportPlayer, lent);
    }

    protected static void OpenCardInfo(int cardId) => CardInfoManager.Open(cardId);

    /// <summary>
    /// Position 0, or one past the end of the list, gives null like an empty slot, so callers may
    /// pass a support position of 0.
    /// </summary>
    protected AbstractCard? MemberAt(int positionId) =>
        TargetTeam.Cards.ElementAtOrDefault(positionId - 1) is { CardId: > 0 } card ? card : null;

    /// <summary>The other positions, the support's aside, at which the card's character stands.</summary>
    protected List<int> RivalsOf(AbstractCard? card, int positionId) =>
    [
        .. Enumerable.Range(1, User_Team.MAX_TEAM_MEMBER).Where(other =>
            card is not null && other != positionId && other != TargetTeam.supportPosition
                && MemberAt(other)?.CharaId == card.CharaId),
    ];

    /// <param name="card">Null to empty the position.</param>
    protected abstract void Seat(int positionId, UserCard? card);

    /// <summary>
    /// Asked for the leader's position alone, and just when there is a quest; an override changes
    /// which cards the picker disables there.
    /// </summary>
    protected virtual bool MayLead(Master_Quest quest, UserCard card) => quest.CanTrain(card);

    protected virtual void OnCardHeld(int positionId, int cardId) => OpenCardInfo(cardId);

    protected virtual void GuideTutorial()
    {
        if (TeamTutorial.Progress == TeamTutorial.AddCompanion)
        {
            TutorialHomeSceneManager.CreateWindow(this,
                IsTutorialTaskDone
                    ? TutorialHomeSceneManager.WindowType.TeamEditAfter
                    : TutorialHomeSceneManager.WindowType.TeamEdit);
        }
    }

    static int CostOf(AbstractCard? card) => card is null ? 0 : Master_Card.Get(card.CardId).cost;

    /// <summary>
    /// Null once the step's position is filled, which makes Draw hide the pointer.
    /// </summary>
    Component? NextTutorialTap() => TeamTutorial.PositionToFill is { } position && !IsTutorialTaskDone
        ? Board.Icons[position - 1]
        : null;

    CardFilterStatus StatusOf(int positionId, int cardId)
    {
        // The picker's empty choice: the leader can be replaced but not removed.
        if (cardId == 0)
            return positionId == LeaderPosition ? CardFilterStatus.Disable : CardFilterStatus.Enable;

        var card = UserCard.findById(cardId);
        // Comes before the cost check, so an unsuitable leader is disabled even if it would also
        // be too dear.
        if (positionId == LeaderPosition && Quest is { } quest && !MayLead(quest, card))
            return CardFilterStatus.Disable;

        // Where the character is a member already, that card leaves and the one at this position stays on in its place.
        var leaving = MemberAt(RivalsOf(card, positionId).FirstOrDefault(positionId));
        // With a team cost of 50, putting a card of 15 in place of one of 10 gives 55. If the new
        // card's character already stands elsewhere with a card of 12, that one leaves instead and
        // the total is 53. A total equal to the maximum is still allowed.
        var total = DataManager.Instance.getTeamTotalCost(TargetTeam) - CostOf(leaving) + CostOf(card);
        return total > User_Player.GetMaxTeamCost() ? CardFilterStatus.CostOver : CardFilterStatus.Enable;
    }

    bool OnCardChosen(int positionId, int cardId)
    {
        // Cancelling, or choosing the card already there, leaves the team and its change flag
        // alone.
        if (cardId != Cancelled && cardId != TargetTeam.GetCardId(positionId - 1))
        {
            Seat(positionId, cardId == 0 ? null : UserCard.findById(cardId));
            TargetTeam.MemberSqueeze();
            TargetTeam.CheckCanEquips();
            ViewTargetTeam = null;
        }

        // Must be cleared before the screen is shown, since OnEnable opens the picker again for
        // any position above 0.
        selectingPosition = 0;
        Owner.SetActive(true);
        return true;
    }
}
