/*
 * Saves the edited team to the server and tells the player how it went. SaveTeamInfo first lets
 * Vet refuse the team, then runs Send for a changed team of the player's own or SkipSending for
 * any other, and calls the success callback unless a failure was reported. Send hands the server's
 * answer to OnSaved, then advances the tutorial and clears the change flag, so that the same team
 * is not sent twice.
 */
namespace Corvane.Team;

public abstract partial class TeamEditScreen
{
    const float SecondsCoveredAfterSave = 1;

    protected abstract TargetLayer SaveLayer { get; }

    /// <summary>Sends the team if it has changed. Over the cost, it says so and neither callback runs.</summary>
    public IEnumerator SaveTeamInfo(User_Team team, Action? successAct, Action<string>? failedAct)
    {
        if (!Vet(team, failedAct))
            yield break;

        // Starts true so that a team with nothing to send counts as saved; Fail alone turns it
        // false.
        var isSaved = true;
        yield return NeedsSending(team) ? Send(team, Fail) : SkipSending();
        if (isSaved)
            successAct?.Invoke();

        void Fail(string error)
        {
            isSaved = false;
            failedAct?.Invoke(error);
        }
    }

    public void ShowErrorPopup(string message) => ShowErrorPopup(message, null);

    /// <summary>
    /// The message that the team is saved also appears when there was nothing to send.
    /// </summary>
    public void OnClickTeamCommit() => Save(() => ShowPopup(Texts.Format(TeamTexts.Saved)), ShowErrorPopup);

    public void BreakTeam()
    {
        TargetTeam.Reset();
        ViewTargetTeam = null;
        ShowPopup(Texts.Format(TeamTexts.Broken));
    }

    protected virtual void ShowErrorPopup(string message, Action? onClose) =>
        PopupWindowManager.CreateWindow().AddMessage(message)
            .AddButton(Texts.CloseButton, () => onClose?.Invoke(), isBackButton: true).Show();

    protected void Save(Action onSaved, Action<string> onFailed) =>
        StartRoutine(SaveTeamInfo(TargetTeam, onSaved, onFailed));

    /// <summary>
    /// If the save fails or is refused for its cost, the current team stays. The party id is set
    /// before TargetTeam because that assignment notifies the subscribers of OnTeamChanged, who
    /// then find the new id in place.
    /// </summary>
    protected void SaveAndSwitchTo(User_Team next, Action<string> onFailed) => Save(
        () =>
        {
            DataManager.Instance.setCurrentPartyId(next.teamSerialId);
            TargetTeam = next;
        },
        onFailed);

    /// <summary>Whether the team may be saved. When not, the player or the callback has been told why.</summary>
    protected virtual bool Vet(User_Team team, Action<string>? failedAct)
    {
        // An unchanged team passes even when it is over the cost, as it will not be sent. A cost
        // equal to the maximum passes too.
        if (!NeedsSending(team) || DataManager.Instance.getTeamTotalCost(team) <= User_Player.GetMaxTeamCost())
            return true;

        ShowPopup(Texts.Format(TeamTexts.CostOverOnSave));
        return false;
    }

    /// <param name="party">The team as the server now holds it.</param>
    protected abstract void OnSaved(JsonTree party);

    protected virtual IEnumerator SkipSending()
    {
        yield break;
    }

    protected IEnumerator AdvanceTutorial()
    {
        if (IsTutorialTaskDone)
            yield return DataManager.Instance.PostSetTutorialProgress(TeamTutorial.Progress + 1);
    }

    static bool NeedsSending(User_Team team) => team is { IsChanged: true, IsSystemTeam: false };

    IEnumerator Send(User_Team team, Action<string> onFailed)
    {
        // Held until this routine ends, so it is released before SaveTeamInfo calls the success
        // callback.
        using var _ = FrontCanvasManager.Instance.Bracket(SaveLayer);
        var isSaved = false;
        yield return CorvaneAPIFactory.PostSetParty(team).setFuncSuccess(OnAnswer)
            .setFuncError((_, _, error) => Fail(error)).start();
        // Runs after a failure as well, whose callback has been called by then.
        yield return Wait.RealSeconds(SecondsCoveredAfterSave);
        if (!isSaved)
            yield break;

        yield return AdvanceTutorial();
        team.ResetChangeFlag();

        bool OnAnswer(JsonTree? json)
        {
            // An answer without a partyId is a failure, even though the request itself succeeded;
            // its own error message is preferred to the general text when it has one.
            if (!json.Carries("partyId"))
                return Fail(json.ErrorMessage() is { Length: > 0 } error ? error : Texts.Format(TeamTexts.NoAnswer));

            OnSaved(json);
            return isSaved = true;
        }

        bool Fail(string error)
        {
            onFailed(error);
            return true;
        }
    }
}
