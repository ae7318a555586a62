/*
 * Guards the ways out of the team editor. OK checks the costs, then the leader, and saves when
 * both pass; a refusal shows a popup and the window stays. Back goes straight to a save. Vet
 * rejects faulty equipment and is also run by SaveBoth before a copied or swapped team is sent.
 */
namespace Corvane.Team;

public sealed partial class AttackTeamEditManager
{
    protected override TargetLayer SaveLayer => TargetLayer.TARGET_TEAM_EDIT_WINDOW_SAVE;

    public void OnClickOK()
    {
        if (!CheckTotalCost())
            return;

        if (RefuseLeader() is { } refusal)
            ShowPopup(refusal);
        else
            Save(() => onClickOK?.Invoke(this), ShowErrorPopup);
    }

    /// <summary>
    /// A failed save does not keep the player here: the close action goes to the error popup, to
    /// run when that is closed.
    /// </summary>
    public void OnClickBackButton() => Save(window.Close, error => ShowErrorPopup(error, window.Close));

    /// <summary>Tells the player when the members or their equipment cost too much.</summary>
    public bool CheckTotalCost()
    {
        var store = DataManager.Instance;
        // A total equal to its limit passes. The equipment total is not computed once the members
        // already cost too much.
        if (store.getTeamTotalCost(TargetTeam) <= User_Player.GetMaxTeamCost()
            && TargetTeam.UpdateTotalEquipCost() <= store.GetArCostLimit())
            return true;

        ShowPopup(Texts.Format(TeamTexts.CostOver));
        return false;
    }

    /// <summary>Equipment that is at fault is taken off, so the next try passes.</summary>
    protected override bool Vet(User_Team team, Action<string>? failedAct)
    {
        // A team limit skips both equipment checks. Otherwise duplicates are tested first, so a
        // team with both faults reports the duplicate.
        int? fault = TeamLimit is not null ? null
            : !team.CheckEquipsDuplicate() ? TeamTexts.RepeatedEquipment
            : !team.CheckCanEquips() ? TeamTexts.UnsuitedEquipment
            : null;
        if (fault is not { } text)
            return base.Vet(team, failedAct);

        failedAct?.Invoke($"<size=31>{Texts.Format(text)}\n{Texts.Format(TeamTexts.EquipmentRemoved)}</size>");
        return false;
    }

    protected override IEnumerator SkipSending() => AdvanceTutorial();

    protected override void OnSaved(JsonTree party)
    {
        // SaveBoth can save a team other than the edited one, so the id is compared before the
        // stored record replaces TargetTeam.
        if (party["partyId"].AsInt == TargetTeam.teamSerialId)
            TargetTeam = User_Team.FindByTeamId(TargetTeam.teamSerialId) ?? TargetTeam;
    }

    protected override void ShowErrorPopup(string message, Action? onClose)
    {
        base.ShowErrorPopup(message, onClose);
        teamBoard.RedrawArSlot();
    }

    string? RefuseLeader() => Quest is { } quest && quest.IsLove() && Leader.CharaId != quest.LoverId()
        ? Texts.Format(TeamTexts.LeaderMustBeLover)
        : Quest?.RefuseUntrained(Leader, TeamTexts.LeaderNeedsSkill, TeamTexts.LeaderMustBeCard);
}
