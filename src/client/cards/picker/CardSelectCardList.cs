/*
 * Drives the card picker's grid, from loading the player's cards to supplying rows to a recycling
 * list. OnCreate restores the sort direction and requests the data; LoadCardList, which needs
 * Inject to have run, waits for that data, builds and sorts the entries and connects the grid.
 * Later sort changes reorder the same viewCardList and reload the rows without filtering again, so
 * a changed filter takes another LoadCardList. OnDisable keeps the scroll position for the next
 * load.
 */
using Corvane.Card.CardSelect;
using Corvane.Team.Card;
using static Corvane.Card.CardSelectManager;
using static Corvane.Card.CardSortViewButton;

namespace Corvane.Card;

/// <summary>The picker's grid. Its entries are worked out once, so that scrolling runs no filter.</summary>
public sealed class CardSelectCardList : Component, IListSource
{
    public const float RowHeight = 180;

    const string SortOrderKey = "cardlist.sort.order";
    const string Ascending = "ASC";
    const string Descending = "DESC";

    List<CardIconStatus> viewCardList = [];
    CardFilterData cardFilterData = null!;
    Action<CardIconCellView> injectCellView = null!;
    PictureSlot orderMark = null!;
    bool isAscendingSort = true;
    SortType sortTypeValue;

    public int numberOfCellsPerRow { get; set; } = 6;

    public RecyclingList ScrollRect { get; set; } = null!;

    public Image sortOrderImage { get; set; } = null!;

    public NoticeNoItems noItems { get; set; } = null!;

    public Action<int>? onClick { get; set; }

    public Action<int>? onLongClick { get; set; }

    /// <summary>
    /// Also asked about card id 0, which decides whether the empty entry is offered. Without a
    /// callback the answer is Enable. It is read while LoadCardList builds the entries, so it must
    /// be set before that.
    /// </summary>
    public Func<int, CardFilterStatus>? targetCardFilter { get; set; }

    public Func<int, CardGrayOutStatus>? targetGrayOutFilter { get; set; }

    public bool VisibleGreetingFrame { get; set; }

    public ViewType ViewTypeValue { get; private set; }

    public bool isReady { get; private set; }

    [Inject]
    public void Inject(CardFilterData filterData, Action<CardIconCellView> cellInjector) =>
        (cardFilterData, injectCellView) = (filterData, cellInjector);

    public SortType GetSortType() => sortTypeValue;

    public bool GetSortAscending() => isAscendingSort;

    /// <summary>
    /// Leaves out the empty entry, which HasActiveAnyItems does count.
    /// </summary>
    public int getEnableCount() => viewCardList.Count(entry => entry.uCard.CardId != 0);

    public bool HasActiveAnyItems() => viewCardList.Count > 0;

    public IEnumerator LoadCardList()
    {
        isReady = false;
        yield return null;
        yield return Wait.Until(() => DataManager.Instance.IsPlayerCardDataLoaded);

        viewCardList = [.. ListEntries()];
        SortViewList();
        noItems.SetNoItems(!HasActiveAnyItems());
        noItems.SetCheckFilter(!HasActiveAnyItems() && !cardFilterData.IsAllVisible());
        // Set only now because the list's callbacks read viewCardList, which must be filled and
        // sorted first.
        ScrollRect.Source = this;
        ReloadList();

        yield return null;
        using (FrontCanvasManager.Instance.Bracket(TargetLayer.TARGET_LAYER_0, cutIn: true))
            yield return null;
        isReady = true;
        yield return null;
        ScrollRect.VerticalPosition = DataManager.Instance.ScrollValue.Get(DataManager.Scroll.Type.CardChara);
    }

    /// <summary>
    /// Reorders the entries in memory only; ReloadList must follow to show it. Bonus values rank
    /// the cards only when both an event and a bonus type are chosen.
    /// </summary>
    public void SortViewList() => viewCardList = CardListOrder.Sort(
        viewCardList, sortTypeValue, isAscendingSort,
        cardFilterData.EventFilterData is { EventId: not 0, BonusType: not 0 });

    public void ReloadList() => ScrollRect.Reload();

    /// <summary>
    /// Leaves the order mark and the saved setting alone; OnClickChangeSort takes care of both.
    /// </summary>
    public void SetAscendingSort(bool ascending)
    {
        if (ascending == isAscendingSort)
            return;

        isAscendingSort = ascending;
        SortViewList();
        ReloadList();
    }

