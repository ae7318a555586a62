/*
 * Fills nine cells from consecutive positions: row 2 takes 18 to 26, and cells beyond the last
 * piece are hidden.
 */
namespace Corvane.Item.ItemSelect;

public sealed class ItemCellsRow : CellView
{
    public const int SIZE = 9;
    public const float HEIGHT = 100;

    public ItemCell[] itemCells { get; set; } = [];

    public void Show(ItemCellDataManager pieces, int rowIndex)
    {
        for (var i = 0; i < SIZE; i++)
            itemCells[i].Show(pieces.GetItemCellData(rowIndex * SIZE + i));
    }
}
