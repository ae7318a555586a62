/*
 * Shows the sort types as a list and reports the selected row to the callback given to Open.
 * Closing is what confirms the choice; there is no way to cancel.
 */
namespace Corvane.Equip;

/// <summary>The choice of the equipment list's sort type.</summary>
public sealed class EquipSortDialog : Component
{
    Action<int>? onCloseFunc;

    public UIListSelector listBySort { get; set; } = null!;

    public void Open(Argument argument)
    {
        onCloseFunc = argument.onClose;
        listBySort.Clear();
        listBySort.AddList(argument.valueSort);
        listBySort.SetSelectedToggleByIndex(argument.selectedSort);
        Owner.SetActive(true);
    }

    public void OnClickClose()
    {
        // A negative index, as for no selection, is reported as row 0.
        onCloseFunc?.Invoke(Math.Max(0, listBySort.GetSelectedIndex()));
        Owner.SetActive(false);
    }

    public sealed record Argument(Action<int> onClose, IReadOnlyList<string> valueSort, int selectedSort);
}
