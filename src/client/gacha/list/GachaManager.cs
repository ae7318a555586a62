/*
 * Loads the gachas on offer, keeps the index of the displayed one and draws it into the content
 * area. Enabling the window starts four routines side by side: a cover, a loading sign, the list
 * request and the loop in AutoWindowCreate that draws. They meet only through gachaData,
 * DisplayedGachaIndex and the content's isLoading. Others change the display by setting the index
 * through ShowGachaByIndex; the loop notices the change, draws the gacha and then signals it.
 */
namespace Corvane.Gacha;

/// <summary>The gacha window: loads what is on offer and shows one gacha at a time.</summary>
public sealed partial class GachaManager : Component
{
    const string Music = "bgm_gacha";
    /// <summary>
    /// Upper limit for the pause between list requests, which grows by a second after each failure.
    /// </summary>
    const int LongestRetrySeconds = 60;

    readonly Signal _onGachaDataChanged = new();
    readonly Signal _onDisplayedGachaChanged = new();
    readonly Signal _onGachaExecuted = new();
    /// <summary>
    /// Null means that no list has come yet or that one is being reloaded; an empty list counts as
    /// loaded.
    /// </summary>
    List<Gacha>? gachaData;
    /// <summary>
    /// Holds a gachaId, not an index. 0 or less means that no particular gacha was asked for.
    /// </summary>
    int openGachaIdx;

    public GachaContent gachaContent { get; set; } = null!;

    public GachaConfirmWindow gachaConfirmWindow { get; set; } = null!;

    public int DisplayedGachaIndex { get; private set; }

    /// <summary>After every answered list request, also one that gave no list.</summary>
    public Observable<Unit> OnGachaDataChanged => _onGachaDataChanged.TakeUntilDestroy(this);

    public Observable<Unit> OnDisplayedGachaChanged => _onDisplayedGachaChanged.TakeUntilDestroy(this);

    /// <summary>After a draw, once the holdings are fresh and before the summon is shown.</summary>
    public Observable<Unit> OnGachaExecuted => _onGachaExecuted.TakeUntilDestroy(this);

    internal static bool IsInTutorial => DataManager.Instance.tutorialProgress < CSDEF.TUTORIAL_FINISHED;

    Gacha? Displayed => gachaData?.ElementAtOrDefault(DisplayedGachaIndex);

    public IReadOnlyList<Gacha>? GetGachaDataList() => gachaData;

    /// <summary>False while there is no list yet.</summary>
    public bool ShowGachaByIndex(int index)
    {
        // Only the index is set here; the loop in AutoWindowCreate sees that it differs and does
        // the drawing.
        if (gachaData is not null)
            DisplayedGachaIndex = ValidateGachaIdx(index);
        return gachaData is not null;
    }

    /// <summary>
    /// Clamps to the list: with 4 gachas 7 becomes 3 and -2 becomes 0. An empty or missing list
    /// gives 0, which points at nothing, so readers must allow for no gacha there.
    /// </summary>
    public int ValidateGachaIdx(int index) => Math.Max(0, Math.Min(index, (gachaData?.Count ?? 0) - 1));

    public void OnClickOpenGachaDetail()
    {
        var address = LocalizeManager.GetLocalizeGameText(GachaTexts.RatesAddress);
        if (Displayed is { } gacha)
            Scenes.FindComponent<MyWebViewManager>()?.ClickOnWebOpen(string.Format(address, gacha.gachaId));
    }

    protected override void OnCreate()
    {
        ResourceManager.Instance.StartRoutine(FrameGlow.Preload());
        openGachaIdx = Get<Window>()?.GetIntByArugment(0, 0) ?? 0;
    }

    protected override void OnEnable()
    {
        StartRoutine(CoverUntilDrawn());
        StartRoutine(ShowWhileLoading());
        // Not forced, so a window enabled again goes on with the list it already holds.
        StartRoutine(LoadGachaData(force: false));
        StartRoutine(AutoWindowCreate());
    }

    static void ShowDownloading(bool show) =>
        DataManager.Instance.ShowNowDownloadingObjects(show, "", DataManager.SortOrderNowDownloadingObject.Top);

    IEnumerator CoverUntilDrawn()
    {
        using (FrontCanvasManager.Instance.Bracket(cutIn: true))
        {
            // Lets the routines that OnEnable starts after this one run first; otherwise isLoading
            // could be read before any loading has begun.
            yield return null;
            yield return Wait.While(() => gachaContent.isLoading);
            yield return Wait.RealSeconds(0.25);
        }

        DataManager.Instance.ShowNewDataReleased();
    }

    IEnumerator ShowWhileLoading()
    {
        while (true)
        {
            yield return Wait.Until(() => gachaContent.isLoading);
            ShowDownloading(true);
            // Disposed at the end of each pass, and also when the routine itself is disposed
            // during a load, so the sign does not stay behind.
            using var hide = Disposable.Create(() => ShowDownloading(false));
            yield return Wait.While(() => gachaContent.isLoading);
        }
    }

    IEnumerator LoadGachaData(bool force)
    {
        if (!force && gachaData is not null)
            yield break;

        gachaData = null;
        // Asks until a list arrives, pausing 1 second after the first failure, 2 after the second
        // and so on, up to 60. There is no other way out of the loop.
        for (var pause = 1; ; pause = Math.Min(pause + 1, LongestRetrySeconds))
        {
            yield return CorvaneAPIFactory.GetGachaList().setFuncSuccess(ReceiveList).start();
            if (gachaData is not null)
                yield break;
            yield return Wait.Seconds(pause);
        }
    }

    bool ReceiveList(JsonTree? json)
    {
        // The answer may come after the window is destroyed; it is then accepted without touching
        // any state.
        if (!IsAlive)
            return true;

        gachaData = Gacha.GetGachaDataListByJSON(json);
        // In the tutorial only gachas with at least one price in stones remain. The trimming comes
        // before the signal, because listeners copy the list when they hear it.
        if (IsInTutorial)
            gachaData?.RemoveAll(gacha => !gacha.arrPriceType.Values.Any(price => price.IsInStones));
        _onGachaDataChanged.Invoke();
        return true;
    }

    IEnumerator AutoWindowCreate()
    {
        BGMManager.Instance.Play(Music, Music);
        while (true)
        {
            yield return Wait.Until(() => gachaData is not null);
            SelectRequested(gachaData!);
            // The index is clamped again because a reloaded list may be shorter. The value is kept
            // as the one drawn, and the loop sleeps until the index differs from it, so choosing
            // the displayed gacha again draws nothing.
            var shown = DisplayedGachaIndex = ValidateGachaIdx(DisplayedGachaIndex);
            gachaContent.Show(Displayed);
            _onDisplayedGachaChanged.Invoke();
            yield return Wait.Until(() => DisplayedGachaIndex != shown);
        }
    }

    /// <summary>
    /// Honours the requested gacha once: the request is set to 0, so later passes keep the player's
    /// choice. An id that is not on offer selects the first gacha and tells the player.
    /// </summary>
    void SelectRequested(List<Gacha> offered)
    {
        if (openGachaIdx <= 0)
            return;

        var index = offered.FindIndex(gacha => gacha.gachaId == openGachaIdx);
        (openGachaIdx, DisplayedGachaIndex) = (0, Math.Max(index, 0));
        if (index < 0)
        {
            PopupWindowManager.CreateWindow().AddMessage(GameTextNumber.POPUP_MESSGE_CANNOT_DISPLAY_SELECTED_GACHA)
                .AddButton(Texts.Close, isBackButton: true).Show();
        }
    }
}
