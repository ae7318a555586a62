namespace Corvane;

/// <summary>A list with a row for each item id, of which at most one is on.</summary>
public sealed class SelectList : ToggleGroup
{
    const float VisibleRows = 6.5f;

    readonly List<SelectListItem> itemList = [];

    /// <summary>Holds the rows and nothing else.</summary>
    public SceneObject content { get; set; } = null!;

    public Func<SelectListItem> template { get; set; } = null!;

    /// <summary>Raised for every row that goes on or off, so twice when the choice moves.</summary>
    public Signal onValueChanged { get; } = new();

    public void AddItem(int itemId, bool selected)
    {
        var row = template();
        row.SetItemId(this, itemId);
        row.Owner.SetParent(content);
        itemList.Add(row);
        if (selected)
            row.IsOn = true;
    }

    public void AddItem(IEnumerable<int> itemIds, int? selectedId = null)
    {
        foreach (var itemId in itemIds)
            AddItem(itemId, itemId == selectedId);
    }

    public void Sort(Comparison<SelectListItem> comparison)
    {
        itemList.Sort(comparison);
        itemList.ForEach(row => row.Owner.BringToFront());
    }

    public IEnumerable<SelectListItem> ActiveItems() => itemList.Where(row => row.IsOn);

    public void Clear()
    {
        itemList.ForEach(row => row.Group = null);
        itemList.Clear();
        content.DestroyChildren();
    }

    public int? GetValue() => ActiveItems().FirstOrDefault()?.GetItemId();

    public int GetItemCount() => itemList.Count;

    /// <summary>Gives an empty list the one row that stands for nothing.</summary>
    public void CheckEmpty()
    {
        if (itemList.Count == 0)
            AddItem(0, true);
    }

    /// <summary>The scroll position, 1 at the top, that puts the chosen row in the middle.</summary>
    public float GetScrollValue(float visibleRows)
    {
        var index = itemList.FindIndex(row => row.IsOn);
        var share = (index < 0 ? 0 : index + 1 - visibleRows / 2) / (itemList.Count - visibleRows);
        return share > 0 ? 1 - Math.Min(share, 1) : 1;
    }

    public void SetVerticalScrollBar(ScrollView? scrollView) =>
        scrollView?.VerticalPosition = GetScrollValue(VisibleRows);
}
