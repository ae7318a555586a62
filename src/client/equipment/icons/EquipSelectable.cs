/*
 * Turns a tap or long press into a call to the list with the id of the equipment in the sibling
 * EquipData. Without equipment or a list the gesture does nothing. The list calls Select and
 * Deselect itself.
 */
namespace Corvane.Equip;

/// <summary>Passes an icon's taps to its list.</summary>
public sealed class EquipSelectable : Component
{
    IEquipIconList? parentList;

    public bool Interactable { get; set; } = true;

    public Graphic? SelectedImage { get; set; }

    public void SetParentList(IEquipIconList list) => parentList = list;

    public void Select() => SelectedImage?.Enabled = true;

    public void Deselect() => SelectedImage?.Enabled = false;

    public void OnTap()
    {
        if (Get<EquipData>()?.GetEquipment() is { } equipment)
            parentList?.OnClickIcon(equipment.EquipId);
    }

    public void OnLongTap()
    {
        if (Get<EquipData>()?.GetEquipment() is { } equipment)
            parentList?.OnLongClickIcon(equipment.EquipId);
    }
}
