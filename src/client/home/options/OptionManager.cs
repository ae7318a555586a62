/*
 * Keeps the sub-windows on a stack and carries out what the buttons ask for. A tap stores a
 * ClickState; OnLateFrame clears it and passes it to Run, which opens a sub-window, a page, a
 * dialog or the movie player. OpenWindow and CloseWindow push and pop, activate the new top and
 * set its note. OnEnable puts up a cover, opens the menu if the stack is empty, and starts the
 * routine that takes the cover away. The view properties must be filled before that, as
 * OptionLayout does.
 */
namespace Corvane.Options;

/// <summary>
/// The options window: a stack of sub-windows shown one at a time, and the menu's actions, taken one a frame.
/// </summary>
public sealed partial class OptionManager : Component
{
    public const string KeyMoviePlayer = "Option.MoviePlayer.Enabled";
    public const string ValueMoviePlayer = "EnbldMov";
    const int CoverFrames = 15;

    /// <summary>
    /// The values are game text numbers, looked up anew whenever a note is shown, so a note follows
    /// a change of language.
    /// </summary>
    static readonly Dictionary<string, int> noteTextValues = new()
    {
        ["MENU"] = OptionTexts.MenuNote,
        ["ITEM_LIST"] = OptionTexts.ItemListNote,
        ["QUEST_MEMORY"] = OptionTexts.StoriesNote,
        ["PLAYER_SETTING"] = OptionTexts.PlayerSettingNote,
        ["ACCOUNT_TRANSFER"] = OptionTexts.AccountNote,
        ["CONFIG"] = OptionTexts.ConfigNote,
    };

    /// <summary>
    /// The menu lies at the bottom. OnDisable does not clear the stack, so the same instance,
    /// enabled again, still has the sub-window that was open.
    /// </summary>
    readonly Stack<SceneObject> stackWindow = new();
    readonly Dictionary<SceneObject, string> noteKeys = [];
    /// <summary>
    /// Held from OnEnable until Uncover or OnDisable disposes it, whichever comes first.
    /// </summary>
    IDisposable? cover;
    ClickState clickState;

    /// <summary>
    /// OnClickObject and ChangeClickState take these as plain numbers, 1 being BackButton, so a new
    /// order would change what a caller's number means.
    /// </summary>
    public enum ClickState
    {
        None,
        BackButton,
        PlayerInfo,
        Item,
        QuestMemory,
        PlayerEdit,
        AccountTransfer,
        Config,
        News,
        Download,
        WebSite,
        Help,
        Kiyaku,
        Credit,
        Movie,
        GoToTitle,
        AccountManagement,
        AccountDelete,
        Other,
    }

    public Label noteText { get; set; } = null!;

    public Button backButton { get; set; } = null!;

    /// <summary>The title bar, written again after the configuration, which may have changed the language.</summary>
    public SceneObject titleBar { get; set; } = null!;

    public SceneObject menuWindow { get; set; } = null!;

    public SceneObject windowItemList { get; set; } = null!;

    public SceneObject windowPlayerEdit { get; set; } = null!;

    public SceneObject windowAccountManagement { get; set; } = null!;

    public SceneObject windowAccountTransfer { get; set; } = null!;

    public SceneObject windowAccountDelete { get; set; } = null!;

    public SceneObject windowConfig { get; set; } = null!;

    /// <summary>Where the movie player is made, on first use.</summary>
    public SceneObject moviePlayerParent { get; set; } = null!;

    public Button moviePlayerButton { get; set; } = null!;

    public SceneObject? moviePlayer { get; private set; }

    public bool IsClicked => clickState != ClickState.None;

    public void OnClickObject(int state) => ChangeClickState(state);

    public void ChangeClickState(int state)
    {
        // The first click wins: while one is waiting, later ones are dropped. Two quick taps on
        // Items within a frame therefore push its sub-window once.
        if (!IsClicked)
            clickState = (ClickState)state;
    }