    public void OnClickChangeSort()
    {
        SetAscendingSort(!isAscendingSort);
        ShowDirection();
        ConfigModule.set(SortOrderKey, isAscendingSort ? Ascending : Descending);
    }

    /// <summary>
    /// Only stores the choice, which suits the time before loading. For a list already on screen,
    /// SetSortViewByIndex also sorts and reloads.
    /// </summary>
    public void InitializeSortView(SortType sort, ViewType view) => (sortTypeValue, ViewTypeValue) = (sort, view);

    public void SetSortViewByIndex(SortType sort, ViewType view)
    {
        // Must be compared before InitializeSortView overwrites the old value. A change of view
        // alone needs no new sort, only a reload.
        var isNewSort = sort != sortTypeValue;
        InitializeSortView(sort, view);
        if (isNewSort)
            SortViewList();
        ReloadList();
    }

    /// <summary>
    /// Rounds up so that a partly filled last row counts: at 6 per row, 13 entries give (13 + 5) /
    /// 6 = 3 rows, 12 give 2 and none give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (viewCardList.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    /// <summary>
    /// The index counts rows, not cards: at 6 per row, row 2 starts at entry 12.
    /// </summary>
    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.Obtain(() => CardIconLayout.Row(numberOfCellsPerRow).Set(injectCellView));
        row.SetData(viewCardList, dataIndex * numberOfCellsPerRow, ViewTypeValue,
            cell => onClick?.Invoke(cell.viewCardId), cell => onLongClick?.Invoke(cell.viewCardId));
        return row;
    }

    protected override void OnCreate()
    {
        // With nothing saved the order is ascending; a saved value other than ASC means
        // descending.
        isAscendingSort = ConfigModule.get(SortOrderKey, Ascending) == Ascending;
        orderMark = new PictureSlot(sortOrderImage);
        ShowDirection();
        CardFavoriteManager.Instance.LoadFavorite();
        DataManager.Instance.CallGetPlayerCardData();
        GreetingCardManager.Instance.LoadGreetingCards();
    }

    protected override void OnDisable()
    {
        // Until loading is done, the position belongs to an unfinished grid and would overwrite
        // the remembered one.
        if (isReady)
            DataManager.Existing?.ScrollValue.Set(DataManager.Scroll.Type.CardChara, 1 - ScrollRect.NormalizedPosition);
        ConfigModule.save();
    }

    /// <summary>
    /// Slots count from 1, but GetCardId counts from 0. The support position is skipped, so a
    /// borrowed card with the same id does not mark the player's own as a member. No match, or no
    /// team, gives 0.
    /// </summary>
    static int SlotOf(User_Team? team, int cardId) =>
        Enumerable.Range(1, User_Team.MAX_TEAM_MEMBER)
            .FirstOrDefault(slot => slot != team?.supportPosition && team?.GetCardId(slot - 1) == cardId);

    void ShowDirection() => orderMark.Show(isAscendingSort ? "ui_button_order1" : "ui_button_order2");

    CardFilterStatus StatusOf(int cardId) => targetCardFilter?.Invoke(cardId) ?? CardFilterStatus.Enable;

    IEnumerable<CardIconStatus> ListEntries()
    {
        if (StatusOf(0) is not CardFilterStatus.Disable and var emptyStatus)
            yield return new CardIconStatus(new UserCard(), emptyStatus);

        var filter = new CardListFilter(cardFilterData);
        var team = DataManager.Instance.user_Team is null ? null : DataManager.Instance.getCurrentUser_Team();
        foreach (var card in UserCard.findAll())
        {
            var (status, grayOut) =
                (StatusOf(card.CardId), targetGrayOutFilter?.Invoke(card.CardId) ?? CardGrayOutStatus.None);
            // The screen's callback and the player's filter must both accept the card. A rejected
            // card gets no entry, so the grid shows no gap for it.
            if (status == CardFilterStatus.Disable || !filter.IsAvailableCard(card))
                continue;

            var entry = new CardIconStatus(card, status, grayOut, SlotOf(team, card.CardId),
                CardFavoriteManager.Instance.IsFavorite(card.CardId),
                filter.TestEventBonus(card) == CardFilterStatus.NotLearnedSkill,
                filter.ShowsEventBonus, filter.BonusType, filter.BonusValueOf(card));
            yield return entry.SetVisibleGreetingIcon(VisibleGreetingFrame);
        }
    }
}
