/*
 * Ties a toggle to an item id, null until SetItemId, and passes the toggle's changes on to its
 * list's signal.
 */
namespace Corvane;

public sealed class SelectListItem : Toggle
{
    int? itemId;

    public int? GetItemId() => itemId;

    public void SetItemId(SelectList parent, int id) => (Group, itemId) = (parent, id);

    public void GroupOnValueChangedCaller(bool on)
    {
        // A row without a group joins the nearest list above it.
        Group ??= Owner.GetInParent<SelectList>();
        (Group as SelectList)?.onValueChanged.Invoke();
    }

    protected override void OnStart() => Changed.Add(GroupOnValueChangedCaller);
}
