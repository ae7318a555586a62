namespace Corvane.Engine.UI;

/// <summary>A row of a <see cref="RecyclingList"/>, which shows one entry after another as the list scrolls.</summary>
public class CellView : Component
{
    public int DataIndex { get; internal set; }

    /// <summary>False while it waits to be used again.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>Called by <see cref="RecyclingList.RefreshCells"/>.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>What a <see cref="RecyclingList"/> asks about its entries.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The height of an entry, or its width in a horizontal list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.Obtain"/> and fills it.</summary>
    CellView GetCellView(RecyclingList list, int dataIndex);
}