    public void OnClick(ClickState state) => ChangeClickState((int)state);

    public SceneObject? GetCurrentWindow() => stackWindow.TryPeek(out var top) ? top : null;

    public bool IsRootMemuWindowDisplayed() => GetCurrentWindow() == menuWindow;

    public void OpenWindow(SceneObject window)
    {
        // Must come before the push, after which GetCurrentWindow would return the new sub-window.
        GetCurrentWindow()?.SetActive(false);
        stackWindow.Push(window);
        window.SetActive(true);
        ShowNote(window);
        DataManager.Instance.ShowNewDataReleased();
    }

    public void CloseWindow()
    {
        if (stackWindow.TryPop(out var top))
            top.SetActive(false);

        // With the menu and the item list stacked, popping the list brings back the menu and its
        // note. If nothing is left, the old note stays.
        if (GetCurrentWindow() is { } current)
        {
            current.SetActive(true);
            ShowNote(current);
        }

        DataManager.Instance.ShowNewDataReleased();
    }

    /// <summary>Tells which note the sub-window shows while it is on top.</summary>
    public void SetNoteKey(SceneObject window, string key) => noteKeys[window] = key;

    public void SetNoteText(string key)
    {
        if (noteTextValues.TryGetValue(key, out var text))
            noteText.Text = LocalizeManager.GetLocalizeGameText(text);
    }

    public void OnClickBack()
    {
        // Locked while the step back is handled; the finally block unlocks it even after the early
        // return or an exception.
        backButton.Interactable = false;
        try
        {
            // At the menu there is nothing to go back to within the stack, so the whole options
            // window closes and the menu stays on the stack.
            if (IsRootMemuWindowDisplayed())
            {
                Get<Window>()?.Close();
                return;
            }

            // Has to run before CloseWindow, which takes windowConfig off the stack and would make
            // this test fail. Inactive setters are included, so hidden title texts are rewritten
            // too.
            if (GetCurrentWindow() == windowConfig)
                titleBar.GetAllInChildren<TextSetter>(includeInactive: true).ForEach(setter => setter.ReWrite());

            CloseWindow();
        }
        finally
        {
            backButton.Interactable = true;
        }
    }

    public void OnClickOptionShowPlayerInfo() => DataManager.Instance.ShowPlayerInfoObjects();

    public void OnClickOptionDownload() => DataManager.Instance.ShowDownloadAllBundlesObjects();

    public void OnClickOptionWebsite() =>
        App.OpenBrowser(ClientSettings.PageAddress(ClientSettings.Current.SiteUrl));

    /// <summary>
    /// Starts with a slash, so the site's address loses its trailing ones first and the two join
    /// with exactly one.
    /// </summary>
    const string CreditsPath = "/illustrators-staffs";

    public void OnClickOptionCredit() =>
        App.OpenBrowser(ClientSettings.PageAddress(ClientSettings.Current.SiteUrl.TrimEnd('/') + CreditsPath));

    /// <summary>
    /// Does nothing if the loaded scenes hold no MyWebViewManager.
    /// </summary>
    public void OnClickOpenUrl(string address) => Scenes.FindComponent<MyWebViewManager>()?.ClickOnWebOpen(address);

    public void OnClickToTitle() => PopupWindowManager.CreateWindow()
        .AddMessage(LocalizeManager.GetLocalizeGameText(OptionTexts.BackToTitle) + "\n\n\n")
        .AddButton(Texts.Ok, () => Scenes.Load(SceneName.Init))
        .AddButton(Texts.Cancel, isBackButton: true)
        .Show();

    public void OpenMoviePlayer()
    {
        // A living player is reused. One that was destroyed, or that carries no IMoviePlayer, is
        // replaced, and its remains are removed first so that they do not pile up under the
        // parent.
        if (moviePlayer is not { IsAlive: true } || moviePlayer.Get<Presenter.IMoviePlayer>() is null)
        {
            moviePlayer?.Destroy();
            moviePlayer = Templates.Create(Presenter.MoviePlayerPresenter.TemplatePath, moviePlayerParent);
        }

        moviePlayer?.SetActive(true);
    }

