/*
 * Runs the friend window on top of two lists kept in DataManager, where a null list means not
 * loaded yet. OnEnable starts Enable, which asks for both lists, waits for the friend list if
 * there is a count label, then starts the label's routine and sorts the rows. The buttons wired in
 * OnCreate lead back to SortContent, which works on the row objects under the toggle's content and
 * not on the lists. The chosen info panel is read from the config on creation, set there on each
 * click and saved when the window is disabled.
 */
using Corvane.Equip;
using Corvane.MasterData;
using Corvane.MultiSupport;

namespace Corvane.Friend;

/// <summary>
/// The window "Friend": the friends, the requests that wait, and a search by id, each a tab. It loads the two lists
/// once for its life, and drops them when it goes, so that the next window loads them fresh.
/// </summary>
public sealed class FriendWindowManager : Component
{
    /// <summary>
    /// Stored numbers 0 and 1 are valid. OnClickInfoButton flips between these two on its own, so a
    /// higher count here needs a change there as well.
    /// </summary>
    public const int viewInfoMax = 2;
    public const string viewInfoSaveLabel = "friendlist.info";

    const float CoverLingerSeconds = 0.25f;

    volatile bool isEnabledTouch;
    /// <summary>
    /// The latest count, -1 until one is taken; ShowFriendCount compares it with the number on the
    /// label.
    /// </summary>
    int nowFriendNum = -1;
    /// <summary>
    /// The number that the label shows; -1 matches no count, so it forces the next draw.
    /// </summary>
    int viewNowFriendNum = -1;
    int viewInfoNo;
    /// <summary>
    /// Not null while a request is under way, which stops a second one; the callback given to Run
    /// clears it.
    /// </summary>
    CorvaneAPI? apiFriendList;
    CorvaneAPI? apiFriendRequestList;
    EquipDetailManager? equipDetail;

    public FadeBase fadeBg { get; set; } = null!;

    public Toggle? firstEnableTab { get; set; }

    public Label? txtFriendNum { get; set; }

    public Label txtElement { get; set; } = null!;

    public FriendSortButton friendSortButton { get; set; } = null!;

    public FriendElementToggle elementToggle { get; set; } = null!;

    public Label txtInfoButton { get; set; } = null!;

    public int ViewInfoNo => viewInfoNo;

    public bool IsEnabledTouch => isEnabledTouch;

    static DataManager Store => DataManager.Instance;

    Window window => Get<Window>()!;

    /// <summary>A stored choice that does not parse, or lies outside the panels, reads as the first panel.</summary>
    public static int ReadInfoNo(string stored) =>
        int.TryParse(stored, System.Globalization.CultureInfo.InvariantCulture, out var number)
        && number is >= 0 and < viewInfoMax
            ? number
            : 0;

    public void LoadFriendList()
    {
        if (Store.user_FriendPlayer is null && apiFriendList is null)
            apiFriendList = Run(CorvaneAPIFactory.GetFriendList(), () => apiFriendList = null);
    }

    public bool IsLoadedFriendList() => Store.user_FriendPlayer is not null;

    public void LoadFriendRequestList()
    {
        if (Store.user_FriendRequest is null && apiFriendRequestList is null)
            apiFriendRequestList = Run(CorvaneAPIFactory.GetFriendRequestList(), () => apiFriendRequestList = null);
    }

    public bool IsLoadedFriendRequestList() => Store.user_FriendRequest is not null;

    public void ReloadFriendNum()
    {
        // Asks the server only if the store has no list. Otherwise the wait below ends at once and
        // the count comes from the list as it stands.
        LoadFriendList();
        StartRoutine(CountFriends());

        IEnumerator CountFriends()
        {
            while (Store.user_FriendPlayer is null)
                yield return null;
            nowFriendNum = Store.user_FriendPlayer.Count;
        }
    }

    /// <summary>
    /// Brings the rows to the front one by one in sorted order, so each lands in front of those
    /// before it and the last in the order ends up foremost.
    /// </summary>
    public void SortContent()
    {
        UpdateElementLabel();
        var order = new FriendSort(friendSortButton.SortType, friendSortButton.IsAscend)
        {
            supportIdx = elementToggle.ToggleIndex,
        };
        // Rows without a player cannot be compared, so they are left out and not moved. Equal rows
        // keep their present order, as OrderBy is stable.
        var rows = Rows().Where(row => row.uSupportPlayer is not null).OrderBy(row => row.uSupportPlayer!, order);
        foreach (var row in rows.ToList())
            row.Owner.BringToFront();
    }

    /// <summary>A friend's piece, read-only; a model of its own, so that the player's piece of that id stays.</summary>
    public void ShowEquipDetail(int cardId, UserEquip equip)
    {
        equipDetail ??= EquipDetailManager.Create(Owner);
        // A call while the detail is already open changes nothing; the one detail window is made
        // on first use and then reused.
        if (!equipDetail.Owner.ActiveSelf)
            equipDetail.Open(EquipmentFactory.Instance.GenerateEquipment(equip), cardId, true, null);
    }

