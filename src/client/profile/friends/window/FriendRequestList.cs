/*
 * Shows the requests waiting in the store and lets the player decide on each. A click on a row's
 * control opens the question through OnClickDecide, whose buttons start Approve or Decline or put
 * the matter off; both routines send their request through Change in FriendPanel.
 * selectedUSupportPlayer carries the player from the question to the answer and across a rebuild
 * of the rows.
 */
namespace Corvane.Friend;

/// <summary>The tab of the requests that other players sent: each is approved, declined or left for later.</summary>
public sealed class FriendRequestList : FriendPanel
{
    /// <summary>
    /// The player is kept rather than the row, because a rebuild destroys the rows while the
    /// question may stay open.
    /// </summary>
    User_SupportPlayer? selectedUSupportPlayer;

    protected override ComradeButton.ViewType RowType => ComradeButton.ViewType.FriendRequest;

    protected override IEnumerable<User_SupportPlayer>? Entries => Store.user_FriendRequest?.Values;

    public override void OnClickIcon(ComradeButton row) =>
        Log.Info($"ComradeButton clicked [{row.uSupportPlayer?.playerId}]");

    /// <summary>
    /// Whatever the action, the same question opens.
    /// </summary>
    public override void OnClickIconControll(ComradeButton row, ComradeButton.ControllAction action) =>
        OnClickDecide(row);

    public void OnClickDecide(ComradeButton row)
    {
        // Assigns even when the row has no player, which clears an older selection.
        if ((selectedUSupportPlayer = row.uSupportPlayer) is not { } player)
            return;

        Confirm(Texts.Format(FriendWindowTexts.AskDecide, RichText.Escape(player.playerName)),
            (FriendWindowTexts.ApproveLabel, () => StartRoutine(Approve())),
            (FriendWindowTexts.DeclineLabel, () => StartRoutine(Decline())),
            (FriendWindowTexts.LaterLabel, HideFriendConfirmPopup));
    }

    public void HideFriendConfirmPopup()
    {
        selectedUSupportPlayer = null;
        friendConfirmPopup.SetActive(false);
    }

    /// <summary>The decision stays open over a rebuild only while its player still has a row.</summary>
    public void CheckAndHideFriendConfirmPopup(List<ComradeButton>? rows)
    {
        // Compared by id, since the rebuilt rows may hold new player objects. If a failed approval
        // leaves the request on the list, the question stays; if the request has gone, it closes.
        if (friendConfirmPopup.ActiveSelf && selectedUSupportPlayer is { } player && rows is not null
            && rows.Exists(row => row.uSupportPlayer?.playerId == player.playerId))
            return;
        HideFriendConfirmPopup();
    }

    protected override void Load() => friendWindowManager.LoadFriendRequestList();

    protected override IEnumerator Finish()
    {
        scrollRect.VerticalPosition = LastScrollPosition;
        // Needs the finished comradeList: checked earlier, the player would seem to have no row
        // and the question would close.
        CheckAndHideFriendConfirmPopup(comradeList);
        yield return null;
        yield return Wait.Until(elementToggle.IsFinishedIconFade);
    }

    // Approving is asking back.
    IEnumerator Approve()
    {
        if (selectedUSupportPlayer is not { } player)
            yield break;

        yield return Change(CorvaneAPIFactory.PostFriendSendRequest(player.playerId), player.playerName,
            FriendWindowTexts.Approved, FriendWindowTexts.NotApproved, () => selectedUSupportPlayer = null);
    }

    IEnumerator Decline()
    {
        // Nothing is sent if the selection was cleared before the button was pressed.
        if (selectedUSupportPlayer is not { } player)
            yield break;

        // Declining uses the same call as removing a friend in FriendList.
        yield return Change(CorvaneAPIFactory.PostFriendLeave(player.playerId), player.playerName,
            FriendWindowTexts.Declined, FriendWindowTexts.NotDeclined, () => selectedUSupportPlayer = null);
    }
}