    /// <summary>
    /// The button shows only if the external value equals ValueMoviePlayer exactly, so a missing
    /// value hides it. OnEnable checks again, so a changed value counts from the next enabling.
    /// </summary>
    public void PrepareMovieButton() =>
        moviePlayerButton.Owner.SetActive(ExternalVars.Instance.Get(KeyMoviePlayer) == ValueMoviePlayer);

    protected override void OnCreate() => PrepareMovieButton();

    protected override void OnEnable()
    {
        // Ends a bracket that is still open before its only reference is overwritten.
        cover?.Dispose();
        cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_OPTION, cutIn: true);
        PrepareMovieButton();
        if (stackWindow.Count == 0)
            OpenWindow(menuWindow);

        OpenStoriesAfterReplay();
        DataManager.Instance.ShowNowDownloadingObjects(false, "", DataManager.SortOrderNowDownloadingObject.Top);
        StartRoutine(Uncover());
        // Drops a click that came in before or during this set-up, so that OnLateFrame does not
        // act on it.
        clickState = ClickState.None;
    }

    protected override void OnDisable()
    {
        clickState = ClickState.None;
        cover?.Dispose();
        cover = null;
    }

    protected override void OnLateFrame()
    {
        if (!IsClicked)
            return;

        var state = clickState;
        // Cleared before Run, so that a click raised by the action itself is kept for the next
        // frame instead of being wiped.
        clickState = ClickState.None;
        Run(state);
    }

    IEnumerator Uncover()
    {
        // The cover stays for 15 frames, which hides the sub-windows while they are set up. If
        // OnDisable has already ended it, the lines below find null and do nothing.
        yield return Wait.Frames(CoverFrames);
        cover?.Dispose();
        cover = null;
    }

    void ShowNote(SceneObject window)
    {
        if (noteKeys.TryGetValue(window, out var key))
            SetNoteText(key);
    }

    void Run(ClickState state)
    {
        // Other has no case: it uses up the waiting click and nothing happens.
        switch (state)
        {
            case ClickState.BackButton:
                OnClickBack();
                break;
            case ClickState.PlayerInfo:
                OnClickOptionShowPlayerInfo();
                break;
            case ClickState.Item:
                OpenWindow(windowItemList);
                break;
            case ClickState.QuestMemory:
                OpenStories();
                break;
            case ClickState.PlayerEdit:
                OpenWindow(windowPlayerEdit);
                break;
            case ClickState.AccountTransfer:
                OpenWindow(windowAccountTransfer);
                break;
            case ClickState.Config:
                OpenWindow(windowConfig);
                break;
            case ClickState.News:
                // The page's address is itself a game text, as with Help and Kiyaku below, so it
                // can differ by language.
                OnClickOpenUrl(LocalizeManager.GetLocalizeGameText(OptionTexts.NewsPage));
                break;
            case ClickState.Download:
                OnClickOptionDownload();
                break;
            case ClickState.WebSite:
                OnClickOptionWebsite();
                break;
            case ClickState.Help:
                OnClickOpenUrl(LocalizeManager.GetLocalizeGameText(OptionTexts.HelpPage));
                break;
            case ClickState.Kiyaku:
                OnClickOpenUrl(LocalizeManager.GetLocalizeGameText(OptionTexts.TermsPage));
                break;
            case ClickState.Credit:
                OnClickOptionCredit();
                break;
            case ClickState.Movie:
                OpenMoviePlayer();
                break;
            case ClickState.GoToTitle:
                OnClickToTitle();
                break;
            case ClickState.AccountManagement:
                OpenWindow(windowAccountManagement);
                break;
            case ClickState.AccountDelete:
                OpenWindow(windowAccountDelete);
                break;
        }
    }
}
