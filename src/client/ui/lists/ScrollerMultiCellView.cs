/*
 * Groups several cells into one row of a recycling list, so that refreshing the row refreshes its
 * cells in array order.
 */
namespace Corvane;

/// <summary>A row of a recycling list that is made of several cells.</summary>
public class ScrollerMultiCellView : CellView
{
    public CellView[] cellViews { get; set; } = [];

    public override void RefreshCellView() => Array.ForEach(cellViews, cell => cell.RefreshCellView());

    /// <summary>
    /// Never returns null: an index outside the array throws, and so does a cell of another class.
    /// </summary>
    public T GetView<T>(int index) where T : CellView
    {
        if (index < 0 || index >= cellViews.Length)
            throw new IndexOutOfRangeException($"指定されたインデックス {index} は範囲外です。(配列要素数: {cellViews.Length})");

        return cellViews[index] as T ?? throw new InvalidCastException(
            $"インデックス {index} にある {cellViews[index].GetType().Name} を {typeof(T).Name} にキャストできません。");
    }
}
