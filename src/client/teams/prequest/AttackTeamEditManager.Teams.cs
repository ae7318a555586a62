/*
 * Lets the player switch, rename, copy, swap and break teams. Requests from the selection window
 * are subscribed once in ListenToTeamRequests; copy, swap and break go through a confirmation
 * popup, whose answer starts the work. Copy and swap change the stored teams in place first and
 * then hand them, with backups, to SaveBoth, which undoes the change if either save fails.
 */
namespace Corvane.Team;

public sealed partial class AttackTeamEditManager
{
    public TeamNameArea teamNameArea { get; set; } = null!;

    public TeamSelectWindow teamSelectWindow { get; set; } = null!;

    public TeamNameEditWindow teamNameEditWindow { get; set; } = null!;

    public TeamEditActionConfirmPopupManager confirmPopup { get; set; } = null!;

    /// <summary>
    /// Read afresh at each use, so subscriptions made once still act on whichever team is being
    /// edited when they fire.
    /// </summary>
    int TeamId => TargetTeam.teamSerialId;

    public void OnClickTeamSelectButton() => teamSelectWindow.Owner.SetActive(true);

    public void OnClickTeamNameArea()
    {
        teamNameEditWindow.SetTeam(TargetTeam);
        teamNameEditWindow.Owner.SetActive(true);
    }

    public void OnClickTeamBreak()
    {
        if (!TeamTutorial.IsRunning)
            confirmPopup.ShowTeamBreakConfirmPopup(TeamId);
    }

    public void ChangeTeamId(int teamId)
    {
        if (!PreCheckCopyOrSwapTeam(TeamId, teamId))
            return;

        BGMManager.Instance.PlaySE(SoundEffect.PING);
        SaveAndSwitchTo(Find(teamId), ShowErrorPopup);
    }

    /// <summary>
    /// The order matters because CheckTotalCost shows a popup when it fails: picking the same team
    /// again is turned down silently before that.
    /// </summary>
    public bool PreCheckCopyOrSwapTeam(int srcTeamId, int dstTeamId) =>
        srcTeamId != dstTeamId && CheckTotalCost() && !TeamTutorial.IsRunning
        && User_Team.FindByTeamId(srcTeamId) is not null && User_Team.FindByTeamId(dstTeamId) is not null;

    public void CopyTeam(int srcTeamId, int dstTeamId, bool needCopyTeamName)
    {
        var (source, destination) = (Find(srcTeamId), Find(dstTeamId));
        // Taken before the copy overwrites the destination. The source is not altered, so it needs
        // no backup.
        var backup = destination.Copy();
        if (needCopyTeamName)
            User_Team.CopyTeamNameAndMember(source, destination);
        else
            User_Team.CopyTeamMember(source, destination);
        StartRoutine(SaveBoth(destination, source, [backup]));
    }

    public void SwapTeam(int teamId1, int teamId2)
    {
        var (first, second) = (Find(teamId1), Find(teamId2));
        var (firstBackup, secondBackup) = (first.Copy(), second.Copy());
        // Both sides read from the backups. With A in the first team and B in the second, the
        // second now becomes A, so reading it back for the first would give A twice.
        User_Team.CopyTeamNameAndMember(firstBackup, second);
        User_Team.CopyTeamNameAndMember(secondBackup, first);

        // Drawn before it is sent: seating the support marks a team as changed.
        Draw();
        StartRoutine(SaveBoth(first, second, [firstBackup, secondBackup]));
    }

    static User_Team Find(int teamId) =>
        User_Team.FindByTeamId(teamId) ?? throw new ArgumentOutOfRangeException(nameof(teamId));

    void ListenToTeamRequests()
    {
        teamSelectWindow.OnRequestTeamSelect.Subscribe(ChangeTeamId).AddTo(this);
        teamSelectWindow.OnRequestTeamBreak.Subscribe(_ => OnClickTeamBreak()).AddTo(this);
        AskOn(teamSelectWindow.OnRequestTeamCopy, confirmPopup.ShowTeamCopyConfirmPopup);
        AskOn(teamSelectWindow.OnRequestTeamCopyWithoutName, confirmPopup.ShowTeamCopyWithoutNameConfirmPopup);
        AskOn(teamSelectWindow.OnRequestTeamSwap, confirmPopup.ShowTeamSwapConfirmPopup);
        confirmPopup.OnConfirmTeamCopy.Subscribe(id => CopyTeam(TeamId, id, needCopyTeamName: true)).AddTo(this);
        confirmPopup.OnConfirmTeamCopyWithoutName.Subscribe(id => CopyTeam(TeamId, id, needCopyTeamName: false))
            .AddTo(this);
        confirmPopup.OnConfirmTeamSwap.Subscribe(id => SwapTeam(TeamId, id)).AddTo(this);
        confirmPopup.OnConfirmTeamBreak.Subscribe(_ => BreakTeam()).AddTo(this);
    }

    /// <summary>
    /// The check runs before the question is asked, so Find cannot throw here for an id without a
    /// team.
    /// </summary>
    void AskOn(Observable<int> request, Action<int, string, int, string> ask) => request
        .Where(id => PreCheckCopyOrSwapTeam(TeamId, id))
        .Subscribe(id => ask(TeamId, TargetTeam.TeamName, id, Find(id).TeamName))
        .AddTo(this);

    /// <summary>
    /// Saves both teams, or else brings back those of the backups, on the server too once it has taken one.
    /// </summary>
    IEnumerator SaveBoth(User_Team first, User_Team second, User_Team[] backups)
    {
        BGMManager.Instance.PlaySE(SoundEffect.PING);
        var saved = 0;
        string? error = null;
        // The second team is vetted only if the first passes, and nothing is sent unless both do.
        if (Vet(first, Fail) && Vet(second, Fail))
            yield return SaveTeamInfo(first, () => saved++, Fail);
        // The count tells how far it got: 0 means no save was confirmed and the local undo is
        // enough, 1 means the second failed and the backups are sent as well, 2 means success.
        if (saved == 1)
            yield return SaveTeamInfo(second, () => saved++, Fail);
        if (saved == 2)
            yield break;

        foreach (var backup in backups)
            User_Team.CopyTeamNameAndMember(backup, Find(backup.teamSerialId));
        Draw();

        // The second team too, since it may be only the answer that was lost.
        foreach (var backup in saved == 1 ? backups : [])
            yield return SaveTeamInfo(Find(backup.teamSerialId), null, null);
        // Shown after the restoring saves, which get no failure callback and so cannot replace the
        // message.
        if (error is not null)
            ShowErrorPopup(error);

        void Fail(string message) => error = message;
    }
}
