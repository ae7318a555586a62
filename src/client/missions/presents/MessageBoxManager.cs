/*
 * Keeps the player's letters and drives the present box. Enabling it runs Open, which fetches the
 * list if none is held and draws it through ReloadList, with this class as the scroller's source.
 * A tapped letter goes to MessageManager, after a confirmation if it has a present, and the OK
 * callback takes it off the list when that present is gone. Receiving all sends the letters' ids
 * in one call, reports the counts in a popup, and starts over with a fresh list. A null
 * messageList means not fetched; an empty one means no letters to show.
 */
using System.Globalization;

namespace Corvane.Present;

/// <summary>The present box's list of letters, and the receiving of their presents, one or all at once.</summary>
public sealed partial class MessageBoxManager : Component, IListSource
{
    public const float RowSize = 128;
    const int CountText = 235;
    const int ReceivedText = 218;
    const int NotReceivedText = 219;
    const int NothingText = 236;
    const string ConnectionError = "通信エラーが発生しました。";
    const int Close = Texts.CloseButton;
    const string CountFormat = "： {0}";
    const float SecondsCovered = 0.25f;

    public required MessageManager messageManager { get; init; }

    public required Label countText { get; init; }

    public List<Message>? messageList { get; private set; }

    /// <summary>
    /// Filled by Message.Receive through the letter's parent. Receiving all empties it but reports
    /// from the server's answer instead.
    /// </summary>
    public List<Message> receiveSuccessList { get; } = [];

    public List<Message> receiveFailedList { get; } = [];

    public required RecyclingList scroller { get; init; }

    public required Func<MessageIcon> cellTemplate { get; init; }

    /// <summary>
    /// A share of the scroll range, kept while a letter is open and used up by the next ReloadList.
    /// </summary>
    public float scrollDistance { get; private set; }

    public required MessagePresentGetConfirm presentGetConfirm { get; init; }

    public NoticeNoItems? noticeNoItems { get; init; }

    /// <summary>One line to each kind that the count object holds, in a fixed order; empty for none.</summary>
    public static string getSummaryMessage(JsonTree? counts)
    {
        if (counts is not { IsObject: true })
            return "";

        // A line of its own to each kind, for a language that names no counter after a label.
        (string Key, int Line)[] kinds =
        [
            ("card", 6963),
            ("item", 6964),
            ("coin", 6965),
            ("friendPt", 6966),
            ("stone", 6967),
            ("equip", 6968),
        ];
        // Kinds with a count of zero are left out: card 2, coin 0 and stone 5 give two lines, the
        // card's first.
        return string.Join('\n', kinds.Where(kind => counts[kind.Key].AsInt > 0)
            .Select(kind => string.Format(CultureInfo.InvariantCulture, Texts.Get(kind.Line), counts[kind.Key].AsInt)));
    }

    /// <summary>
    /// Whether receiving all, or all but the limited materials, would take a present out of a listed letter: one
    /// that is still there, holds a present not yet taken out, and would raise something. The receive buttons are
    /// drawn idle otherwise; no list held is an empty box.
    /// </summary>
    public static bool HasPresentsToReceive(IEnumerable<Message>? letters, bool leaveLimited) =>
        letters?.Any(letter => letter is { enable: true, hasPresent: true, isPresentReceived: false }
            && !letter.CouldRaiseNothing && !(leaveLimited && letter.IsLimitedItem)) == true;

    public bool HasPresentsToReceive(bool leaveLimited) => HasPresentsToReceive(messageList, leaveLimited);

    public void Reload() => StartRoutine(Open());

    public void TmpSaveScrollPosition() => scrollDistance = scroller.NormalizedPosition;

    public void OnClickShowAllGetConfirmWindow() =>
        presentGetConfirm.OpenAllGetConfirm(() => StartRoutine(AllReceive()));

    public void OnClickShowAllSelectionGetConfirmWindow() =>
        presentGetConfirm.OpenAllSelectionGetConfirm(() => StartRoutine(AllSelectedReceive()));

    public IEnumerator AllReceive() => ReceiveAll(leaveLimited: false);

    public IEnumerator AllSelectedReceive() => ReceiveAll(leaveLimited: true);

    /// <summary>
    /// Asks before a present is taken out of its letter; a letter that carries none has nothing to ask about, and
    /// opens at once.
    /// </summary>
    public void OnSelectedEventActive(Message letter)
    {
        if (!letter.hasPresent)
        {
            OnClickGetPresent(letter);
            return;
        }

        // Both confirmations run the same action. MessageManager tests CouldRaiseNothing again
        // after reading the letter, and then deletes it instead of receiving its present.
        if (letter.CouldRaiseNothing)
        {
            presentGetConfirm.OpenThrowAwayConfirm(
                () => OnClickGetPresent(letter), MessageManager.GetPresentText(letter));
            return;
        }

        presentGetConfirm.OpenSingleGetConfirm(() => OnClickGetPresent(letter), MessageManager.GetPresentText(letter));
    }

    public void OnClickGetPresent(Message letter)
    {
        // Saved before the letter opens, because ReloadList sets the scroll position from this
        // value once the letter is removed.
        TmpSaveScrollPosition();
        receiveSuccessList.Clear();
        receiveFailedList.Clear();
        messageManager.Open(letter, _ =>
        {
            // Runs on OK, not on erase. A failed receiving keeps the letter listed for another
            // try. A letter that never had a present also stays listed, though opening it has
            // asked the server to delete it.
            if (!letter.IsPresentGone)
                return;

            messageList?.Remove(letter);
            ReloadList();
        });
    }

