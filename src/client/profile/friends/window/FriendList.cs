/*
 * Shows the friends held in the store and removes one on request. The rows come from FriendPanel;
 * a row's remove action leads through OnClickRemove to a question, and its red button starts
 * Remove, which hands the request to Change. The chosen row is kept in selectedComradeButton
 * between the two steps.
 */
namespace Corvane.Friend;

/// <summary>The tab of the player's friends, any of whom may be removed.</summary>
public sealed class FriendList : FriendPanel
{
    ComradeButton? selectedComradeButton;

    protected override ComradeButton.ViewType RowType => ComradeButton.ViewType.FriendList;

    protected override IEnumerable<User_SupportPlayer>? Entries => Store.user_FriendPlayer?.Values;

    public override void OnClickIconControll(ComradeButton row, ComradeButton.ControllAction action)
    {
        if (action == ComradeButton.ControllAction.Remove)
            OnClickRemove(row);
    }

    public void OnClickRemove(ComradeButton row)
    {
        selectedComradeButton = row;
        // The name is escaped because a label reads markup in its text. No green button is given,
        // so Confirm hides it.
        Confirm(Texts.Format(FriendWindowTexts.AskRemove, RichText.Escape(row.uSupportPlayer?.playerName ?? "")),
            null,
            (FriendWindowTexts.RemoveLabel, () => StartRoutine(Remove())),
            (FriendWindowTexts.Later, () => friendConfirmPopup.SetActive(false)));
    }

    protected override void Load() => friendWindowManager.LoadFriendList();

    protected override void OnShown()
    {
        elementToggle.Reload();
        friendWindowManager.SortContent();
    }

    protected override IEnumerator Finish()
    {
        // The position can only be restored once the rows exist, which is why this waits for the
        // end of the build.
        yield return Wait.Until(elementToggle.IsFinishedIconFade);
        scrollRect.VerticalPosition = LastScrollPosition;
        Store.ShowNewDataReleased();
    }

    IEnumerator Remove()
    {
        if (selectedComradeButton?.uSupportPlayer is not { } player)
            yield break;

        // The selection is dropped on success only; after a failure the question stays open and
        // can be answered again.
        yield return Change(CorvaneAPIFactory.PostFriendLeave(player.playerId), player.playerName,
            FriendWindowTexts.Removed, FriendWindowTexts.NotRemoved, () => selectedComradeButton = null);
    }
}
