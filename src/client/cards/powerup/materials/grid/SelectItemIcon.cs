/*
 * Builds a single material icon whose picture, gray cover and chosen mark are set from outside,
 * each on its own. A tap reaches OnClick, which hands the icon to its one handler unless the gray
 * cover is active. The tap itself changes nothing here, so the handler has to call SetIsSelected
 * for the icon to look chosen.
 */
using Corvane.Card;

namespace Corvane.Item;

/// <summary>A material's icon on its own, which can be chosen and grayed out like a cell of the grid.</summary>
public sealed class SelectItemIcon : Component, IButtonMultiSelector
{
    const float SelectedIconAlpha = 0.5f;

    Action<SelectItemIcon>? onClick;

    public Image imgIcon { get; private set; } = null!;

    public SceneObject grayOut { get; private set; } = null!;

    public Label txtIcon { get; private set; } = null!;

    public int itemId { get; private set; }

    public bool IsSelected { get; private set; }

    PictureSlot Icon => field ??= new(imgIcon);

    public static SelectItemIcon Build(float size = 96)
    {
        var plate = Kit.ItemIcon(size);
        var icon = new SelectItemIcon
        {
            imgIcon = plate.Image,
            txtIcon = plate.Count.Centered(),
            grayOut = Kit.Fill(Theme.Scrim, Theme.WellStyle.Radius).Named("GrayOut").Stretch().Hidden(),
        };
        plate.Holding(icon.grayOut).With(icon).Tappable(icon.OnClick);
        return icon;
    }

    /// <summary>
    /// Assigns itemId inside the argument, so the id and the picture can't drift apart.
    /// </summary>
    public void SetItemId(int id) => Icon.Show(Materials.IconOf(itemId = id));

    public void SetOnClick(Action<SelectItemIcon>? action) => onClick = action;

    public void GrayOutImage(bool gray) => grayOut.SetActive(gray);

    public void SetIsSelected(bool isSelected)
    {
        IsSelected = isSelected;
        imgIcon.Alpha = isSelected ? SelectedIconAlpha : 1;
        txtIcon.Text = isSelected ? LocalizeManager.GetLocalizeGameText(PowerUpTexts.Chosen) : "";
    }

    public void OnClick()
    {
        if (!grayOut.ActiveSelf)
            onClick?.Invoke(this);
    }

    /// <summary>
    /// Counts as a tap while the icon is not chosen. Once the handler has set IsSelected, a
    /// repeated call is dropped instead of toggling the icon back.
    /// </summary>
    public void OnSelected()
    {
        if (!IsSelected)
            OnClick();
    }

    public void OnDeselected()
    {
        if (IsSelected)
            OnClick();
    }
}
