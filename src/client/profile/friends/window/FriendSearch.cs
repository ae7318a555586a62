/*
 * Looks up a player by a typed id and offers to send a friend request. Search checks the text with
 * ParseId, asks the server and opens the result popup, with a row from ShowRow if the player can
 * be asked. Approving on that row runs Request, which closes the result and reports in a second
 * popup, also used by OnClickCopy. Request empties the store's friend lists, which the other tabs
 * read.
 */
using System.Globalization;

namespace Corvane.Friend;

/// <summary>The tab that shows the player's own id, and finds another player by theirs to send a request.</summary>
public sealed class FriendSearch : Component
{
    const int LeastId = 100_000_000;
    const int MostId = 999_999_999;
    const float CoverSeconds = 0.2f;
    /// <summary>
    /// Counts as deleted only together with the reply's "delete" flag; see IsDeleted.
    /// </summary>
    const int DeletedStatus = 2;

    public static readonly Vector2 RowWindowSize = new(1108, 440);
    public static readonly Vector2 MessageWindowSize = new(600, 300);

    public FriendWindowManager friendWindowManager { get; set; } = null!;

    public SceneObject content { get; set; } = null!;

    public Func<ComradeButton> templateComradeButton { get; set; } = null!;

    public TextField inpPlayerId { get; set; } = null!;

    public Label inpSelfPlayerId { get; set; } = null!;

    public SceneObject friendSearchResultPopup { get; set; } = null!;

    /// <summary>The sheet of the result, which is wider while it shows a row.</summary>
    public SceneObject searchResultWindow { get; set; } = null!;

    public Label txtFriendSearchResultText { get; set; } = null!;

    public SceneObject friendApprovalResultPopup { get; set; } = null!;

    public Label txtFriendApprovalResultText { get; set; } = null!;

    static int OwnId => User_Player.Instance.playerId;

    /// <summary>Cuts the text from the left into pieces of the length, and joins them with the separator.</summary>
    public static string ParseCombineString(string text, string separator, int length) =>
        string.Join(separator, text.Chunk(Math.Max(1, length)).Select(piece => new string(piece)));

    /// <summary>A nine-digit id, with commas anywhere; null for anything else.</summary>
    public static int? ParseId(string typed) =>
        int.TryParse(typed.Replace(",", "", StringComparison.Ordinal),
            NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture, out var id) && id is >= LeastId and <= MostId
            ? id
            : null;

    public void OnClickSearch() => StartRoutine(Search());

    public void OnClickCopy()
    {
        // Copies plain digits, without the commas shown on screen; ParseId takes either form.
        App.Clipboard = OwnId.ToString(CultureInfo.InvariantCulture);
        txtFriendApprovalResultText.Text = Texts.Get(FriendWindowTexts.Copied);
        friendApprovalResultPopup.SetActive(true);
    }

    public void OnSelectApproval(ComradeButton row, ComradeButton.ControllAction action)
    {
        if (action == ComradeButton.ControllAction.Approval && row.uSupportPlayer is { } player)
            StartRoutine(Request(player.playerId));
    }

    public void OnClickSearchResultClose()
    {
        // The found row goes with the popup, so the next search starts with an empty sheet.
        content.DestroyChildren();
        friendSearchResultPopup.SetActive(false);
    }

    protected override void OnEnable() => StartRoutine(Enable());

    IEnumerator Enable()
    {
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        inpSelfPlayerId.Text = ParseCombineString(OwnId.ToString(CultureInfo.InvariantCulture), ",", 3);
        yield return Wait.RealSeconds(CoverSeconds);
    }

    IEnumerator Search()
    {
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        content.DestroyChildren();
        var found = (User_SupportPlayer?)null;
        // The answer unless something better is found: a failed call, a refusal, a player id of 0
        // and a deleted account all end with this text.
        var message = Texts.Get(FriendWindowTexts.NotFound);
        var showsRow = false;
        if (ParseId(inpPlayerId.Text) is not { } id)
        {
            message = Texts.Get(FriendWindowTexts.NotFound);
        }
        else if (id == OwnId)
        {
            message = Texts.Get(FriendWindowTexts.OwnId);
        }
        else
        {
            // The routine waits here until the call is over, so found is settled before it is read
            // below.
            yield return CorvaneAPIFactory.GetUserStatus(id)
                .setFuncError((_, code, error) =>
                {
                    Log.Error($"ERROR!! {code} : {error}");
                    return true;
                })
                .setFuncSuccess(json =>
                {
                    if (json.IsRefused())
                        Log.Error($"JSON ERROR!! {json.ErrorMessage()}");
                    else if (json["playerId"].AsInt != 0 && !IsDeleted(json))
                        found = new User_SupportPlayer(json);
                    return true;
                }).start();

            // Only a player who is not yet a friend gets a row and the wide sheet; for a friend
            // there is just a message.
            if (found is { isFriend: false })
            {
                message = $"{Texts.Get(FriendWindowTexts.Found)}\n{Texts.Get(FriendWindowTexts.AskRequest)}";
                StartRoutine(ShowRow(found));
                showsRow = true;
            }
            else if (found is not null)
            {
                message = Texts.Get(FriendWindowTexts.FriendAlready);
            }
        }

        txtFriendSearchResultText.Text = message;
        friendSearchResultPopup.SetActive(true);
        searchResultWindow.Size = showsRow ? RowWindowSize : MessageWindowSize;
    }

    /// <summary>
    /// Both fields must be present and agree: a status of 2 with "delete" false or absent is not
    /// deleted.
    /// </summary>
    static bool IsDeleted(JsonTree json) =>
        json.Has("account_status") && json["account_status"].AsInt == DeletedStatus
        && json.Has("delete") && json["delete"].AsBool;

    IEnumerator ShowRow(User_SupportPlayer player)
    {
        var row = templateComradeButton();
        // The row stays inactive while it is filled and is switched on a frame later, by which
        // time Search has opened the popup around it.
        row.Owner.SetActive(false);
        row.Owner.SetParent(content);
        row.viewType = ComradeButton.ViewType.SearchResult;
        row.toggleCardParameter(friendWindowManager.ViewInfoNo);
        row.onClickControllAction = OnSelectApproval;
        row.SetFriendData(player);
        yield return null;
        row.Owner.SetActive(true);
    }

    IEnumerator Request(int playerId)
    {
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        var message = "";
        yield return CorvaneAPIFactory.PostFriendSendRequest(playerId).setFuncSuccess(json =>
        {
            // A reply that is neither accepted nor has a "result" field is reported as
            // unreachable.
            message = json.IsAccepted() ? Texts.Get(FriendWindowTexts.RequestSent)
                : json is not null && json.Has("result") ? Refusal(json)
                : Texts.Get(FriendWindowTexts.Unreachable);
            return true;
        }).start();

        txtFriendApprovalResultText.Text = message;
        // Takes away the row as well, so the same request cannot be sent twice from it.
        OnClickSearchResultClose();
        friendApprovalResultPopup.SetActive(true);
        (DataManager.Instance.user_FriendPlayer, DataManager.Instance.user_FriendRequest) = (null, null);

        // The server's own words come first, then the full list, then the general text.
        static string Refusal(JsonTree json) => json.ErrorMessage() is { Length: > 0 } error ? error
            : json.Has("isFull") && json["isFull"].AsBool ? Texts.Get(FriendWindowTexts.ListFull)
            : Texts.Get(FriendWindowTexts.Unreachable);
    }
}
