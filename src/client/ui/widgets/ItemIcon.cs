/*
 * Keeps an item id and a selection type, and updates the icon's picture, button and caption as
 * they are set. Setting the same id or type again does nothing, which spares a reload of the
 * picture.
 */
using Corvane.MasterData;

namespace Corvane;

/// <summary>On an image with a button: shows an item, with a caption and a button to put it back.</summary>
public sealed class ItemIcon : Component
{
    int itemId;
    int selectType;
    PictureSlot? picture;

    public int getItemId() => itemId;

    /// <summary>
    /// False until the first picture has been asked for.
    /// </summary>
    public bool IsDrawing() => picture is { IsLoading: true };

    public void setItemId(int id)
    {
        if (id == itemId)
            return;

        itemId = id;
        redraw();
    }

    public void setText(string text)
    {
        var caption = Owner.Find("ItemButtonText");
        caption?.SetActive(text.Length > 0);
        caption?.Get<Label>()?.Text = text;
    }

    public void setSelectType(int type)
    {
        if (type == selectType)
            return;

        selectType = type;
        // A card limit break icon cannot be pressed or deselected.
        Get<Button>()?.Enabled = type != CSDEF.ITEM_CARDLIMITBREAK;
        if (type == CSDEF.ITEM_CARDLIMITBREAK)
            Owner.Find("ItemDeselectButton")?.SetActive(false);
    }

    public void redraw()
    {
        // Id 0 is not looked up, and one picture slot is reused for later items.
        if (itemId != 0 && Get<Image>() is { } image)
            (picture ??= new PictureSlot(image)).Show(Master_Item.Get(itemId).GetIconImageName());
    }

    /// <summary>
    /// Draws again for an id that was set before the object had its image.
    /// </summary>
    protected override void OnStart() => redraw();
}
