/*
 * Draws one piece and reports clicks on it. Show stores the piece and sets up the visuals; clicks
 * and the selector's callbacks end in NotifyClick, which only raises OnClick. The cell never
 * changes the selection itself, so whoever does must call Show again to refresh it.
 */
using Corvane.MasterData;

namespace Corvane.Item.ItemSelect;

/// <summary>One piece in the material grid. It keeps its icon for as long as it is given the same item.</summary>
public sealed class ItemCell : Component, IButtonMultiSelector
{
    const float SelectedIconAlpha = 0.5f;

    ItemCellData? data;
    int shownItemId;

    public Image iconImage { get; set; } = null!;

    public Stars rarity { get; set; } = null!;

    public SceneObject grayOut { get; set; } = null!;

    public SceneObject selected { get; set; } = null!;

    public SceneObject loading { get; set; } = null!;

    /// <summary>Not raised for a piece that is grayed out.</summary>
    public Signal<ItemCellData> OnClick { get; } = new();

    public bool IsSelected => data?.IsSelected ?? false;

    /// <summary>
    /// Created on first use, because iconImage is assigned only after construction.
    /// </summary>
    PictureSlot Icon => field ??= new(iconImage);

    public void Show(ItemCellData? piece)
    {
        data = piece;
        Owner.SetActive(piece is not null);
        if (piece is not { } shown)
            return;

        selected.SetActive(shown.IsSelected);
        grayOut.SetActive(!shown.Selectable);
        iconImage.Alpha = shown.IsSelected ? SelectedIconAlpha : 1;
        if (shown.ItemId != shownItemId)
            Draw(Master_Item.Get(shownItemId = shown.ItemId));
    }

    public void NotifyClick()
    {
        if (data is { Selectable: true } piece)
            OnClick.Invoke(piece);
    }

    /// <summary>
    /// Acts only if the piece is not yet chosen, so a repeated callback raises no second click.
    /// </summary>
    public void OnSelected()
    {
        if (!IsSelected)
            NotifyClick();
    }

    public void OnDeselected()
    {
        if (IsSelected)
            NotifyClick();
    }

    void Draw(Master_Item item)
    {
        Owner.Name = $"Item{item.itemId}";
        rarity.Count = item.rarity;
        // Comes before the request, so that a callback that runs at once is not undone.
        loading.SetActive(true);
        Icon.Show(item.GetIconImageName(), () => loading.SetActive(false));
    }
}
