/*
 * Holds one cluster for each held item and maps grid positions to single pieces. SetItemData
 * builds new clusters, which start visible and selectable, while SetSelectedItemIds changes only
 * the choice in the present ones. GetVisibleItemCount and GetItemCellData both skip hidden
 * clusters, so positions run without gaps.
 */
using Corvane.MasterData;

namespace Corvane.Item.ItemSelect;

/// <summary>The material grid's model: a position for each piece of each visible cluster.</summary>
public sealed class ItemCellDataManager
{
    List<ItemCluster> itemClusters = [];

    public IReadOnlyList<ItemCluster> GetAllItems() => itemClusters;

    public IEnumerable<ItemCluster> GetSelectedItems() => itemClusters.Where(cluster => cluster.HasSelectedItem);

    public int GetVisibleItemCount() => itemClusters.Where(cluster => cluster.Visible).Sum(cluster => cluster.Count);

    public void SetItemData(IEnumerable<KeyValuePair<int, int>> itemNumById, IReadOnlyList<int> selectedItemIds) =>
        itemClusters = [.. itemNumById.Select(
            held => new ItemCluster(held.Key, held.Value, selectedItemIds.Count(id => id == held.Key)))];

    public void SetSelectedItemIds(IReadOnlyList<int> selectedItemIds) =>
        itemClusters.ForEach(cluster => cluster.SetSelectedNum(selectedItemIds.Count(id => id == cluster.ItemId)));

    /// <summary>
    /// List.Sort is not stable, so the comparison has to settle ties itself.
    /// </summary>
    public void Sort(Comparison<Master_Item> comparison)
    {
        itemClusters.Sort((a, b) => comparison(Master_Item.Get(a.ItemId), Master_Item.Get(b.ItemId)));
        itemClusters.ForEach(cluster => cluster.AlignSelectedIndexes());
    }

    /// <summary>Null beyond the last piece.</summary>
    public ItemCellData? GetItemCellData(int position)
    {
        // With clusters of 3, 4 (hidden) and 2 pieces, position 4 becomes 1 after the first, which
        // is the last cluster's second piece.
        foreach (var cluster in itemClusters)
        {
            if (!cluster.Visible)
                continue;
            if (position < cluster.Count)
                return new ItemCellData(cluster, position);
            position -= cluster.Count;
        }

        return null;
    }
}