    public void ReloadList()
    {
        noticeNoItems?.AllClear();
        noticeNoItems?.SetNoItems(messageList is not { Count: > 0 });
        scroller.Source = this;
        scroller.Reload();
        // The saved share is applied to the new size, which a removal may have shrunk: 0.5 of 1000
        // gives 500. It is then zeroed, so a reload with nothing saved starts at 0.
        scroller.ScrollPosition = scrollDistance * scroller.ScrollSize;
        scrollDistance = 0;
        countText.Text = Texts.Get(CountText) + string.Format(
            CultureInfo.InvariantCulture, LocalizeManager.GetLocalizeWord(CountFormat), messageList?.Count ?? 0);
    }

    public int GetNumberOfCells(RecyclingList list) => messageList?.Count ?? 0;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowSize;

    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.Obtain(cellTemplate);
        cell.SetData(messageList![dataIndex]);
        cell.SetOnSelectedItemEvent(OnSelectedEventActive);
        return cell;
    }

    /// <summary>
    /// Being enabled again keeps a list already fetched and just redraws it.
    /// </summary>
    protected override void OnEnable() => StartRoutine(Open());

    IEnumerator Open()
    {
        using (FrontCanvasManager.Instance.Bracket(cutIn: true))
        {
            if (messageList is null)
            {
                // Set before the request goes out, so that a second Open during the wait finds a
                // list and does not ask again. If the request fails, the box is drawn empty.
                messageList = [];
                DataManager.Instance.AddCallAPI(CorvaneAPIFactory.GetMessageList().setFuncSuccess(json =>
                {
                    if (json is null)
                        return false;

                    messageList.Clear();
                    foreach (var letter in json["messages"].Children.Select(Message.NewMessage))
                    {
                        // NewMessage gives null for an entry that it cannot read; the others are
                        // still listed.
                        if (letter is null)
                            continue;
                        letter.parent = this;
                        messageList.Add(letter);
                    }

                    return true;
                }));
                yield return DataManager.Instance.APICall();
            }

            ReloadList();
            DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Top);
            // Still inside the using block, so the bracket is held a quarter of a second past the
            // redraw.
            yield return Wait.RealSeconds(SecondsCovered);
        }

        DataManager.Instance.ShowNewDataReleased();
    }

    IEnumerator ReceiveAll(bool leaveLimited)
    {
        receiveSuccessList.Clear();
        receiveFailedList.Clear();
        // Without a list there are no ids to send, so this loads the box and ends; nothing is
        // received.
        if (messageList is null)
        {
            yield return Open();
            yield break;
        }

        // Letters that the server has deleted are disabled and left out. With leaveLimited the
        // limited items are left out too, which is what keeps them in the box.
        var ids = messageList.Where(letter => letter.enable && !(leaveLimited && letter.IsLimitedItem))
            .Select(letter => letter.messageId).ToList();
        JsonTree? answer = null;
        DataManager.Instance.AddCallAPI(CorvaneAPIFactory.GetMessageBulkReceive(ids)
            .setFuncSuccess(json =>
            {
                answer = json;
                return true;
            })
            .setFuncError((_, code, message) =>
            {
                PopupWindowManager.CreateWindow()
                    .AddMessage(LocalizeManager.GetLocalizeWord(ConnectionError))
                    .AddMessage(RichText.Escape($"{code}: {message}"))
                    .AddButton(Close, StartOver, isBackButton: true)
                    .Show();
                return true;
            }));
        yield return DataManager.Instance.APICall();

        var popup = PopupWindowManager.CreateWindow();
        // Null is tested before the key, and the key before its value; the second message below
        // tells the three cases apart.
        if (answer is null || !answer.Has("result") || !answer["result"].AsBool)
        {
            popup.AddMessage(LocalizeManager.GetLocalizeWord(ConnectionError)).AddMessage(
                answer is null ? "resultJson null" : answer.Has("result") ? "resultJson[result] false"
                : "resultJson[result] null");
        }
        else
        {
            var (taken, left) = (getSummaryMessage(answer["successList"]), getSummaryMessage(answer["failedList"]));
            if (taken.Length > 0)
                popup.AddMessage(ReceivedText).AddMessage(taken);
            if (ToldGain.Lines(ToldGain.Read(answer)) is { Length: > 0 } told)
                popup.AddMessage(RichText.Escape(told.TrimEnd('\n')));
            if (left.Length > 0)
                popup.AddMessage(NotReceivedText).AddMessage(left);
            // The call succeeded, but no kind had a count above zero on either side.
            if (taken.Length == 0 && left.Length == 0)
                popup.AddMessage(NothingText);
        }

        popup.AddButton(Close, StartOver, isBackButton: true).Show();
        DataManager.Instance.CallGetPlayerCardData(true);
        DataManager.Instance.CallGetPlayerItemData(true);
    }

    void StartOver()
    {
        // Null makes Open ask the server again; with the old list still held, Reload would only
        // redraw it.
        messageList = null;
        Reload();
    }
}
