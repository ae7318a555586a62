namespace Corvane.Item.ItemSelect;

/// <summary>
/// One piece of a cluster. It holds no state of its own, so that scrolling needs neither objects nor bindings.
/// </summary>
public readonly record struct ItemCellData(ItemCluster Cluster, int Index)
{
    public int ItemId => Cluster.ItemId;

    public bool IsSelected => Cluster.IsSelected(Index);

    /// <summary>A chosen piece can always be given back.</summary>
    public bool Selectable => IsSelected || Cluster.Selectable;

    public void SetSelected(bool value)
    {
        if (!value)
            Cluster.RemoveSelectedIndex(Index);
        else if (Selectable)
            Cluster.AddSelectedIndex(Index);
    }
}
