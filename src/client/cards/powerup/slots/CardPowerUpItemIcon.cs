using Corvane.Item;

namespace Corvane.Card;

/// <summary>One material slot of the power-up window.</summary>
public sealed class CardPowerUpItemIcon : Component
{
    Action<CardPowerUpItemIcon>? onClick;
    Action<CardPowerUpItemIcon>? onDeselect;

    public int ItemIndex { get; set; }

    public Image imgIcon { get; set; } = null!;

    public Label txtIconText { get; set; } = null!;

    /// <summary>Shown together with the icon text.</summary>
    public Label txtName { get; set; } = null!;

    public SceneObject objDeselectIcon { get; set; } = null!;

    /// <summary>0 is an empty slot.</summary>
    public int itemId { get; private set; } = -1;

    PictureSlot Icon => field ??= new(imgIcon);

    public void SetActive(bool active) => Owner.SetActive(active);

    public void SetItemId(int id)
    {
        if (id != itemId)
            Icon.Show(Materials.IconOf(itemId = id));
    }

    public void SetIconText(string text) =>
        (txtIconText.Text, txtName.Text) = (text, text.Length > 0 ? Materials.Of(itemId).name : "");

    public void SetOnClick(Action<CardPowerUpItemIcon>? action) => onClick = action;

    /// <summary>The badge shows only while it has an action.</summary>
    public void SetDeselectOnClick(Action<CardPowerUpItemIcon>? action) =>
        objDeselectIcon.SetActive((onDeselect = action) is not null);

    public void OnClick() => onClick?.Invoke(this);

    public void OnClickDeselect() => onDeselect?.Invoke(this);
}
