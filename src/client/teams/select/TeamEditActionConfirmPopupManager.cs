/*
 * Shows one question at a time and, on OK, publishes the answer on the stream that belongs to that
 * question. Each Show method hands Ask a text and a closure holding the value to send; the closure
 * waits in _okAction until OnClickOK runs it or OnClickCancel drops it. Subscribe before OK can be
 * pressed, since a Subject doesn't replay values to late subscribers.
 */
using Corvane.Team;

namespace Corvane;

/// <summary>Asks before a team is copied, swapped or broken up. The streams carry the other team's serial id.</summary>
public sealed class TeamEditActionConfirmPopupManager : Component
{
    readonly Subject<int> _onConfirmTeamCopy = new();
    readonly Subject<int> _onConfirmTeamCopyWithoutName = new();
    readonly Subject<int> _onConfirmTeamSwap = new();
    readonly Subject<Unit> _onConfirmTeamBreak = new();
    /// <summary>
    /// Null until a question is asked and again once it is answered; a new question overwrites it.
    /// </summary>
    Action? _okAction;

    public Label text { get; set; } = null!;

    public Observable<int> OnConfirmTeamCopy => _onConfirmTeamCopy.TakeUntilDestroy(this);

    public Observable<int> OnConfirmTeamCopyWithoutName => _onConfirmTeamCopyWithoutName.TakeUntilDestroy(this);

    public Observable<int> OnConfirmTeamSwap => _onConfirmTeamSwap.TakeUntilDestroy(this);

    public Observable<Unit> OnConfirmTeamBreak => _onConfirmTeamBreak.TakeUntilDestroy(this);

    public void ShowTeamCopyConfirmPopup(int srcId, string srcName, int dstId, string dstName) =>
        Ask(Question(TeamTexts.AskCopy, srcId, srcName, dstId, dstName), () => _onConfirmTeamCopy.OnNext(dstId));

    public void ShowTeamCopyWithoutNameConfirmPopup(int srcId, string srcName, int dstId, string dstName) =>
        Ask(Question(TeamTexts.AskCopyWithoutName, srcId, srcName, dstId, dstName),
            () => _onConfirmTeamCopyWithoutName.OnNext(dstId));

    public void ShowTeamSwapConfirmPopup(int srcId, string srcName, int dstId, string dstName) =>
        Ask(Question(TeamTexts.AskSwap, srcId, srcName, dstId, dstName), () => _onConfirmTeamSwap.OnNext(dstId));

    public void ShowTeamBreakConfirmPopup(int teamId) =>
        Ask(Texts.Format(TeamTexts.AskBreak, teamId), () => _onConfirmTeamBreak.OnNext(Unit.Default));

    public void ClearConfirmAction() => _okAction = null;

    public void OnClickOK()
    {
        // Taken out first, because OnClickCancel clears the field. It runs after the popup has
        // closed, so a handler may ask the next question without having it cleared or hidden.
        var confirmed = _okAction;
        OnClickCancel();
        confirmed?.Invoke();
    }

    public void OnClickCancel()
    {
        ClearConfirmAction();
        Owner.SetActive(false);
    }

    /// <summary>
    /// Players type the names, so they are escaped to keep markup in them from being read as
    /// formatting.
    /// </summary>
    static string Question(int textId, int srcId, string srcName, int dstId, string dstName) =>
        Texts.Format(textId, srcId, RichText.Escape(srcName), dstId, RichText.Escape(dstName));

    void Ask(string question, Action onOk)
    {
        (text.Text, _okAction) = (question, onOk);
        Owner.SetActive(true);
    }
}
