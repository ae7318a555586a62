/*
 * Holds what the friend and request tabs share: building the rows, asking a question and sending a
 * change. Being enabled calls Show, which starts AutoLoad: it loads, waits for Entries, sorts,
 * makes rows over several frames and ends with the subclass's Finish. Being disabled calls Hide,
 * which remembers the scroll position and drops the rows. Change goes through Hide and Show as
 * well, so a tab looks the same after a change as after being opened.
 */
namespace Corvane.Friend;

/// <summary>
/// A tab of the friend window that lists players from the store. It builds its rows each time it is shown, and after
/// each change drops the store's lists and builds itself again from what the server says.
/// </summary>
public abstract class FriendPanel : Component
{
    const int RowsPerFrame = 5;

    /// <summary>
    /// What the three buttons do for the question now shown. The layout binds the buttons once to
    /// OnClickGreen, OnClickRed and OnClickGray, and Confirm swaps these actions.
    /// </summary>
    Action? greenAct;
    Action? redAct;
    Action? grayAct;

    public FriendWindowManager friendWindowManager { get; set; } = null!;

    public SceneObject content { get; set; } = null!;

    /// <summary>
    /// Makes a new row at each call.
    /// </summary>
    public Func<ComradeButton> templateComradeButton { get; set; } = null!;

    public SceneObject friendConfirmPopup { get; set; } = null!;

    public Label friendConfirmText { get; set; } = null!;

    public Label friendConfirmGreenText { get; set; } = null!;

    public Label friendConfirmRedText { get; set; } = null!;

    public Label friendConfirmGrayText { get; set; } = null!;

    public Button friendConfirmGreenButton { get; set; } = null!;

    public Button friendConfirmRedButton { get; set; } = null!;

    public Button friendConfirmGrayButton { get; set; } = null!;

    public SceneObject friendResultPopup { get; set; } = null!;

    public Label friendResultText { get; set; } = null!;

    public ScrollView scrollRect { get; set; } = null!;

    public NoticeNoItems notice { get; set; } = null!;

    /// <summary>1 is the top.</summary>
    public float LastScrollPosition { get; set; } = 1;

    protected List<ComradeButton> comradeList { get; } = [];

    protected FriendSortButton friendSortButton => friendWindowManager.friendSortButton;

    protected FriendElementToggle elementToggle => friendWindowManager.elementToggle;

    protected abstract ComradeButton.ViewType RowType { get; }

    /// <summary>
    /// Null means not loaded yet, and AutoLoad keeps waiting on it; an empty sequence means loaded
    /// with nobody in it, and brings up the notice.
    /// </summary>
    protected abstract IEnumerable<User_SupportPlayer>? Entries { get; }

    protected static DataManager Store => DataManager.Instance;

    public void Clear()
    {
        content.DestroyChildren();
        comradeList.Clear();
        notice.SetNoItems(false);
    }

    public void ViewNoticeNoItem(bool enabled)
    {
        notice.AllClear();
        notice.SetNoItems(enabled);
    }

    public abstract void OnClickIconControll(ComradeButton row, ComradeButton.ControllAction action);

    public virtual void OnClickIcon(ComradeButton row)
    {
    }

    protected abstract void Load();

    protected virtual void OnShown()
    {
    }

    /// <summary>
    /// Runs last in AutoLoad, with the rows in place and the input cover still held.
    /// </summary>
    protected virtual IEnumerator Finish()
    {
        yield break;
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Hide();

    protected void Show()
    {
        elementToggle.Content = content;
        OnShown();
        StartRoutine(AutoLoad());
    }

    protected void Hide()
    {
        // Must be read before Clear, which destroys the rows that give the view its length.
        LastScrollPosition = scrollRect.VerticalPosition;
        Clear();
    }

    public void OnClickGreen() => greenAct?.Invoke();

    public void OnClickRed() => redAct?.Invoke();

    public void OnClickGray() => grayAct?.Invoke();

    /// <summary>Sets the confirmation's buttons: a label for each that is shown, and what it does.</summary>
    protected void Confirm(string message, (int Label, Action Act)? green, (int Label, Action Act) red,
        (int Label, Action Act) gray)
    {
        friendConfirmText.Text = message;
        greenAct = Dress(friendConfirmGreenButton, friendConfirmGreenText, green);
        redAct = Dress(friendConfirmRedButton, friendConfirmRedText, red);
        grayAct = Dress(friendConfirmGrayButton, friendConfirmGrayText, gray);
        friendConfirmPopup.SetActive(true);

        // Without a look the button is hidden and its action becomes null, so nothing is left over
        // from an earlier question.
        static Action? Dress(Button button, Label label, (int Label, Action Act)? look)
        {
            button.Owner.SetActive(look is not null);
            if (look is { } shown)
                label.Text = Texts.Get(shown.Label);
            return look?.Act;
        }
    }

    /// <summary>Sends a change, tells how it went, and builds the panel again from fresh lists.</summary>
    protected IEnumerator Change(CorvaneAPI request, string name, int successText, int failureText, Action onSuccess)
    {
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0);
        var isSuccess = false;
        // Stands unless the request is accepted or the error handler supplies its own text; a
        // reply that arrives but is not accepted thus shows the failure text.
        var message = Texts.Get(failureText);
        yield return request
            .setFuncError((_, _, error) =>
            {
                message = error;
                return true;
            })
            .setFuncSuccess(json =>
            {
                isSuccess = json.IsAccepted();
                return true;
            }).start();

        if (isSuccess)
        {
            message = Texts.Format(successText, RichText.Escape(name));
            friendConfirmPopup.SetActive(false);
            onSuccess();
        }

        friendResultText.Text = message;
        friendResultPopup.SetActive(true);
        (Store.user_FriendPlayer, Store.user_FriendRequest) = (null, null);
        friendWindowManager.ReloadFriendNum();
        // Runs after failures too, so the rows follow the server either way. Hide comes first, to
        // keep the scroll position and clear the old rows.
        Hide();
        Show();
    }

    IEnumerator AutoLoad()
    {
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        yield return null;
        while (friendWindowManager is null)
            yield return null;

        Load();
        while (Entries is null)
            yield return null;

        // The cards compared are those of the slot that MakeRow passes to the rows. No
        // bonusEventId is set, so sorting by event bonus ties and falls through to the level.
        var order = new FriendSort(friendSortButton.SortType, friendSortButton.IsAscend)
        {
            supportIdx = elementToggle.ToggleIndex,
        };
        // OrderBy is stable, as FriendSort needs for its ties, and ToList fixes the players before
        // the build spreads over frames.
        var players = Entries.OrderBy(player => player, order).ToList();
        comradeList.Clear();
        foreach (var (index, player) in players.Index())
        {
            comradeList.Add(MakeRow(player));
            // Spreads the work: with 12 players it pauses after the fifth and the tenth row.
            if ((index + 1) % RowsPerFrame == 0)
                yield return null;
        }

        yield return null;
        // MakeRow only prepares the fade, so rows built in different frames appear together here.
        comradeList.ForEach(row => row.FadeIn());
        ViewNoticeNoItem(comradeList.Count == 0);
        yield return null;
        yield return Finish();
    }

    ComradeButton MakeRow(User_SupportPlayer player)
    {
        var row = templateComradeButton();
        row.Owner.SetParent(content);
        row.viewType = RowType;
        row.SetFriendData(player);
        row.SetElementId(elementToggle.ToggleIndex);
        row.toggleCardParameter(friendWindowManager.ViewInfoNo);
        row.onClick = OnClickIcon;
        row.onClickControllAction = OnClickIconControll;
        row.PrepareFadeIn();
        return row;
    }
}
