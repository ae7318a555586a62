/*
 * Feeds a recycling list with rows of item cells, whose state lives in ItemCellDataManager.
 * ShowItems fills that data and attaches this object as the list's source; filter, sort and
 * graying out then change the data and bring the rows up to date. A tap on a cell comes out
 * through OnClick. On being disabled it stores the scroll position under types.
 */
using Corvane.Item.ItemSelect;
using Corvane.MasterData;

namespace Corvane.Item;

/// <summary>The material window's grid, with a cell for every held piece.</summary>
public sealed class SelectItemList : Component, IListSource
{
    public RecyclingList recyclingList { get; set; } = null!;

    public NoticeNoItems noItems { get; set; } = null!;

    /// <summary>Where the scroll position is remembered.</summary>
    public DataManager.Scroll.Type types { get; set; } = DataManager.Scroll.Type.ItemLvUp;

    public ItemCellDataManager ItemCellDataManager { get; } = new();

    public Signal<ItemCellData> OnClick { get; } = new();

    public bool HasActiveAnyItems() => ItemCellDataManager.GetVisibleItemCount() > 0;

    public void ShowItems(IEnumerable<KeyValuePair<int, int>> showItems, IReadOnlyList<int> selectedItemIds)
    {
        ItemCellDataManager.SetItemData(showItems, selectedItemIds);
        recyclingList.Source = this;
    }

    /// <summary>
    /// Hiding cells changes the number of rows, so the list is reloaded here, while sorting and
    /// graying out keep the number and just redraw the rows in view.
    /// </summary>
    public void SetFilter(MaterialFilter filter)
    {
        foreach (var cluster in ItemCellDataManager.GetAllItems())
            cluster.SetVisible(filter.Shows(Master_Item.Get(cluster.ItemId)));
        RefreshScroller();
        noItems.SetNoItems(!HasActiveAnyItems());
        noItems.SetCheckFilter(!HasActiveAnyItems() && filter.HidesAnything);
    }

    public void SetSort(Comparison<Master_Item> sortFunc)
    {
        ItemCellDataManager.Sort(sortFunc);
        RedrawRows();
    }

    public void SetGrayOutAllByReason(Func<MaterialClass, GrayOutReason> reasonFor)
    {
        foreach (var cluster in ItemCellDataManager.GetAllItems())
            cluster.SetSelectable(reasonFor(Materials.ClassOf(cluster.ItemId)) == GrayOutReason.None);
        RedrawRows();
    }

    /// <param name="position">1 is the top.</param>
    public void SetScrollPosition(float position) => recyclingList.Reload(1 - position);

    public void RefreshScroller() => recyclingList.Reload(recyclingList.NormalizedPosition);

    /// <summary>
    /// Rounds up, so that a partly filled last row counts. If SIZE were 5, 11 visible items would
    /// give (11 + 4) / 5 = 3 rows, and none would give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (ItemCellDataManager.GetVisibleItemCount() + ItemCellsRow.SIZE - 1) / ItemCellsRow.SIZE;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => ItemCellsRow.HEIGHT;

    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.Obtain(NewRow);
        row.Show(ItemCellDataManager, dataIndex);
        return row;
    }

    protected override void OnDisable()
    {
        // Flipped so that 1 is the top, as SetScrollPosition expects. Without a source nothing was
        // shown, and the stored position is kept.
        if (recyclingList.Source is not null)
            DataManager.Existing?.ScrollValue.Set(types, 1 - recyclingList.NormalizedPosition);
    }

    /// <summary>
    /// The handlers are attached when a row is made, not when it is shown, so a reused row doesn't
    /// report one tap several times.
    /// </summary>
    ItemCellsRow NewRow() =>
        ItemSelectLayout.Row().Set(row => Array.ForEach(row.itemCells, cell => cell.OnClick.Add(OnClick.Invoke)));

    void RedrawRows()
    {
        foreach (var row in recyclingList.ShownCells.Cast<ItemCellsRow>())
            row.Show(ItemCellDataManager, row.DataIndex);
    }
}
