/*
 * Runs the support selection window from loading to choice. Load waits for the opener to set
 * questId and onSelected, fetches the quest's supports, and MakeContent turns them into rows.
 * SortContent is the common path for every later change of order, element or filter: it reorders
 * comradeList, filters each row and updates the empty notice. A tapped row is reported through
 * onSelected, and the window itself is left open.
 */
using Corvane.Equip;
using Corvane.Friend;
using Corvane.MasterData;
using Corvane.MultiSupport;
using Corvane.Team.Card;

namespace Corvane.Quest.SupportSelect;

/// <summary>Lists the cards that other players lend for a quest. It stays open under the window that follows.</summary>
public sealed partial class SupportSelectManager : Component
{
    public const string Name = "SupportSelect";

    const int viewInfoMax = 2;
    const string viewInfoSaveLabel = "friendlist.info";

    List<ComradeButton> comradeList = [];
    EquipDetailManager? equipDetail;
    /// <summary>
    /// Null until Load has looked the quest up, so the filter methods and MakeRow may only run
    /// after that.
    /// </summary>
    Master_Quest mQuest = null!;
    /// <summary>
    /// Set at the very end of Load; until then each OnEnable starts the loading again.
    /// </summary>
    bool isLoaded;
    int viewInfoNo;

    /// <summary>
    /// Load waits until both this and onSelected are set, so the opener may assign them after the
    /// window has been created.
    /// </summary>
    public int? questId { get; set; }

    public Action<User_SupportPlayer, SupportCard, UserEquip?, SupportCommunity?>? onSelected { get; set; }

    public SceneObject content { get; set; } = null!;

    public Func<ComradeButton> comradeButtonTemplate { get; set; } = null!;

    public Label txtQuestName { get; set; } = null!;

    public Label txtFriendNum { get; set; } = null!;

    public Label txtElement { get; set; } = null!;

    public Label txtInfoButton { get; set; } = null!;

    /// <summary>Shown while the list has no row to offer.</summary>
    public SceneObject emptyNotice { get; set; } = null!;

    public FadeBase fadeBg { get; set; } = null!;

    public ScrollView ScrollRect { get; set; } = null!;

    public FriendSortButton friendSortButton { get; set; } = null!;

    public FriendElementToggle elementToggle { get; set; } = null!;

    static DataManager Store => DataManager.Instance;

    /// <summary>
    /// The toggle index serves as the deck slot for bonuses, sorting and rows, and as the index
    /// into SlotElements. Slot 0 is shown as any element.
    /// </summary>
    int Slot => elementToggle.ToggleIndex;

    /// <summary>
    /// Guards back and row taps, so that a window already fading out neither fades twice nor
    /// reports a choice.
    /// </summary>
    bool IsClosing => fadeBg.GetState() == FadeBase.State.FadeOut;

    public void Reload()
    {
        SortContent();
        comradeList.ForEach(row => row.Reload());
    }

    public void OnClickBack()
    {
        if (!IsClosing)
            fadeBg.FadeOut(Close);
    }

    public void OnClickInfoButton()
    {
        // Wraps around: with two views, 0 becomes 1 and 1 becomes 0.
        viewInfoNo = (viewInfoNo + 1) % viewInfoMax;
        ShowInfoView();
        ConfigModule.set(viewInfoSaveLabel, viewInfoNo);
    }

    protected override void OnCreate()
    {
        // A stored number outside the range, such as 2 when there are two views, falls back to 0.
        viewInfoNo = ConfigModule.getNum(viewInfoSaveLabel, 0) is >= 0 and < viewInfoMax and var stored ? stored : 0;
        ShowInfoView();
        friendSortButton.onClickOrder = _ => SortContent();
        friendSortButton.onClickType = _ => SortContent();
        elementToggle.Content = content;
    }

    protected override void OnEnable()
    {
        StartRoutine(ShowFriendCount());
        if (!isLoaded)
            StartRoutine(Load());
    }

    /// <summary>
    /// OnClickInfoButton only sets the chosen view in the configuration; the save happens here,
    /// once the window is disabled.
    /// </summary>
    protected override void OnDisable() => ConfigModule.save();

    void Close() => Get<Window>()?.Close();

    IEnumerator ShowFriendCount()
    {
        // The friend list is requested only if it is not in the store yet. If it is still null
        // afterwards, the count reads 0.
        if (Store.user_FriendPlayer is null)
        {
            txtFriendNum.Text = Texts.Get(QuestTexts.Loading);
            yield return CorvaneAPIFactory.GetFriendList().start();
        }

        txtFriendNum.Text = $"{Store.user_FriendPlayer?.Count ?? 0}/{User_Player.GetMaxFriendNum()}";
    }

