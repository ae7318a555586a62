/*
 * Lets the player pick a sort and a view position and hands both to the argument's OnClose. Open
 * fills the lists and marks the current choices before showing the dialog, and OnClickClose
 * reports and hides it, so one instance serves repeated openings. It knows positions only;
 * ConvertSortToView supplies the link between the lists.
 */
namespace Corvane.Card;

/// <summary>
/// Two lists, the sort types and the view types. Choosing a sort type also chooses the view that goes with it.
/// </summary>
public sealed class SortViewDialog : Component
{
    Argument args = null!;

    public UIListSelector sortSelector { get; set; } = null!;

    public UIListSelector viewSelector { get; set; } = null!;

    public void Open(Argument argument)
    {
        args = argument;
        sortSelector.AddList(args.ValueSort);
        viewSelector.AddList(args.ValueView);
        // The entries must exist before one can be selected by its index.
        sortSelector.SetSelectedToggleByIndex(args.SelectedSort);
        viewSelector.SetSelectedToggleByIndex(args.SelectedView);
        Owner.SetActive(true);
    }

    public void OnClickSortToggle(Toggle toggle)
    {
        var view = args.ConvertSortToView(sortSelector.GetToggleIndex(toggle));
        // Only a toggle that is now on moves the view. A sort type without a view, such as RARITY,
        // leaves the current view selected.
        if (toggle.IsOn && view != CardSortViewButton.NoData)
            SetViewToggle(view);
    }

    public void SetViewToggle(int index) => viewSelector.SetSelectedToggleByIndex(index, forced: true);

    public void OnClickClose()
    {
        args.OnClose(sortSelector.GetSelectedIndex(), viewSelector.GetSelectedIndex());
        Owner.SetActive(false);
    }

    public sealed record Argument(Action<int, int> OnClose, Func<int, int> ConvertSortToView,
        IReadOnlyList<string> ValueSort, IReadOnlyList<string> ValueView, int SelectedSort, int SelectedView);
}