    public void SetInfoButtonLabel() => txtInfoButton.Text = $"{Texts.Get(FriendWindowTexts.InfoView)}{viewInfoNo + 1}";

    public void UpdateElementLabel()
    {
        // Slot 0 stands for no filter. Other slots are an index into SlotElements, whose entry is
        // the id that gives the name.
        var slot = elementToggle.ToggleIndex;
        txtElement.Text = slot == 0
            ? Texts.Get(QuestTexts.AnyElement)
            : Master_Element.findNameById(MultiSupportManager.SlotElements[slot]);
    }

    public void OnChangeType(FriendSort.SortType type) => SortContent();

    public void OnChangeOrder(bool ascend) => SortContent();

    public void OnChangeToggle(int slot) => SortContent();

    public void OnClickInfoButton()
    {
        viewInfoNo = viewInfoNo == 0 ? 1 : 0;
        SetInfoButtonLabel();
        Rows().ForEach(row => row.toggleCardParameter(viewInfoNo));
        ConfigModule.set(viewInfoSaveLabel, $"{viewInfoNo}");
    }

    public void OnClickBack()
    {
        // A second click during the fade-out is ignored, so the fade is not started again and the
        // close is not asked for twice.
        if (fadeBg.GetState() != FadeBase.State.FadeOut)
            fadeBg.FadeOut(window.Close);
    }

    protected override void OnCreate()
    {
        viewInfoNo = ReadInfoNo(ConfigModule.get(viewInfoSaveLabel, "0"));
        SetInfoButtonLabel();
        friendSortButton.onClickType = OnChangeType;
        friendSortButton.onClickOrder = OnChangeOrder;
        elementToggle.onChangeToggle = OnChangeToggle;
        UpdateElementLabel();
    }

    protected override void OnStart()
    {
        isEnabledTouch = false;
        if (firstEnableTab is not null)
            firstEnableTab.IsOn = true;
    }

    protected override void OnEnable()
    {
        isEnabledTouch = false;
        fadeBg.FadeIn();
        StartRoutine(Enable());
    }

    /// <summary>
    /// The requests run on DataManager and are not stopped here. Only the window's hold on them
    /// goes, so the next OnEnable may ask again if a list is still missing.
    /// </summary>
    protected override void OnDisable()
    {
        (apiFriendList, apiFriendRequestList) = (null, null);
        ConfigModule.save();
    }

    protected override void OnDestroy() => (Store.user_FriendPlayer, Store.user_FriendRequest) = (null, null);

    IEnumerator Enable()
    {
        // Held until this routine ends, so the cover stays over the rows through loading, sorting
        // and the short wait after it.
        using var cover = FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true);
        LoadFriendList();
        LoadFriendRequestList();
        if (txtFriendNum is not null)
        {
            txtFriendNum.Text = Texts.Get(FriendWindowTexts.Loading);
            while (!Store.IsPlayerDataLoaded)
                yield return null;
            while (Store.user_FriendPlayer is null)
                yield return null;
            isEnabledTouch = true;
        }

        StartRoutine(ShowFriendCount());
        yield return null;
        SortContent();
        yield return Wait.RealSeconds(CoverLingerSeconds);
    }

    IEnumerator ShowFriendCount()
    {
        if (txtFriendNum is not { } label)
            yield break;

        // Read once for each run of the routine, so a changed limit shows when the window is next
        // enabled.
        var limit = User_Player.GetMaxFriendNum();
        nowFriendNum = Store.user_FriendPlayer?.Count ?? 0;
        // Enable has just put the loading text on the label. Without this reset, a count of 12
        // both before and after would look unchanged and the loading text would stay.
        viewNowFriendNum = -1;
        while (true)
        {
            if (nowFriendNum != viewNowFriendNum)
            {
                label.Text = $"{nowFriendNum}/{limit}";
                viewNowFriendNum = nowFriendNum;
            }

            yield return null;
        }
    }

    // The lists arrive through the builders' own handlers, which ask again until a list comes.
    static CorvaneAPI Run(CorvaneAPI api, Action onDone)
    {
        // Started on the store and not on this component, so the request does not hang on the
        // window's own routines.
        Store.StartRoutine(Send());
        return api;

        IEnumerator Send()
        {
            yield return api.start();
            onDone();
        }
    }

    /// <summary>
    /// Gives an empty list when the toggle has no content, and skips children that are not friend
    /// rows.
    /// </summary>
    List<ComradeButton> Rows() => elementToggle.Content?.Children.Select(child => child.Get<ComradeButton>())
        .OfType<ComradeButton>().ToList() ?? [];
}