    IEnumerator Load()
    {
        fadeBg.FadeIn();

        // The window may close by itself, which must not happen while it is still being opened.
        yield return null;
        yield return Wait.Until(() => onSelected is not null && questId is not null);

        mQuest = Master_Quest.Get(questId.GetValueOrDefault());
        // An unknown quest, one without a battle or one that forbids supports needs no choice: the
        // window closes, and the opener goes on with empty values instead of waiting.
        if (mQuest is not { hasBattle: true, isSupportOK: true })
        {
            Close();
            onSelected?.Invoke(User_SupportPlayer.Empty, SupportCard.Empty, new UserEquip(), new SupportCommunity());
            yield break;
        }

        // Comes before MakeContent, whose first sorting already uses the event id and the restored
        // filter.
        OfferEventBonuses();
        txtQuestName.Text = mQuest.name;
        // Held until the routine ends, so it covers both the request and the building of the rows.
        using var overlay = FrontCanvasManager.Instance.Bracket(cutIn: true);
        yield return CorvaneAPIFactory.GetQuestSupportList(mQuest.questId).start();
        yield return MakeContent();
        isLoaded = true;
    }

    IEnumerator MakeContent()
    {
        content.DestroyChildren();
        comradeList = [.. Store.user_SupportPlayer.Values.Select(MakeRow)];
        // Rows were prepared for fading in by MakeRow and fade in together once the last one is
        // loaded. With no supports the condition holds at once.
        yield return Wait.Until(() => comradeList.TrueForAll(row => row.IsLoaded()));

        ScrollRect.VerticalPosition = 1;
        comradeList.ForEach(row => row.FadeIn());
        SortContent();
    }

    ComradeButton MakeRow(User_SupportPlayer player)
    {
        var row = comradeButtonTemplate();
        row.toggleCardParameter(viewInfoNo);
        row.SetFriendData(player);
        row.SetElementId(Slot);
        row.viewType = ComradeButton.ViewType.SupportInfo;
        row.onClick = OnComradeButtonClick;
        row.friendPointEnabled = mQuest.apCost != 0;
        row.PrepareFadeIn();
        row.Owner.SetParent(content);
        return row;
    }

    /// <summary>
    /// Expects the rows in comradeList; OrderBy is stable, so rows that compare as equal keep their
    /// present order.
    /// </summary>
    void SortContent()
    {
        txtElement.Text = Slot == 0
            ? Texts.Get(QuestTexts.AnyElement)
            : Master_Element.findNameById(MultiSupportManager.SlotElements[Slot]);
        var order = new FriendSort(friendSortButton.SortType, friendSortButton.IsAscend)
        {
            supportIdx = Slot,
            bonusEventId = bonusEventId,
            filterValues = filterValues,
        };
        comradeList = [.. comradeList.OrderBy(row => row.uSupportPlayer!, order)];
        // Bringing the rows to the front one after another leaves the children of content in the
        // sorted order. Filter must see each row before the notice below is decided.
        foreach (var row in comradeList)
        {
            row.Owner.BringToFront();
            Filter(row);
        }

        emptyNotice.SetActive(!comradeList.Exists(row => row.isAppear));
    }

    void ShowInfoView()
    {
        // The caption counts from 1, so view 0 is shown as 1.
        txtInfoButton.Text = $"{Texts.Get(QuestTexts.InfoView)}{viewInfoNo + 1}";
        comradeList.ForEach(row => row.toggleCardParameter(viewInfoNo));
    }

    /// <summary>The details of a support's equipment, read-only, over the list.</summary>
    public void ShowEquipDetail(int cardId, UserEquip equip)
    {
        // The detail window is created on first use and then reused; a call while it is already
        // open is ignored.
        equipDetail ??= EquipDetailManager.Create(Owner);
        if (!equipDetail.Owner.ActiveSelf)
            equipDetail.Open(EquipmentFactory.Instance.CreateEquipmentNoCache(equip), cardId, true, null);
    }

    void OnComradeButtonClick(ComradeButton row)
    {
        // A row without a player or a usable card for the current slot does nothing when tapped.
        // The equipment and the community may still be null.
        if (!IsClosing && row.uSupportPlayer is { } player && row.getNowEnableSupportCard() is { } card)
            onSelected?.Invoke(player, card, row.getNowEnableSupportEquip(), row.GetNowEnableSupportCommunity());
    }
}
