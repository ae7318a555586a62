/*
 * Spreads part of the flat entry list over one row: cell i gets entry first + i, so eight cells
 * with first 16 show entries 16 to 23, and cells beyond the list's end get null and hide.
 */
namespace Corvane.Card.CardSelect;

/// <summary>One row of the picker's grid.</summary>
public sealed class CardIconCellView : CellView
{
    public CardIconCell[] CardIconCells { get; set; } = [];

    public void SetData(IReadOnlyList<CardIconStatus> entries, int first, CardSortViewButton.ViewType viewType,
        Action<CardIconCell>? onClick, Action<CardIconCell>? onLongClick)
    {
        for (var i = 0; i < CardIconCells.Length; i++)
            CardIconCells[i].SetData(entries.ElementAtOrDefault(first + i), viewType, onClick, onLongClick);
    }
}
