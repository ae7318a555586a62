namespace Corvane.Item.ItemSelect;

public interface ISelectableItem
{
    int ItemId { get; }

    bool Selectable { get; }

    void SetSelectable(bool selectable);

    void GrayOutImage(bool visible) => SetSelectable(!visible);

    void SetVisible(bool value);
}

/// <summary>All the held pieces of one item, and which of them are chosen.</summary>
public sealed class ItemCluster(int itemId, int totalCount, int selectedCount) : ISelectableItem
{
    SortedSet<int> selectedIndexes = [.. Enumerable.Range(0, selectedCount)];

    public int ItemId { get; } = itemId;

    public int Count { get; } = totalCount;

    /// <summary>Whether further pieces may be chosen.</summary>
    public bool Selectable { get; private set; } = true;

    public bool Visible { get; private set; } = true;

    public bool HasSelectedItem => selectedIndexes.Count > 0;

    public void SetSelectable(bool selectable) => Selectable = selectable;

    public void SetVisible(bool value) => Visible = value;

    public bool IsSelected(int index) => selectedIndexes.Contains(index);

    public void AddSelectedIndex(int index) => selectedIndexes.Add(index);

    public void RemoveSelectedIndex(int index) => selectedIndexes.Remove(index);

    /// <summary>Moves the chosen pieces to the first cells.</summary>
    public void AlignSelectedIndexes() => selectedIndexes = [.. Enumerable.Range(0, selectedIndexes.Count)];

    /// <summary>Gives back the last chosen pieces, or chooses the first free ones.</summary>
    public void SetSelectedNum(int count) =>
        selectedIndexes = [.. selectedIndexes.Union(Enumerable.Range(0, Count)).Take(Math.Min(count, Count))];
}
